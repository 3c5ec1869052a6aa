using System.Globalization;
using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Core;

namespace SlimeGarden.Game.Items;

/// <summary>The coin shop and the daily gift.</summary>
public sealed partial class ShopManager : Behaviour
{
    public static ShopManager? instance;

    /// <summary>The date value (year × 10000 + month × 100 + day) of the last daily gift.</summary>
    public static int LastShowAd;

    /// <summary>A cover over the daily-gift button, shown once today's gift has been taken.</summary>
    public Node? DailyMask;

    /// <summary>The date value of the current day, taken at start and each time the shop opens.</summary>
    public int today;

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

    /// <summary>Year × 10000 + month × 100 + day of a local date.</summary>
    public static int DateValue(DateOnly date) => date.Year * 10000 + date.Month * 100 + date.Day;

    /// <summary>Run each time the shop opens: the daily gift is due when it was last taken before today.</summary>
    public void DailyCheck()
    {
        today = Today();
        if (LastShowAd < today) AdBefore();
        else AdAfter();
    }

    private int Today() => DateValue(Clock.LocalDate(Clock.UtcNow));

    private void AdBefore()
    {
        if (DailyMask is not null) DailyMask.LocalScale = Vector3.Zero;
    }

    /// <summary>Marks today's gift as taken; a date in the future (a clock moved back) is pulled back to today.</summary>
    private void AdAfter()
    {
        LastShowAd = Today();
        SaveStore.Save("LastShowAd", LastShowAd);
        if (DailyMask is not null) DailyMask.LocalScale = Vector3.One;
    }

    public void SetSummonCount() => ShowCount(SummonCountText, HaveItem.HaveSummon);
    public void SetHoihoiCount() => ShowCount(HoihoiCountText, HaveItem.HaveHoihoi);
    public void SetRareHoihoiCount() => ShowCount(RareHoihoiCountText, HaveItem.HaveRareHoihoi);

    private static void ShowCount(Label? label, int count)
    {
        if (label is not null) label.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
