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
        InstanceLock.Acquire(Folder.Path).Dispose();
    }

    [Fact]
    public void A_program_started_while_the_lock_is_held_does_not_keep_it()
    {
        Process opener;
        using (InstanceLock.Acquire(Folder.Path)) opener = Process.Start("sleep", "30"); // as a browser opened from the game
        try
        {
            InstanceLock.Acquire(Folder.Path).Dispose();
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
        InstanceLock.Acquire(disk.Path).Dispose();
    }
}
