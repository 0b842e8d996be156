/*
 * Lays out the mask, message and common popup, whose parts UIManager and CommonUIBase find by name
 * and then fill, resize or reveal.
 */
namespace Torvessa.Game.UI;

/// <summary>The templates of the popups that every scene shares.</summary>
internal static class PopupLayouts
{
    private static readonly Vector2 MessageMargins = new(80, 36);

    public static Widget Mask() => Ui.Blocker("UIMask");

    public static Widget Message() => Ui.Picture("Message", "pill").Sized(680, 200).At(Anchor.Center, 0, 140)
        .Bordered(1.7f)
        .With(new PopIn())
        .Children(Ui.Paragraph("Text", "", Theme.Heading).Sized(600, 160).At(Anchor.Center));

    /// <summary>
    /// Both buttons stay hidden until CommonUIBase.AskToConfirm makes room for them and shows them.
    /// Inner fills the window, which lets CommonUIBase set its height by resizing the window alone.
    /// </summary>
    public static Widget Common() => Ui.Window("CommonUI", "", 640, 600).Children(
        Ui.Parchment("Inner", "InnerText").Fill(new Insets(72, 28, 28, 28)),
        Ui.Button("back", "返回", Theme.Quiet).At(Anchor.Bottom, -130, 70).Hidden().OnClick(() => UIManager.Instance.CloseUI()),
        Ui.Button("Confirm", "确认", Theme.Confirm).At(Anchor.Bottom, 130, 70).Hidden(),
        Ui.CloseHint());

    /// <summary>Draws a message's plate close around its words.</summary>
    public static void FitAround(this Widget plate, Label words) => plate.Size = words.TextSize + MessageMargins;
}
