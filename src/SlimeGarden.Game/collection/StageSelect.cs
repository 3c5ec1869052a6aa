using System.Numerics;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Collection;

/// <summary>The area window: which of the four areas is played.</summary>
public sealed partial class StageSelect : Behaviour
{
    public static StageSelect? instance;

    public static bool StageisPush;
    public static bool isChangeNow;

    /// <summary>The new-area badge, set up with the screen.</summary>
    public Node? PushMark;

    static StageSelect() => ResetClassState();

    internal static void ResetClassState()
    {
        instance = null;
        StageisPush = false;
        isChangeNow = false;
    }

    protected override void Awake()
    {
        SingleInstance.Register(ref instance, this);
        isChangeNow = false;
    }

    public void PushDisp()
    {
        if (PushMark is not null) PushMark.LocalScale = StageisPush ? Vector3.One : Vector3.Zero;
    }
}
