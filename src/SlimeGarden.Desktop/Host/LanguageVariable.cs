using SlimeGarden.Engine.Platform;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Desktop.Host;

/// <summary>SLIMEGARDEN_LANGUAGE=en (or ja) speaks that language for one run; the player's choice stays saved as it was.</summary>
internal static class LanguageVariable
{
    public const string Name = "SLIMEGARDEN_LANGUAGE";

    public static Language? Read(ILog log) => Parse(Environment.GetEnvironmentVariable(Name), log);

    /// <summary>The language asked for, or null when none is; a value that names none is ignored with a line in the log.</summary>
    public static Language? Parse(string? value, ILog log)
    {
        if (string.IsNullOrWhiteSpace(value)) return null;
        if (LanguageCode.Parse(value) is { } language) return language;
        log.Error($"{Name}={value} is not one of the game's languages (en, ja); ignored");
        return null;
    }
}
