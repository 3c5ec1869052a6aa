using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Game.Services.Local;

/// <summary>
/// The stand-in ads on screen: it times the loads in game time and shows the banner strip, the
/// interstitial page and the rewarded presentation. Everything here runs on the frame loop; only the
/// events it raises leave it, through the service, on another thread.
/// </summary>
public sealed class LocalAdsStage : Behaviour
{
    // Set up with the stage.
    public LocalAdsService Service = null!;
    public Node Banner = null!;
    public Node Interstitial = null!;
    public FadeIn InterstitialFade = null!;
    public LocalRewardedPlayer Rewarded = null!;

    private LocalInterstitialAd? _interstitial;

    protected override void Awake()
    {
        Banner.LocalScale = Vector3.Zero;
        Interstitial.LocalScale = Vector3.Zero;
    }

    public void BeginLoad(LocalAd ad) => StartSequence(nameof(LoadCor), LoadCor(ad));

    public void ShowBanner(bool shown) => Banner.LocalScale = shown ? Vector3.One : Vector3.Zero;

    public void ShowInterstitial(LocalInterstitialAd ad)
    {
        _interstitial = ad;
        Interstitial.LocalScale = Vector3.One;
        InterstitialFade.Play();
    }

    /// <summary>The interstitial's close control.</summary>
    public void CloseInterstitial()
    {
        Interstitial.LocalScale = Vector3.Zero;
        var ad = _interstitial;
        _interstitial = null;
        ad?.RaiseClosed();
    }

    public void PlayRewarded(LocalRewardedAd ad) => Rewarded.Play(ad);

    /// <summary>An interstitial or rewarded page covers the screen.</summary>
    public bool IsShowingPage => _interstitial is not null || Rewarded.IsPlaying;

    /// <summary>The back key: closes the page on screen as its close control would (a rewarded one earns nothing).</summary>
    public void ClosePage()
    {
        if (_interstitial is not null) CloseInterstitial();
        else if (Rewarded.IsPlaying) Rewarded.Close();
    }

    private IEnumerator<Wait> LoadCor(LocalAd ad)
    {
        yield return Wait.Seconds(Service.LoadDelay);
        if (ad.IsDestroyed) yield break;
        if (Service.FailLoads) ad.FailLoad();
        else ad.FinishLoad();
    }
}
