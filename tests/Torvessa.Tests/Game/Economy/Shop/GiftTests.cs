/*
 * Checks the limits and resets of the shop's gifts. Claim plays one claim to its end, Revisit
 * reloads the menu and reopens the page, and Pass moves the wall clock and the uptime together, so
 * that the two agree. Counts and times of claims live in Preferences and therefore outlast a
 * reload. Tests that want the clocks to disagree set them separately.
 */
namespace Torvessa.Tests.Game;

public sealed class GiftTests
{
    private const string Exhausted = "今日可领取次数已用尽(重置时间:04:00)";

    [Fact]
    public void TheDailyGiftComesBackAtFourAndNotOnAVisit()
    {
        using var game = OnGiftPage();
        Claim(game, "Daily");
        Assert.Equal((1200, 15000, 210), (game.Player.diamond, game.Player.money, game.Player.keyBlue));

        // The game's wall clock starts at noon: 15:59 later it is 03:59, still the same gift day,
        // and two more minutes make it 04:01. The second step has no revisit, so the open page
        // must refresh by itself.
        Pass(game, new(15, 59, 0));
        Revisit(game);
        Assert.Equal(Exhausted, Claim(game, "Daily"));
        Assert.Equal(("今日剩余 0/1", true), (game.TextOf("DailyGift/Remaining"), game.IsShown("DailyGift/Spent")));

        Pass(game, TimeSpan.FromMinutes(2));
        Assert.Equal(("今日剩余 1/1", false), (game.TextOf("DailyGift/Remaining"), game.IsShown("DailyGift/Spent")));
        Claim(game, "Daily");
        // The tuple is evaluated from left to right, so the diamonds are read after the refused
        // claim: 1000 + 2 × 200 = 1400.
        Assert.Equal((Exhausted, 1400), (Claim(game, "Daily"), game.Player.diamond));
        Assert.Equal("2025-06-02T04:01:00.0000000+00:00", Preferences.GetString("Daily_LastClaim"));
    }

    /// <summary>
    /// For Water, three claims of 30 give 90 and the next day's claim makes 120. Welcome and Core
    /// add nothing the next day, since their limits hold for good.
    /// </summary>
    [Theory]
    [InlineData("Welcome", "levelGift", 1, 1, "只可以领取一次哦", 0)]
    [InlineData("Core", "skillCore", 2, 1, "只可以领取两次哦", 0)]
    [InlineData("Water", "washWater", 3, 30, Exhausted, 30)]
    public void AGiftStopsAtItsLimitAndOnlyADailyOneReturns(
        string gift, string item, int claims, int each, string refusal, int nextDay)
    {
        using var game = OnGiftPage();
        var before = game.Player.GetCount(item);

        for (var i = 0; i < claims; i++) Assert.Null(Claim(game, gift));
        Assert.Equal((refusal, claims * each), (Claim(game, gift), game.Player.GetCount(item) - before));

        Pass(game, TimeSpan.FromDays(1));
        Revisit(game);
        Claim(game, gift);
        Assert.Equal(claims * each + nextDay, game.Player.GetCount(item) - before);
    }

    [Fact]
    public void NothingIsGrantedOrCountedBeforeTheVideoEnds()
    {
        using var game = OnGiftPage();
        game.ExpectError("开始播放");

        game.Click("KeysGift/Claim");
        // Two seconds are shorter than the video, for which Claim waits 5.5, so neither the keys
        // nor the remaining count may have moved.
        game.Wait(2);

        Assert.Equal((100, "今日剩余 5/5"), (game.Player.keyPurple, game.TextOf("KeysGift/Remaining")));
    }

    /// <summary>
    /// The gap between the two clocks decides: -4 against 1 is 5 minutes and passes, while gaps of
    /// 10 and 11 reset. An uptime that went backwards resets too, and so do 49 hours although both
    /// clocks agree. The stored daily count stays in each case.
    /// </summary>
    [Theory]
    [InlineData(60, 60, false)]
    [InlineData(-4, 1, false)]
    [InlineData(-10, 1, true)]
    [InlineData(11, 1, true)]
    [InlineData(60, -50, true)]
    [InlineData(49 * 60, 49 * 60, true)]
    public void ClocksThatDisagreeResetOnlyTheFirstGift(int wallMinutes, int bootMinutes, bool resets)
    {
        using var game = OnGiftPage();
        Claim(game, "Welcome");
        Claim(game, "Daily");

        game.WallClock.AdjustTime(game.WallClock.GetUtcNow().AddMinutes(wallMinutes));
        game.Uptime += TimeSpan.FromMinutes(bootMinutes);
        Revisit(game);

        Assert.Equal((!resets, 1), (Preferences.Has("Welcome_Count"), Preferences.GetInt("Daily_Count")));
    }

    [Fact]
    public void UnreadableTimesCountAsAbsent()
    {
        using var game = OnGiftPage(new()
        {
            Prepare = () =>
            {
                // The stored count already equals the daily limit of 1, so the claim succeeds only
                // if the stored time of the last claim is disregarded.
                Preferences.SetString("LastExitSysTime", "soon");
                Preferences.SetString("Daily_LastClaim", "0001-01-01T00:00:00+00:00");
                Preferences.SetInt("Daily_Count", 1);
            },
        });

        Claim(game, "Daily");

        Assert.Equal(1200, game.Player.diamond);
    }

    private static HeadlessGame OnGiftPage(GameSetup? setup = null)
    {
        var game = HeadlessGame.InMainMenu(setup: setup);
        game.Click("商店", "福利");
        return game;
    }

    private static void Revisit(HeadlessGame game)
    {
        game.ReloadMenu();
        game.Click("商店", "福利");
    }

    private static void Pass(HeadlessGame game, TimeSpan time)
    {
        game.WallClock.Advance(time);
        game.Uptime += time;
        game.Step();
    }

    /// <summary>Clicks a gift, sits through its video and closes the reward; gives the refusal, if there is one.</summary>
    private static string? Claim(HeadlessGame game, string gift)
    {
        var button = game.Find($"{gift}Gift/Claim");
        if (button.Get<RewardItemBase>().isNeedAd) game.ExpectError("开始播放");
        game.Click(button);
        // The message is read right after the press, before the wait for the video. A refused
        // claim opens no reward, so it returns before the title check; a granted one must close
        // its popup or that would cover the next click.
        var refusal = game.TopMessage;
        game.Wait(5.5);
        if (refusal is not null) return refusal;

        Assert.Equal("获得奖励", game.TextOf("CommonUI/Title"));
        game.Tap(HeadlessGame.Outside);
        return null;
    }
}
