/*
 * Checks the pictures drawn for the game's windows. Sizes supplies one theory row per picture, a
 * name with its expected width and height; for each row the theory looks the name up in
 * PictureBook, has DrawnPictures draw it and hands the result to PixelFacts. A second test draws
 * the book backgrounds together, since telling them apart takes every pair rather than one picture
 * at a time.
 */
using SlimeGarden.Art;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Desktop.Tests.Art;

public class WindowArtTests
{
    public static TheoryData<string, int, int> Sizes()
    {
        var sizes = new TheoryData<string, int, int>
        {
            { SpriteNames.NotOpen, 256, 256 },
            { SpriteNames.EvolveBurst, 256, 256 },
            { SpriteNames.CarePanel, 450, 410 },
            { SpriteNames.Dialog, 420, 316 },
            { SpriteNames.LevelUpPopup, 340, 100 },
            { SpriteNames.EvolvePopup, 340, 100 },
            { SpriteNames.ShortPopup, 340, 100 },
            { SpriteNames.CareLevelUp, 240, 68 },
            { SpriteNames.CareEvolve, 188, 68 },
            { SpriteNames.CareToEgg, 240, 68 },
            { SpriteNames.CareReturn, 96, 96 },
            { SpriteNames.BookCell, 270, 200 },
            { SpriteNames.Lock, 180, 180 },
            { SpriteNames.BookExplainFrame, 465, 565 },
            { SpriteNames.StarOn, 128, 128 },
            { SpriteNames.StarOff, 128, 128 },
            { SpriteNames.TabOn, 256, 104 },
            { SpriteNames.TabOff, 256, 104 },
            { SpriteNames.SliderTrack, 320, 44 },
            { SpriteNames.SliderHandle, 96, 96 },
            { SpriteNames.AreaCursor, 96, 96 },
            { SpriteNames.AreaLock, 96, 96 },
        };
        // A name added to one of these three lists gets its row without an edit here, but must
        // share its family's single size.
        foreach (var name in SpriteNames.Decoration) sizes.Add(name, 128, 128);
        foreach (var name in SpriteNames.AreaButton) sizes.Add(name, 512, 112);
        foreach (var name in SpriteNames.BookBackground) sizes.Add(name, 512, 268);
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
    public void Book_backgrounds_are_opaque_and_each_habitat_its_own()
    {
        var backgrounds = SpriteNames.BookBackground.Select(DrawnPictures.Get).ToArray();
        Assert.All(backgrounds, image => Assert.True(PixelFacts.IsOpaque(image), image.Name));
        // Pairs each background only with later ones: three would give 0-1, 0-2 and 1-2, and the
        // last index an empty range. A mean difference of exactly 20 still passes. Collecting the
        // pairs as text makes a failure list them with their figures.
        var alike = from i in Enumerable.Range(0, backgrounds.Length)
                    from j in Enumerable.Range(i + 1, backgrounds.Length - i - 1)
                    let difference = PixelFacts.MeanDifference(backgrounds[i], backgrounds[j])
                    where difference < 20
                    select $"{backgrounds[i].Name} ~ {backgrounds[j].Name}: {difference:F1}";
        Assert.Empty(alike);
    }
}
