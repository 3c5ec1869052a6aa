/*
 * Lets a test watch the calls a behaviour gets and act from inside them. The overrides add their
 * entry through Record and Note, and where a hook exists it runs after the entry is written.
 * Probes that share one list therefore show their calls in the order they came.
 */
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.Tests;

/// <summary>A behaviour that writes every call it gets to a shared journal, as "name.Call", and can run a hook.</summary>
internal sealed class Probe(string name, List<string> journal) : Behaviour
{
    public string Name { get; } = name;
    public Action<Probe>? OnAwakeDo { get; init; }
    public Action<Probe>? OnStartDo { get; init; }
    /// <summary>
    /// Settable, unlike the other hooks, so that a hook can clear it and act in a single frame.
    /// </summary>
    public Action<Probe>? OnUpdateDo { get; set; }

    protected internal override void Awake()
    {
        Record();
        OnAwakeDo?.Invoke(this);
    }

    protected internal override void OnEnable() => Record();

    protected internal override void Start()
    {
        Record();
        OnStartDo?.Invoke(this);
    }

    protected internal override void Update()
    {
        Record();
        OnUpdateDo?.Invoke(this);
    }

    protected internal override void FixedUpdate() => Record();
    protected internal override void OnApplicationPause(bool paused) => Note($"OnApplicationPause({paused})");
    protected internal override void OnApplicationQuit() => Record();
    protected internal override void OnDisable() => Record();
    protected internal override void OnDestroy() => Record();

    public void Note(string what) => journal.Add($"{Name}.{what}");

    /// <summary>
    /// The compiler passes the name of the calling override, so an entry follows a rename.
    /// </summary>
    private void Record([System.Runtime.CompilerServices.CallerMemberName] string call = "") => Note(call);
}
