using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Engine.Hosting;

/// <summary>
/// The frame loop shared by the desktop host and the headless test host. One frame: advance time;
/// fixed steps; input (pointer, then keys: the focus first); Start and Update; due sequences and tweens; draw and end-of-frame sequences.
/// Destroyed nodes leave the tree between these phases; a screen load happens at the end of a frame.
/// </summary>
public sealed class GameLoop
{
    public const double FixedStep = 0.02;

    /// <summary>The longest frame the loop simulates; a stall never becomes a burst of catch-up.</summary>
    public const double MaxDelta = 0.1;

    /// <summary>
    /// Loop time is a sum of frame deltas and durations are floats, so a wait or tween of exactly k
    /// frames ends a hair after the k-th frame's time; an end this close to a frame's time is reached on it.
    /// </summary>
    internal const double TimeSlack = 1e-6;

    private readonly List<Behaviour> _live = [];
    private readonly List<Behaviour> _toStart = [];
    private readonly List<Node> _removals = [];
    private readonly List<PointerEvent> _input = [];
    private readonly List<GameKey> _keys = [];
    private readonly List<Node> _roots;
    private readonly PointerRouter _pointer = new();
    private readonly ScreenRegistry _screens;
    private double _accumulator;
    private string? _pendingScreen;
    private Action? _pendingReset;

    // What the screens kept across screens, as against what a host put on the persistent root itself
    // (the stand-ins' pages): a restart ends the first and leaves the second to its host.
    private readonly HashSet<Node> _kept = [];
    private Button? _hovered;

    public GameLoop(IClock clock, IRandom random, ILog log, IAudio audio, ScreenRegistry screens, AssetLibrary? assets = null)
    {
        Clock = clock;
        Random = random;
        Log = log;
        Audio = audio;
        _screens = screens;
        Assets = assets ?? new AssetLibrary();
        Sequences = new SequenceRunner(log);
        Tweens = new TweenRunner(log);
        ScreenRoot = new Node("Screen");
        PersistentRoot = new Node("Persistent");
        ScreenRoot.AttachToLoop(this);
        PersistentRoot.AttachToLoop(this);
        _roots = [ScreenRoot, PersistentRoot];
        Focus = new KeyboardFocus(_roots);
    }

    public IClock Clock { get; }
    public IRandom Random { get; }
    public ILog Log { get; }
    public IAudio Audio { get; }
    public AssetLibrary Assets { get; }
    public SequenceRunner Sequences { get; }
    public TweenRunner Tweens { get; }

    /// <summary>Holds the current screen's objects; drawn first.</summary>
    public Node ScreenRoot { get; }

    /// <summary>Holds the objects kept across screens; drawn over the screen.</summary>
    public Node PersistentRoot { get; }

    public IReadOnlyList<Node> Roots => _roots;

    /// <summary>The keyboard's focus over the controls; it hears every key before the key handlers.</summary>
    public KeyboardFocus Focus { get; }
    public string? ScreenName { get; private set; }

    /// <summary>Seconds of game time since the loop began.</summary>
    public double Time { get; private set; }

    /// <summary>Game time at which the current screen was loaded.</summary>
    public double ScreenStartTime { get; private set; }

    public float DeltaTime { get; private set; }

    /// <summary>The frame rate the game asks its host for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool VSync { get; set; } = true;

    /// <summary>The save store told of each fixed step, so that the step's writes make one commit; none by default.</summary>
    public ISaveSteps? SaveSteps { get; set; }
    public long FrameCount { get; private set; }
    public int LiveBehaviourCount => _live.Count;

    /// <summary>Replaces the current screen at the end of this frame.</summary>
    public void LoadScreen(string name) => _pendingScreen = name;

    /// <summary>
    /// Begins the run again at the end of this frame, on the same loop: every object of the screens
    /// goes, also those kept across screens, then <paramref name="reset"/> puts the class-level state
    /// back, then the screen <paramref name="name"/> is loaded as at a launch. What the host itself
    /// put on <see cref="PersistentRoot"/> stays.
    /// </summary>
    public void Restart(string name, Action reset)
    {
        _pendingScreen = name;
        _pendingReset = reset;
    }

    /// <summary>Replaces the current screen now; for the first screen of a run, before any frame.</summary>
    public void LoadScreenNow(string name)
    {
        _pendingScreen = null;
        foreach (var child in ScreenRoot.Children) child.Destroy();
        ApplyTreeChanges();
        var root = new Node(name);
        _screens.Get(name)(root, this);
        ScreenName = name;
        ScreenStartTime = Time;
        ScreenRoot.AddChild(root);
    }

    public void Post(in PointerEvent e) => _input.Add(e);

    /// <summary>A key press, heard by the running <see cref="IKeyHandler"/>s in the next input phase.</summary>
    public void PostKey(GameKey key) => _keys.Add(key);

    /// <summary>The pointer target under a canvas point, for hover looks; null when none or swallowed.</summary>
    public IPointerTarget? TargetAt(Vector2 canvas) => PointerRouter.HitTest(_roots, canvas)?.Get<IPointerTarget>();

