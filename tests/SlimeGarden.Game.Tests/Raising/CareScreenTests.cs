/*
 * Tests the screen where the player raises a slime: its panels and costs, evolution, the dialog
 * that returns the slime to its first form, the book badge and the pop-ups. CareFixture starts the
 * game, hands out nutrients and works the buttons; the tests then advance the clock past each
 * animation and read the Osewa singleton and the static form and level in GameManager. A saved
 * state has to be written to the store before Started, because the screen is built from it during
 * the start.
 */
using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Raising;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Screens.Setup;
using static SlimeGarden.Game.Tests.Raising.CareFixture;

namespace SlimeGarden.Game.Tests.Raising;

public class CareScreenTests
{
    /// <summary>
    /// Gives the first visible panel, or -1 if none is. It would not notice a second one, so the
    /// caller that cares counts the visible panels as well.
    /// </summary>
    private static int ShownPanel() => Array.FindIndex(Care.NeedPanel, p => !p.IsHidden);

    /// <summary>
    /// Levels are stored from 0, so 2 reads Lv3, and 3 is the maximum. Form f evolves into 2f + 1
    /// or 2f + 2: form 3 leads to 7 or 8, but form 7 would lead to 15, past the last form, 14, so
    /// it gets the final panel.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Osewa.LevelPanel, "Lv1")]
    [InlineData(0, 1, Osewa.LevelPanel, "Lv2")]
    [InlineData(7, 2, Osewa.LevelPanel, "Lv3")]
    [InlineData(3, 3, Osewa.EvolutionPanel, "LvMAX")]
    [InlineData(7, 3, Osewa.FinalPanel, "LvMAX")]
    [InlineData(14, 3, Osewa.FinalPanel, "LvMAX")]
    public void A_saved_slime_shows_its_panel_name_and_level_from_the_start(int form, int level, int panel, string levelText)
    {
        var store = new MemorySaveStore();
        store.SaveInt("SlimeKind", form);
        store.SaveInt("SlimeLv", level);
        Started(store);

        Assert.Equal(panel, ShownPanel());
        Assert.Equal(1, Care.NeedPanel.Count(p => !p.IsHidden));
        Assert.Equal((DictionariManager.SlimeName[form], levelText), (Care.Name[0].Text, Care.Name[1].Text));
    }

    [Fact]
    public void An_evolution_choice_never_reached_shows_the_placeholder_with_its_costs_and_can_be_chosen()
    {
        var store = new MemorySaveStore();
        // Indexed by form: form 0 was reached four times, form 2 once and form 1 never, which adds
        // up to the count of 5 saved next. Choice 0 leads to form 1 and so shows the placeholder.
        store.SaveIntArray("SlimeGet", [4, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0]);
        store.SaveInt("SlimeGetCount", 5);
        store.SaveInt("SlimeLv", 3);
        var host = Started(store);

        Assert.Equal((SpriteNames.NotOpen, SpriteNames.SlimeForm(2, 0)), (Care.EvoImage[0].Sprite!.Name, Care.EvoImage[1].Sprite!.Name));
        Assert.Equal(("70", "70", "70"), EvolutionCosts(0));
        Assert.Equal(("85", "85", "100"), EvolutionCosts(1));

        // Exactly the price of choice 0, so having just enough must do.
        Give(70, 70, 70);
        OpenCareWindow(host);
        host.Tap(Button("Evolve0"));
        host.Advance(0.4);
        Assert.Equal((1, "Lv1"), (GameManager.SlimeKind, Care.Name[1].Text));
        Assert.Equal(Osewa.LevelPanel, ShownPanel());
    }

