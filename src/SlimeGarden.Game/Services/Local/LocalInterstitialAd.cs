using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game.Services.Local;

/// <summary>The stand-in interstitial: a full-canvas page the player closes.</summary>
public sealed class LocalInterstitialAd(LocalAdsService service) : LocalAd(service), IInterstitialAd
{
    public override void Show()
    {
        if (Open()) Service.Stage?.ShowInterstitial(this);
    }
}
