/*
 * Builds the menu's header from one list of item names, which supplies both the counters and the
 * items that ItemCountShow follows.
 */
namespace Torvessa.Game.UI;

/// <summary>The band along the top of the menu, with a counter for each currency.</summary>
internal static class HeaderLayout
{
    /// <summary>
    /// The order matters: ItemCountShow finds a counter by its item's index here, so the row may
    /// hold no other child before them.
    /// </summary>
    private static readonly string[] Currencies = ["money", "diamond", "keyBlue", "keyPurple"];

    public static Widget Build() => Ui.Picture("Header", "header").AlongTop(88).Solid().Children(
        Ui.Row("Counters", spacing: 16).Sized(704, 50).At(Anchor.Top, 4, -37)
            .With(new ItemCountShow { listenItem = [.. Currencies] })
            .Children(Currencies.Select(Counter)));

    private static Widget Counter(string item) => Ui.Picture(item + "Counter", "pill").Sized(161, 50).Children(
        Ui.Icon("Icon", item, 54).At(Anchor.Left, 17),
        Ui.Text("Name", ItemUtil.VarNameToSipleName(item), Theme.Caption.Resized(18).Left()).Sized(108, 22)
            .At(Anchor.Left, 100, 13),
        Ui.Text("Count", "", Theme.Body.Resized(24).Left()).Sized(108, 28).At(Anchor.Left, 100, -9));
}
