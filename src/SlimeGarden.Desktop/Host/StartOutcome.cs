using SlimeGarden.Desktop.Audio;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Engine.Hosting;

namespace SlimeGarden.Desktop.Host;

/// <summary>
/// What the start made on its worker while the window opened: the game and its first screen, or
/// the trouble that kept the save from opening; the sound device either way.
/// </summary>
internal sealed record StartOutcome(HostedGame? Hosted, SaveTrouble? Trouble, GameLoop? Loop, IDesktopAudio Audio);
