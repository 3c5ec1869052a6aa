using System.Numerics;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.UI;

/// <summary>Swallows every tap over its node while it is shown: a tap mask.</summary>
public sealed class TapBlocker : Behaviour, IPointerTarget
{
    public bool Interactable => false;
    public void PointerDown(Vector2 local) { }
    public void PointerDrag(Vector2 local) { }
    public void PointerUp(Vector2 local, bool inside) { }
}
