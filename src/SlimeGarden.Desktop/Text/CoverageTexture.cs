using System.Runtime.InteropServices;
using Raylib_cs;

namespace SlimeGarden.Desktop.Text;

/// <summary>
/// Lets a one-channel texture be sampled as premultiplied white: its byte in all four channels.
/// Raylib reads such a texture as opaque grey, alpha one, and its texture parameters leave out the
/// swizzle, so that one OpenGL call is made here, from the system's OpenGL library (which the
/// window has loaded already), on the main thread where the window's context is current.
/// </summary>
internal static unsafe class CoverageTexture
{
    private const int Texture2D = 0x0DE1;
    private const int SwizzleA = 0x8E45;
    private const int Red = 0x1903;

    private static readonly Lazy<nint> TexParameter = new(Load);

    /// <param name="texture">A texture raylib loaded from a grayscale image: red, green and blue read its byte already.</param>
    public static void Apply(uint texture)
    {
        Rlgl.EnableTexture(texture);
        ((delegate* unmanaged<int, int, int, void>)TexParameter.Value)(Texture2D, SwizzleA, Red);
        Rlgl.DisableTexture();
    }

    private static nint Load()
    {
        var library = NativeLibrary.Load(OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1");
        return NativeLibrary.GetExport(library, "glTexParameteri");
    }
}
