/*
 * Starts the game headless at its launch scene and follows start-up through the asset steps to the
 * begin scene, a download dialog, a quit or a stop. Each test has its own AssetHost, which
 * publishes versions, records requests and can break a chosen file. In host mode the main and the
 * fallback address both lead to that host, so a file must be published, or its fault set, before
 * the game starts. Two smaller tests cover clearing the cache and formatting sizes.
 */
namespace Torvessa.Tests.Game;

public sealed class LaunchTests : IDisposable
{
    private readonly AssetHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void OfflineStartUpReachesTheStartPageWithoutAsking()
    {
        using var game = new HeadlessGame(new() { FirstScene = LaunchScene.Name });

        game.WaitUntil(() => Stage.SceneName == BeginScene.Name);

        var version = AssetStore.BuiltIn.Manifest.Version;
        string[] steps = ["资源包初始化成功！", "初始化完成", "Request package version : " + version, "Not found any download files !"];
        // Filtering the log keeps its order and its repeats, so a step that is missing, doubled or
        // out of turn fails while unrelated messages are ignored.
        Assert.Equal(steps, game.Logged.Where(steps.Contains));
        Assert.InRange(Time.RealNow, 6.5, 6.7);
        Assert.Equal(90, Time.TargetFrameRate);
    }

    [Fact]
    public void AConfirmedUpdateIsDownloadedAndUsedByThisGameOnly()
    {
        // One byte per letter gives 3145728 + 1048576 + 1048576 = 5242880 bytes, the 5.00 MB of
        // the dialog.
        host.Publish("2", ("a.json", new('a', 3 << 20)), ("b.json", new('b', 1 << 20)), ("c.json", new('c', 1 << 20)));
        using (var game = InHostMode())
        {
            game.WaitForWorkers(() => game.IsShown("dialog"));
            Assert.Equal("Request package version : 2\n发现新文件数量：3\n总共大小为5.00 MB\n是否开始下载？(取消则退出游戏)\n", game.TextOf("updateInfo"));
            Assert.DoesNotContain("a.json", host.Requests);

            game.Click("confirmButton");
            game.WaitForWorkers(() => Stage.SceneName == BeginScene.Name);

            string[] steps = ["开始下载：文件名：a.json，文件大小：3145728", "文件总数：3，已下载文件数：3，下载总大小：5242880，已下载大小5242880", "下载成功", "更新完成"];
            Assert.Equal(steps, game.Logged.Where(steps.Contains));
            Assert.Equal(3 << 20, CommonUtil.GetAssetByName<string>("a")?.Length);
        }

        // Disposing the game must also take its downloaded assets out of the static store, or they
        // would leak into later tests.
        Assert.Null(AssetStore.Text("a"));
    }

    [Fact]
    public void DecliningTheDownloadQuits()
    {
        host.Publish("2", ("a.json", "a"));
        using var game = InHostMode();
        game.WaitForWorkers(() => game.IsShown("dialog"));

        game.Click("cancelButton");

        Assert.True(game.Runtime.IsQuitRequested);
        Assert.DoesNotContain("a.json", host.Requests);
    }

    [Theory]
    [InlineData("version.txt", "无法获取资源版本")]
    [InlineData("manifest.json", "无法更新资源清单")]
    [InlineData("a.json", "下载失败！")]
    public void AFailedStepStopsStartUpAndSaysSo(string brokenFile, string status)
    {
        host.Publish("2", ("a.json", "news"));
        host.Faults[brokenFile] = AssetHost.Fault.Cut;
        using var game = InHostMode();

        // A broken version or manifest ends start-up before there is anything to confirm, so the
        // wait also accepts a vanished busy sign. Only the broken asset needs the confirming
        // click.
        game.WaitForWorkers(() => game.IsShown("dialog") || !game.IsShown("busySign"));
        if (game.IsShown("dialog")) game.Click("confirmButton");
        game.WaitForWorkers(() => game.TextOf("statusMessage").StartsWith(status));
        // Leaves time for a wrongly continued start-up to change the scene.
        game.Wait(10);

        Assert.Equal(LaunchScene.Name, Stage.SceneName);
    }

    [Fact]
    public void ClearingTheCacheReportsItsOutcome()
    {
        using var game = HeadlessGame.InMainMenu();

        AssetCacheManager.Instance.ClearNoUse();

        game.WaitForWorkers(() => game.TopMessage == "清理成功");
    }

    /// <summary>
    /// A size must exceed a threshold to move up a unit: 1048576 is still 1024.00 KB, and one byte
    /// more is 1.00 MB.
    /// </summary>
    [Theory]
    [InlineData(1024, "1024.00 B")]
    [InlineData(1536, "1.50 KB")]
    [InlineData(1048576, "1024.00 KB")]
    [InlineData(1048577, "1.00 MB")]
    public void ASizeOnAThresholdTakesTheSmallerUnit(long bytes, string text) =>
        Assert.Equal(text, ResourceManager.FormatStorage(bytes));

    private HeadlessGame InHostMode() => new(new()
    {
        FirstScene = LaunchScene.Name,
        Settings = new()
        {
            ["Assets:PlayMode"] = "Host",
            ["Assets:MainHost"] = host.Address,
            ["Assets:FallbackHost"] = host.Address,
        },
    });
}
