namespace Torvessa.Game.UI;

/// <summary>The colours, text styles and buttons that every screen shares.</summary>
public static class Theme
{
    public static readonly Color Gold = Color.Hex(0xFFE480);
    public static readonly Color Lavender = Color.Hex(0xCFC6FF);
    public static readonly Color Night = Color.Hex(0x0C0824);
    public static readonly Color InkColor = Color.Hex(0x5A3428);

    /// <summary>Dims whatever lies behind a popup.</summary>
    public static readonly Color Shade = Night.WithAlpha(0.78f);

    /// <summary>White and outlined: numbers, names and short lines.</summary>
    public static readonly TextStyle Body = new(26, Color.White) { OutlineWidth = 3, LeastBrightness = 0.6f };

    public static readonly TextStyle Heading = Body.Resized(30) with { BottomColor = Gold };
    public static readonly TextStyle Title = Heading.Resized(40);

    /// <summary>Quieter than <see cref="Body"/>: captions and hints.</summary>
    public static readonly TextStyle Caption = Body.Resized(20) with { Color = Lavender };

    /// <summary>For parchment.</summary>
    public static readonly TextStyle Ink =
        new(24, InkColor) { Align = TextAlign.Left, LineSpacing = 1.4f, TagTint = new(0.66f, 0.58f, 0.7f) };

    public static readonly ButtonLook Primary = new("button-gold", Color.Hex(0x7A3410));
    public static readonly ButtonLook Confirm = new("button-green", Color.Hex(0x1B5A22));
    public static readonly ButtonLook Info = new("button-blue", Color.Hex(0x1D2C7C));
    public static readonly ButtonLook Danger = new("button-red", Color.Hex(0x6B1630));
    public static readonly ButtonLook Quiet = new("button-indigo", Color.Hex(0x231C5C));

    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Left };

    public static TextStyle Centred(this TextStyle style) => style with { Align = TextAlign.Center };

    public static TextStyle Right(this TextStyle style) => style with { Align = TextAlign.Right };
}

/// <summary>A button's face and the outline of the words on it.</summary>
public sealed record ButtonLook(string Sprite, Color Outline);
