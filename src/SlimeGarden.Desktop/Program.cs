using SlimeGarden.Desktop.Assets;
using SlimeGarden.Desktop.Host;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game;

namespace SlimeGarden.Desktop;

internal static class Program
{
    private static int Main()
    {
        var log = new StderrLog();
        var options = HostOptions.FromEnvironment();
        // Stand-ins until the save store, the game services, the picture generator and the synthesizer are wired in.
        var platform = new GamePlatform(new MemorySaveStore(log), new RecordingGameServices());
        return DesktopHost.Run(new SlimeGardenGame(platform), log, options, PictureSource.None, SoundSource.None);
    }
}
