using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Services.Local;

namespace SlimeGarden.Game.Items;

/// <summary>
/// The shop window: coins buy the three items, the three drinks and sap; drinks and sap get dearer
/// with each one bought up to a cap. Coin packs add coins, and once a day a rewarded ad pays a gift.
/// </summary>
public sealed partial class ShopManager : Behaviour
{
    public static ShopManager? instance;

    public readonly int ItemPrice0 = 80;
    public readonly int ItemPrice1 = 50;
    public readonly int ItemPrice2 = 50;

    /// <summary>The price of the first drink of a kind, or of the first sap; each one bought adds 10.</summary>
    public readonly int SupplyPrice = 50;

    /// <summary>The most drinks of each kind, and the most sap, that can be bought.</summary>
    public const int SupplyCap = 10;

    /// <summary>The page tabs, by the number <see cref="PushButton"/> takes.</summary>
    public const int CoinTab = 0;
    public const int GoodsTab = 1;

    public readonly int MAXSupply = SupplyCap;

    // The labels, covers, pages and list of the shop, set up with the screen.
    public Label? SummonCountText;
    public Label? HoihoiCountText;
    public Label? RareHoihoiCountText;
    public Label? ProteinSupplyCountText;
    public Label? VitaminSupplyCountText;
    public Label? CollagenSupplyCountText;
    public Label? SapCountText;
    public Label? ProteinPriceText;
    public Label? VitaminPriceText;
    public Label? CollagenPriceText;
    public Label? SapPriceText;
    public Label? Item0;
    public Label? Item1;
    public Label? Item2;

    /// <summary>A cover behind the notice window.</summary>
    public Node? Mask;

    /// <summary>The notice window shown after coins are added.</summary>
    public Node? Window;

    /// <summary>The tint of the tab whose page is not showing: the shown one keeps its colour.</summary>
    public static readonly Rgba IdleTab = new(165, 180, 170);

    /// <summary>The tabs of the two pages, coins then goods, like <see cref="ShopWindow"/>'s pages in reverse.</summary>
    public Image?[] Tabs = new Image?[2];

    /// <summary>The two pages of the shop.</summary>
    public Node?[] ShopWindow = new Node?[2];

    /// <summary>The scrolling list of goods.</summary>
    public ScrollView? Itemwindow;

    /// <summary>The pop-up "コインがたりないよ…", shown when a purchase is turned down for want of coins.</summary>
    public Prefab? CantAnimation;

    /// <summary>A cover over the daily-gift button, shown once today's gift has been taken.</summary>
    public Node? DailyMask;

    /// <summary>The date value (year × 10000 + month × 100 + day) of the last daily gift.</summary>
    public static int LastShowAd;

    /// <summary>The date value of the current day, taken at start and each time the shop opens.</summary>
    public int today;

    /// <summary>The desktop's stand-in for the store's purchase flow, which the coin packs go through.</summary>
    public LocalPurchaseConfirm? Purchase;

    static ShopManager() => ResetClassState();

    internal static void ResetClassState()
    {
        instance = null;
        LastShowAd = 2021721;
    }

    protected override void Awake()
    {
        if (SingleInstance.Register(ref instance, this)) StartSequence(nameof(SetStart), SetStart());
    }

    public void SetSummonCount() => CountLabel.Show(SummonCountText, HaveItem.HaveSummon);
    public void SetHoihoiCount() => CountLabel.Show(HoihoiCountText, HaveItem.HaveHoihoi);
    public void SetRareHoihoiCount() => CountLabel.Show(RareHoihoiCountText, HaveItem.HaveRareHoihoi);
    public void SetProteinSupplyCount() => CountLabel.Show(ProteinSupplyCountText, HaveItem.HaveProteinSupplement);
    public void SetVitaminSupplyCount() => CountLabel.Show(VitaminSupplyCountText, HaveItem.HaveVitaminSupplement);
    public void SetCollagenSupplyCount() => CountLabel.Show(CollagenSupplyCountText, HaveItem.HaveCollagenSupplement);
    public void SetSapCount() => CountLabel.Show(SapCountText, HaveItem.HaveSap);
}
