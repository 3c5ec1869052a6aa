using SlimeGarden.Desktop.Save;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.Bench;

/// <summary>
/// The start the kill soak's recovery runs begin from: good backups of the seeded save beside it
/// (taken through the game's own open, if there are none yet), and the save itself damaged, with a
/// stale write-ahead log of its own.
/// </summary>
internal static class KillSoakDamage
{
    /// <summary>What the damaged save holds: the audit knows it by this.</summary>
    public const string Damage = "a save damaged by the kill soak";

    public static int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: damagesave <data folder>");
            return 2;
        }
        var folder = args[0];
        var save = Path.Combine(folder, SqliteSaveStore.FileName);
        if (!Directory.Exists(Path.Combine(folder, SaveBackups.FolderName))) SaveRecovery.Open(folder, new ListLog()).Store.Dispose();
        foreach (var leftover in Directory.GetFiles(folder, SqliteSaveStore.FileName + "*")) File.Delete(leftover);
        File.WriteAllText(save, Damage);
        File.WriteAllBytes(save + "-wal", new byte[4096]);
        return 0;
    }
}
