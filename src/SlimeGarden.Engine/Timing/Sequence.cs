using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.Timing;

/// <summary>A running timed sequence: an iterator owned by a behaviour, paused on its current wait.</summary>
public sealed class Sequence
{
    internal Sequence(Behaviour owner, string name, IEnumerator<Wait> routine)
    {
        Owner = owner;
        Name = name;
        Routine = routine;
    }

    public Behaviour Owner { get; }
    public string Name { get; }

    /// <summary>Ended, stopped, or its owner destroyed.</summary>
    public bool IsDone { get; internal set; }

    internal IEnumerator<Wait> Routine { get; }
    internal Wait? Current { get; set; }
    internal double ResumeAt { get; set; }
    internal long WaitFrame { get; set; }
}
