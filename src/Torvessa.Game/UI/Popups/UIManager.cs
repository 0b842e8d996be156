namespace Torvessa.Game.UI;

/// <summary>A scene's popups: a stack in which each lies over a mask of its own, and the gate that every click passes.</summary>
public sealed partial class UIManager : ManagerBase<UIManager>
{
    /// <summary>The canvas of each scene on which popups open.</summary>
    public const string CanvasName = "UICanvas";

    private const float SelfDestroyDelay = 0.1f;

    private readonly List<Popup> uiStack = [];
    private SceneObject? uiCanvas;
    private bool enableClick = true;

    public TheUIBase? TopPopup => uiStack is [.., var top] ? top.Panel : null;

    private SceneObject Canvas => uiCanvas ?? throw new InvalidOperationException("The scene has no \"UICanvas\".");

    /// <summary>Shows a panel over everything else, centred across the screen.</summary>
    public void ShowUI(TheUIBase ui)
    {
        uiStack.Add(new(ui, AddMask()));
        var widget = ui.Widget;
        widget.SetParent(Canvas);
        widget.BringToFront();
        widget.SetActive(true);
        widget.Anchors = new(widget.Anchors.Min with { X = 0.5f }, widget.Anchors.Max with { X = 0.5f });
        widget.AnchoredPosition = widget.AnchoredPosition with { X = 0 };
    }

    /// <summary>Closes the top popup, if there is one.</summary>
    public void CloseUI()
    {
        if (TopPopup is { } top) Close(top);
    }

    /// <summary>Closes a popup wherever it lies in the stack; nothing happens when it is not open.</summary>
    public void Close(TheUIBase ui)
    {
        if (uiStack.Find(open => open.Panel == ui) is not { } popup) return;
        uiStack.Remove(popup);
        ui.SceneObject.SetActive(false);
        ToolManager.Instance.SetTimeout(ui.SelfDestroy, SelfDestroyDelay);
        RemoveMask(popup.Mask);
    }

    protected override void AwakeCallBack()
    {
        PointerEvents.ClickDispatch = OnPointerClick;
        uiCanvas = Stage.Find(CanvasName);
        if (uiCanvas is null) Log.Error("UICanvas not found. Please make sure there is a Canvas in the scene.");
    }

    protected override void DestroyCallBack() => PointerEvents.ClickDispatch = null;

    private static void RemoveMask(MaskUIBase mask) => mask.SceneObject.Hidden().Destroy();

    private void OnPointerClick(IClickHandler handler)
    {
        if (enableClick) handler.OnClick();
    }

    private MaskUIBase AddMask()
    {
        var mask = CommonUtil.Instantiate("UIMask", Canvas);
        mask.Add<MaskListener>().onMaskClicked += OnMaskClicked;
        return mask.Add<MaskUIBase>();
    }

    private void OnMaskClicked() => CloseUI();

    private sealed record Popup(TheUIBase Panel, MaskUIBase Mask);
}
