using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Bench;

/// <summary>
/// A store that keeps nothing and allocates nothing, to measure the game's own frame cost apart
/// from the store's. It reports its health as the real store does, so the save note's look at it
/// is in every frame measured.
/// </summary>
internal sealed class NullSaveStore : ISaveStore, ISaveHealth
{
    public bool WritesFailing => false;
    public string Folder => "";

    public void SaveBool(string key, bool value) { }
    public void SaveInt(string key, int value) { }
    public void SaveFloat(string key, float value) { }
    public void SaveDateTime(string key, DateTime value) { }
    public void SaveIntArray(string key, int[] value) { }
    public bool LoadBool(string key, bool defaultValue) => defaultValue;
    public int LoadInt(string key, int defaultValue) => defaultValue;
    public float LoadFloat(string key, float defaultValue) => defaultValue;
    public DateTime LoadDateTime(string key, DateTime defaultValue) => defaultValue;
    public int[] LoadIntArray(string key, int[] defaultValue) => defaultValue;
}
