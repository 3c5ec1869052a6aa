using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Testing;

/// <summary>
/// A review service for tests: records "prepare" and "launch" and answers at once, or holds its
/// answers until <see cref="ReleaseAnswers"/> (which a test may call from another thread).
/// </summary>
public sealed class RecordingReviewFlow : IReviewFlow
{
    private readonly List<string> _calls = [];
    private readonly List<Action> _held = [];
    private readonly Lock _gate = new();

    /// <summary>False makes the preparation fail, as on a device without the review service.</summary>
    public bool PrepareSucceeds { get; set; } = true;

    /// <summary>Keep the answers back until <see cref="ReleaseAnswers"/>.</summary>
    public bool HoldAnswers { get; set; }

    public IReadOnlyList<string> Calls
    {
        get { lock (_gate) return [.. _calls]; }
    }

    public void Prepare(Action<bool> done) => Answer("prepare", () => done(PrepareSucceeds));

    public void Launch(Action<bool> done) => Answer("launch", () => done(true));

    /// <summary>Delivers every held answer, in order, on the calling thread.</summary>
    public void ReleaseAnswers()
    {
        Action[] held;
        lock (_gate)
        {
            held = [.. _held];
            _held.Clear();
        }
        foreach (var answer in held) answer();
    }

    private void Answer(string operation, Action answer)
    {
        lock (_gate)
        {
            _calls.Add(operation);
            if (HoldAnswers)
            {
                _held.Add(answer);
                return;
            }
        }
        answer();
    }
}
