using SkiaSharp;

namespace Torvessa.Engine.Text;

/// <summary>A rasterised glyph. <paramref name="Bounds"/> is in its own pixels, y up from the pen on the baseline.</summary>
internal sealed record GlyphPicture(Texture Texture, Rect Uv, Rect Bounds);

/// <summary>
/// Rasterises glyphs and their outlines when they are first drawn, and starts afresh when its pages are full. A glyph gets its
/// place on a page at once, and its pixels in <see cref="Flush"/>: a page that opens with hundreds of new characters paints
/// them on every core, in place of one frame-long run.
/// </summary>
internal static class GlyphCache
{
    /// <summary>Larger text is magnified from this size, so that any glyph fits on a page.</summary>
    public const float MaxPixelSize = 256;

    private const int MaxPages = 8;

    /// <summary>An outline is repeated this share of its width lower down, which lifts the text off its ground.</summary>
    private const float ShadowDrop = 0.55f;

    private static readonly Dictionary<(SKFont, ushort, float, float), GlyphPicture?> Pictures = [];
    private static readonly List<GlyphPage> Pages = [];
    private static readonly List<Painting> Unpainted = [];

    // A page may be read from a worker thread while the main thread places glyphs on it.
    private static readonly Lock Painter = new();

    /// <summary>The glyph's picture, or its outline's when <paramref name="outline"/> is not 0; null for a blank.</summary>
    /// <remarks>A new picture's pixels are there once <see cref="Flush"/> has run.</remarks>
    public static GlyphPicture? Get(Glyph glyph, float pixelSize, float outline)
    {
        // Near sizes share a picture.
        pixelSize = MathF.Round(pixelSize * 4) / 4;
        outline = MathF.Ceiling(Math.Min(outline, pixelSize / 2) * 4) / 4;

        var key = (glyph.Font, glyph.Id, pixelSize, outline);
        if (Pictures.TryGetValue(key, out var picture)) return picture;
        picture = Place(glyph, pixelSize, outline);
        return Pictures[key] = picture;
    }

    /// <summary>Paints the pictures placed since the last call; due before the pages are read. Safe from any thread.</summary>
    public static void Flush()
    {
        lock (Painter) FlushLocked();
    }

    /// <summary>What has changed on a page since a version, its pictures painted first. Safe from any thread.</summary>
    public static PixelRegion[] ChangesOn(GlyphPage page, int version)
    {
        lock (Painter)
        {
            FlushLocked();
            return page.FilledSince(version);
        }
    }

    private static void FlushLocked()
    {
        if (Unpainted.Count == 0) return;

        // Taken out first, so that a picture that fails to paint is not painted, nor its path freed, again.
        Painting[] batch = [.. Unpainted];
        Unpainted.Clear();
        try
        {
            if (batch.Length == 1) batch[0].Paint();
            else Parallel.ForEach(batch, painting => painting.Paint());
        }
        finally
        {
            foreach (var painting in batch) painting.Page.MarkChanged(painting.Place);
        }
    }

    private static GlyphPicture? Place(Glyph glyph, float pixelSize, float outline)
    {
        var path = glyph.Font.GetGlyphPath(glyph.Id);
        if (path is null || path.IsEmpty)
        {
            path?.Dispose();
            return null;
        }

        var scale = pixelSize / SystemFont.DesignSize;
        var ink = SKMatrix.CreateScale(scale, scale).MapRect(path.Bounds);
        // The clear pixel all round keeps neighbours on the page from bleeding in.
        ink.Inflate(outline + 1, outline + 1);
        ink.Bottom += outline * ShadowDrop;
        var box = SKRectI.Ceiling(ink, outwards: true);

        var (page, place) = Reserve(box.Width, box.Height);
        lock (Painter) Unpainted.Add(new(path, box, scale, outline, page, place));
        var uv = new Rect(
            new Vector2(place.X, place.Y + place.Height) / GlyphPage.Side,
            new Vector2(place.X + place.Width, place.Y) / GlyphPage.Side);
        return new(page, uv, new(new(box.Left, -box.Bottom), new(box.Right, -box.Top)));
    }

    private static (GlyphPage Page, PixelRegion Place) Reserve(int width, int height)
    {
        if (Pages is [.., var last] && last.TryReserve(width, height) is { } free) return (last, free);

        if (Pages.Count == MaxPages)
        {
            // The old pages are let go, never wiped: the frame being built may still point at them.
            Pages.Clear();
            Pictures.Clear();
        }

        var page = new GlyphPage();
        Pages.Add(page);
        var place = page.TryReserve(width, height);
        return (page, place ?? throw new InvalidOperationException("A glyph is larger than a page."));
    }

    /// <summary>The pixels of one picture: any thread may paint it, since it touches only its own path and place.</summary>
    private sealed record Painting(SKPath Path, SKRectI Box, float Scale, float Outline, GlyphPage Page, PixelRegion Place)
    {
        public void Paint()
        {
            using var path = Path;
            using var bitmap = new SKBitmap(new SKImageInfo(Box.Width, Box.Height, SKColorType.Alpha8));
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = Outline * 2 / Scale };
            canvas.Clear();
            canvas.Translate(-Box.Left, -Box.Top);
            canvas.Scale(Scale);
            canvas.DrawPath(path, paint);
            if (Outline > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                canvas.DrawPath(path, paint);
                canvas.Translate(0, Outline * ShadowDrop / Scale);
                canvas.DrawPath(path, paint);
            }

            Page.Fill(Place, bitmap.GetPixelSpan());
        }
    }
}
