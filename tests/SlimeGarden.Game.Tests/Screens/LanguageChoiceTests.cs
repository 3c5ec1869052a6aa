/*
 * Checks where the language of the game comes from and that changing it takes effect at once. A
 * language asked for the run goes before the saved one without replacing it, and a choice in the
 * options window is saved. The tests read the labels and button colours of the running screen,
 * found by node name, rather than trusting the language setting alone.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens;
using SlimeGarden.Testing;
using static SlimeGarden.Game.Tests.Screens.HomeFixture;

namespace SlimeGarden.Game.Tests.Screens;

public class LanguageChoiceTests
{
    private static string Text(HeadlessHost host, params string[] path) => Find(host, path).Require<Label>().Text;

    private static string Caption(HeadlessHost host, string button) => Text(host, button, "Text");

    /// <summary>
    /// The button of the language in use is drawn in plain white and the other in a different
    /// colour.
    /// </summary>
    private static Rgba Look(HeadlessHost host, string button) => Find(host, "Window2", button).Require<Image>().Color;

    private static HeadlessHost Run(MemorySaveStore store, Language? asked)
    {
        // Built by hand because the asked language is part of the platform, which the shared start
        // helper does not let a test set.
        var host = HeadlessHost.Start(h => new SlimeGardenGame(HeadlessPlatform.For(h, store) with { Language = asked }), new FakeClock(GameHarness.Epoch));
        host.Advance(3);
        return host;
    }

    [Fact]
    public void Choosing_english_in_options_switches_at_once_with_the_button_sound_marks_it_and_is_kept_across_a_restart()
    {
        var store = GameHarness.ReturningPlayer();
        var host = Revealed(store);
        Open(host, WindowManager.OptionWindow);
        Assert.Equal(Rgba.White, Look(host, "Japanese"));
        host.Audio.Clear();

        host.Tap(Find(host, "Window2", "English"));
        // Gives the labels a frame to take up the new texts before they are read.
        host.Frame();

        // Samples the menu, the window's title and its close button, so a part left in the old
        // language is noticed.
        Assert.Equal(("Shop", "Options", "Close"), (Caption(host, "Menu1"), Text(host, "Window2", "Title"), Caption(host, "WindowClose")));
        Assert.Equal(1, Sounds(host, Sfx.Open));
        // 1 is the number of Language.English; the default of -1 would mean that nothing was
        // saved.
        Assert.Equal(1, store.LoadInt(SaveKeys.Language, -1));
        Assert.Equal(Rgba.White, Look(host, "English"));
        Assert.NotEqual(Rgba.White, Look(host, "Japanese"));

        host.Restart();
        host.Advance(3);
        Assert.Equal((Language.English, "Shop"), (Texts.Language, Caption(host, "Menu1")));
    }

    [Theory]
    [InlineData(Language.Japanese, Language.English, "Shop")]
    [InlineData(Language.English, Language.Japanese, "ショップ")]
    public void The_language_asked_for_the_run_wins_and_the_save_keeps_its_own(Language saved, Language asked, string shop)
    {
        var store = GameHarness.ReturningPlayer();
        store.SaveInt(SaveKeys.Language, (int)saved);

        var host = Run(store, asked);

        Assert.Equal((asked, shop), (Texts.Language, Caption(host, "Menu1")));
        // The override holds for the run alone, so the next start without one falls back to the
        // player's own choice.
        Assert.Equal((int)saved, store.LoadInt(SaveKeys.Language, -1));
        Open(host, WindowManager.OptionWindow);
        // Works because the option buttons are named exactly like the enum members.
        Assert.Equal(Rgba.White, Look(host, asked.ToString()));
    }

    [Fact]
    public void The_start_up_screen_speaks_the_language_it_is_given_until_the_save_says_another()
    {
        // Boot is used instead of Start so that the start-up screen is still showing, with English
        // passed in before the save is read.
        var host = HeadlessHost.Boot(h => new SlimeGardenGame(HeadlessPlatform.For(h, GameHarness.ReturningPlayer()), TextId.StartNoticeFresh, Language.English), new FakeClock(GameHarness.Epoch));
        // Looks the label up anew on each call, so the same names give the later texts after time
        // has passed.
        string Shown(string name) => host.Loop.ScreenRoot.Find(name)!.Require<Label>().Text;

        Assert.Equal(("Loading…", "Your save was damaged,\nso you're starting fresh."), (Shown("LoadingText"), Shown("NoticeText")));
        host.Advance(5);
        // The save of the returning player is Japanese, and the texts already on the screen must
        // follow it, the notice included.
        Assert.Equal(("よみこみ中…", "セーブデータが壊れていたため、\n新しく始めます"), (Shown("LoadingText"), Shown("NoticeText")));
    }
}
