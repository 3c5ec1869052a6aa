using System.Numerics;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.UI;

/// <summary>
/// A tap target. A press and a release over it is a tap; <see cref="Pressed"/> and
/// <see cref="Released"/> report the press state for looks and animations.
/// </summary>
public sealed class Button : Behaviour, IPointerTarget
{
    public Action? OnTap { get; set; }
    public event Action? Pressed;
    public event Action? Released;

    public bool Interactable { get; set; } = true;
    public bool IsPressed { get; private set; }

    /// <summary>The pointer rests over the button (set by a host with a mouse).</summary>
    public bool IsHovered { get; internal set; }

    public void PointerDown(Vector2 local)
    {
        if (!Interactable) return;
        IsPressed = true;
        Pressed?.Invoke();
    }

    public void PointerDrag(Vector2 local) { }

    public void PointerUp(Vector2 local, bool inside)
    {
        if (!IsPressed) return;
        IsPressed = false;
        Released?.Invoke();
        if (inside && Interactable && IsAlive) OnTap?.Invoke();
    }

    /// <summary>Gives up a press without tapping, as when a drag turns into a scroll.</summary>
    internal void Cancel()
    {
        if (!IsPressed) return;
        IsPressed = false;
        Released?.Invoke();
    }
}
