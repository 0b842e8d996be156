namespace Torvessa.Game.UI;

/// <summary>A carousel: its children stand on a tilted circle that the player spins by dragging.</summary>
public sealed class CircularLayoutGroup : WidgetComponent, IArranger, IDragHandler
{
    private const float RestingVelocity = 0.01f;
    private const float FlingDistance = 100;

    private bool isDragging;
    private bool layoutDirty;

    /// <summary>Degrees a second.</summary>
    [Copied]
    public float currentVelocity { get; set; }

    /// <summary>Where child 0 stands, in degrees from the back.</summary>
    [Copied]
    public float startAngle { get; set; }

    public float radius { get; init; } = 300;
    public bool clockwise { get; init; } = true;

    /// <summary>How strongly a child grows with its distance from the top edge.</summary>
    public float scaleZoomFactor { get; init; } = 5;

    /// <summary>The tilt: 0 shows a full circle, 90 a line.</summary>
    public float viewAngle { get; init; }

    /// <summary>Degrees for each pixel dragged.</summary>
    public float dragSpeed { get; init; } = 0.1f;

    /// <summary>The share of the spin that is left after a hundredth of a second.</summary>
    public float inertia { get; init; } = 0.95f;

    /// <summary>The point of the widget that the circle is centred on.</summary>
    public Vector2 ChildAlignment { get; init; } = Anchor.Center;

    /// <summary>The circle's centre, from the widget's top-left corner.</summary>
    public Vector2 GetAlignmentOffset() => (Widget.Pivot * new Vector2(1, -1) + ChildAlignment - Anchor.Center) * Widget.Size;

    public void UpdateLayout()
    {
        var (centre, step) = (GetAlignmentOffset(), (clockwise ? -360f : 360f) / Widget.Children.Count);
        List<(Widget Child, float Depth)> placed = [];
        foreach (var (index, node) in Widget.Children.Index())
        {
            if (node is not Widget child) continue;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(step * index + startAngle));
            var position = centre + radius * new Vector2(sin, cos * MathF.Cos(float.DegreesToRadians(viewAngle)));
            var height = Math.Abs(position.Y);
            child.At(Anchor.TopLeft, position.X, position.Y).Turned(0).Scaled(1 / (1.5f - height * scaleZoomFactor / 10000));
            placed.Add((child, height * (cos + (position.Y < 0 ? 1.5f : 0))));
        }

        foreach (var (order, (child, _)) in placed.OrderByDescending(entry => entry.Depth).Index()) child.SortOrder = order + 1;
    }

    void IArranger.Arrange()
    {
        if (layoutDirty) UpdateLayout();
        layoutDirty = false;
    }

    void IDragHandler.OnDrag(in Drag drag)
    {
        startAngle -= drag.Delta.X * dragSpeed;
        currentVelocity = -drag.Velocity.X;
        isDragging = layoutDirty = true;
    }

    void IDragHandler.OnDragEnd(in Drag drag)
    {
        if (drag.Delta.Length() > FlingDistance) Log.Info("事件不传递");
        isDragging = false;
    }

    protected override void OnEnable() => layoutDirty = true;

    protected override void OnUpdate()
    {
        if (isDragging || Math.Abs(currentVelocity) <= RestingVelocity) return;
        startAngle += currentVelocity * Time.Delta;
        currentVelocity *= MathF.Pow(inertia, Time.Delta * 100);
        layoutDirty = true;
    }
}
