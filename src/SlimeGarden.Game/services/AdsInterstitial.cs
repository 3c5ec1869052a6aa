using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Services;

/// <summary>The full-screen advertisement shown between windows.</summary>
public sealed class AdsInterstitial : Behaviour
{
    public static AdsInterstitial? Instance;

    static AdsInterstitial() => ResetClassState();

    internal static void ResetClassState() => Instance = null;

    protected override void Awake()
    {
        if (SingleInstance.Register(ref Instance, this)) Node.KeepAcrossScreens();
    }

    /// <summary>Asks the ads service for a new interstitial.</summary>
    public void RequestInterstitial()
    {
    }

    /// <summary>How often the game has asked for one, loaded or not: the pacing of the asks shows here.</summary>
    public int ShowRequests { get; private set; }

    /// <summary>Shows an interstitial if one is loaded.</summary>
    public void ShowInterstitialAd()
    {
        ShowRequests++;
    }
}
