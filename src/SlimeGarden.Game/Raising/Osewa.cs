using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Game.Raising;

/// <summary>The care screen: level-ups, evolutions and returns to the egg of the player's slime.</summary>
public sealed partial class Osewa : Behaviour
{
    public static Osewa? instance;

    // The screen's parts, set up with it.
    public Prefab? LvAnimation;
    public Prefab? EvoAnimation;
    public Prefab? CantAnimation;

    /// <summary>0 the level panel, 1 the evolution panel, 2 the panel of a final form at level MAX.</summary>
    public Node[] NeedPanel = [];

    // Costs by nutrient: protein, vitamin, collagen.
    public Label[] NeedEvo0Text = [];
    public Label[] NeedEvo1Text = [];
    public Label[] NeedLvText = [];

    /// <summary>0 the form's name, 1 its level.</summary>
    public Label[] Name = [];

    /// <summary>The current form's picture.</summary>
    public Image? SlimeImage;

    public Image[] EvoImage = [];
    public Sprite? NotOpenSprite;

    /// <summary>The two forms the current one can evolve into.</summary>
    public int Evo0;
    public int Evo1;

    /// <summary>Added to every cost per point of the records' sum.</summary>
    public int LvBonusRate = 2;

    // Indexed by the form that levels up.
    public static int[] LvNeedProtein = [];
    public static int[] LvNeedVitamin = [];
    public static int[] LvNeedCollagen = [];

    // Indexed by the form evolved into.
    public static int[] EvoNeedProtein = [];
    public static int[] EvoNeedVitamin = [];
    public static int[] EvoNeedCollagen = [];

    public Node? ReturnBaseWindow;
    public Node? ReturnWindow;
    public Node[] ReturnWindowText = [];
    public int NowReturnWindow;

    /// <summary>The collection book's "new" badge, set up with the screen.</summary>
    public Node? Push;

    public static bool isPush;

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

    protected override void Awake()
    {
        if (SingleInstance.Register(ref instance, this)) StartSequence(nameof(SetStart), SetStart());
    }

    /// <summary>Shows the book badge while the book has something new.</summary>
    public void DispPush()
    {
        if (Push is not null) Push.LocalScale = isPush ? Vector3.One : Vector3.Zero;
    }

    /// <summary>Fills the screen from the saved state, one part at a time.</summary>
    private IEnumerator<Wait> SetStart()
    {
        var step = Wait.Seconds(0.05f);
        if (ReturnBaseWindow is not null) ReturnBaseWindow.LocalScale = Vector3.Zero;
        yield return step;
        SetEvoNum();
        yield return step;
        SetPanel();
        yield return step;
        SetName();
        yield return step;
        DispPush();
    }
}
