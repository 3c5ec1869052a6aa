using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Screens.Setup;

namespace SlimeGarden.Game;

/// <summary>
/// What the host runs instead of the game while the save cannot be opened (another program holds
/// it, the disk is full): one screen that says so and offers to try again or to quit. It touches
/// no game state, so the real game starts afresh once the save opens.
/// </summary>
/// <param name="problem">What is wrong, in one sentence for the player.</param>
/// <param name="folder">Where the save is.</param>
public sealed class SaveTroubleGame(string problem, string folder, Action retry, Action quit) : IGame
{
    public const string TroubleScreen = "SaveTrouble";

    public string FirstScreen => TroubleScreen;
    public string PlayScreen => TroubleScreen;

    public void AddScreens(ScreenRegistry screens) =>
        screens.Add(TroubleScreen, (root, loop) => TroubleScreenSetup.Build(root, loop, problem, folder, retry, quit));

    public void ResetState()
    {
    }
}
