using System.Diagnostics;
using Raylib_cs;
using SlimeGarden.Desktop.Assets;
using SlimeGarden.Desktop.Audio;
using SlimeGarden.Desktop.Input;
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
/// picture and clip are made on worker threads while the window opens; the start-up screen shows at
/// once and pictures pop in as they arrive. Closing the window, SIGTERM or Ctrl+C end the run
/// cleanly: the game's quit handlers, then the window settings and the save store.
/// </summary>
internal static class DesktopHost
{
    public const int ExitNoDisplay = 2;
    public const int ExitNoFont = 3;

    /// <summary>The share of a frame spent putting arrived pictures (and, apart, clips) into the GPU and sound device.</summary>
    private static readonly TimeSpan ArrivalBudget = TimeSpan.FromMilliseconds(4);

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
        // The sound device, the asset workers and the game's objects need no window: they get going while it opens.
        var starting = Task.Run(() => StartGame(game, assets, textures, pictures, sounds, log));
        Raylib.SetTraceLogLevel(options.Debug ? TraceLogLevel.Info : TraceLogLevel.Error);
        var settingsPath = Path.Combine(options.DataFolder, WindowSettings.FileName);
        var window = GameWindow.Open(WindowSettings.Load(settingsPath, log));
        var (loop, audio) = starting.GetAwaiter().GetResult();
        try
        {
            if (UploadFont(font, log) is not { } gameFont) return ExitNoFont;
            using (gameFont)
            {
                var renderer = new RaylibRenderer(textures, gameFont);
                RunFrames(loop, window, renderer, gameFont, new MouseInput(loop, log, options.Debug), textures, audio, signals, log);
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

    /// <summary>Opens the sound device, sets the workers making pictures and clips going, and builds the first screen.</summary>
    private static (GameLoop Loop, IDesktopAudio Audio) StartGame(IGame game, AssetLibrary assets, TextureStore textures, PictureSource pictures, SoundSource sounds, ILog log)
    {
        var audio = RaylibAudio.Open(assets, log);
        AssetFeed.Start(pictures, textures.Add, sounds, audio.Add, log);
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

    private static void RunFrames(GameLoop loop, GameWindow window, RaylibRenderer renderer, GameFont font, MouseInput input, TextureStore textures, IDesktopAudio audio, QuitSignals signals, ILog log)
    {
        var clock = Stopwatch.StartNew();
        var last = 0.0;
        var screen = loop.ScreenName;
        window.Show();
        while (!signals.Requested && !Raylib.WindowShouldClose())
        {
            if (Raylib.IsWindowMinimized())
            {
                SitOutMinimised(loop, audio, signals, log);
                last = clock.Elapsed.TotalSeconds;
                continue;
            }
            window.HandleKeys();
            window.Pace(loop.TargetFrameRate, loop.VSync);
            var view = window.View;
            input.Poll(view);
            textures.UploadArrived(ArrivalBudget);
            audio.LoadArrived(ArrivalBudget);
            var now = clock.Elapsed.TotalSeconds;
            Raylib.BeginDrawing();
            renderer.BeginFrame(view);
            loop.RunFrame(now - last, renderer);
            renderer.EndFrame();
            Raylib.EndDrawing();
            last = now;

            if (loop.FrameCount == 1) log.Info($"first frame {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after launch");
            font.UploadLarge();
            if (!ReferenceEquals(screen, loop.ScreenName))
            {
                screen = loop.ScreenName;
                log.Info($"screen {screen}");
            }
        }
    }

    /// <summary>
    /// While minimised the game is paused, as a phone app in the background: nothing is simulated or
    /// drawn, the sound is held, and the loop only looks for a restore or a quit ten times a second.
    /// </summary>
    private static void SitOutMinimised(GameLoop loop, IDesktopAudio audio, QuitSignals signals, ILog log)
    {
        log.Info("minimised: paused");
        loop.Pause(true);
        audio.Suspend(true);
        while (Raylib.IsWindowMinimized() && !signals.Requested && !Raylib.WindowShouldClose())
        {
            Thread.Sleep(100);
            Raylib.PollInputEvents();
        }
        audio.Suspend(false);
        loop.Pause(false);
        log.Info("restored: playing");
    }
}
