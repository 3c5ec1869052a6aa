namespace SlimeGarden.Engine.Platform;

/// <summary>
/// The player's game-services account: sign-in, achievements and a leaderboard. Every report is
/// fire-and-forget and calls back once with a success flag; callbacks may arrive on another thread.
/// </summary>
public interface IGameServices
{
    /// <summary>Makes this service the provider of achievements and leaderboards.</summary>
    void Activate();

    void SignIn(Action<bool> done);

    /// <summary>Puts the service's own pop-ups at the top of the screen.</summary>
    void SetPopupsAtTop();

    /// <summary>Reports a completed percentage (100 completes the achievement).</summary>
    void ReportProgress(string achievementId, double percent, Action<bool> done);

    /// <summary>Adds steps to an incremental achievement.</summary>
    void IncrementSteps(string achievementId, int steps, Action<bool> done);

    /// <summary>Raises an incremental achievement's steps to at least <paramref name="total"/>; never lowers them.</summary>
    void ReportSteps(string achievementId, int total, Action<bool> done);

    void ReportScore(string leaderboardId, long score, Action<bool> done);

    void ShowAchievements();

    void ShowLeaderboard();
}
