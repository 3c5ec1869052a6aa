using SlimeGarden.Art;

namespace SlimeGarden.Desktop.Tests.Art;

public class PictureBookTests
{
    public static TheoryData<string> Names => [.. PictureBook.Names];

    [Fact]
    public void Every_name_is_drawn_once_in_the_order_of_the_names()
    {
        Assert.Equal(PictureBook.Names.Count, PictureBook.Names.Distinct().Count());
        Assert.Equal(PictureBook.Names, PictureBook.DrawAll().Select(image => image.Name));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Pictures_are_premultiplied(string name)
    {
        var image = DrawnPictures.Get(name);
        Assert.Equal(image.Width * image.Height * 4, image.Pixels.Length);
        Assert.Equal(0, PixelFacts.OverbrightPixels(image));
    }

    [Fact]
    public void Drawing_one_picture_alone_gives_the_same_pixels_as_drawing_all_in_parallel()
    {
        foreach (var name in new[] { PictureBook.Names[0], PictureBook.Names[^1] })
            Assert.Equal(DrawnPictures.Get(name).Pixels, PictureBook.Draw(name).Pixels);
    }
}
