using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Art.Scenery;

namespace SlimeGarden.Art.Windows;

/// <summary>
/// Small paintings of the ten habitats, each in a 1080 × 1080 space and cut to a strip around its
/// motif: the backgrounds of the book's explanation and, for the four areas, the area buttons.
/// </summary>
internal static class Vignette
{
    public const float Size = Area.Width;

    /// <summary>Meadow, shrine, ruins, gloomy place, damp place, under the sea, temple, town, volcano, the moon.</summary>
    private static readonly Action<SKCanvas>[] scenes =
    [
        DayScenes.Meadow, DayScenes.Shrine, DuskScenes.Ruins, DuskScenes.Gloom, DuskScenes.Damp,
        DayScenes.Sea, DayScenes.Temple, DayScenes.Town, DuskScenes.Volcano, DuskScenes.Moon,
    ];

    /// <summary>The height of each scene's motif (trees on the hills, the gate, the horizon, the moon...): the middle of its strip.</summary>
    private static readonly float[] focus = [560, 520, 500, 590, 640, 600, 520, 560, 500, 520];

    /// <summary>The scene of each area: meadow, shrine, sea, moon.</summary>
    public static readonly int[] AreaScene = [0, 1, 5, 9];

    /// <summary>Paints the band of a scene around its motif over a picture <paramref name="width"/> by <paramref name="height"/>.</summary>
    public static void Strip(SKCanvas canvas, int scene, float width, float height)
    {
        float scale = width / Size, band = height / scale;
        canvas.Scale(scale);
        canvas.Translate(0, -Math.Clamp(focus[scene] - band / 2, 0, Size - band));
        scenes[scene](canvas);
    }

    /// <summary>Grass tufts and flowers from <paramref name="top"/> to the bottom, back to front.</summary>
    public static void Strew(SKCanvas canvas, Scatter scatter, float top, int count, SKColor dark, SKColor light, SKColor[] petals)
    {
        var spots = Enumerable.Range(0, count).Select(_ => new SKPoint(scatter.Next(0, Size), scatter.Next(top, Size))).OrderBy(p => p.Y).ToList();
        foreach (var spot in spots)
        {
            float depth = 0.8f + (spot.Y - top) / (Size - top);
            if (scatter.Chance(0.35f))
                Flora.Flower(canvas, spot.X, spot.Y - 6 * depth, 11 * depth, petals[scatter.Pick(petals.Length)], scatter.Next(0, 72));
            else
                Flora.Tuft(canvas, scatter, spot.X, spot.Y, 34 * depth, dark, light);
        }
    }
}
