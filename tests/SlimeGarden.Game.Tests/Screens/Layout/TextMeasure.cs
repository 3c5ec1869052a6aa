using System.Numerics;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Game.Tests.Screens.Layout;

/// <summary>
/// How much room a label's text takes, on the safe side of the game's Japanese font: kana, kanji
/// and full-width forms a whole em, ASCII 0.6 em (the font's widest digits and capitals stay under it).
/// </summary>
internal static class TextMeasure
{
    private const float AsciiAdvance = 0.6f;

    public static Vector2 Size(Label label)
    {
        var widest = 0f;
        foreach (var line in label.Lines)
        {
            var width = 0f;
            foreach (var run in line)
                foreach (var rune in run.Text.EnumerateRunes())
                    width += rune.Value < 0x80 ? AsciiAdvance : 1;
            widest = MathF.Max(widest, width);
        }
        var lines = label.Lines.Count;
        var height = lines + (lines - 1) * label.LineSpacing;
        return new Vector2(widest, height) * label.FontSize;
    }

    /// <summary>Where the text lies on the canvas: aligned in the label's width, centred in its height.</summary>
    public static CanvasRect Bounds(Label label)
    {
        var size = Size(label);
        var box = label.Node.Size;
        var x = label.Align switch
        {
            TextAlign.Left => (size.X - box.X) / 2,
            TextAlign.Right => (box.X - size.X) / 2,
            _ => 0,
        };
        return CanvasRect.Around(Matrix3x2.CreateTranslation(x, 0) * label.Node.WorldMatrix, size);
    }
}
