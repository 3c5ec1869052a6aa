/*
 * Pins down where TextWrap.Fit breaks a line, one rule a row, for Japanese text and for paths.
 */
using SlimeGarden.Game.Screens.Setup;

namespace SlimeGarden.Game.Tests.Screens;

public class TextWrapTests
{
    /// <summary>
    /// A Japanese character here takes its size in width: 200 at size 44 holds four (176), as a
    /// fifth would need 220. At 780 seventeen fit, so the eighteenth, a comma, hangs over the edge.
    /// In the row with a written break, 9 and 13 characters would need 968 of 860 if the count did
    /// not start again.
    /// </summary>
    [Theory]
    [InlineData("fits as it is", "セーブデータ", 300, 44, "セーブデータ")]
    [InlineData("broken after the comma, not at the edge", "セーブデータが壊れていたため、バックアップから復元しました", 780, 44, "セーブデータが壊れていたため、\nバックアップから復元しました")]
    [InlineData("a comma that does not fit hangs at the line's end instead of beginning the next", "セーブデータが見つからなかったため、バックアップから復元しました", 780, 44, "セーブデータが見つからなかったため、\nバックアップから復元しました")]
    [InlineData("no comma: broken where the line is full", "あいうえおかきくけこ", 200, 44, "あいうえ\nおかきく\nけこ")]
    [InlineData("a path breaks after a slash", "/home/someone/.local/share/SlimeGarden", 400, 34, "/home/someone/\n.local/share/\nSlimeGarden")]
    [InlineData("a written break is kept, and counts as a new line", "ほかのプログラムが\nセーブデータを使っています", 860, 44, "ほかのプログラムが\nセーブデータを使っています")]
    [InlineData("a character wider than the width still gets its own line", "あい", 10, 44, "あ\nい")]
    public void A_text_is_broken_into_lines_that_fit_the_width(string why, string text, float width, float size, string expected)
    {
        // Assert.True is used for its message, which names the broken rule beside the actual
        // result.
        Assert.True(expected == TextWrap.Fit(text, width, size), $"{why}: {TextWrap.Fit(text, width, size)}");
    }
}
