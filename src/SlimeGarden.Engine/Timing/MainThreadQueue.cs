using System.Collections.Concurrent;

namespace SlimeGarden.Engine.Timing;

/// <summary>
/// Carries work from other threads (the callbacks of outside services) over to the frame loop:
/// <see cref="Post"/> from any thread, <see cref="RunPending"/> on the loop's thread.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _pending = new();

    public void Post(Action work) => _pending.Enqueue(work);

    /// <summary>Runs what was posted before this call; work posted meanwhile waits for the next call.</summary>
    public void RunPending()
    {
        if (_pending.IsEmpty) return;
        for (var n = _pending.Count; n > 0 && _pending.TryDequeue(out var work); n--) work();
    }
}
