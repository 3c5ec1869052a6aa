using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Art.Ui;

/// <summary>
/// The keyboard focus ring, in two pieces the engine puts together round a control of any size: a
/// berry-pink line in a white band on a soft plum glow, so it reads on the pale windows and on the
/// darkest area alike.
/// Both pieces have the ring's outside at the top; the corner curves round its bottom-right point.
/// </summary>
internal static class FocusArt
{
    /// <summary>Twice the drawn size of a piece's thickness (44 canvas units), for crisp large windows.</summary>
    private const int Side = 88;

    /// <summary>The line's distance from the outer side of a piece.</summary>
    private const float Line = 22;

    private static readonly SKColor Glow = new(80, 36, 80, 130);
    private static readonly SKColor Band = new(255, 252, 246);
    private static readonly SKColor Berry = new(250, 100, 150);

    public static IEnumerable<Picture> Pictures =>
    [
        new(SpriteNames.FocusCorner, Side, Side, Corner),
        new(SpriteNames.FocusEdge, 8, Side, Edge),
    ];

    private static void Corner(SKCanvas canvas)
    {
        // Straight on past the picture's sides, so the glow runs on into the edges without a seam.
        const float r = Side - Line;
        using var arc = new SKPath();
        arc.MoveTo(Line, Side + 20);
        arc.ArcTo(new SKRect(Line, Line, Side + r, Side + r), 180, 90, false);
        arc.LineTo(Side + 20, Line);
        Trace(canvas, arc);
    }

    private static void Edge(SKCanvas canvas)
    {
        using var line = new SKPath();
        line.MoveTo(-30, Line);
        line.LineTo(38, Line);
        Trace(canvas, line);
    }

    private static void Trace(SKCanvas canvas, SKPath path)
    {
        canvas.Stroke(path, Glow, 26, 5);
        canvas.Stroke(path, Band, 14);
        canvas.Stroke(path, Berry, 7);
    }
}
