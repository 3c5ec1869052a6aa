/*
 * Checks where LabelLayout puts the quads of a label's text. Make builds a label of font size 20
 * in a 200 by 100 box and Lay runs one Update on it with SquareGlyphs, whose 10 px squares make
 * positions easy to work out by hand. Coordinates are centred on the box with y up, so its edges
 * are at ±100 and ±50.
 */
using System.Numerics;
using SlimeGarden.Desktop.Text;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Desktop.Tests.Text;

public class LabelLayoutTests
{
    private static readonly SquareGlyphs Squares = new();

    private static Label Make(string text, TextAlign align = TextAlign.Center, float lineSpacing = 0)
    {
        var node = new Node("Label") { Size = new Vector2(200, 100) };
        var label = node.Add(new Label { FontSize = 20, Align = align, LineSpacing = lineSpacing });
        label.Text = text;
        return label;
    }

    private static LabelLayout Lay(Label label)
    {
        var layout = new LabelLayout();
        layout.Update(label, Squares);
        return layout;
    }

    [Theory]
    [InlineData(TextAlign.Center, -30)]
    [InlineData(TextAlign.Left, -100)]
    [InlineData(TextAlign.Right, 40)]
    public void A_line_is_aligned_in_the_box_width_at_the_font_size(TextAlign align, float left)
    {
        // Three 20-unit squares make a line of 60: centred it starts at -30, on the left at -100,
        // and on the right at 100 - 60 = 40.
        var glyphs = Lay(Make("あいう", align)).Glyphs.ToArray();

        Assert.Equal(3, glyphs.Length);
        Assert.Equal(left, glyphs[0].Left);
        // 20-unit font from a 10 px atlas: every square doubled, side by side.
        Assert.All(glyphs, g => Assert.Equal(20, g.Right - g.Left));
        Assert.Equal(left + 60, glyphs[2].Right);
    }

    [Fact]
    public void Lines_go_down_the_font_size_plus_spacing_and_the_block_is_centred_in_height()
    {
        // Line spacing is a fraction of the font size: 0.5 of 20 gives the 10-unit gaps.
        var glyphs = Lay(Make("あ\nい\nう", lineSpacing: 0.5f)).Glyphs.ToArray();

        // Three 20-unit lines with two 10-unit gaps: 80 units, from +40 down to -40.
        Assert.Equal([40f, 10f, -20f], glyphs.Select(g => g.Top));
        Assert.Equal(-40, glyphs[2].Bottom);
    }

    [Fact]
    public void Colour_runs_keep_their_colour_and_the_rest_takes_the_labels()
    {
        var glyphs = Lay(Make("a<color=#ff0000>bc</color>d")).Glyphs.ToArray();

        // A null colour stands for the label's own. The tags take no width: four characters make
        // 80 units, so the line starts at -40.
        Assert.Equal([null, new Rgba(255, 0, 0), new Rgba(255, 0, 0), null], glyphs.Select(g => g.Color));
        Assert.Equal(-40, glyphs[0].Left);
    }

    [Fact]
    public void Spaces_advance_without_a_quad_and_a_missing_character_leaves_a_gap()
    {
        var glyphs = Lay(Make("a ?b")).Glyphs.ToArray();

        // a, space (20) and the missing '?' (half the font size): four slots of 20, 20, 10 and 20 wide.
        Assert.Equal(2, glyphs.Length);
        // The line is 70 wide and starts at -35; b follows after 20 + 20 + 10, at 15.
        Assert.Equal(-35, glyphs[0].Left);
        Assert.Equal(15, glyphs[1].Left);
    }

    [Fact]
    public void The_layout_follows_changes_of_text_size_and_box()
    {
        var label = Make("ab");
        // The same layout object is updated throughout, so a result kept from an earlier state
        // would show.
        var layout = Lay(label);

        label.Text = "abcd";
        layout.Update(label, Squares);
        Assert.Equal(4, layout.Count);
        Assert.Equal(-40, layout.Glyphs[0].Left);

        label.FontSize = 10;
        layout.Update(label, Squares);
        // Four characters at size 10 are 40 wide, so the centred line starts at -20.
        Assert.Equal(-20, layout.Glyphs[0].Left);

        label.Align = TextAlign.Left;
        label.Node.Size = new Vector2(400, 100);
        layout.Update(label, Squares);
        // Both alignment and box changed: the left edge of a 400-wide box is at -200.
        Assert.Equal(-200, layout.Glyphs[0].Left);
    }
}
