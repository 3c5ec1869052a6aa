using System.Text;

namespace SlimeGarden.Game.Screens.Setup;

/// <summary>
/// Breaks a text into lines that fit a width, for labels (which break only where a text says
/// "\n"): for texts not written for one panel, such as a notice from the desktop or a folder's path.
/// Kana and kanji are one font size wide; Latin letters, digits and signs are counted a little
/// wider than most of them are, so a line never runs over. A comma, a full stop or a closing bracket
/// never begins a line: it hangs at the end of the line before, as Japanese typesetting has it.
/// </summary>
internal static class TextWrap
{
    private const float NarrowWidth = 0.62f;

    public static string Fit(string text, float width, float fontSize)
    {
        var lines = new StringBuilder(text.Length + 8);
        var lineStart = 0;
        // Just after the last place on the line where a break reads well (a comma, a space, a slash).
        var niceBreak = -1;
        var used = 0f;
        foreach (var c in text)
        {
            if (c == '\n')
            {
                lines.Append(c);
                (lineStart, niceBreak, used) = (lines.Length, -1, 0f);
                continue;
            }
            var advance = Advance(c, fontSize);
            if (used + advance > width && lines.Length > lineStart && !HangsAtLineEnd(c))
            {
                var at = niceBreak > lineStart ? niceBreak : lines.Length;
                lines.Insert(at, '\n');
                (lineStart, niceBreak, used) = (at + 1, -1, 0f);
                for (var i = lineStart; i < lines.Length; i++) used += Advance(lines[i], fontSize);
            }
            lines.Append(c);
            used += advance;
            if (c is '、' or '。' or ' ' or '/' or '\\' or '-' or '_') niceBreak = lines.Length;
        }
        return lines.ToString();
    }

    private static bool HangsAtLineEnd(char c) => c is '、' or '。' or '，' or '．' or '」' or '』' or '）' or ')' or '！' or '？' or '…' or 'ー' or ',' or '.';

    private static float Advance(char c, float fontSize) => c < 0x1100 ? fontSize * NarrowWidth : fontSize;
}
