using System.Runtime.InteropServices;

namespace SlimeGarden.Desktop.Host;

/// <summary>The calls of the X client library that the display check, the desktop's work area and the raw buttons all make.</summary>
internal static partial class Xlib
{
    public const string Library = "libX11.so.6";

    [LibraryImport(Library)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial nuint XDefaultRootWindow(nint display);
}
