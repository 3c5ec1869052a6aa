using System.Globalization;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.StoreKillProbe;

/// <summary>
/// A second process for the store's tests, doing what the game does with its save where a test
/// cannot: run until it is killed, live in another time zone, or run as another user.
/// <list type="bullet">
/// <item><c>count FOLDER</c>: holds the folder's lock, saves HaveCoin = 1, 2, 3 … and HoihoiNow =
/// HaveCoin / 2 without end, printing each HaveCoin once its saves have returned.</item>
/// <item><c>count-steps FOLDER</c>: the same, both saves of each HaveCoin in one fixed step as the
/// game's loop makes them, printed once the step has ended.</item>
/// <item><c>recover FOLDER</c>: prints "opening" and opens the save as the game's start does (a
/// damaged one is recovered), then exits: a test kills it somewhere in between.</item>
/// <item><c>open FOLDER</c>: takes the lock and opens the save as the game's start does and prints "ok", or the kind of
/// trouble that kept it from opening (run as another user, whose rights a test cannot change).</item>
/// <item><c>local-time FOLDER UTC-TICKS</c>: saves that instant as this zone's local time (Kind Local
/// under "Local", Kind Unspecified under "Unspecified") and prints the zone's offset in minutes.</item>
/// </list>
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var folder = args[1];
        if (args[0] == "open") return Open(folder);
        using var instance = InstanceLock.Acquire(folder);
        if (args[0] == "recover") Console.WriteLine("opening");
        using var store = SaveRecovery.Open(folder, new ListLog()).Store;
        switch (args[0])
        {
            case "count":
                for (var coins = 1; ; coins++)
                {
                    store.SaveInt("HaveCoin", coins);
                    store.SaveFloat("HoihoiNow", coins / 2f);
                    Console.WriteLine(coins);
                }
            case "count-steps":
                for (var coins = 1; ; coins++)
                {
                    store.StepBegins();
                    store.SaveInt("HaveCoin", coins);
                    store.SaveFloat("HoihoiNow", coins / 2f);
                    store.StepEnds();
                    Console.WriteLine(coins);
                }
            case "recover":
                return 0;
            case "local-time":
                var instant = new DateTime(long.Parse(args[2], CultureInfo.InvariantCulture), DateTimeKind.Utc);
                var local = instant.ToLocalTime();
                store.SaveDateTime("Local", local);
                store.SaveDateTime("Unspecified", DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
                Console.WriteLine(TimeZoneInfo.Local.GetUtcOffset(instant).TotalMinutes.ToString(CultureInfo.InvariantCulture));
                return 0;
            default:
                return 2;
        }
    }

    private static int Open(string folder)
    {
        try
        {
            using var instance = InstanceLock.Acquire(folder);
            SaveRecovery.Open(folder, new ListLog()).Store.Dispose();
            Console.WriteLine("ok");
        }
        catch (SaveTroubleException e)
        {
            Console.WriteLine(e.Trouble.Kind);
        }
        return 0;
    }
}
