/*
 * Keeps the current banner in a static field and starts the ads service for the other two managers
 * as well. Once initialization is reported, the first banner, rewarded and interstitial requests
 * go out together. Service callbacks pass through the inherited queue, so their handlers run in
 * this manager's update.
 */
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Services;

/// <summary>The banner advertisement along the bottom of the screen; it also starts the ads service.</summary>
public sealed class AdsBannar : AdsManager
{
    public static AdsBannar? Instance;

    public static IBannerAd? bannerView;

    static AdsBannar() => ResetClassState();

    internal static void ResetClassState()
    {
        Instance = null;
        bannerView = null;
    }

    protected override void Awake()
    {
        if (SingleInstance.Register(ref Instance, this)) Node.KeepAcrossScreens();
    }

    protected override void Start() => Ads.Initialize(() => Post(Initialized));

    /// <summary>Replaces the banner with a new one and loads it.</summary>
    public void RequestBanner()
    {
        // The old banner goes first, because the assignment below drops the reference needed to
        // destroy it.
        bannerView?.Destroy();
        var banner = Ads.CreateBanner(ServiceSettings.BannerAdUnit);
        bannerView = banner;
        // Captures the local, not the static field, so a late load still reports its own banner's
        // size.
        banner.Loaded += () => Post(() => HandleAdLoaded(banner));
        banner.FailedToLoad += error => PostLog("HandleFailedToReceiveAd event received with message: " + error);
        banner.Opening += () => PostLog("HandleAdOpened event received");
        banner.Closed += () => PostLog("HandleAdClosed event received");
        banner.Load();
    }

    public void Show() => bannerView?.Show();

    public void Hide() => bannerView?.Hide();

    private void Initialized()
    {
        RequestBanner();
        AdsReword.Instance?.RequestRewardAd();
        AdsInterstitial.Instance?.RequestInterstitial();
    }

    private void HandleAdLoaded(IBannerAd banner)
    {
        Log.Info("HandleAdLoaded event received");
        Log.Info($"Ad Height: {banner.HeightInPixels}, width: {banner.WidthInPixels}");
    }
}
