using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game.Services.Local;

/// <summary>
/// The desktop's stand-in for a phone's ads service, drawn by the game itself: a soft banner strip
/// along the bottom, a full-screen interstitial with a close control, and a short rewarded
/// presentation that pays only when watched to its end. Like a real SDK it raises its events on
/// another thread, one after another in order. <see cref="Attach"/> it to the frame loop before the
/// first frame; until then nothing loads.
/// </summary>
/// <param name="loadDelay">Seconds of game time a load takes.</param>
/// <param name="failLoads">Every load fails, as with no network.</param>
/// <param name="failShows">Rewarded ads fail to show.</param>
public sealed class LocalAdsService(float loadDelay = 1f, bool failLoads = false, bool failShows = false) : IAdsService
{
    public const string FailureText = "no ad: the local stand-in is set to fail";

    private readonly Lock _gate = new();
    private Task _events = Task.CompletedTask;

    public float LoadDelay => loadDelay;
    public bool FailLoads => failLoads;
    public bool FailShows => failShows;

    internal LocalAdsStage? Stage { get; private set; }

    /// <summary>Builds the stand-in's pictures under the loop's persistent root, over every screen.</summary>
    public void Attach(GameLoop loop) => Stage = LocalAdsSetup.Build(loop, this);

    public void Initialize(Action done) => Raise(done);

    public IBannerAd CreateBanner(string unitId) => new LocalBannerAd(this);

    public IInterstitialAd CreateInterstitial(string unitId) => new LocalInterstitialAd(this);

    public IRewardedAd CreateRewarded(string unitId) => new LocalRewardedAd(this);

    /// <summary>Waits until every event raised so far has been delivered.</summary>
    public void WaitForEvents()
    {
        Task last;
        lock (_gate) last = _events;
        // Not Task.Wait: it may run a task that has not started yet on the waiting thread, and the
        // events must arrive on another thread, as they do from a real service.
        ((IAsyncResult)last).AsyncWaitHandle.WaitOne();
    }

    /// <summary>Delivers an event on a pool thread, after every event raised before it.</summary>
    internal void Raise(Action? handler)
    {
        if (handler is null) return;
        lock (_gate) _events = _events.ContinueWith(_ => handler(), TaskScheduler.Default);
    }
}
