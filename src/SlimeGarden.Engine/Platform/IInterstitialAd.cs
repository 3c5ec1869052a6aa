namespace SlimeGarden.Engine.Platform;

/// <summary>A full-screen ad that the player closes.</summary>
public interface IInterstitialAd : IAd
{
    /// <summary>Loaded and not yet shown: <see cref="IAd.Show"/> will show it.</summary>
    bool IsLoaded { get; }
}
