namespace SlimeGarden.Testing;

/// <summary>One call on a recorded game-services account.</summary>
public readonly record struct ServiceCall(string Operation, string? Id, double Value);
