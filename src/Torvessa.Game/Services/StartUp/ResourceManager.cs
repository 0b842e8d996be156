/*
 * Runs start-up as a chain of coroutines, SetUp, RequestVersion, UpdateManifest and Download, each
 * started by the one before it once that one's own task has ended. They share one package, one
 * cancellation source and the growing dialog text. A failed version or manifest step ends the
 * chain with a stop message, and a download begins only after the player confirms it in the
 * dialog. The start page opens when there is nothing to download or when the download ends without
 * an error.
 */
namespace Torvessa.Game.Services;

/// <summary>Sets up the asset package, brings it up to date with the player's consent, and opens the start page.</summary>
public sealed class ResourceManager : ManagerBase<ResourceManager>
{
    public const string packageName = AssetStore.DefaultName;

    private const float SetUpDelay = 5;
    private const float StepDelay = 0.5f;
    private const float Kilobyte = 1024;
    internal const float Megabyte = 1024 * Kilobyte;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    private readonly AssetPackage package = new(packageName, Runtime.Current.DataFolder);
    private readonly CancellationTokenSource cancellationTokenSource = new();
    /// <summary>
    /// Grows along the chain: RequestVersion adds the version line and AskToDownload the file count
    /// and size, so the dialog shows both.
    /// </summary>
    private string dialogText = "";

    public required AssetSettings Settings { get; init; }
    public required LogConsole logConsole { get; init; }
    public required SceneObject log { get; init; }

    private static UpdateUIManager UpdateScreen => UpdateUIManager.Instance;

    /// <summary>
    /// The bounds are exclusive, so exactly 1024 still reads 1024.00 B, while 1536 reads 1.50 KB.
    /// </summary>
    public static string FormatStorage(float num) => num switch
    {
        > Megabyte => $"{num / Megabyte:0.00} MB",
        > Kilobyte => $"{num / Kilobyte:0.00} KB",
        _ => $"{num:0.00} B",
    };

    public static string FormatSpeed(float speed) => FormatStorage(speed) + "/s";

    public static void StartGame() => Stage.Load(BeginScene.Name);

    protected override void AwakeCallBack() => SceneObject.OutlivesScene = true;

    protected override void OnStart()
    {
        After(SetUpDelay, () => Run(SetUp()));
        Time.TargetFrameRate = 90;
    }

    /// <summary>
    /// Cancels the token that the version request, the manifest update and the download were given,
    /// so they can stop along with this manager.
    /// </summary>
    protected override void DestroyCallBack() => cancellationTokenSource.Cancel();

    private IEnumerable<Wait> SetUp()
    {
        AssetStore.DefaultPackage = package;
        var setUp = package.Initialize(
            Settings.PlayMode == PlayMode.Host ? new RemoteServices(Settings.MainHost, Settings.FallbackHost) : null);
        yield return Wait.For(setUp);
        if (setUp.Failure is { } error) Log.Error("资源包初始化失败：" + error);
        else Log.Info("资源包初始化成功！");
        Run(RequestVersion());
        Log.Info("初始化完成");
    }

    private IEnumerable<Wait> RequestVersion()
    {
        yield return Wait.RealSeconds(StepDelay);
        var request = package.RequestVersion(Timeout, cancellationTokenSource.Token);
        yield return Wait.For(request);
        // Result is read only past this check, because reading it from a failed task would throw.
        if (StopsStartUp(request, "无法获取资源版本")) yield break;

        var packageVersion = request.Result;
        Log.Info("Request package version : " + packageVersion);
        dialogText += "Request package version : " + packageVersion + "\n";
        Run(UpdateManifest(packageVersion));
    }

    private IEnumerable<Wait> UpdateManifest(string packageVersion)
    {
        yield return Wait.RealSeconds(StepDelay);
        var update = package.UpdateManifest(packageVersion, Timeout, cancellationTokenSource.Token);
        yield return Wait.For(update);
        if (!StopsStartUp(update, "无法更新资源清单")) Run(Download());
    }

    private IEnumerable<Wait> Download()
    {
        yield return Wait.RealSeconds(StepDelay);
        var downloader = package.CreateDownloader(new(MaxAtOnce: 10, Retries: 3, Timeout));
        if (downloader.TotalFiles == 0)
        {
            StartGame();
            Log.Info("Not found any download files !");
            yield break;
        }

        AskToDownload(downloader);
        // The loop is entered before the player has answered, so it also polls through the wait
        // for the dialog.
        while (!downloader.IsDone)
        {
            yield return Wait.Frame;
            downloader.Poll();
        }

        Log.Info(downloader.Succeeded ? "更新完成" : "更新失败");
        if (downloader.Error is { } error) Log.Warning(error);
        else StartGame();
    }

    private void AskToDownload(PackageDownloader downloader)
    {
        dialogText += $"发现新文件数量：{downloader.TotalFiles}\n总共大小为{FormatStorage(downloader.TotalBytes)}\n是否开始下载？(取消则退出游戏)\n";
        UpdateScreen.ShowDialog(dialogText);
        logConsole.theSwitch = false;
        log.SetActive(false);
        // Attached ahead of the confirmation handler below, which is what calls Begin, so the
        // reporter hears the download from its start.
        new DownloadReporter(UpdateScreen).Follow(downloader);
        UpdateScreen.OnUpdateConfirmed += confirmed =>
        {
            if (confirmed) downloader.Begin(cancellationTokenSource.Token);
            else Runtime.Current.Quit();
        };
    }

    /// <summary>
    /// Returns true after showing the failure on screen, which tells the calling coroutine to end;
    /// a step without a failure gives false and shows nothing.
    /// </summary>
    private static bool StopsStartUp(Task step, string status)
    {
        if (step.Failure is not { } error) return false;
        Log.Warning(error);
        UpdateScreen.ShowStop($"{status}，请检查网络后重新启动\n<size=20>{error}</size>");
        return true;
    }

    private sealed class RemoteServices(string defaultHostServer, string fallbackHostServer) : IRemoteServices
    {
        /// <summary>
        /// AssetSettings.Read strips trailing slashes from the host, so the separator has to be
        /// added here.
        /// </summary>
        public string GetRemoteMainURL(string fileName) => defaultHostServer + "/" + fileName;

        public string GetRemoteFallbackURL(string fileName) => fallbackHostServer + "/" + fileName;
    }
}
