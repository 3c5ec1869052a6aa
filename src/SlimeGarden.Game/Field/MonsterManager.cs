using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Field;

/// <summary>The pictures and drop tables of the ten wild slime kinds.</summary>
public sealed partial class MonsterManager : Behaviour
{
    public static MonsterManager? instance;

    public static int[] MonsterDropProtein = [];
    public static int[] MonsterDropVitamin = [];
    public static int[] MonsterDropCollagen = [];
    public static int[] MonsterDropCoin = [];

    /// <summary>Two pictures per kind: entry 2k is frame A (also the still picture) of kind k, 2k + 1 frame B.</summary>
    public Sprite[] monsterSprite = [];

    static MonsterManager() => ResetClassState();

    internal static void ResetClassState()
    {
        instance = null;
        MonsterDropProtein = [4, 1, 1, 6, 2, 2, 8, 3, 3, 10];
        MonsterDropVitamin = [1, 4, 1, 2, 6, 2, 3, 8, 3, 10];
        MonsterDropCollagen = [1, 1, 4, 2, 2, 6, 3, 3, 8, 10];
        MonsterDropCoin = [1, 1, 1, 2, 2, 2, 3, 3, 3, 10];
    }

    protected override void Awake() => SingleInstance.Register(ref instance, this);

    /// <summary>The drop table of a nutrient (0 protein, 1 vitamin, 2 collagen).</summary>
    public static int[] NutrientDrop(int n) => n switch
    {
        0 => MonsterDropProtein,
        1 => MonsterDropVitamin,
        _ => MonsterDropCollagen,
    };

    public Sprite Frame(int kind, int frame) => monsterSprite[2 * kind + frame];
}
