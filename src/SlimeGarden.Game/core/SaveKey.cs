namespace SlimeGarden.Game.Core;

/// <summary>
/// One stored field: its key, its type, and how the loader reads it into the field.
/// <see cref="Load"/> gets the moment of loading, the default of the date-time keys.
/// </summary>
public sealed record SaveKey(string Name, SaveType Type, Action<DateTime> Load);
