/*
 * Plays the account's screens and its unlock note inside a running game. Each test hands its own
 * LocalGameServices to Revealed, then taps, presses keys or lets time pass on the host and reads
 * the texts of the nodes that come up. Screen(host) gives null once no account screen is up, which
 * is how closing is checked. WindowManager and GameManager hold static state, so the tests also
 * read the window and the defeat count there.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Services;
using SlimeGarden.Game.Services.Local;
using static SlimeGarden.Game.Tests.Services.LocalAccountFixture;
using FieldFixture = SlimeGarden.Game.Tests.Field.FieldFixture;
using Home = SlimeGarden.Game.Tests.Screens.HomeFixture;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Services;

public class LocalServicesScreenTests
{
    private static readonly Action<bool> Ignore = _ => { };

    [Fact]
    public void The_options_button_opens_the_list_with_each_achievements_progress_over_everything_and_the_close_button_closes_it()
    {
        // The reports are made before the host exists, so the list must take its figures from the
        // account when it opens.
        var account = new LocalGameServices(new MemoryStandInData(), new ListLog());
        account.ReportSteps(ServiceSettings.DefeatAchievementA, 37, Ignore);
        account.ReportSteps(ServiceSettings.DefeatAchievementC, 1234, Ignore);
        account.ReportProgress(ServiceSettings.NewFormFirstAchievement, 100, Ignore);
        var host = Revealed(account);
        Home.Open(host, WindowManager.OptionWindow);

        host.Tap(Home.Find(host, "Window2", "Achievements"));

        var screen = Screen(host)!;
        Assert.Equal("じっせき", Text(screen, "Title"));
        // The rows follow the order of ServiceSettings.Achievements. A completed one shows the
        // word for it in place of its count, and figures from 1,000 up are grouped with commas.
        Assert.Equal(
            ["達成！", "0 / 4", "0 / 8", "37 / 100", "0 / 1,000", "1,234 / 10,000", "0 / 5", "0 / 10", "0 / 5", "0 / 10", "0 / 5", "0 / 10"],
            ServiceSettings.Achievements.Select(a => Text(screen, a.Id, "Progress")));
        Assert.Equal("スライムハンター見習い", Text(screen, ServiceSettings.DefeatAchievementA, "Name"));
        // The bar fills in proportion to the steps: 37 of 100 on a full width of 860 is 318.2.
        Assert.Equal(0.37f * 860, screen.Find(ServiceSettings.DefeatAchievementA)!.Find("Fill")!.Size.X, 0.01f);

        // This taps where the shop's menu button lies under the screen. The screen must take the
        // tap, so the options stay the open window.
        host.Tap(Home.Menu(host, WindowManager.ShopWindow));
        Assert.Equal(WindowManager.OptionWindow, WindowManager.nowOpenID);

        host.Tap(screen.Find("Close")!);
        Assert.Null(Screen(host));
        Assert.True(WindowManager.instance!.IsOpen);
    }

    /// <summary>
    /// Each press closes one layer only: the first leaves the window open, and the second closes
    /// it.
    /// </summary>
    [Fact]
    public void Back_closes_the_account_screen_first_and_the_window_under_it_next()
    {
        var host = Revealed(new LocalGameServices(new MemoryStandInData(), new ListLog()));
        Home.Open(host, WindowManager.OptionWindow);
        host.Tap(Home.Find(host, "Window2", "Ranking"));
        Assert.NotNull(Screen(host));

        host.Press(GameKey.Back);
        Assert.Null(Screen(host));
        Assert.True(WindowManager.instance!.IsOpen);

        host.Press(GameKey.Back);
        Assert.False(WindowManager.instance.IsOpen);
    }

    [Fact]
    public void The_leaderboard_shows_the_best_defeat_count_on_the_players_first_rank_line()
    {
        var account = new LocalGameServices(new MemoryStandInData(), new ListLog());
        var host = Revealed(account);
        account.ShowLeaderboard();
        Assert.StartsWith("まだ記録がありません", Text(Screen(host)!, "Empty"));
        // The empty board is closed before the scores are reported, so the next showing has to be
        // built from the new record.
        Screen(host)!.Require<LocalServicesScreen>().CloseWindow();

        account.ReportScore(ServiceSettings.DefeatLeaderboard, 1500, Ignore);
        account.ReportScore(ServiceSettings.DefeatLeaderboard, 40, Ignore);
        account.ShowLeaderboard();
        host.Frame();

        var screen = Screen(host)!;
        Assert.Equal(("ランキング", "たおしたスライム"), (Text(screen, "Title"), Text(screen, "Board")));
        Assert.Equal(("1位", "あなた", "1,500匹"), (Text(screen, "Rank1", "Rank"), Text(screen, "Rank1", "Player"), Text(screen, "Rank1", "Score")));
        // Exactly one such node may hang under the persistent root, so the earlier showing must
        // have been removed and not merely hidden.
        Assert.Single(host.Loop.PersistentRoot.Children, n => n.Name == "LocalServicesScreen");
    }

    [Fact]
    public void Defeats_in_play_record_the_count_itself_and_the_hundredth_unlocks_with_a_note_at_the_top()
    {
        var account = new LocalGameServices(new MemoryStandInData(), new ListLog());
        var host = Revealed(account);
        FieldFixture.Clear(host);
        GameManager.nowtime = -1000;
        // Four defeats one after another, with time for each to be counted. The game reports its
        // running total, so the steps are 4; adding the totals up would give 1 + 2 + 3 + 4 = 10.
        for (var i = 0; i < 4; i++)
        {
            FieldFixture.Spawn(host, 0).Totch();
            host.Advance(1.2);
        }
        Assert.Equal(4, GameManager.defeatSlimeCount);
        Assert.Equal((4, 4, 4), (account.Steps(ServiceSettings.DefeatAchievementA), account.Steps(ServiceSettings.DefeatAchievementB), account.Steps(ServiceSettings.DefeatAchievementC)));
        Assert.Equal(4, account.BestScore(ServiceSettings.DefeatLeaderboard));

        // Setting the count to 99 makes the next defeat the hundredth. The account goes from 4
        // straight to 100, which completes the achievement of 100 steps and brings up the note.
        GameManager.defeatSlimeCount = 99;
        FieldFixture.Spawn(host, 0).Totch();
        host.Advance(1.2);

        var toast = host.Loop.PersistentRoot.Find("LocalToast")!;
        Assert.True(toast.VisibleInTree);
        Assert.Equal("実績解除：スライムハンター見習い", Text(toast, "Text"));
        // The note goes away by itself, with no tap, within these three seconds.
        host.Advance(3);
        Assert.False(toast.VisibleInTree);
    }
}
