namespace SlimeGarden.Testing;

/// <summary>One call on a recorded audio channel, at a game time.</summary>
public readonly record struct AudioCall(int Channel, string Operation, string? Clip, float Value, double Time);
