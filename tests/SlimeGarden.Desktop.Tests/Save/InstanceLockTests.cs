using SlimeGarden.Desktop.Save;

namespace SlimeGarden.Desktop.Tests.Save;

public sealed class InstanceLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_lock_on_the_folder_is_refused_until_the_first_is_released()
    {
        var first = InstanceLock.Acquire(_folder.Path);
        var refused = Assert.Throws<AnotherCopyRunningException>(() => InstanceLock.Acquire(_folder.Path));
        Assert.Equal(_folder.Path, refused.Folder);
        Assert.Contains("another copy", refused.Message, StringComparison.Ordinal);

        first.Dispose();
        InstanceLock.Acquire(_folder.Path).Dispose();
    }
}
