using SkiaSharp;

namespace Torvessa.Engine.Text;

/// <summary>A rasterised glyph. <paramref name="Bounds"/> is in its own pixels, y up from the pen on the baseline.</summary>
internal sealed record GlyphPicture(Texture Texture, Rect Uv, Rect Bounds);

/// <summary>Rasterises glyphs and their outlines when they are first drawn, and starts afresh when its pages are full.</summary>
internal static class GlyphCache
{
    /// <summary>Larger text is magnified from this size, so that any glyph fits on a page.</summary>
    public const float MaxPixelSize = 256;

    private const int MaxPages = 8;

    /// <summary>An outline is repeated this share of its width lower down, which lifts the text off its ground.</summary>
    private const float ShadowDrop = 0.55f;

    private static readonly Dictionary<(SKFont, ushort, float, float), GlyphPicture?> Pictures = [];
    private static readonly List<GlyphPage> Pages = [];

    /// <summary>The glyph's picture, or its outline's when <paramref name="outline"/> is not 0; null for a blank.</summary>
    public static GlyphPicture? Get(Glyph glyph, float pixelSize, float outline)
    {
        // Near sizes share a picture.
        pixelSize = MathF.Round(pixelSize * 4) / 4;
        outline = MathF.Ceiling(Math.Min(outline, pixelSize / 2) * 4) / 4;

        var key = (glyph.Font, glyph.Id, pixelSize, outline);
        if (Pictures.TryGetValue(key, out var picture)) return picture;
        picture = Rasterise(glyph, pixelSize, outline);
        return Pictures[key] = picture;
    }

    private static GlyphPicture? Rasterise(Glyph glyph, float pixelSize, float outline)
    {
        using var path = glyph.Font.GetGlyphPath(glyph.Id);
        if (path is null || path.IsEmpty) return null;

        var scale = pixelSize / SystemFont.DesignSize;
        var ink = SKMatrix.CreateScale(scale, scale).MapRect(path.Bounds);
        // The clear pixel all round keeps neighbours on the page from bleeding in.
        ink.Inflate(outline + 1, outline + 1);
        ink.Bottom += outline * ShadowDrop;
        var box = SKRectI.Ceiling(ink, outwards: true);

        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = outline * 2 / scale };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        if (outline > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
            canvas.Translate(0, outline * ShadowDrop / scale);
            canvas.DrawPath(path, paint);
        }

        var (page, place) = Store(bitmap);
        var uv = new Rect(
            new Vector2(place.X, place.Y + place.Height) / GlyphPage.Side,
            new Vector2(place.X + place.Width, place.Y) / GlyphPage.Side);
        return new(page, uv, new(new(box.Left, -box.Bottom), new(box.Right, -box.Top)));
    }

    private static (GlyphPage Page, PixelRegion Place) Store(SKBitmap bitmap)
    {
        var coverage = bitmap.GetPixelSpan();
        if (Pages is [.., var last] && last.TryAdd(coverage, bitmap.Width, bitmap.Height) is { } free) return (last, free);

        if (Pages.Count == MaxPages)
        {
            // The old pages are let go, never wiped: the frame being built may still point at them.
            Pages.Clear();
            Pictures.Clear();
        }

        var page = new GlyphPage();
        Pages.Add(page);
        var place = page.TryAdd(coverage, bitmap.Width, bitmap.Height);
        return (page, place ?? throw new InvalidOperationException("A glyph is larger than a page."));
    }
}
