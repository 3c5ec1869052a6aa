using SkiaSharp;

namespace SlimeGarden.Art.Forms;

/// <summary>
/// Frame A or B of a form. Every form is drawn in frame A's coordinates; frame B squashes the whole
/// figure about the middle of the ground line, wider and lower, the way jelly lands. Faces are drawn
/// <see cref="Upright"/> so their eyes stay round on the squashed body, as on the wild slimes.
/// </summary>
internal readonly record struct Pose(int Frame)
{
    public const float Cx = 128, Ground = 224;

    public bool Squashed => Frame != 0;

    public float Sx => Squashed ? 1.1f : 1;

    public float Sy => Squashed ? 0.86f : 1;

    public void Apply(SKCanvas canvas)
    {
        var squash = SKMatrix.CreateScale(Sx, Sy, Cx, Ground);
        canvas.Concat(in squash);
    }

    /// <summary>Undoes the squash around (x, y) until the returned restore is disposed.</summary>
    public SKAutoCanvasRestore Upright(SKCanvas canvas, float x, float y)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(1 / Sx, 1 / Sy, x, y);
        return restore;
    }
}
