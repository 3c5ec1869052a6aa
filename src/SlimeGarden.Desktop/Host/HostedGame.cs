using SlimeGarden.Engine.Hosting;

namespace SlimeGarden.Desktop.Host;

/// <summary>
/// The game as the host runs it: the game itself, the save store to close after the quit handlers,
/// and what joins the loop before the first screen is built (the stand-in services draw their pages in it).
/// </summary>
internal sealed record HostedGame(IGame Game, IDisposable? Store = null, Action<GameLoop>? Attach = null);
