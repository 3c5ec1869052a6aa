using SlimeGarden.Game.Core;
using SlimeGarden.Game.Services;

namespace SlimeGarden.Game.Items;

public sealed partial class ShopManager
{
    /// <summary>Year × 10000 + month × 100 + day of a local date.</summary>
    public static int DateValue(DateOnly date) => date.Year * 10000 + date.Month * 100 + date.Day;

    /// <summary>Run each time the shop opens: the daily gift is due when it was last taken before today.</summary>
    public void DailyCheck()
    {
        today = Today();
        if (LastShowAd < today) AdBefore();
        else AdAfter();
    }

    /// <summary>The daily-gift button: while the gift is due, a rewarded ad pays it.</summary>
    public void PushDaily()
    {
        if (LastShowAd < today) AdsReword.Instance?.UserChoseToWatchAd(AdsReword.DailyGiftReward);
    }

    /// <summary>The reward of the daily ad: one of each item.</summary>
    public void GetDaily()
    {
        SEManager.instance?.uise(Sfx.Purchase);
        HaveItem.HaveSummon = Counts.Add(HaveItem.HaveSummon, 1);
        HaveItem.HaveHoihoi = Counts.Add(HaveItem.HaveHoihoi, 1);
        HaveItem.HaveRareHoihoi = Counts.Add(HaveItem.HaveRareHoihoi, 1);
        SaveStore.Save(SaveKeys.HaveSummon, HaveItem.HaveSummon);
        SaveStore.Save(SaveKeys.HaveHoihoi, HaveItem.HaveHoihoi);
        SaveStore.Save(SaveKeys.HaveRareHoihoi, HaveItem.HaveRareHoihoi);
        var items = HaveItem.instance;
        items?.SetHaveSummon();
        items?.SetHaveHoihoi();
        items?.SetHaveRareHoihoi();
        AdAfter();
    }

    private int Today() => DateValue(Clock.LocalDate(Clock.UtcNow));

    private void AdBefore() => SetScale(DailyMask, false);

    /// <summary>Marks today's gift as taken; a date in the future (a clock moved back) is pulled back to today.</summary>
    private void AdAfter()
    {
        LastShowAd = Today();
        SaveStore.Save(SaveKeys.LastShowAd, LastShowAd);
        SetScale(DailyMask, true);
    }
}
