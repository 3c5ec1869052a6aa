using System.Globalization;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Desktop.Tests.Live;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.Desktop.Tests.Faults;

/// <summary>
/// The real game on saves whose counts are out of range or at the top of it, and killed right after
/// slimes were tapped: what it shows, logs and leaves on disk.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StoredCountFaultTests(XvfbDisplay display) : IDisposable
{
    // No handler runs and nothing is flushed: the process just ends.
    private const int Sigkill = 9;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("slimegarden-counts-");
    private readonly Screen _screen = new(display.Name);

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public void A_save_with_values_out_of_range_plays_in_range_logs_each_one_and_keeps_the_file_as_it_was()
    {
        Seed(save =>
        {
            save.SaveInt("AreaNum", 99);
            save.SaveInt("SlimeKind", 999);
            save.SaveIntArray("SlimeGet", [1, 2]);
            save.SaveInt("QuietCount", 5000);
            save.SaveInt("HaveCoin", -40);
        });

        using var run = Start();
        Thread.Sleep(2500);
        _screen.Shoot(_screen.FindWindow(), "out-of-range-save");
        run.Signal(GameRun.Sigterm);

        Assert.Equal(0, run.WaitForExit());
        foreach (var key in new[] { "AreaNum", "SlimeKind", "SlimeGet", "QuietCount", "HaveCoin" })
            Assert.Single(run.Log.Split('\n'), l => l.Contains($"\"{key}\" is stored as", StringComparison.Ordinal));
        Assert.DoesNotContain("Z error: ", run.Log, StringComparison.Ordinal);
        using var save = OpenSave();
        Assert.Equal((99, 999, -40), (save.LoadInt("AreaNum", 0), save.LoadInt("SlimeKind", 0), save.LoadInt("HaveCoin", 0)));
        Assert.Equal([1, 2], save.LoadIntArray("SlimeGet", []));
        // The quit wrote the field it found: the limit, not the 5,000 stored.
        Assert.Equal(20, save.LoadInt("QuietCount", 0));
    }

    [Fact]
    public void Slimes_tapped_with_coins_and_protein_near_the_top_leave_them_at_the_top_not_wrapped_below_zero()
    {
        Seed(save =>
        {
            save.SaveInt("HaveCoin", int.MaxValue - 1);
            save.SaveInt("HaveProtein", int.MaxValue - 1);
        });

        using var run = Start();
        TapTheField();
        Thread.Sleep(1200);
        _screen.Shoot(_screen.FindWindow(), "counts-at-the-top");
        run.Signal(GameRun.Sigterm);

        Assert.Equal(0, run.WaitForExit());
        using var save = OpenSave();
        Assert.True(save.LoadInt("defeatSlimeCount", 0) > 0, "no slime was defeated");
        Assert.Equal((int.MaxValue, int.MaxValue), (save.LoadInt("HaveCoin", 0), save.LoadInt("HaveProtein", 0)));
    }

    [Fact]
    public void A_kill_right_after_slimes_were_tapped_leaves_the_field_count_without_them()
    {
        Seed(_ => { });

        using var run = Start();
        TapTheField();
        Thread.Sleep(1200);
        // Within ten seconds of the start: no spawn has refilled the field yet.
        run.Signal(Sigkill);
        run.WaitForExit();

        using var save = OpenSave();
        var defeated = save.LoadInt("defeatSlimeCount", 0);
        Assert.True(defeated > 0, "no slime was defeated");
        Assert.Equal(20 - defeated, save.LoadInt("QuietCount", -1));
    }

    /// <summary>A returning player's save with a full field to tap, and whatever else the test stores.</summary>
    private void Seed(Action<SqliteSaveStore> more)
    {
        using var save = OpenSave();
        save.SaveBool("isFirstPlay", true);
        save.SaveInt("QuietCount", 20);
        more(save);
    }

    private GameRun Start()
    {
        var run = new GameRun(_data.FullName, new Dictionary<string, string?> { ["DISPLAY"] = display.Name });
        run.WaitFor("screen Home");
        return run;
    }

    /// <summary>
    /// Clicks a grid over the field once the slimes of the last run have grown in, in one quick
    /// sweep (a few seconds, well before the first spawn at ten).
    /// </summary>
    private void TapTheField()
    {
        var window = _screen.FindWindow();
        Thread.Sleep(1500);
        var sweep = new List<string>();
        // The pointer rests a moment before each press, so the frame that sees the press sees it there.
        for (var y = -120; y <= 360; y += 160)
            for (var x = -480; x <= 480; x += 120)
                sweep.AddRange(["mousemove", "--window", window, Pixel(270 + x / 2), Pixel(480 - y / 2), "sleep", "0.05", "mousedown", "1", "sleep", "0.05", "mouseup", "1"]);
        Tool.Run(display.Name, "xdotool", [.. sweep]);
    }

    private static string Pixel(int v) => v.ToString(CultureInfo.InvariantCulture);

    private SqliteSaveStore OpenSave() => SqliteSaveStore.Open(Path.Combine(_data.FullName, SqliteSaveStore.FileName), new ListLog());
}
