using System.Globalization;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;

namespace SlimeGarden.Game.Services;

/// <summary>
/// The rewarded advertisement and the hand-over of its reward to the game. The service reports the
/// reward on its own thread; it only raises a flag there, and the next frame grants the reward.
/// </summary>
public sealed class AdsReword : AdsManager
{
    public const int BonusSummonReward = 0;
    public const int DailyGiftReward = 1;

    public static AdsReword? Instance;

    public static IRewardedAd? rewardedAd;

    // 1 while a reward has been earned and not yet handed to the game. Set on the service's thread,
    // taken on the frame loop with one atomic exchange, so a reward arriving meanwhile is never lost.
    private static int _isRewarded;

    public static bool isRewarded
    {
        get => Volatile.Read(ref _isRewarded) != 0;
        set => Volatile.Write(ref _isRewarded, value ? 1 : 0);
    }

    /// <summary>Reward of the advertisement being shown: 0 bonus summon, 1 daily gift.</summary>
    public static int type;

    static AdsReword() => ResetClassState();

    internal static void ResetClassState()
    {
        Instance = null;
        rewardedAd = null;
        isRewarded = false;
        type = BonusSummonReward;
    }

    protected override void Awake()
    {
        if (SingleInstance.Register(ref Instance, this)) Node.KeepAcrossScreens();
    }

    /// <summary>The reward check, every frame: an earned reward reaches the game on the first frame after it is reported.</summary>
    protected override void Update()
    {
        base.Update();
        if (Interlocked.Exchange(ref _isRewarded, 0) != 0) ShowRewardResult();
    }

    /// <summary>Shows the rewarded ad for reward <paramref name="num"/> if one is loaded; otherwise nothing happens.</summary>
    public void UserChoseToWatchAd(int num)
    {
        if (rewardedAd is not { IsLoaded: true } ad) return;
        type = num;
        ad.Show();
    }

    /// <summary>Asks the ads service for a new rewarded ad, listening to all of its events.</summary>
    public void RequestRewardAd()
    {
        var ad = NewRewardedAd();
        ad.FailedToLoad += error => PostLog("HandleRewardedAdFailedToLoad event received with message: " + error);
        ad.Opening += () => PostLog("HandleRewardedAdOpening event received");
        ad.FailedToShow += message => PostLog("HandleRewardedAdFailedToShow event received with message: " + message);
        ad.Load();
    }

    /// <summary>Asks for a new rewarded ad after a reward or a close, listening only to its load, reward and close.</summary>
    public void CreateAndLoadRewardedAd() => NewRewardedAd().Load();

    /// <summary>Hands the earned reward to the game, then makes the next ad ready.</summary>
    public void ShowRewardResult()
    {
        switch (type)
        {
            case DailyGiftReward:
                ShopManager.instance?.GetDaily();
                break;
            case BonusSummonReward:
                GameManager.instance?.GetBonusSummon();
                break;
        }
        CreateAndLoadRewardedAd();
    }

    private IRewardedAd NewRewardedAd()
    {
        var ad = Ads.CreateRewarded(ServiceSettings.RewardedAdUnit);
        rewardedAd = ad;
        ad.Loaded += () => PostLog("HandleRewardedAdLoaded event received");
        ad.EarnedReward += Earned;
        ad.Closed += () => Post(HandleClosed);
        return ad;
    }

    // On the service's thread: the log line waits for the frame loop; the flag is the hand-over.
    private void Earned(AdReward reward)
    {
        PostLog($"HandleRewardedAdRewarded event received for {reward.Amount.ToString(CultureInfo.InvariantCulture)} {reward.Type}");
        isRewarded = true;
    }

    private void HandleClosed()
    {
        Log.Info("HandleRewardedAdClosed event received");
        CreateAndLoadRewardedAd();
    }
}
