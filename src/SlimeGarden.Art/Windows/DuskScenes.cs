/*
 * Paints five shadowed habitat scenes straight onto a canvas, in a fixed space 1080 units wide and
 * high. Vignette keeps these methods in its scene table; its Strip scales and shifts the canvas
 * and then calls one, so only a band around that scene's focus height lands in the picture. Each
 * scene works from back to front, sky first, and later shapes cover earlier ones, so moving a call
 * changes what hides what. The scenes share no state: each creates its own scatters from constants
 * and disposes the paths it builds.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Art.Scenery;
using static SlimeGarden.Art.Windows.Vignette;

namespace SlimeGarden.Art.Windows;

/// <summary>The shadowed habitats: ruins, the gloomy place, the damp place, the volcano and the moon.</summary>
internal static class DuskScenes
{
    /// <summary>
    /// A moonlit meadow with lights drifting over the grass. The trees stand between two ranges of
    /// hills, so the nearer range, painted after them, overlaps whatever reaches down to it.
    /// </summary>
    public static void Moon(SKCanvas canvas)
    {
        Sky.Gradient(canvas, Size, new SKColor(24, 26, 80), new SKColor(64, 56, 136), new SKColor(120, 92, 170));
        Sky.Stars(canvas, new Scatter(5), 110, new SKRect(0, 0, Size, 660), new SKColor(255, 250, 220));
        canvas.Disc(760, 470, 200, Shade.Glow(760, 470, 200, new SKColor(255, 246, 200, 130)));
        canvas.Disc(760, 470, 72, Shade.Radial(740, 450, 90, new SKColor(255, 254, 236), new SKColor(255, 236, 170)));
        // The spots need no clip because they fit inside the moon's radius of 72: the first lies
        // 36 from the centre (760, 470) and is 14 wide, so it reaches only 50.
        foreach (var (x, y, r) in new[] { (730f, 450f, 14f), (786f, 496f, 10f), (790f, 440f, 7f) })
            canvas.Disc(x, y, r, new SKColor(240, 214, 150, 140));
        Land.Hills(canvas, 630, 34, 1.1f, 2.2f, new SKColor(60, 64, 130), new SKColor(40, 44, 100));
        foreach (var (x, size) in new[] { (120f, 70f), (360f, 56f), (980f, 66f) })
            Flora.RoundTree(canvas, x, 650, size, new SKColor(44, 58, 110), new SKColor(34, 36, 80));
        Land.Hills(canvas, 760, 24, 1.5f, 0.9f, new SKColor(40, 50, 104), new SKColor(26, 32, 76));
        var scatter = new Scatter(9);
        for (int i = 0; i < 18; i++)
        {
            // The 20 units kept free at the sides and bottom exceed the glow's radius of 16, so no
            // light is cut by the scene's edge.
            float x = scatter.Next(20, Size - 20), y = scatter.Next(700, 1060);
            canvas.Disc(x, y, 16, Shade.Glow(x, y, 16, new SKColor(240, 255, 150, 200)));
            canvas.Disc(x, y, 3.5f, new SKColor(250, 255, 200));
        }
    }

    /// <summary>A broken stone arch and columns among the grass, hung with ivy.</summary>
    public static void Ruins(SKCanvas canvas)
    {
        Sky.Gradient(canvas, Size, new SKColor(250, 190, 150), new SKColor(255, 222, 180), new SKColor(255, 240, 206));
        Sky.Sun(canvas, 860, 420, 50, new SKColor(255, 246, 214), new SKColor(255, 220, 150, 200));
        Land.Hills(canvas, 570, 26, 1.3f, 1.1f, new SKColor(214, 196, 170), new SKColor(196, 180, 160));
        Land.Hills(canvas, 660, 14, 1.2f, 0.3f, new SKColor(176, 200, 120), new SKColor(130, 170, 90));
        SKColor stone = new(222, 212, 192), stoneShade = new(176, 162, 148);
        // The arch: two piers and a half ring with a bite broken out of its right shoulder.
        using var arch = Shapes.Rounded(new SKRect(360, 400, 430, 680), 4);
        // The second pier is merged into the same path, which serves as both operand and result,
        // so the arch can later be filled and outlined as one shape.
        using (var right = Shapes.Rounded(new SKRect(650, 400, 720, 680), 4))
            arch.Op(right, SKPathOp.Union, arch);
        // The radii make the ring meet the piers: around x = 540, radii 180 and 110 give feet at
        // 360 to 430 and 650 to 720, exactly the piers' sides. The floor removes everything below
        // 410, while the piers begin at 400, so the two overlap by 10 and the union leaves no
        // seam.
        using (var ring = Shapes.Circle(540, 410, 180))
        using (var hole = Shapes.Circle(540, 410, 110))
        using (var floor = Shapes.Rounded(new SKRect(300, 410, 780, 800), 0))
        using (var bite = Shapes.Closed([new(640, 200), new(740, 230), new(700, 330), new(650, 300)]))
        {
            // The ring must be finished before it joins the arch: subtracting the hole or the
            // floor from the joined path would cut into the piers as well.
            ring.Op(hole, SKPathOp.Difference, ring);
            ring.Op(floor, SKPathOp.Difference, ring);
            ring.Op(bite, SKPathOp.Difference, ring);
            arch.Op(ring, SKPathOp.Union, arch);
        }
        // The gradient runs from the ring's top, 410 - 180 = 230, to the foot of the piers at 680.
        canvas.Fill(arch, Shade.Vertical(230, 680, stone, stoneShade));
        canvas.Stroke(arch, Tone.Darker(stoneShade, 0.25f), 4);
        // Top plus height is 680 for both columns, the same ground line as the arch; keep that sum
        // when changing a column.
        foreach (var (x, top, height) in new[] { (170f, 470f, 210f), (900f, 540f, 140f) })
        {
            using var column = Shapes.Closed([new(x - 34, top + height), new(x - 34, top + 10), new(x - 10, top - 8), new(x + 8, top + 14), new(x + 34, top), new(x + 34, top + height)]);
            // Shading from side to side, rather than downwards as on the arch, makes the flat
            // outline look round.
            canvas.Fill(column, Shade.Linear(new(x - 34, 0), new(x + 34, 0), stone, stoneShade));
            canvas.Stroke(column, Tone.Darker(stoneShade, 0.25f), 4);
        }
        using (var block = Shapes.Rounded(new SKRect(760, 650, 880, 700), 8))
        {
            canvas.Fill(block, Shade.Vertical(650, 700, stone, stoneShade));
            canvas.Stroke(block, Tone.Darker(stoneShade, 0.25f), 4);
        }
        SKColor ivy = new(86, 170, 90), ivyLight = new(130, 200, 110);
        foreach (var (x0, y0, x1, y1) in new[] { (380f, 300f, 372f, 560f), (410f, 250f, 440f, 420f), (700f, 420f, 690f, 600f), (170f, 480f, 150f, 640f) })
        {
            using var vine = Shapes.Segment(new(x0, y0), new((x0 + x1) / 2 + 24, (y0 + y1) / 2), new(x1, y1));
            canvas.Line(vine, new SKColor(70, 130, 70), 4);
            // Seven leaves, at t = 0.1, 0.25 and so on up to 1, sit along each vine.
            for (float t = 0.1f; t <= 1; t += 0.15f)
            {
                // Follows the vine's bend: a control point 24 beside the midpoint moves a
                // quadratic curve by 48 * t * (1 - t), which is 12 at the middle. Height needs no
                // such term, as the control point lies halfway down. Change the 24 here together
                // with the one in the vine.
                float x = x0 + (x1 - x0) * t + 24 * 4 * t * (1 - t) * 0.5f, y = y0 + (y1 - y0) * t;
                // One test picks both side and tint: t = 0.25 gives 2.5 % 2 = 0.5, a darker leaf
                // on the left, and t = 0.55 gives 1.5, a lighter one on the right.
                canvas.Oval(x + (t * 10 % 2 < 1 ? -10 : 10), y, 12, 8, t * 10 % 2 < 1 ? ivy : ivyLight);
            }
        }
        Strew(canvas, new Scatter(37), 690, 60, new SKColor(70, 150, 70), new SKColor(110, 190, 90), [SKColors.White, new SKColor(255, 236, 150)]);
    }

    /// <summary>A dim, misty wood of bare trees with pale glowing mushrooms.</summary>
    public static void Gloom(SKCanvas canvas)
    {
        Sky.Gradient(canvas, Size, new SKColor(60, 54, 92), new SKColor(104, 94, 136), new SKColor(146, 132, 168));
        canvas.Disc(820, 230, 160, Shade.Glow(820, 230, 160, new SKColor(220, 210, 255, 90)));
        canvas.Disc(820, 230, 46, new SKColor(226, 220, 246, 200));
        foreach (var (x, size) in new[] { (90f, 0.9f), (330f, 0.7f), (700f, 0.8f), (960f, 1f) })
            BareTree(canvas, x, 640, 300 * size, new SKColor(82, 72, 112));
        Land.Hills(canvas, 650, 20, 1.4f, 0.7f, new SKColor(70, 62, 100), new SKColor(48, 42, 74));
        // The mist lies over the far trees and hills but under the near trees, which keeps those
        // crisp. At 700 to each side of 540 it runs 160 past both edges, so its blurred ends stay
        // out of view.
        foreach (var y in new[] { 600f, 780f })
            canvas.Oval(540, y, 700, 40, new SKColor(230, 226, 255, 60), blur: 18);
        foreach (var (x, size) in new[] { (200f, 1.2f), (860f, 1.4f) })
            BareTree(canvas, x, 900, 420 * size, new SKColor(40, 34, 60));
        foreach (var (x, y, r) in new[] { (300f, 800f, 30f), (350f, 820f, 20f), (640f, 790f, 26f), (760f, 830f, 34f), (110f, 840f, 22f) })
        {
            canvas.Disc(x, y - r * 0.6f, r * 2.6f, Shade.Glow(x, y - r * 0.6f, r * 2.6f, new SKColor(150, 240, 255, 120)));
            // The stalk's top is at 0.6 r above y and the cap's flat edge at 0.5 r, so the cap,
            // painted second, hides the joint; for r = 30 they overlap by 3.
            using var stalk = Shapes.Rounded(new SKRect(x - r * 0.22f, y - r * 0.6f, x + r * 0.22f, y + r * 0.4f), r * 0.2f);
            canvas.Fill(stalk, new SKColor(220, 230, 240));
            using var cap = Shapes.Arc(x, y - r * 0.5f, r, r * 0.8f, 180, 180);
            canvas.Fill(cap, new SKColor(170, 240, 255));
        }
    }

    /// <summary>A mossy pond with lily pads, reeds and drops falling from the leaves.</summary>
    public static void Damp(SKCanvas canvas)
    {
        Sky.Gradient(canvas, Size, new SKColor(120, 176, 170), new SKColor(170, 210, 196), new SKColor(200, 226, 206));
        foreach (var (x, y, r) in new[] { (120f, 560f, 160f), (420f, 540f, 130f), (760f, 560f, 170f), (1010f, 540f, 120f) })
            canvas.Oval(x, y, r, r * 0.7f, new SKColor(96, 150, 140));
        Land.Hills(canvas, 600, 16, 1.2f, 1.9f, new SKColor(110, 176, 120), new SKColor(80, 150, 100));
        using (var pond = Shapes.Oval(540, 780, 440, 140))
        {
            canvas.Fill(pond, Shade.Vertical(640, 920, new SKColor(120, 200, 210), new SKColor(60, 140, 170)));
            canvas.Stroke(pond, new SKColor(70, 130, 110), 6);
        }
        foreach (var (x, y, r) in new[] { (420f, 760f, 60f), (640f, 820f, 90f), (300f, 840f, 40f) })
        {
            using var ripple = Shapes.Oval(x, y, r, r * 0.28f);
            canvas.Stroke(ripple, SKColors.White.WithAlpha(110), 3);
        }
        foreach (var (x, y, r) in new[] { (250f, 740f, 46f), (700f, 720f, 56f), (820f, 830f, 40f), (480f, 860f, 36f) })
        {
            using var pad = Shapes.Oval(x, y, r, r * 0.42f);
            // The wedge starts at the pad's centre and ends at 1.2 r, beyond the rim, so the cut
            // opens fully to the right.
            using (var notch = Shapes.Closed([new(x, y), new(x + r * 1.2f, y - r * 0.2f), new(x + r * 1.2f, y + r * 0.3f)]))
                pad.Op(notch, SKPathOp.Difference, pad);
            canvas.Fill(pad, new SKColor(90, 180, 100));
            canvas.Stroke(pad, new SKColor(50, 120, 70), 3);
        }
        Flora.Flower(canvas, 700, 700, 26, new SKColor(255, 190, 214));
        foreach (var x in new[] { 60f, 100f, 140f, 930f, 980f, 1020f })
        {
            // The remainder varies the reeds' heights without a scatter: x = 60 leaves 4 and gives
            // 600, x = 140 leaves 0 and gives 560. Results stay between 560 and 620 for whole x.
            float top = 560 + (x % 7) * 10;
            using var reed = Shapes.Segment(new(x, 900), new(x + 10, 740), new(x - 6, top));
            canvas.Line(reed, new SKColor(70, 140, 80), 7);
            using var head = Shapes.Rounded(new SKRect(x - 16, top - 14, x, top + 56), 8);
            canvas.Fill(head, new SKColor(150, 100, 70));
        }
        foreach (var (x, y) in new[] { (340f, 380f), (600f, 300f), (860f, 420f) })
        {
            using var drop = new SKPath();
            drop.MoveTo(x, y - 26);
            // The last control point is level with the end point, so both halves meet in a smooth
            // round bottom, while the top stays pointed.
            drop.CubicTo(x + 14, y - 6, x + 14, y + 12, x, y + 12);
            drop.CubicTo(x - 14, y + 12, x - 14, y - 6, x, y - 26);
            canvas.Fill(drop, new SKColor(220, 250, 255, 220));
        }
        Land.Hills(canvas, 930, 20, 1.1f, 0.4f, new SKColor(100, 170, 100), new SKColor(70, 140, 80));
    }

    /// <summary>A smoking volcano glowing with lava under an ember sky.</summary>
    public static void Volcano(SKCanvas canvas)
    {
        Sky.Gradient(canvas, Size, new SKColor(120, 64, 96), new SKColor(226, 110, 90), new SKColor(255, 186, 120));
        Sky.Cloud(canvas, 580, 310, 0.7f, new SKColor(150, 120, 140), new SKColor(110, 84, 110));
        Sky.Cloud(canvas, 440, 300, 0.5f, new SKColor(170, 140, 156), new SKColor(130, 100, 124));
        canvas.Disc(540, 340, 200, Shade.Glow(540, 340, 200, new SKColor(255, 170, 60, 200)));
        using var cone = Shapes.RoundedPolygon([new(100, 720), new(450, 330), new(630, 330), new(980, 720)], 24);
        canvas.Fill(cone, Shade.Vertical(330, 720, new SKColor(120, 76, 86), new SKColor(70, 44, 58)));
        canvas.Save();
        // Confines crater and lava to the cone: the crater's oval rises to 314, above the rim at
        // 330, and the flows end at 730, below the foot at 720. The clip must be restored before
        // the hills, or they would be cut to the cone too.
        canvas.ClipPath(cone, antialias: true);
        using (var crater = Shapes.Oval(540, 336, 96, 22))
            canvas.Fill(crater, new SKColor(255, 190, 80));
        foreach (var (x0, x1, x2) in new[] { (500f, 430f, 380f), (560f, 600f, 660f), (530f, 520f, 560f) })
        {
            using var flow = new SKPath();
            flow.MoveTo(x0, 340);
            flow.CubicTo(x0 - 20, 420, x1 + 30, 480, x1, 560);
            // Leaves the joint in nearly the direction the first curve arrived, so the flow bends
            // there without a visible kink.
            flow.CubicTo(x1 - 20, 620, x2, 660, x2, 730);
            canvas.Line(flow, new SKColor(255, 120, 50), 20);
            canvas.Line(flow, new SKColor(255, 214, 100), 8);
        }
        canvas.Restore();
        Land.Hills(canvas, 720, 16, 1.3f, 0.8f, new SKColor(80, 52, 62), new SKColor(50, 34, 44));
        var scatter = new Scatter(29);
        for (int i = 0; i < 9; i++)
        {
            float x = scatter.Next(40, Size - 40), y = scatter.Next(780, 1040), w = scatter.Next(60, 140);
            using var crack = Shapes.Segment(new(x - w / 2, y), new(x, y + scatter.Next(-20, 20)), new(x + w / 2, y + scatter.Next(-10, 10)));
            canvas.Line(crack, new SKColor(255, 150, 60, 220), 5);
        }
        // The embers draw from the same scatter after the cracks, so changing the number of cracks
        // also moves the embers.
        for (int i = 0; i < 26; i++)
        {
            float x = scatter.Next(0, Size), y = scatter.Next(80, 700);
            canvas.Disc(x, y, 14, Shade.Glow(x, y, 14, new SKColor(255, 200, 90, 200)));
            canvas.Disc(x, y, 3, new SKColor(255, 236, 170));
        }
    }

    /// <summary>A leafless tree: a tapering trunk forking into crooked branches.</summary>
    private static void BareTree(SKCanvas canvas, float x, float baseY, float height, SKColor color)
    {
        // Every measure is a share of the height, so a tree keeps its proportions at any size. The
        // trunk bows left by its middle and ends slightly right of its base.
        using var trunk = Shapes.Segment(new(x, baseY), new(x - height * 0.06f, baseY - height * 0.5f), new(x + height * 0.04f, baseY - height));
        canvas.Line(trunk, color, height * 0.07f);
        // Each branch has its start up the trunk, its side (-1 is left) and its reach. For a
        // height of 300 the first starts 135 above the base, runs 96 to the left and climbs about
        // 67.
        foreach (var (t, side, reach) in new[] { (0.45f, -1f, 0.32f), (0.6f, 1f, 0.3f), (0.78f, -1f, 0.22f), (0.88f, 1f, 0.16f) })
        {
            SKPoint from = new(x, baseY - height * t);
            using var branch = Shapes.Segment(from, new(x + side * height * reach * 0.6f, from.Y - height * 0.02f), new(x + side * height * reach, from.Y - height * reach * 0.7f));
            canvas.Line(branch, color, height * 0.03f);
        }
    }
}
