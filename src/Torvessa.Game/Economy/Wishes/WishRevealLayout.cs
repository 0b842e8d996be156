/*
 * Builds the widget tree of the wish reveal and the lights that go behind its results. Build sets
 * out one large place followed by ten smaller ones, and WishReveal relies on that order: it uses
 * the first for a single result and skips it for several. Halo is separate from the template
 * because its widgets depend on the item, its rarity and where its slot stands.
 */
namespace Torvessa.Game.Economy;

/// <summary>The template of the wish reveal.</summary>
internal static class WishRevealLayout
{
    /// <summary>From the middle of the screen, where the chest rattles.</summary>
    public static readonly Vector2 OpenChestPosition = new(0, -250);

    /// <summary>
    /// The height of the large place and of the middle row, measured from the top.
    /// </summary>
    private const float ResultsY = 430;

    /// <summary>
    /// The lengths must add up to the ten results of the largest wish, since WishReveal pairs
    /// results with places and drops whatever is left over.
    /// </summary>
    private static readonly int[] RowLengths = [3, 4, 3];
    private static readonly Vector2 Pitch = new(166, 176);

    /// <summary>
    /// The night starts at alpha 0, so it is invisible until its canvas group is raised. The halos
    /// come before the jewels and the sparks come last.
    /// </summary>
    public static Widget Build() => Ui.Group("DrawPanel").Solid().With(new WishCeremony()).Children(
        Ui.Flat("Night", Theme.Night).With(new CanvasGroup { Alpha = 0 }).Children(Ui.Picture("Stars", "back_stars").Fill()),
        new Widget("Chest").Children(
            Ui.Icon("Light", "rays-white", 980).With(new Sway { Spin = 16, Swell = 0.04f }),
            Ui.Icon("ChestPicture", null, 330)),
        Ui.Group("Halos"),
        Ui.Group("Jewels").Children(Place(0, 0, scale: 2.1f)).Children(TenPlaces()),
        Outcome(),
        Ui.Group("Sparks"));

    /// <summary>The light behind a result, and its name beneath, which no neighbour's light may cover.</summary>
    public static IEnumerable<Widget> Halo(ItemBase item, bool isRare, Vector2 point, float scale)
    {
        // Light and name grow with the slot. A scale of 2.1 gives a name size of 38, while 1.25
        // gives 22.5, which MathF.Round takes to the even 22.
        var (color, size, nameSize) = (WishEffects.GlowOf(item.level), ItemSlotLayout.Size.X * scale, MathF.Round(18 * scale));
        yield return Light("glow", isRare ? 2.6f : 2, isRare ? 1 : 0.5f).With(new Sway { Flicker = 0.3f });
        if (isRare) yield return Light("rays-white", 2.5f, 1).With(new Sway { Spin = -40 });
        yield return Ui.Text("Name", item.simpleName, Theme.Body.Resized(nameSize)).Tinted(color).Sorted(1).With(new PopIn())
            .Sized(size * 1.3f, nameSize * 1.4f)
            .At(Anchor.BottomLeft, point.X, point.Y - size / 2 - nameSize * 0.85f);

        Widget Light(string sprite, float spread, float alpha) =>
            Ui.Icon("Halo", sprite, size * spread).Tinted(color.WithAlpha(alpha)).At(Anchor.BottomLeft, point.X, point.Y)
                .With(new PopIn());
    }

    /// <summary>
    /// Each row is centred on its own length: three places stand at -166, 0 and 166, four at -249,
    /// -83, 83 and 249. The rows lie at -176, 0 and 176 around ResultsY.
    /// </summary>
    private static IEnumerable<Widget> TenPlaces() => RowLengths.SelectMany((length, row) =>
        Enumerable.Range(0, length).Select(column =>
            Place((column - (length - 1) / 2f) * Pitch.X, (row - 1) * Pitch.Y, scale: 1.25f)));

    private static Widget Place(float x, float y, float scale) =>
        new Widget("Place").Sized(ItemSlotLayout.Size.X).Scaled(scale).FromTopLeft(360 + x, ResultsY + y);

    /// <summary>
    /// Starts hidden and with empty texts, so it must be filled in before it is shown.
    /// </summary>
    private static Widget Outcome() => Ui.Group("Outcome").Hidden().Children(
        Ui.Banner("").FromTopLeft(360, 112).With(new PopIn()),
        Ui.Picture("Best", "panel").Sized(660, 176).FromTopLeft(360, 1124).With(new PopIn()).Children(
            Ui.Text("BestName", "", Theme.Body.Resized(30)).AlongTop(42, distance: 26, margin: 30),
            Ui.Paragraph("BestEffect", "", Theme.Body.Resized(24)).Fill(new Insets(68, 32, 30, 32))),
        Ui.Text("CloseHint", "点击宝石查看属性，点击空白处关闭", Theme.Caption.Resized(22)).AlongBottom(32, distance: 22));
}
