using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Items;

/// <summary>The coin shop and the daily gift.</summary>
public sealed partial class ShopManager : Behaviour
{
    public static ShopManager? instance;

    /// <summary>The date value (year × 10000 + month × 100 + day) of the last daily gift.</summary>
    public static int LastShowAd;

    static ShopManager() => ResetClassState();

    internal static void ResetClassState()
    {
        instance = null;
        LastShowAd = 2021721;
    }

    protected override void Awake() => SingleInstance.Register(ref instance, this);
}
