using Microsoft.Data.Sqlite;

namespace SlimeGarden.Desktop.Save;

/// <summary>
/// Tells a damaged save from trouble around a healthy one. Only the file's own contents make it
/// damaged; a lock, a full disk, a read-only place or a failing read say nothing about them.
/// </summary>
internal static class SaveFaults
{
    // SQLite's primary result codes.
    private const int Busy = 5;
    private const int Locked = 6;
    private const int ReadOnly = 8;
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int NotADatabase = 26;

    // The system's error numbers that .NET keeps in an IOException's HResult on Linux and macOS.
    private static readonly int[] NoSpace = [28, OperatingSystem.IsMacOS() ? 69 : 122]; // ENOSPC, EDQUOT

    // Less than this left, and a failing write is taken for a full disk (SQLite reports some as I/O errors).
    private const long LowSpace = 64 * 1024;

    /// <summary>The file is no database of ours: no database at all, malformed, failing its check, empty or another program's.</summary>
    public static bool IsDamage(Exception e) => e is InvalidDataException or SqliteException { SqliteErrorCode: NotADatabase or Corrupt };

    /// <summary>A failure of the file system or of SQLite that is not damage: the save is left alone and the player told.</summary>
    public static bool IsTrouble(Exception e) => (e is SqliteException or IOException or UnauthorizedAccessException) && !IsDamage(e);

    /// <summary>The trouble <paramref name="e"/> means for the save at <paramref name="path"/>.</summary>
    public static SaveTroubleException Trouble(Exception e, string path)
    {
        var kind = e switch
        {
            SqliteException { SqliteErrorCode: Busy or Locked } => SaveTroubleKind.Locked,
            SqliteException { SqliteErrorCode: ReadOnly } => SaveTroubleKind.ReadOnly,
            SqliteException { SqliteErrorCode: Full } => SaveTroubleKind.DiskFull,
            IOException io when NoSpace.Contains(io.HResult) => SaveTroubleKind.DiskFull,
            _ => LookAt(path),
        };
        return new SaveTroubleException(new SaveTrouble(kind, path, e.Message), e);
    }

    /// <summary>The trouble the place shows when the error itself does not say (SQLite's "unable to open", an I/O error).</summary>
    private static SaveTroubleKind LookAt(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        if (ReadableNotWritable(folder, Libc.ReadAccess | Libc.SearchAccess) || File.Exists(path) && ReadableNotWritable(path, Libc.ReadAccess))
            return SaveTroubleKind.ReadOnly;
        return FreeBytes(folder) < LowSpace ? SaveTroubleKind.DiskFull : SaveTroubleKind.Unreadable;
    }

    private static bool ReadableNotWritable(string path, int reading) =>
        !OperatingSystem.IsWindows() && Libc.Allows(path, reading) && !Libc.Allows(path, Libc.WriteAccess);

    private static long FreeBytes(string folder)
    {
        try
        {
            return new DriveInfo(OperatingSystem.IsWindows() ? Path.GetPathRoot(folder)! : folder).AvailableFreeSpace;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }
}
