using SlimeGarden.Desktop.Save;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.Bench;

/// <summary>
/// The save the kill soak starts from: a returning player who has seen every tutorial (none covers the screen), with
/// plenty of items and both lures running, so every run writes the lures' time on every fixed step.
/// </summary>
internal static class KillSoakSeed
{
    /// <summary>The items of each kind the seeded player has; a save without them lost its progress.</summary>
    public const int Items = 9999;

    public static int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: seedsave <data folder>");
            return 2;
        }
        Directory.CreateDirectory(args[0]);
        using var store = SqliteSaveStore.Open(Path.Combine(args[0], SqliteSaveStore.FileName), new ListLog());
        store.SaveBool("isFirstPlay", true);
        store.SaveBool("Item0First", true);
        store.SaveBool("Item1First", true);
        store.SaveBool("Item2First", true);
        store.SaveInt("HaveSummon", Items);
        store.SaveInt("HaveHoihoi", Items);
        store.SaveInt("HaveRareHoihoi", Items);
        store.SaveFloat("HoihoiNow", 100_000);
        store.SaveFloat("RareHoihoiNow", 100_000);
        return 0;
    }
}
