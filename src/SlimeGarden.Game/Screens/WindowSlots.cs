using System.Numerics;

namespace SlimeGarden.Game.Screens;

/// <summary>Where windows stand: parked off screen, or shown (the item, tutorial and bonus windows).</summary>
public static class WindowSlots
{
    public static readonly Vector3 Parked = new(3000, 0, 0);
    public static readonly Vector3 Shown = new(0, -1104, 0);
}
