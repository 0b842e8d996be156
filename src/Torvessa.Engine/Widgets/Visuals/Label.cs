namespace Torvessa.Engine.Widgets;

public enum TextFit
{
    /// <summary>Lines are not wrapped; text that is too wide gets smaller.</summary>
    Line,

    /// <summary>Lines wrap; text that is too tall gets smaller.</summary>
    Box,

    /// <summary>Lines wrap, and the widget takes the text's height.</summary>
    Grow,
}

/// <summary>Shows rich text, centred in the height of its rectangle.</summary>
[Copied]
public sealed class Label : Graphic, IArranger
{
    /// <summary>Text is never made smaller than this to fit, unless a label says otherwise.</summary>
    public const float DefaultSmallestSize = 18;

    private readonly TextBlock block = new();
    private (string Text, TextStyle Style, TextFit Fit, Vector2 Room)? laidOut;

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new(24, Color.White);
    public TextFit Fit { get; set; }

    /// <summary>Text is never made smaller than this to fit.</summary>
    public float SmallestSize { get; set; } = DefaultSmallestSize;

    /// <summary>The room that the text takes.</summary>
    public Vector2 TextSize => LaidOut(Widget.Size).Size;

    /// <summary>Whether the text spills out of the rectangle even at the smallest size.</summary>
    public bool Overflows => IsTooLarge(TextSize, Widget.Size);

    public void Arrange()
    {
        if (Fit == TextFit.Grow) Widget.Size = Widget.Size with { Y = TextSize.Y };
    }

    public override void Draw(DrawList list, in Rect rect, in Matrix3x2 toScreen, Color color)
    {
        var text = LaidOut(rect.Size);
        text.Draw(list, Rect.Around(rect.Center, rect.Size with { Y = text.Size.Y }), toScreen, color);
    }

    private bool IsTooLarge(Vector2 text, Vector2 room) => Fit switch
    {
        TextFit.Line => text.X > room.X + 0.5f,
        TextFit.Box => text.Y > room.Y + 0.5f,
        _ => false,
    };

    private TextBlock LaidOut(Vector2 room)
    {
        room = Vector2.Round(room);
        if (laidOut == (Text, Style, Fit, room)) return block;
        laidOut = (Text, Style, Fit, room);

        for (var style = Style; ; style = style.Resized(Math.Max(style.Size - 2, SmallestSize)))
        {
            block.Set(Text, style, Fit == TextFit.Line ? float.PositiveInfinity : room.X);
            if (style.Size <= SmallestSize || !IsTooLarge(block.Size, room)) return block;
        }
    }
}
