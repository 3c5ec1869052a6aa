using System.Runtime.InteropServices;
using SlimeGarden.Desktop.Host;

namespace SlimeGarden.Desktop.Window;

/// <summary>
/// What the X server knows of the desktop beside the window: the work area the window manager
/// leaves free of panels (the root window's _NET_WORKAREA) and where the pointer is, both in the
/// desktop's pixels. Each is null where it is not known: no X server, or a window manager that
/// does not publish a work area.
/// </summary>
internal static partial class X11Desktop
{
    private const nuint Cardinal = 6;

    public static (MonitorArea? WorkArea, (int X, int Y)? Pointer) Query()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return (null, null);
        try
        {
            var display = Xlib.XOpenDisplay(0);
            if (display == 0) return (null, null);
            var root = Xlib.XDefaultRootWindow(display);
            var found = (WorkArea(display, root), Pointer(display, root));
            Xlib.XCloseDisplay(display);
            return found;
        }
        catch (DllNotFoundException)
        {
            return (null, null);
        }
    }

    /// <summary>The first desktop's work area: every desktop has the same panels in the window managers that matter.</summary>
    private static unsafe MonitorArea? WorkArea(nint display, nuint root)
    {
        var atom = XInternAtom(display, "_NET_WORKAREA", onlyIfExists: true);
        if (atom == 0) return null;
        if (XGetWindowProperty(display, root, atom, 0, 4, delete: false, Cardinal, out _, out var format, out var count, out _, out var data) != 0) return null;
        try
        {
            // Format 32 comes as C longs: x, y, width, height.
            if (data == 0 || format != 32 || count < 4) return null;
            var values = (long*)data;
            return values[2] > 0 && values[3] > 0 ? new MonitorArea((int)values[0], (int)values[1], (int)values[2], (int)values[3]) : null;
        }
        finally
        {
            if (data != 0) XFree(data);
        }
    }

    private static (int X, int Y)? Pointer(nint display, nuint root) =>
        XQueryPointer(display, root, out _, out _, out var x, out var y, out _, out _, out _) ? (x, y) : null;

    [LibraryImport(Xlib.Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Xlib.Library)]
    private static partial int XGetWindowProperty(
        nint display, nuint window, nuint property, nint offset, nint length, [MarshalAs(UnmanagedType.Bool)] bool delete, nuint type,
        out nuint actualType, out int format, out nuint count, out nuint bytesAfter, out nint data);

    [LibraryImport(Xlib.Library)]
    private static partial int XFree(nint data);

    [LibraryImport(Xlib.Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryPointer(
        nint display, nuint window, out nuint root, out nuint child, out int rootX, out int rootY, out int windowX, out int windowY, out uint mask);
}
