using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game.Core;

/// <summary>
/// One stored field: its key, its type, how the loader reads it into the field (with the range the
/// stored value is brought into), and the field's value now (boxed; for checks that the field and
/// the store agree).
/// </summary>
public sealed record SaveKey(string Name, SaveType Type, Action<SaveKeyReader> Read, Func<object> Value)
{
    /// <summary>Reads the key into its field; <paramref name="now"/> is the default of the date-time keys.</summary>
    public void Load(DateTime now, ILog log) => Read(new SaveKeyReader(Name, now, log));
}
