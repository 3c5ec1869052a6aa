using SlimeGarden.Art;

namespace SlimeGarden.Desktop.Tests.Art;

/// <summary>Draws the whole book once for all picture tests; drawing it is the slow part.</summary>
public sealed class DrawnPictures
{
    public IReadOnlyList<PixelImage> All { get; } = PictureBook.DrawAll();

    public PixelImage this[string name] => All.Single(p => p.Name == name);
}
