using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.Hosting;

/// <summary>What a host needs to know of a game: its screens, where a run begins and where play happens.</summary>
public interface IGame
{
    /// <summary>The screen a run begins with.</summary>
    string FirstScreen { get; }

    /// <summary>The screen on which the game is played; a headless start runs until it is loaded.</summary>
    string PlayScreen { get; }

    void AddScreens(ScreenRegistry screens);

    /// <summary>Puts every class-level field back to its initial value, as at a fresh launch.</summary>
    void ResetState();
}
