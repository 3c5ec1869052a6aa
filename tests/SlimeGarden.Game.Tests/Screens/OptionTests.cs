/*
 * Plays the options window as a user does, with pointer events, taps and the back key, and checks
 * what comes out of it: volumes in the save and the players, addresses handed to the system,
 * service calls, and the panel shown when a link does not open. The host records opened addresses,
 * the clipboard, service calls and log lines, so nothing leaves the test. Option.MailTo is also
 * tested alone, against the same address the contact button must open.
 */
using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Services;
using SlimeGarden.Game.Services.Local;
using static SlimeGarden.Game.Tests.Screens.HomeFixture;

namespace SlimeGarden.Game.Tests.Screens;

public class OptionTests
{
    /// <summary>
    /// Looked up anew on each use, so after a restart it gives the Option of the new screen and not
    /// the one from before.
    /// </summary>
    private static Option Options => WindowManager.instance!.Window[WindowManager.OptionWindow].Find("Content")!.Require<Option>();

    [Fact]
    public void A_new_player_hears_the_stored_volumes_and_a_music_slider_dragged_to_zero_stays_silent()
    {
        var store = GameHarness.ReturningPlayer();
        var host = Revealed(store);
        Assert.Equal(0.2f, Options.BGMslider!.Value);
        Assert.Equal(0.5f, Options.SEslider!.Value);
        Assert.Equal(0.5f, SEManager.instance!.audio.Volume);
        Assert.Equal(0.2f, AudioManager.Instance!.audio.Volume);
        Open(host, WindowManager.OptionWindow);

        var slider = Find(host, "Window2", "Music");
        // The slider's origin is its centre, so this point lies a full width to the left, half a
        // width past the edge. On a slider 400 wide that is -400 where the edge is at -200, and
        // the value has to stop at 0.
        var left = Vector2.Transform(new Vector2(-slider.Size.X, 0), slider.WorldMatrix);
        host.Loop.Post(new PointerEvent(PointerKind.Down, Vector2.Transform(Vector2.Zero, slider.WorldMatrix)));
        host.Frame();
        // Pressing the centre already saves 0.5, before any move. The default of -1 makes a
        // missing key fail here instead of passing for a volume.
        Assert.Equal(0.5f, store.LoadFloat("AudioVolume", -1), 0.01f);
        host.Loop.Post(new PointerEvent(PointerKind.Move, left));
        host.Frame();

        Assert.Equal(0f, AudioManager.AudioVolume);
        Assert.Equal(0f, AudioManager.Instance.audio.Volume);
        Assert.Equal(0f, store.LoadFloat("AudioVolume", -1));
        // Starting again on the same store shows that a saved zero counts as a value; if it were
        // taken for nothing saved, the music would be back at 0.2.
        host.Restart();
        host.Advance(3);
        Assert.Equal(0f, Options.BGMslider!.Value);
        Assert.Equal(0f, AudioManager.Instance!.audio.Volume);
    }

    [Theory]
    [InlineData("Store", "open https://store.example.com/store/apps/details?id=com.example.slimegarden")]
    [InlineData("Brambleway", "open https://store.example.com/store/apps/details?id=com.example.brambleway")]
    [InlineData("Quillmoor", "open https://store.example.com/store/apps/details?id=com.example.quillmoor")]
    [InlineData("Privacy", "open https://www.example.com/privacy-policy/")]
    [InlineData("Contact", "open " + ContactMail)]
    [InlineData("Achievements", "show-achievements")]
    [InlineData("Ranking", "show-leaderboard")]
    public void Each_button_of_the_options_window_reaches_its_page_or_screen(string button, string expected)
    {
        var host = Revealed();
        Open(host, WindowManager.OptionWindow);

        host.Tap(Find(host, "Window2", button));

        // Opened addresses and "show-" calls are joined in one list, so the comparison also fails
        // when a button does two things or the wrong kind of thing. Other service calls made while
        // playing are left out.
        var outside = host.Urls.Opened.Select(a => "open " + a)
            .Concat(host.Services.Calls.Where(c => c.Operation.StartsWith("show-", StringComparison.Ordinal)).Select(c => c.Operation));
        Assert.Equal([expected], outside);
    }

