/*
 * Checks rewarded videos in a running game: when the reward arrives, on which thread, and what the
 * card does to presses. Request records each reward with its thread, so a test can read both from
 * one string.
 */
namespace Torvessa.Tests.Game;

public sealed class VideoTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.InMainMenu();
    private readonly List<string> rewards = [];

    public VideoTests() => game.ExpectError("开始播放");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWatchedVideoRewardsTheLatestRequestOnceOnTheMainThread()
    {
        Request("first");
        Request("second");
        // No reward may come within 4.8 seconds; the next wait brings the total to 10.8.
        game.Wait(4.8);
        Assert.Empty(rewards);

        game.Wait(6);
        Assert.Equal(["second True"], rewards);
        Assert.Contains(game.Logged, line => line.Contains("Load 完毕! ad != null: True Thread On MainThread: False"));
    }

    [Fact]
    public void TheCardKeepsPressesFromTheGameAndSkippingEarnsNothing()
    {
        var panel = Ui.Panel("panel", 100, 100);
        Stage.Find("UICanvas")!.Children(panel);
        UIManager.Instance.OnListenedToclose(panel);
        Request("skipped");
        game.Step(2);

        Assert.False(game.CanReach(game.Find("商店")));
        game.Click("Skip");
        game.Wait(6);
        Assert.Empty(rewards);
        // The panel was registered for closing, so it would be inactive had the press on Skip
        // reached the game too.
        Assert.True(panel.IsActive);
        Assert.False(game.IsShown("VideoCard"));
    }

    private void Request(string name) =>
        ADManager.Instance.LoadRewardVideoAd(() => rewards.Add($"{name} {Runtime.IsOnMainThread}"));
}
