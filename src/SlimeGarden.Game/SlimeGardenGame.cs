using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens.Setup;

namespace SlimeGarden.Game;

/// <summary>The game as a host sees it: its two screens, on one save store.</summary>
/// <param name="startNotice">A message the start-up screen shows before play (a repaired save), or null.</param>
/// <param name="startLanguage">What the start-up screen speaks before the loader reads the save's language: the run's, else the save's at this launch.</param>
public sealed class SlimeGardenGame(GamePlatform platform, TextId? startNotice = null, Language startLanguage = Language.Japanese) : IGame
{
    public const string StartScreen = "Start";
    public const string HomeScreen = "Home";

    public string FirstScreen => StartScreen;
    public string PlayScreen => HomeScreen;

    public void AddScreens(ScreenRegistry screens)
    {
        screens.Add(StartScreen, (root, loop) =>
        {
            StartScreenSetup.Build(root, loop, platform, startNotice);
            // The notice tells of this launch's repair; a start over from a backup has nothing to tell.
            startNotice = null;
        });
        screens.Add(HomeScreen, (root, loop) => HomeScreenSetup.Build(root, loop, platform));
    }

    public void ResetState()
    {
        SaveStore.Use(platform.Store);
        GameState.ResetAll();
        Texts.Use(startLanguage);
    }
}
