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
/// Esc is the game's back key. With <paramref name="trace"/> every press and release is logged
/// with what it hit.
/// </summary>
internal sealed class PlayerInput(GameLoop loop, ILog log, bool trace)
{
    private Vector2 _last = new(float.NaN);
    private MouseCursor _cursor = MouseCursor.Default;

    /// <summary>Hands this frame's mouse events and keys to the loop; call once per frame before it runs.</summary>
    public void Poll(CanvasView view)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.Escape)) loop.PostKey(GameKey.Back);
        var at = view.ToCanvas(Raylib.GetMousePosition());
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) Post(PointerKind.Down, at);
        else if (at != _last) loop.Post(new PointerEvent(PointerKind.Move, at));
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) Post(PointerKind.Up, at);
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) loop.Post(new PointerEvent(PointerKind.Wheel, at, wheel));
        _last = at;

        var over = loop.Hover(Raylib.IsCursorOnScreen() ? at : null);
        var cursor = over is { Interactable: true } ? MouseCursor.PointingHand : MouseCursor.Default;
        if (cursor == _cursor) return;
        Raylib.SetMouseCursor(cursor);
        _cursor = cursor;
    }

    private void Post(PointerKind kind, Vector2 at)
    {
        loop.Post(new PointerEvent(kind, at));
        if (!trace) return;
        var target = loop.TargetAt(at) is Behaviour b ? b.Node.Name : "nothing";
        log.Info($"input: {kind} at ({at.X:F0}, {at.Y:F0}) over {target}");
    }
}
