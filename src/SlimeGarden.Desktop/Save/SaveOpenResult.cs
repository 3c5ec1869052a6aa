namespace SlimeGarden.Desktop.Save;

/// <summary>
/// The opened save, and what the start-up screen should tell the player about it: null when the
/// save was fine, otherwise a short sentence saying it was damaged and what took its place.
/// </summary>
public sealed record SaveOpenResult(SqliteSaveStore Store, string? Notice);
