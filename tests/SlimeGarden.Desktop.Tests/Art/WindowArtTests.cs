using SlimeGarden.Art;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Desktop.Tests.Art;

public class WindowArtTests
{
    public static TheoryData<string, int, int> Sizes()
    {
        var sizes = new TheoryData<string, int, int>
        {
            { SpriteNames.FormNotOpen, 256, 256 },
            { SpriteNames.BookLock, 200, 200 },
            { SpriteNames.GridCell, 200, 200 },
            { SpriteNames.EvolutionBurst, 256, 256 },
            { SpriteNames.PopupPanel, 256, 176 },
            { SpriteNames.CareCostPanel, 256, 96 },
            { SpriteNames.StarFilled, 128, 128 },
            { SpriteNames.StarEmpty, 128, 128 },
            { SpriteNames.TabOn, 256, 104 },
            { SpriteNames.TabOff, 256, 104 },
            { SpriteNames.SliderTrack, 320, 44 },
            { SpriteNames.SliderHandle, 96, 96 },
            { SpriteNames.AreaCursor, 96, 96 },
            { SpriteNames.AreaLock, 96, 96 },
        };
        foreach (var name in SpriteNames.Decoration) sizes.Add(name, 128, 128);
        foreach (var name in SpriteNames.AreaButton) sizes.Add(name, 512, 112);
        foreach (var name in SpriteNames.BookBackground) sizes.Add(name, 512, 512);
        return sizes;
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Window_pictures_are_clean_sprites_of_their_size(string name, int width, int height)
    {
        Assert.Contains(name, PictureBook.Names);
        var image = DrawnPictures.Get(name);
        Assert.Equal((width, height), (image.Width, image.Height));
        PixelFacts.AssertClean(image);
    }

    [Fact]
    public void Book_backgrounds_are_opaque_and_each_its_own()
    {
        var backgrounds = SpriteNames.BookBackground.Select(DrawnPictures.Get).ToArray();
        Assert.All(backgrounds, image => Assert.True(PixelFacts.IsOpaque(image), image.Name));
        Assert.Equal(4, backgrounds.Length);
        for (int i = 1; i < backgrounds.Length; i++)
            Assert.InRange(PixelFacts.MeanDifference(backgrounds[i - 1], backgrounds[i]), 20, 255);
    }
}
