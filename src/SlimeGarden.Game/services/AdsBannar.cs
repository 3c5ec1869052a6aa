/*
 * Registers the banner component in Instance and keeps its node across screens only when Register
 * returns true; ResetClassState clears the reference without touching the node.
 */
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Services;

/// <summary>The banner advertisement along the bottom of the screen.</summary>
public sealed class AdsBannar : Behaviour
{
    public static AdsBannar? Instance;

    static AdsBannar() => ResetClassState();

    internal static void ResetClassState() => Instance = null;

    protected override void Awake()
    {
        if (SingleInstance.Register(ref Instance, this)) Node.KeepAcrossScreens();
    }

    public void Show()
    {
    }
}
