using System.Runtime.CompilerServices;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.Tests;

/// <summary>A manager that keeps its one instance in a slot the test owns (not class-level, so tests can run side by side).</summary>
internal sealed class Singleton(StrongBox<Singleton?> slot) : Behaviour
{
    protected internal override void Awake() => SingleInstance.Register(ref slot.Value, this);
}
