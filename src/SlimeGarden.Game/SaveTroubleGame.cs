using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens.Setup;

namespace SlimeGarden.Game;

/// <summary>
/// What the host runs instead of the game while the save cannot be opened (another program holds
/// it, the disk is full): one screen that says so and offers to try again or to quit. It touches
/// no game state but the language, so the real game starts afresh once the save opens.
/// </summary>
/// <param name="problem">What is wrong, in one sentence for the player.</param>
/// <param name="folder">Where the save is.</param>
/// <param name="language">What the screen speaks: no save is open to say which the player chose.</param>
public sealed class SaveTroubleGame(TextId problem, string folder, Action retry, Action quit, Language language = Language.Japanese) : IGame
{
    public const string TroubleScreen = "SaveTrouble";

    public string FirstScreen => TroubleScreen;
    public string PlayScreen => TroubleScreen;

    public void AddScreens(ScreenRegistry screens) =>
        screens.Add(TroubleScreen, (root, loop) => TroubleScreenSetup.Build(root, loop, problem, folder, retry, quit));

    public void ResetState() => Texts.Use(language);
}
