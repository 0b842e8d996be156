/*
 * Checks the wish page: what a draw costs, grants and shows, when the guarantee applies, and how
 * the result panel handles presses. OnWishPage opens the page with a prepared record; the tests
 * then press a card's draw buttons and compare the panel, the bag and the key and guarantee
 * counters. Draws are random, so the tests assert bounds and totals instead of particular jewels.
 */
namespace Torvessa.Tests.Game;

public sealed class WishTests
{
    [Theory]
    [InlineData("BlueWish", "keyBlue", "guaranteeBlue", 3)]
    [InlineData("PurpleWish", "keyPurple", "guaranteePurple", 4)]
    public void EveryTenthDrawIsGuaranteedWhicheverButtonDrawsIt(string card, string key, string counter, int floor)
    {
        using var game = OnWishPage(record => record.UpdateValue(key, 93));
        List<ItemBase> drawn = [];

        // Three single draws and nine tens use up the 93 keys. The singles shift the tens, so a
        // guaranteed draw falls inside a ten: the first ten covers indexes 3 to 12 and must honour
        // index 9.
        foreach (var count in Enumerable.Repeat(1, 3).Concat(Enumerable.Repeat(10, 9)))
        {
            game.Click($"{card}/Draw{count}");
            game.Wait(1);
            var results = game.Find($"{card}/Draw{count}").Get<Draw>().drawList;
            Assert.Equal(results, game.FindAll("Jewels/ItemBase").Select(slot => slot.Get<ItemUIBase>().itemInfo));
            drawn.AddRange(results);
            game.PressOutside();
        }

        // Indexes 9, 19 and so on up to 89 are the guaranteed ones. A lower grade must turn up
        // elsewhere, or the floor would prove nothing. After 93 draws the next guarantee is 7
        // away, and that number must survive the reload.
        Assert.All(drawn.Where((_, index) => index % 10 == 9), item => Assert.True(item.level >= floor));
        Assert.Contains(drawn, item => item.level < floor);
        Assert.Contains(" 7 ", game.TextOf($"{card}/Guarantee"));

        game.ReloadMenu();
        Assert.Equal((0, 7), (game.Player.GetCount(key), game.Player.GetCount(counter)));
        // Skill cores are counted apart from the bag, so both are needed to account for each key.
        Assert.Equal(93, game.Player.jewels.Sum(stack => stack.count) + game.Player.skillCore);
    }

    [Fact]
    public void TheTopPurpleGradeIsASkillCoreAndNoJewel()
    {
        using var game = OnWishPage(record => record.keyPurple = 1000);

        // At the listed 0.8%, a core is nearly certain within 1000 draws, and running out of keys
        // ends the loop. The panel with the core stays open because its texts are checked next.
        while (game.Player.skillCore == 0 && game.Player.keyPurple > 0)
        {
            game.Click("PurpleWish/Draw10");
            game.Wait(1.5);
            if (game.Player.skillCore == 0) game.PressOutside();
        }

        Assert.Contains("技能核心", game.TextOf("BestName"));
        Assert.False(game.Find("BestEffect").Get<Label>().Overflows);
        // One key pays for one draw, so the keys spent less the cores are the jewels.
        Assert.Equal(1000 - game.Player.keyPurple - game.Player.skillCore, game.Player.jewels.Count);
    }

    [Fact]
    public void ABagThatWasOpenBeforeShowsTheNewJewel()
    {
        using var game = HeadlessGame.InMainMenu();

        // The character page is opened once before the draw, so its bag has already been listed
        // and must pick up the new jewel on return.
        game.Click("角色", "商店", "祈愿", "BlueWish/Draw1");
        game.Wait(1);
        game.PressOutside();
        game.Click("祈愿Page/Close", "角色");

        Assert.Single(game.FindAll("JewelContent/ItemBase"));
    }

    [Fact]
    public void TooFewKeysDrawNothing()
    {
        using var game = OnWishPage(record => record.keyBlue = 9);

        game.Click("BlueWish/Draw10");

        // Nine keys do not buy nine draws: the whole ten is refused, and the guarantee stays at
        // its starting 10.
        Assert.Equal(("蓝钥匙不足", 9, 10), (game.TopMessage, game.Player.keyBlue, game.Player.guaranteeBlue));
        Assert.Empty(game.Player.jewels);
    }

    [Fact]
    public void PressesDuringTheFadeNeitherDrawAgainNorCloseAnything()
    {
        using var game = OnWishPage(record => record.keyBlue = 30);
        // Taps go to a remembered position because the result panel will cover the button. Only
        // the first of the three taps may count: 30 - 10 = 20 keys.
        var button = game.Find("BlueWish/Draw10").Position;

        game.Tap(button);
        game.Tap(button);
        game.Tap(HeadlessGame.Outside);
        game.Wait(2);
        Assert.Equal((20, 1, true), (game.Player.keyBlue, game.FindAll("DrawPanel").Count, game.IsShown("祈愿Page")));

        game.Click("Jewels/ItemBase");
        Assert.Equal(game.Player.jewels[0].description, game.TextOf("Des/Content"));
        game.PressOutside();
        Assert.Equal((false, true), (game.IsShown("Des"), game.IsShown("DrawPanel")));

        // The same spot now belongs to the open panel, so the tap closes it and must not reach the
        // draw button below.
        game.Tap(button);
        game.Wait(0.6);
        Assert.Equal((20, false), (game.Player.keyBlue, game.IsShown("DrawPanel")));
    }

    [Theory]
    [InlineData("BlueWish", "蓝色祈愿概率", 5, "传说宝石  0.15%")]
    [InlineData("PurpleWish", "紫色祈愿概率", 7, "技能核心  0.8%")]
    public void TheOddsButtonListsItsOwnTable(string card, string title, int grades, string last)
    {
        using var game = OnWishPage();

        game.Click($"{card}/Odds");

        // Markup is stripped first, so that only the wording and the percentage are compared.
        var lines = game.FindAll("OddsTable/Line").ConvertAll(line => RichText.Strip(line.Get<Label>().Text).Trim());
        Assert.Equal((title, grades, last), (game.TextOf("CommonUI/Title"), lines.Count, lines[^1]));
    }

    private static HeadlessGame OnWishPage(Action<PlayerDataConfig>? prepare = null)
    {
        var game = HeadlessGame.InMainMenu(prepare);
        game.Click("商店", "祈愿");
        return game;
    }
}