    [Fact]
    public void The_return_dialog_dims_the_whole_screen_with_the_dialog_where_it_was()
    {
        var host = Started(new MemorySaveStore());
        OpenCareWindow(host);
        host.Tap(Button("Return"));
        host.Advance(0.3);

        var dim = Care.ReturnBaseWindow!.Find("Dim")!;
        // The dim covers the full 1080 by 1920 canvas, centred on the origin. It is measured in
        // world space, so the position and scale of its parents count too.
        Assert.Equal(new CanvasRect(-540, -960, 540, 960), CanvasRect.Around(dim.WorldMatrix, dim.Size));
        // Transforming the zero vector gives the dialog's own origin on the canvas, which must
        // stay at (0, 40).
        Assert.Equal(new Vector2(0, 40), Vector2.Transform(Vector2.Zero, Care.ReturnWindow!.WorldMatrix));
    }

    [Theory]
    [InlineData("WindowClose")]
    [InlineData("Help")]
    [InlineData("Menu1")]
    public void While_the_return_dialog_is_up_the_window_frame_and_the_menu_row_lie_under_its_dim(string control)
    {
        var host = Started(new MemorySaveStore());
        OpenCareWindow(host);
        host.Tap(Button("Return"));
        host.Advance(0.3);
        host.Audio.Clear();

        // The search starts at the panel's parent so that it takes in the window frame and the
        // menu row too.
        var node = WindowManager.instance!.Panel.Parent!.Find(control)!;
        var seen = CanvasRect.Around(node.WorldMatrix, node.Size);
        // Taps the point where the control is drawn, so that whatever lies on top there receives
        // the tap.
        host.TapAt((seen.Left + seen.Right) / 2, (seen.Bottom + seen.Top) / 2);
        host.Advance(0.5);

        // Rules out what the three controls would do: close the window, open the help or switch to
        // another window. The silence shows that no button answered at all.
        Assert.Equal((true, WindowManager.CareWindow), (WindowManager.instance.IsOpen, WindowManager.nowOpenID));
        Assert.False(TutrialManager.instance!.IsOpen);
        Assert.Equal(Vector3.One, Care.ReturnBaseWindow!.LocalScale);
        Assert.Empty(host.Audio.OneShots);
    }

    [Fact]
    public void The_care_screen_shows_the_current_form_and_the_evolution_pop_up_stays_two_seconds_over_it()
    {
        var host = Started();
        Assert.Equal(SpriteNames.SlimeForm(0, 0), Care.SlimeImage!.Sprite!.Name);

        EggAtMax(host);
        Care.PushEvo(1);
        // The pop-up appears some time after the press, so the wait ends on its first frame and
        // its lifetime is measured from there.
        host.RunUntil(() => Popups("EvoAnimation") == 1, 1);
        Assert.Equal(2, GameManager.SlimeKind);
        Assert.Equal(SpriteNames.SlimeForm(2, 0), Care.SlimeImage.Sprite!.Name);

        var popup = Care.Node.Children.Single(c => c.Name == "EvoAnimation");
        // The lifetime is pinned between 2.1 and 2.2 s after the pop-up is first seen.
        host.Advance(2.1);
        Assert.False(popup.IsDestroyed);
        host.Advance(0.1);
        Assert.True(popup.IsDestroyed);

        // Going back to form 0 shows that the picture follows the form in both directions.
        Put(0, 0);
        Assert.Equal(SpriteNames.SlimeForm(0, 0), Care.SlimeImage.Sprite!.Name);
    }

