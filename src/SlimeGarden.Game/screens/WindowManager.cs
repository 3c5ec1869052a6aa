/*
 * Keeps the window panel's state in statics, which the static constructor fills through
 * ResetClassState, so the same call later returns them all to their starting values; Awake
 * registers the live component in instance.
 */
using System.Numerics;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Screens;

/// <summary>The sliding panel of the five windows of "Home".</summary>
public sealed partial class WindowManager : Behaviour
{
    public static WindowManager? instance;

    public static Vector3 HidePosition;
    public static Vector3 DispPosition;
    public static int nowOpenID;
    public static int InterstitialCount;

    static WindowManager() => ResetClassState();

    internal static void ResetClassState()
    {
        instance = null;
        // 3000 units along x from DispPosition, with y and z equal.
        HidePosition = new Vector3(3000, 0, 0);
        DispPosition = Vector3.Zero;
        nowOpenID = 0;
        InterstitialCount = 0;
    }

    protected override void Awake() => SingleInstance.Register(ref instance, this);
}
