using SlimeGarden.Art;
using SlimeGarden.Desktop.Assets;
using SlimeGarden.Desktop.Host;
using SlimeGarden.Desktop.Platform;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Game;
using SlimeGarden.Game.Assets.Sound;
using SlimeGarden.Game.Services.Local;

namespace SlimeGarden.Desktop;

internal static class Program
{
    public const int ExitAlreadyRunning = 4;

    private static int Main()
    {
        var options = HostOptions.FromEnvironment();
        InstanceLock instance;
        try
        {
            instance = InstanceLock.Acquire(options.DataFolder);
        }
        catch (AnotherCopyRunningException e)
        {
            Console.Error.WriteLine($"Slime Garden is already running on the save in {e.Folder}. Close the other window first (two copies would overwrite each other's progress).");
            return ExitAlreadyRunning;
        }
        using (instance)
        using (var log = new FileLog(options.DataFolder))
        {
            var pictures = new PictureSource(PictureBook.Names, PictureBook.Draw);
            var sounds = new SoundSource(SoundBook.Names, SoundBook.Make);
            return DesktopHost.Run(log, options, pictures, sounds, () =>
            {
                var save = SaveRecovery.Open(options.DataFolder, log);
                var account = LocalServices.Create(options.DataFolder, log);
                var review = new LocalReviewFlow();
                var ads = new LocalAdsService();
                var platform = new GamePlatform(save.Store, account, new SystemUrlOpener(), review, ads);
                return new HostedGame(new SlimeGardenGame(platform, save.Notice), save.Store, loop =>
                {
                    account.Attach(loop);
                    review.Attach(loop);
                    ads.Attach(loop);
                });
            });
        }
    }
}
