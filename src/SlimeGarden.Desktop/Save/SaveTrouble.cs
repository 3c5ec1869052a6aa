namespace SlimeGarden.Desktop.Save;

/// <summary>
/// Why a healthy save could not be opened right now. Trouble is never damage: the files are left
/// exactly as they were, and the player is told what is wrong and where.
/// </summary>
/// <param name="Kind">What kind of trouble; it decides what the player is told and whether trying again can help.</param>
/// <param name="Path">The file or folder the trouble is with.</param>
/// <param name="Detail">What the system said, for the log.</param>
public sealed record SaveTrouble(SaveTroubleKind Kind, string Path, string Detail);
