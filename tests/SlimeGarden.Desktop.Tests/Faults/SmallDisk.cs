using SlimeGarden.Desktop.Tests.Live;

namespace SlimeGarden.Desktop.Tests.Faults;

/// <summary>
/// A folder on a tmpfs of its own, a few hundred kilobytes big: a real disk that a test can fill up,
/// free again, and mount read-only. Mounting needs root (CI runs as root).
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private const string Filler = ".filler";

    public SmallDisk(int kilobytes = 512)
    {
        Path = Directory.CreateTempSubdirectory("slimegarden-disk-").FullName;
        Mount("-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0777", "tmpfs", Path);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Takes every free block, so the next write that needs one fails with "no space left". The
    /// kernel counts a tmpfs's blocks per processor and settles the count lazily: on a busy machine
    /// a first refusal can still leave a few blocks to other processors, so it fills until the disk
    /// has refused several times in a row, a moment apart.
    /// </summary>
    public void Fill()
    {
        using var filler = new FileStream(File(Filler), FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        for (var refusals = 0; refusals < 5;)
        {
            try
            {
                filler.Write(block);
                refusals = 0;
            }
            catch (IOException)
            {
                // Full, for now: ask again in a moment.
                refusals++;
                Thread.Sleep(10);
            }
        }
    }

    /// <summary>Gives back what <see cref="Fill"/> took.</summary>
    public void Free() => System.IO.File.Delete(File(Filler));

    /// <summary>Remounts the disk read-only. The kernel refuses while any file on it is open for writing.</summary>
    public void MakeReadOnly() => Mount("-o", "remount,ro", Path);

    public void MakeWritable() => Mount("-o", "remount,rw", Path);

    public void Dispose()
    {
        Tool.Run("", "umount", "--lazy", Path);
        Directory.Delete(Path);
    }

    private static void Mount(params string[] args)
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            throw new InvalidOperationException("the disk-fault tests mount a tmpfs and need root (CI runs them as root)");
        Tool.Run("", "mount", args);
    }
}
