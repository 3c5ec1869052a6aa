using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens;

namespace SlimeGarden.Game.Core;

/// <summary>
/// The loader of the start-up screen: reads every stored field, one key per step behind one cached
/// short wait (so one key per frame), then speaks the saved language (or the run's) and loads "Home". Nothing of "Home" exists before the last key.
/// </summary>
public sealed class SaveLoad : Behaviour
{
    public static SaveLoad? instance;

    // One wait object for the whole load, as short as a frame.
    private readonly Wait _step = Wait.NewSeconds(0.0015f);

    /// <summary>Keys read so far, for the loading bar.</summary>
    public int Loaded { get; private set; }

    /// <summary>Holds the load before "Home" until it returns true (a notice the player must read).</summary>
    public Func<bool> MayLeave { get; set; } = static () => true;

    /// <summary>The language asked for this run, over the saved one; null for the saved one.</summary>
    public Language? RunLanguage { get; init; }

    static SaveLoad() => ResetClassState();

    internal static void ResetClassState() => instance = null;

    protected override void Start()
    {
        StartSequence(nameof(SetStart), SetStart());
        SingleInstance.Register(ref instance, this);
    }

    private IEnumerator<Wait> SetStart()
    {
        yield return _step;
        foreach (var key in SaveKeys.All)
        {
            key.Load(Clock.UtcNow, Log);
            Loaded++;
            yield return _step;
        }
        Texts.Use(RunLanguage ?? Option.ChosenLanguage);
        if (!MayLeave()) yield return Wait.Until(MayLeave);
        Loop.LoadScreen(SlimeGardenGame.HomeScreen);
    }
}
