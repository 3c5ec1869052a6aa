using SlimeGarden.Game.Localization;

namespace SlimeGarden.Desktop.Host;

/// <summary>The short names of the game's languages, as the language variable and the kept copy spell them.</summary>
internal static class LanguageCode
{
    public static Language? Parse(string? code) => code?.Trim().ToLowerInvariant() switch
    {
        "ja" => Language.Japanese,
        "en" => Language.English,
        _ => null,
    };

    public static string Of(Language language) => language == Language.English ? "en" : "ja";
}
