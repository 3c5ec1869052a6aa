/*
 * Guards the set of characters drawn into the font atlases. One test scans the C# sources of the
 * game and the desktop for literals and reports characters that GlyphSet.Codepoints lacks; the
 * other checks the set's order and a few samples. Sources finds the code on disk, so the tests
 * must run from a build folder inside the repository.
 */
using System.Text.RegularExpressions;
using SlimeGarden.Desktop.Text;

namespace SlimeGarden.Desktop.Tests.Text;

public partial class GlyphSetTests
{
    [Fact]
    public void Every_character_in_the_games_texts_is_in_the_font_atlases()
    {
        var loaded = GlyphSet.Codepoints().ToHashSet();
        // A set, so a character used in many texts is reported once, in a stable order.
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        // The game's texts, and the desktop's own (the notice about a repaired save).
        var files = new[] { "SlimeGarden.Game", "SlimeGarden.Desktop" }.SelectMany(project => Directory.EnumerateFiles(Path.Combine(Sources(), project), "*.cs", SearchOption.AllDirectories));
        foreach (var file in files)
        {
            // Build output under obj is not the project's own text.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)) continue;
            // Comments are matched too, so that a quote inside one does not start a false literal;
            // they are then dropped by their leading slash. Literals are checked as written in the
            // source, quotes and escapes included.
            foreach (Match token in Token().Matches(File.ReadAllText(file)))
                if (token.Value[0] != '/')
                    foreach (var rune in token.Value.EnumerateRunes())
                    if (!loaded.Contains(rune.Value)) missing.Add(rune.ToString());
        }

        Assert.True(missing.Count == 0, $"add to TextGlyphs.All: {string.Concat(missing)}");
    }

    [Fact]
    public void The_atlases_hold_ascii_the_kana_and_each_character_once()
    {
        var codepoints = GlyphSet.Codepoints();

        // Equal to its own sorted, distinct copy: this proves ascending order and no duplicates at
        // once.
        Assert.Equal(codepoints.Distinct().Order(), codepoints);
        Assert.Contains('A', codepoints);
        Assert.Contains('あ', codepoints);
        Assert.Contains('ヴ', codepoints);
        Assert.Contains('ー', codepoints);
        Assert.Contains('１', codepoints);
    }

    private static string Sources()
    {
        // Climbs from the test's output folder until a folder holds the solution file.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "SlimeGarden.slnx"))) return Path.Combine(dir.FullName, "src");
        throw new DirectoryNotFoundException("the repository root (SlimeGarden.slnx) is not above the test's folder");
    }

    /// <summary>String and character literals, and the comments around them (which are skipped).</summary>
    [GeneratedRegex(""""//[^\n]*|/\*.*?\*/|"(?:[^"\\\n]|\\.)*"|'(?:[^'\\\n]|\\.)'"""", RegexOptions.Singleline)]
    private static partial Regex Token();
}
