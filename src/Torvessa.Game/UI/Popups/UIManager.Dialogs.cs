namespace Torvessa.Game.UI;

// The message and the common popup.
public sealed partial class UIManager
{
    private const float MessageTime = 0.3f;

    private MessageEcho? lastEcho;

    /// <summary>Shows a short message. Its popup closes itself at once; its words stay a little longer.</summary>
    public void OnMessage(string? text)
    {
        if (text is null) return;
        var message = CommonUtil.Instantiate("Message").Add<TheUIBase>();
        var label = message.SceneObject.Child<Label>("Text");
        label.Text = text;
        message.Widget.FitAround(label);

        ShowUI(message);
        uiStack[^1].Mask.Widget.Tinted(Color.Clear);
        lastEcho?.SceneObject.Destroy();
        lastEcho = MessageEcho.Of(message.Widget);
        After(MessageTime, () => Close(message));
    }

    public void OnCommonUI(string title, string text) => ShowUI(CreateCommonUI(title, text));

    /// <summary>Shows a panel inside the common popup, which takes the panel's height if it has one.</summary>
    public CommonUIBase OnCommonUI(string title, TheUIBase ui)
    {
        ui.SceneObject.SetActive(true);
        var popup = CreateCommonUI(title, "");
        popup.ReplaceInner(ui);
        ShowUI(popup);
        return popup;
    }

    /// <summary>The same with a confirm button, which runs the action and leaves the popup open.</summary>
    public CommonUIBase OnCommonUI(string title, TheUIBase ui, Action? action)
    {
        var popup = OnCommonUI(title, ui);
        popup.AskToConfirm(action);
        return popup;
    }

    private static CommonUIBase CreateCommonUI(string title, string text)
    {
        var popup = CommonUtil.Instantiate("CommonUI").Add(new CommonUIBase { title = title, innerText = text });
        popup.Init();
        return popup;
    }
}
