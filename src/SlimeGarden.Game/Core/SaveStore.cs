using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game.Core;

/// <summary>
/// The game's one save store. Every change of a stored field is written here at once, key by key,
/// by the code that makes it; loads return the given default for a key never saved.
/// </summary>
public static class SaveStore
{
    private static ISaveStore? _backend;

    private static ISaveStore Backend => _backend ?? throw new InvalidOperationException("no save store in use");

    public static void Use(ISaveStore store) => _backend = store;

    public static void Save(string key, bool value) => Backend.SaveBool(key, value);
    public static void Save(string key, int value) => Backend.SaveInt(key, value);
    public static void Save(string key, float value) => Backend.SaveFloat(key, value);
    public static void Save(string key, DateTime value) => Backend.SaveDateTime(key, value);
    public static void Save(string key, int[] value) => Backend.SaveIntArray(key, value);

    public static bool Load(string key, bool defaultValue) => Backend.LoadBool(key, defaultValue);
    public static int Load(string key, int defaultValue) => Backend.LoadInt(key, defaultValue);
    public static float Load(string key, float defaultValue) => Backend.LoadFloat(key, defaultValue);
    public static DateTime Load(string key, DateTime defaultValue) => Backend.LoadDateTime(key, defaultValue);
    public static int[] Load(string key, int[] defaultValue) => Backend.LoadIntArray(key, defaultValue);
}
