using SlimeGarden.Desktop.Text;

namespace SlimeGarden.Desktop.Tests.Text;

/// <summary>A monospaced font of 10 px squares that fill their line, for layouts easy to check; '?' is missing.</summary>
internal sealed class SquareGlyphs : IGlyphMetrics
{
    public int BaseSize => 10;

    public bool TryGet(int codepoint, out Glyph glyph)
    {
        glyph = new Glyph(0, 0, 10, 10, 10, 0, 0, 1, 1);
        return codepoint != '?';
    }
}
