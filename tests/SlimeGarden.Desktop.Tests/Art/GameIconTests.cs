using SkiaSharp;
using SlimeGarden.Art.Ui;

namespace SlimeGarden.Desktop.Tests.Art;

public sealed class GameIconTests
{
    public static TheoryData<int> Sizes => [.. GameIcon.Sizes];

    /// <summary>
    /// The window system takes straight alpha: premultiplied pixels would give the icon's soft edge a
    /// dark fringe. Where the tile's white rim fades out, a straight pixel is brighter than it is opaque.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_window_icon_is_a_tile_with_clear_corners_and_straight_alpha_at_its_soft_edge(int size)
    {
        var icon = GameIcon.Draw(size);

        Assert.Equal((size, size, size * size * 4), (icon.Width, icon.Height, icon.Pixels.Length));
        Assert.Equal(0, PixelFacts.Alpha(icon, 0, 0));
        Assert.Equal(0, PixelFacts.Alpha(icon, size - 1, size - 1));
        Assert.Equal(255, PixelFacts.Alpha(icon, size / 2, size / 2));
        var edge = Enumerable.Range(0, size * size).Select(i => icon.Pixels.AsSpan(i * 4, 4).ToArray()).Where(p => p[3] is > 0 and < 255).ToArray();
        Assert.Contains(edge, p => Math.Max(p[0], Math.Max(p[1], p[2])) > p[3]);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_menu_icon_is_a_png_of_the_same_picture(int size)
    {
        using var png = SKBitmap.Decode(GameIcon.Png(size));
        var icon = GameIcon.Draw(size);

        Assert.Equal((size, size), (png.Width, png.Height));
        var centre = png.GetPixel(size / 2, size / 2);
        var at = (size / 2 * size + size / 2) * 4;
        Assert.Equal((icon.Pixels[at], icon.Pixels[at + 1], icon.Pixels[at + 2], icon.Pixels[at + 3]), (centre.Red, centre.Green, centre.Blue, centre.Alpha));
    }
}
