using System.Runtime.InteropServices;

namespace Torvessa.Engine.Text;

/// <summary>A texture that is filled with white glyph pictures, shelf by shelf from the top.</summary>
internal sealed class GlyphPage() : Texture(Side, Side)
{
    public const int Side = 1024;

    private const int ShelfStep = 8;

    private readonly byte[] pixels = new byte[Side * Side * 4];
    private readonly Dictionary<int, (int X, int Y)> openShelves = [];
    private readonly List<PixelRegion> changes = [];
    private int usedHeight;

    public override bool IsPixelExact => true;

    // Whoever reads a page gets the glyphs that were placed on it, even from a list that was not built by a whole frame.
    public override byte[] ReadPixels()
    {
        GlyphCache.Flush();
        return pixels;
    }

    public override IEnumerable<PixelRegion> ChangesSince(int version) => GlyphCache.ChangesOn(this, version);

    /// <summary>Copies a picture, one byte of coverage to a pixel, to its place. Places apart may be filled at once.</summary>
    public void Fill(PixelRegion place, ReadOnlySpan<byte> coverage)
    {
        for (var y = 0; y < place.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()).Slice((place.Y + y) * Side + place.X, place.Width);
            for (var x = 0; x < place.Width; x++) row[x] = coverage[y * place.Width + x] * 0x01010101u;
        }
    }

    /// <summary>The places filled since a version; the caller holds the cache's lock.</summary>
    public PixelRegion[] FilledSince(int version) => [.. changes.Skip(version)];

    /// <summary>Tells the readers of the page that a place has been filled.</summary>
    public void MarkChanged(PixelRegion place)
    {
        changes.Add(place);
        Version = changes.Count;
    }

    /// <summary>Keeps a free place for a picture; null when there is none.</summary>
    public PixelRegion? TryReserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!openShelves.TryGetValue(shelfHeight, out var free) || free.X + width > Side)
        {
            if (usedHeight + shelfHeight > Side) return null;
            free = (0, usedHeight);
            usedHeight += shelfHeight;
        }

        openShelves[shelfHeight] = (free.X + width, free.Y);
        return new(free.X, free.Y, width, height);
    }
}
