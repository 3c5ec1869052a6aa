using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game;

/// <summary>The outside world as the game reaches it: the save store and the player's services.</summary>
public sealed record GamePlatform(ISaveStore Store, IGameServices GameServices);
