using System.Diagnostics;
using Raylib_cs;
using SlimeGarden.Desktop.Assets;
using SlimeGarden.Desktop.Audio;
using SlimeGarden.Desktop.Rendering;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Desktop.Text;
using SlimeGarden.Desktop.Window;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Desktop.Host;

/// <summary>
/// Runs the game in a window. Start-up is ordered for a quick first frame: the font, the save, the
/// sound device and the first screen are made on worker threads while the window opens, every
/// picture once it is open, the clips once the pictures are in; the start-up screen shows at once
/// and pictures pop in as they arrive. The pictures wait for the window because their drawing
/// library, loaded beside the window's graphics libraries, held up the window's opening (by
/// 30–50 ms of its 160–200 here: the two loads take turns in the system's loader). A save that cannot be opened for now (locked, read-only, a full disk) brings up
/// the trouble screen instead, until it opens or the player quits. Closing the window, SIGTERM,
/// SIGHUP or Ctrl+C end the run cleanly: the game's quit handlers, then the window settings and the
/// save store.
/// </summary>
internal static class DesktopHost
{
    /// <param name="prepare">
    /// Opens the save and makes the game; called on a worker thread while the window opens, and again
    /// (on a worker too) each time the player tries again after a <see cref="SaveTroubleException"/>.
    /// </param>
    /// <param name="troubleLanguage">What the trouble screen speaks, with no save open to say.</param>
    public static int Run(ILog log, HostOptions options, PictureSource pictures, SoundSource sounds, Language troubleLanguage, Func<HostedGame> prepare)
    {
        if (DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return ExitCodes.NoDisplay;
        }
        using var signals = new QuitSignals();
        var font = LoadedFont.LoadAsync();
        var assets = new AssetLibrary();
        var textures = new TextureStore(assets, log);
        // The save, the sound device and the game's objects need no window: they get going while it opens.
        var opening = Task.Run(() => RaylibAudio.Open(assets, log));
        var starting = Task.Run(() => StartGame(prepare, opening, assets, log));
        Raylib.SetTraceLogLevel(options.Debug ? TraceLogLevel.Info : TraceLogLevel.Error);
        var settingsPath = Path.Combine(options.DataFolder, WindowSettings.FileName);
        var window = GameWindow.Open(WindowSettings.Load(settingsPath, log));
        var picturesDrawn = AssetFeed.StartPictures(pictures, textures.Add, log);
        var (hosted, trouble, loop, audio) = Started(starting);
        try
        {
            if (UploadFont(font, window.View.Scale, log) is not { } gameFont) return ExitCodes.NoFont;
            using (gameFont)
            {
                var renderer = new RaylibRenderer(textures, gameFont);
                var soundsStarted = false;
                void Frames(GameLoop frameLoop, Func<bool>? until)
                {
                    using var frames = new FrameLoop(frameLoop, window, renderer, gameFont, textures, audio, signals, log, options.Debug);
                    frames.Run(picturesDrawn, () =>
                    {
                        // Once a run, also when a trouble screen saw the pictures in before the game.
                        if (soundsStarted) return;
                        soundsStarted = true;
                        PicturesIn(sounds, audio, log);
                    }, until);
                }

                if (trouble is not null)
                {
                    hosted = OpenDespiteTrouble(trouble, options.DataFolder, troubleLanguage, prepare, game => Launch(game, audio, assets, log), Frames, log);
                    if (hosted is null) return ExitCodes.SaveTrouble;
                    loop = Launch(hosted, audio, assets, log);
                }
                Frames(loop!, null);
                loop!.Quit();
            }
            window.Settings.Save(settingsPath, log);
        }
        finally
        {
            textures.Dispose();
            audio.Dispose();
            Raylib.CloseWindow();
            hosted?.Store?.Dispose();
        }
        log.Info($"exit: peak memory {Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)} MB");
        return ExitCodes.Ok;
    }

    /// <summary>What the worker made while the window opened; a failure there closes the window before it is reported.</summary>
    private static StartOutcome Started(Task<StartOutcome> starting)
    {
        try
        {
            return starting.GetAwaiter().GetResult();
        }
        catch
        {
            Raylib.CloseWindow();
            throw;
        }
    }

