using System.Runtime.InteropServices;

namespace SlimeGarden.Desktop.Save;

/// <summary>The few calls of the C library (Linux, macOS) that .NET does not offer for files and folders.</summary>
internal static partial class Libc
{
    public const int ReadAccess = 4;
    public const int WriteAccess = 2;
    public const int SearchAccess = 1;

    public const int ExclusiveLock = 2;
    public const int NonBlocking = 4;

    private const string Library = "libc";
    private const int OpenReadOnly = 0;
    private static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>Opens a file or folder for reading, closed by itself in every program the game starts.</summary>
    public static int OpenForReading(string path) => Open(path, OpenReadOnly | CloseOnExec);

    /// <summary>Whether this user may use <paramref name="path"/> as asked (the access bits above), as the system decides.</summary>
    public static bool Allows(string path, int mode) => Access(path, mode) == 0;

    /// <summary>
    /// The failure of the call just made, as .NET reports its own: the system's error number in the
    /// HResult (see <see cref="SaveFaults"/>).
    /// </summary>
    public static IOException Failure(string what)
    {
        var error = Marshal.GetLastPInvokeError();
        return new IOException($"{what} (error {error})", error);
    }

    [LibraryImport(Library, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport(Library, EntryPoint = "access", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Access(string path, int mode);

    [LibraryImport(Library, EntryPoint = "flock", SetLastError = true)]
    public static partial int Flock(int fd, int operation);

    [LibraryImport(Library, EntryPoint = "close")]
    public static partial int Close(int fd);

    [LibraryImport(Library, EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int Link(string existing, string added);
}
