namespace SlimeGarden.Game.Core;

/// <summary>
/// One stored field: its key, its type, how the loader reads it into the field, and the field's
/// value now (boxed; for checks that the field and the store agree). <see cref="Load"/> gets the
/// moment of loading, the default of the date-time keys.
/// </summary>
public sealed record SaveKey(string Name, SaveType Type, Action<DateTime> Load, Func<object> Value);
