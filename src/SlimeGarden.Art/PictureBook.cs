using System.Collections.Concurrent;
using SkiaSharp;
using SlimeGarden.Art.Effects;
using SlimeGarden.Art.Forms;
using SlimeGarden.Art.Scenery;
using SlimeGarden.Art.Slimes;
using SlimeGarden.Art.Ui;
using SlimeGarden.Art.Windows;

namespace SlimeGarden.Art;

/// <summary>
/// Every picture of the game, drawn by code. <see cref="DrawAll"/> runs while the start-up screen loads:
/// one canvas per picture, spread over all cores.
/// </summary>
public static class PictureBook
{
    private static readonly Picture[] pictures =
    [
        .. StartScreenArt.Pictures,
        .. AreaArt.Pictures,
        .. BackdropArt.Pictures,
        .. WildSlimeArt.Pictures,
        .. FormArt.Pictures,
        .. EffectArt.Pictures,
        .. IconArt.Pictures,
        .. HudArt.Pictures,
        .. FocusArt.Pictures,
        .. ShopArt.Pictures,
        .. WindowArt.Pictures,
    ];

    private static readonly Dictionary<string, Picture> byName = pictures.ToDictionary(p => p.Name);

    /// <summary>Pictures handed to the workers biggest first, so a background never starts last and holds up the rest.</summary>
    private static readonly int[] drawOrder =
        [.. Enumerable.Range(0, pictures.Length).OrderByDescending(i => pictures[i].Width * pictures[i].Height)];

    public static IReadOnlyList<string> Names { get; } = Array.AsReadOnly(pictures.Select(p => p.Name).ToArray());

    public static PixelImage Draw(string name) =>
        byName.TryGetValue(name, out var picture) ? Render(picture) : throw new ArgumentException($"No picture is named '{name}'.", nameof(name));

    /// <summary>All pictures, in the order of <see cref="Names"/>.</summary>
    public static IReadOnlyList<PixelImage> DrawAll()
    {
        var images = new PixelImage[pictures.Length];
        Parallel.ForEach(
            Partitioner.Create(drawOrder, EnumerablePartitionerOptions.NoBuffering),
            i => images[i] = Render(pictures[i]));
        return images;
    }

    private static PixelImage Render(Picture picture)
    {
        // Rgba8888 explicitly: the platform default is BGRA, which would swap red and blue on upload.
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            picture.Paint(canvas);
        }
        return new PixelImage(picture.Name, picture.Width, picture.Height, bitmap.GetPixelSpan().ToArray());
    }
}
