namespace SlimeGarden.Desktop.Host;

/// <summary>
/// How a run ended, for whoever started the game (a launcher, a script, a test). Every code but 0
/// comes with one line on stderr saying why and what to do.
/// </summary>
internal static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>No graphical desktop to open a window on.</summary>
    public const int NoDisplay = 2;

    /// <summary>No font that can draw the game's Japanese texts.</summary>
    public const int NoFont = 3;

    /// <summary>Another copy of the game runs on the same save.</summary>
    public const int AlreadyRunning = 4;

    /// <summary>The data folder cannot hold a save at all: it is a file, read-only, or not ours to write.</summary>
    public const int FolderUnusable = 5;

    /// <summary>The player chose to quit while the save could not be opened (locked, read-only, full disk).</summary>
    public const int SaveTrouble = 6;

    /// <summary>An error nobody expected; the last-resort handler reported it.</summary>
    public const int Crash = 70;
}
