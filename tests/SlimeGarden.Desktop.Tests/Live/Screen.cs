using System.Diagnostics;
using System.Globalization;

namespace SlimeGarden.Desktop.Tests.Live;

/// <summary>The game's window on a display: found by its title, measured, clicked and photographed with xdotool and ImageMagick.</summary>
internal sealed class Screen(string display)
{
    /// <summary>Screenshots are kept beside the tests, to be looked at.</summary>
    public static readonly string ShotFolder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "screenshots")).FullName;

    public string FindWindow()
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return Tool.Run(display, "xdotool", "search", "--name", "^Slime Garden$").Split('\n')[0];
            }
            catch (InvalidOperationException) when (waited.Elapsed < TimeSpan.FromSeconds(10))
            {
                Thread.Sleep(100);
            }
        }
    }

    public (int Width, int Height) Size(string window)
    {
        var (_, _, width, height) = Geometry(window);
        return (width, height);
    }

    /// <summary>The window's place on the display and its size, in pixels.</summary>
    public (int X, int Y, int Width, int Height) Geometry(string window)
    {
        var shell = Tool.Run(display, "xdotool", "getwindowgeometry", "--shell", window).Split('\n');
        int Value(string key) => int.Parse(shell.First(l => l.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..], CultureInfo.InvariantCulture);
        return (Value("X"), Value("Y"), Value("WIDTH"), Value("HEIGHT"));
    }

    public void Minimise(string window) => Tool.Run(display, "xdotool", "windowminimize", "--sync", window);

    /// <summary>Opens a small window of another program, which the window manager gives the focus.</summary>
    public Process Cover()
    {
        var start = new ProcessStartInfo("xmessage", ["-geometry", "200x100+0+0", "cover"]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        return Process.Start(start)!;
    }

    public void Restore(string window) => Tool.Run(display, "xdotool", "windowactivate", "--sync", window);

    /// <summary>Closes the window from its frame, as the player's close button does (the manager asks the window to close).</summary>
    public void Close(string window)
    {
        Restore(window);
        Tool.Run(display, "xdotool", "key", "alt+F4");
    }

    public void Resize(string window, int width, int height) => Tool.Run(display, "xdotool", "windowsize", window, $"{width}", $"{height}");

    /// <summary>Presses and releases the left button at a window pixel, held long enough for a frame to see it.</summary>
    public void Click(string window, int x, int y) =>
        Tool.Run(display, "xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "mousedown", "1", "sleep", "0.15", "mouseup", "1");

    /// <summary>Presses and releases at a window pixel with the given xdotool steps after the move (e.g. "click 1"), quicker than a frame.</summary>
    public void QuickClick(string window, int x, int y, string steps) =>
        Tool.Run(display, "xdotool", ["mousemove", "--window", window, $"{x}", $"{y}", .. steps.Split(' ')]);

    /// <summary>Types keys (xdotool names: "Tab", "shift+Tab", "Return") into the window, brought to the front first.</summary>
    public void Key(string window, string key)
    {
        Restore(window);
        Tool.Run(display, "xdotool", "key", "--delay", "120", key);
    }

    public string Shoot(string window, string name)
    {
        var path = Path.Combine(ShotFolder, name + ".png");
        Tool.Run(display, "import", "-window", window, path);
        return path;
    }

    public static int Colours(string shot) => int.Parse(Tool.Run("", "identify", "-format", "%k", shot), CultureInfo.InvariantCulture);

    public static (int R, int G, int B) Pixel(string shot, int x, int y)
    {
        var rgb = Tool.Run("", "convert", shot, "-format", $"%[fx:round(255*p{{{x},{y}}}.r)],%[fx:round(255*p{{{x},{y}}}.g)],%[fx:round(255*p{{{x},{y}}}.b)]", "info:")
            .Split(',').Select(v => int.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        return (rgb[0], rgb[1], rgb[2]);
    }

    /// <summary>How many pixels of a rectangle of the shot are close to a colour (a text's ink, say).</summary>
    public static int PixelsLike(string shot, (int R, int G, int B) colour, int x, int y, int width, int height) =>
        int.Parse(Tool.Run("", "convert", shot, "-crop", $"{width}x{height}+{x}+{y}", "+repage", "-alpha", "off", "-fuzz", "12%",
            "-transparent", $"rgb({colour.R},{colour.G},{colour.B})", "-alpha", "extract", "-negate", "-format", "%[fx:round(mean*w*h)]", "info:"), CultureInfo.InvariantCulture);
}
