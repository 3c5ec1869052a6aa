using SlimeGarden.Art;
using SlimeGarden.Desktop.Assets;
using SlimeGarden.Desktop.Host;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game;
using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Desktop;

internal static class Program
{
    private static int Main()
    {
        var options = HostOptions.FromEnvironment();
        using var log = new FileLog(options.DataFolder);
        // Stand-ins until the save store and the services are wired in.
        var platform = new GamePlatform(new MemorySaveStore(log), new RecordingGameServices(), new RecordingUrlOpener(), new RecordingReviewFlow(), new ScriptedAds());
        var pictures = new PictureSource(PictureBook.Names, PictureBook.Draw);
        var sounds = new SoundSource(SoundBook.Names, SoundBook.Make);
        return DesktopHost.Run(new SlimeGardenGame(platform), log, options, pictures, sounds);
    }
}
