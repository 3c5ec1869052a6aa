/*
 * Writes a window.json with an impossible size or place into a temp data folder, starts the real
 * game on it and reads the opened window's geometry back from the X display.
 */
using SlimeGarden.Desktop.Tests.Live;

namespace SlimeGarden.Desktop.Tests.Faults;

/// <summary>A window.json that no monitor can honour: the window still opens on the display at a size a player can use.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowPlacementTests(XvfbDisplay display) : IDisposable
{
    // The test display's one monitor.
    private const int DisplayWidth = 1280;
    private const int DisplayHeight = 1024;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("slimegarden-placement-");
    private readonly Screen _screen = new(display.Name);

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData("""{ "width": 100000, "height": 2000000000 }""", 972, 972)]
    [InlineData("""{ "width": 100000, "height": 2000000000, "x": -99999, "y": 123456789 }""", 972, 972)]
    [InlineData("""{ "width": 540, "height": 960, "x": 5000, "y": -3000 }""", 540, 960)]
    [InlineData("""{ "width": -5, "height": -7, "x": 20, "y": 20 }""", 270, 480)]
    public void A_stored_size_or_place_no_monitor_can_hold_opens_fitted_onto_the_display(string stored, int width, int height)
    {
        // Written before the game starts, because the test looks at the window's first placement.
        File.WriteAllText(Path.Combine(_data.FullName, "window.json"), stored);
        using var run = new GameRun(_data.FullName, new Dictionary<string, string?> { ["DISPLAY"] = display.Name });
        run.WaitFor("first frame");
        var window = _screen.FindWindow();
        Thread.Sleep(300);

        var (x, y, w, h) = _screen.Geometry(window);
        // Oversized requests come out at 972 × 972 and negative ones at 270 × 480; 540 × 960 fits
        // the display, so that size is kept and only the place has to change.
        Assert.Equal((width, height), (w, h));
        // The right size could still hang off an edge, so the far edges count too: a window 972
        // high needs y from 0 to 52.
        Assert.True(x >= 0 && y >= 0 && x + w <= DisplayWidth && y + h <= DisplayHeight, $"the window at {x}, {y} ({w} × {h}) is not wholly on the display");
        run.Signal(GameRun.Sigterm);
        Assert.Equal(0, run.WaitForExit());
    }
}
