/*
 * Checks that the Japanese and English text tables match each other and that switching language
 * works. The table tests walk the enum values or table entries and gather each fault in a list, so
 * one failed run names all the texts to mend instead of stopping at the first. The last test
 * changes the static language state in Texts and resets it before and after.
 */
using System.Text.RegularExpressions;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Game.Tests.Localization;

public partial class TextTableTests
{
    /// <summary>
    /// The first two table tests loop over these rows, so a further language is covered by them
    /// once it has a row here.
    /// </summary>
    private static readonly (string Name, Dictionary<TextId, string> Table, Dictionary<TextListId, string[]> Lists)[] Languages =
    [
        ("Japanese", JapaneseTexts.Table, JapaneseTexts.Lists),
        ("English", EnglishTexts.Table, EnglishTexts.Lists),
    ];

    [Fact]
    public void Every_table_holds_every_text_and_every_list_with_the_same_length()
    {
        var faults = new List<string>();
        foreach (var (name, table, lists) in Languages)
        {
            // An id missing from the table yields null, so a missing text and an empty one are
            // both reported.
            faults.AddRange(Enum.GetValues<TextId>().Where(id => string.IsNullOrEmpty(table.GetValueOrDefault(id))).Select(id => $"{name}: no text for {id}"));
            faults.AddRange(Enum.GetValues<TextListId>().Where(id => !lists.ContainsKey(id)).Select(id => $"{name}: no list {id}"));
            faults.AddRange(lists.SelectMany(l => l.Value.Where(string.IsNullOrEmpty).Select(_ => $"{name}: an empty entry in {l.Key}")));
        }

        foreach (var id in Enum.GetValues<TextListId>())
        {
            // A missing list counts as length 0, so it also shows up here, for example as lists of
            // 5 and 0 entries.
            var lengths = Languages.Select(l => l.Lists.GetValueOrDefault(id)?.Length ?? 0).Distinct().ToList();
            if (lengths.Count > 1) faults.Add($"{id}: lists of {string.Join(" and ", lengths)} entries");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_language_fills_in_the_same_numbers()
    {
        var faults = Enum.GetValues<TextId>()
            .Select(id => (id, holes: Languages.Select(l => Holes(l.Table.GetValueOrDefault(id, ""))).Distinct().ToList()))
            .Where(t => t.holes.Count > 1)
            .Select(t => $"{t.id}: {string.Join(" / ", t.holes)}")
            .ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_english_texts_hold_no_japanese()
    {
        // List entries are labelled with their index, so a fault points to the exact entry.
        var english = EnglishTexts.Table.Select(t => (Key: t.Key.ToString(), t.Value))
            .Concat(EnglishTexts.Lists.SelectMany(l => l.Value.Select((v, i) => (Key: $"{l.Key}[{i}]", Value: v))));
        var faults = english.Where(t => Japanese().IsMatch(t.Value)).Select(t => $"{t.Key}: {t.Value}").ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_switch_moves_the_version_on_and_the_lookups_follow()
    {
        Texts.ResetClassState();
        var before = Texts.Version;

        Texts.Use(Language.English);
        // Choosing the language already in use must not move the version on, hence one step for
        // two calls.
        Texts.Use(Language.English);

        Assert.Equal(before + 1, Texts.Version);
        Assert.Equal(EnglishTexts.Table[TextId.ShopGoodsTab], Texts.Get(TextId.ShopGoodsTab));
        // The reset brings Japanese back, and keeps English from leaking into tests that run
        // later.
        Texts.ResetClassState();
        Assert.Equal(JapaneseTexts.Table[TextId.ShopGoodsTab], Texts.Get(TextId.ShopGoodsTab));
    }

    /// <summary>
    /// Sorted, because word order differs between languages: "{1} of {0}" and "{0}/{1}" both give
    /// "{0},{1}". Repeats and format parts are kept, so "{0:00}" does not match "{0}".
    /// </summary>
    private static string Holes(string text) => string.Join(",", Hole().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Hole();

    /// <summary>
    /// Besides kana and kanji this covers CJK punctuation and full-width forms, so a full-width
    /// exclamation mark left in an English text is caught too.
    /// </summary>
    [GeneratedRegex(@"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}\u3000-\u303F\uFF01-\uFF5E]")]
    private static partial Regex Japanese();
}
