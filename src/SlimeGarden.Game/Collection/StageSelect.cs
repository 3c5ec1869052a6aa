using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Field;

namespace SlimeGarden.Game.Collection;

/// <summary>
/// The area window: one button per area, a cover over each area not yet open, a cursor beside the
/// area being played, and the new-area badge on the window's menu button.
/// </summary>
public sealed partial class StageSelect : Behaviour
{
    public const int AreaCount = 4;

    public static StageSelect? instance;

    /// <summary>Marks the current area; set up with the screen.</summary>
    public Node? CursorObj;

    /// <summary>The new-area badge, set up with the screen.</summary>
    public Node? PushMark;

    /// <summary>An area has opened and the area window has not been opened since.</summary>
    public static bool StageisPush;

    /// <summary>An area change is running; choices are refused until it ends.</summary>
    public static bool isChangeNow;

    /// <summary>The cursor's local y beside each area's button.</summary>
    public float[] CursorPosi = [250, 50, -150, -350];

    private const float CursorX = -450;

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

    protected override void Start()
    {
        CursorMove();
        OpenCheck();
        PushDisp();
    }

    public void CursorMove()
    {
        if (CursorObj is not null) CursorObj.LocalPosition = new Vector3(CursorX, CursorPosi[GameManager.AreaNum], 0);
    }

    public void PushDisp()
    {
        if (PushMark is not null) PushMark.LocalScale = StageisPush ? Vector3.One : Vector3.Zero;
    }
}
