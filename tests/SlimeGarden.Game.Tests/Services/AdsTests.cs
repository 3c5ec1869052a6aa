/*
 * Tests the banner, rewarded and interstitial managers against a scripted ads service that loads,
 * fails, pays and closes on command. Start boots the game, lets a script set up the service before
 * the first frame, then runs to Home. Each ad made is kept in the service's list with its format
 * and time, so tests judge reloads and retries by counting ads or comparing their times. What an
 * ad reports reaches the game when a frame is played, so most steps are followed by Frame or
 * Advance.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Services;
using static SlimeGarden.Game.Tests.Items.ShopFixture;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Services;

public class AdsTests
{
    /// <summary>A run whose ads service is scripted before its first frame, settled on "Home".</summary>
    private static HeadlessHost Start(Action<ScriptedAds>? script = null, MemorySaveStore? store = null)
    {
        var host = GameHarness.Boot(store ?? GameHarness.ReturningPlayer());
        // Must come before any frame: the managers ask for their first ads during the start, and a
        // later change would miss those.
        script?.Invoke(host.Ads);
        host.RunUntil(() => host.Loop.ScreenName == SlimeGardenGame.HomeScreen, 60);
        host.Advance(3);
        return host;
    }

    private static int Made(HeadlessHost host, AdFormat format) => host.Ads.Of(format).Count();

    private static IEnumerable<string> Log(HeadlessHost host, string start) =>
        host.Log.Lines.Where(l => l.StartsWith("info: " + start, StringComparison.Ordinal));

    [Fact]
    public void The_banner_manager_starts_the_service_once_and_all_three_managers_outlive_the_start_screen()
    {
        var host = Start();

        Assert.Equal(1, host.Ads.Initializations);
        // The list is in order of creation, so this also fixes the order in which the managers
        // ask.
        Assert.Equal([AdFormat.Banner, AdFormat.Rewarded, AdFormat.Interstitial], host.Ads.Created.Select(a => a.Format));
        Assert.Equal([ServiceSettings.BannerAdUnit, ServiceSettings.RewardedAdUnit, ServiceSettings.InterstitialAdUnit], host.Ads.Created.Select(a => a.UnitId));
        // Hanging from the persistent root is what lets the managers survive the change from the
        // start screen to Home.
        foreach (var manager in new AdsManager[] { AdsBannar.Instance!, AdsInterstitial.Instance!, AdsReword.Instance! })
            Assert.Same(host.Loop.PersistentRoot, manager.Node.Parent);
        Assert.True(host.Ads.Latest(AdFormat.Banner)!.IsVisible);
        var size = host.Log.Lines.ToList().IndexOf("info: Ad Height: 168, width: 1080");
        // The size must be logged directly after the loaded event. If the size line were missing,
        // IndexOf would give -1 and the lookup would throw.
        Assert.Equal("info: HandleAdLoaded event received", host.Log.Lines[size - 1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_reaches_the_game_on_the_next_frame_and_closing_early_grants_nothing(bool earn)
    {
        var host = Start();
        Open(host);
        var rewarded = Made(host, AdFormat.Rewarded);

        TapDaily(host);
        Assert.Equal(AdFormat.Rewarded, host.Ads.Showing!.Format);
        Assert.Equal(AdsReword.DailyGiftReward, AdsReword.type);
        if (earn)
        {
            host.Ads.Earn();
            // The reward has been reported but no frame played, so nothing is paid yet. The next
            // frame pays it while the ad is still up, without waiting for the close.
            Assert.Equal(1, HaveItem.HaveSummon);
            host.Frame();
            Assert.Equal(2, HaveItem.HaveSummon);
            Assert.NotNull(host.Ads.Showing);
            Assert.Single(Log(host, "HandleRewardedAdRewarded event received for 1 reward"));
        }
        host.Ads.Close();
        host.Advance(1);

        Assert.Equal(earn ? 2 : 1, HaveItem.HaveSummon);
        Assert.Equal(earn, !Shop.DailyMask!.IsHidden);
        // Closing always brings one new ad; an earned reward brings another, so the count grows by
        // two.
        Assert.Equal(rewarded + (earn ? 2 : 1), Made(host, AdFormat.Rewarded));
        Assert.True(AdsReword.rewardedAd!.IsLoaded);
    }

    [Theory]
    [InlineData(AdsReword.DailyGiftReward)]
    [InlineData(AdsReword.BonusSummonReward)]
    public void Ad_buttons_do_nothing_before_a_rewarded_ad_has_loaded(int reward)
    {
        var store = GameHarness.ReturningPlayer();
        store.SaveBool("BonusFlag", true);
        // Far longer than the test plays, so no ad finishes loading.
        var host = Start(ads => ads.LoadDelay = 1000, store);
        if (reward == AdsReword.DailyGiftReward)
        {
            Open(host);
            TapDaily(host);
        }
        else
        {
            host.Tap(GameManager.instance!.BonusSummonButton!);
            host.Tap(GameManager.instance.CanUsePanel!.Find("Watch")!);
        }
        // With no ad showing there is nothing to earn, so the gift and the bonus flag must stay as
        // they were.
        host.Ads.Earn();
        host.Advance(1);

        Assert.Null(host.Ads.Showing);
        Assert.Equal(1, HaveItem.HaveSummon);
        Assert.True(GameManager.BonusFlag);
        Assert.Empty(Log(host, "HandleRewardedAdOpening"));
    }

    [Fact]
    public void A_failed_interstitial_is_asked_for_again_after_a_pause_that_doubles_up_to_a_minute_and_starts_over_after_a_success()
    {
        var host = Start(ads => ads.FailLoads = true);
        // The eight expected pauses add up to 183 seconds, so 250 leaves room for all of them.
        host.Advance(250);

        var times = host.Ads.Of(AdFormat.Interstitial).Select(a => a.CreatedAt).ToList();
        var gaps = times.Zip(times.Skip(1), (a, b) => b - a).ToList();
        float[] expected = [1, 2, 4, 8, 16, 32, 60, 60];
        Assert.True(gaps.Count >= expected.Length, $"only {gaps.Count} retries");
        // A retry may come a little late, as it waits for a frame, but never early.
        for (var i = 0; i < expected.Length; i++) Assert.InRange(gaps[i], expected[i], expected[i] + 0.1);

        host.Ads.FailLoads = false;
        // As long as the longest pause, so a retry falls within it and succeeds.
        host.Advance(60);
        Assert.True(AdsInterstitial.interstitial!.IsLoaded);
        host.Ads.FailLoads = true;
        host.Pause();
        // Resuming asks for a new ad, which fails. Its retry after 1 second, not 60, proves that
        // the success reset the pause. The wait of 1.2 seconds ends before a second retry, due 2
        // seconds later.
        host.Resume();
        var asked = host.Ads.Now;
        host.Advance(1.2);
        Assert.InRange(host.Ads.Latest(AdFormat.Interstitial)!.CreatedAt - asked, 1, 1.1);
    }

    [Fact]
    public void A_failed_rewarded_ad_is_logged_and_asked_for_again_only_when_the_game_resumes()
    {
        var host = Start(ads => ads.FailLoads = true);
        // Unlike the interstitial, the rewarded ad is not retried by a timer: two minutes pass and
        // still only one was made.
        host.Advance(120);
        Assert.Equal(1, Made(host, AdFormat.Rewarded));
        Assert.Single(Log(host, "HandleRewardedAdFailedToLoad event received with message: " + ScriptedAds.FailureText));

        host.Ads.FailLoads = false;
        host.Pause();
        host.Resume();
        host.Advance(0.2);

        Assert.Equal(2, Made(host, AdFormat.Rewarded));
        Assert.True(AdsReword.rewardedAd!.IsLoaded);
    }

    [Fact]
    public void Every_fifth_window_close_shows_the_interstitial_whose_close_event_comes_before_it_is_replaced()
    {
        var host = Start();
        var windows = WindowManager.instance!;
        // Kept now, because the static field points to another ad once this one is replaced.
        var shown = AdsInterstitial.interstitial as ScriptedAd;
        (bool Destroyed, int Made)? atClose = null;
        // Notes the state at the moment of the event. It stays null if the event never comes,
        // which fails the comparison below.
        AdsInterstitial.Instance!.OnClosedAd += () => atClose = (shown!.IsDestroyed, Made(host, AdFormat.Interstitial));

        for (var i = 0; i < 5; i++)
        {
            // Checked before each close, so an ad that came earlier than the fifth would be
            // caught.
            Assert.Null(host.Ads.Showing);
            windows.OpenSlime();
            windows.CloseWindow();
        }
        Assert.Same(shown, host.Ads.Showing);
        host.Ads.Close();
        host.Frame();

        // When the event came, the old ad still existed and no second one had been made; both
        // happen only afterwards.
        Assert.Equal((false, 1), atClose);
        Assert.True(shown!.IsDestroyed);
        Assert.Equal(2, Made(host, AdFormat.Interstitial));
    }
}
