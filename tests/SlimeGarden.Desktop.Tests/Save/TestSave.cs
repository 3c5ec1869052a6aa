using SlimeGarden.Desktop.Save;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Game.Core;

namespace SlimeGarden.Desktop.Tests.Save;

/// <summary>A save like the game's, with backups beside it, written through the real open.</summary>
internal static class TestSave
{
    public static readonly DateTime Start = new(2026, 12, 22, 18, 30, 0, DateTimeKind.Utc);

    /// <summary>
    /// A save whose keys fill two pages, in two runs: the first saves, the second only opens, so its
    /// backup holds the coins. Closed cleanly: no write-ahead log is left.
    /// </summary>
    public static void Write(string folder, int coins, ILog log, DateTime at)
    {
        using (var store = SaveRecovery.Open(folder, log, at).Store)
        {
            foreach (var key in SaveKeys.All) Save(store, key);
            store.SaveInt("HaveCoin", coins);
        }
        SaveRecovery.Open(folder, log, at.AddMinutes(1)).Store.Dispose();
        Assert.Equal(2 * 4096, new FileInfo(Path.Combine(folder, SqliteSaveStore.FileName)).Length);
    }

    /// <summary>Opens the save as the game would, checks it needed no recovery, and returns its coins.</summary>
    public static int Coins(string folder, ILog log)
    {
        var opened = SaveRecovery.Open(folder, log);
        using var store = opened.Store;
        Assert.Null(opened.Notice);
        return store.LoadInt("HaveCoin", 0);
    }

    private static void Save(ISaveStore store, SaveKey key)
    {
        switch (key.Type)
        {
            case SaveType.Bool: store.SaveBool(key.Name, true); break;
            case SaveType.Int: store.SaveInt(key.Name, 1000); break;
            case SaveType.Float: store.SaveFloat(key.Name, 0.5f); break;
            case SaveType.DateTime: store.SaveDateTime(key.Name, Start); break;
            case SaveType.IntArray: store.SaveIntArray(key.Name, new int[15]); break;
        }
    }
}
