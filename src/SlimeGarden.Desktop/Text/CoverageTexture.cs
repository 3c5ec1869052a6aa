using System.Runtime.InteropServices;

namespace SlimeGarden.Desktop.Text;

/// <summary>
/// Lets a one-channel texture be sampled as premultiplied white: its byte in all four channels.
/// Raylib reads such a texture as opaque grey, alpha one, and has no call for a texture's swizzle,
/// so the two OpenGL calls it takes are made here, from the system's OpenGL library (which the
/// window has loaded already), on the main thread where the window's context is current.
/// </summary>
internal static unsafe class CoverageTexture
{
    private const int Texture2D = 0x0DE1;
    private const int SwizzleA = 0x8E45;
    private const int Red = 0x1903;

    private static readonly Lazy<(nint Bind, nint Parameter)> Calls = new(Load);

    /// <param name="texture">A texture raylib loaded from a grayscale image: red, green and blue read its byte already.</param>
    public static void Apply(uint texture)
    {
        var (bind, parameter) = Calls.Value;
        ((delegate* unmanaged<int, uint, void>)bind)(Texture2D, texture);
        ((delegate* unmanaged<int, int, int, void>)parameter)(Texture2D, SwizzleA, Red);
        ((delegate* unmanaged<int, uint, void>)bind)(Texture2D, 0);
    }

    private static (nint, nint) Load()
    {
        var library = NativeLibrary.Load(OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1");
        return (NativeLibrary.GetExport(library, "glBindTexture"), NativeLibrary.GetExport(library, "glTexParameteri"));
    }
}
