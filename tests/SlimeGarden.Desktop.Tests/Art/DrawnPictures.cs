using SlimeGarden.Art;

namespace SlimeGarden.Desktop.Tests.Art;

/// <summary>Every picture drawn once for the whole run, the way the game draws them at start-up (in parallel).</summary>
internal static class DrawnPictures
{
    private static readonly Lazy<Dictionary<string, PixelImage>> all = new(() => PictureBook.DrawAll().ToDictionary(image => image.Name));

    public static PixelImage Get(string name) => all.Value[name];

    public static IReadOnlyCollection<PixelImage> All => all.Value.Values;
}
