/*
 * Builds the widget trees that other code fills by child name, so renaming a child here breaks its
 * lookup there. The description and the exchange dialog share Stepper for choosing a count. The
 * slots are not part of these trees: the reward list's SlotGrid takes them from a pool as rows
 * come into view, and the exchange dialog receives a single one.
 */
namespace Torvessa.Game.UI;

/// <summary>The templates of the reward list, the item description and the exchange dialog.</summary>
internal static class ItemDialogLayouts
{
    public static readonly Insets RewardMargins = new(12, 8, 12, 8);

    public static Widget Rewards() => Ui.Picture("ItemUIShow", "inset").Sized(584, 0).Children(
        ItemSlotLayout.List("Content", spacing: 14).Fill(RewardMargins));

    /// <summary>
    /// The height of 0 is only a start: the stack layouts here and in the body fit their content,
    /// so the panel grows with the length of the description.
    /// </summary>
    public static Widget Description() => Ui.Panel("Des", 600, 0)
        .With(new PopIn(), new StackLayout { FitsContent = true })
        .Children(DescriptionBody(), new Widget("Foot").Children(Ui.CloseHint()));

    /// <summary>
    /// Good is an empty placeholder that ExchangeBase replaces with a pooled slot, which takes over
    /// its place.
    /// </summary>
    public static Widget Exchange() => Ui.Window("ExchangeBase", "兑换", 560, 560).Children(
        Ui.Rays(260).At(Anchor.Top, 0, -150),
        new Widget("Good").Sized(ItemSlotLayout.Size.X).Scaled(1.3f).At(Anchor.Top, 0, -150),
        Ui.Text("GoodName", "", Theme.Heading).AlongTop(44, distance: 222, margin: 40),
        Stepper("Subtract", "Input", "Add").At(Anchor.Top, 0, -318),
        Ui.Cost("NeedItem", null, "花费", "NeedNum", 340).At(Anchor.Top, 0, -396),
        Ui.Button("Confirm", "购买", Theme.Confirm).At(Anchor.Bottom, 0, 76),
        Ui.CloseHint());

    /// <summary>
    /// The useAbout block starts hidden and is shown by DesUIBase for items that have a use. Its
    /// children carry the names of InputCountUIBase's fields, hence the lower case.
    /// </summary>
    private static Widget DescriptionBody() => new Widget("Body").AlongTop(0, margin: 30)
        .With(new StackLayout { Spacing = 14, Padding = 32, FitsContent = true })
        .Children(
            Ui.Icon("Bloom", null, 200).Children(Ui.Icon("Pic", null, 108)),
            Ui.Picture("Nameplate", "nameplate").Sized(400, 60).Children(
                Ui.Text("SimpleName", "", Theme.Body.Resized(32)).Fill(new Insets(Left: 30, Right: 30))),
            Ui.Picture("Words", "inset").AlongTop(0).With(new StackLayout { Padding = 22, FitsContent = true }).Children(
                Ui.LongText("Content", "", Theme.Body, margin: 22)),
            new Widget("useAbout").AlongTop(176).Hidden().With(new InputCountUIBase()).Children(
                Stepper("subtract", "inputField", "add").At(Anchor.Top, 0, -42),
                Ui.Button("confirm", "使用", Theme.Confirm).At(Anchor.Bottom, 0, 40)));

    /// <summary>
    /// The names are parameters because the two dialogs look their controls up under different
    /// ones. The controls and gaps take 68 + 18 + 170 + 18 + 68 = 342 of the 400 units of width.
    /// </summary>
    private static Widget Stepper(string minus, string field, string plus) =>
        Ui.Row("Stepper", spacing: 18).Sized(400, 68).Children(
            Ui.RoundButton(minus, "minus", "round-red", 68),
            Ui.IntegerField(field, 170),
            Ui.RoundButton(plus, "plus", "round-green", 68));
}
