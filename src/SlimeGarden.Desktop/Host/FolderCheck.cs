using System.Runtime.InteropServices;
using SlimeGarden.Desktop.Save;

namespace SlimeGarden.Desktop.Host;

/// <summary>
/// Whether the data folder can hold a save at all, asked before anything is opened or written in
/// it: a folder that is a file, cannot be made or written, or whose save is a folder would
/// otherwise surface deep in the start as an error the player cannot act on.
/// </summary>
internal static partial class FolderCheck
{
    private const int WriteAndSearch = 2 | 1; // W_OK | X_OK

    /// <summary>Null when the folder is fit for a save; otherwise the line that tells the player what is wrong and what to do.</summary>
    public static string? Problem(string folder)
    {
        if (File.Exists(folder))
            return Unusable(folder, "it is a file, not a folder", "Move the file away");
        if (!Directory.Exists(folder))
            return Unusable(folder, "the folder cannot be made there", "Make the folder above it writable");
        if (!OperatingSystem.IsWindows() && Access(folder, WriteAndSearch) != 0)
            return Unusable(folder, $"the folder cannot be written ({Marshal.GetLastPInvokeErrorMessage()})", "Make it writable for your user");
        var save = Path.Combine(folder, SqliteSaveStore.FileName);
        return Directory.Exists(save) ? Unusable(save, "it is a folder, not a file", "Move that folder away") : null;
    }

    /// <summary>The one line for a data folder that cannot be used, with the way out that always works.</summary>
    public static string Unusable(string path, string what, string fix) =>
        $"Slime Garden cannot keep its save in {path}: {what}. {fix}, or set {DataFolder.OverrideVariable} to a folder you can write, and start again.";

    [LibraryImport("libc", EntryPoint = "access", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Access(string path, int mode);
}
