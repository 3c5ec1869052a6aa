/*
 * Paints the parts of the loading screen as separate pictures: the backdrop, the mascot group, the
 * progress bar's frame and filling, and a plain white square. Painting is reached through
 * Pictures, which pairs a name and canvas size with a method that draws in that canvas's own
 * pixels. Later calls cover earlier ones, so statement order is depth order. The frame and the
 * filling meet only through the bar constants, which keep their shapes matched.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Art.Scenery;
using SlimeGarden.Art.Slimes;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Art.Ui;

/// <summary>The start-up screen: a dreamy pastel sky, the slime trio mascot and the jelly loading bar.</summary>
internal static class StartScreenArt
{
    public const int LogoWidth = 768, LogoHeight = 540;
    /// <summary>
    /// BarInset is the gap between the frame picture's edge and its track; BarFrame, BarFill and
    /// the filling's size in Pictures all use it, so they change together.
    /// </summary>
    public const int BarWidth = 720, BarHeight = 88, BarInset = 14;

    /// <summary>
    /// Each read builds a new list that holds the painters as delegates without running them. The
    /// filling measures 720 - 28 + 4 = 696 by 88 - 28 + 4 = 64; the 4 must stay twice the offset
    /// used in BarFill.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        new(SpriteNames.StartBackground, Area.Width, Area.Height, Background),
        new(SpriteNames.StartLogo, LogoWidth, LogoHeight, Logo),
        new(SpriteNames.LoadingBarFrame, BarWidth, BarHeight, BarFrame),
        new(SpriteNames.LoadingBarFill, BarWidth - 2 * BarInset + 4, BarHeight - 2 * BarInset + 4, BarFill),
        new(SpriteNames.White, 16, 16, canvas => canvas.Clear(SKColors.White)),
    ];

    private static void Background(SKCanvas canvas)
    {
        Sky.Gradient(canvas, Area.Height, new SKColor(140, 208, 255), new SKColor(200, 224, 255), new SKColor(255, 220, 236), new SKColor(255, 238, 220));
        Rainbow(canvas, 540, 1560, 900);
        canvas.Disc(540, 760, 620, Shade.Glow(540, 760, 620, new SKColor(255, 255, 240, 190)));
        // Bubbles, sparkles and meadow draw from this one sequence in turn, so an extra Next call
        // in an early step shifts the values that the later ones get.
        var scatter = new Scatter(11);
        SKColor belly = new(214, 222, 250);
        Sky.Cloud(canvas, 170, 300, 0.9f, SKColors.White, belly);
        Sky.Cloud(canvas, 920, 190, 0.7f, SKColors.White, belly);
        Sky.Cloud(canvas, 880, 1180, 0.85f, SKColors.White, new SKColor(250, 214, 230));
        Sky.Cloud(canvas, 110, 1290, 0.65f, SKColors.White, new SKColor(250, 214, 230));
        Bubbles(canvas, scatter);
        for (int i = 0; i < 14; i++)
            Glitter.Sparkle(canvas, scatter.Next(40, Area.Width - 40), scatter.Next(60, 1450), scatter.Next(8, 20));
        Land.Hills(canvas, 1530, 40, 1.3f, 0.6f, new SKColor(200, 238, 176), new SKColor(156, 216, 136));
        // Trees stand slightly lower the further they are from the middle: x = 90 gives 1560 + 450
        // * 0.02 = 1569. They go between the two hill calls so that the nearer hills can cover
        // their feet.
        foreach (var x in new[] { 90f, 250f, 820f, 990f })
            Flora.RoundTree(canvas, x, 1560 + Math.Abs(x - 540) * 0.02f, 70, new SKColor(120, 200, 110), new SKColor(150, 110, 80));
        Land.Hills(canvas, 1650, 36, 1.7f, 2.4f, new SKColor(150, 222, 120), new SKColor(96, 184, 92), 300);
        Flora.Meadow(canvas, scatter, new SKRect(0, 1660, Area.Width, 1920), 110,
            new SKColor(70, 160, 70), new SKColor(110, 196, 90),
            [SKColors.White, new SKColor(255, 190, 210), new SKColor(255, 236, 150), new SKColor(210, 196, 255)]);
    }

    /// <summary>A pale rainbow arching over the whole screen, behind everything but the sky.</summary>
    private static void Rainbow(SKCanvas canvas, float cx, float cy, float radius)
    {
        SKColor[] bands = [new(255, 150, 160), new(255, 200, 140), new(255, 240, 150), new(170, 230, 160), new(150, 200, 255), new(190, 170, 255)];
        // Radii shrink by 26 while each ring is 27 wide, so neighbours overlap by a pixel and no
        // sky shows between bands. The six radii run from 900 down to 770.
        for (int i = 0; i < bands.Length; i++)
            canvas.Ring(cx, cy, radius - i * 26, bands[i].WithAlpha(90), 27);
    }

    /// <summary>Soft soap-bubble circles drifting in the sky.</summary>
    private static void Bubbles(SKCanvas canvas, Scatter scatter)
    {
        for (int i = 0; i < 16; i++)
        {
            float x = scatter.Next(0, Area.Width), y = scatter.Next(80, 1500), r = scatter.Next(14, 60);
            // The gradient's centre sits up and to the left, where the film is faintest (alpha
            // 30), and thickens to 110 towards the opposite rim.
            canvas.Disc(x, y, r, Shade.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.3f, new SKColor(255, 255, 255, 30), new SKColor(255, 255, 255, 110)));
            canvas.Ring(x, y, r, new SKColor(255, 255, 255, 160), 2.5f);
            using var glint = Shapes.Arc(x, y, r * 0.7f, r * 0.7f, 200, 50);
            // The glint's width follows the bubble but stops at 2: a radius of 60 gives 7.2, while
            // 14 would give only 1.68.
            canvas.Line(glint, new SKColor(255, 255, 255, 220), Math.Max(2, r * 0.12f));
        }
    }

    /// <summary>A big green slime with a pink and a blue friend leaning in from behind, among sparkles.</summary>
    private static void Logo(SKCanvas canvas)
    {
        // The side slimes mirror each other, 234 either side of x = 384, and come first so that
        // the big one overlaps them.
        Mascot(canvas, new SlimeBody(150, 400, 128, 136), SlimeColors.FromHue(340, 80, 74), -9, -0.3f);
        Mascot(canvas, new SlimeBody(618, 400, 128, 136), SlimeColors.FromHue(205, 80, 68), 9, 0.3f);
        Mascot(canvas, new SlimeBody(384, 418, 212, 216), SlimeColors.FromHue(100, 62, 60), 0, 0);
        foreach (var (x, y, r) in new[] { (70f, 120f, 34f), (700f, 84f, 38f), (690f, 210f, 18f), (160f, 36f, 18f), (236f, 150f, 14f), (560f, 40f, 16f) })
            Glitter.Sparkle(canvas, x, y, r);
        using var heart = Shapes.Heart(522, 140, 24);
        canvas.Fill(heart, Shade.Vertical(112, 162, new SKColor(255, 150, 180), new SKColor(240, 90, 130)));
        canvas.Stroke(heart, new SKColor(190, 60, 100), 3);
    }

    /// <summary>
    /// Sizes follow the body: a half-width of 96 gives scale 1, and 192 doubles both the face and
    /// the value passed to Jelly.Draw.
    /// </summary>
    private static void Mascot(SKCanvas canvas, SlimeBody body, SlimeColors colors, float leanDegrees, float faceShift)
    {
        float scale = body.HalfWidth / 96;
        canvas.Save();
        // Turning about the middle of the base keeps the slime on its spot. Negative degrees tip
        // the top to the left. Shadow, body and face all turn together, and Restore stops the turn
        // from reaching the next mascot.
        canvas.RotateDegrees(leanDegrees, body.Cx, body.Bottom);
        Jelly.Shadow(canvas, body.Cx, body.Bottom, body.HalfWidth);
        using var outline = body.Outline();
        Jelly.Draw(canvas, outline, colors, 6 * scale);
        var face = body.At(faceShift, 0.2f);
        Face.Cute(canvas, face.X, face.Y, scale);
        canvas.Restore();
    }

    private static void BarFrame(SKCanvas canvas)
    {
        // The 5-pixel margin leaves room for the outline, whose outer half reaches 2.5 pixels
        // beyond this rectangle.
        var outer = new SKRect(5, 5, BarWidth - 5, BarHeight - 5);
        using var shell = Shapes.Rounded(outer, outer.Height / 2);
        canvas.Fill(shell, Shade.Vertical(outer.Top, outer.Bottom, new SKColor(255, 255, 255), new SKColor(236, 226, 246)));
        canvas.Stroke(shell, new SKColor(150, 110, 170), 5);
        var inner = new SKRect(BarInset, BarInset, BarWidth - BarInset, BarHeight - BarInset);
        using var track = Shapes.Rounded(inner, inner.Height / 2);
        canvas.Fill(track, Shade.Vertical(inner.Top, inner.Bottom, new SKColor(206, 190, 220), new SKColor(240, 232, 246)));
    }

    /// <summary>
    /// The jelly filling: the frame's track plus a clear 2-pixel margin (so bilinear scaling never smears
    /// its edge), to be laid over the frame at the same centre.
    /// </summary>
    private static void BarFill(SKCanvas canvas)
    {
        canvas.Translate(2, 2);
        // Same 692 by 60 size and corner radius of 30 as the track in BarFrame, so the rounded
        // ends coincide.
        var rect = new SKRect(0, 0, BarWidth - 2 * BarInset, BarHeight - 2 * BarInset);
        using var jelly = Shapes.Rounded(rect, rect.Height / 2);
        canvas.Fill(jelly, Shade.Vertical(0, rect.Bottom, new SKColor(170, 240, 130), new SKColor(96, 206, 92), new SKColor(60, 170, 80)));
        // The gloss is set in proportion to the height: at 60 it runs from x = 21 to 671 and y =
        // 8.4 to 25.2, keeping it clear of the round ends.
        var gloss = new SKRect(rect.Height * 0.35f, rect.Height * 0.14f, rect.Right - rect.Height * 0.35f, rect.Height * 0.42f);
        using var shine = Shapes.Rounded(gloss, gloss.Height / 2);
        canvas.Fill(shine, Shade.Vertical(gloss.Top, gloss.Bottom, new SKColor(255, 255, 255, 200), new SKColor(255, 255, 255, 60)));
    }
}
