/*
 * Simulates an ad whose progress is driven by its service's clock rather than by real time. Load
 * only sets a due time; the service's Advance later calls FinishLoadIfDue, which raises Loaded or
 * FailedToLoad. Showing a loaded full-screen ad registers it as the service's Showing, through
 * which the test's Earn and Close reach it. Once destroyed, an ad raises no more events.
 */
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Testing;

/// <summary>One ad of <see cref="ScriptedAds"/>; it serves as a banner, an interstitial or a rewarded ad.</summary>
public sealed class ScriptedAd : IBannerAd, IInterstitialAd, IRewardedAd
{
    // Sums of frame deltas; a load due after exactly k frames must not slip one more.
    private const double Slack = 1e-6;

    private readonly ScriptedAds _service;
    private double _dueAt = double.MaxValue;
    private bool _loading;
    private bool _hidden;

    internal ScriptedAd(ScriptedAds service, AdFormat format, string unitId, double createdAt)
    {
        _service = service;
        Format = format;
        UnitId = unitId;
        CreatedAt = createdAt;
    }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opening;
    public event Action? Closed;
    public event Action<string>? FailedToShow;
    public event Action<AdReward>? EarnedReward;

    public AdFormat Format { get; }
    public string UnitId { get; }

    /// <summary>The service's time when the ad was made.</summary>
    public double CreatedAt { get; }

    public bool IsLoaded { get; private set; }
    public bool IsDestroyed { get; private set; }
    public int HeightInPixels => 168;
    public int WidthInPixels => 1080;

    /// <summary>A banner that is loaded and not hidden.</summary>
    public bool IsVisible => IsLoaded && !_hidden && !IsDestroyed;

    public void Load()
    {
        if (IsDestroyed) return;
        _loading = true;
        // Calling again before the load finishes replaces the due time, so one result arrives, not
        // two. Even with zero delay the result waits for the next Advance.
        _dueAt = _service.Now + _service.LoadDelay;
    }

    public void Show()
    {
        if (IsDestroyed) return;
        if (Format == AdFormat.Banner)
        {
            _hidden = false;
            return;
        }
        // Checked before IsLoaded, so an unloaded rewarded ad reports the failure too, and a
        // loaded one stays loaded.
        if (Format == AdFormat.Rewarded && _service.FailShows)
        {
            Raise(FailedToShow, ScriptedAds.FailureText);
            return;
        }
        if (!IsLoaded) return;
        IsLoaded = false;
        _service.Showing = this;
        Raise(Opening);
    }

    public void Hide() => _hidden = true;

    public void Destroy()
    {
        IsDestroyed = true;
        IsLoaded = false;
    }

    internal void FinishLoadIfDue(double now, bool fail)
    {
        // Ten deltas of 0.1 sum to 0.9999999999999999; Slack lets a load due at 1 finish on that
        // tenth frame.
        if (!_loading || IsDestroyed || now + Slack < _dueAt) return;
        // Cleared before raising, so a handler can call Load to retry without its request being
        // wiped.
        _loading = false;
        if (fail)
        {
            Raise(FailedToLoad, ScriptedAds.FailureText);
            return;
        }
        IsLoaded = true;
        Raise(Loaded);
    }

    internal void Earn(AdReward reward) => Raise(EarnedReward, reward);

    internal void Close()
    {
        // Cleared first, so an ad shown by a Closed handler stays registered.
        _service.Showing = null;
        Raise(Closed);
    }

    private void Raise(Action? handler)
    {
        if (!IsDestroyed) ScriptedAds.Raise(handler);
    }

    private void Raise<T>(Action<T>? handler, T value)
    {
        if (!IsDestroyed && handler is not null) ScriptedAds.Raise(() => handler(value));
    }
}
