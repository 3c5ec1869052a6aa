namespace SlimeGarden.Desktop.Save;

/// <summary>
/// Keeps a second copy of the game off the same data folder: without it both would write the one
/// save and the last writer would silently win. The operating system drops the lock when the holder
/// exits or is killed, so a crash never leaves the folder locked.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "slimegarden.lock";

    private readonly FileStream _file;

    private InstanceLock(FileStream file) => _file = file;

    /// <summary>Takes the folder's lock for this run, or throws <see cref="AnotherCopyRunningException"/>.</summary>
    public static InstanceLock Acquire(string folder)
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

    public void Dispose() => _file.Dispose();
}
