using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game;

/// <summary>The outside world as the game reaches it: the save store, the player's services, the opener of addresses and the review flow.</summary>
public sealed record GamePlatform(ISaveStore Store, IGameServices GameServices, IUrlOpener Urls, IReviewFlow Review);
