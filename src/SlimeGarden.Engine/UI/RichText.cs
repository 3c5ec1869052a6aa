/*
 * Scans the text once, gathering plain characters in a buffer and cutting a run wherever a tag or
 * line break interrupts them. Open colours sit on a stack, so a closing tag brings back the
 * enclosing colour, and a colour left open carries on into the next lines. Plain reuses Parse and
 * drops the colours.
 */
namespace SlimeGarden.Engine.UI;

/// <summary>
/// Splits a label's text into lines of coloured runs. Understands "\n" and nested
/// <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c> tags; anything that is not a well-formed tag is kept as text.
/// </summary>
public static class RichText
{
    private const string CloseTag = "</color>";
    private const string OpenTag = "<color=#";

    public static IReadOnlyList<IReadOnlyList<TextRun>> Parse(string text)
    {
        var lines = new List<IReadOnlyList<TextRun>>();
        var line = new List<TextRun>();
        var colors = new Stack<Rgba>();
        var piece = new System.Text.StringBuilder();

        // Must run before the stack or the line changes, because the buffered text belongs to the
        // colour and line in force until then. An empty buffer adds no run.
        void Flush()
        {
            if (piece.Length == 0) return;
            line.Add(new TextRun(piece.ToString(), colors.Count > 0 ? colors.Peek() : null));
            piece.Clear();
        }

        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '\n')
            {
                Flush();
                lines.Add(line);
                line = [];
                i++;
                continue;
            }
            if (c == '<' && TryOpen(text, i, out var color, out var length))
            {
                Flush();
                colors.Push(color);
                i += length;
                continue;
            }
            // With no colour open, a closing tag stays as text, which also keeps Pop off an empty
            // stack.
            if (c == '<' && colors.Count > 0 && string.CompareOrdinal(text, i, CloseTag, 0, CloseTag.Length) == 0)
            {
                Flush();
                colors.Pop();
                i += CloseTag.Length;
                continue;
            }
            piece.Append(c);
            i++;
        }
        Flush();
        // Added even when empty, so "" gives one empty line and "a\n" gives two lines.
        lines.Add(line);
        return lines;
    }

    /// <summary>The text without tags, lines joined by '\n'.</summary>
    public static string Plain(string text) =>
        string.Join('\n', Parse(text).Select(l => string.Concat(l.Select(r => r.Text))));

    private static bool TryOpen(string text, int at, out Rgba color, out int length)
    {
        color = default;
        length = 0;
        if (string.CompareOrdinal(text, at, OpenTag, 0, OpenTag.Length) != 0) return false;
        var start = at + OpenTag.Length;
        var end = text.IndexOf('>', start);
        if (end < 0) return false;
        var parsed = Rgba.ParseHex(text.AsSpan(start, end - start));
        if (parsed is null) return false;
        color = parsed.Value;
        // Counts the whole tag: "<color=#ff0000>" at 0 has its '>' at 14, so 15 characters are
        // skipped.
        length = end + 1 - at;
        return true;
    }
}
