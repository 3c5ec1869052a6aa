using System.Runtime.InteropServices;

namespace SlimeGarden.Desktop.Host;

/// <summary>
/// glibc's allocator tuned for a game whose native memory comes in a few large blocks (pictures,
/// fonts, sound buffers) made on several threads at start: by default each thread may get an arena of
/// its own that keeps what it freed, and the threshold for giving large blocks their own mapping
/// rises as they are freed, so the next ones stay in the heap for good. Set once, before any thread.
/// </summary>
internal static partial class NativeHeap
{
    // mallopt's parameters, from glibc's malloc.h.
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>Two arenas (the main thread's and one for all workers); blocks of 128 KiB and more mapped on their own and returned when freed.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = Mallopt(ArenaMax, 2);
            _ = Mallopt(MmapThreshold, 128 * 1024);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without mallopt keeps its own ways.
        }
    }

    /// <summary>Gives the system back the free pages inside the heap, not only those at its top; after a burst of frees.</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Nothing to give back this way.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
