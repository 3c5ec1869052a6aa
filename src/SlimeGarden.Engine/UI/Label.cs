using System.Numerics;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.UI;

/// <summary>
/// Text with colour runs and line breaks, laid out in the node's size. Parsing happens only when the
/// text changes, so a label that keeps its text costs nothing per frame.
/// </summary>
public sealed class Label : Behaviour, IDrawable
{
    private readonly TextRun[] _plainRun = [new("", null)];
    private readonly IReadOnlyList<TextRun>[] _plainLines;
    private string _text = "";
    private IReadOnlyList<IReadOnlyList<TextRun>> _lines;

    public Label()
    {
        _plainLines = [_plainRun];
        _lines = _plainLines;
    }

    public string Text
    {
        get => _text;
        set
        {
            if (string.Equals(_text, value, StringComparison.Ordinal)) return;
            _text = value;
            // Counters and timers change often and carry no tags: reuse one line of one run for them.
            if (value.AsSpan().IndexOfAny('<', '\n') < 0)
            {
                _plainRun[0] = new TextRun(value, null);
                _lines = _plainLines;
            }
            else
            {
                _lines = RichText.Parse(value);
            }
        }
    }

    public IReadOnlyList<IReadOnlyList<TextRun>> Lines => _lines;
    public float FontSize { get; set; } = 48;
    public Rgba Color { get; set; } = Rgba.Black;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Extra space between lines, as a fraction of the font size.</summary>
    public float LineSpacing { get; set; } = 0.25f;

    /// <summary>An outline drawn around every glyph, or null for none.</summary>
    public Rgba? Outline { get; set; }

    public void Draw(IRenderer renderer, in Matrix3x2 world)
    {
        if (_text.Length > 0 && Color.A > 0) renderer.DrawText(this, world);
    }
}
