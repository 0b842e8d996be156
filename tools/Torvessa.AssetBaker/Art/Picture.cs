using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Torvessa.AssetBaker.Art;

/// <summary>One SVG source. Its view box is its size in screen pixels.</summary>
internal sealed class Picture(string path)
{
    private readonly Lazy<XElement> root = new(() => Parse(path));

    public string Path { get; } = path;
    public string Name { get; } = System.IO.Path.GetFileNameWithoutExtension(path);
    public string Text { get; } = File.ReadAllText(path);
    public XElement Root => root.Value;
    public bool IsBoss => Name.StartsWith("Boss");

    public SKRect ViewBox => Numbers(Root, "viewBox", 4) is [var x, var y, > 0 and var width, > 0 and var height]
        ? SKRect.Create(x, y, width, height)
        : throw new SourceException(Path, "The picture needs a viewBox.");

    /// <summary>Baked pixels to a screen pixel, where the picture asks for a factor of its own.</summary>
    public float? Scale => Numbers(Root, "data-scale", 1)?[0];

    /// <summary>A second name for the unposed sprite, which takes no room on a page.</summary>
    public string? Alias => Root.Attribute("data-alias")?.Value;

    public IEnumerable<string> Names => Alias is { } alias ? [Name, alias] : [Name];

    public float[] Slice => Numbers(Root, "data-slice", 4) ?? [0, 0, 0, 0];

    public SKPoint Pivot => Numbers(Root, "data-pivot", 2) is [var x, var y] ? new(x, y) : new(ViewBox.MidX, ViewBox.MidY);

    /// <summary>The picture at a path, or all those below a folder with their numbers in order.</summary>
    public static IEnumerable<Picture> Find(string path)
    {
        if (File.Exists(path)) return [new(path)];
        if (!Directory.Exists(path)) throw new SourceException(path, "There is no such file or folder.");
        return Directory.GetFiles(path, "*.svg", SearchOption.AllDirectories)
            .OrderBy(file => Regex.Replace(file, @"\d+", digits => digits.Value.PadLeft(9, '0')), StringComparer.Ordinal)
            .Select(file => new Picture(file));
    }

    public float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute) is not { } found) return null;
        var numbers = found.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new SourceException(Path, $"{found} should hold {count} number(s).");
    }

    public SKBitmap Render(float scale) => Render(new XElement(Root), ViewBox, scale);

    /// <summary>
    /// Draws an <paramref name="area"/> of <paramref name="drawing"/>, a copy of the root that this may change.
    /// </summary>
    public SKBitmap Render(XElement drawing, SKRect area, float scale)
    {
        drawing.SetAttributeValue("viewBox", $"{area.Left} {area.Top} {area.Width} {area.Height}");
        drawing.SetAttributeValue("width", area.Width);
        drawing.SetAttributeValue("height", area.Height);
        using var svg = new SKSvg();
        var recorded = Record(svg, drawing);

        var bitmap = Bitmaps.Create(Pixels(area.Width), Pixels(area.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / area.Width, bitmap.Height / area.Height);
        canvas.DrawPicture(recorded);
        return bitmap;

        int Pixels(float length) => Math.Max(1, (int)MathF.Round(length * scale));
    }

    private SKPicture Record(SKSvg svg, XElement drawing)
    {
        try
        {
            return svg.FromSvg(drawing.ToString(SaveOptions.DisableFormatting))
                ?? throw new InvalidDataException("It is not SVG.");
        }
        catch (Exception error)
        {
            throw new SourceException(Path, $"It cannot be drawn. {error.Message}");
        }
    }

    private static XElement Parse(string path)
    {
        try
        {
            return XElement.Load(path);
        }
        catch (XmlException error)
        {
            throw new SourceException(path, error.Message);
        }
    }
}
