/*
 * Checks the summary that the main menu shows after a battle: its ranking, its rewards and the
 * video that doubles them. A helper plays a won battle with known damage and returns the game once
 * the summary is up. Rewards are held in the mission manager's result and reach the player only
 * when the summary closes, so the tests note the balances beforehand and compare them afterwards.
 */
namespace Torvessa.Tests.Game;

public sealed class SummaryTests
{
    private static SummaryInfo Result => MissionManager.Instance.summaryInfo;

    [Fact]
    public void ItRanksTheSourcesAndPaysOnlyWhenClosed()
    {
        using var game = AfterVictory();
        var (before, won) = (game.Player.money, Result.items[0].count);

        Assert.Equal("胜利", game.TextOf("titleText"));
        // The larger damage comes first although it was recorded last. Bars are relative to the
        // largest, so 100 of 300 fills a third, and a source without kills shows 0.
        Assert.Equal(
            [("icon_MagicBullet", "300", "4", 1), ("icon_BoomFireBall", "100", "0", 1 / 3f)],
            game.FindAll("Bars/Row").Select(Read));
        Assert.Equal([.. Result.items, .. Result.jewels], Slots(game).Select(slot => slot.Get<ItemUIBase>().itemInfo));

        // Neither a press inside nor one that closes a reward's description closes the summary.
        game.Click("Summary/Window");
        game.Click(Slots(game)[0]);
        game.PressOutside();
        Assert.Equal((true, false, before), (game.IsShown("Summary"), game.IsShown("Des"), game.Player.money));

        game.PressOutside();
        // One press more than needed, to show that the rewards are not paid a second time.
        game.PressOutside();
        Assert.Equal((false, before + won), (game.IsShown("Summary"), game.Player.money));

        static (string?, string, string, float) Read(Widget row) => (
            row.Child<Image>("icon").Sprite?.Name,
            row.Child<Label>("harmText").Text,
            row.Child<Label>("killText").Text,
            row.Child<Image>("fillBar").FillAmount);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void OneVideoDoublesWhatHasNotBeenGrantedYet(bool closesFirst, int factor)
    {
        using var game = AfterVictory();
        // With a single jewel of count 1, the player's jewels grow by exactly the factor.
        Result.jewels = [new(1, 1, 1)];
        var (money, jewels, won) = (game.Player.money, JewelCount(), Result.items[0].count);

        // Starting the video logs this text as an error, so it is announced before the click.
        game.ExpectError("开始播放");
        game.Click("adButton");
        Assert.False(game.Find("adButton").Get<Button>().Interactable);
        // Closing first grants the plain rewards, so the video that ends afterwards finds nothing
        // left to double.
        if (closesFirst) UIManager.Instance.OnListenedclose();
        game.Wait(6);
        if (!closesFirst)
        {
            // The open summary must show the doubled amounts in the same slots: one for each item
            // and one for the jewel.
            Assert.Equal((Result.items.Count + 1, $"{2 * won}"), (Slots(game).Count, game.TextOf("rewardContent/Count")));
            game.Click("Summary/Close");
        }

        Assert.Equal((money + factor * won, jewels + factor), (game.Player.money, JewelCount()));

        int JewelCount() => game.Player.jewels.Sum(jewel => jewel.count);
    }

    [Fact]
    public void GivingUpAtOnceIsADefeatWithNothingToDouble()
    {
        using var game = HeadlessGame.InEmptyBattle();
        game.Click("Pause", "Exit");
        game.WaitForScene("Main");
        game.Wait(0.5);

        Assert.Equal(("失败", false), (game.TextOf("titleText"), game.IsShown("Bars/Row")));
        // Without rewards there is nothing to double, so the video can't be started.
        Assert.False(game.Find("adButton").Get<Button>().Interactable);
    }

    private static List<Widget> Slots(HeadlessGame game) => [.. game.Find("rewardContent").Children.OfType<Widget>()];

    /// <summary>
    /// Damage is recorded smallest first, so that a correct ranking can't come from the recording
    /// order. The caller disposes the returned game.
    /// </summary>
    private static HeadlessGame AfterVictory()
    {
        var game = HeadlessGame.InEmptyBattle();
        game.Fight.RecordDamage(100, "BoomFireBall");
        game.Fight.RecordDamage(300, "MagicBullet");
        game.Fight.killStatistics["MagicBullet"] = 4;
        while (game.Fight.level < 7) game.Fight.AddExp(game.Fight.CurrentNeedExp);
        game.Fight.EndGame(true);
        game.WaitForScene("Main");
        game.Wait(1);
        return game;
    }
}
