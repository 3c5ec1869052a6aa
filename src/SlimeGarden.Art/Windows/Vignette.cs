using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Art.Scenery;

namespace SlimeGarden.Art.Windows;

/// <summary>
/// A small square painting of each area's mood (meadow, shrine, sea, night), drawn in a 1080 × 1080
/// space: the background of the form explanation, and cut to a strip for the area buttons.
/// </summary>
internal static class Vignette
{
    public const float Size = Area.Width;

    /// <summary>Where each scene's motif starts (trees on the hills, the gate, the horizon, the moon): the top of its strip.</summary>
    private static readonly float[] bandTop = [440, 350, 410, 376];

    public static float BandTop(int area) => bandTop[area];

    public static void Paint(SKCanvas canvas, int area)
    {
        switch (area)
        {
            case 0: Meadow(canvas); break;
            case 1: Shrine(canvas); break;
            case 2: Sea(canvas); break;
            default: Night(canvas); break;
        }
    }

    private static void Meadow(SKCanvas canvas)
    {
        Sky.Gradient(canvas, Size, new SKColor(130, 200, 255), new SKColor(210, 236, 255), new SKColor(236, 248, 240));
        Sky.Sun(canvas, 860, 190, 64, new SKColor(255, 252, 230), new SKColor(255, 250, 210, 200));
        Sky.Cloud(canvas, 200, 250, 0.8f, SKColors.White, new SKColor(214, 226, 250));
        Sky.Cloud(canvas, 720, 430, 0.55f, SKColors.White, new SKColor(214, 226, 250));
        Land.Hills(canvas, 560, 30, 1.2f, 0.5f, new SKColor(196, 236, 170), new SKColor(150, 214, 130));
        foreach (var (x, size) in new[] { (150f, 80f), (430f, 62f), (790f, 90f), (990f, 58f) })
            Flora.RoundTree(canvas, x, 580 + size * 0.1f, size, new SKColor(112, 196, 104), new SKColor(150, 110, 80));
        Land.Hills(canvas, 680, 26, 1.6f, 2.0f, new SKColor(150, 222, 120), new SKColor(92, 180, 90));
        Strew(canvas, new Scatter(31), 690, 70, new SKColor(70, 160, 70), new SKColor(110, 196, 90),
            [SKColors.White, new SKColor(255, 190, 210), new SKColor(255, 236, 150)]);
    }

    private static void Shrine(SKCanvas canvas)
    {
        Sky.Gradient(canvas, Size, new SKColor(255, 186, 204), new SKColor(255, 222, 214), new SKColor(255, 240, 220));
        canvas.Disc(540, 560, 380, Shade.Glow(540, 560, 380, new SKColor(255, 250, 230, 210)));
        Land.Hills(canvas, 600, 40, 0.9f, 2.6f, new SKColor(236, 200, 226), new SKColor(244, 220, 232));
        Land.Hills(canvas, 660, 8, 1.1f, 1.4f, new SKColor(214, 226, 190), new SKColor(176, 204, 150));
        using (var path = Shapes.Closed([new(486, 660), new(594, 660), new(780, 1090), new(300, 1090)]))
            canvas.Fill(path, Shade.Vertical(660, 1080, new SKColor(236, 226, 214), new SKColor(206, 194, 184)));
        SKColor blossom = new(255, 186, 206), bark = new(140, 96, 84);
        Flora.RoundTree(canvas, 130, 700, 130, blossom, bark);
        Flora.RoundTree(canvas, 960, 710, 140, blossom, bark);
        Torii(canvas, 540, 664);
        Lantern(canvas, 250, 830);
        Lantern(canvas, 830, 830);
        var scatter = new Scatter(17);
        for (int i = 0; i < 40; i++)
        {
            float x = scatter.Next(0, Size), y = scatter.Next(0, Size);
            canvas.Save();
            canvas.RotateDegrees(scatter.Next(0, 180), x, y);
            canvas.Oval(x, y, 9, 5, new SKColor(255, 170, 196, 200));
            canvas.Restore();
        }
    }

