namespace Torvessa.Engine.Widgets;

/// <summary>Lines up the active children, which keep their size and their place across the line.</summary>
public sealed class StackLayout : WidgetComponent, IArranger
{
    /// <summary>Left to right instead of top to bottom.</summary>
    public bool Horizontal { get; init; }

    public float Spacing { get; init; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>Whether the widget takes the length of the line.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Where the line lies when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Alignment { get; init; } = 0.5f;

    public void Arrange()
    {
        var axis = Horizontal ? 0 : 1;
        using var children = DrawOrder.Of(Widget);
        var length = 2 * Padding + Spacing * Math.Max(children.Count - 1, 0);
        for (var i = 0; i < children.Count; i++) length += Extent(children[i], axis);
        if (FitsContent) Widget.Size = Widget.Size.WithElement(axis, length);

        var rect = Widget.Rect;
        var offset = Padding + (rect.Size[axis] - length) * Alignment;
        for (var i = 0; i < children.Count; i++)
        {
            var (child, extent) = (children[i], Extent(children[i], axis));
            var low = Horizontal ? rect.Min.X + offset : rect.Max.Y - offset - extent;
            child.LocalPosition = child.LocalPosition.WithElement(axis, low + extent * child.Pivot[axis]);
            offset += extent + Spacing;
        }
    }

    private static float Extent(Widget child, int axis) => child.Size[axis] * child.LocalScale[axis];
}
