using System.Globalization;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Game.Items;

/// <summary>The coin shop and the daily gift.</summary>
public sealed partial class ShopManager : Behaviour
{
    public static ShopManager? instance;

    /// <summary>The date value (year × 10000 + month × 100 + day) of the last daily gift.</summary>
    public static int LastShowAd;

    public Label? SummonCountText;
    public Label? HoihoiCountText;
    public Label? RareHoihoiCountText;

    static ShopManager() => ResetClassState();

    internal static void ResetClassState()
    {
        instance = null;
        LastShowAd = 2021721;
    }

    protected override void Awake() => SingleInstance.Register(ref instance, this);

    public void SetSummonCount() => ShowCount(SummonCountText, HaveItem.HaveSummon);
    public void SetHoihoiCount() => ShowCount(HoihoiCountText, HaveItem.HaveHoihoi);
    public void SetRareHoihoiCount() => ShowCount(RareHoihoiCountText, HaveItem.HaveRareHoihoi);

    private static void ShowCount(Label? label, int count)
    {
        if (label is not null) label.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
