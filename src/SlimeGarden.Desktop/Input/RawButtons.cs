using System.Runtime.InteropServices;
using SlimeGarden.Desktop.Host;

namespace SlimeGarden.Desktop.Input;

/// <summary>
/// The left button as the X server itself reports it, on a connection of our own: XInput2's raw
/// button events, which every client may watch beside the window's own events and which the server
/// sends one by one, however close together. Null where there is no X server or no XInput2.
/// </summary>
internal sealed partial class RawButtons : IDisposable
{
    private const int GenericEvent = 35;
    private const int XiRawButtonPress = 15;
    private const int XiRawButtonRelease = 16;
    private const int XiAllMasterDevices = 1;
    private const int LeftButton = 1;

    private readonly nint _display;
    private readonly int _opcode;
    private readonly nint _event = Marshal.AllocHGlobal(EventSize);

    /// <summary>An XEvent is a union of 24 longs.</summary>
    private const int EventSize = 24 * 8;

    private RawButtons(nint display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    public static RawButtons? Open()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var display = Xlib.XOpenDisplay(0);
            if (display == 0) return null;
            int major = 2, minor = 2;
            if (!XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) || XIQueryVersion(display, ref major, ref minor) != 0 || !Select(display))
            {
                Xlib.XCloseDisplay(display);
                return null;
            }
            return new RawButtons(display, opcode);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The next left-button event the server has sent: true for a press, false for a release; false when there is none.</summary>
    public bool Next(out bool down)
    {
        down = false;
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, _event);
            // XGenericEventCookie: type at 0, extension at 32, evtype at 36, data at 48.
            if (Marshal.ReadInt32(_event) != GenericEvent || Marshal.ReadInt32(_event, 32) != _opcode || !XGetEventData(_display, _event)) continue;
            var type = Marshal.ReadInt32(_event, 36);
            // XIRawEvent: detail (the button) at 56.
            var button = Marshal.ReadInt32(Marshal.ReadIntPtr(_event, 48), 56);
            XFreeEventData(_display, _event);
            if (button != LeftButton || (type != XiRawButtonPress && type != XiRawButtonRelease)) continue;
            down = type == XiRawButtonPress;
            return true;
        }
        return false;
    }

    public void Dispose()
    {
        Xlib.XCloseDisplay(_display);
        Marshal.FreeHGlobal(_event);
    }

    private static unsafe bool Select(nint display)
    {
        // XIEventMask { int deviceid; int mask_len; unsigned char* mask; } with one byte per eight event types.
        var bits = stackalloc byte[4];
        bits[XiRawButtonPress / 8] |= 1 << (XiRawButtonPress % 8);
        bits[XiRawButtonRelease / 8] |= 1 << (XiRawButtonRelease % 8);
        var mask = stackalloc byte[16];
        *(int*)mask = XiAllMasterDevices;
        *(int*)(mask + 4) = 4;
        *(byte**)(mask + 8) = bits;
        var ok = XISelectEvents(display, Xlib.XDefaultRootWindow(display), (nint)mask, 1) == 0;
        XFlush(display);
        return ok;
    }

    [LibraryImport(Xlib.Library, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(Xlib.Library)]
    private static partial int XPending(nint display);

    [LibraryImport(Xlib.Library)]
    private static partial int XNextEvent(nint display, nint xevent);

    [LibraryImport(Xlib.Library)]
    private static partial int XFlush(nint display);

    [LibraryImport(Xlib.Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XGetEventData(nint display, nint cookie);

    [LibraryImport(Xlib.Library)]
    private static partial void XFreeEventData(nint display, nint cookie);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(nint display, nuint window, nint masks, int count);
}
