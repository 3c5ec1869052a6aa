using System.Numerics;
using Raylib_cs;
using SlimeGarden.Desktop.Window;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Desktop.Input;

/// <summary>
/// The mouse as the game's pointer: the left button presses, drags and releases, the wheel scrolls,
/// all at canvas positions; the cursor becomes a pointing hand over anything that can be tapped.
/// The keyboard's keys become the game's (see <see cref="KeyMap"/>). Every press and release the polls of the frame saw is handed on in
/// order, so a quick tap inside one frame is a tap. With <paramref name="trace"/> every press and release is logged
/// with what it hit.
/// </summary>
internal sealed class PlayerInput(GameLoop loop, ILog log, bool trace) : IDisposable
{

    private Vector2 _last = new(float.NaN);
    private MouseCursor _cursor = MouseCursor.Default;

    /// <summary>Where the window's event polls leave what they saw for the next frame.</summary>
    public InputSampler Sampled { get; } = new();

    /// <summary>Hands this frame's mouse events and keys to the loop; call once per frame before it runs.</summary>
    public void Poll(CanvasView view)
    {
        for (var i = 0; i < Sampled.KeyCount; i++)
            if (KeyMap.ToGame(Sampled.Key(i)) is { } key) loop.PostKey(key);
        for (var i = 0; i < Sampled.EdgeCount; i++)
        {
            var edge = Sampled.Edge(i);
            var where = view.ToCanvas(edge.At);
            MoveTo(where);
            Post(edge.Down ? PointerKind.Down : PointerKind.Up, where);
        }
        var at = view.ToCanvas(Raylib.GetMousePosition());
        MoveTo(at);
        if (Sampled.Wheel != 0) loop.Post(new PointerEvent(PointerKind.Wheel, at, Sampled.Wheel));

        Sampled.Clear();

        var over = loop.Hover(Raylib.IsCursorOnScreen() ? at : null);
        var cursor = over is { Interactable: true } ? MouseCursor.PointingHand : MouseCursor.Default;
        if (cursor == _cursor) return;
        Raylib.SetMouseCursor(cursor);
        _cursor = cursor;
    }

    public void Dispose() => Sampled.Dispose();

    private void MoveTo(Vector2 at)
    {
        if (at != _last) loop.Post(new PointerEvent(PointerKind.Move, at));
        _last = at;
    }

    private void Post(PointerKind kind, Vector2 at)
    {
        loop.Post(new PointerEvent(kind, at));
        if (!trace) return;
        var target = loop.TargetAt(at) is Behaviour b ? b.Node.Name : "nothing";
        log.Info($"input: {kind} at ({at.X:F0}, {at.Y:F0}) over {target}");
    }
}
