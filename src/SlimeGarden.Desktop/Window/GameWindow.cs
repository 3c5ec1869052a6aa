using System.Numerics;
using Raylib_cs;
using SlimeGarden.Art;
using SlimeGarden.Art.Ui;

namespace SlimeGarden.Desktop.Window;

/// <summary>
/// The game's window: opened hidden at the size and place of the last run (when that place is
/// still on a monitor), shown once the first frame is ready, resizable, F11 for borderless
/// fullscreen. Escape does not close it; the game has its own use for it.
/// </summary>
internal sealed class GameWindow
{
    public const string Title = "Slime Garden";

    private WindowSettings _windowed;
    private int _frameRate = -1;
    private bool? _vsync;

    private GameWindow(WindowSettings windowed) => _windowed = windowed;

    public static GameWindow Open(WindowSettings settings)
    {
        // Always-run: raylib would otherwise block in its event wait while minimised, deaf to a quit request.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(settings.Width, settings.Height, Title);
        Raylib.SetWindowMinSize(WindowSettings.MinWidth, WindowSettings.MinHeight);
        SetIcon(GameIcon.Draw(64));
        Raylib.SetExitKey(KeyboardKey.Null);
        // Mirrored sprites turn their quads around; in 2D there is no back face to hide.
        Rlgl.DisableBackfaceCulling();
        return new GameWindow(settings);
    }

    public CanvasView View => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool Fullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>What to remember for the next run: the windowed size and place, also while fullscreen.</summary>
    public WindowSettings Settings => Fullscreen ? _windowed : Current();

    /// <summary>Shows the window where it was last time; placed only once shown, or the window manager places it anew.</summary>
    public void Show()
    {
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Place(_windowed);
    }

    /// <summary>The window's own keys; once a frame.</summary>
    public void HandleKeys()
    {
        if (!Raylib.IsKeyPressed(KeyboardKey.F11)) return;
        if (!Fullscreen) _windowed = Current();
        Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Follows the frame rate and vertical sync the game asks for.</summary>
    public void Pace(int frameRate, bool vsync)
    {
        if (frameRate != _frameRate)
        {
            Raylib.SetTargetFPS(frameRate);
            _frameRate = frameRate;
        }
        if (vsync == _vsync) return;
        if (vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        _vsync = vsync;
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

    /// <summary>Back where it was if that is on a monitor, and never larger than the monitor it is on.</summary>
    private void Place(WindowSettings settings)
    {
        if (settings is { X: { } x, Y: { } y } && MonitorAt(new Vector2(x + settings.Width / 2f, y + settings.Height / 2f)) is not null)
            Raylib.SetWindowPosition(x, y);
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)) * 0.95f;
        if (room.X <= 0 || room.Y <= 0 || (settings.Width <= room.X && settings.Height <= room.Y)) return;
        var shrink = MathF.Min(room.X / settings.Width, room.Y / settings.Height);
        Raylib.SetWindowSize(Math.Max(WindowSettings.MinWidth, (int)(settings.Width * shrink)), Math.Max(WindowSettings.MinHeight, (int)(settings.Height * shrink)));
    }

    private static int? MonitorAt(Vector2 point)
    {
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var origin = Raylib.GetMonitorPosition(i);
            var size = new Vector2(Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
            if (point.X >= origin.X && point.Y >= origin.Y && point.X < origin.X + size.X && point.Y < origin.Y + size.Y) return i;
        }
        return null;
    }
}
