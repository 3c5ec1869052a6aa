/*
 * Checks how the home screen's windows open, swap and close, and what hangs on that: ad requests,
 * badges and the help button. The windows share one sliding panel, which rests at x 0 when open
 * and at 3000 when closed; a window not shown is likewise parked at 3000 inside it. Tests mostly
 * go through taps on the menu and the panel's controls, then advance 0.2 seconds to let a slide
 * end.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Raising;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Services;
using static SlimeGarden.Game.Tests.Screens.HomeFixture;

namespace SlimeGarden.Game.Tests.Screens;

public class WindowManagerTests
{
    [Fact]
    public void Switching_windows_while_the_panel_is_in_swaps_them_without_a_slide()
    {
        var host = Revealed();
        Open(host, WindowManager.ShopWindow);
        Assert.Equal(0, Panel(host).LocalX);
        // Drops the sounds of the first opening, so that the count below belongs to the swap
        // alone.
        host.Audio.Clear();

        host.Tap(Menu(host, WindowManager.CareWindow));
        // Looks at several frames in a row, because a slide out and back could look finished if
        // only the end were checked.
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(0, Panel(host).LocalX);
            host.Frame();
        }

        Assert.Equal(3000, Window(host, WindowManager.ShopWindow).LocalX);
        Assert.Equal(0, Window(host, WindowManager.CareWindow).LocalX);
        Assert.Equal(1, Sounds(host, 7));
    }

    [Fact]
    public void Every_fifth_close_asks_for_an_interstitial_and_a_tap_beside_the_window_does_not_count()
    {
        var host = Revealed();
        var ads = AdsInterstitial.Instance!;
        // Opens and closes a window once, by its button or by a tap beside it, and waits until the
        // panel is out, so that the next round starts from a closed panel.
        void CloseWith(string control)
        {
            Open(host, WindowManager.CareWindow);
            if (control == "button") host.Tap(Find(host, "WindowPanel", "WindowClose"));
            else host.TapAt(0, 900);
            host.Advance(0.2);
            Assert.Equal(3000, Panel(host).LocalX);
        }

        for (var i = 0; i < 4; i++) CloseWith("button");
        for (var i = 0; i < 3; i++) CloseWith("beside");
        // Seven closes so far, but only four by the button, so no ad yet. The next button close is
        // the fifth and asks for one.
        Assert.Equal(0, ads.ShowRequests);
        CloseWith("button");
        Assert.Equal(1, ads.ShowRequests);
        // The count starts over after a request: four more closes ask for nothing, the fifth asks
        // again.
        for (var i = 0; i < 4; i++) CloseWith("button");
        Assert.Equal(1, ads.ShowRequests);
        CloseWith("button");
        Assert.Equal(2, ads.ShowRequests);
    }

    [Theory]
    [InlineData(WindowManager.BookWindow, "isPush")]
    [InlineData(WindowManager.AreaWindow, "StageisPush")]
    public void Visiting_a_window_clears_its_badge_and_stores_that_once(int window, string key)
    {
        var store = new RecordingStore();
        store.SaveBool("isFirstPlay", true);
        store.SaveBool(key, true);
        var host = Revealed(store);
        // The badge must be up before the visit, which shows that the stored flag was loaded.
        if (window == WindowManager.AreaWindow) Assert.False(StageSelect.instance!.PushMark!.IsHidden);
        // Forgets the saves made while setting up and starting, so that only those of the two
        // visits are counted.
        store.Saves.Clear();

        Open(host, window);
        host.Tap(Find(host, "WindowPanel", "WindowClose"));
        host.Advance(0.2);
        // The second visit finds the flag already cleared and must not store it again.
        Open(host, window);

        Assert.Equal([key], store.Saves.Where(k => k == key));
        // The default is true, so a key that was never written would fail here as well.
        Assert.False(store.Inner.LoadBool(key, true));
        Assert.False(window == WindowManager.BookWindow ? Osewa.isPush : StageSelect.StageisPush);
        if (window == WindowManager.AreaWindow) Assert.True(StageSelect.instance!.PushMark!.IsHidden);
    }

    [Theory]
    [InlineData(WindowManager.CareWindow, 1)]
    [InlineData(WindowManager.AreaWindow, 4)]
    public void The_help_button_opens_the_page_set_of_the_window_shown(int window, int pageSet)
    {
        var host = Revealed();
        Open(host, window);

        host.Tap(Find(host, "WindowPanel", "Help"));

        var tutorial = TutrialManager.instance!;
        Assert.True(tutorial.IsOpen);
        Assert.Equal(pageSet, tutorial.TutralNum);
    }

    [Fact]
    public void The_options_window_hides_the_help_button_and_offers_the_welcome_instead()
    {
        var host = Revealed();
        Open(host, WindowManager.OptionWindow);
        // This window has no page set of its own to explain; Replay opens the welcome in its
        // place.
        Assert.True(Find(host, "WindowPanel", "Help").IsHidden);

        host.Tap(Find(host, "Window2", "Replay"));

        Assert.Equal(TutrialManager.Opening, TutrialManager.instance!.TutralNum);
        Assert.True(TutrialManager.instance.IsOpen);
        // The tutorial lies over the windows, so it is closed before the next one is opened. Help
        // must then be back, not stay hidden.
        TutrialManager.instance.CloseWindow();
        Open(host, WindowManager.ShopWindow);
        Assert.False(Find(host, "WindowPanel", "Help").IsHidden);
    }
}
