using SlimeGarden.Game.Assets;

namespace SlimeGarden.Desktop.Text;

/// <summary>
/// The characters the font atlases hold: ASCII, the kana and the CJK punctuation in whole blocks,
/// full-width letters and digits, a few symbols texts like to use, and every other character the
/// game's texts need (<see cref="TextGlyphs.All"/>).
/// </summary>
internal static class GlyphSet
{
    private const string Symbols = "°×÷‐–—―‘’“”‥…※←↑→↓○●◎△▲▽▼□■◇◆☆★♡♥♪♫";

    private static readonly (int First, int Last)[] Blocks =
    [
        (0x20, 0x7E),     // ASCII
        (0x3000, 0x303F), // CJK symbols and punctuation: 、。「」『』【】〜…
        (0x3041, 0x309F), // hiragana
        (0x30A0, 0x30FF), // katakana, ー and ・
        (0xFF01, 0xFF5E), // full-width forms
    ];

    public static int[] Codepoints()
    {
        var set = new SortedSet<int>();
        foreach (var (first, last) in Blocks)
            for (var c = first; c <= last; c++) set.Add(c);
        Add(set, Symbols);
        Add(set, TextGlyphs.All);
        return [.. set];
    }

    private static void Add(SortedSet<int> set, string text)
    {
        foreach (var rune in text.EnumerateRunes()) set.Add(rune.Value);
    }
}
