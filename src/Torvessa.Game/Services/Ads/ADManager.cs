/*
 * Takes a request for a rewarded video from loading to reward. LoadRewardVideoAd stores the action
 * and starts a coroutine that waits for the provider, replaces the current video and loads it. The
 * load listener then calls PlayRewardVideoAd, and the interaction listener runs the stored action.
 * AwakeCallBack must come first, since it records the main thread and reads the settings that Init
 * hands over.
 */
namespace Torvessa.Game.Services;

/// <summary>Plays a rewarded video on request, and runs the requester's action once the reward is verified.</summary>
public sealed partial class ADManager : ManagerBase<ADManager>
{
    private const string ServiceTag = "[广告] ";
    private const string EventTag = "[广告事件]";
    private const int RewardCount = 9;

    /// <summary>
    /// Static, because the listeners' static reports read it through IsOnMainThread; it means
    /// nothing until AwakeCallBack has set it.
    /// </summary>
    private static int mainThreadId;

    private AdSettings settings = new();
    private Action? _successAction;
    /// <summary>
    /// The video of the latest load. The load listener compares against it to ignore one that has
    /// been replaced.
    /// </summary>
    private IRewardVideo? currentAd;

    public IAdProvider Provider { get; set; } = new LocalAdProvider();

    private static bool IsOnMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    public static void ShowText(string content) => Log.Info($"{ServiceTag}{content} | Time: {Time.Wall.GetLocalNow():g}");

    public void Init()
    {
        Provider.Initialise(settings.ToMedia(), new FormalCustomControllerWrapper());
        // Does nothing but log if the provider is still starting up. LocalAdProvider is ready at
        // once, so there the request goes through.
        RequestPermission();
        ShowText("初始化完毕");
    }

    public void RequestPermission()
    {
        if (!CheckInitialised()) return;
        Provider.RequestPermissions();
        ShowText("请求权限");
    }

    /// <summary>Loads a video and shows it. Only the latest request's action is kept.</summary>
    public void LoadRewardVideoAd(Action successAction)
    {
        _successAction = successAction;
        Run(LoadWhenInitialised());
    }

    public void PlayRewardVideoAd()
    {
        if (!CheckInitialised()) return;
        Log.Error(EventTag + (currentAd is null ? " 未加载好视频,无法播放!" : " 开始播放"));
        // With no video this is skipped, and only the log line above tells of it.
        currentAd?.Show(new RewardVideoInteractionListener(this, Runtime.Current));
    }

    protected override void AwakeCallBack()
    {
        mainThreadId = Environment.CurrentManagedThreadId;
        // Keeps the manager, and a load it is waiting on, alive through a change of scene.
        SceneObject.OutlivesScene = true;
        settings = AdSettings.Read(Runtime.Current.Settings);
        Init();
    }

    private IEnumerable<Wait> LoadWhenInitialised()
    {
        if (!Provider.IsInitialised)
        {
            ShowText(Provider.Name + " 没有初始化!将自动初始化");
            Init();
            // A provider may finish starting later, so the coroutine waits here; Create and Load
            // need it ready.
            yield return Wait.Until(() => Provider.IsInitialised);
            ShowText(Provider.Name + " 初始化完毕");
        }

        // The old video goes first, which for a local one also takes its card off the screen.
        currentAd?.Dispose();
        currentAd = Provider.Create(new(settings.RewardName, RewardCount, settings.RewardSpaceId));
        currentAd.Load(new RewardVideoAdLoadListener(this, Runtime.Current));
    }

    /// <summary>
    /// Logs when the provider is not ready, so callers need only return on false.
    /// </summary>
    private bool CheckInitialised()
    {
        if (!Provider.IsInitialised) ShowText(Provider.Name + " 需要先初始化!");
        return Provider.IsInitialised;
    }
}
