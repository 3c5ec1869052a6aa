using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Bench;

/// <summary>A store that keeps nothing and allocates nothing, to measure the game's own frame cost apart from the store's.</summary>
internal sealed class NullSaveStore : ISaveStore
{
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
