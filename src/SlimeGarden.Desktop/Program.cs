/*
 * Starts the desktop game and turns startup and run failures into exit codes. Main prepares the
 * process and calls Run, which checks the data folder, takes its instance lock and opens the log,
 * in that order. Play then gives the host the picture and sound sources and a callback that opens
 * the save and builds the game on it.
 */
using SlimeGarden.Art;
using SlimeGarden.Desktop.Assets;
using SlimeGarden.Desktop.Host;
using SlimeGarden.Desktop.Platform;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Game;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Assets.Sound;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Services.Local;

namespace SlimeGarden.Desktop;

internal static class Program
{
    private static int Main()
    {
        NativeHeap.Tune();
        LastResort.Install();
        try
        {
            return Run();
        }
        catch (Exception e)
        {
            // Catches what escapes Run's own handlers, such as an exception while the options are
            // read.
            return LastResort.Report(e, Console.Error);
        }
    }

    private static int Run()
    {
        var options = HostOptions.FromEnvironment();
        if (FolderCheck.Problem(options.DataFolder) is { } problem)
        {
            // The log is not open yet, so refusals up to the lock go to stderr only.
            Console.Error.WriteLine(problem);
            return ExitCodes.FolderUnusable;
        }
        InstanceLock instance;
        try
        {
            instance = InstanceLock.Acquire(options.DataFolder);
        }
        catch (AnotherCopyRunningException e)
        {
            Console.Error.WriteLine($"Slime Garden is already running on the save in {e.Folder}. Close the other window first (two copies would overwrite each other's progress).");
            return ExitCodes.AlreadyRunning;
        }
        catch (SaveTroubleException e)
        {
            // The folder changed since it was checked, or its lock is refused for a reason of its own.
            Console.Error.WriteLine(FolderCheck.Unusable(e.Trouble.Path, e.Trouble.Detail, "Check the folder"));
            return ExitCodes.FolderUnusable;
        }
        // Disposal runs in reverse: the log closes first and the instance lock goes last, after
        // Play has returned.
        using (instance)
        using (var log = new FileLog(options.DataFolder))
        {
            LastResort.Log = log;
            try
            {
                return Play(log, options);
            }
            catch (SaveTroubleException e) when (e.Trouble.Kind == SaveTroubleKind.FolderUnusable)
            {
                // Save trouble of another kind fails the filter and falls to the general catch
                // below.
                log.Error(FolderCheck.Unusable(e.Trouble.Path, e.Trouble.Detail, "Move it away"));
                return ExitCodes.FolderUnusable;
            }
            catch (Exception e)
            {
                return LastResort.Report(e, Console.Error);
            }
            finally
            {
                // Runs before the using disposes the log, so LastResort is not left holding a
                // closed one.
                LastResort.Log = null;
            }
        }
    }

    private static int Play(FileLog log, HostOptions options)
    {
        var pictures = new PictureSource(PictureBook.Names, PictureBook.Draw);
        var sounds = new SoundSource(ClipNames.Effects, SoundBook.Make);
        var asked = LanguageVariable.Read(log);
        // A language from LanguageVariable wins. Without one, the host starts with LastLanguage's
        // value, because the saved option is known only once the callback has opened the save.
        return DesktopHost.Run(log, options, pictures, sounds, asked ?? LastLanguage.Load(options.DataFolder), () =>
        {
            var save = SaveRecovery.Open(options.DataFolder, log);
            var saved = Option.SavedLanguage(save.Store);
            LastLanguage.Keep(options.DataFolder, saved, log);
            var account = LocalServices.Create(options.DataFolder, log);
            var review = new LocalReviewFlow();
            var ads = new LocalAdsService();
            var platform = new GamePlatform(save.Store, account, new SystemUrlOpener(), review, ads, new SqliteSaveBackups(save.Store, options.DataFolder, log), asked);
            return new HostedGame(new SlimeGardenGame(platform, save.Notice, asked ?? saved), save.Store, loop =>
            {
                // The loop exists only here, so the services are built first and attached now.
                loop.SaveSteps = save.Store;
                account.Attach(loop);
                review.Attach(loop);
                ads.Attach(loop);
            });
        });
    }
}
