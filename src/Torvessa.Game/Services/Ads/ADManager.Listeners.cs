/*
 * Holds the objects through which an ad provider asks about privacy and reports on a video. A
 * finished load leads to playing the video, and a verified reward leads to the requester's action.
 * Both steps go through Runtime.Post, while plain logging is done on the calling thread.
 */
namespace Torvessa.Game.Services;

// What the provider is handed. Its calls come on any thread, so whatever touches the game is posted to the main one.
public sealed partial class ADManager
{
    /// <summary>Tells the provider nothing about the player.</summary>
    private sealed class FormalCustomControllerWrapper : IAdPrivacy
    {
        public Vector2? Location => null;
        public string? AdvertisingId => null;
        public string? User => null;
        public string Imei => "";

        /// <summary>
        /// Refuses whatever permission is asked about, including any added to AdPermission later.
        /// </summary>
        public bool Allows(AdPermission permission) => false;
    }

    private sealed class RewardVideoAdLoadListener(ADManager example, Runtime runtime) : IAdLoadListener
    {
        /// <summary>
        /// Only logs: nothing is played and the requester's action does not run.
        /// </summary>
        public void OnError(int code, string? message) => Log.Error($"加载激励视频错误! 错误 code: {code} message: {message ?? "NULL"}");

        /// <summary>
        /// Playback waits for OnLoaded, which LocalAdProvider calls right after this.
        /// </summary>
        public void OnCached(IRewardVideo video) => Report(video, "素材 Cached 完毕!");

        public void OnLoaded(IRewardVideo video)
        {
            Report(video, "素材 Load 完毕!");
            runtime.Post(() =>
            {
                // A newer request may have replaced the video while it loaded, and then the old
                // one must not play. The check sits inside the post so that currentAd is read on
                // the main thread.
                if (video == example.currentAd) example.PlayRewardVideoAd();
            });
        }

        /// <summary>
        /// LocalAdProvider calls from a thread of its own, so with it the last value reads False.
        /// </summary>
        private static void Report(IRewardVideo video, string what) => ShowText(
            $"{video.GetType().Name}{what} ad != null: True Thread On MainThread: {IsOnMainThread}");
    }

    private sealed class RewardVideoInteractionListener(ADManager example, Runtime runtime) : IAdInteractionListener
    {
        public void OnEvent(IRewardVideo video, AdEvent happened)
        {
            Report(video, "On" + happened);
            if (happened == AdEvent.AdClick) Log.Error("激励视频 点击");
        }

        public void OnRewardVerify(IRewardVideo video, RewardVerdict verdict)
        {
            var (isVerified, amount, name, code, message) = verdict;
            Report(
                video,
                $"OnRewardVerify rewardVerify: {isVerified} rewardAmount: {amount} rewardName: {name}"
                    + $" code: {code} msg: {message}");
            // A skipped video arrives with isVerified false and earns nothing. The action is
            // looked up when the posted call runs, so it is the latest request's.
            if (isVerified) runtime.Post(() => example._successAction?.Invoke());
        }

        private static void Report(IRewardVideo video, string what) => ShowText($"{EventTag} {video.GetType().Name} {what}");
    }
}
