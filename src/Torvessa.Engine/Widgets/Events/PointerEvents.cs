namespace Torvessa.Engine.Widgets;

/// <summary>Turns the pointer into clicks, drags and scrolling on widgets.</summary>
public static class PointerEvents
{
    private const float DragThreshold = 10;
    private const float VelocitySmoothing = 0.35f;

    private static readonly List<Widget> Hits = [];
    private static IDragHandler? dragTarget;
    private static bool isDragging;
    private static Drag drag;

    /// <summary>Every click passes through this when it is set, and reaches its handler only if this calls it.</summary>
    public static Action<IClickHandler>? ClickDispatch { get; set; }

    /// <summary>The handler that a click would reach now.</summary>
    public static IClickHandler? Hovered { get; private set; }

    /// <summary>The handler that the button went down on, while that can still become a click.</summary>
    public static IClickHandler? Pressed { get; private set; }

    /// <summary>Every widget that the pointer hits at a point, topmost first.</summary>
    public static List<Widget> Raycast(Vector2 point)
    {
        List<Widget> hits = [];
        Canvas.CollectHits(point, hits);
        hits.Reverse();
        return hits;
    }

    internal static void Reset()
    {
        ClickDispatch = null;
        (Hovered, Pressed, dragTarget, isDragging) = (null, null, null, false);
    }

    internal static void Dispatch()
    {
        var isModal = Canvas.IsModalShown;
        Canvas.CollectHits(Pointer.Position, Hits);
        var top = Hits is [.., var last] ? last : null;
        Hits.Clear();
        Hovered = top?.FindInParents<IClickHandler>();

        if (Pointer.Scroll != 0) Log.Guard(top, static hit => hit?.FindInParents<IScrollHandler>()?.OnScroll(Pointer.Scroll));
        if (Pointer.WentDown) Press(top);
        else if (Pointer.IsDown || Pointer.WentUp) Log.Guard(Move);
        if (Pointer.WentUp) Log.Guard(Release);
        if (!isModal) return;

        Pointer.Consume();
        Keyboard.Consume();
    }

    private static void Press(Widget? top)
    {
        (Pressed, dragTarget, isDragging) = (Hovered, top?.FindInParents<IDragHandler>(), false);
        drag = new(Pointer.Position, default, default);
    }

    private static void Move()
    {
        if (dragTarget is not Component { IsActiveAndEnabled: true }) return;
        var delta = Pointer.Position - drag.Position;
        isDragging |= delta.Length() > DragThreshold;
        if (!isDragging) return;

        Pressed = null;
        drag = new(Pointer.Position, delta, Vector2.Lerp(drag.Velocity, delta / Time.RealDelta, VelocitySmoothing));
        dragTarget.OnDrag(drag);
    }

    private static void Release()
    {
        var (clicked, dragged) = (Pressed == Hovered ? Pressed : null, isDragging ? dragTarget : null);
        (Pressed, dragTarget, isDragging) = (null, null, false);
        dragged?.OnDragEnd(drag);
        if (clicked is null) return;
        if (ClickDispatch is null) clicked.OnClick();
        else ClickDispatch(clicked);
    }
}
