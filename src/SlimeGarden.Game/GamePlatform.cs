using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game;

/// <summary>The outside world as the game reaches it: the save store, the player's services and the opener of addresses.</summary>
public sealed record GamePlatform(ISaveStore Store, IGameServices GameServices, IUrlOpener Urls);
