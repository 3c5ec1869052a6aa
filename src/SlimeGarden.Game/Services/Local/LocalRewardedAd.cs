using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game.Services.Local;

/// <summary>The stand-in rewarded ad: a short presentation that earns its reward when it runs to the end.</summary>
public sealed class LocalRewardedAd(LocalAdsService service) : LocalAd(service), IRewardedAd
{
    public event Action<string>? FailedToShow;
    public event Action<AdReward>? EarnedReward;

    public override void Show()
    {
        if (Service.FailShows)
        {
            Raise(FailedToShow, LocalAdsService.FailureText);
            return;
        }
        if (Open()) Service.Stage?.PlayRewarded(this);
    }

    internal void Earn() => Raise(EarnedReward, new AdReward(1, "reward"));
}
