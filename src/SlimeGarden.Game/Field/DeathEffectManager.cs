using System.Numerics;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Field;

/// <summary>The pool of defeat effects.</summary>
public sealed partial class DeathEffectManager : Behaviour
{
    public static DeathEffectManager? instance;

    public static List<Node> EffectList = [];

    /// <summary>The last pool search found a free effect.</summary>
    public static bool success;

    /// <summary>A defeat effect at this local height or above is parked and free.</summary>
    public const float ParkedY = 1500;

    /// <summary>The template of one defeat effect, set up with the screen.</summary>
    public Prefab DeathEffect = null!;

    static DeathEffectManager() => ResetClassState();

    internal static void ResetClassState()
    {
        instance = null;
        EffectList = [];
        success = false;
    }

    protected override void Awake() => SingleInstance.Register(ref instance, this);

    protected override void Start() => EffectList.Clear();

    /// <summary>Shows a defeat effect at a field position, reusing a parked one when there is one.</summary>
    public void EffectStart(Vector3 posi)
    {
        success = false;
        foreach (var effect in EffectList)
        {
            if (effect.LocalY < ParkedY) continue;
            effect.LocalPosition = posi;
            effect.Require<DeathEffect>().StartEffect();
            success = true;
            break;
        }
        if (success) return;
        var made = DeathEffect.Instantiate(GameManager.instance!.BattleCanvas, posi);
        EffectList.Add(made);
        made.Require<DeathEffect>().StartEffect();
    }
}
