/*
 * Lays out the washing dialog: the jewel on top, then its current and new affix, the water cost
 * and the two buttons. Wash opens it by the window's name and finds DesText, NewText, NoRoll, Num,
 * replace and Confirm by theirs.
 */
namespace Torvessa.Game.Economy;

/// <summary>The template of the washing dialog.</summary>
internal static class WashLayout
{
    /// <summary>
    /// NoRoll lies on the new affix's plate and fills the empty space until Init hides it after the
    /// first roll.
    /// </summary>
    public static Widget Build() => Ui.Window("Wash", "宝石洗练", 640, 820).Children(
        Ui.Rays(240).At(Anchor.Top, 0, -144),
        new Widget("ItemBase").Sized(ItemSlotLayout.Size.X).Scaled(1.3f).At(Anchor.Top, 0, -144),
        Affix("当前属性", "DesText").At(Anchor.Top, 0, -304),
        Affix("新属性", "NewText").At(Anchor.Top, 0, -486).Children(
            Ui.Text("NoRoll", "点击洗练,随机获得一条新属性", Theme.Caption.Resized(24))),
        Ui.Text("Rule", "替换后新属性才会生效,未替换则保留当前属性", Theme.Caption).AlongTop(30, distance: 564),
        Ui.Cost("Water", "washWater", ItemUtil.VarNameToSipleName("washWater"), "Num", 440).At(Anchor.Top, 0, -642),
        Ui.Button("replace", "替换", Theme.Confirm).At(Anchor.Bottom, 130, 80),
        Ui.Button("Confirm", "洗练", Theme.Info).At(Anchor.Bottom, -130, 80),
        Ui.CloseButton().OnClick<Wash>(dialog => UIManager.Instance.Close(dialog)),
        Ui.CloseHint());

    /// <summary>
    /// The text carries a PopIn because Wash replays it on the label when an affix changes.
    /// </summary>
    private static Widget Affix(string caption, string textName) => Ui.Picture(caption, "inset").Sized(572, 136).Children(
        Ui.Picture("Plate", "nameplate").Sized(190, 42).At(Anchor.Top)
            .Children(Ui.Text("Caption", caption, Theme.Heading.Resized(22))),
        Ui.Paragraph(textName, "", Theme.Body).Fill(new Insets(24, 22, 10, 22)).With(new PopIn()));
}
