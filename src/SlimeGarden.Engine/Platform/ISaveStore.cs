namespace SlimeGarden.Engine.Platform;

/// <summary>
/// The typed key-value store that holds the player's progress. Every save is durable when it
/// returns (the process may be killed at any moment afterwards), or for a store that gathers a fixed
/// step's writes (<see cref="ISaveSteps"/>), once that step ends. A save never throws: when the disk
/// refuses it, a store that can say so (<see cref="ISaveHealth"/>) keeps it in memory until it can
/// write again, and loads return it meanwhile. A key that was never saved, or that holds a value of
/// another type, loads as the given default.
/// </summary>
public interface ISaveStore
{
    void SaveBool(string key, bool value);
    void SaveInt(string key, int value);
    void SaveFloat(string key, float value);
    /// <summary>Stores an instant; it reads back as the same instant (UTC) to at least the second.</summary>
    void SaveDateTime(string key, DateTime value);
    void SaveIntArray(string key, int[] value);

    bool LoadBool(string key, bool defaultValue);
    int LoadInt(string key, int defaultValue);
    float LoadFloat(string key, float defaultValue);
    /// <summary>Returns a UTC <see cref="DateTime"/>, or the default when the key is absent.</summary>
    DateTime LoadDateTime(string key, DateTime defaultValue);
    /// <summary>Returns a fresh array (callers may keep and change it), or the default.</summary>
    int[] LoadIntArray(string key, int[] defaultValue);
}
