namespace Torvessa.Engine.Widgets;

/// <summary>Moves a tall content widget, which hangs from the top of this one, by drag and wheel.</summary>
public sealed class ScrollView : WidgetComponent, IDragHandler, IScrollHandler, IArranger
{
    private const float Friction = 6;
    private const float PixelsPerNotch = 110;
    private const float ShortestThumb = 36;

    private float velocity;

    public required Widget Content { get; init; }

    /// <summary>Hangs from the top too, and shows which part of the content is in view.</summary>
    public Widget? Thumb { get; init; }

    /// <summary>How far the content has moved up.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, MaxOffset) };
    }

    public float MaxOffset => Math.Max(Content.Size.Y - Widget.Size.Y, 0);

    public void ScrollToTop() => (Offset, velocity) = (0, 0);

    void IDragHandler.OnDrag(in Drag drag) => (Offset, velocity) = (Offset + drag.Delta.Y, 0);

    void IDragHandler.OnDragEnd(in Drag drag) => velocity = drag.Velocity.Y;

    void IScrollHandler.OnScroll(float notches) => velocity -= notches * PixelsPerNotch * Friction;

    void IArranger.Arrange()
    {
        // The content may have shrunk.
        Offset = Math.Min(Offset, MaxOffset);
        if (Thumb is null) return;

        var view = Widget.Size.Y;
        var length = MaxOffset < 1 ? 0 : Math.Max(view * view / Content.Size.Y, ShortestThumb);
        Thumb.SizeDelta = Thumb.SizeDelta with { Y = length };
        Thumb.AnchoredPosition = Thumb.AnchoredPosition with { Y = length == 0 ? 0 : (length - view) * Offset / MaxOffset };
    }

    protected override void OnDisable() => velocity = 0;

    protected override void OnUpdate()
    {
        if (velocity == 0) return;
        var wanted = Offset + velocity * Time.RealDelta;
        Offset = wanted;
        var isStopped = Offset != wanted || Pointer.WentDown || Math.Abs(velocity) < 10;
        velocity = isStopped ? 0 : velocity * (1 - Friction * Time.RealDelta);
    }
}