    /// <summary>
    /// Opens the save and the sound device and builds the first screen; or, when the save is in
    /// trouble that trying again may mend, says what the trouble is.
    /// </summary>
    private static StartOutcome StartGame(Func<HostedGame> prepare, Task<IDesktopAudio> opening, AssetLibrary assets, ILog log)
    {
        HostedGame hosted;
        try
        {
            hosted = prepare();
        }
        catch (SaveTroubleException e) when (TroubleWords.Retryable(e.Trouble.Kind))
        {
            return new StartOutcome(null, e.Trouble, null, opening.GetAwaiter().GetResult());
        }
        var audio = opening.GetAwaiter().GetResult();
        return new StartOutcome(hosted, null, Launch(hosted, audio, assets, log), audio);
    }

    /// <summary>A loop running the game's first screen.</summary>
    private static GameLoop Launch(HostedGame hosted, IDesktopAudio audio, AssetLibrary assets, ILog log)
    {
        var game = hosted.Game;
        game.ResetState();
        var screens = new ScreenRegistry();
        game.AddScreens(screens);
        var loop = new GameLoop(new SystemClock(), new SystemRandom(), log, audio, screens, assets);
        hosted.Attach?.Invoke(loop);
        loop.LoadScreenNow(game.FirstScreen);
        return loop;
    }

    /// <summary>
    /// The trouble screen, until the player gives up (or closes the window) or the save opens on
    /// trying again. The files are left as they are; only <paramref name="prepare"/> touches them.
    /// </summary>
    /// <returns>The game on the opened save, or null when the player quit.</returns>
    private static HostedGame? OpenDespiteTrouble(SaveTrouble trouble, string folder, Language language, Func<HostedGame> prepare, Func<HostedGame, GameLoop> launch, Action<GameLoop, Func<bool>?> frames, ILog log)
    {
        while (true)
        {
            log.Error($"save trouble: {trouble.Kind} at {trouble.Path}: {trouble.Detail}");
            bool? retry = null;
            var screen = new SaveTroubleGame(TroubleWords.ForPlayer(trouble.Kind), folder, () => retry = true, () => retry = false, language);
            var loop = launch(new HostedGame(screen));
            frames(loop, () => retry is not null);
            if (retry != true) return GaveUp(trouble, log);
            log.Info($"save trouble: trying again to open the save in {folder}");
            // Tried on a worker with the screen still drawn: a held save keeps an attempt waiting for a while.
            var attempt = Task.Run(prepare);
            frames(loop, () => attempt.IsCompleted);
            var closed = !attempt.IsCompleted;
            try
            {
                var opened = attempt.GetAwaiter().GetResult();
                if (!closed) return opened;
                opened.Store?.Dispose();
                return GaveUp(trouble, log);
            }
            catch (SaveTroubleException e) when (TroubleWords.Retryable(e.Trouble.Kind))
            {
                if (closed) return GaveUp(e.Trouble, log);
                trouble = e.Trouble;
            }
        }
    }

    /// <summary>The line left for the player on quitting the trouble screen (or closing its window); no game to run.</summary>
    private static HostedGame? GaveUp(SaveTrouble trouble, ILog log)
    {
        log.Error(TroubleWords.OnQuit(trouble));
        return null;
    }

    /// <summary>
    /// Once every picture is on the GPU: their pixel copies are garbage, given back before the clips
    /// are made. The clips come last (music is not needed before play begins): made alongside the
    /// pictures, they would add their peak of memory to the pictures' and slow the first frames.
    /// Only the effects are made now; a music track is made the first time it is played (the current
    /// area's at once), so the tracks of areas not visited never take memory.
    /// </summary>
    private static void PicturesIn(SoundSource sounds, IDesktopAudio audio, ILog log)
    {
        // About 50 MB of pixel copies go back for one pause of under 10 ms, during the start-up screen.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The drawing library and the driver freed their working copies of the pictures too.
        NativeHeap.GiveBack();
        if (!audio.Plays) return;
        audio.MakeOnFirstUse(new ClipMaker(sounds.Make, audio.Add, log).Make);
        foreach (var name in sounds.Names) audio.Want(name);
    }

    /// <summary>The font on the GPU, or null after telling the player why there is none.</summary>
    private static GameFont? UploadFont(Task<LoadedFont> font, float viewScale, ILog log)
    {
        try
        {
            return GameFont.Upload(font.GetAwaiter().GetResult(), viewScale, log);
        }
        catch (FontUnavailableException e)
        {
            Console.Error.WriteLine(e.Message);
            return null;
        }
    }
}
