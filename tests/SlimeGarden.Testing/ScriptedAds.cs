using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Testing;

/// <summary>
/// An ads service for tests. Loads finish <see cref="LoadDelay"/> seconds of game time after they
/// are asked for (the host moves the service's time with every frame), or fail while
/// <see cref="FailLoads"/> is set; the test plays the player with <see cref="Earn"/> and
/// <see cref="Close"/>. Every event is raised on a pool thread, as a phone's SDK does, and waited for,
/// so a test sees its effects without racing it.
/// </summary>
public sealed class ScriptedAds : IAdsService
{
    public const string FailureText = "scripted failure";

    private readonly List<ScriptedAd> _created = [];

    public double LoadDelay { get; set; }

    /// <summary>Every load that finishes while this is set fails (the service is offline).</summary>
    public bool FailLoads { get; set; }

    /// <summary>Rewarded ads fail to show while this is set.</summary>
    public bool FailShows { get; set; }

    public int Initializations { get; private set; }

    /// <summary>Seconds of game time since the service began.</summary>
    public double Now { get; private set; }

    /// <summary>Every ad made, in order.</summary>
    public IReadOnlyList<ScriptedAd> Created => _created;

    /// <summary>The interstitial or rewarded ad on screen, or null.</summary>
    public ScriptedAd? Showing { get; internal set; }

    public IEnumerable<ScriptedAd> Of(AdFormat format) => _created.Where(a => a.Format == format);

    public ScriptedAd? Latest(AdFormat format) => _created.LastOrDefault(a => a.Format == format);

    public void Initialize(Action done)
    {
        Initializations++;
        Raise(done);
    }

    public IBannerAd CreateBanner(string unitId) => Create(AdFormat.Banner, unitId);

    public IInterstitialAd CreateInterstitial(string unitId) => Create(AdFormat.Interstitial, unitId);

    public IRewardedAd CreateRewarded(string unitId) => Create(AdFormat.Rewarded, unitId);

    /// <summary>Moves the service's time on and finishes the loads that are due.</summary>
    public void Advance(double seconds)
    {
        Now += seconds;
        var count = _created.Count;
        for (var i = 0; i < count; i++) _created[i].FinishLoadIfDue(Now, FailLoads);
    }

    /// <summary>The player has watched the rewarded ad on screen far enough for its reward.</summary>
    public void Earn(double amount = 1, string type = "reward") => Showing?.Earn(new AdReward(amount, type));

    /// <summary>The player closes the ad on screen.</summary>
    public void Close() => Showing?.Close();

    internal static void Raise(Action? handler)
    {
        if (handler is null) return;
        var delivery = Task.Run(handler);
        // Not Task.Wait, which may run a task not yet started on this very thread.
        ((IAsyncResult)delivery).AsyncWaitHandle.WaitOne();
        delivery.GetAwaiter().GetResult();
    }

    private ScriptedAd Create(AdFormat format, string unitId)
    {
        var ad = new ScriptedAd(this, format, unitId, Now);
        _created.Add(ad);
        return ad;
    }
}
