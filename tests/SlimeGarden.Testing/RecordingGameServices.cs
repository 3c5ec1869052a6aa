/*
 * Keeps a list of game-services calls for tests to inspect. Calls without a callback are only
 * recorded; those with one pass through Answer, which records them and then reports Succeeds. The
 * list only grows, so it covers the object's whole life.
 */
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Testing;

/// <summary>A game-services account for tests: records every call and answers with <see cref="Succeeds"/>.</summary>
public sealed class RecordingGameServices : IGameServices
{
    private readonly List<ServiceCall> _calls = [];

    public bool Succeeds { get; set; } = true;
    /// <summary>
    /// A live view: calls made later appear in a reference taken earlier.
    /// </summary>
    public IReadOnlyList<ServiceCall> Calls => _calls;

    public void Activate() => Record("activate", null, 0);
    public void SignIn(Action<bool> done) => Answer("signin", null, 0, done);
    public void SetPopupsAtTop() => Record("popups-top", null, 0);
    public void ReportProgress(string achievementId, double percent, Action<bool> done) => Answer("progress", achievementId, percent, done);
    public void IncrementSteps(string achievementId, int steps, Action<bool> done) => Answer("increment", achievementId, steps, done);
    public void ReportSteps(string achievementId, int total, Action<bool> done) => Answer("steps", achievementId, total, done);
    public void ReportScore(string leaderboardId, long score, Action<bool> done) => Answer("score", leaderboardId, score, done);
    public void ShowAchievements() => Record("show-achievements", null, 0);
    public void ShowLeaderboard() => Record("show-leaderboard", null, 0);

    /// <summary>
    /// Evaluated when enumerated, and calls recorded with a null id do not match.
    /// </summary>
    public IEnumerable<ServiceCall> Of(string operation, string id) =>
        _calls.Where(c => c.Operation == operation && c.Id == id);

    private void Record(string operation, string? id, double value) => _calls.Add(new ServiceCall(operation, id, value));

    private void Answer(string operation, string? id, double value, Action<bool> done)
    {
        // Recorded first, so any call the callback makes comes later in the list.
        Record(operation, id, value);
        // Runs before the method returns, so Succeeds must be set before the call.
        done(Succeeds);
    }
}
