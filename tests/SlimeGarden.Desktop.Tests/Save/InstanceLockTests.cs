using System.Diagnostics;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Desktop.Tests.Faults;

namespace SlimeGarden.Desktop.Tests.Save;

public sealed class InstanceLockTests : FolderTest
{
    [Fact]
    public void A_second_lock_on_the_folder_is_refused_until_the_first_is_released()
    {
        var first = InstanceLock.Acquire(Folder.Path);
        var refused = Assert.Throws<AnotherCopyRunningException>(() => InstanceLock.Acquire(Folder.Path));
        Assert.Equal(Folder.Path, refused.Folder);
        Assert.Contains("another copy", refused.Message, StringComparison.Ordinal);

        first.Dispose();
        AcquireOnceFree(Folder.Path).Dispose();
    }

    [Fact]
    public void A_program_started_while_the_lock_is_held_does_not_keep_it()
    {
        Process opener;
        using (InstanceLock.Acquire(Folder.Path)) opener = Process.Start("sleep", "30"); // as a browser opened from the game
        try
        {
            AcquireOnceFree(Folder.Path).Dispose();
        }
        finally
        {
            opener.Kill();
            opener.Dispose();
        }
    }

    [Fact]
    public void The_lock_leaves_no_file_to_delete_and_holds_in_a_read_only_folder()
    {
        using var disk = new SmallDisk();
        disk.MakeReadOnly();
        using (InstanceLock.Acquire(disk.Path))
        {
            Assert.Empty(Directory.GetFileSystemEntries(disk.Path));
            Assert.Throws<AnotherCopyRunningException>(() => InstanceLock.Acquire(disk.Path));
        }
        AcquireOnceFree(disk.Path).Dispose();
    }

    /// <summary>
    /// The lock after a release. Tests running beside this one start programs: a child forked at
    /// that moment holds a copy of the folder's descriptor, and with it the lock, until its exec
    /// closes it a few milliseconds later. A lock still refused after two seconds is really kept.
    /// </summary>
    private static InstanceLock AcquireOnceFree(string folder)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return InstanceLock.Acquire(folder);
            }
            catch (AnotherCopyRunningException) when (waited.Elapsed < TimeSpan.FromSeconds(2))
            {
                Thread.Sleep(20);
            }
        }
    }
}
