using Microsoft.Data.Sqlite;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Save;

/// <summary>
/// Opens the save so that the start always goes on. A damaged save (no database, truncated, empty,
/// failing its check, another program's database) is moved aside — never deleted, the player may
/// want it looked at — and the newest backup that opens takes its place, else a fresh save.
/// </summary>
public static class SaveRecovery
{
    public const string RestoredNotice = "セーブデータが壊れていたため、バックアップから復元しました";
    public const string FreshNotice = "セーブデータが壊れていたため、新しく始めます";

    // The write-ahead log and its index travel with the file; moved with the same stem, SQLite
    // still finds them if someone opens the damaged copy to rescue what it can.
    private static readonly string[] Companions = ["", "-wal", "-shm"];

    public static SaveOpenResult Open(string dataFolder, ILog log) => Open(dataFolder, log, DateTime.UtcNow);

    /// <summary>As <see cref="Open(string, ILog)"/>, with the time that names the backup and the moved-aside file.</summary>
    internal static SaveOpenResult Open(string dataFolder, ILog log, DateTime now)
    {
        var path = Path.Combine(dataFolder, SqliteSaveStore.FileName);
        var backups = new SaveBackups(dataFolder);
        string? notice = null;

        var store = TryOpen(path, log, out var problem);
        if (store is null)
        {
            var aside = MoveAside(path, now);
            log.Error($"the save could not be used ({problem}); moved it to {aside}");
            store = RestoreNewestBackup(path, backups, log);
            notice = store is null ? FreshNotice : RestoredNotice;
            // A fresh save that fails too means the folder itself is unusable: nothing left to recover.
            store ??= SqliteSaveStore.Open(path, log);
        }

        try
        {
            log.Info($"save opened; backed up to {backups.Take(store, now)}");
        }
        catch (Exception e) when (e is SqliteException or IOException)
        {
            log.Error($"save backup failed (the save itself is fine): {e.Message}");
        }
        return new SaveOpenResult(store, notice);
    }

    private static SqliteSaveStore? TryOpen(string path, ILog log, out string problem)
    {
        problem = "";
        try
        {
            return SqliteSaveStore.Open(path, log);
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException)
        {
            problem = e.Message;
            return null;
        }
    }

    private static SqliteSaveStore? RestoreNewestBackup(string path, SaveBackups backups, ILog log)
    {
        foreach (var backup in backups.NewestFirst())
        {
            File.Copy(backup, path, overwrite: true);
            if (TryOpen(path, log, out var problem) is { } store)
            {
                log.Info($"restored the save from {backup}");
                return store;
            }
            // Only the copy goes; the backup stays where it was and ages out with the others.
            log.Error($"the backup {backup} could not be used either ({problem})");
            foreach (var suffix in Companions) File.Delete(path + suffix);
        }
        return null;
    }

    private static string MoveAside(string path, DateTime now)
    {
        var stem = $"{path}.damaged-{now:yyyyMMdd-HHmmss}";
        var aside = stem;
        for (var n = 2; Companions.Any(suffix => File.Exists(aside + suffix)); n++) aside = $"{stem}-{n}";
        foreach (var suffix in Companions.Where(suffix => File.Exists(path + suffix))) File.Move(path + suffix, aside + suffix);
        return aside;
    }
}
