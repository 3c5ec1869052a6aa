using SlimeGarden.Engine.Platform;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Desktop.Host;

/// <summary>
/// The save's language at its last good start, kept in a small file beside it: the trouble screen
/// shows while the save cannot be read, and should still speak the player's language.
/// </summary>
internal static class LastLanguage
{
    public const string FileName = "language.txt";

    /// <summary>The kept language; Japanese when none is kept or it cannot be read.</summary>
    public static Language Load(string folder)
    {
        try
        {
            var path = Path.Combine(folder, FileName);
            return File.Exists(path) ? LanguageCode.Parse(File.ReadAllText(path)) ?? Language.Japanese : Language.Japanese;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Language.Japanese;
        }
    }

    public static void Keep(string folder, Language language, ILog log)
    {
        try
        {
            File.WriteAllText(Path.Combine(folder, FileName), LanguageCode.Of(language));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"the save's language not kept beside it: {e.Message}");
        }
    }
}
