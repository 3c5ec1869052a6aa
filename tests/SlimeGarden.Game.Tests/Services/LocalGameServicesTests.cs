/*
 * Drives LocalGameServices directly, with no game host: reports go in through its calls and come
 * back out through Steps and BestScore. The data lies in an in-memory store, so a restart is
 * played by building another account over the same store. Answers arrive through a callback on
 * another thread, yet most tests read the result on the line after the report, so a report has to
 * be recorded before its call returns. The log matters only to the test that starts from missing
 * or unreadable text.
 */
using System.Collections.Concurrent;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Services;
using SlimeGarden.Game.Services.Local;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Services;

public class LocalGameServicesTests
{
    private static readonly Action<bool> Ignore = _ => { };

    /// <summary>
    /// A row holds a label, the reports to make, the id to read back and the steps expected there.
    /// Totals given to ReportSteps replace a lower one, so 1 to 30 ends at 30 and not at 465, while
    /// IncrementSteps adds, so three ones make 3. A percentage is turned into steps of the
    /// achievement: 37.5 % of 1,000 is 375, and the later 10 % would be 100, so 375 stays. Of a
    /// single step 99 % is still 0 and 150 % is 1.
    /// </summary>
    public static readonly TheoryData<string, Action<LocalGameServices>, string, long> Reports = new()
    {
        {
            "running totals 1..30 reach 30, not their sum",
            s => { for (var n = 1; n <= 30; n++) s.ReportSteps(ServiceSettings.DefeatAchievementB, n, Ignore); },
            ServiceSettings.DefeatAchievementB, 30
        },
        {
            "a lower total never lowers the steps",
            s => { s.ReportSteps(ServiceSettings.DefeatAchievementB, 10, Ignore); s.ReportSteps(ServiceSettings.DefeatAchievementB, 3, Ignore); },
            ServiceSettings.DefeatAchievementB, 10
        },
        {
            "a total past the achievement's steps stops at them",
            s => s.ReportSteps(ServiceSettings.DefeatAchievementA, 250, Ignore),
            ServiceSettings.DefeatAchievementA, 100
        },
        {
            "increments add up and a negative one takes nothing away",
            s => { for (var i = 0; i < 3; i++) s.IncrementSteps(ServiceSettings.NewFormsAchievementB, 1, Ignore); s.IncrementSteps(ServiceSettings.NewFormsAchievementB, -2, Ignore); },
            ServiceSettings.NewFormsAchievementB, 3
        },
        {
            "percent of a counted achievement, the higher kept",
            s => { s.ReportProgress(ServiceSettings.DefeatAchievementB, 37.5, Ignore); s.ReportProgress(ServiceSettings.DefeatAchievementB, 10, Ignore); },
            ServiceSettings.DefeatAchievementB, 375
        },
        {
            "100 % completes a one-step achievement and more is capped",
            s => s.ReportProgress(ServiceSettings.NewFormFirstAchievement, 150, Ignore),
            ServiceSettings.NewFormFirstAchievement, 1
        },
        {
            "less than 100 % does not complete a one-step achievement",
            s => s.ReportProgress(ServiceSettings.NewFormFirstAchievement, 99, Ignore),
            ServiceSettings.NewFormFirstAchievement, 0
        },
    };

    /// <summary>
    /// The label is not read by the body; it only tells the cases apart in the test's displayed
    /// name.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reports))]
    public void Reports_only_ever_raise_the_steps(string _, Action<LocalGameServices> report, string id, long steps)
    {
        // A new store for each row, so the steps start from zero and no case sees another's
        // reports.
        var account = new LocalGameServices(new MemoryStandInData(), new ListLog());

        report(account);

        Assert.Equal(steps, account.Steps(id));
    }

    [Fact]
    public void Steps_and_the_best_score_survive_a_restart_and_a_lower_score_keeps_the_best()
    {
        // The two accounts share only this store, so what the second one reads must have been
        // written there by the first.
        var data = new MemoryStandInData();
        var first = new LocalGameServices(data, new ListLog());
        first.ReportSteps(ServiceSettings.DefeatAchievementC, 1234, Ignore);
        first.ReportProgress(ServiceSettings.NewFormFirstAchievement, 100, Ignore);
        first.ReportScore(ServiceSettings.DefeatLeaderboard, 1234, Ignore);
        // The lower score comes last on purpose: an account that kept the latest score would read
        // 12 after the restart.
        first.ReportScore(ServiceSettings.DefeatLeaderboard, 12, Ignore);

        var second = new LocalGameServices(data, new ListLog());

        Assert.Equal((1234, 1, 1234), (second.Steps(ServiceSettings.DefeatAchievementC), second.Steps(ServiceSettings.NewFormFirstAchievement), second.BestScore(ServiceSettings.DefeatLeaderboard)));
    }

