using SlimeGarden.Desktop.Save;
using SlimeGarden.Desktop.Tests.Live;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.Desktop.Tests.Faults;

/// <summary>The real game on a small disk that fills up while slimes are being tapped, then has room again.</summary>
[Collection(WindowCollection.Name)]
public sealed class FullDiskPlayTests(XvfbDisplay display)
{
    private readonly Screen _screen = new(display.Name);

    /// <summary>Window pixels of a canvas point (origin at the centre, y up) at the default 540 × 960.</summary>
    private static (int X, int Y) At(float x, float y) => ((int)(270 + x / 2), (int)(480 - y / 2));

    private void Sweep(string window)
    {
        for (var y = -140f; y <= 380; y += 130)
            for (var x = -480f; x <= 480; x += 160)
            {
                var (px, py) = At(x, y);
                _screen.Click(window, px, py);
            }
        Thread.Sleep(1000);
    }

    [Fact]
    public void The_game_plays_on_with_a_notice_while_the_disk_is_full_and_its_saves_land_once_there_is_room()
    {
        using var disk = new SmallDisk(1024);
        var path = disk.File(SqliteSaveStore.FileName);
        // A returning player whose field is full of slimes waiting to be tapped.
        using (var seed = SqliteSaveStore.Open(path, new ListLog()))
        {
            seed.SaveBool("isFirstPlay", true);
            seed.SaveInt("QuietCount", 12);
        }
        using var run = new GameRun(disk.Path, new Dictionary<string, string?> { ["DISPLAY"] = display.Name });
        run.WaitFor("screen Home");
        var window = _screen.FindWindow();

        disk.Fill();
        // Defeats write several keys within a second: more than the write-ahead log has room for.
        // Sweeps go on until one tap has landed on a slime (taps get lost on a busy machine).
        for (var sweep = 0; sweep < 4 && !run.Log.Contains("saving to", StringComparison.Ordinal); sweep++) Sweep(window);
        Assert.Contains(path, run.WaitFor("saving to"));
        run.WaitFor("save notice shown");
        Thread.Sleep(500); // a few frames, so the window shows what the log says
        var shot = _screen.Shoot(window, "save-notice-full-disk");
        // The notice's cream card across the sky, left of its text.
        var (nx, ny) = At(-440, 540);
        Assert.True(Screen.Pixel(shot, nx, ny) is { R: > 235, G: > 230, B: > 220 }, $"no notice card at ({nx}, {ny}) in {shot}");

        disk.Free();
        run.WaitFor("save notice gone");
        run.Signal(GameRun.Sigterm);
        Assert.Equal(0, run.WaitForExit());

        // However often the writes failed, and however often a write got through meanwhile: one line each.
        var log = run.Log.Split('\n');
        Assert.Single(log, l => l.Contains("saving to", StringComparison.Ordinal));
        Assert.Single(log, l => l.Contains("work again;", StringComparison.Ordinal));
        using var save = SqliteSaveStore.Open(path, new ListLog());
        Assert.True(save.LoadInt("defeatSlimeCount", 0) > 0, "the defeats made while the disk was full are not in the save");
        Assert.True(save.LoadInt("HaveProtein", 0) > 0);
    }
}
