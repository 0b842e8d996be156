namespace Torvessa.Engine.Widgets;

/// <summary>What a widget shows in its rectangle.</summary>
[Copied]
public abstract class Graphic : WidgetComponent
{
    /// <summary>Multiplies its own colours; its children keep theirs.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer hits it.</summary>
    public bool RaycastTarget { get; set; }

    public abstract void Draw(DrawList list, in Rect rect, in Matrix3x2 toScreen, Color color);
}
