namespace SlimeGarden.Engine.Platform;

/// <summary>
/// The advertisement service: banner, interstitial and rewarded ads, each made as a handle that is
/// loaded with a plain request (no targeting, no extras) and then shown. A service raises the
/// events of its handles, and its initialisation callback, on any thread it likes, as the SDKs of
/// phones do; whoever listens has to carry the news over to the frame loop.
/// </summary>
public interface IAdsService
{
    /// <summary>Starts the service; <paramref name="done"/> is called once it is ready, whatever the outcome.</summary>
    void Initialize(Action done);

    /// <summary>A banner of the anchored adaptive size at the full width of the screen, at its bottom edge.</summary>
    IBannerAd CreateBanner(string unitId);

    IInterstitialAd CreateInterstitial(string unitId);

    IRewardedAd CreateRewarded(string unitId);
}
