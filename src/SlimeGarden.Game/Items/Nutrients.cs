using SlimeGarden.Game.Core;

namespace SlimeGarden.Game.Items;

/// <summary>
/// The three nutrients by index (0 protein, 1 vitamin, 2 collagen), for code that treats them
/// alike: drops, costs, counters.
/// </summary>
public static class Nutrients
{
    public const int Count = 3;

    public static readonly string[] Keys = [SaveKeys.HaveProtein, SaveKeys.HaveVitamin, SaveKeys.HaveCollagen];

    public static int Held(int n) => n switch
    {
        0 => HaveItem.HaveProtein,
        1 => HaveItem.HaveVitamin,
        _ => HaveItem.HaveCollagen,
    };

    /// <summary>Sets the count held; the caller saves it and refreshes the counter.</summary>
    public static void SetHeld(int n, int value)
    {
        switch (n)
        {
            case 0: HaveItem.HaveProtein = value; break;
            case 1: HaveItem.HaveVitamin = value; break;
            default: HaveItem.HaveCollagen = value; break;
        }
    }

    /// <summary>Drinks bought of this nutrient; each adds one to every drop of it.</summary>
    public static int Drinks(int n) => n switch
    {
        0 => HaveItem.HaveProteinSupplement,
        1 => HaveItem.HaveVitaminSupplement,
        _ => HaveItem.HaveCollagenSupplement,
    };
}
