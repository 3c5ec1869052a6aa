using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Services.Local;

/// <summary>
/// The stand-in account's own screen over the game (the achievements list or the leaderboard). It
/// is made for one showing and destroyed when closed, so it always shows the records of the moment.
/// </summary>
public sealed class LocalServicesScreen : Behaviour
{
    /// <summary>The close control, and the back key before anything of the game's own.</summary>
    public void CloseWindow() => Node.Destroy();
}
