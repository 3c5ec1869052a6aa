/*
 * Tests the note that greets a player after time away. Each run shares one store and one fake
 * clock between its hosts, so that time can pass on the clock while no frames are played. The note
 * then appears on return, tells the time away and the number of slimes, and hides itself again.
 * AwayText, which words the time, is also tested alone.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Screens;

public class WelcomeBackTests
{
    private static Node Note(HeadlessHost host) => host.Loop.ScreenRoot.Find("WelcomeBack")!;

    [Theory]
    [InlineData(true, 600, "おかえりなさい！\n10分のあいだに\nスライムが 10ひき きたよ")]
    [InlineData(false, 600, "おかえりなさい！\n10分のあいだに\nスライムが 10ひき きたよ")]
    [InlineData(true, 50, null)]
    [InlineData(false, 119, null)]
    public void After_a_catch_up_a_note_tells_how_long_the_player_was_away_and_how_many_slimes_came(bool restart, int away, string? text)
    {
        var store = new MemorySaveStore();
        var clock = new FakeClock(GameHarness.Epoch);
        var host = GameHarness.Start(store, clock);
        host.Advance(3);
        if (restart)
        {
            // The clock moves only after Quit and before the new start, so the time counts as
            // absence and not as play.
            host.Quit();
            clock.Advance(TimeSpan.FromSeconds(away));
            host = GameHarness.Start(store, clock);
        }
        else
        {
            // The same absence without a restart: the host lives on and gets the time in one jump
            // at Resume.
            host.Pause();
            clock.Advance(TimeSpan.FromSeconds(away));
            host.Resume();
        }
        host.Advance(1);

        // A null text stands for an absence too short for a note.
        Assert.Equal(text is null, Note(host).IsHidden);
        if (text is null) return;
        Assert.Equal(text, Note(host).Find("Text")!.Require<Label>().Text);
        // About 5.5 seconds after the return the note has gone without a tap.
        host.Advance(4.5);
        Assert.True(Note(host).IsHidden);
    }

    /// <summary>
    /// Parts below the second unit are dropped, not rounded: 3599 seconds read as 59 minutes, and
    /// the 59 odd seconds after 26 hours vanish. A second unit of zero is left out, as in exactly
    /// one day.
    /// </summary>
    [Theory]
    [InlineData(60, "1分")]
    [InlineData(3599, "59分")]
    [InlineData(3600, "1時間")]
    [InlineData(8100, "2時間15分")]
    [InlineData(86400, "1日")]
    [InlineData(93600 + 59, "1日と2時間")]
    public void The_time_away_reads_in_the_two_largest_units(int seconds, string text) =>
        Assert.Equal(text, WelcomeBackNote.AwayText(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_switch_of_language_while_the_note_is_up_says_it_again_in_the_new_one()
    {
        var store = new MemorySaveStore();
        var clock = new FakeClock(GameHarness.Epoch);
        var first = GameHarness.Start(store, clock);
        first.Advance(3);
        first.Quit();
        clock.Advance(TimeSpan.FromHours(2));
        var host = GameHarness.Start(store, clock);
        host.Advance(1);

        Texts.Use(Language.English);
        host.Frame();

        // The number of slimes is left open; what matters is that the wording changed and the two
        // hours stayed.
        Assert.Matches(@"^Welcome back!\nYou were away for 2h\.\nSlime visitors: \d+$", Note(host).Find("Text")!.Require<Label>().Text);
    }
}
