/*
 * Does the rectangle arithmetic of the canvas: a point test, an overlap, and the bounds of a
 * transformed box.
 */
using System.Numerics;

namespace SlimeGarden.Engine.UI;

/// <summary>An axis-aligned rectangle in canvas units (y up).</summary>
public readonly record struct CanvasRect(float Left, float Bottom, float Right, float Top)
{
    /// <summary>
    /// Edges count as inside.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= Left && p.X <= Right && p.Y >= Bottom && p.Y <= Top;

    /// <summary>
    /// Rectangles that don't meet give an inverted result, which contains no point: 0..10 and
    /// 20..30 give Left 20, Right 10.
    /// </summary>
    public CanvasRect Intersect(CanvasRect o) =>
        new(MathF.Max(Left, o.Left), MathF.Max(Bottom, o.Bottom), MathF.Min(Right, o.Right), MathF.Min(Top, o.Top));

    /// <summary>The bounding box of a centred box of <paramref name="size"/> under <paramref name="world"/>.</summary>
    public static CanvasRect Around(in Matrix3x2 world, Vector2 size)
    {
        // Rotation can make any corner the outermost, so all four are compared: 100 x 50 turned a
        // quarter becomes 50 x 100.
        var h = size / 2;
        var a = Vector2.Transform(new Vector2(-h.X, -h.Y), world);
        var b = Vector2.Transform(new Vector2(h.X, -h.Y), world);
        var c = Vector2.Transform(new Vector2(h.X, h.Y), world);
        var d = Vector2.Transform(new Vector2(-h.X, h.Y), world);
        return new CanvasRect(
            MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)),
            MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)),
            MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }
}
