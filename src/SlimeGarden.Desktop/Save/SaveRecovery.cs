using SlimeGarden.Engine.Platform;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Desktop.Save;

/// <summary>
/// Opens the save so that the start goes on whenever it can. A damaged save (no database, truncated,
/// empty, failing its check, another program's database) is moved aside — never deleted, the player
/// may want it looked at — and the newest backup that opens takes its place, else a fresh save. A
/// missing save with backups beside it is restored the same way. Trouble around a healthy save
/// (locked, read-only, a full disk, failing reads, an unusable folder) throws
/// <see cref="SaveTroubleException"/> and leaves every file as it was.
/// </summary>
public static class SaveRecovery
{
    // The write-ahead log and its index travel with the file; moved with the same stem, SQLite
    // still finds them if someone opens the damaged copy to rescue what it can.
    private static readonly string[] Companions = ["-wal", "-shm"];

    public static SaveOpenResult Open(string dataFolder, ILog log) => Open(dataFolder, log, DateTime.UtcNow);

    /// <summary>As <see cref="Open(string, ILog)"/>, with the time that names the moved-aside file.</summary>
    internal static SaveOpenResult Open(string dataFolder, ILog log, DateTime now)
    {
        var path = Path.Combine(dataFolder, SqliteSaveStore.FileName);
        if (File.Exists(dataFolder)) throw Unusable(dataFolder, "the data folder is a file");
        if (Directory.Exists(path)) throw Unusable(path, "the save's place is taken by a folder");

        var backups = new SaveBackups(dataFolder);
        try
        {
            Directory.CreateDirectory(dataFolder); // a first start, or a folder tidied away since
            var (store, notice) = File.Exists(path) ? OpenOrReplace(path, backups, log, now) : OpenMissing(path, backups, log, now);
            BackUp(store, backups, log);
            return new SaveOpenResult(store, notice);
        }
        catch (Exception e) when (SaveFaults.IsTrouble(e))
        {
            throw SaveFaults.Trouble(e, path);
        }
    }

    private static (SqliteSaveStore, TextId?) OpenOrReplace(string path, SaveBackups backups, ILog log, DateTime now)
    {
        if (OpenUnlessDamaged(path, log, out var damage) is { } store) return (store, null);

        var aside = AsideName(path, now);
        var restored = CopyNewestGoodBackup(path, backups, log);
        var replacement = restored ?? MakeFresh(path, log);
        Install(replacement, path, aside);
        log.Error($"the save could not be used ({damage}); moved it to {aside}" + (restored is null ? "; starting afresh" : ""));
        return (SqliteSaveStore.Open(path, log), restored is null ? TextId.StartNoticeFresh : TextId.StartNoticeRestored);
    }

    private static (SqliteSaveStore, TextId?) OpenMissing(string path, SaveBackups backups, ILog log, DateTime now)
    {
        if (CopyNewestGoodBackup(path, backups, log) is not { } restored) return (SqliteSaveStore.Open(path, log), null);
        Install(restored, path, AsideName(path, now));
        log.Error("the save was missing; restored it from the newest good backup");
        return (SqliteSaveStore.Open(path, log), TextId.StartNoticeMissing);
    }

    /// <summary>
    /// Copies the newest backup that opens to a file beside the save, ready to take its place;
    /// null when there is none. A backup that fails is passed over and stays where it is.
    /// </summary>
    private static string? CopyNewestGoodBackup(string path, SaveBackups backups, ILog log)
    {
        foreach (var backup in backups.NewestFirst())
        {
            var copy = Prepare(path, log, copy => File.Copy(backup, copy));
            if (copy is not null)
            {
                log.Info($"restoring the save from {backup}");
                return copy;
            }
            log.Error($"the backup {backup} could not be used either");
        }
        return null;
    }

    private static string MakeFresh(string path, ILog log) =>
        Prepare(path, log, _ => { }) ?? throw new InvalidDataException("a fresh save failed its own check");

    /// <summary>
    /// Makes a replacement of the save under a name of its own, opens it once (which checks it and
    /// leaves it whole in one file) and flushes it to the disk. Null when the result is damaged.
    /// </summary>
    private static string? Prepare(string path, ILog log, Action<string> make)
    {
        var copy = path + ".restoring";
        try
        {
            Delete(copy); // left by a start that was killed here
            make(copy);
            if (OpenUnlessDamaged(copy, log, out var damage) is not { } store)
            {
                log.Error($"the copy could not be used ({damage})");
                Delete(copy);
                return null;
            }
            store.Dispose();
            using (var file = new FileStream(copy, FileMode.Open, FileAccess.ReadWrite)) file.Flush(flushToDisk: true);
            return copy;
        }
        catch (Exception e) when (SaveFaults.IsTrouble(e))
        {
            try
            {
                Delete(copy);
            }
            catch (Exception cleanup) when (SaveFaults.IsTrouble(cleanup))
            {
                // The trouble that stopped the copy is the one to report; the next start deletes it.
            }
            throw;
        }
    }

    /// <summary>
    /// Puts <paramref name="replacement"/> at <paramref name="path"/> so that a kill at any moment
    /// leaves a whole save there: the old one is linked aside first (it stays at its place until the
    /// rename), its write-ahead log goes with it, and one rename swaps the files.
    /// </summary>
    private static void Install(string replacement, string path, string aside)
    {
        if (File.Exists(path)) KeepAside(path, aside);
        foreach (var suffix in Companions.Where(suffix => File.Exists(path + suffix))) File.Move(path + suffix, aside + suffix);
        File.Move(replacement, path, overwrite: true);
    }

    private static void KeepAside(string path, string aside)
    {
        if (OperatingSystem.IsWindows()) File.Copy(path, aside);
        else if (Libc.Link(path, aside) != 0) throw Libc.Failure($"the save could not be linked to {aside}");
    }

    private static SqliteSaveStore? OpenUnlessDamaged(string path, ILog log, out string damage)
    {
        damage = "";
        try
        {
            return SqliteSaveStore.Open(path, log);
        }
        catch (Exception e) when (SaveFaults.IsDamage(e))
        {
            damage = e.Message;
            return null;
        }
    }

    private static void BackUp(SqliteSaveStore store, SaveBackups backups, ILog log)
    {
        try
        {
            log.Info($"save opened; backed up to {backups.Take(store)}");
        }
        catch (Exception e) when (SaveFaults.IsTrouble(e))
        {
            // A backup that cannot be made now is no reason to keep the player from a healthy save.
            log.Error($"save backup failed (the save itself is fine): {e.Message}");
        }
    }

    private static string AsideName(string path, DateTime now)
    {
        var stem = $"{path}.damaged-{now:yyyyMMdd-HHmmss}";
        var aside = stem;
        for (var n = 2; File.Exists(aside) || Companions.Any(suffix => File.Exists(aside + suffix)); n++) aside = $"{stem}-{n}";
        return aside;
    }

    private static void Delete(string path)
    {
        foreach (var suffix in Companions) File.Delete(path + suffix);
        File.Delete(path);
    }

    private static SaveTroubleException Unusable(string path, string detail) =>
        new(new SaveTrouble(SaveTroubleKind.FolderUnusable, path, detail));
}
