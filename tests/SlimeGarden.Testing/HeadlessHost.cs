using SlimeGarden.Engine.Hosting;
using System.Numerics;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Testing;

/// <summary>
/// The frame loop without a window, for tests: a fake clock that moves with game time, a seeded
/// random, recording audio and log, and a scripted ads service. Frames are 1/30 s by default;
/// fixed steps stay 0.02 s.
/// </summary>
public sealed class HeadlessHost
{
    private readonly Func<HeadlessHost, IGame> _makeGame;
    private readonly int _seed;
    private int _runs;

    private HeadlessHost(Func<HeadlessHost, IGame> makeGame, FakeClock clock, int seed)
    {
        _makeGame = makeGame;
        _seed = seed;
        Clock = clock;
        Loop = null!;
        Game = null!;
        Boot();
    }

    public GameLoop Loop { get; private set; }
    public IGame Game { get; private set; }
    public FakeClock Clock { get; }
    public RecordingAudio Audio { get; private set; } = new();
    public ListLog Log { get; } = new();

    /// <summary>The player's game-services account; it outlives restarts, as a real account does.</summary>
    public RecordingGameServices Services { get; } = new();

    /// <summary>The system's opener of addresses; like the account, it outlives restarts.</summary>
    public RecordingUrlOpener Urls { get; } = new();

    /// <summary>The platform's review service; like the account, it outlives restarts.</summary>
    public RecordingReviewFlow Review { get; } = new();

    /// <summary>The ads service of the current run; a new run gets a fresh one, as a new process does.</summary>
    public ScriptedAds Ads { get; private set; } = new();

    public int FrameRate { get; set; } = 30;

    /// <summary>
    /// Starts a run of the game and plays frames until its play screen is loaded (at most 60 s).
    /// <paramref name="makeGame"/> is called again for each restart, on the same clock and services.
    /// </summary>
    public static HeadlessHost Start(Func<HeadlessHost, IGame> makeGame, FakeClock clock, int seed = 1)
    {
        var host = new HeadlessHost(makeGame, clock, seed);
        host.RunUntil(() => host.Loop.ScreenName == host.Game.PlayScreen, 60);
        return host;
    }

    /// <summary>Starts the loop on the game's first screen without playing a frame.</summary>
    public static HeadlessHost Boot(Func<HeadlessHost, IGame> makeGame, FakeClock clock, int seed = 1) => new(makeGame, clock, seed);

    /// <summary>Plays whole frames covering <paramref name="seconds"/> of game time; the clock moves along.</summary>
    public void Advance(double seconds)
    {
        var frames = (int)Math.Round(seconds * FrameRate);
        for (var i = 0; i < frames; i++) Frame();
    }

    public void Frame()
    {
        var delta = 1.0 / FrameRate;
        Clock.Advance(TimeSpan.FromSeconds(delta));
        Ads.Advance(delta);
        Loop.RunFrame(delta, null);
    }

    /// <summary>Plays frames until the condition holds; fails after <paramref name="maxSeconds"/>.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds)
    {
        var limit = (int)(maxSeconds * FrameRate);
        for (var i = 0; i < limit && !condition(); i++) Frame();
        if (!condition()) throw new TimeoutException($"condition not met within {maxSeconds} s of game time");
    }

    /// <summary>Taps the centre of a node through the real hit test, in one frame.</summary>
    public void Tap(Node node)
    {
        var centre = Vector2.Transform(Vector2.Zero, node.WorldMatrix);
        TapAt(centre.X, centre.Y);
    }

    /// <summary>Presses and releases at a canvas point (origin at the centre, y up), in one frame.</summary>
    public void TapAt(float x, float y)
    {
        var p = new Vector2(x, y);
        Loop.Post(new PointerEvent(PointerKind.Down, p));
        Loop.Post(new PointerEvent(PointerKind.Up, p));
        Frame();
    }

    /// <summary>Presses a key, heard in one frame.</summary>
    public void Press(GameKey key)
    {
        Loop.PostKey(key);
        Frame();
    }

    public T Find<T>() where T : class =>
        Loop.Find<T>() ?? throw new InvalidOperationException($"no live {typeof(T).Name}");

    public void Pause() => Loop.Pause(true);

    public void Resume() => Loop.Pause(false);

    public void Quit() => Loop.Quit();

    /// <summary>Quits this run and starts a new one on the same clock (and whatever store the game uses).</summary>
    public void Restart()
    {
        Quit();
        Boot();
        RunUntil(() => Loop.ScreenName == Game.PlayScreen, 60);
    }

    private void Boot()
    {
        Ads = new ScriptedAds();
        Game = _makeGame(this);
        Game.ResetState();
        Audio = new RecordingAudio();
        var screens = new ScreenRegistry();
        Game.AddScreens(screens);
        Loop = new GameLoop(Clock, new SeededRandom(_seed + _runs++), Log, Audio, screens);
        var loop = Loop;
        Audio.Now = () => loop.Time;
        Loop.LoadScreenNow(Game.FirstScreen);
    }
}
