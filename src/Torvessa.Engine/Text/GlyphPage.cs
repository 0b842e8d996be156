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

    public override byte[] ReadPixels() => pixels;

    public override IEnumerable<PixelRegion> ChangesSince(int version) => changes.Skip(version);

    /// <summary>Copies a picture, one byte of coverage to a pixel, to a free place; null when there is none.</summary>
    public PixelRegion? TryAdd(ReadOnlySpan<byte> coverage, int width, int height)
    {
        if (Reserve(width, height) is not { } place) return null;

        for (var y = 0; y < height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()).Slice((place.Y + y) * Side + place.X, width);
            for (var x = 0; x < width; x++) row[x] = coverage[y * width + x] * 0x01010101u;
        }

        changes.Add(place);
        Version = changes.Count;
        return place;
    }

    private PixelRegion? Reserve(int width, int height)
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
