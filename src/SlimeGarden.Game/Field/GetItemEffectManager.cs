/*
 * Keeps a separate pool of pickup nodes for each kind and shows them on the battle canvas. The
 * four named methods all lead to Make, which reuses the first parked node of that kind or
 * instantiates one and adds it to the pool. GetItemAnimation then runs the pickup and parks it
 * again, so height alone tells free from busy. Creating a node needs GameManager.instance to be
 * set.
 */
using System.Numerics;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Field;

/// <summary>The flying "+n" pickups of a defeat, one pool per kind: protein, vitamin, collagen, coin.</summary>
public sealed class GetItemEffectManager : Behaviour
{
    public const int CoinPickup = 3;

    /// <summary>A pickup parked at exactly this local height is free.</summary>
    public const float ParkedY = 3000;

    public static GetItemEffectManager? instance;

    public Prefab Protein = null!;
    public Prefab Vitamin = null!;
    public Prefab Collagen = null!;
    public Prefab Coin = null!;
    public List<Node> ProteinList = [];
    public List<Node> VitaminList = [];
    public List<Node> CollagenList = [];
    public List<Node> CoinList = [];

    static GetItemEffectManager() => ResetClassState();

    internal static void ResetClassState() => instance = null;

    protected override void Awake() => SingleInstance.Register(ref instance, this);

    protected override void Start()
    {
        ProteinList.Clear();
        VitaminList.Clear();
        CollagenList.Clear();
        CoinList.Clear();
    }

    public void ProteinMake(int num, Vector3 BasePosi) => Make(0, num, BasePosi);
    public void VitaminMake(int num, Vector3 BasePosi) => Make(1, num, BasePosi);
    public void CollagenMake(int num, Vector3 BasePosi) => Make(2, num, BasePosi);
    public void CoinMake(int num, Vector3 BasePosi) => Make(CoinPickup, num, BasePosi);

    /// <summary>Shows a pickup of a kind near a field position, reusing a parked one when there is one.</summary>
    public void Make(int kind, int num, Vector3 BasePosi)
    {
        var dx = Random.Range(-30f, 30f);
        var dy = Random.Range(-30f, 30f);
        var position = new Vector3(BasePosi.X + dx, BasePosi.Y + dy, BasePosi.Z);
        // Any kind outside 0 to 2 falls through to the coin pool.
        var (template, pool) = kind switch
        {
            0 => (Protein, ProteinList),
            1 => (Vitamin, VitaminList),
            2 => (Collagen, CollagenList),
            _ => (Coin, CoinList),
        };
        foreach (var pickup in pool)
        {
            // Exact comparison works because GetItemAnimation assigns this same constant after 0.9
            // s, once its 0.8 s drift is over.
            if (pickup.LocalY != ParkedY) continue;
            // Set before the animation starts, which takes its drift target, 50 higher, from the
            // node's current height.
            pickup.LocalPosition = position;
            pickup.Require<GetItemAnimation>().StartAnimation(num);
            return;
        }
        var made = template.Instantiate(GameManager.instance!.BattleCanvas, position);
        made.Require<GetItemAnimation>().StartAnimation(num);
        pool.Add(made);
    }
}
