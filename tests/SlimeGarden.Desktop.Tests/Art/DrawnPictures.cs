using SlimeGarden.Art;

namespace SlimeGarden.Desktop.Tests.Art;

/// <summary>Draws the whole book once for all picture tests, in parallel as the game does; drawing it is the slow part.</summary>
public sealed class DrawnPictures
{
    private readonly Dictionary<string, PixelImage> byName;

    public DrawnPictures()
    {
        All = PictureBook.DrawAll();
        byName = All.ToDictionary(p => p.Name);
    }

    public IReadOnlyList<PixelImage> All { get; }

    public PixelImage this[string name] => byName[name];
}
