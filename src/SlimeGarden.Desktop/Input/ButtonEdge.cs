using System.Numerics;

namespace SlimeGarden.Desktop.Input;

/// <summary>The left button going down (<see cref="Down"/>) or up, at a window position.</summary>
internal readonly record struct ButtonEdge(bool Down, Vector2 At);
