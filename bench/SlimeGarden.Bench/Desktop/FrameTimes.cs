/*
 * Collects one loop's frame timings through Add and turns them into a Markdown table row.
 */
namespace SlimeGarden.Bench.Desktop;

/// <summary>Per-frame timings of one loop: submit time, whole frame time and bytes allocated.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> _submit = [];
    private readonly List<double> _frame = [];
    private long _allocated;

    /// <summary>
    /// Each read copies and sorts the whole list, so read it after the timed frames.
    /// </summary>
    public Percentiles Submit => new(_submit);
    public Percentiles Frame => new(_frame);

    public void Add(TimeSpan submit, TimeSpan frame, long allocated)
    {
        _submit.Add(submit.TotalMilliseconds);
        _frame.Add(frame.TotalMilliseconds);
        _allocated += allocated;
    }

    /// <summary>
    /// Bytes are a whole-number mean; the floor of 1 avoids dividing by zero before any frame.
    /// </summary>
    public string Row(string name) =>
        $"| {name} | {Frame.Median:F3} | {Frame.At(0.95):F3} | {Submit.Median:F3} | {_allocated / Math.Max(1, _frame.Count)} |";
}
