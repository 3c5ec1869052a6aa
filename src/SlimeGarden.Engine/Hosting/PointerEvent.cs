using System.Numerics;

namespace SlimeGarden.Engine.Hosting;

/// <summary>One pointer event in canvas units; <see cref="Wheel"/> is in notches, positive upwards.</summary>
public readonly record struct PointerEvent(PointerKind Kind, Vector2 Position, float Wheel = 0);