    [Fact]
    public void The_return_takes_two_oks_closes_the_window_and_opens_next_time_at_the_first_page()
    {
        var store = new MemorySaveStore();
        store.SaveInt("SlimeKind", 5);
        store.SaveInt("SlimeLv", 2);
        var host = Started(store);
        var window = Care.ReturnBaseWindow!;
        OpenCareWindow(host);
        Assert.True(window.IsHidden);

        host.Tap(Button("Return"));
        host.Advance(0.3);
        Assert.Equal(Vector3.One, window.LocalScale);
        // The two texts are the dialog's pages; exactly one of them is visible at a time.
        Assert.Equal((false, true), (Care.ReturnWindowText[0].IsHidden, Care.ReturnWindowText[1].IsHidden));

        host.Tap(Button("OK"));
        // Waits for the page change to finish, so that the next OK counts as the second one. The
        // first must leave the form as it is.
        host.Advance(0.5);
        Assert.Equal((true, false), (Care.ReturnWindowText[0].IsHidden, Care.ReturnWindowText[1].IsHidden));
        Assert.Equal(5, GameManager.SlimeKind);

        host.Tap(Button("OK"));
        host.Advance(0.3);
        // Only the second OK resets the slime, to form 0 and level 0, which reads as Lv1.
        Assert.Equal((0, 0, "Lv1"), (GameManager.SlimeKind, GameManager.SlimeLv, Care.Name[1].Text));
        Assert.Equal(DictionariManager.SlimeName[0], Care.Name[0].Text);
        Assert.True(window.IsHidden);

        // Cancelled at the second page, it still opens at the first.
        Care.OpenReturnWindow();
        Care.PushFirstOK();
        host.Advance(0.5);
        Care.CloseReturnWindow();
        host.Advance(0.3);
        Assert.True(window.IsHidden);
        Care.OpenReturnWindow();
        host.Advance(0.3);
        Assert.Equal((0, false, true), (Care.NowReturnWindow, Care.ReturnWindowText[0].IsHidden, Care.ReturnWindowText[1].IsHidden));
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void A_second_ok_within_the_page_change_replays_it_and_ends_at_the_second_page()
    {
        var host = Started();
        Care.OpenReturnWindow();
        host.Advance(0.3);
        Care.PushFirstOK();
        // 0.1 s is still within the page change, so the second press meets an animation that is
        // under way.
        host.Advance(0.1);
        Care.PushFirstOK();
        host.Advance(0.6);

        // The page must stop at 1, not run on to 2, and the dialog must be back at full size after
        // the replay.
        Assert.Equal((1, Vector3.One), (Care.NowReturnWindow, Care.ReturnWindow!.LocalScale));
        Assert.Equal(0, GameManager.SlimeKind);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_book_badge_shows_from_the_start_while_the_book_has_something_new(bool saved)
    {
        var store = new MemorySaveStore();
        store.SaveBool("isPush", saved);
        Started(store);

        // The badge hangs on the menu button of the book, so it can be seen without opening a
        // window.
        Assert.Equal("Menu3", Care.Push!.Parent!.Name);
        Assert.Equal(!saved, Care.Push.IsHidden);
    }

    [Fact]
    public void Every_pop_up_is_a_new_copy_that_rises_from_minus_300_and_removes_itself_after_1_2_seconds()
    {
        var host = Started();
        // A new game has no nutrients, so both presses are refused. One frame apart, they must
        // give two separate copies and not restart the first.
        Care.PushLvUP();
        host.Frame();
        Care.PushLvUP();
        host.Frame();
        Assert.Equal(2, Popups("CantAnimation"));

        Give(10, 10, 10);
        Care.PushLvUP();
        // Waits for the frame in which the pop-up appears, so that its start position can be read
        // before it rises.
        host.RunUntil(() => Popups("LvAnimation") == 1, 1);
        var popup = Care.Node.Children.Single(c => c.Name == "LvAnimation");
        Assert.Equal(new Vector3(0, -300, 0), popup.LocalPosition);
        host.Advance(1.1);
        // It has risen 200 units, from -300 to -100, and rests there until it is removed.
        Assert.Equal(-100, popup.LocalY, 3);
        // The refusal pop-ups are older than this one, so they are already gone.
        Assert.Equal(0, Popups("CantAnimation"));
        Assert.False(popup.IsDestroyed);
        host.Advance(0.1);
        Assert.True(popup.IsDestroyed);
        // Being destroyed also takes it out of its parent, so old copies do not pile up on the
        // care screen.
        Assert.Null(popup.Parent);
    }
}
