using System.Collections.Concurrent;

namespace SlimeGarden.Engine.Timing;

/// <summary>
/// What a timed sequence yields to pause: a number of seconds, the end of the frame, the next
/// frame, or a condition. Waits are immutable and may be cached and yielded again and again.
/// </summary>
public sealed class Wait
{
    private static readonly ConcurrentDictionary<float, Wait> SecondsCache = new();

    private Wait(WaitKind kind, float seconds, Func<bool>? condition)
    {
        Kind = kind;
        Duration = seconds;
        Condition = condition;
    }

    public WaitKind Kind { get; }
    public float Duration { get; }
    public Func<bool>? Condition { get; }

    public static Wait NextFrame { get; } = new(WaitKind.NextFrame, 0, null);

    /// <summary>Resumes after drawing, in the same frame.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame, 0, null);

    /// <summary>Resumes on the first frame at or after now + <paramref name="seconds"/>. One object per duration.</summary>
    public static Wait Seconds(float seconds) => SecondsCache.GetOrAdd(seconds, static s => new Wait(WaitKind.Seconds, s, null));

    /// <summary>A fresh seconds-wait, for code that keeps its own wait object.</summary>
    public static Wait NewSeconds(float seconds) => new(WaitKind.Seconds, seconds, null);

    /// <summary>Resumes on the first later frame on which <paramref name="condition"/> is true.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, 0, condition);
}
