namespace Torvessa.Game.Services;

/// <summary>Stands in for an ad network: its videos are a card that the game draws itself. It uses no network.</summary>
public sealed class LocalAdProvider : IAdProvider
{
    public string Name => "LocalAds";
    public bool IsInitialised { get; private set; }

    public void Initialise(AdMedia media, IAdPrivacy privacy) => IsInitialised = true;

    public void RequestPermissions() { }

    public IRewardVideo Create(RewardVideoRequest request) => new LocalRewardVideo(request);

    private sealed class LocalRewardVideo(RewardVideoRequest request) : IRewardVideo
    {
        private SceneObject? card;

        public void Load(IAdLoadListener listener) => CallBack(() =>
        {
            listener.OnCached(this);
            listener.OnLoaded(this);
        });

        public void Show(IAdInteractionListener listener)
        {
            card = Stage.Add(VideoCardLayout.Build());
            card.Get<VideoCard>().Ended += isWatched => End(listener, isWatched);
            CallBack(() =>
            {
                listener.OnEvent(this, AdEvent.AdShow);
                listener.OnEvent(this, AdEvent.AdValidShow);
            });
        }

        public void Dispose() => card?.Hidden().Destroy();

        /// <summary>
        /// Calls from another thread, as a network would, but waits for it, so that a seed still replays a run.
        /// </summary>
        private static void CallBack(Action call)
        {
            var thread = new Thread(() => Log.Guard(call));
            thread.Start();
            thread.Join();
        }

        private void End(IAdInteractionListener listener, bool isWatched)
        {
            Dispose();
            CallBack(() =>
            {
                listener.OnEvent(this, isWatched ? AdEvent.VideoComplete : AdEvent.SkippedVideo);
                listener.OnRewardVerify(
                    this, new(isWatched, request.RewardCount, request.RewardName, 0, isWatched ? "watched" : "skipped"));
                listener.OnEvent(this, AdEvent.AdClose);
            });
        }
    }
}
