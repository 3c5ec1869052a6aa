using Raylib_cs;
using SlimeGarden.Art;
using SlimeGarden.Art.Ui;
using SlimeGarden.Desktop.Input;

namespace SlimeGarden.Desktop.Window;

/// <summary>
/// The game's window: opened hidden at the size and place of the last run, brought onto a monitor
/// (on a first start as large as suits the monitor the pointer is on),
/// shown once the first frame is ready, its icon set once drawn, resizable, F11 for borderless
/// fullscreen. Escape does not close it; the game has its own use for it. It paces its own frames:
/// raylib's pacing sleeps through a frame's idle time deaf to the mouse, and a quick click that
/// starts and ends inside that sleep would be lost, so the wait polls the events instead.
/// </summary>
internal sealed class GameWindow
{
    public const string Title = "Slime Garden";

    private WindowSettings _windowed;
    private int _frameRate = -1;
    private bool? _vsync;
    private double _deadline;
    private Task<PixelImage>? _icon;

    private GameWindow(WindowSettings windowed, Task<PixelImage> icon)
    {
        _windowed = windowed;
        _icon = icon;
    }

    /// <param name="stored">The last run's size and place; null on a first start.</param>
    public static GameWindow Open(WindowSettings? stored)
    {
        // Always-run: raylib would otherwise block in its event wait while minimised, deaf to a quit request.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        // Opened at the usual size: the monitors are known only once there is a window, and a stored
        // size is not trusted before it is fitted to one (a huge one costs gigabytes of frame buffer).
        Raylib.InitWindow(WindowSettings.Default.Width, WindowSettings.Default.Height, Title);
        Raylib.SetWindowMinSize(WindowSettings.MinWidth, WindowSettings.MinHeight);
        // Drawn on a worker and set once there: the picture library's first load (some 100 ms)
        // would hold up the first frame, which need not wait for the icon.
        var icon = Task.Run(() => GameIcon.Draw(64));
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(0);
        // Mirrored sprites turn their quads around; in 2D there is no back face to hide.
        Rlgl.DisableBackfaceCulling();
        var monitors = Monitors();
        var fitted = stored?.Fit(monitors, Raylib.GetCurrentMonitor()) ?? FirstStart(monitors);
        if ((fitted.Width, fitted.Height) != (WindowSettings.Default.Width, WindowSettings.Default.Height)) Raylib.SetWindowSize(fitted.Width, fitted.Height);
        return new GameWindow(fitted, icon);
    }

    public CanvasView View => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool Fullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>What to remember for the next run: the windowed size and place, also while fullscreen.</summary>
    public WindowSettings Settings => Fullscreen ? _windowed : Current();

    /// <summary>Shows the window where it was last time; placed only once shown, or the window manager places it anew.</summary>
    public void Show()
    {
        // Shown once a run: the start may run a screen of its own (a save in trouble) before the game's.
        if (!Raylib.IsWindowHidden()) return;
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Place(_windowed);
    }

    /// <summary>The window's own keys; once a frame.</summary>
    public void HandleKeys(InputSampler input)
    {
        if (!input.Pressed(KeyboardKey.F11)) return;
        if (!Fullscreen) _windowed = Current();
        Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Follows the frame rate and vertical sync the game asks for.</summary>
    public void Pace(int frameRate, bool vsync)
    {
        _frameRate = frameRate;
        if (vsync == _vsync) return;
        if (vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        _vsync = vsync;
    }

    /// <summary>
    /// Call right after the frame is drawn: waits out the rest of the frame, polling the window's
    /// events about every millisecond, and hands each poll (also the one the drawing made) to <paramref name="input"/>.
    /// A frame that ran late starts the next one at once instead of rushing to catch up. Raylib
    /// tells of a close request only until its next poll, so once one is seen the wait stops polling.
    /// </summary>
    public void WaitForNextFrame(InputSampler input)
    {
        input.Sample();
        if (_frameRate <= 0) return;
        var now = Raylib.GetTime();
        _deadline = Math.Max(_deadline + 1.0 / _frameRate, now);
        for (var left = _deadline - now; left > 0 && !Raylib.WindowShouldClose(); left = _deadline - Raylib.GetTime())
        {
            Thread.Sleep(left > 0.0015 ? 1 : 0);
            Raylib.PollInputEvents();
            input.Sample();
        }
    }

    /// <summary>Gives the window its icon once it is drawn; once a frame.</summary>
    public void SetIconOnceDrawn()
    {
        if (_icon is not { IsCompleted: true } drawn) return;
        _icon = null;
        SetIcon(drawn.GetAwaiter().GetResult());
    }

    /// <summary>The same icon as the menu entry's; the window system copies the pixels.</summary>
    private static unsafe void SetIcon(PixelImage icon)
    {
        fixed (byte* pixels = icon.Pixels)
            Raylib.SetWindowIcon(new Image { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }

    private static WindowSettings Current()
    {
        var at = Raylib.GetWindowPosition();
        return new WindowSettings(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), (int)at.X, (int)at.Y);
    }

    /// <summary>Back where it was; the place was brought onto a monitor when the window opened.</summary>
    private static void Place(WindowSettings settings)
    {
        if (settings is { X: { } x, Y: { } y }) Raylib.SetWindowPosition(x, y);
    }

    private static WindowSettings FirstStart(MonitorArea[] monitors)
    {
        var (workArea, pointer) = X11Desktop.Query();
        return WindowSettings.First(monitors, workArea, pointer, Raylib.GetCurrentMonitor(), Raylib.GetWindowScaleDPI().Y);
    }

    private static MonitorArea[] Monitors()
    {
        var monitors = new MonitorArea[Raylib.GetMonitorCount()];
        for (var i = 0; i < monitors.Length; i++)
        {
            var origin = Raylib.GetMonitorPosition(i);
            monitors[i] = new MonitorArea((int)origin.X, (int)origin.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
        }
        return monitors;
    }
}
