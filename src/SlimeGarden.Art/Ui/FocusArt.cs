using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Art.Ui;

/// <summary>
/// The keyboard focus ring, in two pieces the engine puts together round a control of any size: a
/// cream line on a soft plum glow, so it reads on the pale windows and on the darkest area alike.
/// Both pieces have the ring's outside at the top; the corner curves round its bottom-right point.
/// </summary>
internal static class FocusArt
{
    /// <summary>Twice the drawn size of a piece's thickness (44 canvas units), for crisp large windows.</summary>
    private const int Side = 88;

    /// <summary>The line's distance from the outer side of a piece.</summary>
    private const float Line = 12;

    private static readonly SKColor Glow = new(80, 36, 80, 150);
    private static readonly SKColor Cream = new(255, 250, 236);

    public static IEnumerable<Picture> Pictures =>
    [
        new(SpriteNames.FocusCorner, Side, Side, Corner),
        new(SpriteNames.FocusEdge, 8, Side, Edge),
    ];

    private static void Corner(SKCanvas canvas)
    {
        const float r = Side - Line;
        using var arc = Shapes.Arc(Side, Side, r, r, 180, 90);
        Trace(canvas, arc);
    }

    private static void Edge(SKCanvas canvas)
    {
        using var line = new SKPath();
        line.MoveTo(-20, Line);
        line.LineTo(28, Line);
        Trace(canvas, line);
    }

    private static void Trace(SKCanvas canvas, SKPath path)
    {
        canvas.Stroke(path, Glow, 16, 4);
        canvas.Stroke(path, Cream, 7);
    }
}
