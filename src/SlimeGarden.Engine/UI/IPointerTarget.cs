using System.Numerics;

namespace SlimeGarden.Engine.UI;

/// <summary>
/// A behaviour that takes pointer input over its node's <see cref="Scene.Node.Size"/>. The topmost
/// shown target under the pointer gets the press and the following drags and release.
/// </summary>
public interface IPointerTarget
{
    /// <summary>False for targets that only swallow taps (no hand cursor, no pressed look).</summary>
    bool Interactable { get; }

    void PointerDown(Vector2 local);

    void PointerDrag(Vector2 local);

    /// <param name="inside">The release happened over the node.</param>
    void PointerUp(Vector2 local, bool inside);
}
