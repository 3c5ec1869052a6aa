namespace SlimeGarden.Desktop.Host;

/// <summary>
/// Whether a window can be opened at all. Raylib's window creation with no usable display does not
/// fail politely, it kills the process; so on Linux we first open the X display ourselves.
/// </summary>
internal static class DisplayCheck
{
    /// <summary>Null when a window can be opened; otherwise what is wrong, for the player.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            return "Slime Garden needs a graphical desktop, but DISPLAY is not set. Start it from a desktop session (on Wayland, through XWayland).";
        try
        {
            var display = Xlib.XOpenDisplay(0);
            if (display == 0) return $"Slime Garden cannot open the X display \"{name}\". Is the desktop session still running, and may this user use it?";
            Xlib.XCloseDisplay(display);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "Slime Garden needs the X11 client library (libX11.so.6; on Debian or Ubuntu: sudo apt install libx11-6).";
        }
    }
}
