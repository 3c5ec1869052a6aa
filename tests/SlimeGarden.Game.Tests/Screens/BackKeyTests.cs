/*
 * Checks that the Back key closes one layer per press, topmost first, and does nothing when no
 * layer is open or an area change is running. The tests stack up layers on the home screen, press
 * Back and look at which layer has gone. For the main window they read the panel's LocalX, which
 * is 0 when shown and 3000 when closed.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Services.Local;
using static SlimeGarden.Game.Tests.Screens.HomeFixture;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Screens;

public class BackKeyTests
{
    [Fact]
    public void Back_closes_the_topmost_of_tutorial_item_window_and_main_window_and_never_leaves_home()
    {
        var host = Revealed();
        var items = HaveItem.instance!;
        // This one tap brings up both the item window and tutorial 6 above it, giving two layers
        // to close.
        host.Tap(Find(host, "Hud", "Item1"));
        Assert.Equal(6, TutrialManager.instance!.TutralNum);
        Assert.True(TutrialManager.instance.IsOpen);

        host.Press(GameKey.Back);
        Assert.False(TutrialManager.instance.IsOpen);
        Assert.Equal(WindowSlots.Shown, items.ItemUseWindow!.LocalPosition);
        host.Press(GameKey.Back);
        Assert.Equal(WindowSlots.Parked, items.ItemUseWindow.LocalPosition);

        Open(host, WindowManager.ShopWindow);
        host.Press(GameKey.Back);
        // The panel slides, so its position is read after the slide has had time to end.
        host.Advance(0.2);
        Assert.Equal(3000, Panel(host).LocalX);
        host.Audio.Clear();
        host.Press(GameKey.Back);
        host.Advance(0.2);
        // With nothing open, the press must neither make a sound nor change the screen.
        Assert.Empty(host.Audio.OneShots);
        Assert.Equal("Home", host.Loop.ScreenName);
    }

    [Fact]
    public void Back_closes_the_rating_prompt_and_only_it()
    {
        var flow = new LocalReviewFlow();
        // Built by hand instead of through Revealed, because the platform needs this review flow
        // in place of its default.
        var host = HeadlessHost.Start(
            h => new SlimeGardenGame(HeadlessPlatform.For(h, GameHarness.ReturningPlayer()) with { Review = flow }),
            new FakeClock(GameHarness.Epoch));
        // The flow needs the host's loop, which exists only once the host has started.
        flow.Attach(host.Loop);
        host.Advance(3);
        // Opens a window under the prompt, to show that the first Back leaves it open and the
        // second closes it.
        Open(host, WindowManager.CareWindow);
        GameManager.instance!.RequestReview();
        host.Advance(0.3);
        Assert.True(flow.IsOpen);

        host.Press(GameKey.Back);
        host.Advance(0.5);

        Assert.False(flow.IsOpen);
        Assert.True(flow.Prompt!.IsHidden);
        Assert.True(WindowManager.instance!.IsOpen);
        Assert.Equal(0, WindowManager.InterstitialCount);
        host.Press(GameKey.Back);
        host.Advance(0.3);
        Assert.False(WindowManager.instance.IsOpen);
    }

    [Fact]
    public void Back_does_nothing_while_an_area_change_covers_the_screen()
    {
        var store = GameHarness.ReturningPlayer();
        // Without an open area 1 the tap below would be refused and no change would run.
        store.SaveInt("OpenArea", 1);
        var host = Revealed(store);
        Open(host, WindowManager.AreaWindow);
        host.Tap(Find(host, "Window4", "Area1"));
        // At 0.3 s the screen is still being covered, as the switch comes at 0.5 s.
        host.Advance(0.3);

        host.Press(GameKey.Back);
        host.RunUntil(() => !StageSelect.isChangeNow, 2);

        Assert.Equal(0, Panel(host).LocalX);
    }
}
