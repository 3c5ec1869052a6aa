using System.Numerics;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Services;

namespace SlimeGarden.Game.Items;

public sealed partial class ShopManager
{
    private static readonly Vector3 PopupPosition = new(0, -300, 0);

    public bool BuySummon()
    {
        if (!Buy(ItemPrice0, ref HaveItem.HaveSummon, SaveKeys.HaveSummon)) return false;
        HaveItem.instance?.SetHaveSummon();
        return true;
    }

    public bool BuyHoihoi()
    {
        if (!Buy(ItemPrice1, ref HaveItem.HaveHoihoi, SaveKeys.HaveHoihoi)) return false;
        HaveItem.instance?.SetHaveHoihoi();
        return true;
    }

    public bool BuyRareHoihoi()
    {
        if (!Buy(ItemPrice2, ref HaveItem.HaveRareHoihoi, SaveKeys.HaveRareHoihoi)) return false;
        HaveItem.instance?.SetHaveRareHoihoi();
        return true;
    }

    public bool BuyProteinSupply()
    {
        if (!BuySupply(ref HaveItem.HaveProteinSupplement, SaveKeys.HaveProteinSupplement, SetProteinSupplyCount, ProteinPrice)) return false;
        Achievement.Instance?.AchieveSet6(HaveItem.HaveProteinSupplement);
        Achievement.Instance?.AchieveSet7(HaveItem.HaveProteinSupplement);
        return true;
    }

    public bool BuyVitaminSupply()
    {
        if (!BuySupply(ref HaveItem.HaveVitaminSupplement, SaveKeys.HaveVitaminSupplement, SetVitaminSupplyCount, VitaminPrice)) return false;
        Achievement.Instance?.AchieveSet8(HaveItem.HaveVitaminSupplement);
        Achievement.Instance?.AchieveSet9(HaveItem.HaveVitaminSupplement);
        return true;
    }

    public bool BuyCollagenSupply()
    {
        if (!BuySupply(ref HaveItem.HaveCollagenSupplement, SaveKeys.HaveCollagenSupplement, SetCollagenSupplyCount, CollagenPrice)) return false;
        Achievement.Instance?.AchieveSet10(HaveItem.HaveCollagenSupplement);
        Achievement.Instance?.AchieveSet11(HaveItem.HaveCollagenSupplement);
        return true;
    }

    /// <summary>Sap reports to no achievement.</summary>
    public bool BuySapSupply() => BuySupply(ref HaveItem.HaveSap, SaveKeys.HaveSap, SetSapCount, SapPrice);

    public void BuyCoin300() => AddCoins(300);
    public void BuyCoin1000() => AddCoins(1000);
    public void BuyCoin2000() => AddCoins(2000);

    /// <summary>Closes the notice window shown after coins were added.</summary>
    public void CloseWindow()
    {
        SEManager.instance?.uise(Sfx.Close);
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

    /// <summary>
    /// Pays <paramref name="price"/> for one more of <paramref name="count"/>; when coins are short
    /// nothing changes but the pop-up that says so.
    /// </summary>
    private static bool Buy(int price, ref int count, string key)
    {
        if (HaveItem.HaveCoin < price)
        {
            instance?.ShowShortOfCoins();
            return false;
        }
        SEManager.instance?.uise(Sfx.Purchase);
        HaveItem.HaveCoin -= price;
        count = Counts.Add(count, 1);
        SaveStore.Save(SaveKeys.HaveCoin, HaveItem.HaveCoin);
        SaveStore.Save(key, count);
        HaveItem.instance?.SetHaveCoin();
        return true;
    }

    private void ShowShortOfCoins()
    {
        if (CantAnimation is null || Node.Parent is not { } page) return;
        // Made at the origin first: the copy fixes the end of its rise when it is created.
        CantAnimation.Instantiate(page, Vector3.Zero).LocalPosition = PopupPosition;
    }

    private void AddCoins(int coins)
    {
        SEManager.instance?.uise(Sfx.Purchase);
        SetScale(Mask, true);
        Window?.TweenScale(Vector3.One, 0.2f);
        // Coin packs cost nothing on the desktop: a player may keep pressing.
        HaveItem.HaveCoin = Counts.Add(HaveItem.HaveCoin, coins);
        SaveStore.Save(SaveKeys.HaveCoin, HaveItem.HaveCoin);
        HaveItem.instance?.SetHaveCoin();
    }
}
