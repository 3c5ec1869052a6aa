using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Services;

/// <summary>The rewarded advertisement and the hand-over of its reward to the game.</summary>
public sealed partial class AdsReword : Behaviour
{
    public static AdsReword? Instance;

    // Set by the ads service's callbacks, which may come from another thread; read by the frame loop.
    private static volatile bool _isRewarded;

    public static bool isRewarded
    {
        get => _isRewarded;
        set => _isRewarded = value;
    }

    /// <summary>Reward of the advertisement being shown: 0 bonus summon, 1 daily gift.</summary>
    public static int type;

    static AdsReword() => ResetClassState();

    internal static void ResetClassState()
    {
        Instance = null;
        _isRewarded = false;
        type = 0;
    }

    /// <summary>Asks the ads service for a new rewarded advertisement.</summary>
    public void RequestRewardAd()
    {
    }

    protected override void Awake()
    {
        if (SingleInstance.Register(ref Instance, this)) Node.KeepAcrossScreens();
    }
}
