using System.Diagnostics;
using Raylib_cs;
using SlimeGarden.Desktop.Assets;
using SlimeGarden.Desktop.Audio;
using SlimeGarden.Desktop.Rendering;
using SlimeGarden.Desktop.Text;
using SlimeGarden.Desktop.Window;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Desktop.Host;

/// <summary>
/// Runs the game in a window. Start-up is ordered for a quick first frame: the font, the save, the
/// sound device, the first screen and every picture are made on worker threads while the window
/// opens, the clips once the pictures are in; the start-up screen shows at once and pictures pop in
/// as they arrive. Closing the
/// window, SIGTERM or Ctrl+C end the run cleanly: the game's quit handlers, then the window
/// settings and the save store.
/// </summary>
internal static class DesktopHost
{
    public const int ExitNoDisplay = 2;
    public const int ExitNoFont = 3;

    /// <param name="prepare">Opens the save and makes the game; called on a worker thread while the window opens.</param>
    public static int Run(ILog log, HostOptions options, PictureSource pictures, SoundSource sounds, Func<HostedGame> prepare)
    {
        if (DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return ExitNoDisplay;
        }
        using var signals = new QuitSignals();
        var font = LoadedFont.LoadAsync();
        var assets = new AssetLibrary();
        var textures = new TextureStore(assets, log);
        // The picture workers, the save, the sound device and the game's objects need no window: they get going while it opens.
        var opening = Task.Run(() => RaylibAudio.Open(assets, log));
        var starting = Task.Run(() => StartGame(prepare, opening, assets, textures, pictures, log));
        Raylib.SetTraceLogLevel(options.Debug ? TraceLogLevel.Info : TraceLogLevel.Error);
        var settingsPath = Path.Combine(options.DataFolder, WindowSettings.FileName);
        var window = GameWindow.Open(WindowSettings.Load(settingsPath, log));
        var (hosted, loop, audio, picturesDrawn) = Started(starting);
        try
        {
            if (UploadFont(font, log) is not { } gameFont) return ExitNoFont;
            using (gameFont)
            {
                using var frames = new FrameLoop(loop, window, new RaylibRenderer(textures, gameFont), gameFont, textures, audio, signals, log, options.Debug);
                frames.Run(picturesDrawn, () => PicturesIn(sounds, audio, log));
                loop.Quit();
            }
            window.Settings.Save(settingsPath, log);
        }
        finally
        {
            textures.Dispose();
            audio.Dispose();
            Raylib.CloseWindow();
            hosted.Store?.Dispose();
        }
        log.Info($"exit: peak memory {Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)} MB");
        return 0;
    }

    /// <summary>What the worker made while the window opened; a failure there closes the window before it is reported.</summary>
    private static (HostedGame Hosted, GameLoop Loop, IDesktopAudio Audio, Task PicturesDrawn) Started(Task<(HostedGame, GameLoop, IDesktopAudio, Task)> starting)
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

    /// <summary>Sets the workers drawing pictures going, opens the save and the sound device, and builds the first screen.</summary>
    private static (HostedGame Hosted, GameLoop Loop, IDesktopAudio Audio, Task PicturesDrawn) StartGame(Func<HostedGame> prepare, Task<IDesktopAudio> opening, AssetLibrary assets, TextureStore textures, PictureSource pictures, ILog log)
    {
        var picturesDrawn = AssetFeed.StartPictures(pictures, textures.Add, log);
        var hosted = prepare();
        var audio = opening.GetAwaiter().GetResult();
        var game = hosted.Game;
        game.ResetState();
        var screens = new ScreenRegistry();
        game.AddScreens(screens);
        var loop = new GameLoop(new SystemClock(), new SystemRandom(), log, audio, screens, assets);
        hosted.Attach?.Invoke(loop);
        loop.LoadScreenNow(game.FirstScreen);
        return (hosted, loop, audio, picturesDrawn);
    }

    /// <summary>
    /// Once every picture is on the GPU: their pixel copies are garbage, given back before the clips
    /// are made. The clips come last (music is not needed before play begins): made alongside the
    /// pictures, they would add their peak of memory to the pictures' and slow the first frames.
    /// </summary>
    private static void PicturesIn(SoundSource sounds, IDesktopAudio audio, ILog log)
    {
        // About 50 MB of pixel copies go back for one pause of under 10 ms, during the start-up screen.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (audio.Plays) AssetFeed.StartSounds(sounds, audio.Add, log);
    }

    /// <summary>The font on the GPU, or null after telling the player why there is none.</summary>
    private static GameFont? UploadFont(Task<LoadedFont> font, ILog log)
    {
        try
        {
            return GameFont.Upload(font.GetAwaiter().GetResult(), log);
        }
        catch (FontUnavailableException e)
        {
            Console.Error.WriteLine(e.Message);
            return null;
        }
    }
}
