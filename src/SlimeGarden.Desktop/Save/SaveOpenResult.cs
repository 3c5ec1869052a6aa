using SlimeGarden.Game.Localization;

namespace SlimeGarden.Desktop.Save;

/// <summary>
/// The opened save, and what the start-up screen should tell the player about it: null when the
/// save was fine, otherwise the text saying it was damaged and what took its place.
/// </summary>
public sealed record SaveOpenResult(SqliteSaveStore Store, TextId? Notice);
