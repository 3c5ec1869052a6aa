using System.Diagnostics;
using Raylib_cs;
using SlimeGarden.Desktop.Audio;
using SlimeGarden.Desktop.Input;
using SlimeGarden.Desktop.Rendering;
using SlimeGarden.Desktop.Text;
using SlimeGarden.Desktop.Window;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Host;

/// <summary>
/// The window's frames until a quit: input, what has arrived from the workers, one frame of the
/// game drawn, paced at the rate the game asks for. While the window has no focus, at most ten
/// frames a second (the game runs on as before, only drawn less often); while it is minimised, no
/// frames at all.
/// </summary>
internal sealed class FrameLoop(GameLoop loop, GameWindow window, RaylibRenderer renderer, GameFont font, TextureStore textures, IDesktopAudio audio, QuitSignals signals, ILog log, bool trace)
    : IDisposable
{
    /// <summary>The share of a frame spent putting arrived pictures (and, apart, clips) into the GPU and sound device.</summary>
    private static readonly TimeSpan ArrivalBudget = TimeSpan.FromMilliseconds(4);

    /// <summary>The most frames a second while another window has the focus.</summary>
    private const int UnfocusedFrameRate = 10;

    private bool _focused = true;

    private readonly PlayerInput _input = new(loop, log, trace);

    /// <param name="picturesDrawn">Ends when the last picture has been handed over.</param>
    /// <param name="picturesIn">Work that waits until every picture is on the GPU.</param>
    /// <param name="until">Ends the frames early once it holds (a choice made on a screen of the host's own).</param>
    public void Run(Task picturesDrawn, Action picturesIn, Func<bool>? until = null)
    {
        var waitingForPictures = true;
        var clock = Stopwatch.StartNew();
        var last = 0.0;
        var screen = loop.ScreenName;
        window.Show();
        while (!signals.Requested && !Raylib.WindowShouldClose() && until?.Invoke() != true)
        {
            if (Raylib.IsWindowMinimized())
            {
                SitOutMinimised();
                last = clock.Elapsed.TotalSeconds;
                continue;
            }
            window.HandleKeys(_input.Sampled);
            window.Pace(FrameRate(), loop.VSync);
            var view = window.View;
            _input.Poll(view);
            // The first frame shows the start-up screen as it is; arrivals wait for the second.
            if (loop.FrameCount > 0)
            {
                font.UploadArrived();
                textures.UploadArrived(ArrivalBudget);
                audio.LoadArrived(ArrivalBudget);
            }
            var now = clock.Elapsed.TotalSeconds;
            Raylib.BeginDrawing();
            renderer.BeginFrame(view);
            var delta = now - last;
            loop.RunFrame(delta, renderer);
            renderer.EndFrame();
            Raylib.EndDrawing();
            // On screen once EndDrawing has swapped, before the wait for the next frame.
            if (loop.FrameCount == 1) log.Info($"first frame {SinceLaunch():F0} ms after launch");
            window.WaitForNextFrame(_input.Sampled);
            window.SetIconOnceDrawn();
            // Unfocused frames are as far apart as the longest time the loop takes in one frame: what
            // one runs over it (up to a step) counts in the next, so the game's time is not shortened.
            last = now - Math.Clamp(delta - GameLoop.MaxDelta, 0, GameLoop.FixedStep);

            if (waitingForPictures && picturesDrawn.IsCompleted && textures.Waiting == 0)
            {
                waitingForPictures = false;
                log.Info($"first frame with every picture {SinceLaunch():F0} ms after launch");
                picturesIn();
            }
            if (!ReferenceEquals(screen, loop.ScreenName))
            {
                screen = loop.ScreenName;
                log.Info($"screen {screen}");
            }
        }
    }

    public void Dispose() => _input.Dispose();

    private static double SinceLaunch() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    /// <summary>The game's frame rate while the window has the focus, at most ten frames a second while it has not.</summary>
    private int FrameRate()
    {
        var focused = Raylib.IsWindowFocused();
        if (focused != _focused) log.Info(focused ? "focused: full frame rate" : $"unfocused: at most {UnfocusedFrameRate} frames a second");
        _focused = focused;
        var rate = loop.TargetFrameRate;
        return focused || rate is > 0 and <= UnfocusedFrameRate ? rate : UnfocusedFrameRate;
    }

    /// <summary>
    /// While minimised the game is paused, as a phone app in the background: nothing is simulated or
    /// drawn, the sound is held, and the loop only looks for a restore or a quit ten times a second.
    /// </summary>
    private void SitOutMinimised()
    {
        log.Info("minimised: paused");
        loop.Pause(true);
        audio.Suspend(true);
        while (Raylib.IsWindowMinimized() && !signals.Requested && !Raylib.WindowShouldClose())
        {
            Thread.Sleep(100);
            Raylib.PollInputEvents();
        }
        _input.Sampled.Forget();
        audio.Suspend(false);
        loop.Pause(false);
        log.Info("restored: playing");
    }
}
