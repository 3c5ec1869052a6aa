using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Services;
using SlimeGarden.Game.Services.Local;
using static SlimeGarden.Game.Tests.Items.ShopFixture;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Services;

public class LocalAdsTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void The_rewarded_presentation_pays_only_when_watched_to_the_end_of_its_countdown(bool toTheEnd, bool leftByBackKey)
    {
        var run = LocalAdsRun.Start(new LocalAdsService(loadDelay: 1));
        var host = run.Host;
        var page = run.Page("Rewarded");
        var countdown = page.Find("Countdown")!.Require<Label>();
        var earnedOn = -1;
        // Notes which thread the service raises its event on; below, it must differ from the one
        // that runs the frames.
        AdsReword.rewardedAd!.EarnedReward += _ => earnedOn = Environment.CurrentManagedThreadId;
        Open(host);

        TapDaily(host);
        Assert.False(page.IsHidden);
        Assert.Equal("あと 5 びょう", countdown.Text);
        run.Play(2);
        Assert.Equal("あと 3 びょう", countdown.Text);
        // Left with 3 seconds to go, either by the back key or by the page's own button.
        if (!toTheEnd && leftByBackKey) host.Press(GameKey.Back);
        else if (!toTheEnd) host.Tap(page.Find("Close")!);
        Assert.True(WindowManager.instance!.IsOpen, "the back key closes the ad page, not the shop beneath it");
        run.Play(2.9);
        // At 4.9 of 5 seconds nobody has been paid. The next 0.3 seconds pass the end, and only
        // the player who stayed gets the summon.
        Assert.Equal(1, HaveItem.HaveSummon);
        run.Play(0.3);

        Assert.Equal(toTheEnd ? 2 : 1, HaveItem.HaveSummon);
        Assert.Equal(toTheEnd, !Shop.DailyMask!.IsHidden);
        // After the payment the page stays up for a moment to show its message; one left early is
        // already gone.
        Assert.Equal(toTheEnd, !page.IsHidden);
        if (toTheEnd)
        {
            Assert.Equal("ごほうびゲット！", countdown.Text);
            Assert.NotEqual(Environment.CurrentManagedThreadId, earnedOn);
        }
        // The watched page closes by itself, with no tap, and the next ad has had its one second
        // to load.
        run.Play(2.2);
        Assert.True(page.IsHidden);
        Assert.True(AdsReword.rewardedAd.IsLoaded);
    }

    [Fact]
    public void The_banner_is_a_soft_strip_below_the_menu_and_the_interstitial_covers_the_canvas_until_closed()
    {
        var run = LocalAdsRun.Start(new LocalAdsService(loadDelay: 0.5f));
        var banner = run.Page("Banner");
        var interstitial = run.Page("Interstitial");
        var closed = 0;
        AdsInterstitial.Instance!.OnClosedAd += () => closed++;

        Assert.False(banner.IsHidden);
        Assert.Equal("広告スペース", banner.Find("Text")!.Require<Label>().Text);
        // The canvas runs from -960 to 960 with y upwards, so the banner keeps to the lowest 80
        // units.
        Assert.True(CanvasRect.Around(banner.WorldMatrix, banner.Size).Top <= -880);
        var windows = WindowManager.instance!;
        // The fifth close brings up the interstitial.
        for (var i = 0; i < 5; i++)
        {
            windows.OpenShop();
            windows.CloseWindow();
        }
        Assert.False(interstitial.IsHidden);
        Assert.Equal(new CanvasRect(-540, -960, 540, 960), CanvasRect.Around(interstitial.WorldMatrix, interstitial.Size));

        // The page takes no taps until it has faded in, so an earlier tap on Close would be lost.
        run.Play(FadeIn.Seconds + 0.1);
        run.Host.Tap(interstitial.Find("Close")!);
        run.Play(0.1);
        Assert.True(interstitial.IsHidden);
        Assert.Equal(1, closed);
        // Just over the load delay of 0.5 seconds, so the replacement is ready.
        run.Play(0.6);
        Assert.True(AdsInterstitial.interstitial!.IsLoaded);
    }

    [Fact]
    public void The_interstitial_takes_taps_only_once_faded_in_and_a_tap_begun_before_it_came_acts_on_the_button_beneath()
    {
        var run = LocalAdsRun.Start(new LocalAdsService(loadDelay: 0.5f));
        var host = run.Host;
        var interstitial = run.Page("Interstitial");
        var windows = WindowManager.instance!;
        for (var i = 0; i < 5; i++)
        {
            windows.OpenShop();
            run.Play(0.3);
            // The fifth shop is left open, so that the finger can go down before the close that
            // brings the ad.
            if (i < 4) windows.CloseWindow();
        }
        var menu = Vector2.Transform(Vector2.Zero, Find(host, "Menu1").WorldMatrix);

        // The finger is already down on the shop's menu button as the fifth window closes.
        host.Loop.Post(new PointerEvent(PointerKind.Down, menu));
        windows.CloseWindow();
        host.Frame();
        Assert.False(interstitial.IsHidden);
        // The finger lifts on the same spot with the ad already showing. The tap belongs to the
        // button it began on, so the shop opens beneath the page.
        host.Loop.Post(new PointerEvent(PointerKind.Up, menu));
        host.Frame();
        Assert.True(windows.IsOpen, "the tap meant for the menu button reached it");

        // Closed again, so that the same tap would visibly reopen the shop if it got through the
        // page.
        windows.CloseWindow();
        run.Play(FadeIn.Seconds + 0.1);
        host.TapAt(menu.X, menu.Y);
        run.Play(0.3);
        Assert.False(windows.IsOpen, "once in, the page swallows taps");
        host.Tap(interstitial.Find("Close")!);
        Assert.True(interstitial.IsHidden);
    }

    [Fact]
    public void Set_to_fail_it_shows_no_banner_and_the_gift_button_does_nothing()
    {
        var run = LocalAdsRun.Start(new LocalAdsService(loadDelay: 0.2f, failLoads: true));
        Open(run.Host);

        TapDaily(run.Host);
        // Gives a rewarded ad time to run its whole countdown, had one been shown; the single
        // summon shows that none paid.
        run.Play(6);

        Assert.True(run.Page("Banner").IsHidden);
        Assert.True(run.Page("Rewarded").IsHidden);
        Assert.Equal(1, HaveItem.HaveSummon);
        Assert.Contains("info: HandleRewardedAdFailedToLoad event received with message: " + LocalAdsService.FailureText, run.Host.Log.Lines);
    }
}
