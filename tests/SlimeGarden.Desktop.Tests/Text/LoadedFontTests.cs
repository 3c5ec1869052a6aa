/*
 * Pins the small and large atlas sizes that LoadedFont.Sizes picks for a view scale.
 */
using SlimeGarden.Desktop.Text;

namespace SlimeGarden.Desktop.Tests.Text;

public sealed class LoadedFontTests
{
    [Theory]
    [InlineData("the usual 540 x 960 window", 0.5f, 40, 64)]
    [InlineData("a smaller window keeps the usual atlases, drawn smaller", 0.3f, 40, 64)]
    [InlineData("full HD's first window, 567 wide", 567 / 1080f, 42, 67)]
    [InlineData("a window half as large again", 0.75f, 60, 96)]
    [InlineData("4K at scale 2's first window, 1143 wide: no more than twice the usual sides", 1143 / 1080f, 80, 128)]
    public void The_atlases_are_made_for_the_size_the_text_is_seen_at(string why, float viewScale, int small, int large)
    {
        // Sizes grow from 40 and 64 at scale 0.5: 0.75 gives 60 and 96, and 567 / 1080 gives 42
        // and 67.2, rounded to 67. They stay between the usual sizes and twice those.
        var sizes = LoadedFont.Sizes(viewScale);

        Assert.True((small, large) == sizes, $"{why}: {sizes}");
    }
}