    [Theory]
    [InlineData("Store", "https://store.example.com/store/apps/details?id=com.example.slimegarden", false)]
    [InlineData("Contact", "support@example.com", true)]
    public void A_link_the_system_cannot_open_shows_its_address_to_copy_and_every_link_leaves_a_log_line(string button, string shown, bool closedByBackKey)
    {
        var host = Revealed();
        Open(host, WindowManager.OptionWindow);
        host.Tap(Find(host, "Window2", button));
        var links = host.Find<LocalLinkPanel>();
        // The first tap succeeds and must leave the panel closed; only then are links made to
        // fail, so the second tap alone accounts for the panel opening.
        Assert.False(links.IsOpen);
        Assert.Contains(host.Log.Lines, l => l.StartsWith("info: link opened: ", StringComparison.Ordinal));

        host.Urls.Succeeds = false;
        host.Tap(Find(host, "Window2", button));
        Assert.True(links.IsOpen);
        Assert.Contains(host.Log.Lines, l => l.StartsWith("info: link: nothing opened ", StringComparison.Ordinal));
        var panel = host.Loop.ScreenRoot.Find("LinkPanel")!;
        // The label may break a long address over lines, so line breaks are taken out before
        // comparing. The clipboard below must hold the address without them. For the contact
        // button it is the bare mail address, without scheme, subject or body.
        Assert.Equal(shown, panel.Find("Address")!.Require<Label>().Text.Replace("\n", "", StringComparison.Ordinal));

        host.Tap(panel.Find("Copy")!);
        Assert.Equal(shown, host.Urls.Clipboard);
        Assert.Equal("コピーしたよ！", panel.Find("Copy")!.Find("Text")!.Require<Label>().Text);
        // Either way of closing must take away only the panel; a back key that also reached the
        // options window would fail the last assertion.
        if (closedByBackKey) host.Press(GameKey.Back);
        else host.Tap(panel.Find("Close")!);
        Assert.False(links.IsOpen);
        Assert.True(WindowManager.instance!.IsOpen, "the options stay open beneath");
    }

    /// <summary>
    /// Serves twice: as what the contact button opens and as what MailTo must build from the first
    /// data row below. A change to the subject or body has to be made in both places.
    /// </summary>
    private const string ContactMail =
        "mailto:support@example.com?subject=%E3%80%90%E3%82%B9%E3%83%A9%E3%82%A4%E3%83%A0%E7%A0%94%E7%A9%B6%E6%89%80%E3%80%91%E3%81%8A%E5%95%8F%E3%81%84%E5%90%88%E3%82%8F%E3%81%9B"
        + "&body=%E3%81%8A%E5%95%8F%E3%81%84%E5%90%88%E3%82%8F%E3%81%9B%E5%86%85%E5%AE%B9%E3%82%92%E3%81%93%E3%81%A1%E3%82%89%E3%81%AB%E5%85%A5%E5%8A%9B%E3%81%97%E3%81%A6%E3%81%8F%E3%81%A0%E3%81%95%E3%81%84";

    /// <summary>
    /// In the second row the subject comes through unchanged, while each reserved character in the
    /// body is escaped: a space becomes %20, not a plus, and &amp; becomes %26, as a bare one would
    /// end the body and begin another field.
    /// </summary>
    [Theory]
    [InlineData("【スライム研究所】お問い合わせ", "お問い合わせ内容をこちらに入力してください", ContactMail)]
    [InlineData("Az09-._~", "a b&c=d?e+f/g#h%", "mailto:support@example.com?subject=Az09-._~&body=a%20b%26c%3Dd%3Fe%2Bf%2Fg%23h%25")]
    public void Mail_subjects_and_bodies_keep_only_the_unreserved_characters(string subject, string body, string expected)
    {
        Assert.Equal(expected, Option.MailTo(ServiceSettings.SupportMail, subject, body));
    }
}