    /// <summary>
    /// A null text means that nothing is written at all, which is logged as info; text that is
    /// there but can't be used is an error. The unusable ones are empty text, JSON that breaks off,
    /// an array, a JSON null and a value of the wrong type. In the last row the 7 for defeat.b is
    /// valid and comes first, yet 0 is expected: one bad entry discards the whole record, not just
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(null, "info: local achievements: nothing kept yet")]
    [InlineData("", "error: local achievements: unreadable")]
    [InlineData("{\"achievement.defeat.a\": 3", "error: local achievements: unreadable")]
    [InlineData("[1, 2]", "error: local achievements: unreadable")]
    [InlineData("null", "error: local achievements: unreadable")]
    [InlineData("{\"achievement.defeat.b\": 7, \"achievement.defeat.a\": \"many\"}", "error: local achievements: unreadable")]
    public void Missing_or_corrupt_records_read_as_empty_with_a_log_line_and_the_next_report_rewrites_them(string? text, string line)
    {
        var data = new MemoryStandInData();
        if (text is not null) data.Write(LocalGameServices.AchievementsData, text);
        var log = new ListLog();

        var account = new LocalGameServices(data, log);
        Assert.Equal(0, account.Steps(ServiceSettings.DefeatAchievementB));
        // Only the start of the line is compared, so the log may add details after it.
        Assert.Contains(log.Lines, l => l.StartsWith(line, StringComparison.Ordinal));

        account.ReportSteps(ServiceSettings.DefeatAchievementA, 5, Ignore);
        // A fresh account reads the store again, which shows that the report replaced the bad text
        // with one that can be read.
        Assert.Equal(5, new LocalGameServices(data, new ListLog()).Steps(ServiceSettings.DefeatAchievementA));
    }

    [Fact]
    public void Every_call_is_answered_once_from_another_thread_and_unknown_ids_fail_without_a_record()
    {
        var data = new MemoryStandInData();
        var account = new LocalGameServices(data, new ListLog());
        var answers = new ConcurrentQueue<(string Call, bool Ok, int Thread)>();
        // Makes a callback that notes the call's name, its answer and the thread it ran on. The
        // queue is a concurrent one because answers may come in on several threads at once.
        Action<bool> Note(string call) => ok => answers.Enqueue((call, ok, Environment.CurrentManagedThreadId));

        account.SignIn(Note("sign-in"));
        account.ReportProgress(ServiceSettings.NewFormFirstAchievement, 100, Note("progress"));
        account.IncrementSteps(ServiceSettings.NewFormsAchievementA, 1, Note("increment"));
        account.ReportSteps(ServiceSettings.DefeatAchievementA, 1, Note("steps"));
        account.ReportScore(ServiceSettings.DefeatLeaderboard, 1, Note("score"));
        account.ReportSteps("achievement.unknown", 1, Note("unknown steps"));
        account.ReportScore("leaderboard.unknown", 1, Note("unknown score"));
        // A guard against a hang only: the answers come from the pool at once.
        Assert.True(SpinWait.SpinUntil(() => answers.Count >= 7, TimeSpan.FromSeconds(10)));
        // Seven answers are in by now; the pause gives a second answer to the same call time to
        // arrive, which would make the list below too long.
        Thread.Sleep(50);

        // The pool fixes no order among the answers, so they are sorted before comparing:
        // successes first, as false sorts before true in !a.Ok, then by name. The expected list is
        // written in that same order.
        var expected = new[] { "increment", "progress", "score", "sign-in", "steps" }.Select(c => (c, true)).Concat([("unknown score", false), ("unknown steps", false)]);
        Assert.Equal(expected, answers.Select(a => (a.Call, a.Ok)).OrderBy(a => !a.Ok).ThenBy(a => a.Call, StringComparer.Ordinal));
        // The test holds its own thread while it waits, so an answer noted with this thread's id
        // could only have been given inside the call itself.
        Assert.DoesNotContain(answers, a => a.Thread == Environment.CurrentManagedThreadId);
        Assert.DoesNotContain("unknown", string.Concat(data.Texts.Values), StringComparison.Ordinal);
    }
}
