namespace Torvessa.Engine.Text;

/// <summary>A piece of rich text, laid out once and drawn many times.</summary>
public sealed class TextBlock
{
    // Heights above the baseline, as shares of the font size, of the box that Chinese characters fill.
    private const float InkTop = 0.86f;
    private const float InkBottom = -0.1f;
    private const float InkMiddle = (InkTop + InkBottom) / 2;

    private readonly TextLayout layout = new();
    private string text = "";
    private TextStyle style = new(0, Color.White);
    private float maxWidth;
    private float lastScale = 1;

    /// <summary>The widest line's width and the height of all lines, without the outline; zero for no text.</summary>
    public Vector2 Size => layout.Size;

    /// <summary>The lines as they read after wrapping.</summary>
    public IEnumerable<string> Lines =>
        layout.Lines.Select(line => string.Concat(layout.Characters[line.Start..line.End].Select(styled => styled.Character)));

    /// <summary>Lays the text out, unless nothing has changed. An infinite <paramref name="maxWidth"/> never wraps.</summary>
    public void Set(string text, TextStyle style, float maxWidth)
    {
        if (text == this.text && maxWidth == this.maxWidth && style == this.style) return;
        (this.text, this.style, this.maxWidth) = (text, style, maxWidth);
        layout.Arrange(text, style, maxWidth);
    }

    /// <summary>Draws the lines downward from the top of <paramref name="area"/>, aligned across its width.</summary>
    public void Draw(DrawList list, Rect area, in Matrix3x2 toScreen, Color tint)
    {
        var scale = MathF.Sqrt(Math.Abs(toScreen.GetDeterminant()));
        if (scale < 0.01f || tint.A <= 0) return;

        // While the scale is being animated the glyphs of the resting size are stretched, not rasterised for every frame.
        var resting = Math.Abs(scale - lastScale) < 1e-5f;
        lastScale = scale;
        var upright = toScreen.M12 == 0 && toScreen.M21 == 0;
        var pass = new Pass(list, area, toScreen, tint, list.PixelScale * (resting ? scale : 1), Snap: resting && upright);

        if (style.OutlineWidth > 0) DrawLines(pass, style.OutlineWidth);
        DrawLines(pass, outline: 0);
    }

    private void DrawLines(in Pass pass, float outline)
    {
        var share = style.Align switch { TextAlign.Left => 0, TextAlign.Center => 0.5f, _ => 1 };
        foreach (var line in layout.Lines)
        {
            var left = pass.Area.Min.X + (pass.Area.Width - line.Width) * share;
            var top = pass.Area.Max.Y - line.Top;
            var box = new Rect(new(left, top - line.Height), new(left + line.Width, top));
            if (!box.Grown(style.OutlineWidth * 2).Transformed(pass.ToScreen).Overlaps(pass.List.Clip)) continue;

            var baseline = pass.ToScreen;
            baseline.Translation = Vector2.Transform(new(left, box.Center.Y - line.FontSize * InkMiddle), pass.ToScreen);
            if (pass.Snap)
                baseline.Translation = Vector2.Round(baseline.Translation * pass.List.PixelScale) / pass.List.PixelScale;
            DrawLine(pass, line, baseline, outline);
        }
    }

    private void DrawLine(in Pass pass, in TextLine line, in Matrix3x2 baseline, float outline)
    {
        var pen = 0f;
        for (var i = line.Start; i < line.End; pen += layout.Advance(i++))
        {
            var character = layout.Characters[i];
            var density = Math.Min(pass.Density, GlyphCache.MaxPixelSize / character.Size);
            if (GlyphCache.Get(layout.Glyphs[i], character.Size * density, outline * density) is not { } picture) continue;

            var offset = new Vector2(MathF.Round(pen * density), 0);
            var quad = new Rect((picture.Bounds.Min + offset) / density, (picture.Bounds.Max + offset) / density);
            var bottom = outline > 0 ? style.Outline : FillAt(character, quad.Min.Y);
            var top = outline > 0 ? style.Outline : FillAt(character, quad.Max.Y);
            pass.List.AddRect(picture.Texture, quad, picture.Uv, baseline, (bottom * pass.Tint).Pack(), (top * pass.Tint).Pack());
        }
    }

    private Color FillAt(in StyledCharacter character, float height)
    {
        if (character.Color is { } tagged)
            return (tagged * style.TagTint).BrightenedTo(style.LeastBrightness).Faded(style.Color.A);
        if (style.BottomColor is not { } bottom) return style.Color.BrightenedTo(style.LeastBrightness);
        return Color.Lerp(bottom, style.Color, Math.Clamp((height / character.Size - InkBottom) / (InkTop - InkBottom), 0, 1));
    }

    /// <param name="Density">Glyph pixels to one unit of the area.</param>
    /// <param name="Snap">Whether glyph pixels can be laid exactly on the window's.</param>
    private readonly record struct Pass(DrawList List, Rect Area, Matrix3x2 ToScreen, Color Tint, float Density, bool Snap);
}
