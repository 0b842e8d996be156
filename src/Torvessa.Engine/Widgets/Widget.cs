namespace Torvessa.Engine.Widgets;

/// <summary>A scene object with a rectangle, in screen pixels (y up), that is pinned to its parent's by anchors.</summary>
public sealed class Widget(string name) : SceneObject(name)
{
    /// <summary>The corners of the area that this widget follows, as shares of its parent's rectangle.</summary>
    public Rect Anchors { get; set; } = new(Anchor.Center, Anchor.Center);

    /// <summary>The point, as a share of its own rectangle, that it is placed by and turns around.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger it is than the area between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Higher orders are drawn over their siblings, whatever their place among them.</summary>
    public int SortOrder { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorArea.Size;
        set => SizeDelta = value - AnchorArea.Size;
    }

    public override Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorArea.At(Pivot);
        set => AnchoredPosition = value - AnchorArea.At(Pivot);
    }

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Rect => Rect.AroundPivot(Pivot, Size);

    public Rect ScreenRect => Rect.Transformed(LocalToWorld);

    private Rect AnchorArea => Parent is Widget parent ? parent.Rect.Part(Anchors) : default;

    /// <summary>One that is scaled to nothing contains no point.</summary>
    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var toLocal) && Rect.Contains(Vector2.Transform(screenPoint, toLocal));

    /// <summary>Takes another widget's anchors, size and local pose.</summary>
    public void MatchPlacement(Widget model)
    {
        (Anchors, Pivot, AnchoredPosition, SizeDelta) = (model.Anchors, model.Pivot, model.AnchoredPosition, model.SizeDelta);
        (LocalRotation, LocalScale) = (model.LocalRotation, model.LocalScale);
    }

    /// <inheritdoc cref="SceneObject.Instantiate"/>
    public new Widget Instantiate(SceneObject? parent = null) => (Widget)base.Instantiate(parent);

    internal override SceneObject CopyNode()
    {
        var copy = new Widget(Name) { SortOrder = SortOrder };
        copy.MatchPlacement(this);
        return CopyInto(copy);
    }
}
