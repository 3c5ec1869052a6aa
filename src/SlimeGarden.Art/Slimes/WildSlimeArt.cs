/*
 * Builds the wild slime pictures by pairing each kind with each frame and giving every pair a
 * callback that paints it. Draw hands kind 9 to Golden and splits the other kind numbers into a
 * grade and a colour group. Layers go on from back to front: aura, horns or sprout, ground shadow,
 * jelly, face, then brows and whatever is worn. Positions are asked of the body already posed for
 * the frame, so one set of numbers serves every frame.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Art.Slimes;

/// <summary>
/// The ten wild slime kinds, two frames each. Kinds 0–8 are protein, vitamin and collagen in three
/// grades; each grade looks stronger: plain, then a horn, sprout or star, then aura, brave brows and
/// bigger headgear. Kind 9 is the golden rare one.
/// </summary>
internal static class WildSlimeArt
{
    private const int GoldenKind = 9;

    /// <summary>Protein warm pink-red, vitamin lime, collagen sky blue.</summary>
    private static readonly float[] Hues = [350, 88, 205];

    private static readonly SlimeColors Gold = new(new SKColor(255, 248, 196), new SKColor(255, 206, 72), new SKColor(228, 146, 30), new SKColor(150, 88, 20));

    public static IEnumerable<Picture> Pictures =>
        from kind in Enumerable.Range(0, SpriteNames.WildKindCount)
        from frame in Enumerable.Range(0, SpriteNames.SlimeFrameCount)
        select Picture.Sprite(SpriteNames.WildSlime(kind, frame), canvas => Draw(canvas, kind, frame));

    private static void Draw(SKCanvas canvas, int kind, int frame)
    {
        // Kind 9 has to leave here: the arithmetic below would give it grade 3 and the protein
        // hue, with none of the grade 2 extras.
        if (kind == GoldenKind)
        {
            Golden(canvas, SlimeBody.Standard().Frame(frame));
            return;
        }
        // The quotient is the grade, the remainder the hue. Kind 7, for example, has grade 2 and
        // hue 88, so FromHue gets saturation 80, lightness 56 and depth 1.
        int grade = kind / 3;
        float hue = Hues[kind % 3];
        var colors = SlimeColors.FromHue(hue, 64 + grade * 8, 68 - grade * 6, grade / 2f);
        var body = SlimeBody.Standard(grade == 2 ? 1.06f : 1).Frame(frame);
        if (grade == 2) Marks.Aura(canvas, body, Tone.Hsl(hue, 95, 72, 120));
        GrowingFrom(canvas, kind, body);
        Jelly.Shadow(canvas, body.Cx, body.Bottom, body.HalfWidth);
        using var outline = body.Outline();
        Jelly.Draw(canvas, outline, colors, 6 + grade);
        var face = body.At(0, 0.2f);
        Face.Cute(canvas, face.X, face.Y);
        if (grade == 2) Marks.Brows(canvas, face, 1, colors.Outline);
        Wearing(canvas, kind, body);
    }

    /// <summary>Horns and sprouts, drawn before the body so their roots sink into the jelly.</summary>
    private static void GrowingFrom(SKCanvas canvas, int kind, SlimeBody body)
    {
        switch (kind)
        {
            case 3:
                Headgear.Horn(canvas, body.At(0, 0.93f), 36, 48, 4, new SKColor(255, 196, 196));
                break;
            case 4:
                Headgear.Sprout(canvas, body.At(0.04f, 0.97f), 36);
                break;
            // The rim angles lie 32 either side of 90 and the tilts are opposite, which makes a
            // mirrored pair; change both horns together. This kind also gets a plaster in Wearing.
            case 6:
                Headgear.Horn(canvas, body.Rim(122), 34, 54, -26, new SKColor(255, 130, 110));
                Headgear.Horn(canvas, body.Rim(58), 34, 54, 26, new SKColor(255, 130, 110));
                break;
        }
    }

    /// <summary>
    /// Laid over the finished jelly and face, so it has to run last. Kinds 0 to 2 match no case
    /// here or in GrowingFrom and stay plain.
    /// </summary>
    private static void Wearing(SKCanvas canvas, int kind, SlimeBody body)
    {
        switch (kind)
        {
            case 5:
                var clip = body.At(0.42f, 0.86f);
                Headgear.Star(canvas, clip.X, clip.Y, 25, 14);
                break;
            case 6:
                var scar = body.At(0.5f, 0.6f);
                Marks.Plaster(canvas, scar.X, scar.Y, 42, -32);
                break;
            case 7:
                Headgear.FlowerCrown(canvas, body, [new SKColor(255, 170, 60), new SKColor(255, 236, 120), SKColors.White]);
                break;
            case 8:
                Headgear.Crown(canvas, body.At(0.02f, 0.9f), 86, 56, -7);
                break;
        }
    }

    /// <summary>
    /// Keeps Draw's layer order, but takes the fixed Gold palette instead of one built from a hue.
    /// </summary>
    private static void Golden(SKCanvas canvas, SlimeBody body)
    {
        Marks.Aura(canvas, body, new SKColor(255, 226, 120, 130));
        Jelly.Shadow(canvas, body.Cx, body.Bottom, body.HalfWidth);
        using var outline = body.Outline();
        Jelly.Draw(canvas, outline, Gold, 6);
        Marks.Glints(canvas, outline);
        var face = body.At(0, 0.2f);
        Face.Cute(canvas, face.X, face.Y);
        foreach (var (u, v, r) in new[] { (-0.92f, 1.02f, 15f), (0.86f, 1.2f, 19f), (1.0f, 0.5f, 10f), (-0.45f, 1.38f, 9f), (0.3f, 1.42f, 11f) })
        {
            var at = body.At(u, v);
            Glitter.Sparkle(canvas, at.X, at.Y, r);
        }
    }
}
