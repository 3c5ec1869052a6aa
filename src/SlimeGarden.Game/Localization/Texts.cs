using System.Globalization;

namespace SlimeGarden.Game.Localization;

/// <summary>
/// The texts of the language in use. Lookups are array reads, so drawing and counting cost nothing;
/// <see cref="Version"/> moves on at every switch, and what shows a text (see <see cref="LanguageWatch"/>)
/// sets it again when the version it showed is old.
/// </summary>
public static class Texts
{
    private static readonly string[][] Singles = [Flatten(JapaneseTexts.Table), Flatten(EnglishTexts.Table)];
    private static readonly string[][][] AllLists = [Flatten(JapaneseTexts.Lists), Flatten(EnglishTexts.Lists)];

    public static Language Language { get; private set; } = Language.Japanese;

    /// <summary>Counts the switches: a text shown at another version is in the old language.</summary>
    public static int Version { get; private set; }

    public static string Get(TextId id) => Singles[(int)Language][(int)id];

    public static IReadOnlyList<string> List(TextListId id) => AllLists[(int)Language][(int)id];

    /// <summary>The text with its "{0}" (and "{1}" …) filled in; numbers in the invariant culture.</summary>
    public static string Format(TextId id, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(id), values);

    public static void Use(Language language)
    {
        if (language == Language) return;
        Language = language;
        Version++;
    }

    /// <summary>Japanese again, as at a fresh start; the loader then puts in the save's language.</summary>
    public static void ResetClassState() => Use(Language.Japanese);

    // A name missing from a table reads as the name itself here; a test fails on it first.
    private static string[] Flatten(Dictionary<TextId, string> table) =>
        [.. Enum.GetValues<TextId>().Select(id => table.GetValueOrDefault(id, id.ToString()))];

    private static string[][] Flatten(Dictionary<TextListId, string[]> lists) =>
        [.. Enum.GetValues<TextListId>().Select(id => lists.GetValueOrDefault(id, [id.ToString()]))];
}
