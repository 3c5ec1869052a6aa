using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Field;

/// <summary>The pool of defeat effects.</summary>
public sealed partial class DeathEffectManager : Behaviour
{
    public static DeathEffectManager? instance;

    public static List<Node> EffectList = [];

    /// <summary>The last pool search found a free effect.</summary>
    public static bool success;

    static DeathEffectManager() => ResetClassState();

    internal static void ResetClassState()
    {
        instance = null;
        EffectList = [];
        success = false;
    }

    protected override void Awake() => SingleInstance.Register(ref instance, this);
}
