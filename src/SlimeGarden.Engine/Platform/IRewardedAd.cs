namespace SlimeGarden.Engine.Platform;

/// <summary>An ad the player watches for a reward; closing it early earns nothing.</summary>
public interface IRewardedAd : IAd
{
    /// <summary>Loaded and not yet shown: <see cref="IAd.Show"/> will show it.</summary>
    bool IsLoaded { get; }

    /// <summary>The ad could not be shown; the argument is the service's message.</summary>
    event Action<string>? FailedToShow;

    /// <summary>The player watched far enough to earn the reward; the ad may still be on screen.</summary>
    event Action<AdReward>? EarnedReward;
}
