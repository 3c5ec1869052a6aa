using System.Numerics;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Desktop.Window;

/// <summary>
/// Where the 1080 × 1920 canvas sits in a window of a given size: as large as fits, centred, the
/// rest letterboxed. Canvas units have their origin at the centre and y up; window pixels have
/// theirs at the top left and y down.
/// </summary>
internal readonly record struct CanvasView(int WindowWidth, int WindowHeight)
{
    public const float CanvasWidth = 1080;
    public const float CanvasHeight = 1920;

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale => MathF.Max(MathF.Min(WindowWidth / CanvasWidth, WindowHeight / CanvasHeight), 1e-6f);

    public Vector2 Centre => new(WindowWidth / 2f, WindowHeight / 2f);

    public Vector2 ToCanvas(Vector2 window)
    {
        var d = (window - Centre) / Scale;
        return new Vector2(d.X, -d.Y);
    }

    public Vector2 ToWindow(Vector2 canvas) => Centre + new Vector2(canvas.X, -canvas.Y) * Scale;

    /// <summary>A canvas rectangle as whole window pixels (left, top, width, height), clamped to the window.</summary>
    public (int X, int Y, int Width, int Height) ToPixels(CanvasRect rect)
    {
        var topLeft = ToWindow(new Vector2(rect.Left, rect.Top));
        var bottomRight = ToWindow(new Vector2(rect.Right, rect.Bottom));
        var left = Math.Clamp((int)MathF.Round(topLeft.X), 0, WindowWidth);
        var top = Math.Clamp((int)MathF.Round(topLeft.Y), 0, WindowHeight);
        var right = Math.Clamp((int)MathF.Round(bottomRight.X), left, WindowWidth);
        var bottom = Math.Clamp((int)MathF.Round(bottomRight.Y), top, WindowHeight);
        return (left, top, right - left, bottom - top);
    }

    /// <summary>The whole canvas, for the scissor that keeps drawing out of the letterbox.</summary>
    public static CanvasRect Canvas => new(-CanvasWidth / 2, -CanvasHeight / 2, CanvasWidth / 2, CanvasHeight / 2);
}
