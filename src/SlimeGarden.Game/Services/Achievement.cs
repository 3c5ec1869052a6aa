using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Services;

/// <summary>
/// Achievements and the defeat leaderboard on the player's game-services account. Every report is
/// fire-and-forget; the game plays the same whether the player is signed in or not.
/// </summary>
public sealed class Achievement : Behaviour
{
    public static Achievement? Instance;

    // One callback object for every report, made once: results are ignored.
    private static readonly Action<bool> Ignore = static _ => { };

    private Action<bool>? _logged;

    // Taken on the main thread: the logging callback may run on the service's thread.
    private ILog? _log;

    /// <summary>The account, set up with the screen.</summary>
    public IGameServices Services { get; init; } = null!;

    static Achievement() => ResetClassState();

    internal static void ResetClassState() => Instance = null;

    protected override void Awake()
    {
        _log = Log;
        StartLogin();
        if (SingleInstance.Register(ref Instance, this)) Node.KeepAcrossScreens();
    }

    public void StartLogin()
    {
        Services.Activate();
        Services.SignIn(_ => Services.SetPopupsAtTop());
    }

    public void AchieveSet0() => Services.ReportProgress(ServiceSettings.NewFormFirstAchievement, 100, Ignore);

    public void AchieveSet1(int num) => Services.IncrementSteps(ServiceSettings.NewFormsAchievementA, 1, Ignore);

    public void AchieveSet2(int num) => Services.IncrementSteps(ServiceSettings.NewFormsAchievementB, 1, Ignore);

    // The callers pass running totals (defeats, drinks bought). Handing a total to an increment would
    // add 1 + 2 + 3 + … so each total is reported as the steps reached instead.
    public void AchieveSet3(int num) => Services.ReportSteps(ServiceSettings.DefeatAchievementA, num, Ignore);
    public void AchieveSet4(int num) => Services.ReportSteps(ServiceSettings.DefeatAchievementB, num, Ignore);
    public void AchieveSet5(int num) => Services.ReportSteps(ServiceSettings.DefeatAchievementC, num, Ignore);
    public void AchieveSet6(int num) => Services.ReportSteps(ServiceSettings.ProteinDrinkAchievementA, num, Ignore);
    public void AchieveSet7(int num) => Services.ReportSteps(ServiceSettings.ProteinDrinkAchievementB, num, Ignore);
    public void AchieveSet8(int num) => Services.ReportSteps(ServiceSettings.VitaminDrinkAchievementA, num, Ignore);
    public void AchieveSet9(int num) => Services.ReportSteps(ServiceSettings.VitaminDrinkAchievementB, num, Ignore);
    public void AchieveSet10(int num) => Services.ReportSteps(ServiceSettings.CollagenDrinkAchievementA, num, Ignore);
    public void AchieveSet11(int num) => Services.ReportSteps(ServiceSettings.CollagenDrinkAchievementB, num, Ignore);

    public void SendRanking(int Score) => Services.ReportScore(ServiceSettings.DefeatLeaderboard, Score, Ignore);

    public void ShowAchievement() => Services.ShowAchievements();

    public void ShowRanking() => Services.ShowLeaderboard();

    public void ReportProgress(string achievementKey, double percent, Action<bool>? callBack = null) =>
        Services.ReportProgress(achievementKey, Math.Min(percent, 100), callBack ?? (_logged ??= Logged));

    private void Logged(bool ok) => _log?.Info(ok ? "進捗送信成功" : "進捗送信失敗");
}
