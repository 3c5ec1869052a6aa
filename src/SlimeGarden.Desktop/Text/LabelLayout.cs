using System.Numerics;
using System.Text;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Desktop.Text;

/// <summary>
/// Where the glyphs of one label go, in the label's own units: each line aligned in the node's
/// width, the block of lines centred in its height. It is worked out again only when the text or
/// its look changes, so a label that keeps its text costs no layout per frame.
/// </summary>
internal sealed class LabelLayout
{
    /// <summary>The pen advance of a character the font lacks, as a fraction of the font size.</summary>
    private const float MissingAdvance = 0.5f;

    private PlacedGlyph[] _glyphs = new PlacedGlyph[16];
    private IReadOnlyList<IReadOnlyList<TextRun>> _lines = [];
    private string? _text;
    private float _fontSize;
    private float _lineSpacing;
    private TextAlign _align;
    private Vector2 _size;
    private IGlyphMetrics? _metrics;

    public int Count { get; private set; }

    public ReadOnlySpan<PlacedGlyph> Glyphs => _glyphs.AsSpan(0, Count);

    /// <summary>Lays the label out again if anything that moves its glyphs changed.</summary>
    public void Update(Label label, IGlyphMetrics metrics)
    {
        var size = label.Node.Size;
        // The text, not its lines: a plain label reuses the same lines object for every text.
        if (ReferenceEquals(_text, label.Text) && _fontSize == label.FontSize && _lineSpacing == label.LineSpacing
            && _align == label.Align && _size == size && ReferenceEquals(_metrics, metrics)) return;
        _text = label.Text;
        _lines = label.Lines;
        _fontSize = label.FontSize;
        _lineSpacing = label.LineSpacing;
        _align = label.Align;
        _size = size;
        _metrics = metrics;
        Build();
    }

    private void Build()
    {
        Count = 0;
        var lines = _lines;
        var metrics = _metrics!;
        var scale = _fontSize / metrics.BaseSize;
        var pitch = _fontSize * (1 + _lineSpacing);
        var top = (lines.Count * _fontSize + (lines.Count - 1) * _fontSize * _lineSpacing) / 2;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var width = Measure(line, metrics, scale);
            var x = _align switch
            {
                TextAlign.Left => -_size.X / 2,
                TextAlign.Right => _size.X / 2 - width,
                _ => -width / 2,
            };
            Place(line, metrics, scale, x, top - i * pitch);
        }
    }

    private float Measure(IReadOnlyList<TextRun> line, IGlyphMetrics metrics, float scale)
    {
        var width = 0f;
        for (var r = 0; r < line.Count; r++)
            foreach (var rune in line[r].Text.EnumerateRunes())
                width += Advance(rune.Value, metrics, scale);
        return width;
    }

    private void Place(IReadOnlyList<TextRun> line, IGlyphMetrics metrics, float scale, float x, float lineTop)
    {
        for (var r = 0; r < line.Count; r++)
        {
            var run = line[r];
            foreach (var rune in run.Text.EnumerateRunes())
            {
                if (metrics.TryGet(rune.Value, out var g) && g.HasPicture && !Rune.IsWhiteSpace(rune))
                {
                    var left = x + g.Left * scale;
                    var glyphTop = lineTop - g.Top * scale;
                    Add(new PlacedGlyph(left, glyphTop, left + g.Width * scale, glyphTop - g.Height * scale, g.U0, g.V0, g.U1, g.V1, run.Color));
                }
                x += Advance(rune.Value, metrics, scale);
            }
        }
    }

    private float Advance(int codepoint, IGlyphMetrics metrics, float scale) =>
        metrics.TryGet(codepoint, out var g) ? g.Advance * scale : _fontSize * MissingAdvance;

    private void Add(in PlacedGlyph glyph)
    {
        if (Count == _glyphs.Length) Array.Resize(ref _glyphs, Count * 2);
        _glyphs[Count++] = glyph;
    }
}
