namespace Torvessa.Engine.Widgets;

/// <summary>Something to click. It swells under the pointer, sinks when pressed and dims when it is not interactable.</summary>
[Copied]
public sealed class Button : WidgetComponent, IClickHandler, IAppearance
{
    private const float SwellPixels = 6;
    private const float Responsiveness = 30;
    private const float PressedShade = 0.85f;
    private const float DisabledShade = 0.55f;

    // 1 under the pointer, -1 pressed.
    private float lift;

    /// <summary>Listeners added by behaviour code. A copy starts without them.</summary>
    public event Action? Clicked;

    /// <summary>What a layout declared. It is given the button that was clicked, so it serves every copy.</summary>
    public Action<Button>? Binding { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a backdrop, which should hold still under the pointer.</summary>
    public bool Reacts { get; set; } = true;

    public void ClearListeners() => Clicked = null;

    /// <summary>Makes <paramref name="listener"/> the only one.</summary>
    public void SetListener(Action listener) => Clicked = listener;

    /// <summary>Does what a click does, whatever the button's state.</summary>
    public void Invoke()
    {
        Binding?.Invoke(this);
        Clicked?.Invoke();
    }

    void IClickHandler.OnClick()
    {
        if (Interactable && IsActiveAndEnabled) Invoke();
    }

    void IAppearance.Adjust(in Rect rect, ref Matrix3x2 toScreen, ref Color tint)
    {
        var shade = Interactable ? float.Lerp(1, PressedShade, Math.Max(-lift, 0)) : DisabledShade;
        tint *= new Color(shade, shade, shade);
        if (lift == 0) return;
        toScreen = Matrix3x2.CreateScale(1 + lift * SwellPixels / Math.Max(rect.Width, rect.Height), rect.Center) * toScreen;
    }

    protected override void OnDisable() => lift = 0;

    protected override void OnUpdate()
    {
        var target = !Interactable || !Reacts || PointerEvents.Hovered != this ? 0 : PointerEvents.Pressed == this ? -1 : 1;
        lift = Math.Abs(target - lift) < 0.02f ? target : float.Lerp(lift, target, Responsiveness * Time.RealDelta);
    }
}
