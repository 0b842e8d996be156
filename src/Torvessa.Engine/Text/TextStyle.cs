namespace Torvessa.Engine.Text;

/// <summary>How text looks where no tag says otherwise. Lengths are screen pixels.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public bool Bold { get; init; } = true;

    public Color Outline { get; init; } = Color.Hex(0x2A1B3D);

    /// <summary>How far the outline reaches beyond the glyphs; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>When set, each line fades from <see cref="Color"/> at its top to this at its bottom.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>Multiplies the colours that tags ask for, so that pale ones can be read on a pale ground.</summary>
    public Color TagTint { get; init; } = Color.White;

    /// <summary>Colours darker than this, from 0 to 1, are drawn lighter, so that they can be read on a dark ground.</summary>
    public float LeastBrightness { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>A line's height as a multiple of its largest glyph size.</summary>
    public float LineSpacing { get; init; } = 1.3f;

    /// <summary>The same look at another size, its outline in proportion.</summary>
    public TextStyle Resized(float size) => this with { Size = size, OutlineWidth = OutlineWidth * size / Size };
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}
