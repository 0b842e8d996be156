/*
 * Lays out a scrolling grid, with MonsterInfoPage on its root to fill TujianList, and the entry
 * that the page copies for each enemy.
 */
namespace Torvessa.Game.UI;

/// <summary>The handbook's grid and its entries.</summary>
internal static class HandbookLayout
{
    private static readonly Vector2 EntrySize = new(144, 178);

    public static Widget Build() => Ui.Picture("Handbook", "inset").With(new MonsterInfoPage()).Children(
        Ui.ScrollGrid("Scroll", "TujianList", EntrySize, spacing: 6).Fill(4));

    /// <summary>
    /// The template carries no InfoSingle; the page adds one to each copy, and the click acts on
    /// that.
    /// </summary>
    public static Widget Entry() => Ui.Picture("InfoSingle", "blue").Sized(EntrySize.X, EntrySize.Y)
        .Clickable().OnClick<InfoSingle>(entry => entry.ShowDes())
        .Children(
            Ui.Icon("Pic", null, 124).At(Anchor.Top, 0, -74),
            Ui.Text("NameText", "", Theme.Body.Resized(23)).AlongBottom(32, distance: 12, margin: 10));
}
