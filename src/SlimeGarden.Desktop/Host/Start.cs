using SlimeGarden.Desktop.Audio;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Desktop.Save;

namespace SlimeGarden.Desktop.Host;

/// <summary>
/// What the start made on its worker while the window opened: the game and its first screen, or
/// the trouble that kept the save from opening; the sound device and the pictures on their way either way.
/// </summary>
internal sealed record Start(HostedGame? Hosted, SaveTrouble? Trouble, GameLoop? Loop, IDesktopAudio Audio, Task PicturesDrawn);
