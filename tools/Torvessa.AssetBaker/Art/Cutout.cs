/*
 * Holds one drawn sprite between rendering and packing: its pixels without gaps, and the entry
 * that will describe it in the index. From cuts it out of a rendered bitmap, and Write and Read
 * carry it through the cache. Once the packer has chosen a position, EntryAt gives the final entry
 * and CopyTo paints the pixels there. Until then the entry's position is 0, 0 and only its width
 * and height count.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Torvessa.AssetBaker.Art;

/// <summary>A drawn sprite that has no place on a page yet.</summary>
internal sealed record Cutout(SpriteIndex.Entry Entry, uint[] Pixels)
{
    public int Width => Entry.Pixels[2];
    public int Height => Entry.Pixels[3];

    /// <summary>Takes the pixels of <paramref name="bitmap"/>, which shows <paramref name="area"/> of a picture.</summary>
    public static Cutout From(string name, Picture picture, SKRect area, SKBitmap bitmap, bool trim)
    {
        var kept = trim ? bitmap.VisibleArea() : bitmap.Info.Rect;
        var pixels = new uint[kept.Width * kept.Height];
        for (var y = 0; y < kept.Height; y++)
            bitmap.Row(kept.Top + y).Slice(kept.Left, kept.Width).CopyTo(pixels.AsSpan(y * kept.Width));

        float width = bitmap.Width, height = bitmap.Height;
        // Size and Pivot refer to the whole area and Content says which part of it was kept, so
        // trimming does not shift the sprite. Content counts y from the bottom: rows 7 to 21 of 40
        // give 1 - 21 / 40 = 0.475 and 1 - 7 / 40 = 0.825. The alias goes only to the sprite that
        // bears the picture's own name.
        var entry = new SpriteIndex.Entry(
            name,
            Pixels: [0, 0, kept.Width, kept.Height],
            Size: [area.Width, area.Height],
            Content: [kept.Left / width, 1 - kept.Bottom / height, kept.Right / width, 1 - kept.Top / height],
            Pivot: [(picture.Pivot.X - area.Left) / area.Width, (area.Bottom - picture.Pivot.Y) / area.Height],
            picture.Slice,
            Alias: name == picture.Name ? picture.Alias : null);
        return new(entry, pixels);
    }

    public SpriteIndex.Entry EntryAt(SKPointI at) => Entry with { Pixels = [at.X, at.Y, Width, Height] };

    /// <summary>Copies the pixels onto a page and repeats their edges over the margin, where filtering reads.</summary>
    public void CopyTo(SKBitmap page, SKPointI at, int margin)
    {
        // With a margin of 2, rows -2 and -1 repeat the first row, and the two below the sprite
        // repeat the last. The position must lie at least the margin inside the page, or the
        // slices fall outside it.
        for (var y = -margin; y < Height + margin; y++)
        {
            var source = Pixels.AsSpan(Math.Clamp(y, 0, Height - 1) * Width, Width);
            var target = page.Row(at.Y + y).Slice(at.X - margin, Width + 2 * margin);
            target[..margin].Fill(source[0]);
            source.CopyTo(target[margin..]);
            target[^margin..].Fill(source[^1]);
        }
    }

    public static void Write(BinaryWriter writer, Cutout cutout)
    {
        var packed = new MemoryStream();
        // The deflate stream must be closed before the length is read, as it writes its last bytes
        // then. It leaves the memory stream open for that.
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            deflate.Write(MemoryMarshal.AsBytes(cutout.Pixels.AsSpan()));
        writer.Write(JsonSerializer.Serialize(cutout.Entry, PackageJson.Default.Entry));
        writer.Write((int)packed.Length);
        writer.Write(packed.ToArray());
    }

    public static Cutout Read(BinaryReader reader)
    {
        // BinaryWriter puts a string's byte count before its UTF-8 bytes in this 7-bit form, so
        // the JSON can be parsed without making a string first.
        var entry = PackageJson.Read(reader.ReadBytes(reader.Read7BitEncodedInt()), PackageJson.Default.Entry);
        var pixels = new uint[entry.Pixels[2] * entry.Pixels[3]];
        using var deflate = new DeflateStream(new MemoryStream(reader.ReadBytes(reader.ReadInt32())), CompressionMode.Decompress);
        // The entry's width and height set how many pixels are expected, and a shorter stream
        // throws.
        deflate.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
        return new(entry, pixels);
    }
}
