using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.Timing;

/// <summary>
/// Steps the timed sequences of one loop. A sequence is stepped at most once per phase; one started
/// during a phase waits for the next. A step that throws ends its sequence with a log line.
/// </summary>
public sealed class SequenceRunner(ILog log)
{
    private readonly List<Sequence> _running = [];
    private double _now;
    private long _frame;

    public int Count => _running.Count;

    internal Sequence Start(Behaviour owner, string name, IEnumerator<Wait> routine)
    {
        var sequence = new Sequence(owner, name, routine);
        // Listed before its first step, so that step can already stop it (or see it running) by name.
        _running.Add(sequence);
        Step(sequence);
        return sequence;
    }

    internal void Stop(Behaviour owner, string name)
    {
        foreach (var s in _running)
            if (ReferenceEquals(s.Owner, owner) && s.Name == name) s.IsDone = true;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var s in _running)
            if (ReferenceEquals(s.Owner, owner)) s.IsDone = true;
    }

    internal bool IsRunning(Behaviour owner, string name)
    {
        foreach (var s in _running)
            if (!s.IsDone && ReferenceEquals(s.Owner, owner) && s.Name == name) return true;
        return false;
    }

    internal void BeginFrame(double now, long frame)
    {
        _now = now;
        _frame = frame;
    }

    /// <summary>Resumes every sequence whose seconds, next-frame or condition wait is over.</summary>
    internal void ResumeDue()
    {
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var s = _running[i];
            // A destroyed owner's sequence is over: its condition must not run once more.
            if (s.IsDone || !s.Owner.IsAlive || s.WaitFrame >= _frame) continue;
            var wait = s.Current!;
            var due = wait.Kind switch
            {
                WaitKind.Seconds => _now + GameLoop.TimeSlack >= s.ResumeAt,
                WaitKind.NextFrame => true,
                WaitKind.Until => Holds(s, wait),
                _ => false,
            };
            if (due) Step(s);
        }
        Compact();
    }

    /// <summary>Resumes the sequences that waited for the end of this frame.</summary>
    internal void ResumeEndOfFrame()
    {
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var s = _running[i];
            if (!s.IsDone && s.Current!.Kind == WaitKind.EndOfFrame && s.WaitFrame <= _frame) Step(s);
        }
        Compact();
    }

    private bool Holds(Sequence s, Wait wait)
    {
        try
        {
            return wait.Condition!();
        }
        catch (Exception e)
        {
            log.Error($"sequence {s.Owner.GetType().Name}.{s.Name} failed in its condition: {e}");
            s.IsDone = true;
            return false;
        }
    }

    private void Step(Sequence s)
    {
        if (!s.Owner.IsAlive)
        {
            s.IsDone = true;
            return;
        }
        bool more;
        try
        {
            more = s.Routine.MoveNext();
        }
        catch (Exception e)
        {
            log.Error($"sequence {s.Owner.GetType().Name}.{s.Name} failed: {e}");
            more = false;
        }
        if (!more || s.IsDone || !s.Owner.IsAlive)
        {
            s.IsDone = true;
            return;
        }
        var wait = s.Routine.Current ?? Wait.NextFrame;
        s.Current = wait;
        s.WaitFrame = _frame;
        s.ResumeAt = _now + wait.Duration;
    }

    private void Compact()
    {
        for (var i = _running.Count - 1; i >= 0; i--)
        {
            var s = _running[i];
            if (s.IsDone || !s.Owner.IsAlive)
            {
                s.IsDone = true;
                _running.RemoveAt(i);
            }
        }
    }
}
