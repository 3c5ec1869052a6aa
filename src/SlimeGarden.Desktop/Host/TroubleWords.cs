using SlimeGarden.Desktop.Save;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Desktop.Host;

/// <summary>What the player is told about a save that cannot be opened now: on the screen (a text of the table), and in the line left on stderr on quitting.</summary>
internal static class TroubleWords
{
    /// <summary>Whether the trouble screen is worth showing: a folder that cannot hold a save at all will not get better by trying again.</summary>
    public static bool Retryable(SaveTroubleKind kind) => kind is not SaveTroubleKind.FolderUnusable;

    public static TextId ForPlayer(SaveTroubleKind kind) => kind switch
    {
        SaveTroubleKind.Locked => TextId.TroubleLocked,
        SaveTroubleKind.ReadOnly => TextId.TroubleReadOnly,
        SaveTroubleKind.DiskFull => TextId.TroubleDiskFull,
        _ => TextId.TroubleUnreadable,
    };

    public static string OnQuit(SaveTrouble trouble)
    {
        var (what, fix) = trouble.Kind switch
        {
            SaveTroubleKind.Locked => ("another program is using it", "close the program that has it open (a sync or backup tool, a database viewer)"),
            SaveTroubleKind.ReadOnly => ("it or its folder cannot be written", "make the save and its folder writable for your user"),
            SaveTroubleKind.DiskFull => ("the disk is full", "free some space on the disk"),
            _ => ("it cannot be read", "check the disk"),
        };
        return $"Slime Garden could not open the save at {trouble.Path}: {what}. Nothing was changed; {fix}, then start the game again.";
    }
}
