using SlimeGarden.Desktop.Save;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.Desktop.Tests.Live;

/// <summary>Playing the real game in its window: what a player's clicks leave in the save on disk.</summary>
[Collection(WindowCollection.Name)]
public sealed class PlayTests(XvfbDisplay display) : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("slimegarden-play-");
    private readonly Screen _screen = new(display.Name);

    public void Dispose() => _data.Delete(recursive: true);

    /// <summary>Window pixels of a canvas point (origin at the centre, y up) at the default 540 × 960.</summary>
    private static (int X, int Y) At(float x, float y) => ((int)(270 + x / 2), (int)(480 - y / 2));

    private SqliteSaveStore OpenSave() => SqliteSaveStore.Open(Path.Combine(_data.FullName, SqliteSaveStore.FileName), new ListLog());

    [Fact]
    public void Clicks_summon_slimes_and_defeat_them_and_a_quit_signal_leaves_its_keys_on_disk()
    {
        using var run = ReturningPlayerAtHome(out var window);

        // The summon item's button, then the item window's use button: the field fills up.
        var (bx, by) = At(170, 745);
        _screen.Click(window, bx, by);
        Thread.Sleep(400);
        var (ux, uy) = At(0, -210);
        _screen.Click(window, ux, uy);
        Thread.Sleep(5500);

        // Sweep the field where slimes stand; those grown in are defeated.
        for (var y = -140f; y <= 380; y += 65)
            for (var x = -480f; x <= 480; x += 80)
            {
                var (px, py) = At(x, y);
                _screen.Click(window, px, py);
            }
        Thread.Sleep(1500);
        _screen.Shoot(window, "field-after-sweep");
        run.Signal(GameRun.Sigterm);
        Assert.Equal(0, run.WaitForExit());

        using var save = OpenSave();
        Assert.True(save.LoadInt("defeatSlimeCount", 0) > 0, "no slime was defeated");
        Assert.Equal(0, save.LoadInt("HaveSummon", -1));
        Assert.True(save.LoadInt("HaveProtein", 0) > 0);
        var quiet = save.LoadDateTime("QuietTime", DateTime.MinValue);
        Assert.InRange(DateTime.UtcNow - quiet, TimeSpan.Zero, TimeSpan.FromMinutes(1));
        Assert.InRange(save.LoadInt("QuietCount", -1), 0, 21);
        Assert.InRange(save.LoadInt("RareCount", -1), 0, 21);
    }

    [Fact]
    public void Tab_shift_tab_and_return_alone_use_the_summon_item_with_the_focus_ring_shown_on_its_use_button()
    {
        using var run = ReturningPlayerAtHome(out var window);

        // The summon item's button comes first on "Home". Its window holds the use button, then the
        // close button: backwards from the item's button (now under the window) is the close button,
        // then the use button; a Shift lost on the way would leave the focus on the close button.
        _screen.Key(window, "Tab");
        _screen.Key(window, "Return");
        Thread.Sleep(600);
        _screen.Key(window, "shift+Tab");
        _screen.Key(window, "shift+Tab");
        Thread.Sleep(300);
        var shot = _screen.Shoot(window, "focus-ring");
        _screen.Key(window, "Return");
        Thread.Sleep(1000);
        run.Signal(GameRun.Sigterm);
        Assert.Equal(0, run.WaitForExit());

        // The ring's berry line runs along the use button's top edge (the button's middle at canvas
        // (0, -155), 130 high).
        var (x, y) = At(-60, -155 + 65);
        Assert.True(Screen.PixelsLike(shot, (250, 100, 150), x, y - 8, 60, 16) > 20, "no focus ring above the use button");
        using var save = OpenSave();
        Assert.Equal(0, save.LoadInt("HaveSummon", -1));
    }

    [Fact]
    public void The_field_comes_back_after_a_quit_with_the_slimes_of_the_time_away()
    {
        using (var seed = OpenSave())
        {
            seed.SaveBool("isFirstPlay", true);
            seed.SaveInt("QuietCount", 5);
        }
        Play(seconds: 3);
        using (var save = OpenSave())
        {
            Assert.InRange(save.LoadInt("QuietCount", -1), 5, 6);
            // Ten minutes away: the test moves the quiet moment back rather than the clock forward.
            save.SaveDateTime("QuietTime", DateTime.UtcNow.AddMinutes(-10));
        }

        Play(seconds: 3, shot: "welcome-back");

        using var after = OpenSave();
        Assert.InRange(after.LoadInt("QuietCount", -1), 15, 16);
    }

    [Fact]
    public void Without_an_opener_a_link_shows_its_address_on_a_panel_whose_copy_button_answers()
    {
        using (var seed = OpenSave()) seed.SaveBool("isFirstPlay", true);
        // Nothing on the path but the font lister: no opener, whatever this machine has installed.
        var bin = Directory.CreateDirectory(Path.Combine(_data.FullName, "bin"));
        var fontLister = Environment.GetEnvironmentVariable("PATH")!.Split(':').Select(d => Path.Combine(d, "fc-list")).First(File.Exists);
        File.CreateSymbolicLink(Path.Combine(bin.FullName, "fc-list"), fontLister);
        using var run = new GameRun(_data.FullName, new Dictionary<string, string?> { ["DISPLAY"] = display.Name, ["PATH"] = bin.FullName });
        run.WaitFor("screen Home");
        var window = _screen.FindWindow();
        Thread.Sleep(2500);

        // The options' menu button, then the link to the game's store page.
        var (mx, my) = At(0, -788);
        _screen.Click(window, mx, my);
        Thread.Sleep(600);
        var (lx, ly) = At(0, 180);
        _screen.Click(window, lx, ly);
        run.WaitFor("link: nothing opened https://store.example.com/");
        Thread.Sleep(300);
        _screen.Shoot(window, "link-panel");
        var (cx, cy) = At(-190, -200);
        _screen.Click(window, cx, cy);
        run.WaitFor("link: address copied");

        run.Signal(GameRun.Sigterm);
        Assert.Equal(0, run.WaitForExit());
    }

    [Fact]
    public void Going_back_to_a_backup_from_the_options_restarts_on_its_coins_and_keeps_the_current_save_as_a_backup()
    {
        using (var seed = OpenSave())
        {
            seed.SaveBool("isFirstPlay", true);
            seed.SaveInt("HaveCoin", 120);
        }
        Play(seconds: 1); // its start backs up the 120 coins
        using (var save = OpenSave()) save.SaveInt("HaveCoin", 9_800);
        using (var run = new GameRun(_data.FullName, new Dictionary<string, string?> { ["DISPLAY"] = display.Name }))
        {
            run.WaitFor("screen Home");
            var window = _screen.FindWindow();
            Thread.Sleep(2500);

            // The options' menu button, its backups button, then the second row (this start's own backup is the first).
            foreach (var (x, y) in new[] { (0f, -788f), (310f, -145f), (335f, 5f) })
            {
                var (px, py) = At(x, y);
                _screen.Click(window, px, py);
                Thread.Sleep(600);
            }
            _screen.Shoot(window, "backups-question");
            var (rx, ry) = At(190, -190);
            _screen.Click(window, rx, ry);
            run.WaitFor("starting over from the loader");
            Thread.Sleep(2500);
            _screen.Shoot(window, "backups-after");
            run.Signal(GameRun.Sigterm);
            Assert.Equal(0, run.WaitForExit());
            Assert.Equal(2, run.Log.Split('\n').Count(line => line.EndsWith("screen Home", StringComparison.Ordinal)));
        }

        using var restored = OpenSave();
        Assert.Equal(120, restored.LoadInt("HaveCoin", 0));
        var newest = new SaveBackups(_data.FullName).NewestFirst().First();
        using var kept = SqliteSaveStore.Open(newest, new ListLog());
        Assert.Equal(9_800, kept.LoadInt("HaveCoin", 0));
    }

    /// <summary>A returning player who has used the summon item before (no tutorial over the field), on a revealed "Home".</summary>
    private GameRun ReturningPlayerAtHome(out string window)
    {
        using (var seed = OpenSave())
        {
            seed.SaveBool("isFirstPlay", true);
            seed.SaveBool("Item0First", true);
        }
        var run = new GameRun(_data.FullName, new Dictionary<string, string?> { ["DISPLAY"] = display.Name });
        run.WaitFor("screen Home");
        window = _screen.FindWindow();
        Thread.Sleep(2500);
        return run;
    }

    private void Play(double seconds, string? shot = null)
    {
        using var run = new GameRun(_data.FullName, new Dictionary<string, string?> { ["DISPLAY"] = display.Name });
        run.WaitFor("screen Home");
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        if (shot is not null) _screen.Shoot(_screen.FindWindow(), shot);
        run.Signal(GameRun.Sigterm);
        Assert.Equal(0, run.WaitForExit());
    }
}
