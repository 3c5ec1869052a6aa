using System.Collections.Concurrent;
using System.Diagnostics;

namespace SlimeGarden.Desktop.Assets;

/// <summary>
/// Things made on worker threads, waiting for the main thread to take them in. A frame takes in
/// what fits in its budget (at least one), so a burst of arrivals never stalls a frame for long.
/// </summary>
internal sealed class Arrivals<T>
{
    private readonly ConcurrentQueue<T> _queue = new();

    /// <summary>Safe from any thread.</summary>
    public void Add(T item) => _queue.Enqueue(item);

    public void TakeIn(Action<T> take, TimeSpan budget)
    {
        if (_queue.IsEmpty) return;
        var started = Stopwatch.GetTimestamp();
        while (_queue.TryDequeue(out var item))
        {
            take(item);
            if (Stopwatch.GetElapsedTime(started) >= budget) return;
        }
    }

    public void Clear() => _queue.Clear();
}
