using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.Desktop.Tests.Save;

/// <summary>A test with a data folder of its own and a log to read.</summary>
public abstract class FolderTest : IDisposable
{
    protected TempFolder Folder { get; } = new();

    protected ListLog Log { get; } = new();

    public void Dispose()
    {
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
