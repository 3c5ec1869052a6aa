/*
 * Tells PointerRouter.Deliver whether to press, drag, release or scroll.
 */
namespace SlimeGarden.Engine.Hosting;

public enum PointerKind
{
    Down,
    Move,
    Up,
    Wheel,
}
