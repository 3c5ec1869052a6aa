using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Engine.Hosting;

/// <summary>
/// A save store in memory: what a backup holds, read for the backups list, and the store of headless
/// runs. It keeps values with their types like the real store: a key read as another type than it was saved with loads the default, with a log line.
/// </summary>
public sealed class MemorySaveStore(ILog? log = null) : ISaveStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, object> Values => _values;

    /// <summary>Counts every save, for tests that check how often a key is written.</summary>
    public int Writes { get; private set; }

    public void SaveBool(string key, bool value) => Put(key, value);
    public void SaveInt(string key, int value) => Put(key, value);
    public void SaveFloat(string key, float value) => Put(key, value);
    public void SaveDateTime(string key, DateTime value) => Put(key, value.ToUniversalTime());
    public void SaveIntArray(string key, int[] value) => Put(key, value.ToArray());

    public bool LoadBool(string key, bool defaultValue) => Get(key, defaultValue);
    public int LoadInt(string key, int defaultValue) => Get(key, defaultValue);
    public float LoadFloat(string key, float defaultValue) => Get(key, defaultValue);
    public DateTime LoadDateTime(string key, DateTime defaultValue) => Get(key, defaultValue);
    public int[] LoadIntArray(string key, int[] defaultValue) => Get<int[]>(key, defaultValue).ToArray();

    /// <summary>A store of its own holding the same values.</summary>
    public MemorySaveStore Copy()
    {
        var copy = new MemorySaveStore(log);
        copy.ReplaceWith(this);
        return copy;
    }

    /// <summary>Drops every value and takes those of <paramref name="other"/> (arrays copied, so neither sees the other's changes).</summary>
    public void ReplaceWith(MemorySaveStore other)
    {
        _values.Clear();
        foreach (var (key, value) in other._values) _values[key] = value is int[] array ? array.ToArray() : value;
    }

    private void Put(string key, object value)
    {
        _values[key] = value;
        Writes++;
    }

    private T Get<T>(string key, T defaultValue)
    {
        if (!_values.TryGetValue(key, out var v)) return defaultValue;
        if (v is T t) return t;
        log?.Error($"save key \"{key}\" holds a {v.GetType().Name}, not a {typeof(T).Name}; using the default");
        return defaultValue;
    }
}
