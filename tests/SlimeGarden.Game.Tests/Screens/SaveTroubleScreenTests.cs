/*
 * Exercises the screen that takes the game's place when a save can't be opened. Show starts it
 * headless with two callbacks that only write a word to _choices, so a test reads from that list
 * which choice was made and how often. Text reads a label on the screen by its node name.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Localization;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Screens;

public class SaveTroubleScreenTests
{
    private const string Folder = "/home/someone-with-a-long-name/.local/share/SlimeGarden";

    /// <summary>
    /// Compared as a whole list, so a callback run twice fails as surely as the wrong one.
    /// </summary>
    private readonly List<string> _choices = [];

    private HeadlessHost Show(Language language = Language.Japanese) =>
        HeadlessHost.Start(_ => new SaveTroubleGame(TextId.TroubleDiskFull, Folder, () => _choices.Add("retry"), () => _choices.Add("quit"), language), new FakeClock(GameHarness.Epoch));

    private static string Text(HeadlessHost host, string name) => host.Loop.ScreenRoot.Find(name)!.Require<Label>().Text;

    [Theory]
    [InlineData("Retry", "retry")]
    [InlineData("Quit", "quit")]
    public void Each_button_makes_its_own_choice_once(string button, string choice)
    {
        var host = Show();

        host.Tap(host.Loop.ScreenRoot.Find(button)!);

        Assert.Equal([choice], _choices);
    }

    /// <summary>
    /// Nothing has focus at first: one step forward lands on Retry, one step back wraps to Quit.
    /// </summary>
    [Theory]
    [InlineData(GameKey.Next, "retry")]
    [InlineData(GameKey.Previous, "quit")]
    public void By_keyboard_tab_reaches_retry_first_and_shift_tab_quit_and_enter_chooses(GameKey move, string choice)
    {
        var host = Show();

        host.Press(move);
        host.Press(GameKey.Press);

        Assert.Equal([choice], _choices);
        Assert.NotNull(host.Loop.Focus.Ring);
    }

    [Fact]
    public void It_says_what_is_wrong_and_where_and_back_or_a_tap_beside_the_buttons_chooses_nothing()
    {
        var host = Show();

        Assert.Equal("ディスクの空きがありません", Text(host, "Problem"));
        // A long path is broken into lines to stay inside the panel, nothing of it left out.
        Assert.Contains('\n', Text(host, "Folder"));
        // Taking the line breaks out again must give the exact path, which shows that wrapping
        // adds and drops nothing else.
        Assert.Equal(Folder, Text(host, "Folder").Replace("\n", "", StringComparison.Ordinal));
        // Neither Back nor a tap outside the buttons may count as quitting; the player has to
        // choose.
        host.Press(GameKey.Back);
        host.TapAt(0, 0);
        host.TapAt(0, 900);
        host.Advance(1);
        Assert.Empty(_choices);
        Assert.Equal(SaveTroubleGame.TroubleScreen, host.Loop.ScreenName);
    }

    [Fact]
    public void It_speaks_the_language_it_is_given()
    {
        var host = Show(Language.English);

        Assert.Equal(("Can't open your save", "The disk is full", "Folder"), (Text(host, "Heading"), Text(host, "Problem"), Text(host, "FolderCaption")));
    }
}
