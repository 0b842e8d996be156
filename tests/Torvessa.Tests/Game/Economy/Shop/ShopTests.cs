/*
 * Checks the shop's exchange rows, its item preview and the counters in its header, comparing
 * texts on screen with the player's own counts.
 */
namespace Torvessa.Tests.Game;

public sealed class ShopTests
{
    /// <summary>
    /// Three presses on Add buy three lots; for keyBlue that is 3 × 2 keys for 3 × 1000 money.
    /// Comparing differences keeps the test free of the starting amounts.
    /// </summary>
    [Theory]
    [InlineData("keyBlue", 6, "money", 3000)]
    [InlineData("money", 6000, "diamond", 300)]
    [InlineData("randomExp", 3, "diamond", 900)]
    public void ARowSellsItsGoodAndTheHeaderFollows(string good, int gained, string currency, int cost)
    {
        using var game = HeadlessGame.InMainMenu();
        var (goods, funds) = (game.Player.GetCount(good), game.Player.GetCount(currency));

        game.Click("商店", "兑换", $"{good}Row/Buy", "Add", "Add", "Add", "Confirm");

        Assert.Equal((goods + gained, funds - cost), (game.Player.GetCount(good), game.Player.GetCount(currency)));
        Assert.All(["money", "diamond", "keyBlue", "keyPurple"], item =>
            Assert.Equal($"{game.Player.GetCount(item)}", game.TextOf($"{item}Counter/Count")));
    }

    [Fact]
    public void APreviewDescribesItsItemAndItsMaskLeavesTheSidePageOpen()
    {
        using var game = HeadlessGame.InMainMenu();

        game.Click("商店", "兑换", "washWaterPreview");
        Assert.Equal("洗练试剂", game.TextOf("Des/SimpleName"));

        // The tap outside must be used up by the preview's mask. If it also reached the side page,
        // that would close as well.
        game.Tap(HeadlessGame.Outside);
        game.Wait(0.5);
        Assert.Equal((false, true), (game.IsShown("Des"), game.IsShown("兑换Page")));
    }

    [Fact]
    public void NineDigitCountsFitTheHeader()
    {
        // The count is shown without separators, and the label must hold all nine digits.
        using var game = HeadlessGame.InMainMenu(record => record.money = 888_888_888);

        Assert.Equal("888888888", game.TextOf("moneyCounter/Count"));
        Assert.False(game.Find("moneyCounter/Count").Get<Label>().Overflows);
    }
}
