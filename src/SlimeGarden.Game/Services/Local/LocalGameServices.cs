using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game.Services.Local;

/// <summary>
/// The desktop's stand-in for the phone's game-services account. Sign-in always succeeds; the
/// twelve achievements of <see cref="ServiceSettings.Achievements"/> and the defeat leaderboard's
/// best score are kept between runs in <see cref="IStandInData"/>, and the account's screens are
/// drawn by the game itself over everything once the service is <see cref="Attach"/>ed to the loop.
/// </summary>
/// <remarks>
/// Reports and screens come from the main thread, as the game makes them; the records are touched
/// there only. Like a real account, it answers every call back on a pool thread, and those answers
/// touch nothing but the caller's callback.
/// </remarks>
public sealed class LocalGameServices(IStandInData data, ILog log) : IGameServices
{
    public const string AchievementsData = "achievements";
    public const string LeaderboardData = "leaderboard";

    private readonly LocalRecords _steps = new(data, AchievementsData, log);
    private readonly LocalRecords _best = new(data, LeaderboardData, log);
    private GameLoop? _loop;
    private LocalServicesScreen? _screen;
    private LocalToast? _toast;

    /// <summary>Lets the service draw its screens and notes in this loop; until then they are not shown.</summary>
    public void Attach(GameLoop loop)
    {
        _loop = loop;
        _screen = null;
        _toast = null;
    }

    /// <summary>The steps an achievement has reached (up to its own number of steps).</summary>
    public long Steps(string achievementId) => _steps[achievementId];

    /// <summary>The best score reported to a leaderboard; 0 before the first.</summary>
    public long BestScore(string leaderboardId) => _best[leaderboardId];

    // There is no other provider on a desktop to choose between.
    public void Activate() { }

    public void SignIn(Action<bool> done) => Answer(done, true);

    // The unlock notes always slide in at the top.
    public void SetPopupsAtTop() { }

    public void ReportProgress(string achievementId, double percent, Action<bool> done) =>
        Answer(done, Reach(achievementId, a => (long)Math.Floor((percent > 0 ? Math.Min(percent, 100) : 0) * a.Steps / 100)));

    public void IncrementSteps(string achievementId, int steps, Action<bool> done) =>
        Answer(done, Reach(achievementId, _ => _steps[achievementId] + steps));

    public void ReportSteps(string achievementId, int total, Action<bool> done) =>
        Answer(done, Reach(achievementId, _ => total));

    public void ReportScore(string leaderboardId, long score, Action<bool> done)
    {
        var known = leaderboardId == ServiceSettings.DefeatLeaderboard;
        if (known) _best.Raise(leaderboardId, score);
        Answer(done, known);
    }

    public void ShowAchievements() => Show(loop => LocalServicesScreenSetup.Achievements(loop, Steps));

    public void ShowLeaderboard() => Show(loop =>
    {
        var best = BestScore(ServiceSettings.DefeatLeaderboard);
        return LocalServicesScreenSetup.Leaderboard(loop, best > 0 ? best : null);
    });

    /// <summary>Raises an achievement's steps towards <paramref name="target"/>, never past its own steps; false for an unknown id.</summary>
    private bool Reach(string achievementId, Func<AchievementSetting, long> target)
    {
        if (ServiceSettings.Achievements.FirstOrDefault(a => a.Id == achievementId) is not { } achievement) return false;
        var steps = Math.Min(target(achievement), achievement.Steps);
        if (_steps.Raise(achievementId, steps) && steps == achievement.Steps) Unlocked(achievement);
        return true;
    }

    private void Unlocked(AchievementSetting achievement)
    {
        if (_loop is null) return;
        _toast ??= LocalToast.Build(_loop);
        _toast.Unlocked(achievement.Name);
    }

    private void Show(Func<GameLoop, LocalServicesScreen> build)
    {
        if (_loop is null) return;
        if (_screen is { IsAlive: true } open) open.CloseWindow();
        _screen = build(_loop);
    }

    private void Answer(Action<bool> done, bool ok) =>
        ThreadPool.QueueUserWorkItem(state =>
        {
            try
            {
                state.done(state.ok);
            }
            catch (Exception e)
            {
                // As with a real account, a callback that fails must not take the game down with it.
                log.Error($"local game services: a callback failed: {e}");
            }
        }, (done, ok), preferLocal: false);
}
