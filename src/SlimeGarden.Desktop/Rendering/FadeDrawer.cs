using Raylib_cs;
using SlimeGarden.Desktop.Window;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Desktop.Rendering;

/// <summary>
/// The screen fade: a circle closing on the centre of the canvas. At range 0 the circle holds the
/// whole canvas and nothing shows; at 1 it has shrunk to nothing and the colour covers everything.
/// Its edge is a soft band rather than a hard line.
/// </summary>
internal sealed class FadeDrawer
{
    private const int Segments = 96;

    /// <summary>Width of the soft edge, in canvas units.</summary>
    private const float Softness = 64;

    private static readonly float Corner = MathF.Sqrt(CanvasView.CanvasWidth * CanvasView.CanvasWidth + CanvasView.CanvasHeight * CanvasView.CanvasHeight) / 2;

    /// <summary>Beyond the corners even between the polygon's vertices.</summary>
    private static readonly float Outside = (Corner + Softness) / MathF.Cos(MathF.PI / Segments) + 1;

    private readonly float[] _cos = new float[Segments + 1];
    private readonly float[] _sin = new float[Segments + 1];

    public FadeDrawer()
    {
        for (var i = 0; i <= Segments; i++)
        {
            var angle = i * 2 * MathF.PI / Segments;
            _cos[i] = MathF.Cos(angle);
            _sin[i] = MathF.Sin(angle);
        }
    }

    public void Draw(float range, Rgba color)
    {
        var solid = Quads.Premultiplied(color);
        // The edge travels from beyond the corners (plus the soft band) to the centre.
        var edge = (1 - Math.Clamp(range, 0, 1)) * (Corner + Softness);
        var inner = MathF.Max(edge - Softness, 0);
        var innerAlpha = edge <= 0 ? 1 : (inner - (edge - Softness)) / Softness;
        var clear = Scaled(solid, innerAlpha);

        Rlgl.CheckRenderBatchLimit(8 * Segments);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        for (var i = 0; i < Segments; i++)
        {
            Ring(i, inner, clear, edge, solid);
            Ring(i, edge, solid, Outside, solid);
        }
        Quads.End();
    }

    /// <summary>One segment of a ring between two radii, each with its own colour.</summary>
    private void Ring(int i, float r0, Color c0, float r1, Color c1)
    {
        Vertex(i, r0, c0);
        Vertex(i, r1, c1);
        Vertex(i + 1, r1, c1);
        Vertex(i + 1, r0, c0);
    }

    private void Vertex(int i, float radius, Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(0, 0);
        Rlgl.Vertex2f(_cos[i] * radius, -_sin[i] * radius);
    }

    private static Color Scaled(Color c, float k) =>
        new((byte)(c.R * k), (byte)(c.G * k), (byte)(c.B * k), (byte)(c.A * k));
}
