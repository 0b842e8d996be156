namespace Torvessa.Engine.Widgets;

/// <summary>Places widgets in a layout's nested expression.</summary>
public static class Placement
{
    /// <summary>Puts the widget's pivot, at first its centre, at an offset (y up) from a point of its parent.</summary>
    public static Widget At(this Widget widget, Vector2 anchor, float x = 0, float y = 0)
    {
        widget.Anchors = new(anchor, anchor);
        widget.AnchoredPosition = new(x, y);
        return widget;
    }

    /// <summary>
    /// Puts the widget's pivot where a picture of its parent would have it: x from the left, y down from the top.
    /// </summary>
    public static Widget FromTopLeft(this Widget widget, float x, float y) => widget.At(Anchor.TopLeft, x, -y);

    /// <summary>Gives the widget a size of its own, so that it no longer stretches; without a height it is square.</summary>
    public static Widget Sized(this Widget widget, float width, float? height = null)
    {
        widget.Anchors = new(widget.Anchors.Center, widget.Anchors.Center);
        widget.SizeDelta = new(width, height ?? width);
        return widget;
    }

    public static Widget Pivoted(this Widget widget, Vector2 pivot)
    {
        widget.Pivot = pivot;
        return widget;
    }

    public static Widget Sorted(this Widget widget, int order)
    {
        widget.SortOrder = order;
        return widget;
    }

    /// <summary>Stretches the widget over its parent, less a margin on every side.</summary>
    public static Widget Fill(this Widget widget, float margin = 0) => widget.Fill(Insets.All(margin));

    /// <summary>Stretches the widget over its parent, less some margins.</summary>
    public static Widget Fill(this Widget widget, Insets margins)
    {
        (widget.Anchors, widget.Pivot, widget.SizeDelta) = (Rect.Unit, Anchor.Center, -margins.Size);
        widget.AnchoredPosition = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2;
        return widget;
    }

    /// <summary>Stretches the widget across its parent, at a distance from the top.</summary>
    public static Widget AlongTop(this Widget widget, float height, float distance = 0, float margin = 0) =>
        widget.Across(Anchor.Top, height, -distance, margin);

    /// <summary>Stretches the widget across its parent, at a distance from the bottom.</summary>
    public static Widget AlongBottom(this Widget widget, float height, float distance = 0, float margin = 0) =>
        widget.Across(Anchor.Bottom, height, distance, margin);

    /// <summary>The descendant widget of that name, which must be there.</summary>
    public static Widget ChildWidget(this SceneObject root, string name) => (Widget)root.Child(name);

    private static Widget Across(this Widget widget, Vector2 edge, float height, float y, float margin)
    {
        (widget.Anchors, widget.Pivot) = (new(edge with { X = 0 }, edge with { X = 1 }), edge);
        (widget.SizeDelta, widget.AnchoredPosition) = (new(-2 * margin, height), new(0, y));
        return widget;
    }
}
