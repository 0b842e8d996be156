/*
 * Builds the widget tree that Bag and its two BagGrids work on. Build makes the tabs first and
 * hands them to Lists, whose switcher uses them as its buttons, while List wires each grid to its
 * cell pictures, hint and marker. Bag looks up "Upgrade", and has fields named like the two
 * contents, so these names must change on both sides together. UpgradeNote is separate: Bag adds
 * it to the preview popup with the number of jewels rolled.
 */
namespace Torvessa.Game.Economy;

/// <summary>
/// The lower part of the player page: the jewels and the items under their tabs, and the button that combines jewels.
/// </summary>
internal static class BagLayout
{
    /// <summary>
    /// Also the least number of cells a list shows: BagGrid puts the wells after the last stack, so
    /// with 18 cells and 4 stacks, 14 wells are visible.
    /// </summary>
    private const int CellsInView = 18;

    public static Widget Build(Widget jewelPanel)
    {
        var tabs = Ui.Row("BagTabs", spacing: 4).Sized(268, 56).FromTopLeft(168, 766).Children(Tab("宝石"), Tab("道具"));
        return Ui.Group("Bag").With(new Bag { JewelPanel = jewelPanel.Get<JewelHandleUIBase>() }).Children(
            tabs,
            Ui.Panel("Frame", 704, 364).FromTopLeft(360, 971).Children(
                Ui.Picture("Inset", "inset").Fill(new Insets(17, 18, 15, 18)).Children(Lists(tabs))),
            Ui.Button("Upgrade", "合成", Theme.Confirm, 136, 64).FromTopLeft(622, 752).Children(
                Ui.Picture("Tag", "pill").Sized(72, 28).At(Anchor.TopRight, -28, 5).Children(
                    Ui.Text("Ratio", $"{Bag.JewelsPerUpgrade}合1", Theme.Heading.Resized(18)))));
    }

    /// <summary>The lines above the list of jewels that an upgrade would use up.</summary>
    public static Widget UpgradeNote(long made) =>
        Ui.Picture("UpgradeNote", "pill").Sized(600, 84).At(Anchor.Top, 0, 106).Children(
            Ui.Paragraph(
                "Text",
                $"同部位同品质的宝石每{Bag.JewelsPerUpgrade}颗合成1颗更高品质的宝石\n本次可得<color=#FFE480>{made}</color>颗,属性随机",
                Theme.Body.Resized(24)));

    /// <summary>
    /// Holds both faces at once, with the selected one hidden at first. The resting face starts 7
    /// units lower, so the selected tab stands taller.
    /// </summary>
    private static Widget Tab(string title) => new Widget(title).Sized(132, 56).Clickable().Children(
        TabFace("Resting", "tab", Ui.Text("Label", title, Theme.Caption.Resized(24)), drop: 7),
        TabFace("Selected", "tab-selected", Ui.Text("Label", title, Theme.Heading.Resized(28)), drop: 0).Hidden());

    // Its foot is hidden behind the bag's frame.
    private static Widget TabFace(string name, string sprite, Widget label, float drop) =>
        Ui.Picture(name, sprite).Fill(new Insets(Top: drop, Bottom: -40)).Children(label.Fill(new Insets(Bottom: 42)));

    private static Widget Lists(Widget tabs) => Ui.Group("Lists").Fill(new Insets(3, 6, 5, 6))
        .With(new ClipArea(), new SwitcherBottom { btnsParent = tabs })
        .Children(
            List("Jewels", "JewelContent", "还没有宝石,去商店祈愿吧"),
            List("Others", "OtherContent", "还没有道具,去商店领取福利吧"));

    /// <summary>
    /// The wells, hint and marker go both to the BagGrid, which moves and toggles them, and into
    /// the content as children, which puts them on screen. Leaving one out of either place would
    /// break it.
    /// </summary>
    private static Widget List(string name, string contentName, string emptyHint)
    {
        var grid = new GridLayout { CellSize = ItemSlotLayout.Size, Spacing = new(11, 10), Padding = 8, Enabled = false };
        Widget[] wells = [.. Enumerable.Range(0, CellsInView).Select(_ => Ui.Picture("Well", "slot"))];
        var hint = Ui.Picture("EmptyHint", "pill").Sized(440, 60).At(Anchor.Top, 0, -56)
            .Children(Ui.Text("Label", emptyHint, Theme.Caption.Resized(26)));
        // The extra 18 units let the frame stand out 9 on each side of a slot. It stays hidden
        // until the grid has a marked stack.
        var marker = Ui.Picture("Marker", "slot-frame").Sized(ItemSlotLayout.Size.X + 18).Hidden();
        return Ui.Scroll(name, new Widget(contentName)
            .With(grid, new BagGrid { Grid = grid, Wells = wells, EmptyHint = hint, Marker = marker })
            .Children([.. wells, hint, marker]));
    }
}
