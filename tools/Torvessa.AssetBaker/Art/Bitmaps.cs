/*
 * Creates, measures, checks and encodes the bitmaps that pictures are drawn into and pages are put
 * together on. Most of it goes through Row, which views a line of pixels as one uint each. With
 * premultiplied colour a fully clear pixel is 0, so finding what is visible is a search for values
 * other than 0.
 */
using System.Runtime.InteropServices;

namespace Torvessa.AssetBaker.Art;

/// <summary>Pixel work on premultiplied RGBA bitmaps.</summary>
internal static class Bitmaps
{
    public static SKBitmap Create(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>
    /// Rows start RowBytes apart, which may be more than the pixels take, so the slice leaves out
    /// any padding. The span writes straight into the bitmap and must not outlive it.
    /// </summary>
    public static Span<uint> Row(this SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width * sizeof(uint)));

    /// <summary>The visible pixels and a clear one around them, which filtering fades into.</summary>
    public static SKRectI VisibleArea(this SKBitmap bitmap)
    {
        // The bounds start inside out, so the first visible row sets them all. If there is none,
        // right stays 0 and a single pixel is returned, which keeps sprites from having no size.
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = bitmap.Row(y);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        // Visible columns 40 to 60 become 39 to 61. The intersection keeps the extra pixel from
        // reaching past the bitmap.
        return right == 0 ? new(0, 0, 1, 1) : SKRectI.Intersect(new(left - 1, top - 1, right + 1, bottom + 1), bitmap.Info.Rect);
    }

    /// <summary>Whether something solid runs into an edge.</summary>
    public static bool IsCutOff(this SKBitmap bitmap)
    {
        return Enumerable.Range(0, bitmap.Width).Any(x => IsSolid(x, 0) || IsSolid(x, bitmap.Height - 1))
            || Enumerable.Range(0, bitmap.Height).Any(y => IsSolid(0, y) || IsSolid(bitmap.Width - 1, y));

        // Alpha is the top byte of an RGBA pixel read as a little-endian uint. Pixels with an
        // alpha of 96 or less may touch the edge.
        bool IsSolid(int x, int y) => bitmap.Row(y)[x] >> 24 > 96;
    }

    /// <summary>Encodes for speed, not for size.</summary>
    public static byte[] ToPng(this SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        return png?.ToArray() ?? throw new InvalidOperationException("A bitmap could not be encoded.");
    }

    public static void Save(this SKBitmap bitmap, string path)
    {
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, bitmap.ToPng());
        Console.WriteLine(path);
    }
}
