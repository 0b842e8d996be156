namespace Torvessa.Game.UI;

// Windows that open over a page, and the bars that choose what they show.
public static partial class Ui
{
    public const float ChoicesHeight = 108;

    /// <summary>A hidden window over a shade, to be shown as the listened panel: only the window counts as its inside.</summary>
    public static Widget ListenedWindow(
        string name, string title, float width, float height, params IEnumerable<Widget> content) =>
        new Widget(name).Sized(width, height).Solid().Hidden().Children(
            Blocker("Shade").Sized(Screen.Width, Screen.Height),
            Window("Window", title, width, height).Children(
                [.. content, CloseButton().OnClick(() => UIManager.Instance.OnListenedclose()), CloseHint()]));

    /// <summary>A bar of buttons named by their captions, of which <see cref="MarkByAlpha"/> lights one.</summary>
    public static Widget Choices(string name, IEnumerable<(string Caption, string Icon)> choices, float width = 96) =>
        Picture(name, "inset").With(new StackLayout { Horizontal = true, Spacing = 2 }).Children(choices.Select(choice =>
            Picture(choice.Caption, "choice-plate").Sized(width, ChoicesHeight - 10).Clickable().Children(
                Icon("Icon", choice.Icon, 56).At(Anchor.Top, 0, -36),
                Text("Label", choice.Caption, Theme.Body.Resized(20)).AlongBottom(28, distance: 7))));

    /// <summary>Shows the own image of only one of the buttons.</summary>
    public static void MarkByAlpha(this IEnumerable<Button> buttons, int chosen)
    {
        foreach (var (index, image) in buttons.Select(button => button.Widget.Get<Image>()).Index())
        {
            image.Color = image.Color.WithAlpha(index == chosen ? 1 : 0);
        }
    }
}
