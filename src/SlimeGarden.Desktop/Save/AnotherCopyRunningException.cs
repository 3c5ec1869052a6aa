namespace SlimeGarden.Desktop.Save;

/// <summary>Another running copy of the game holds the data folder.</summary>
public sealed class AnotherCopyRunningException(string folder, Exception inner)
    : Exception($"another copy of Slime Garden is already running on {folder}", inner)
{
    public string Folder { get; } = folder;
}
