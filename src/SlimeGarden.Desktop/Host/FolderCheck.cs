using SlimeGarden.Desktop.Save;

namespace SlimeGarden.Desktop.Host;

/// <summary>
/// Whether the data folder can hold a save at all, asked before anything is opened or written in
/// it: a folder that is a file, cannot be made or written, or whose save is a folder would
/// otherwise surface deep in the start as an error the player cannot act on.
/// </summary>
internal static class FolderCheck
{
    /// <summary>Null when the folder is fit for a save; otherwise the line that tells the player what is wrong and what to do.</summary>
    public static string? Problem(string folder)
    {
        if (File.Exists(folder))
            return Unusable(folder, "it is a file, not a folder", "Move the file away");
        if (!Directory.Exists(folder))
            return Unusable(folder, "the folder cannot be made there", "Make the folder above it writable");
        // Asked of the system rather than read from the mode bits: a read-only disk refuses even root.
        if (!OperatingSystem.IsWindows() && !Libc.Allows(folder, Libc.ReadAccess | Libc.WriteAccess | Libc.SearchAccess))
            return Unusable(folder, "the folder cannot be written (a read-only disk, or not yours to use)", "Make it readable and writable for your user");
        var save = Path.Combine(folder, SqliteSaveStore.FileName);
        return Directory.Exists(save) ? Unusable(save, "it is a folder, not a file", "Move that folder away") : null;
    }

    /// <summary>The one line for a data folder that cannot be used, with the way out that always works.</summary>
    public static string Unusable(string path, string what, string fix) =>
        $"Slime Garden cannot keep its save in {path}: {what}. {fix}, or set {DataFolder.OverrideVariable} to a folder you can write, and start again.";
}
