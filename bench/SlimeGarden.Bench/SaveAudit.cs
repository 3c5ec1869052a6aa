using Microsoft.Data.Sqlite;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Core;
using SlimeGarden.Testing;

namespace SlimeGarden.Bench;

/// <summary>
/// Checks a save left behind by a killed game: the file passes SQLite's check, holds only the game's
/// keys each with its own type, and every key reads back through the real store; after the kill soak's
/// recovery runs, it is still the damaged save or one restored with the seeded progress. Works on a copy, so
/// the save itself is left exactly as the kill left it.
/// </summary>
internal static class SaveAudit
{
    public static int Run(string[] args)
    {
        var recovery = args is [_, "--recovery"];
        if (args.Length != 1 && !recovery)
        {
            Console.Error.WriteLine("usage: checksave <data folder> [--recovery]");
            return 2;
        }
        var copy = Directory.CreateTempSubdirectory("slimegarden-audit-").FullName;
        try
        {
            foreach (var suffix in new[] { "", "-wal", "-shm" })
            {
                var source = Path.Combine(args[0], SqliteSaveStore.FileName + suffix);
                if (File.Exists(source)) File.Copy(source, Path.Combine(copy, SqliteSaveStore.FileName + suffix));
            }
            var save = Path.Combine(copy, SqliteSaveStore.FileName);
            if (recovery && File.Exists(save) && File.ReadAllText(save) == KillSoakDamage.Damage)
            {
                Console.WriteLine("the damaged save is still in place (the next start recovers it)");
                return 0;
            }
            var problem = Check(save, recovery);
            Console.WriteLine(problem is null ? "save ok" : "save DAMAGED: " + problem);
            return problem is null ? 0 : 1;
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(copy, recursive: true);
        }
    }

    private static string? Check(string path, bool seeded)
    {
        if (!File.Exists(path)) return "no save file";
        var types = SaveKeys.All.ToDictionary(k => k.Name, k => k.Type.ToString());
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA quick_check";
            var verdict = check.ExecuteScalar() as string;
            if (verdict != "ok") return "quick_check: " + verdict;
            using var keys = connection.CreateCommand();
            keys.CommandText = "SELECT key, type FROM kv";
            using var reader = keys.ExecuteReader();
            while (reader.Read())
            {
                var key = reader.GetString(0);
                var type = ((StoredType)reader.GetInt64(1)).ToString();
                if (!types.TryGetValue(key, out var expected)) return $"unknown key \"{key}\"";
                if (type != expected) return $"\"{key}\" is stored as {type}, not {expected}";
            }
        }
        var log = new ListLog();
        using (var store = SqliteSaveStore.Open(path, log))
        {
            // Every key through the game's own loader: a value of the wrong type would log an error.
            SaveStore.Use(store);
            foreach (var key in SaveKeys.All) key.Load(DateTime.UtcNow, log);
            if (seeded && store.LoadInt("HaveSummon", 0) != KillSoakSeed.Items) return "a fresh save: the seeded progress is lost";
        }
        return log.Errors.FirstOrDefault();
    }
}
