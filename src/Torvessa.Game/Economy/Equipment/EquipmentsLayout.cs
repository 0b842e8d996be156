/*
 * Places the equipment cards and supplies the place ids, backdrops and button bar that the upgrade
 * window shares. Each card is built with blank level text and plain dots, which Equipments finds
 * by the names "Level", "JewelPreview" and "Shine" and then updates.
 */
namespace Torvessa.Game.Economy;

/// <summary>The cards of the six equipment places, three on either side of the hero.</summary>
internal static class EquipmentsLayout
{
    private const int CardsPerSide = 3;
    private const float DotSize = 20;

    /// <summary>
    /// Indexed by place id less one, so it needs an entry for each place; a missing one would throw
    /// when the card is built.
    /// </summary>
    private static readonly string[] Backdrops = ["orange", "blue", "purple", "red", "purple", "green"];

    public static IEnumerable<int> PlaceIds => Enumerable.Range(1, PlayerDataConfig.PlaceCount);

    /// <summary>
    /// The cards are direct children in id order, which Equipments relies on to tell which button
    /// is which place.
    /// </summary>
    public static Widget Build(Widget jewelPanel) =>
        Ui.Group("Equipments").With(new Equipments { JewelHandle = jewelPanel }).Children(PlaceIds.Select(Card));

    /// <summary>The sprite that a place's picture stands on.</summary>
    public static string Backdrop(int placeId) => Backdrops[placeId - 1];

    /// <summary>A bar with one button for each place.</summary>
    public static Widget PlaceChoices(string name) =>
        Ui.Choices(name, PlaceIds.Select(placeId => (ItemUtil.PlaceIdToPlaceName(placeId), ItemUtil.PlaceIdToResName(placeId))));

    private static Widget Card(int placeId)
    {
        // Counts down the left side, then the right. Place 5 gives 4 / 3, so side 1 and row 1, at
        // x 88 + 544 = 632 and y 198 + 196 = 394.
        var (side, row) = Math.DivRem(placeId - 1, CardsPerSide);
        return Ui.Panel($"place{placeId}", 140, 180).FromTopLeft(88 + side * 544, 198 + row * 196).Clickable()
            .Bordered(0.45f)
            .Children(
                Ui.Text("Name", ItemUtil.PlaceIdToPlaceName(placeId), Theme.Heading.Resized(21)).AlongTop(28, distance: 7),
                Ui.Picture("Backdrop", Backdrop(placeId)).Sized(108, 106).At(Anchor.Top, 0, -91).Children(
                    Ui.Icon("Icon", ItemUtil.PlaceIdToResName(placeId), 86).At(Anchor.Center, 0, 4)),
                Ui.Picture("LevelPlate", "pill").Sized(68, 27).At(Anchor.TopRight, -42, -134).Children(
                    Ui.Text("Level", "", Theme.Heading.Resized(18))),
                Dots("Sockets", () => Ui.Icon("Socket", "jewel-socket", DotSize)),
                Dots(
                    "JewelPreview",
                    () => Ui.Icon("Dot", "jewel-dot", DotSize).Children(Ui.Icon("Shine", "jewel-shine", DotSize))));
    }

    /// <summary>
    /// Takes a function because each position needs a widget of its own. Both rows of a card get
    /// the same size, spacing and count, so each jewel dot falls exactly on its socket.
    /// </summary>
    private static Widget Dots(string name, Func<Widget> dot) => Ui.Row(name, spacing: 2).AlongBottom(DotSize, distance: 11)
        .Children(Enumerable.Range(0, PlayerDataConfig.JewelsPerPlace).Select(_ => dot()));
}
