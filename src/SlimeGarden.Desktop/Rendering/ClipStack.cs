using Raylib_cs;
using SlimeGarden.Desktop.Window;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Desktop.Rendering;

/// <summary>
/// Nested clip rectangles as the scissor in window pixels. The bottom of the stack is the canvas
/// itself, so nothing is ever drawn into the letterbox.
/// </summary>
internal sealed class ClipStack
{
    private readonly List<CanvasRect> _rects = new(8);
    private CanvasView _view;

    public int Depth => _rects.Count - 1;

    public void Begin(CanvasView view)
    {
        _view = view;
        _rects.Clear();
        _rects.Add(CanvasView.Canvas);
        Apply();
    }

    public void Push(CanvasRect rect)
    {
        _rects.Add(rect.Intersect(_rects[^1]));
        Apply();
    }

    public void Pop()
    {
        if (_rects.Count > 1) _rects.RemoveAt(_rects.Count - 1);
        Apply();
    }

    public void End() => Raylib.EndScissorMode();

    private void Apply()
    {
        var (x, y, width, height) = _view.ToPixels(_rects[^1]);
        Raylib.BeginScissorMode(x, y, width, height);
    }
}
