using SlimeGarden.Desktop.Assets;
using SlimeGarden.Desktop.Host;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game;
using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Desktop;

internal static class Program
{
    private static int Main()
    {
        var log = new StderrLog();
        var options = HostOptions.FromEnvironment();
        // Stand-ins until the save store, the services and the picture generator are wired in.
        var platform = new GamePlatform(new MemorySaveStore(log), new RecordingGameServices(), new RecordingUrlOpener(), new RecordingReviewFlow());
        var sounds = new SoundSource(SoundBook.Names, SoundBook.Make);
        return DesktopHost.Run(new SlimeGardenGame(platform), log, options, PictureSource.None, sounds);
    }
}
