/*
 * Holds the player's stock and lure times in static fields, which the shop, the drops and the item
 * window read and change directly, while the instance holds the labels and nodes that display
 * them. Changing a field redraws nothing and saves nothing: the code that changes it also calls
 * SaveStore.Save and the matching SetHave method. ResetClassState gives every static its starting
 * value.
 */
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Screens;

namespace SlimeGarden.Game.Items;

/// <summary>The inventory: nutrients, coins, drinks, sap, the three items and the two timed lures.</summary>
public sealed partial class HaveItem : Behaviour
{
    public static HaveItem? instance;

    public static int HaveProtein;
    public static int HaveVitamin;
    public static int HaveCollagen;
    public static int HaveCoin;
    /// <summary>
    /// Each drink adds one to every later drop of its nutrient: with 3 of them, a drop of 6 credits
    /// 9.
    /// </summary>
    public static int HaveProteinSupplement;
    public static int HaveVitaminSupplement;
    public static int HaveCollagenSupplement;
    public static int HaveSap;
    public static int HaveSummon;
    public static int HaveHoihoi;
    public static int HaveRareHoihoi;
    public static bool UseSummonFlag;
    public static bool UseHoihoiFlag;
    public static bool UseRareHoihoiFlag;
    /// <summary>
    /// Set to 5 while the lure runs and to 0 when it ends; the seconds left are in HoihoiNow.
    /// </summary>
    public static float HoihoiTime;
    public static float MaxHoihoiNow;
    public static float MaxRareHoihoiNow;
    public static float HoihoiNow;
    public static float RareHoihoiNow;
    public static float ItemRareRate;
    /// <summary>
    /// The item whose window was opened last; closing the window does not reset it.
    /// </summary>
    public static int ItemWindowNum;
    /// <summary>
    /// Becomes true when the item's window is first opened, which removes its badge and keeps its
    /// tutorial from showing again.
    /// </summary>
    public static bool Item0First;
    public static bool Item1First;
    public static bool Item2First;

    // The item window and the counters, set up with the screen.
    public Node? ItemUseWindow;
    public Image? ItemImage;
    public Label? ItemExplainText;
    public Sprite[] Itemsprite = [];
    public Node? ButtonMask;
    public Label? HaveProteinText;
    public Label? HaveVitaminText;
    public Label? HaveCollagenText;
    public Label? HaveCoinText;
    public Label? HaveSummonText;
    public Label? HaveHoihoiText;
    public Label? HaveRareHoihoiText;
    public Node? HoihoiTimeObj;
    public Node? RareHoihoiTimeObj;
    public Label? HoihoiTimeText;
    public Label? RareHoihoiTimeText;
    public Node?[] Push = [];

    /// <summary>The answer of each item button to a tap it turns down.</summary>
    public RefuseShake?[] Refusals = [];

    /// <summary>
    /// Runs before the first use of the class, so the starting stock is in place before any field
    /// is read.
    /// </summary>
    static HaveItem() => ResetClassState();

    internal static void ResetClassState()
    {
        instance = null;
        HaveProtein = 0;
        HaveVitamin = 0;
        HaveCollagen = 0;
        HaveCoin = 0;
        HaveProteinSupplement = 0;
        HaveVitaminSupplement = 0;
        HaveCollagenSupplement = 0;
        HaveSap = 0;
        HaveSummon = 15;
        HaveHoihoi = 15;
        HaveRareHoihoi = 15;
        UseSummonFlag = false;
        UseHoihoiFlag = false;
        UseRareHoihoiFlag = false;
        HoihoiTime = 0;
        MaxHoihoiNow = 180;
        MaxRareHoihoiNow = 180;
        HoihoiNow = 0;
        RareHoihoiNow = 0;
        ItemRareRate = 4;
        ItemWindowNum = 0;
        Item0First = false;
        Item1First = false;
        Item2First = false;
    }

    protected override void Awake()
    {
        // An instance that Register turns down stops here and leaves its window where it is.
        if (!SingleInstance.Register(ref instance, this)) return;
        if (ItemUseWindow is not null) ItemUseWindow.LocalPosition = WindowSlots.Parked;
    }
}
