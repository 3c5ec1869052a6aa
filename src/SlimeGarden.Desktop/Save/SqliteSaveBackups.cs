using Microsoft.Data.Sqlite;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Save;

/// <summary>
/// The backups in <c>backups/</c> beside the save, as the options list them, and the way back to
/// one: its rows are read first (the backup of the current save that follows may delete the oldest
/// file), then the current save is backed up, then its rows are replaced in one transaction on the
/// store's own connection, so the running store stays open and a kill leaves the one save or the other.
/// </summary>
public sealed class SqliteSaveBackups(SqliteSaveStore store, string dataFolder, ILog log) : ISaveBackups
{
    private readonly SaveBackups _backups = new(dataFolder);

    public IReadOnlyList<SaveBackup> NewestFirst() =>
        [.. _backups.NewestFirst().Select(path => new SaveBackup(SaveBackups.Number(path), File.GetLastWriteTime(path), Read(path) is { } rows ? Contents(rows) : null))];

    public bool Restore(long number)
    {
        if (_backups.NewestFirst().FirstOrDefault(path => SaveBackups.Number(path) == number) is not { } path || Read(path) is not { } rows) return false;
        try
        {
            log.Info($"going back to {path}; the current save is backed up to {_backups.Take(store)}");
            store.ReplaceAll(rows);
            return true;
        }
        catch (Exception e) when (SaveFaults.IsTrouble(e))
        {
            log.Error($"going back to {path} failed (the current save is unchanged): {e.Message}");
            return false;
        }
    }

    /// <summary>Every row of a backup that opens as this game's save and passes its check; null for one that does not.</summary>
    private List<StoredRow>? Read(string path)
    {
        var connectionString = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false, DefaultTimeout = 1 }.ToString();
        try
        {
            using var connection = new SqliteConnection(connectionString);
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA application_id";
            if ((long)command.ExecuteScalar()! != SqliteSaveStore.ApplicationId) throw new InvalidDataException("it is not this game's save");
            command.CommandText = "PRAGMA quick_check";
            if (command.ExecuteScalar() is not "ok" and var problem) throw new InvalidDataException($"it failed its check: {problem}");
            command.CommandText = "SELECT key, type, value FROM kv";
            using var reader = command.ExecuteReader();
            var rows = new List<StoredRow>();
            // The game only ever stores integers and blobs; anything else would not write back.
            while (reader.Read())
                if (reader.GetValue(2) is long or byte[]) rows.Add(new StoredRow(reader.GetString(0), (StoredType)reader.GetInt64(1), reader.GetValue(2)));
            return rows;
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException or IOException or InvalidCastException)
        {
            log.Error($"the backup {path} does not open: {e.Message}");
            return null;
        }
    }

    /// <summary>The rows as a store the game reads with its own keys and defaults, as it reads the live one.</summary>
    private static MemorySaveStore Contents(List<StoredRow> rows)
    {
        var contents = new MemorySaveStore();
        foreach (var (key, type, value) in rows)
        {
            switch (type, value)
            {
                case (StoredType.Bool, long flag): contents.SaveBool(key, flag != 0); break;
                case (StoredType.Int, long number): contents.SaveInt(key, (int)number); break;
                case (StoredType.Float, long bits): contents.SaveFloat(key, BitConverter.Int32BitsToSingle((int)bits)); break;
                case (StoredType.DateTime, long ticks) when ticks is >= 0 && ticks <= DateTime.MaxValue.Ticks: contents.SaveDateTime(key, new DateTime(ticks, DateTimeKind.Utc)); break;
                case (StoredType.IntArray, byte[] blob): contents.SaveIntArray(key, SqliteSaveStore.IntArray(blob)); break;
            }
        }
        return contents;
    }
}
