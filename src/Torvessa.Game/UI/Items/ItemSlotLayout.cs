namespace Torvessa.Game.UI;

/// <summary>The template of every item slot, and a list of them.</summary>
internal static class ItemSlotLayout
{
    public static readonly Vector2 Size = new(96);

    // A count runs from the slot's left edge to just past the picture; nine digits fit only below the usual smallest text.
    private const float CountWidth = 90;
    private const float SmallestCount = 15;

    public static Widget Build() =>
        Ui.Picture("ItemBase", "gray").Sized(Size.X, Size.Y).Clickable().With(new ItemUIBase(), new JewelUIBase()).Children(
            Ui.Icon("Picture", null, 0).Fill(11).Children(
                Ui.Text("Count", "", Theme.Body.Resized(24).Right()).Sized(CountWidth, 28).Pivoted(Anchor.BottomRight)
                    .At(Anchor.BottomRight, 6, -8).Set<Label>(label => label.SmallestSize = SmallestCount)),
            Ui.Icon("PlaceBadge", "badge", 34).At(Anchor.TopLeft, 15, -15).Children(Ui.Icon("Place", null, 26)),
            Ui.Icon("Lock", "lock", 28).At(Anchor.TopRight, -14, -15),
            Ui.Icon("Upgrade", "arrow-up", 30).At(Anchor.Right, -13, 2).With(new Sway { Bob = 2, Period = 1 }));

    /// <summary>Centred rows of slots that scroll; their <see cref="SlotGrid"/> is on <paramref name="contentName"/>.</summary>
    public static Widget List(string contentName, float spacing)
    {
        var grid = new GridLayout { CellSize = Size, Spacing = new(spacing), Padding = 10, CentresRows = true, Enabled = false };
        return Ui.Scroll("Scroll", new Widget(contentName).With(grid, new SlotGrid { Grid = grid }));
    }
}
