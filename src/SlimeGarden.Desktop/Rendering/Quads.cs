using System.Numerics;
using Raylib_cs;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Desktop.Rendering;

/// <summary>
/// Textured quads straight into raylib's batch. Corners go through the node's full world matrix, so
/// mirroring, rotation and uneven scale all come out right; canvas y (up) becomes raylib's y (down).
/// </summary>
internal static class Quads
{
    /// <summary>Starts a run of <paramref name="count"/> quads from one texture.</summary>
    public static void Begin(uint texture, int count)
    {
        Rlgl.CheckRenderBatchLimit(4 * count);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
    }

    public static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>One quad from local top-left (x0, y0) to bottom-right (x1, y1), y up; colour premultiplied.</summary>
    public static void Add(in Matrix3x2 world, float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1, Color color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(world, x0, y0, u0, v0);
        Vertex(world, x0, y1, u0, v1);
        Vertex(world, x1, y1, u1, v1);
        Vertex(world, x1, y0, u1, v0);
    }

    /// <summary>A straight-alpha colour premultiplied, its alpha scaled by <paramref name="alpha"/> (0..255).</summary>
    public static Color Premultiplied(Rgba c, int alpha = 255)
    {
        var a = c.A * alpha / 255;
        return new Color((byte)(c.R * a / 255), (byte)(c.G * a / 255), (byte)(c.B * a / 255), (byte)a);
    }

    private static void Vertex(in Matrix3x2 m, float x, float y, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x * m.M11 + y * m.M21 + m.M31, -(x * m.M12 + y * m.M22 + m.M32));
    }
}
