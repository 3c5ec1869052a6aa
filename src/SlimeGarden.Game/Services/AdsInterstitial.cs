using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;

namespace SlimeGarden.Game.Services;

/// <summary>The full-screen advertisement shown between windows, kept loaded and ready.</summary>
public sealed class AdsInterstitial : AdsManager
{
    // A failed load is tried again after a pause that doubles up to a minute, so that a service that
    // fails at once (no network) is not asked again on every frame.
    private const float FirstRetryDelay = 1;
    private const float MaxRetryDelay = 60;

    public static AdsInterstitial? Instance;

    public static IInterstitialAd? interstitial;

    private float _retryDelay = FirstRetryDelay;

    public event Action? OnOpeningAd;
    public event Action? OnClosedAd;

    static AdsInterstitial() => ResetClassState();

    internal static void ResetClassState()
    {
        Instance = null;
        interstitial = null;
    }

    protected override void Awake()
    {
        if (SingleInstance.Register(ref Instance, this)) Node.KeepAcrossScreens();
    }

    /// <summary>Asks the ads service for a new interstitial now, in place of any retry that was waiting.</summary>
    public void RequestInterstitial()
    {
        StopSequence(nameof(RetryCor));
        CreateAndLoad();
    }

    /// <summary>How often the game has asked for one, loaded or not: the pacing of the asks shows here.</summary>
    public int ShowRequests { get; private set; }

    /// <summary>Shows the interstitial if one is loaded.</summary>
    public void ShowInterstitialAd()
    {
        ShowRequests++;
        if (interstitial is { IsLoaded: true } ad) ad.Show();
    }

    public void DestroyInterstitialAd()
    {
        interstitial?.Destroy();
        interstitial = null;
    }

    private void CreateAndLoad()
    {
        var ad = Ads.CreateInterstitial(ServiceSettings.InterstitialAdUnit);
        interstitial = ad;
        ad.Loaded += () => Post(HandleLoaded);
        ad.FailedToLoad += error => Post(() => HandleFailedToLoad(ad, error));
        ad.Opening += () => Post(HandleOpening);
        ad.Closed += () => Post(HandleClosed);
        ad.Load();
    }

    private void HandleLoaded()
    {
        Log.Info("HandleAdLoaded event received");
        _retryDelay = FirstRetryDelay;
    }

    private void HandleFailedToLoad(IInterstitialAd ad, string error)
    {
        Log.Info("HandleFailedToReceiveAd event received with message: " + error);
        // A late failure of an interstitial already replaced is not ours to retry.
        if (ReferenceEquals(ad, interstitial)) StartSequence(nameof(RetryCor), RetryCor());
    }

    private void HandleOpening()
    {
        Log.Info("HandleAdOpened event received");
        OnOpeningAd?.Invoke();
    }

    private void HandleClosed()
    {
        Log.Info("HandleAdClosed event received");
        OnClosedAd?.Invoke();
        DestroyInterstitialAd();
        RequestInterstitial();
    }

    private IEnumerator<Wait> RetryCor()
    {
        var delay = _retryDelay;
        _retryDelay = Math.Min(delay * 2, MaxRetryDelay);
        yield return Wait.Seconds(delay);
        CreateAndLoad();
    }
}