    private static void Sea(SKCanvas canvas)
    {
        Sky.Gradient(canvas, 560, new SKColor(110, 196, 250), new SKColor(200, 236, 255));
        Sky.Sun(canvas, 800, 220, 60, new SKColor(255, 252, 230), new SKColor(255, 248, 210, 190));
        Sky.Cloud(canvas, 230, 300, 0.7f, SKColors.White, new SKColor(206, 226, 250));
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 540, Size, Size));
        canvas.Flood(Shade.Vertical(540, 860, new SKColor(96, 196, 236), new SKColor(40, 132, 212)));
        canvas.Restore();
        using (var island = Shapes.Arc(250, 560, 130, 40, 180, 180))
            canvas.Fill(island, new SKColor(120, 190, 150));
        Flora.RoundTree(canvas, 270, 540, 56, new SKColor(96, 180, 110), new SKColor(150, 110, 80));
        var scatter = new Scatter(23);
        for (int i = 0; i < 36; i++)
        {
            float y = scatter.Next(560, 840), w = 14 + (y - 540) * 0.12f, x = scatter.Next(0, Size);
            using var crest = Shapes.Arc(x, y, w, w * 0.35f, 200, 140);
            canvas.Line(crest, SKColors.White.WithAlpha((byte)scatter.Next(120, 220)), 3 + (y - 540) * 0.012f);
        }
        using var sand = Land.Hills(820, 18, 1.3f, 0.8f);
        canvas.Fill(sand, Shade.Vertical(800, 1080, new SKColor(255, 240, 200), new SKColor(240, 214, 160)));
        canvas.Stroke(sand, SKColors.White.WithAlpha(220), 12);
        using var star = Shapes.Star(820, 960, 40, 18, 5, 8, 10);
        canvas.Fill(star, new SKColor(255, 160, 110));
        Flora.Flower(canvas, 200, 940, 26, new SKColor(255, 220, 230));
    }

    private static void Night(SKCanvas canvas)
    {
        Sky.Gradient(canvas, Size, new SKColor(24, 26, 80), new SKColor(64, 56, 136), new SKColor(120, 92, 170));
        Sky.Stars(canvas, new Scatter(5), 110, new SKRect(0, 0, Size, 660), new SKColor(255, 250, 220));
        canvas.Disc(760, 470, 200, Shade.Glow(760, 470, 200, new SKColor(255, 246, 200, 130)));
        canvas.Disc(760, 470, 72, Shade.Radial(740, 450, 90, new SKColor(255, 254, 236), new SKColor(255, 236, 170)));
        foreach (var (x, y, r) in new[] { (730f, 450f, 14f), (786f, 496f, 10f), (790f, 440f, 7f) })
            canvas.Disc(x, y, r, new SKColor(240, 214, 150, 140));
        Land.Hills(canvas, 630, 34, 1.1f, 2.2f, new SKColor(60, 64, 130), new SKColor(40, 44, 100));
        foreach (var (x, size) in new[] { (120f, 70f), (360f, 56f), (980f, 66f) })
            Flora.RoundTree(canvas, x, 650, size, new SKColor(44, 58, 110), new SKColor(34, 36, 80));
        Land.Hills(canvas, 760, 24, 1.5f, 0.9f, new SKColor(40, 50, 104), new SKColor(26, 32, 76));
        var scatter = new Scatter(9);
        for (int i = 0; i < 18; i++)
        {
            float x = scatter.Next(20, Size - 20), y = scatter.Next(700, 1060);
            canvas.Disc(x, y, 16, Shade.Glow(x, y, 16, new SKColor(240, 255, 150, 200)));
            canvas.Disc(x, y, 3.5f, new SKColor(250, 255, 200));
        }
    }

    /// <summary>A vermilion shrine gate standing on <paramref name="baseY"/>, its top beam 500 wide.</summary>
    private static void Torii(SKCanvas canvas, float x, float baseY)
    {
        SKColor red = new(232, 76, 56), redDeep = new(176, 44, 40), black = new(52, 40, 48);
        foreach (var side in new[] { -1f, 1f })
        {
            float foot = x + side * 168, head = x + side * 152;
            using var pillar = Shapes.Closed([new(foot - 17, baseY), new(head - 12, baseY - 270), new(head + 12, baseY - 270), new(foot + 17, baseY)]);
            canvas.Fill(pillar, Shade.Linear(new(foot - 17, 0), new(foot + 17, 0), red, redDeep));
            using var plinth = Shapes.Rounded(new SKRect(foot - 23, baseY - 26, foot + 23, baseY), 5);
            canvas.Fill(plinth, black);
        }
        using var tie = Shapes.Rounded(new SKRect(x - 204, baseY - 222, x + 204, baseY - 196), 4);
        canvas.Fill(tie, red);
        using var lintel = Shapes.Rounded(new SKRect(x - 222, baseY - 274, x + 222, baseY - 248), 4);
        canvas.Fill(lintel, red);
        using var top = new SKPath();
        top.MoveTo(x - 252, baseY - 304);
        top.QuadTo(x, baseY - 272, x + 252, baseY - 304);
        top.LineTo(x + 240, baseY - 276);
        top.QuadTo(x, baseY - 252, x - 240, baseY - 276);
        top.Close();
        canvas.Fill(top, black);
        using var plaque = Shapes.Rounded(new SKRect(x - 20, baseY - 262, x + 20, baseY - 208), 4);
        canvas.Fill(plaque, black);
    }

    /// <summary>A stone lantern: foot, post, fire box with a warm window, and a pointed cap.</summary>
    private static void Lantern(SKCanvas canvas, float x, float baseY)
    {
        SKColor stone = new(196, 190, 196), stoneDeep = new(150, 140, 156);
        using var foot = Shapes.Rounded(new SKRect(x - 44, baseY - 24, x + 44, baseY), 8);
        using var post = Shapes.Rounded(new SKRect(x - 18, baseY - 110, x + 18, baseY - 20), 6);
        using var box = Shapes.Rounded(new SKRect(x - 40, baseY - 176, x + 40, baseY - 106), 8);
        using var cap = Shapes.RoundedPolygon([new(x, baseY - 226), new(x + 66, baseY - 172), new(x - 66, baseY - 172)], 10);
        foreach (var part in new[] { foot, post, box, cap })
        {
            canvas.Fill(part, Shade.Vertical(part.Bounds.Top, part.Bounds.Bottom, stone, stoneDeep));
            canvas.Stroke(part, new SKColor(120, 110, 126), 3);
        }
        using var window = Shapes.Rounded(new SKRect(x - 18, baseY - 162, x + 18, baseY - 122), 5);
        canvas.Fill(window, new SKColor(255, 220, 140));
        canvas.Disc(x, baseY - 142, 60, Shade.Glow(x, baseY - 142, 60, new SKColor(255, 230, 160, 120)));
    }

    /// <summary>Grass tufts and flowers from <paramref name="top"/> to the bottom, back to front.</summary>
    private static void Strew(SKCanvas canvas, Scatter scatter, float top, int count, SKColor dark, SKColor light, SKColor[] petals)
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
