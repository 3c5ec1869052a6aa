using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game.Tests;

/// <summary>
/// A memory store that notes which keys are loaded and saved, in order. It can also report that its
/// writes fail, as the real store does while the disk is full (it keeps the values all the same).
/// </summary>
internal sealed class RecordingStore : ISaveStore, ISaveHealth
{
    public const string SaveFolder = "/home/player/.local/share/SlimeGarden";

    private readonly MemorySaveStore _inner = new();

    public bool WritesFailing { get; set; }
    public string Folder => SaveFolder;

    public List<string> Loads { get; } = [];
    public List<string> Saves { get; } = [];
    public MemorySaveStore Inner => _inner;

    public void SaveBool(string key, bool value) { Saves.Add(key); _inner.SaveBool(key, value); }
    public void SaveInt(string key, int value) { Saves.Add(key); _inner.SaveInt(key, value); }
    public void SaveFloat(string key, float value) { Saves.Add(key); _inner.SaveFloat(key, value); }
    public void SaveDateTime(string key, DateTime value) { Saves.Add(key); _inner.SaveDateTime(key, value); }
    public void SaveIntArray(string key, int[] value) { Saves.Add(key); _inner.SaveIntArray(key, value); }

    public bool LoadBool(string key, bool defaultValue) { Loads.Add(key); return _inner.LoadBool(key, defaultValue); }
    public int LoadInt(string key, int defaultValue) { Loads.Add(key); return _inner.LoadInt(key, defaultValue); }
    public float LoadFloat(string key, float defaultValue) { Loads.Add(key); return _inner.LoadFloat(key, defaultValue); }
    public DateTime LoadDateTime(string key, DateTime defaultValue) { Loads.Add(key); return _inner.LoadDateTime(key, defaultValue); }
    public int[] LoadIntArray(string key, int[] defaultValue) { Loads.Add(key); return _inner.LoadIntArray(key, defaultValue); }
}
