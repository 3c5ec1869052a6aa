using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Art.Slimes;

namespace SlimeGarden.Art.Forms;

/// <summary>
/// The wild slimes' face on the player's forms, kept upright on a squashed frame, with the few
/// expressions the forms need: a happy blink, a lone peeking eye and the poison slime's sly look.
/// Scale 1 fits a 190-wide body, as <see cref="Face.Cute"/>.
/// </summary>
internal static class FormFace
{
    private static readonly SKColor Ink = new(44, 28, 58);

    public static void Cute(SKCanvas canvas, Pose pose, float x, float y, float scale = 1, bool blink = false)
    {
        using var upright = pose.Upright(canvas, x, y);
        if (!blink)
        {
            Face.Cute(canvas, x, y, scale);
            return;
        }
        float dx = 35 * scale;
        Face.Cheeks(canvas, x, y + 16 * scale, 54 * scale, scale);
        ClosedEye(canvas, x - dx, y, 12 * scale);
        ClosedEye(canvas, x + dx, y, 12 * scale);
        Face.Smile(canvas, x, y + 14 * scale, 12 * scale);
    }

    /// <summary>Eyes only, for the little triangle slimes: no cheeks, no mouth.</summary>
    public static void Eyes(SKCanvas canvas, Pose pose, float x, float y, float scale, bool blink = false)
    {
        using var upright = pose.Upright(canvas, x, y);
        float dx = 22 * scale;
        foreach (var ex in new[] { x - dx, x + dx })
        {
            if (blink) ClosedEye(canvas, ex, y, 12 * scale);
            else Face.Eye(canvas, ex, y, 12 * scale, 15.5f * scale);
        }
    }

    /// <summary>One eye showing through a parting, with the cheek and smile below it.</summary>
    public static void Peeking(SKCanvas canvas, Pose pose, float x, float y, float scale, bool blink)
    {
        using var upright = pose.Upright(canvas, x, y);
        if (blink) ClosedEye(canvas, x, y, 12 * scale);
        else Face.Eye(canvas, x, y, 12 * scale, 15.5f * scale);
        Face.Cheeks(canvas, x + 4 * scale, y + 18 * scale, 10 * scale, scale * 0.8f);
        Face.Smile(canvas, x - 10 * scale, y + 26 * scale, 8 * scale);
    }

    /// <summary>Half-closed eyes under slanted lids and a lopsided grin with one fang.</summary>
    public static void Sly(SKCanvas canvas, Pose pose, float x, float y, float scale)
    {
        using var upright = pose.Upright(canvas, x, y);
        float dx = 35 * scale, rx = 12.5f * scale, ry = 15 * scale;
        Face.Cheeks(canvas, x, y + 18 * scale, 54 * scale, scale);
        foreach (var side in new[] { -1f, 1f })
        {
            float ex = x + side * dx;
            // The lid runs down towards the nose: a scowl, softened by the catch-lights below it.
            SKPoint outer = new(ex + side * rx * 1.3f, y - ry * 0.75f), inner = new(ex - side * rx * 1.3f, y - ry * 0.05f);
            using var below = Shapes.Closed([outer, inner, new(inner.X, y + ry * 2), new(outer.X, y + ry * 2)]);
            canvas.Save();
            canvas.ClipPath(below, antialias: true);
            Face.Eye(canvas, ex, y + ry * 0.1f, rx, ry);
            canvas.Restore();
            using var lid = Shapes.Segment(outer, new((outer.X + inner.X) / 2, (outer.Y + inner.Y) / 2 - 1.5f * scale), inner);
            canvas.Line(lid, Ink, 4.2f * scale);
        }
        using var grin = new SKPath();
        grin.MoveTo(x - 16 * scale, y + 14 * scale);
        grin.QuadTo(x + 2 * scale, y + 27 * scale, x + 18 * scale, y + 9 * scale);
        canvas.Line(grin, Ink, 3.6f * scale);
        using var fang = Shapes.Closed([new(x - 8 * scale, y + 18.5f * scale), new(x - 1.5f * scale, y + 20.5f * scale), new(x - 5.5f * scale, y + 27 * scale)]);
        canvas.Fill(fang, SKColors.White);
        canvas.Stroke(fang, Ink, 1.4f * scale);
    }

    /// <summary>A closed, smiling eye: a thick little arch.</summary>
    public static void ClosedEye(SKCanvas canvas, float x, float y, float r)
    {
        using var arch = Shapes.Arc(x, y + r * 0.45f, r * 0.95f, r * 0.8f, 200, 140);
        canvas.Line(arch, Ink, r * 0.42f);
    }
}
