namespace SlimeGarden.Soak;

/// <summary>A rule of the game's state that random play found broken.</summary>
public sealed class InvariantBroken(string message) : Exception(message);
