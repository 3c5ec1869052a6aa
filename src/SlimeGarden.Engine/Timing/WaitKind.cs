/*
 * Selects how SequenceRunner decides to resume a paused sequence.
 */
namespace SlimeGarden.Engine.Timing;

public enum WaitKind
{
    NextFrame,
    Seconds,
    /// <summary>
    /// ResumeDue skips this kind; ResumeEndOfFrame steps it.
    /// </summary>
    EndOfFrame,
    Until,
}