    /// <summary>
    /// The mouse rests over a canvas point (null: it left the window). The button under it, and only
    /// that one, is marked hovered. Returns the target there, for the cursor's look.
    /// </summary>
    public IPointerTarget? Hover(Vector2? canvas)
    {
        var target = canvas is { } point ? TargetAt(point) : null;
        var button = target as Button;
        if (ReferenceEquals(button, _hovered)) return target;
        if (_hovered is not null) _hovered.IsHovered = false;
        if (button is not null) button.IsHovered = true;
        _hovered = button;
        return target;
    }

    public void RunFrame(double delta, IRenderer? renderer)
    {
        delta = Math.Clamp(delta, 0, MaxDelta);
        FrameCount++;
        Time += delta;
        DeltaTime = (float)delta;
        Sequences.BeginFrame(Time, FrameCount);

        _accumulator += delta;
        while (_accumulator + 1e-9 >= FixedStep)
        {
            _accumulator -= FixedStep;
            SaveSteps?.StepBegins();
            ForEachRunning(static x => x.FixedUpdate());
            ApplyTreeChanges();
            SaveSteps?.StepEnds();
        }

        foreach (var e in _input)
        {
            _pointer.Deliver(_roots, e);
            if (e.Kind == PointerKind.Down) Focus.Clicked(_pointer.PressedNode);
        }
        _input.Clear();
        foreach (var key in _keys)
        {
            Focus.KeyPressed(key);
            ForEachRunning(b => (b as IKeyHandler)?.KeyPressed(key));
        }
        _keys.Clear();
        ApplyTreeChanges();

        for (var i = 0; i < _toStart.Count; i++)
        {
            var b = _toStart[i];
            if (!b.IsAlive || b.Started) continue;
            b.Started = true;
            Call(b, static x => x.Start());
        }
        _toStart.Clear();
        ForEachRunning(static x => x.Update());
        ApplyTreeChanges();

        Sequences.ResumeDue();
        Tweens.Advance(Time);
        Audio.Update();
        ApplyTreeChanges();

        if (renderer is not null)
        {
            SceneDrawer.Draw(renderer, _roots);
            Focus.Draw(renderer);
        }
        Sequences.ResumeEndOfFrame();
        ApplyTreeChanges();

        if (_pendingReset is { } reset) ClearForRestart(reset);
        if (_pendingScreen is { } next) LoadScreenNow(next);
    }

    private void ClearForRestart(Action reset)
    {
        _pendingReset = null;
        foreach (var child in ScreenRoot.Children) child.Destroy();
        foreach (var node in _kept)
            if (ReferenceEquals(node.Parent, PersistentRoot)) node.Destroy();
        _kept.Clear();
        ApplyTreeChanges();
        reset();
    }

    /// <summary>The application was sent to the background (true) or came back (false).</summary>
    public void Pause(bool paused)
    {
        ForEachRunning(x => x.OnApplicationPause(paused));
        ApplyTreeChanges();
    }

    public void Quit()
    {
        ForEachRunning(static x => x.OnApplicationQuit());
    }

    /// <summary>The first live behaviour of a type, searching every screen object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var b in _live)
            if (b is T t && b.IsAlive) return t;
        return null;
    }

    internal void Register(Behaviour b)
    {
        if (b.Awoken) return;
        b.Awoken = true;
        _live.Add(b);
        _toStart.Add(b);
        Call(b, static x => x.Awake());
        if (b.IsAlive && b.Node.ActiveInTree) Call(b, static x => x.Enable());
    }

    internal void QueueRemoval(Node node) => _removals.Add(node);

    internal void Keep(Node node)
    {
        if (ReferenceEquals(node.Parent, PersistentRoot)) return;
        node.MoveTo(PersistentRoot);
        _kept.Add(node);
    }

    /// <summary>Calls every live, started, enabled behaviour; objects made meanwhile wait for the next call.</summary>
    private void ForEachRunning(Action<Behaviour> call)
    {
        var count = _live.Count;
        for (var i = 0; i < count && i < _live.Count; i++)
        {
            var b = _live[i];
            if (b.Started && b.Enabled && b.IsAlive) Call(b, call);
        }
    }

    private void ApplyTreeChanges()
    {
        if (_removals.Count == 0) return;
        for (var i = 0; i < _removals.Count; i++)
        {
            var node = _removals[i];
            node.DetachFromParent();
            foreach (var b in node.AllBehaviours())
            {
                if (b.Finished) continue;
                Call(b, static x => x.Disable());
                b.Finished = true;
                Call(b, static x => x.OnDestroy());
            }
        }
        _removals.Clear();
        _live.RemoveAll(static b => b.Finished || !b.IsAlive);
    }

    private void Call(Behaviour b, Action<Behaviour> call)
    {
        try
        {
            call(b);
        }
        catch (Exception e)
        {
            Log.Error($"{b.GetType().Name} on {b.Node.Name} failed: {e}");
        }
    }
}
