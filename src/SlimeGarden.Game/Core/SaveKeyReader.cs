using System.Globalization;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game.Core;

/// <summary>
/// What the loader hands one key: the store's value brought into the key's range. A value outside
/// it (a save edited by hand, or written by a broken build) is replaced and noted in the log with
/// what was stored and what is used; the store keeps what it holds until the game writes the key.
/// </summary>
public readonly struct SaveKeyReader(string key, DateTime now, ILog log)
{
    /// <summary>The moment of loading: the default of the date-time keys.</summary>
    public DateTime Time() => SaveStore.Load(key, now);

    public bool Bool(bool fallback) => SaveStore.Load(key, fallback);

    /// <summary>A value the game handles whatever it is.</summary>
    public int Int(int fallback) => SaveStore.Load(key, fallback);

    /// <summary>Something held or counted: never below 0.</summary>
    public int Count(int fallback) => Int(fallback, 0, int.MaxValue);

    public int Int(int fallback, int min, int max)
    {
        var stored = SaveStore.Load(key, fallback);
        return Used(stored, Math.Clamp(stored, min, max));
    }

    /// <summary>One of <paramref name="count"/> numbered things (an area, a form): an unknown number is the first.</summary>
    public int OneOf(int fallback, int count)
    {
        var stored = SaveStore.Load(key, fallback);
        return Used(stored, InRange(stored, count));
    }

    /// <summary>The rule of <see cref="OneOf"/>, for a value read from a store other than the game's own (a backup).</summary>
    public static int InRange(int stored, int count) => stored >= 0 && stored < count ? stored : 0;

    /// <summary>A float within its bounds; a stored NaN means nothing, so the default is used.</summary>
    public float Float(float fallback, float min, float max)
    {
        var stored = SaveStore.Load(key, fallback);
        return Used(stored, float.IsNaN(stored) ? fallback : Math.Clamp(stored, min, max));
    }

    /// <summary>
    /// One entry per thing, each from 0 to <paramref name="max"/>: a short array is filled up from
    /// the default, a long one cut.
    /// </summary>
    public int[] Array(int[] fallback, int max)
    {
        var stored = SaveStore.Load(key, fallback);
        if (stored.Length == fallback.Length && System.Array.TrueForAll(stored, v => v >= 0 && v <= max)) return stored;
        var used = new int[fallback.Length];
        for (var i = 0; i < used.Length; i++) used[i] = Math.Clamp(i < stored.Length ? stored[i] : fallback[i], 0, max);
        Note("[" + string.Join(",", stored) + "]", "[" + string.Join(",", used) + "]");
        return used;
    }

    private T Used<T>(T stored, T used) where T : IFormattable
    {
        if (!stored.Equals(used)) Note(stored.ToString(null, CultureInfo.InvariantCulture), used.ToString(null, CultureInfo.InvariantCulture));
        return used;
    }

    private void Note(string stored, string used) => log.Info($"\"{key}\" is stored as {stored}, out of its range; using {used}");
}
