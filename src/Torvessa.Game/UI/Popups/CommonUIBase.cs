namespace Torvessa.Game.UI;

/// <summary>
/// The popup with a title and either a text or another panel inside. It is as tall as that needs, up to a limit.
/// </summary>
public sealed class CommonUIBase : TheUIBase
{
    private const float MinInnerHeight = 150;
    private const float MaxInnerHeight = 760;
    private const float TextMargins = 60;
    private const float ButtonRowHeight = 100;

    private Label titleUI = null!;
    private Widget inner = null!;
    private Label innerTextUI = null!;

    public string title { get; init; } = "";
    public string innerText { get; init; } = "";

    public override void Init()
    {
        FindNecessary();
        titleUI.Text = title;
        innerTextUI.Text = innerText;
        FitInner(innerTextUI.TextSize.Y + TextMargins);
    }

    public void ReplaceInner(TheUIBase ui)
    {
        FitInner(ui.Widget.Size.Y > 0 ? ui.Widget.Size.Y : MaxInnerHeight);
        ui.SceneObject.CopyRectTransform(inner, isDestroy: true);
        inner = ui.Widget;
    }

    /// <summary>Adds a row with the confirm and back buttons.</summary>
    public void AskToConfirm(Action? action)
    {
        var room = new Vector2(0, ButtonRowHeight);
        Widget.Size += room;
        inner.Size -= room;
        inner.AnchoredPosition += room / 2;

        SceneObject.Child("back").SetActive(true);
        var confirm = SceneObject.Child<Button>("Confirm");
        confirm.SceneObject.SetActive(true);
        confirm.Clicked += action;
    }

    private void FindNecessary()
    {
        titleUI = SceneObject.Child<Label>("Title");
        inner = SceneObject.ChildWidget("Inner");
        innerTextUI = inner.Child<Label>("InnerText");
    }

    private void FitInner(float height) =>
        Widget.Size += new Vector2(0, Math.Clamp(height, MinInnerHeight, MaxInnerHeight) - inner.Size.Y);
}
