namespace SlimeGarden.Engine.Platform;

/// <summary>What a rewarded ad says the player earned: an amount and the reward's type name.</summary>
public readonly record struct AdReward(double Amount, string Type);
