/*
 * Carries a rewarded video from loading to its reward: IAdProvider.Create gives the video, Load
 * reports to one listener, and Show reports to another.
 */
namespace Torvessa.Engine.Ads;

/// <summary>One video: loaded once, then shown once. Disposing of it takes it off the screen.</summary>
public interface IRewardVideo : IDisposable
{
    void Load(IAdLoadListener listener);

    void Show(IAdInteractionListener listener);
}

public interface IAdLoadListener
{
    void OnError(int code, string? message);

    void OnCached(IRewardVideo video);

    void OnLoaded(IRewardVideo video);
}

public interface IAdInteractionListener
{
    void OnEvent(IRewardVideo video, AdEvent happened);

    /// <summary>
    /// A call is not in itself a yes, since the verdict can hold IsVerified as false.
    /// </summary>
    void OnRewardVerify(IRewardVideo video, RewardVerdict verdict);
}

public enum AdEvent
{
    AdShow,
    AdClose,
    VideoComplete,
    VideoError,
    SkippedVideo,
    AdClick,
    AdValidShow,
}

public sealed record RewardVerdict(bool IsVerified, int Amount, string RewardName, int Code, string Message);
