using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Screens.Setup;

namespace SlimeGarden.Game;

/// <summary>The game as a host sees it: its two screens, on one save store.</summary>
public sealed class SlimeGardenGame(ISaveStore store, string? startNotice = null) : IGame
{
    public const string StartScreen = "Start";
    public const string HomeScreen = "Home";

    public string FirstScreen => StartScreen;
    public string PlayScreen => HomeScreen;

    public void AddScreens(ScreenRegistry screens)
    {
        screens.Add(StartScreen, (root, loop) => StartScreenSetup.Build(root, loop, startNotice));
        screens.Add(HomeScreen, HomeScreenSetup.Build);
    }

    public void ResetState()
    {
        SaveStore.Use(store);
        GameState.ResetAll();
    }
}
