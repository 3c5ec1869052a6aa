using System.Diagnostics;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Save;

/// <summary>
/// The log of something that keeps failing the same way (a full disk fails every write): one line
/// when it starts, then only a count, at most a line a minute, so the log never floods.
/// Not thread-safe: its owner calls it under its own lock or from one thread.
/// </summary>
internal sealed class RepeatedFailure(ILog log, string action, string consequence)
{
    private static readonly TimeSpan CountEvery = TimeSpan.FromMinutes(1);

    private long _lastLine;

    /// <summary>Failures since the first, that one included; 0 while all is well.</summary>
    public long Count { get; private set; }

    public void Add(string problem)
    {
        var now = Stopwatch.GetTimestamp();
        Count++;
        if (Count == 1) log.Error($"{action} failed ({problem}); {consequence}");
        else if (Stopwatch.GetElapsedTime(_lastLine, now) >= CountEvery) log.Error($"{action} still fails ({problem}): {Count} failures so far");
        else return;
        _lastLine = now;
    }

    /// <summary>Ends the failure; returns how many there were.</summary>
    public long End()
    {
        var count = Count;
        Count = 0;
        return count;
    }
}
