namespace Torvessa.Engine.Widgets;

/// <summary>The screen-sized root of a tree of widgets. Only what is under a canvas is arranged, drawn and hit.</summary>
public sealed class Canvas : WidgetComponent
{
    private static readonly List<Canvas> Shown = [];

    /// <summary>Higher orders lie over lower ones.</summary>
    public int Order { get; init; }

    /// <summary>While it is shown, code that polls the pointer or the keys sees no press.</summary>
    public bool IsModal { get; init; }

    internal static bool IsModalShown => Shown.Exists(static canvas => canvas.IsModal);

    public static Widget Create(string name, int order = 0, bool isModal = false) =>
        new Widget(name) { SizeDelta = Screen.Size, AnchoredPosition = Screen.Size / 2 }
            .With(new Canvas { Order = order, IsModal = isModal });

    internal static void ArrangeAll()
    {
        foreach (var canvas in Shown) Log.Guard(canvas.Widget, static root => Layout.ArrangeTree(root));
    }

    internal static void PaintAll(DrawList list)
    {
        foreach (var canvas in Shown) WidgetPainter.Paint(canvas.Widget, list);
    }

    /// <summary>Adds the widgets under a point, hindmost first.</summary>
    internal static void CollectHits(Vector2 point, List<Widget> hits)
    {
        // A wide window lets the pointer leave the screen, where no mask covers what is sliding in.
        if (!Screen.Bounds.Contains(point)) return;
        foreach (var canvas in Shown) CollectHits(canvas.Widget, point, hits);
    }

    protected override void OnEnable() => Shown.Insert(Shown.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Shown.Remove(this);

    private static void CollectHits(Widget widget, Vector2 point, List<Widget> hits)
    {
        if (widget.Find<CanvasGroup>() is { BlocksRaycasts: false }) return;
        if (widget.Find<ClipArea>() is not null && !widget.Contains(point)) return;
        if (widget.Find<Graphic>() is { RaycastTarget: true, Enabled: true } && widget.Contains(point)) hits.Add(widget);

        using var children = DrawOrder.Of(widget);
        for (var i = 0; i < children.Count; i++) CollectHits(children[i], point, hits);
    }
}
