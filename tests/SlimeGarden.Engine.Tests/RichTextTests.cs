/*
 * Checks how rich text is cut into lines and coloured runs, and how its tags are stripped. Show
 * flattens the parsed lines into one string, so a row can state the whole result as text.
 */
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Engine.Tests;

public class RichTextTests
{
    /// <summary>Lines joined by " | ", runs by " + ", a coloured run as text@rrggbbaa.</summary>
    private static string Show(string text) =>
        string.Join(" | ", RichText.Parse(text).Select(static line =>
            string.Join(" + ", line.Select(static r => r.Color is { } c ? $"{r.Text}@{c.R:x2}{c.G:x2}{c.B:x2}{c.A:x2}" : r.Text))));

    /// <summary>
    /// A closing tag returns to the colour outside it, and an open colour carries over a line
    /// break. Two line breaks make three empty lines, shown as two separators. Malformed or
    /// unmatched tags stay as text, while a coloured run without text vanishes.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("あいう", "あいう")]
    [InlineData("一行目\n二行目", "一行目 | 二行目")]
    [InlineData("末尾\n", "末尾 | ")]
    [InlineData("\n\n", " |  | ")]
    [InlineData("a<color=#ff0000>赤</color>b", "a + 赤@ff0000ff + b")]
    [InlineData("<color=#FF8000>大文字</color>", "大文字@ff8000ff")]
    [InlineData("<color=#00ff0080>半透明</color>", "半透明@00ff0080")]
    [InlineData("<color=#ff0000>r<color=#0000ff>b</color>r</color>n", "r@ff0000ff + b@0000ffff + r@ff0000ff + n")]
    [InlineData("<color=#ff0000>閉じない\n次の行", "閉じない@ff0000ff | 次の行@ff0000ff")]
    [InlineData("<color=#ff0000></color>", "")]
    [InlineData("a</color>b", "a</color>b")]
    [InlineData("<color=#ff00>x</color>", "<color=#ff00>x</color>")]
    [InlineData("<color=red>x</color>", "<color=red>x</color>")]
    [InlineData("<color=#gg0000>x", "<color=#gg0000>x")]
    [InlineData("<color=#ff0000", "<color=#ff0000")]
    [InlineData("<b>x</b> < 3", "<b>x</b> < 3")]
    public void ParseSplitsLinesAndColourRuns(string text, string expected) => Assert.Equal(expected, Show(text));

    /// <summary>
    /// The closing tag at the end has no opening one left, so it is text and survives.
    /// </summary>
    [Fact]
    public void PlainDropsTagsAndKeepsLines() =>
        Assert.Equal("所持金 100\nです</color>", RichText.Plain("所持金 <color=#ffcc00>100</color>\nです</color>"));
}
