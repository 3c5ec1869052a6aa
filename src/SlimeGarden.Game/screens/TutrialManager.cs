using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Screens;

/// <summary>The tutorial: page sets that explain each window.</summary>
public sealed class TutrialManager : Behaviour
{
    public static TutrialManager? instance;

    static TutrialManager() => ResetClassState();

    internal static void ResetClassState() => instance = null;

    protected override void Awake() => SingleInstance.Register(ref instance, this);

    /// <summary>Opens page set <paramref name="num"/> (0..7) over the screen.</summary>
    public void OpenTutrial(int num)
    {
    }
}
