using System.Numerics;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Services;

namespace SlimeGarden.Game.Items;

public sealed partial class ShopManager
{
    public void BuySummon()
    {
        if (Buy(ItemPrice0, ref HaveItem.HaveSummon, "HaveSummon")) HaveItem.instance?.SetHaveSummon();
    }

    public void BuyHoihoi()
    {
        if (Buy(ItemPrice1, ref HaveItem.HaveHoihoi, "HaveHoihoi")) HaveItem.instance?.SetHaveHoihoi();
    }

    public void BuyRareHoihoi()
    {
        if (Buy(ItemPrice2, ref HaveItem.HaveRareHoihoi, "HaveRareHoihoi")) HaveItem.instance?.SetHaveRareHoihoi();
    }

    public void BuyProteinSupply()
    {
        if (!BuySupply(ref HaveItem.HaveProteinSupplement, "HaveProteinSupplement", SetProteinSupplyCount, ProteinPrice)) return;
        Achievement.Instance?.AchieveSet6(HaveItem.HaveProteinSupplement);
        Achievement.Instance?.AchieveSet7(HaveItem.HaveProteinSupplement);
    }

    public void BuyVitaminSupply()
    {
        if (!BuySupply(ref HaveItem.HaveVitaminSupplement, "HaveVitaminSupplement", SetVitaminSupplyCount, VitaminPrice)) return;
        Achievement.Instance?.AchieveSet8(HaveItem.HaveVitaminSupplement);
        Achievement.Instance?.AchieveSet9(HaveItem.HaveVitaminSupplement);
    }

    public void BuyCollagenSupply()
    {
        if (!BuySupply(ref HaveItem.HaveCollagenSupplement, "HaveCollagenSupplement", SetCollagenSupplyCount, CollagenPrice)) return;
        Achievement.Instance?.AchieveSet10(HaveItem.HaveCollagenSupplement);
        Achievement.Instance?.AchieveSet11(HaveItem.HaveCollagenSupplement);
    }

    /// <summary>Sap reports to no achievement.</summary>
    public void BuySapSupply() => BuySupply(ref HaveItem.HaveSap, "HaveSap", SetSapCount, SapPrice);

    public void BuyCoin300() => AddCoins(300);
    public void BuyCoin1000() => AddCoins(1000);
    public void BuyCoin2000() => AddCoins(2000);

    /// <summary>Closes the notice window shown after coins were added.</summary>
    public void CloseWindow()
    {
        SEManager.instance?.uise(8);
        SetScale(Mask, false);
        Window?.TweenScale(Vector3.Zero, 0.2f);
    }

    /// <summary>A drink or sap: while below the cap, its price rises by 10 with each one bought; both labels follow at once.</summary>
    private bool BuySupply(ref int bought, string key, Action setCount, int priceText)
    {
        if (bought >= MAXSupply || !Buy(SupplyPriceAfter(bought), ref bought, key)) return false;
        setCount();
        SetPriceText(priceText);
        return true;
    }

    /// <summary>Pays <paramref name="price"/> for one more of <paramref name="count"/>; nothing at all happens when coins are short.</summary>
    private static bool Buy(int price, ref int count, string key)
    {
        if (HaveItem.HaveCoin < price) return false;
        SEManager.instance?.uise(11);
        HaveItem.HaveCoin -= price;
        count = Counts.Add(count, 1);
        SaveStore.Save("HaveCoin", HaveItem.HaveCoin);
        SaveStore.Save(key, count);
        HaveItem.instance?.SetHaveCoin();
        return true;
    }

    private void AddCoins(int coins)
    {
        SEManager.instance?.uise(11);
        SetScale(Mask, true);
        Window?.TweenScale(Vector3.One, 0.2f);
        // Coin packs cost nothing on the desktop: a player may keep pressing.
        HaveItem.HaveCoin = Counts.Add(HaveItem.HaveCoin, coins);
        SaveStore.Save("HaveCoin", HaveItem.HaveCoin);
        HaveItem.instance?.SetHaveCoin();
    }
}
