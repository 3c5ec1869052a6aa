/*
 * Runs the real game on a virtual X display and checks how its window behaves: size, letterboxing,
 * clicks, minimising, focus and quitting. The tests launch it through Start, act on the window
 * through Screen and then wait for log lines or read pixels, geometry and window.json. Most runs
 * end through Quit, which also checks for a clean exit. xUnit builds a new instance for each test,
 * so the data folder starts empty, while the display is shared and the collection keeps its tests
 * from running side by side.
 */
using System.Text.Json;
using SlimeGarden.Desktop.Rendering;

namespace SlimeGarden.Desktop.Tests.Live;

[Collection(WindowCollection.Name)]
public sealed class GameWindowTests(XvfbDisplay display) : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("slimegarden-window-");
    private readonly Screen _screen = new(display.Name);

    public void Dispose() => _data.Delete(recursive: true);

    /// <summary>
    /// Returns only after the first frame is logged, so callers can look for the window at once.
    /// DISPLAY is set on top of the caller's variables and wins over a value given there.
    /// </summary>
    private GameRun Start(Dictionary<string, string?>? environment = null)
    {
        var env = new Dictionary<string, string?>(environment ?? []) { ["DISPLAY"] = display.Name };
        var run = new GameRun(_data.FullName, env);
        run.WaitFor("first frame");
        return run;
    }

    private static void Quit(GameRun run, int signal = GameRun.Sigterm)
    {
        run.Signal(signal);
        Assert.Equal(0, run.WaitForExit());
        // Works after the exit too: WaitFor searches the lines already collected before it looks
        // at whether the process has ended.
        run.WaitFor("exit: peak memory");
    }

    [Fact]
    public void The_window_shows_the_game_and_a_held_click_reaches_the_canvas_point_under_it()
    {
        using var run = Start();
        var window = _screen.FindWindow();
        Assert.Equal((540, 960), _screen.Size(window));
        Thread.Sleep(300);
        var shot = _screen.Shoot(window, "start-screen");
        // Japanese text, anti-aliased, on the canvas: far more than a blank window's one or two colours.
        Assert.InRange(Screen.Colours(shot), 16, int.MaxValue);
        // The title's band, 500 x 80 at this size: its letters' ink covers a small part of it, where
        // glyphs drawn as their whole atlas cells (coverage read as opaque) leave ink or black boxes.
        var band = (X: 20, Y: 560, Width: 500, Height: 80);
        var ink = Screen.PixelsLike(shot, (92, 64, 84), band.X, band.Y, band.Width, band.Height);
        var black = Screen.PixelsLike(shot, (0, 0, 0), band.X, band.Y, band.Width, band.Height);
        // The band has 40,000 pixels, so between 800 and 8,000 may be ink or black. Black is added
        // to the ink so that glyphs drawn as black boxes break the upper limit, and missing text
        // breaks the lower one.
        Assert.InRange(ink + black, band.Width * band.Height / 50, band.Width * band.Height / 5);

        // A quarter in from the top right: canvas (270, 480), y up from the centre.
        _screen.Click(window, 405, 240);

        run.WaitFor("input: Down at (270, 480)");
        run.WaitFor("input: Up at (270, 480)");
        Quit(run);
    }

    [Theory]
    [InlineData("the display's whole 1280 x 1024", 1024, 540, 960)]
    [InlineData("a panel taking the bottom 224 px", 800, 414, 736)]
    public void A_first_start_opens_at_the_largest_canvas_shape_inside_the_work_area_less_its_margin(string why, int workHeight, int width, int height)
    {
        // The work area is a property of the root window that the whole display shares, so the
        // published value is kept and put back in the finally block, even when an assertion fails.
        var published = Tool.Run(display.Name, "xprop", "-root", "-notype", "_NET_WORKAREA").Split('=')[1].Trim();
        Tool.Run(display.Name, "xprop", "-root", "-f", "_NET_WORKAREA", "32c", "-set", "_NET_WORKAREA", $"0, 0, 1280, {workHeight}");
        try
        {
            using var run = Start();
            var window = _screen.FindWindow();
            // The expected sizes leave 64 px of the work height free and keep the 9:16 shape: 800
            // - 64 = 736 high, and 736 × 9 / 16 = 414 wide.
            Assert.True((width, height) == _screen.Size(window), why);
            var (_, y, _, _) = _screen.Geometry(window);
            // The top edge may lie anywhere that keeps the window above the panel: y from 0 to 64
            // in both cases.
            Assert.InRange(y, 0, workHeight - height);
            Quit(run);
        }
        finally
        {
            Tool.Run(display.Name, "xprop", "-root", "-f", "_NET_WORKAREA", "32c", "-set", "_NET_WORKAREA", published);
        }
    }

    [Theory]
    [InlineData("click 1")]
    [InlineData("mousedown 1 mouseup 1")]
    public void A_press_and_release_inside_one_frame_is_a_tap(string steps)
    {
        using var run = Start();
        var window = _screen.FindWindow();
        Thread.Sleep(300);

        for (var i = 0; i < 5; i++)
        {
            // Each round clicks 20 px lower, which is 40 canvas units: window y 260 is canvas y
            // 440. WaitFor searches the whole log, so a repeated point would be satisfied by an
            // earlier round's line.
            _screen.QuickClick(window, 405, 240 + 20 * i, steps);
            var y = 480 - 40 * i;
            run.WaitFor($"input: Down at (270, {y})");
            run.WaitFor($"input: Up at (270, {y})");
            Thread.Sleep(50);
        }
        Quit(run);
    }

    [Fact]
    public void A_wider_window_letterboxes_the_canvas_keeps_clicks_on_it_and_opens_at_that_size_next_time()
    {
        using (var run = Start())
        {
            var window = _screen.FindWindow();
            // The height stays at 960, so the spare width becomes two side bars of (1000 - 540) /
            // 2 = 230 px. Pixel x 100 therefore lies in the left bar and x 500 on the canvas.
            _screen.Resize(window, 1000, 960);
            Thread.Sleep(400);
            var shot = _screen.Shoot(window, "letterboxed");
            var bar = RaylibRenderer.LetterboxColor;
            Assert.Equal((bar.R, bar.G, bar.B), Screen.Pixel(shot, 100, 900));
            Assert.NotEqual((bar.R, bar.G, bar.B), Screen.Pixel(shot, 500, 900));

            // The canvas is 540 px wide in the middle: canvas (270, 480) is at (635, 240).
            _screen.Click(window, 635, 240);
            run.WaitFor("input: Down at (270, 480)");
            Quit(run);
        }
        // Read only after the quit. The width stored is the window's 1000, not the 540 of the
        // canvas inside it.
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(_data.FullName, "window.json")));
        Assert.Equal(1000, settings.RootElement.GetProperty("width").GetInt32());

        using var again = Start();
        Assert.Equal((1000, 960), _screen.Size(_screen.FindWindow()));
        Quit(again);
    }

    [Fact]
    public void Minimised_it_pauses_and_sleeps_restored_it_plays_on_and_closed_from_its_frame_it_ends_cleanly()
    {
        using var run = Start();
        var window = _screen.FindWindow();

        _screen.Minimise(window);
        run.WaitFor("minimised: paused");
        // Taken once the pause is logged, so the work of minimising isn't counted. At ten wakes a
        // second the 1.5 s hold about 15 wakes, which leaves some 2 ms for each.
        var before = run.MainThreadTime;
        Thread.Sleep(1500);
        // Drawing keeps the main thread busy for a tenth of the time here; minimised, it only wakes ten times a second.
        Assert.True(run.MainThreadTime - before < TimeSpan.FromMilliseconds(30), $"the main thread used {(run.MainThreadTime - before).TotalMilliseconds} ms while minimised");
        _screen.Restore(window);
        run.WaitFor("restored: playing");

        // The end comes from the window's frame here, not from a signal, so Quit can't be used and
        // its checks are repeated.
        _screen.Close(window);
        Assert.Equal(0, run.WaitForExit());
        run.WaitFor("exit: peak memory");
        Assert.True(File.Exists(Path.Combine(_data.FullName, "window.json")));
    }

    [Fact]
    public void Under_another_window_it_draws_at_most_ten_frames_a_second_and_back_on_top_at_its_full_rate()
    {
        using var run = Start();
        var window = _screen.FindWindow();

        using (var cover = _screen.Cover())
        {
            run.WaitFor("unfocused: at most 10 frames a second");
            // The cover is still running at this point, so the focus comes back through the
            // restore and not because the other window went away.
            _screen.Restore(window);
            run.WaitFor("focused: full frame rate");
            cover.Kill();
        }
        Quit(run);
    }

    [Theory]
    [InlineData(GameRun.Sigterm, false)]
    [InlineData(GameRun.Sigint, true)]
    public void A_quit_signal_ends_the_run_cleanly_with_or_without_a_sound_device(int signal, bool nullSoundDevice)
    {
        var alsa = Directory.CreateDirectory(Path.Combine(_data.FullName, "config", "alsa"));
        // Defines a default ALSA device that discards sound. The file is written in both cases but
        // only takes effect when XDG_CONFIG_HOME points at the folder above "alsa".
        File.WriteAllText(Path.Combine(alsa.FullName, "asoundrc"), "pcm.!default { type null }\n");
        using var run = Start(nullSoundDevice ? new() { ["XDG_CONFIG_HOME"] = alsa.Parent!.FullName } : null);

        Quit(run, signal);

        // With the null device, opening sound succeeds and the message must be missing; without
        // it, the game must report that it found no device and still quit cleanly.
        Assert.Equal(!nullSoundDevice, run.Log.Contains("no sound device", StringComparison.Ordinal));
    }
}
