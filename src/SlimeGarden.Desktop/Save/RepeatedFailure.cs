using System.Diagnostics;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Save;

/// <summary>
/// The log of something that keeps failing the same way (a full disk fails every write): one line
/// when it starts and one when it works again, and in between only a count. A nearly full disk
/// fails and recovers again and again, so after a line, the next comes a minute later at the
/// soonest: the log never floods. Not thread-safe: its owner calls it under its own lock or from one thread.
/// </summary>
/// <param name="recovered">The line for working again, given how many failures there were since it last said so.</param>
internal sealed class RepeatedFailure(ILog log, string action, string consequence, Func<long, string> recovered)
{
    private static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    private long _lastLine;
    private bool _toldFailing;

    // Failures since the log last said it works again.
    private long _count;

    public void Add(string problem)
    {
        _count++;
        if (_lastLine != 0 && Stopwatch.GetElapsedTime(_lastLine) < Quiet) return;
        log.Error(_toldFailing ? $"{action} still fails ({problem}): {_count} failures so far" : $"{action} failed ({problem}); {consequence}");
        _toldFailing = true;
        _lastLine = Stopwatch.GetTimestamp();
    }

    /// <summary>It works again; said only when the failure was.</summary>
    public void End()
    {
        if (!_toldFailing) return;
        log.Info(recovered(_count));
        _toldFailing = false;
        _count = 0;
        _lastLine = Stopwatch.GetTimestamp();
    }
}
