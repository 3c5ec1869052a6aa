/*
 * Covers the tutorial window: its paging, its two controls, a change of language and its place
 * above other windows. Tests reach it through the static TutrialManager.instance, which a host
 * must have set up first, and either tap its nodes or call its methods directly. Controls sums up
 * which of the two buttons shows, so one comparison checks both.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Tests.Screens.Layout;
using static SlimeGarden.Game.Tests.Screens.HomeFixture;

namespace SlimeGarden.Game.Tests.Screens;

public class TutorialTests
{
    private static TutrialManager Tutorial => TutrialManager.instance!;

    /// <summary>"C" when only the close control shows, "N" when only the next one does.</summary>
    private static string Controls => (Tutorial.Button[0].IsHidden, Tutorial.Button[1].IsHidden) switch
    {
        (false, true) => "C",
        (true, false) => "N",
        _ => "both or neither",
    };

    [Fact]
    public void The_welcome_of_a_first_play_pages_through_nine_pages_and_is_not_shown_again_once_closed()
    {
        // An empty store makes this a first play, so the welcome opens without being asked for.
        var store = new MemorySaveStore();
        var host = GameHarness.Start(store);
        var opened = host.Clock.UtcNow;
        host.Advance(3);

        Assert.True(Tutorial.IsOpen);
        Assert.Equal(Tutorial.OpeningMessage[0], Tutorial.TutrialText!.Text);
        Assert.Equal("N", Controls);
        // The stored SummonStop must lie within half a second of the clock's time at the start.
        Assert.InRange((store.LoadDateTime("SummonStop", default) - opened).TotalSeconds, 0, 0.5);
        // Eight presses lead from the first page to the ninth, where Close takes the place of
        // Next. Each plays sound 7 once.
        for (var i = 0; i < 8; i++) host.Tap(Find(host, "TutrialWindow", "Next"));
        Assert.Equal("では…\n<color=#00ff00>ゆっくり遊んでいってね！！</color>", Tutorial.TutrialText.Text);
        Assert.Equal("C", Controls);
        Assert.Equal(8, Sounds(host, 7));

        host.Tap(Find(host, "TutrialWindow", "Close"));
        Assert.False(Tutorial.IsOpen);
        // Closing stores the flag as true; the restart below reads it and keeps the welcome shut.
        Assert.True(store.LoadBool("isFirstPlay", false));
        host.Restart();
        host.Advance(3);
        Assert.False(Tutorial.IsOpen);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(5, 2)]
    [InlineData(7, 2)]
    public void A_set_offers_the_close_control_after_one_press_fewer_than_its_pages(int set, int presses)
    {
        var host = Revealed();
        Tutorial.OpenTutrial(set);
        host.Frame();

        for (var i = 0; i < presses; i++)
        {
            Assert.Equal("N", Controls);
            host.Tap(Find(host, "TutrialWindow", "Next"));
        }

        Assert.Equal("C", Controls);
        // Called directly because Next is hidden by now. A press too many must leave Close
        // showing, with the count at the number of pages: 4 for set 1, after 3 presses.
        Tutorial.NextButton();
        Assert.Equal("C", Controls);
        Assert.Equal(presses + 1, Tutorial.NowMessageCount);
    }

    [Fact]
    public void The_page_shown_at_a_language_switch_comes_again_in_the_new_language()
    {
        var host = Revealed();
        Tutorial.OpenTutrial(TutrialManager.FirstItemSet);
        host.Frame();
        host.Tap(Find(host, "TutrialWindow", "Next"));
        host.Tap(Find(host, "TutrialWindow", "Next"));
        // One call past the last page, so that the language switch is tested with the count at its
        // end. The third page, index 2, must come again, not one beyond it.
        Tutorial.NextButton();

        LayoutTests.Speak(host, Language.English);
        Assert.Equal(EnglishTexts.Lists[TextListId.TutorialSummonPages][2], Tutorial.TutrialText!.Text);
        Assert.Equal("C", Controls);

        // With the window closed there is no page to redo, but the next set opened must use the
        // language switched to meanwhile.
        Tutorial.CloseWindow();
        LayoutTests.Speak(host, Language.Japanese);
        Tutorial.OpenTutrial(TutrialManager.Opening);
        Assert.Equal("ようこそ\nスライムがいっぱいの世界へ！", Tutorial.TutrialText.Text);
    }

    [Fact]
    public void The_tutorial_lies_over_an_open_window_and_leaves_it_open_when_closed()
    {
        var host = Revealed();
        Open(host, WindowManager.CareWindow);
        host.Tap(Find(host, "WindowPanel", "Help"));

        // The window's close button lies under the tutorial, so this tap must close neither of
        // them.
        host.Tap(Find(host, "WindowPanel", "WindowClose"));
        Assert.True(Tutorial.IsOpen);
        Tutorial.CloseWindow();
        // Time enough for the panel to slide away, had the tap closed it; a closed panel rests at
        // 3000, an open one at 0.
        host.Advance(0.2);

        Assert.Equal(0, Panel(host).LocalX);
        Assert.True(GameManager.isFirstPlay);
    }
}
