namespace SlimeGarden.Engine.Platform;

/// <summary>
/// Whether the save store can write right now. While it cannot, it keeps the newest value of every
/// key in memory and keeps trying; the game tells the player so they can make room or fix the folder.
/// </summary>
public interface ISaveHealth
{
    /// <summary>True from the first failed write until the writes kept meanwhile are on disk. Cheap to read every frame.</summary>
    bool WritesFailing { get; }

    /// <summary>The folder the save lives in, to show the player where to look.</summary>
    string Folder { get; }
}
