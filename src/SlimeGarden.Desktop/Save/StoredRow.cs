namespace SlimeGarden.Desktop.Save;

/// <summary>One key of a save file as it lies there: its type code and its raw value (an integer or the bytes of an array).</summary>
internal sealed record StoredRow(string Key, StoredType Type, object Value);
