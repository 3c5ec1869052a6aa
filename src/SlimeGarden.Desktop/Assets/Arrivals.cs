using System.Collections.Concurrent;
using System.Diagnostics;

namespace SlimeGarden.Desktop.Assets;

/// <summary>
/// Things made on worker threads, waiting for the main thread to take them in. A frame takes in
/// what fits in its budget (at least one), so a burst of arrivals never stalls a frame for long.
/// With a capacity, a maker that is that far ahead waits: made things pile up in memory no faster
/// than the main thread can take them in.
/// </summary>
internal sealed class Arrivals<T>
{
    private readonly BlockingCollection<T> _queue;

    public Arrivals(int? capacity = null) => _queue = capacity is { } bound ? new(bound) : new();

    public int Waiting => _queue.Count;

    /// <summary>Safe from any thread; blocks while the queue is full.</summary>
    public void Add(T item) => _queue.Add(item);

    public void TakeIn(Action<T> take, TimeSpan budget)
    {
        if (_queue.Count == 0) return;
        var started = Stopwatch.GetTimestamp();
        while (_queue.TryTake(out var item))
        {
            take(item);
            if (Stopwatch.GetElapsedTime(started) >= budget) return;
        }
    }

    public void Clear()
    {
        while (_queue.TryTake(out _)) { }
    }
}
