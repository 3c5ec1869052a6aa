using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Timing;

namespace SlimeGarden.Engine.Scene;

/// <summary>
/// Code attached to a node. The loop calls, in the order of an object's life: <see cref="Awake"/>
/// when it joins a running screen, <see cref="OnEnable"/>, <see cref="Start"/> before its first
/// frame, then <see cref="FixedUpdate"/> and <see cref="Update"/> each step and frame, the
/// application events, and at the end <see cref="OnDisable"/> and <see cref="OnDestroy"/>.
/// </summary>
public abstract class Behaviour
{
    private Node? _node;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node");

    /// <summary>Attached, and its node not destroyed.</summary>
    public bool IsAlive => _node is { IsDestroyed: false };

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool Enabled { get; set; }
    internal bool Finished { get; set; }

    protected GameLoop Loop => Node.Loop ?? throw new InvalidOperationException($"{Node.Name} is not on a running screen");
    protected IRandom Random => Loop.Random;
    protected IClock Clock => Loop.Clock;
    protected ILog Log => Loop.Log;

    /// <summary>Seconds of game time since the loop began.</summary>
    protected double Time => Loop.Time;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// Runs <paramref name="routine"/> as a timed sequence under <paramref name="name"/>. Its first
    /// step runs now; it stops when it ends, when stopped by name, or when this node is destroyed.
    /// </summary>
    public Sequence StartSequence(string name, IEnumerator<Wait> routine) => Loop.Sequences.Start(this, name, routine);

    /// <summary>Stops every running sequence of this behaviour with that name.</summary>
    public void StopSequence(string name) => Loop.Sequences.Stop(this, name);

    public void StopAllSequences() => Loop.Sequences.StopAll(this);

    public bool IsSequenceRunning(string name) => Loop.Sequences.IsRunning(this, name);

    internal void AttachTo(Node node)
    {
        if (_node is not null) throw new InvalidOperationException($"{GetType().Name} is already attached");
        _node = node;
    }

    internal void Enable()
    {
        if (Enabled || Finished) return;
        Enabled = true;
        OnEnable();
    }

    internal void Disable()
    {
        if (!Enabled) return;
        Enabled = false;
        OnDisable();
    }
}
