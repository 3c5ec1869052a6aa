using SlimeGarden.Game.Localization;

namespace SlimeGarden.Game.Services;

/// <summary>
/// How the game-services account knows one achievement: its id, the texts of the name and line the
/// player reads, and the steps that complete it (1 for one reached in a single report of 100 %).
/// </summary>
public sealed record AchievementSetting(string Id, TextId Name, TextId Description, int Steps);
