using SlimeGarden.Desktop.Save;
using SlimeGarden.Desktop.Tests.Live;
using SlimeGarden.Desktop.Tests.Save;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.Desktop.Tests.Faults;

/// <summary>
/// Faults around opening the save, on the real executable with a data folder of its own: the folder's
/// files tidied away under a running game, a save gone missing, the clock set years ahead and back.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SaveOpeningFaultTests(XvfbDisplay display) : IDisposable
{
    private const string FakeTime = "/usr/lib/x86_64-linux-gnu/faketime/libfaketime.so.1";

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("slimegarden-opening-");
    private readonly ListLog _log = new();

    private string Folder => _data.FullName;

    private string Backups => Path.Combine(Folder, SaveBackups.FolderName);

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public void A_second_copy_is_refused_with_4_even_when_every_file_but_the_save_was_deleted_under_the_first()
    {
        using var first = Start();
        foreach (var file in Directory.GetFiles(Folder).Where(f => !Path.GetFileName(f).StartsWith(SqliteSaveStore.FileName, StringComparison.Ordinal)))
            File.Delete(file);

        using (var second = new GameRun(Folder, Environment()))
        {
            Assert.Equal(4, second.WaitForExit());
            Assert.Contains("already running", second.Log, StringComparison.Ordinal);
        }
        Quit(first);
    }

    [Fact]
    public void A_missing_save_is_restored_from_the_newest_backup_and_the_start_screen_says_so()
    {
        TestSave.Write(Folder, coins: 42, _log, TestSave.Start);
        File.Delete(Path.Combine(Folder, SqliteSaveStore.FileName));

        using (var run = Start())
        {
            run.WaitFor("the save was missing; restored it from the newest good backup");
            run.WaitFor("first frame");
            var screen = new Screen(display.Name);
            Thread.Sleep(2000); // the panel's picture arrives with the others
            var shot = screen.Shoot(screen.FindWindow(), "missing-save-restored");
            // The notice's panel stands over the start screen, clear of its text.
            Assert.Equal((255, 240, 229), Screen.Pixel(shot, 60, 595));
            Quit(run);
        }
        Assert.Equal(42, TestSave.Coins(Folder, _log));
    }

    [Fact]
    public void After_a_run_with_the_clock_ten_years_ahead_the_backup_taken_last_is_the_newest_and_none_is_pruned_early()
    {
        TestSave.Write(Folder, coins: 42, _log, TestSave.Start);
        using (var ahead = Start(new() { ["LD_PRELOAD"] = FakeTime, ["FAKETIME"] = "+10y", ["FAKETIME_DONT_FAKE_MONOTONIC"] = "1" }))
        {
            Assert.Contains($"{DateTime.UtcNow.Year + 10}-", ahead.WaitFor("save opened"), StringComparison.Ordinal); // the clock really was ahead
            Thread.Sleep(2000); // past the loading screen: the field's quit saves the time
            Quit(ahead);
        }
        using (var back = Start()) Quit(back);

        Assert.Equal(["save-000002.db", "save-000003.db", "save-000004.db"], Directory.GetFiles(Backups).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // The newest backup was taken at the start after the run ahead, so it holds the time that run quit at.
        var copy = Path.Combine(Folder, "newest-backup.db");
        File.Copy(Path.Combine(Backups, "save-000004.db"), copy);
        using var newest = SqliteSaveStore.Open(copy, _log);
        Assert.Equal(DateTime.UtcNow.Year + 10, newest.LoadDateTime("QuietTime", DateTime.MinValue).Year);
    }

    private Dictionary<string, string?> Environment(Dictionary<string, string?>? extra = null) =>
        new(extra ?? []) { ["DISPLAY"] = display.Name };

    private GameRun Start(Dictionary<string, string?>? extra = null)
    {
        var run = new GameRun(Folder, Environment(extra));
        run.WaitFor("first frame");
        return run;
    }

    private static void Quit(GameRun run)
    {
        run.Signal(GameRun.Sigterm);
        Assert.Equal(0, run.WaitForExit());
    }
}
