/*
 * Pins the order in which FontLocator.Rank puts font files, using a fixed list of paths rather
 * than the machine's fonts.
 */
using SlimeGarden.Desktop.Text;

namespace SlimeGarden.Desktop.Tests.Text;

public class FontLocatorTests
{
    [Fact]
    public void Preferred_families_come_first_then_regular_weights_then_the_rest_as_listed()
    {
        string[] listed =
        [
            "/usr/share/fonts/truetype/vlgothic/VL-Gothic-Regular.ttf",
            "/usr/share/fonts/opentype/ipaexfont-gothic/ipaexg.ttf",
            "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc",
            "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
            "/home/p/.local/share/fonts/MPLUS1p-Regular.ttf",
            "/usr/share/fonts/truetype/takao-gothic/TakaoGothic.ttf",
        ];

        // Noto Regular (3) moves ahead of Noto Bold (2) although it is listed later; VL Gothic (0)
        // and Takao (5) end the list in the order they came.
        Assert.Equal(
            [listed[4], listed[3], listed[2], listed[1], listed[0], listed[5]],
            FontLocator.Rank(listed));
    }
}
