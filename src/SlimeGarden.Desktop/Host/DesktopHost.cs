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
/// Runs the game in a window. Start-up is ordered for a quick first frame: the font and every
/// picture are made on worker threads while the window opens, the clips once the first frame is
/// shown; the start-up screen shows at once and pictures pop in as they arrive. Closing the
/// window, SIGTERM or Ctrl+C end the run cleanly: the game's quit handlers, then the window
/// settings and the save store.
/// </summary>
internal static class DesktopHost
{
    public const int ExitNoDisplay = 2;
    public const int ExitNoFont = 3;

    public static int Run(IGame game, ILog log, HostOptions options, PictureSource pictures, SoundSource sounds, IDisposable? store = null)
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
        // The picture workers, the sound device and the game's objects need no window: they get going while it opens.
        var starting = Task.Run(() => StartGame(game, assets, textures, pictures, log));
        Raylib.SetTraceLogLevel(options.Debug ? TraceLogLevel.Info : TraceLogLevel.Error);
        var settingsPath = Path.Combine(options.DataFolder, WindowSettings.FileName);
        var window = GameWindow.Open(WindowSettings.Load(settingsPath, log));
        var (loop, audio) = starting.GetAwaiter().GetResult();
        try
        {
            if (UploadFont(font, log) is not { } gameFont) return ExitNoFont;
            using (gameFont)
            {
                var frames = new FrameLoop(loop, window, new RaylibRenderer(textures, gameFont), gameFont, textures, audio, signals, log, options.Debug);
                // The clips are not needed before play begins; made meanwhile, they would slow the first frame.
                frames.Run(() => { if (audio.Plays) AssetFeed.StartSounds(sounds, audio.Add, log); });
                loop.Quit();
            }
            window.Settings.Save(settingsPath, log);
        }
        finally
        {
            textures.Dispose();
            audio.Dispose();
            Raylib.CloseWindow();
        }
        store?.Dispose();
        log.Info($"exit: peak memory {Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)} MB");
        return 0;
    }

    /// <summary>Sets the workers drawing pictures going, opens the sound device and builds the first screen.</summary>
    private static (GameLoop Loop, IDesktopAudio Audio) StartGame(IGame game, AssetLibrary assets, TextureStore textures, PictureSource pictures, ILog log)
    {
        AssetFeed.StartPictures(pictures, textures.Add, log);
        var audio = RaylibAudio.Open(assets, log);
        game.ResetState();
        var screens = new ScreenRegistry();
        game.AddScreens(screens);
        var loop = new GameLoop(new SystemClock(), new SystemRandom(), log, audio, screens, assets);
        loop.LoadScreenNow(game.FirstScreen);
        return (loop, audio);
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
