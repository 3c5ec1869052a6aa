namespace SlimeGarden.Desktop.Save;

/// <summary>
/// Keeps a second copy of the game off the same data folder: without it both would write the one
/// save and the last writer would silently win. On Linux and macOS the lock is held on the folder
/// itself, so no tidying of its files can undo it, and it needs no write access (a read-only folder
/// then shows its own trouble); on Windows it is a file held open exclusively. The operating system
/// drops the lock when the holder exits or is killed, so a crash never leaves the folder locked.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    /// <summary>The file held on Windows.</summary>
    public const string FileName = "slimegarden.lock";

    private static readonly int WouldBlock = OperatingSystem.IsMacOS() ? 35 : 11; // EWOULDBLOCK

    private readonly FileStream? _file;
    private readonly int _folder = -1;

    private InstanceLock(FileStream file) => _file = file;

    private InstanceLock(int folder) => _folder = folder;

    /// <summary>
    /// Takes the folder's lock for this run, or throws <see cref="AnotherCopyRunningException"/>;
    /// a folder that cannot be opened at all throws <see cref="SaveTroubleException"/>.
    /// </summary>
    public static InstanceLock Acquire(string folder) => OperatingSystem.IsWindows() ? AcquireFile(folder) : AcquireFolder(folder);

    public void Dispose()
    {
        _file?.Dispose();
        if (_folder >= 0) Libc.Close(_folder);
    }

    private static InstanceLock AcquireFolder(string folder)
    {
        var fd = Libc.OpenForReading(folder);
        // Most often missing because its parent would not let it be made: told as that parent's trouble.
        if (fd < 0) throw SaveFaults.Trouble(Libc.Failure("the data folder cannot be opened"), folder);
        if (Libc.Flock(fd, Libc.ExclusiveLock | Libc.NonBlocking) == 0) return new InstanceLock(fd);

        var refusal = Libc.Failure("the data folder's lock is refused");
        Libc.Close(fd);
        if (refusal.HResult == WouldBlock) throw new AnotherCopyRunningException(folder, refusal);
        throw SaveFaults.Trouble(refusal, folder);
    }

    private static InstanceLock AcquireFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new InstanceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e is not FileNotFoundException and not DirectoryNotFoundException)
        {
            throw new AnotherCopyRunningException(folder, e);
        }
    }
}
