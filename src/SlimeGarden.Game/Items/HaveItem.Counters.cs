using System.Numerics;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Field;

namespace SlimeGarden.Game.Items;

public sealed partial class HaveItem
{
    public void SetHaveProtein() => CountLabel.Show(HaveProteinText, HaveProtein);
    public void SetHaveVitamin() => CountLabel.Show(HaveVitaminText, HaveVitamin);
    public void SetHaveCollagen() => CountLabel.Show(HaveCollagenText, HaveCollagen);
    public void SetHaveCoin() => CountLabel.Show(HaveCoinText, HaveCoin);

    /// <summary>Refreshes the counter of a nutrient by index (0 protein, 1 vitamin, 2 collagen).</summary>
    public void SetHaveNutrient(int n)
    {
        switch (n)
        {
            case 0: SetHaveProtein(); break;
            case 1: SetHaveVitamin(); break;
            default: SetHaveCollagen(); break;
        }
    }

    public void SetHaveSummon()
    {
        CountLabel.Show(HaveSummonText, HaveSummon, "x");
        ShopManager.instance?.SetSummonCount();
    }

    public void SetHaveHoihoi()
    {
        CountLabel.Show(HaveHoihoiText, HaveHoihoi, "x");
        ShopManager.instance?.SetHoihoiCount();
    }

    public void SetHaveRareHoihoi()
    {
        CountLabel.Show(HaveRareHoihoiText, HaveRareHoihoi, "x");
        ShopManager.instance?.SetRareHoihoiCount();
    }

    /// <summary>Covers the item window's use button while the field is too full for a summon.</summary>
    public void CheckMonsterCount()
    {
        var field = GameManager.instance;
        if (ButtonMask is null || field is null) return;
        ButtonMask.LocalScale = field.MonsterList.Count >= GameManager.MAXItemSummonCount ? Vector3.One : Vector3.Zero;
    }

    /// <summary>Shows the "new" badge of an item until its window has been opened once.</summary>
    public void CheckPush(int num)
    {
        if (num is < 0 or > 2 || Push.Length <= num || Push[num] is not { } badge) return;
        badge.LocalScale = FirstUse(num) ? Vector3.Zero : Vector3.One;
    }

    private static bool FirstUse(int num) => num switch
    {
        0 => Item0First,
        1 => Item1First,
        _ => Item2First,
    };
}
