using System.Numerics;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Raising;

/// <summary>The care screen: level-ups, evolutions and returns to the egg of the player's slime.</summary>
public sealed partial class Osewa : Behaviour
{
    public static Osewa? instance;

    // Indexed by the form that levels up.
    public static int[] LvNeedProtein = [];
    public static int[] LvNeedVitamin = [];
    public static int[] LvNeedCollagen = [];

    // Indexed by the form evolved into.
    public static int[] EvoNeedProtein = [];
    public static int[] EvoNeedVitamin = [];
    public static int[] EvoNeedCollagen = [];

    public static bool isPush;

    /// <summary>The collection book's "new" badge, set up with the screen.</summary>
    public Node? Push;

    static Osewa() => ResetClassState();

    internal static void ResetClassState()
    {
        instance = null;
        LvNeedProtein = [10, 30, 30, 70, 80, 60, 60, 100, 100, 100, 140, 100, 100, 130, 144];
        LvNeedVitamin = [10, 30, 30, 70, 80, 80, 60, 120, 100, 140, 100, 120, 130, 110, 144];
        LvNeedCollagen = [10, 30, 30, 70, 60, 80, 90, 120, 100, 100, 100, 120, 110, 110, 144];
        EvoNeedProtein = [0, 60, 75, 150, 180, 130, 150, 250, 370, 250, 400, 250, 350, 400, 400];
        EvoNeedVitamin = [0, 60, 75, 150, 180, 180, 150, 300, 370, 300, 300, 300, 400, 350, 400];
        EvoNeedCollagen = [0, 60, 90, 150, 100, 130, 200, 300, 370, 250, 300, 300, 380, 350, 400];
        isPush = false;
    }

    protected override void Awake() => SingleInstance.Register(ref instance, this);

    /// <summary>Shows the book badge while the book has something new.</summary>
    public void DispPush()
    {
        if (Push is not null) Push.LocalScale = isPush ? Vector3.One : Vector3.Zero;
    }
}
