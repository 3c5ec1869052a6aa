/*
 * Paints a daytime meadow back to front, so each layer hides the lower edge of the one behind it:
 * sky, two hill ridges with trees, ground, grass, then two bushes. Paint runs the whole scene and
 * hands one Scatter first to the patches and then to the meadow, so their order affects where
 * things land. Ground and Bush take their position and size as arguments, and MoonScene calls
 * Ground with night colours.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Scenery;

/// <summary>Area 0: a sunny meadow under a blue sky, soft hills and round trees on the horizon.</summary>
internal static class MeadowScene
{
    /// <summary>
    /// Bush indexes entries 1 to 3, the tinted ones, so the array needs at least four entries and
    /// white should stay first.
    /// </summary>
    public static readonly SKColor[] Petals =
        [SKColors.White, new(255, 196, 214), new(255, 234, 140), new(206, 194, 255), SKColors.White];

    public static void Paint(SKCanvas canvas)
    {
        var scatter = new Scatter(100);
        Sky.Gradient(canvas, 640, new SKColor(84, 166, 238), new SKColor(150, 204, 250), new SKColor(222, 240, 252));
        Sky.Sun(canvas, 800, 170, 64, new SKColor(255, 252, 226), new SKColor(255, 250, 210, 200));
        SKColor belly = new(212, 226, 244);
        Sky.Cloud(canvas, 200, 250, 0.95f, SKColors.White, belly);
        Sky.Cloud(canvas, 660, 380, 0.7f, SKColors.White, belly);
        Sky.Cloud(canvas, 1010, 300, 0.55f, SKColors.White, belly);

        // Ridges swing at most one amplitude, here between 474 and 526, and the default depth
        // fills to 760. The ground starting near 600 hides that lower edge.
        Land.Hills(canvas, 500, 26, 1.1f, 0.3f, new SKColor(170, 210, 190), new SKColor(190, 226, 196));
        Land.Hills(canvas, 560, 30, 1.6f, 2.2f, new SKColor(150, 206, 128), new SKColor(140, 204, 112));
        foreach (var (x, size) in new[] { (70f, 60f), (250f, 80f), (660f, 74f), (880f, 64f), (1020f, 52f) })
            Flora.RoundTree(canvas, x, 570 + size * 0.1f, size, new SKColor(110, 190, 100), new SKColor(140, 104, 74));
        Ground(canvas, 600, new SKColor(150, 214, 104), new SKColor(110, 192, 80), new SKColor(80, 168, 64));
        Land.Patches(canvas, scatter, 14, new SKRect(0, 700, Area.Width, 1900), new SKColor(190, 236, 130, 90));
        Flora.Meadow(canvas, scatter, new SKRect(-20, 610, Area.Width + 20, 1940), 900,
            new SKColor(74, 160, 62), new SKColor(110, 190, 84), Petals);
        Bush(canvas, 40, 1840, 1.3f);
        Bush(canvas, 1050, 1760, 1.1f);
    }

    /// <summary>The ground from <paramref name="top"/> to the bottom: light at the horizon, richer nearby.</summary>
    public static void Ground(SKCanvas canvas, float top, SKColor far, SKColor middle, SKColor near)
    {
        using var ground = Land.Hills(top, 10, 1.2f, 1.0f);
        canvas.Bands(ground, top, Area.Height, [far, middle, near], [0, 0.4f, 1]);
    }

    /// <summary>A round flowering bush, about 320 × 220 at scale 1, standing on (x, y).</summary>
    public static void Bush(SKCanvas canvas, float x, float y, float scale)
    {
        SKColor leaf = new(88, 172, 76);
        using var bush = Shapes.Circle(x, y - 70 * scale, 90 * scale);
        using var left = Shapes.Circle(x - 90 * scale, y - 20 * scale, 70 * scale);
        using var right = Shapes.Circle(x + 90 * scale, y - 10 * scale, 66 * scale);
        bush.Op(left, SKPathOp.Union, bush);
        bush.Op(right, SKPathOp.Union, bush);
        canvas.Fill(bush, Tone.Darker(leaf, 0.2f));
        canvas.Save();
        // The clip is set before the shift, so it stays on the outline while the light copy moves
        // up and left, leaving a dark rim at the lower right.
        canvas.ClipPath(bush, antialias: true);
        canvas.Translate(-8 * scale, -12 * scale);
        canvas.Fill(bush, leaf);
        canvas.Restore();
        // Seeding from x gives each bush its own fixed flowers without drawing on the scene's
        // Scatter.
        var scatter = new Scatter((int)x);
        for (int i = 0; i < 9; i++)
        {
            float angle = scatter.Next(0, MathF.Tau), reach = scatter.Next(0.2f, 0.8f) * 90 * scale;
            Flora.Flower(canvas, x + MathF.Cos(angle) * reach * 1.5f, y - 70 * scale + MathF.Sin(angle) * reach, 14 * scale,
                Petals[1 + i % 3], scatter.Next(0, 72));
        }
    }
}
