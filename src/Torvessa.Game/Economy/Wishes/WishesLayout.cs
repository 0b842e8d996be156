/*
 * Builds the wish page and the table for its odds popup. Each card reads its title, chest, prizes
 * and guarantee from the Wish of its colour, then passes that colour on to the odds button and
 * both wish buttons, so that all act on the same wish. The odds table and the row of prizes both
 * follow the key order of the wish's selectedDict.
 */
namespace Torvessa.Game.Economy;

/// <summary>The side page of wishes: a card for each colour.</summary>
internal static class WishesLayout
{
    private const float OddsRowHeight = 76;

    /// <summary>
    /// The cards stand 318 apart, at -159 and 159, so a width of 310 leaves a gap of 8 between
    /// them.
    /// </summary>
    private static readonly Vector2 CardSize = new(310, 804);

    public static Widget Build() => Ui.Group("Wishes").Children(
        Card("BlueWish", ProbabilityType.ProbDict1, "keyBlue", "card-ice").At(Anchor.Top, -159, -CardSize.Y / 2),
        Card("PurpleWish", ProbabilityType.ProbDict2, "keyPurple", "card-arcane").At(Anchor.Top, 159, -CardSize.Y / 2),
        Ui.Text("Help", "祈愿得到的宝石，在「角色」页镶嵌后才会生效", Theme.Caption.Resized(23)).AlongBottom(34, distance: 8));

    /// <summary>What the odds popup holds: each grade's line beside its picture.</summary>
    public static Widget Odds(Wish wish)
    {
        // Line and grade are matched by position alone, so ProbDictToString must give one line per
        // grade in key order. An empty line after the last is harmless, because Zip stops at the
        // shorter side, but one in between would shift the rows below it.
        var lines = ItemUtil.ProbDictToString(wish.selectedDict).Split('\n', StringSplitOptions.TrimEntries);
        // The height follows the number of grades: five of them take 5 * 76 = 380.
        return Ui.Column("OddsTable", spacing: 0).Sized(584, wish.selectedDict.Count * OddsRowHeight)
            .Children(wish.selectedDict.Keys.Zip(lines, OddsRow));
    }

    private static Widget OddsRow(int grade, string line) => Ui.Picture("Odds", "inset").AlongTop(OddsRowHeight).Children(
        Ui.Icon("Prize", ItemUtil.LevelToJewelResName(grade), 58).At(Anchor.Left, 136),
        Ui.Text("Line", line, Theme.Body.Resized(32).Left()).Fill(new Insets(Left: 190)));

    private static Widget Card(string name, ProbabilityType color, string key, string face)
    {
        var wish = Wish.Of(color);
        // Made ahead of the card because both wish buttons need its label.
        var guarantee = Ui.Paragraph("Guarantee", GuaranteeLine(wish), Theme.Body.Resized(22))
            .AlongTop(84, distance: 468, margin: 22);
        // The border is scaled by the card's width over the sprite's own, in step with the
        // stretched face. A missing face fails here, as the sprite is required.
        return Ui.Picture(name, face).Sized(CardSize.X, CardSize.Y)
            .Bordered(CardSize.X / AssetStore.RequiredSprite(face).Size.X)
            .Children(
                Ui.Icon("Rays", "rays-white", 290).Tinted(Color.White.WithAlpha(0.4f)).At(Anchor.Top, 0, -232)
                    .With(new Sway { Spin = 10 }),
                Ui.Text("Name", wish.Title, Theme.Title).AlongTop(54, distance: 54),
                Ui.Icon("Chest", wish.Chest, 256).At(Anchor.Top, 0, -226).With(new Sway { Bob = 5, Phase = (int)color / 2f }),
                Prizes(wish).At(Anchor.Top, 0, -376),
                Ui.Button("Odds", "查看概率", Theme.Quiet, 150, 50).At(Anchor.Top, 0, -434)
                    .With(new ShowProb { probabilitySelection = color }),
                guarantee,
                WishButton(1, Theme.Info).At(Anchor.Bottom, 0, 192),
                WishButton(10, Theme.Primary).At(Anchor.Bottom, 0, 94));

        // Both buttons share the key, the colour and the guarantee label; only the count and the
        // look differ. The count also names the widget, as Draw1 or Draw10.
        Widget WishButton(int count, ButtonLook look) => Ui.Button($"Draw{count}", $"祈愿×{count}", look, 246, 88, icon: key)
            .With(new Draw
            {
                itemName = key,
                consumeCount = count,
                probabilitySelection = color,
                guaranteeText = guarantee.Get<Label>(),
            });
    }

    /// <summary>
    /// Icons overlap by 1, so n of them take 35n - (n - 1): five need 171 of the 262 available.
    /// </summary>
    private static Widget Prizes(Wish wish) => Ui.Picture("Prizes", "pill").Sized(262, 46)
        .With(new StackLayout { Horizontal = true, Spacing = -1 })
        .Children(wish.selectedDict.Keys.Select(grade => Ui.Icon("Prize", ItemUtil.LevelToJewelResName(grade), 35)));

    /// <summary>
    /// The grade is the wish's minLevel in its own colour. The count is a literal 10, not read from
    /// the wish.
    /// </summary>
    private static string GuaranteeLine(Wish wish)
    {
        var grade = CommonUtil.ChangeTextColor(
            ItemUtil.LevelToJewelSimpleName(wish.minLevel), ItemUtil.LevelToColorHex(wish.minLevel));
        return $"再祈愿 <size=32><color=#FFD700>10</color></size> 次\n必得{grade}或更好";
    }
}
