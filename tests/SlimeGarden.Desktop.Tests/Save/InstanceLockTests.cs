using SlimeGarden.Desktop.Save;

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
}
