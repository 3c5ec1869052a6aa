/*
 * Paints five daytime habitat scenes, each by one public method that draws a whole picture on the
 * canvas it is given. The scenes work from back to front: sky first, then distant land or water,
 * then buildings and foreground details, so moving a call changes what hides what. Most positions
 * are fixed numbers laid out around x = 540, while Size, taken from Vignette, bounds the
 * full-picture fills and scattering. Torii and Lantern are helpers for the shrine, placed by their
 * middle and the level they stand on. Scattered details come from a Scatter made inside the scene,
 * so no state passes between scenes.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Art.Scenery;
using static SlimeGarden.Art.Windows.Vignette;

namespace SlimeGarden.Art.Windows;

/// <summary>The bright habitats: meadow, shrine, under the sea's shore, temple and the fashionable town.</summary>
internal static class DayScenes
{
    public static void Meadow(SKCanvas canvas)
    {
        Sky.Gradient(canvas, Size, new SKColor(130, 200, 255), new SKColor(210, 236, 255), new SKColor(236, 248, 240));
        Sky.Sun(canvas, 860, 190, 64, new SKColor(255, 252, 230), new SKColor(255, 250, 210, 200));
        Sky.Cloud(canvas, 200, 250, 0.8f, SKColors.White, new SKColor(214, 226, 250));
        Sky.Cloud(canvas, 720, 430, 0.55f, SKColors.White, new SKColor(214, 226, 250));
        Land.Hills(canvas, 560, 30, 1.2f, 0.5f, new SKColor(196, 236, 170), new SKColor(150, 214, 130));
        // Larger trees are set a little lower, which makes them look nearer: size 90 stands at
        // 589, size 58 at 585.8. The next hills are drawn over their feet.
        foreach (var (x, size) in new[] { (150f, 80f), (430f, 62f), (790f, 90f), (990f, 58f) })
            Flora.RoundTree(canvas, x, 580 + size * 0.1f, size, new SKColor(112, 196, 104), new SKColor(150, 110, 80));
        Land.Hills(canvas, 680, 26, 1.6f, 2.0f, new SKColor(150, 222, 120), new SKColor(92, 180, 90));
        Strew(canvas, new Scatter(31), 690, 70, new SKColor(70, 160, 70), new SKColor(110, 196, 90),
            [SKColors.White, new SKColor(255, 190, 210), new SKColor(255, 236, 150)]);
    }

    public static void Shrine(SKCanvas canvas)
    {
        Sky.Gradient(canvas, Size, new SKColor(255, 186, 204), new SKColor(255, 222, 214), new SKColor(255, 240, 220));
        canvas.Disc(540, 560, 380, Shade.Glow(540, 560, 380, new SKColor(255, 250, 230, 210)));
        Land.Hills(canvas, 600, 40, 0.9f, 2.6f, new SKColor(236, 200, 226), new SKColor(244, 220, 232));
        Land.Hills(canvas, 660, 8, 1.1f, 1.4f, new SKColor(214, 226, 190), new SKColor(176, 204, 150));
        // The path widens from 108 at the horizon to 480 at the bottom, which gives the ground its
        // depth. It is laid before the gate and lanterns so that they stand on top of it.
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
            // Each petal takes three values in a fixed order, x, y and then angle; changing the
            // order or number of calls rearranges the petals that follow.
            float x = scatter.Next(0, Size), y = scatter.Next(0, Size);
            canvas.Save();
            // Each petal turns about its own centre, and Restore undoes that before the next. Half
            // a turn is range enough, because an oval looks the same after 180 degrees.
            canvas.RotateDegrees(scatter.Next(0, 180), x, y);
            canvas.Oval(x, y, 9, 5, new SKColor(255, 170, 196, 200));
            canvas.Restore();
        }
    }

    public static void Sea(SKCanvas canvas)
    {
        // The sky runs to 560 although the water starts at 540, so the overlap leaves no gap at
        // the horizon.
        Sky.Gradient(canvas, 560, new SKColor(110, 196, 250), new SKColor(200, 236, 255));
        Sky.Sun(canvas, 800, 400, 52, new SKColor(255, 252, 230), new SKColor(255, 248, 210, 190));
        Sky.Cloud(canvas, 520, 400, 0.5f, SKColors.White, new SKColor(206, 226, 250));
        canvas.Bands(new SKRect(0, 540, Size, Size), 540, 860, [new SKColor(96, 196, 236), new SKColor(40, 132, 212)]);
        // The upper half of an ellipse, filled down to its chord at y = 560. Its top reaches 520,
        // so the island rises 20 above the horizon, and it must follow the water to stay visible.
        using (var island = Shapes.Arc(250, 560, 130, 40, 180, 180))
            canvas.Fill(island, new SKColor(120, 190, 150));
        Flora.RoundTree(canvas, 270, 540, 56, new SKColor(96, 180, 110), new SKColor(150, 110, 80));
        var scatter = new Scatter(23);
        for (int i = 0; i < 36; i++)
        {
            // Waves grow with their distance below the horizon at 540: y = 560 gives a half-width
            // of 16.4 and a line of 3.24, y = 840 gives 50 and 6.6. So y has to be drawn before w.
            // The arc from 200 to 340 degrees is the top of the ellipse, centred on 270.
            float y = scatter.Next(560, 840), w = 14 + (y - 540) * 0.12f, x = scatter.Next(0, Size);
            using var crest = Shapes.Arc(x, y, w, w * 0.35f, 200, 140);
            canvas.Line(crest, SKColors.White.WithAlpha((byte)scatter.Next(120, 220)), 3 + (y - 540) * 0.012f);
        }
        // This overload returns the outline instead of painting it, so one shape serves both the
        // fill and the white foam along its edge. Being drawn after the waves, the sand hides
        // crests that fall within it.
        using var sand = Land.Hills(820, 18, 1.3f, 0.8f);
        canvas.Fill(sand, Shade.Vertical(800, 1080, new SKColor(255, 240, 200), new SKColor(240, 214, 160)));
        canvas.Stroke(sand, SKColors.White.WithAlpha(220), 12);
        using var star = Shapes.Star(820, 960, 40, 18, 5, 8, 10);
        canvas.Fill(star, new SKColor(255, 160, 110));
        Flora.Flower(canvas, 200, 940, 26, new SKColor(255, 220, 230));
    }

    /// <summary>A white temple on the clouds in golden light.</summary>
    public static void Temple(SKCanvas canvas)
    {
        Sky.Gradient(canvas, Size, new SKColor(255, 236, 196), new SKColor(255, 248, 232), new SKColor(226, 236, 255));
        using (var rays = new SKPath())
        {
            // Eleven thin wedges fan out from a point above the picture. Angle pi / 2 points
            // straight down because y grows downwards, and the fan spreads 0.8 radians to each
            // side. Each wedge is 0.07 wide at a spacing of 0.16, so gaps remain between them.
            // They share one path and are filled together.
            for (int i = -5; i <= 5; i++)
            {
                float a = MathF.PI / 2 + i * 0.16f;
                rays.MoveTo(540, -120);
                rays.LineTo(540 + 1400 * MathF.Cos(a - 0.035f), -120 + 1400 * MathF.Sin(a - 0.035f));
                rays.LineTo(540 + 1400 * MathF.Cos(a + 0.035f), -120 + 1400 * MathF.Sin(a + 0.035f));
                rays.Close();
            }
            // The fade is measured down the picture, not along each ray, so the light is gone at y
            // = 900, before the wedges' far ends near 1279 in the middle.
            canvas.Fill(rays, Shade.Vertical(0, 900, new SKColor(255, 255, 255, 130), new SKColor(255, 255, 255, 0)));
        }
        canvas.Disc(540, 500, 420, Shade.Glow(540, 500, 420, new SKColor(255, 226, 150, 190)));
        SKColor marble = new(252, 250, 255), marbleShade = new(214, 208, 236), trim = new(236, 190, 90);
        // Each step down is 40 wider on both sides and 26 lower. As the steps are 28 high, they
        // overlap by 2 and no background shows between them.
        for (int step = 0; step < 3; step++)
        {
            using var tier = Shapes.Rounded(new SKRect(250 - step * 40, 640 + step * 26, 830 + step * 40, 668 + step * 26), 4);
            canvas.Fill(tier, Shade.Vertical(640 + step * 26, 668 + step * 26, marble, marbleShade));
        }
        for (int i = 0; i < 6; i++)
        {
            // Six columns from x = 300 to 780, centred on 540. Their outer edges, 278 and 802,
            // stay inside the beam and the top step, which both span 250 to 830.
            float x = 300 + i * 96;
            using var column = Shapes.Rounded(new SKRect(x - 22, 424, x + 22, 640), 4);
            // Only x differs between the two points, so the shading runs across the column and
            // makes it look round, lit from the left.
            canvas.Fill(column, Shade.Linear(new(x - 22, 0), new(x + 22, 0), marble, marbleShade));
            foreach (var dx in new[] { -8f, 8f })
            {
                using var flute = Shapes.Segment(new(x + dx, 432), new(x + dx, 530), new(x + dx, 632));
                canvas.Line(flute, marbleShade, 3);
            }
            // The capital overlaps the column's top by 4 and reaches 2 into the beam, which is
            // drawn later and covers that edge.
            using var capital = Shapes.Rounded(new SKRect(x - 32, 412, x + 32, 428), 4);
            canvas.Fill(capital, marble);
        }
        using var beam = Shapes.Rounded(new SKRect(250, 384, 830, 414), 4);
        canvas.Fill(beam, Shade.Vertical(384, 414, marble, marbleShade));
        using (var band = Shapes.Segment(new(260, 402), new(540, 402), new(820, 402)))
            canvas.Line(band, trim, 5);
        // The base at 388 lies 4 below the beam's top, closing the joint, and the roof overhangs
        // the beam by 20 at each end.
        using var pediment = Shapes.RoundedPolygon([new(230, 388), new(540, 276), new(850, 388)], 10);
        canvas.Fill(pediment, Shade.Vertical(276, 388, marble, marbleShade));
        canvas.Stroke(pediment, trim, 5);
        canvas.Disc(540, 350, 18, trim);
        // Clouds come after the building so that they pass in front of it.
        foreach (var (x, y, scale) in new[] { (120f, 760f, 1.1f), (520f, 800f, 1.4f), (930f, 770f, 1.2f), (300f, 900f, 1.3f), (800f, 930f, 1.3f) })
            Sky.Cloud(canvas, x, y, scale, SKColors.White, new SKColor(236, 224, 250));
        foreach (var (x, y, r) in new[] { (160f, 300f, 22f), (900f, 250f, 26f), (760f, 520f, 14f), (330f, 560f, 12f) })
            Glitter.Sparkle(canvas, x, y, r);
    }

    /// <summary>A pastel street of little shops under bunting.</summary>
    public static void Town(SKCanvas canvas)
    {
        Sky.Gradient(canvas, Size, new SKColor(170, 214, 255), new SKColor(226, 228, 255), new SKColor(255, 224, 236));
        Sky.Cloud(canvas, 820, 250, 0.7f, SKColors.White, new SKColor(236, 220, 246));
        (SKColor Wall, SKColor Roof, float Height)[] houses =
        [
            (new(255, 214, 226), new(226, 110, 140), 300), (new(210, 244, 226), new(80, 170, 140), 250), (new(255, 240, 190), new(226, 150, 70), 330),
            (new(226, 214, 255), new(130, 110, 200), 270), (new(255, 224, 200), new(210, 110, 90), 310), (new(200, 230, 255), new(80, 130, 200), 260),
        ];
        // Six houses of 180 fill 1080 across. All stand on the street line, so a greater height
        // only raises the roof: 330 puts the wall's top at 390. Adding a house means changing the
        // width too.
        const float street = 720, width = 180;
        for (int i = 0; i < houses.Length; i++)
        {
            var (wall, roof, height) = houses[i];
            float left = i * width, top = street - height;
            using var front = Shapes.Rounded(new SKRect(left + 4, top, left + width - 4, street), 4);
            canvas.Fill(front, Shade.Vertical(top, street, wall, Tone.Darker(wall, 0.08f)));
            // The roof dips 6 into its wall and juts 8 past the plot on each side, so where
            // neighbours meet, the house further right lies on top.
            using var gable = Shapes.RoundedPolygon([new(left - 8, top + 6), new(left + width / 2, top - 70), new(left + width + 8, top + 6)], 8);
            canvas.Fill(gable, roof);
            // Rows start 34 below the wall's top and must begin above 590, so taller houses get
            // more: height 300 has rows at 454 and 532, height 330 adds a third at 580.
            for (float wy = top + 34; wy < street - 130; wy += 78)
                foreach (var wx in new[] { left + 46, left + width - 46 })
                {
                    using var window = Shapes.Rounded(new SKRect(wx - 22, wy, wx + 22, wy + 48), 20);
                    canvas.Fill(window, new SKColor(190, 226, 255));
                    canvas.Stroke(window, SKColors.White, 6);
                }
            using var door = Shapes.Rounded(new SKRect(left + width / 2 - 24, street - 96, left + width / 2 + 24, street), 20);
            canvas.Fill(door, Tone.Darker(roof, 0.25f));
            // Six stripes of 27 make an awning 162 wide within the 180 plot. Even stripes take the
            // roof's colour, and coming after the windows and door, the awning hangs in front of
            // them.
            for (int stripe = 0; stripe < 6; stripe++)
            {
                using var awning = Shapes.Closed([new(left + 10 + stripe * 27, street - 128), new(left + 37 + stripe * 27, street - 128), new(left + 37 + stripe * 27, street - 104), new(left + 10 + stripe * 27, street - 104)]);
                canvas.Fill(awning, stripe % 2 == 0 ? roof : SKColors.White);
            }
        }
        // The ground reaches 10 past the sides and bottom so that its edges fall outside the
        // picture.
        using (var cobbles = Shapes.Rounded(new SKRect(-10, street, Size + 10, Size + 10), 0))
            canvas.Fill(cobbles, Shade.Vertical(street, Size, new SKColor(236, 226, 220), new SKColor(206, 194, 196)));
        var scatter = new Scatter(41);
        for (float y = street + 30; y < Size; y += 46)
            for (float x = (y / 46 % 2) * 40; x < Size; x += 84)
                canvas.Oval(x + scatter.Next(-6, 6), y, 34, 14, new SKColor(214, 200, 204));
        using var line = Shapes.Segment(new(-20, 330), new(540, 470), new(1100, 330));
        canvas.Line(line, new SKColor(150, 120, 140), 3);
        SKColor[] flags = [new(255, 130, 160), new(255, 210, 90), new(120, 200, 170), new(150, 170, 255)];
        for (int i = 0; i < 13; i++)
        {
            // Flags hang along the quadratic curve controlled by the string's three points, 10
            // lower. The middle one, i = 6, has t = 0.5, x = 540 and y = 330 + 70 + 10 = 410. If
            // the string's points change, these numbers must change with them.
            float t = (i + 0.5f) / 13, x = -20 + t * 1120, y = 330 + 140 * 4 * t * (1 - t) * 0.5f + 10;
            using var flag = Shapes.Closed([new(x - 26, y - 8), new(x + 26, y - 8), new(x, y + 40)]);
            canvas.Fill(flag, flags[i % flags.Length]);
        }
    }
    /// <summary>A vermilion shrine gate standing on <paramref name="baseY"/>, its top beam 500 wide.</summary>
    private static void Torii(SKCanvas canvas, float x, float baseY)
    {
        SKColor red = new(232, 76, 56), redDeep = new(176, 44, 40), black = new(52, 40, 48);
        foreach (var side in new[] { -1f, 1f })
        {
            // Pillars lean inwards, 16 nearer the middle at the top than at the foot, and taper
            // from 34 wide to 24.
            float foot = x + side * 168, head = x + side * 152;
            using var pillar = Shapes.Closed([new(foot - 17, baseY), new(head - 12, baseY - 270), new(head + 12, baseY - 270), new(foot + 17, baseY)]);
            canvas.Fill(pillar, Shade.Linear(new(foot - 17, 0), new(foot + 17, 0), red, redDeep));
            using var plinth = Shapes.Rounded(new SKRect(foot - 23, baseY - 26, foot + 23, baseY), 5);
            canvas.Fill(plinth, black);
        }
        using var tie = Shapes.Rounded(new SKRect(x - 204, baseY - 222, x + 204, baseY - 196), 4);
        canvas.Fill(tie, red);
        // Covers the pillars' tops, which end at 270 above the base. The black beam drawn
        // afterwards hides its upper edge.
        using var lintel = Shapes.Rounded(new SKRect(x - 222, baseY - 274, x + 222, baseY - 248), 4);
        canvas.Fill(lintel, red);
        using var top = new SKPath();
        top.MoveTo(x - 252, baseY - 304);
        // Both edges curve down in the middle, so the ends seem to turn up: the upper edge sags 16
        // and the lower 12, half of what their control points are offset.
        top.QuadTo(x, baseY - 272, x + 252, baseY - 304);
        top.LineTo(x + 240, baseY - 276);
        top.QuadTo(x, baseY - 252, x - 240, baseY - 276);
        top.Close();
        canvas.Fill(top, black);
        // Spans the gap between the two red beams and overlaps each by 14, so it has to be drawn
        // after them.
        using var plaque = Shapes.Rounded(new SKRect(x - 20, baseY - 262, x + 20, baseY - 208), 4);
        canvas.Fill(plaque, black);
    }

    /// <summary>A stone lantern: foot, post, fire box with a warm window, and a pointed cap.</summary>
    private static void Lantern(SKCanvas canvas, float x, float baseY)
    {
        SKColor stone = new(196, 190, 196), stoneDeep = new(150, 140, 156);
        // Heights are measured up from baseY, and each part overlaps the one beneath by 4, so the
        // lantern has no gaps.
        using var foot = Shapes.Rounded(new SKRect(x - 44, baseY - 24, x + 44, baseY), 8);
        using var post = Shapes.Rounded(new SKRect(x - 18, baseY - 110, x + 18, baseY - 20), 6);
        using var box = Shapes.Rounded(new SKRect(x - 40, baseY - 176, x + 40, baseY - 106), 8);
        using var cap = Shapes.RoundedPolygon([new(x, baseY - 226), new(x + 66, baseY - 172), new(x - 66, baseY - 172)], 10);
        // Drawn from the ground up, so each part covers the joint below it. Taking the gradient
        // from the part's own bounds shades every stone from light to dark separately.
        foreach (var part in new[] { foot, post, box, cap })
        {
            canvas.Fill(part, Shade.Vertical(part.Bounds.Top, part.Bounds.Bottom, stone, stoneDeep));
            canvas.Stroke(part, new SKColor(120, 110, 126), 3);
        }
        using var window = Shapes.Rounded(new SKRect(x - 18, baseY - 162, x + 18, baseY - 122), 5);
        canvas.Fill(window, new SKColor(255, 220, 140));
        // The glow is centred on the window and comes last; its radius of 60 exceeds the box's
        // half-width of 40, so the light spills over the stone and into the air.
        canvas.Disc(x, baseY - 142, 60, Shade.Glow(x, baseY - 142, 60, new SKColor(255, 230, 160, 120)));
    }
}
