using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Raising;

namespace SlimeGarden.Game.Field;

/// <summary>
/// The field manager of "Home": wild slimes, the start of the screen, the catch-up of the time
/// away and the bonus summon. It also holds the state of the player's own slime.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    public static GameManager? instance;

    /// <summary>The eight final forms: each first arrival at one raises <see cref="OpenArea"/> and <see cref="GetEvo3"/>.</summary>
    public const int FinalFormCount = DictionariManager.FormCount - Osewa.FirstFinalForm;

    /// <summary>The clearings an offer of the bonus summon needs, drawn anew for each offer.</summary>
    public const int FewestClearings = 3;
    public const int MostClearings = 5;

    public static int AreaNum;
    public static int OpenArea;
    public static float MakeTime;
    public static float nowtime;
    public static int MAXMonsterCount;
    public static int MAXItemSummonCount;
    public static int RareCount;
    public static float RareRate;
    public static int defeatSlimeCount;
    public static DateTime QuietTime;
    public static int QuietCount;
    public static DateTime SummonStop;
    public static int BonusTime;
    public static int BonusCount;
    public static bool BonusFlag;
    public static int SlimeMAXLv;
    public static int SlimeLv;
    public static int SlimeKind;
    public static int[] SlimeGet = [];
    public static int SlimeGetCount;
    public static int GetEvo3;
    public static bool isFirstPlay;
    public static bool Review;

    // The field and what lives on it, set up with the screen.
    public Node BattleCanvas = null!;
    public List<Node> MonsterList = [];
    public float MAXUp = 50;
    public float MAXDown = -500;
    public float MAXLeft = -500;
    public float MAXRight = 500;
    public Node? BonusSummonButton;
    public Node? BonusSummonWindow;
    public Node? CanUsePanel;
    public Node? CantUsePanel;
    public Prefab MonsterTemplate = null!;
    public Prefab MagicCircle = null!;
    public List<Node> MagicCircleStock = [];

    static GameManager() => ResetClassState();

    /// <summary>The class initial values, as at the first use of the class.</summary>
    internal static void ResetClassState()
    {
        instance = null;
        AreaNum = 0;
        OpenArea = 1;
        MakeTime = 10;
        nowtime = 0;
        MAXMonsterCount = 20;
        MAXItemSummonCount = 10;
        RareCount = 0;
        RareRate = 1;
        defeatSlimeCount = 0;
        QuietTime = default;
        QuietCount = 0;
        SummonStop = default;
        BonusTime = 0;
        BonusCount = 0;
        BonusFlag = false;
        SlimeMAXLv = 3;
        SlimeLv = 0;
        SlimeKind = 0;
        SlimeGet = NewSlimeGet();
        SlimeGetCount = 0;
        GetEvo3 = 0;
        isFirstPlay = false;
        Review = false;
    }

    /// <summary>A new player's records: form 0 reached at level 1, the other fourteen never.</summary>
    internal static int[] NewSlimeGet()
    {
        var get = new int[15];
        get[0] = 1;
        return get;
    }

    protected override void Awake() => SingleInstance.Register(ref instance, this);

    /// <summary>
    /// The rare threshold of every spawn roll. While the rare lure runs it is the lure's own rate in
    /// place of the usual one, so a roll is rare with chance 4 in 101 instead of 1 in 101.
    /// </summary>
    public static float EffectiveRareRate => HaveItem.UseRareHoihoiFlag ? HaveItem.ItemRareRate : RareRate;
}
