namespace Torvessa.Game.UI;

// The listened panel: the one panel that a press outside it closes.
public sealed partial class UIManager
{
    // Long enough that the release of the closing press clicks nothing.
    private const float ClickGateTime = 0.3f;

    private ListenedPanel? listenedToClose;

    /// <summary>Makes a panel the listened one; an earlier one is forgotten, not closed.</summary>
    /// <param name="excludeTypes">A press on an object with such a component leaves the panel open.</param>
    /// <param name="isListenSelf">Whether a press on the panel's own object closes it too.</param>
    /// <param name="action">Runs once, when the panel is closed.</param>
    /// <param name="delay">Game time between the closing and the hiding.</param>
    /// <param name="includeTypes">A press on an object with such a component closes the panel.</param>
    public void OnListenedToclose(
        SceneObject theUI,
        Type[]? excludeTypes = null,
        bool isListenSelf = false,
        Action? action = null,
        float delay = 0,
        Type[]? includeTypes = null) =>
        listenedToClose = new(theUI, excludeTypes ?? [], isListenSelf, action, delay, includeTypes ?? []);

    /// <summary>Closes the listened panel, as a press outside it does.</summary>
    public void OnListenedclose()
    {
        if (listenedToClose is not { } closing) return;
        listenedToClose = null;
        ToolManager.Instance.SetTimeout(HideUnlessReopened, closing.closeDelay);
        closing.listendToCloseAction?.Invoke();

        void HideUnlessReopened()
        {
            if (listenedToClose?.Panel != closing.Panel) closing.Panel.SetActive(false);
        }
    }

    protected override void OnUpdate()
    {
        if (!Pointer.WentDown || listenedToClose is not { Panel.IsActiveInHierarchy: true } listened) return;
        if (!Screen.Bounds.Contains(Pointer.Position) || !listened.IsClosedBy(PointerEvents.Raycast(Pointer.Position))) return;

        enableClick = false;
        ToolManager.Instance.SetTimeoutUnScaled(() => enableClick = true, ClickGateTime);
        OnListenedclose();
    }

    private sealed record ListenedPanel(
        SceneObject Panel, Type[] excludeTypes, bool isListenSelf,
        Action? listendToCloseAction, float closeDelay, Type[] includeTypes)
    {
        public bool IsClosedBy(List<Widget> hits)
        {
            if (!isListenSelf && hits.Contains(Panel)) return false;
            var deciding = hits.Find(hit => Carries(hit, includeTypes) || Carries(hit, excludeTypes));
            return deciding is null || Carries(deciding, includeTypes);
        }

        private static bool Carries(Widget hit, Type[] types) => types.Any(type => hit.Components.Any(type.IsInstanceOfType));
    }
}
