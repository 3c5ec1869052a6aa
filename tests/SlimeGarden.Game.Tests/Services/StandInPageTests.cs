/*
 * Brings up each page named in Pages inside a started game and checks its visible texts. Started
 * builds the run together with the account and review flow it uses, Show takes the steps that lead
 * to a page, and TextsOf picks out the texts lying under that page's path. The keys of Pages feed
 * both theories, so a new entry is tested at once and needs a case in Show if the page doesn't
 * come up by itself.
 */
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Services;
using SlimeGarden.Game.Services.Local;
using SlimeGarden.Game.Tests.Screens.Layout;
using SlimeGarden.Testing;
using static SlimeGarden.Game.Tests.Screens.HomeFixture;

namespace SlimeGarden.Game.Tests.Services;

/// <summary>
/// The stand-ins' pages in both languages. They are built over every screen before the save's
/// language is known, and the ones set while shown (the countdown, the review's title, the copy
/// caption, the unlock note) must still follow a switch.
/// </summary>
public class StandInPageTests
{
    private static readonly Action<bool> Ignore = _ => { };

    /// <summary>Each page with the path its texts lie under.</summary>
    private static readonly Dictionary<string, string> Pages = new()
    {
        ["banner"] = "LocalAds/Banner",
        ["interstitial"] = "LocalAds/Interstitial",
        ["rewarded countdown"] = "LocalAds/Rewarded",
        ["rewarded earned"] = "LocalAds/Rewarded",
        ["review"] = "ReviewPrompt",
        ["review thanks"] = "ReviewPrompt",
        ["link"] = "Home/WindowLayer/LinkPanel",
        ["link copied"] = "Home/WindowLayer/LinkPanel",
        ["unlock note"] = "LocalToast",
        ["ranking"] = "LocalServicesScreen",
    };

    public static TheoryData<string, Language> PagesInBoth() => LayoutTests.InBoth([.. Pages.Keys]);

    // The account's screens are made anew for each showing, over the options that hold the switch.
    public static TheoryData<string> PagesUpDuringASwitch() => [.. Pages.Keys.Where(p => p != "ranking")];

    /// <summary>
    /// The language is set before the page is shown, so this covers texts made in that language;
    /// the next test covers those already up when it changes.
    /// </summary>
    [Theory]
    [MemberData(nameof(PagesInBoth))]
    public void Every_text_of_the_page_stays_in_its_frame(string page, Language language)
    {
        var (run, account, review) = Started();
        LayoutTests.Speak(run.Host, language);
        Show(run, account, review, page);

        var faults = LayoutCheck.Faults(run.Host);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(PagesUpDuringASwitch))]
    public void A_switch_while_the_page_is_up_changes_every_text_on_it_and_back(string page)
    {
        var (run, account, review) = Started();
        Show(run, account, review, page);
        var japanese = TextsOf(run, page);
        // With a wrong path or a page that never came up, both lists would be empty and the checks
        // below would pass without testing anything.
        Assert.NotEmpty(japanese);

        LayoutTests.Speak(run.Host, Language.English);
        // TextsOf copies the strings, so this list keeps what was shown in English although the
        // language is switched back before the assertions.
        var left = TextsOf(run, page).Where(t => LanguageSwitchTests.Japanese().IsMatch(t.Text)).Select(t => $"{t.Path}: {t.Text}").ToList();
        LayoutTests.Speak(run.Host, Language.Japanese);

        Assert.True(left.Count == 0, "still in Japanese:\n" + string.Join("\n", left));
        // Compares paths and texts in order, so a text that vanished or stayed in English after
        // the switch back fails as well.
        Assert.Equal(japanese, TextsOf(run, page));
    }

    /// <summary>
    /// The account and the review flow are returned beside the run because Show calls them directly
    /// for the pages that no tap here leads to.
    /// </summary>
    private static (LocalAdsRun Run, LocalGameServices Account, LocalReviewFlow Review) Started()
    {
        var account = new LocalGameServices(new MemoryStandInData(), new ListLog());
        var review = new LocalReviewFlow();
        return (LocalAdsRun.Start(new LocalAdsService(loadDelay: 0.5f), account, review), account, review);
    }

    /// <summary>
    /// The slash after the path keeps out nodes whose names merely begin the same way. A page
    /// missing from Pages throws here.
    /// </summary>
    private static List<(string Path, string Text)> TextsOf(LocalAdsRun run, string page) =>
        [.. LanguageSwitchTests.VisibleTexts(run.Host).Where(t => t.Path.StartsWith(Pages[page] + "/", StringComparison.Ordinal))];

    /// <summary>
    /// Leaves the page up and, except for the thanks, faded in. A name without a case, such as
    /// "banner", takes no steps of its own and gets only the time at the end.
    /// </summary>
    private static void Show(LocalAdsRun run, LocalGameServices account, LocalReviewFlow review, string page)
    {
        var host = run.Host;
        switch (page)
        {
            case "interstitial":
                // The interstitial comes up between windows, so the shop is opened and closed
                // until one is due.
                for (var i = 0; i < 5; i++)
                {
                    WindowManager.instance!.OpenShop();
                    WindowManager.instance.CloseWindow();
                }
                break;
            case "rewarded countdown" or "rewarded earned":
                Open(host, WindowManager.ShopWindow);
                host.Tap(Find(host, "DailyGift", "Watch"));
                // One second stops in the middle of the countdown; running 0.2 s past the player's
                // full length reaches the earned state.
                run.Play(page == "rewarded earned" ? LocalRewardedPlayer.Seconds + 0.2 : 1);
                break;
            case "review" or "review thanks":
                // Launch shows the prompt that Prepare has built, so the order matters, and the
                // prompt needs a moment before its star can be tapped.
                review.Prepare(Ignore);
                review.Launch(Ignore);
                run.Play(0.3);
                if (page == "review thanks") host.Tap(review.Prompt!.Find("Star5")!);
                break;
            case "link" or "link copied":
                Open(host, WindowManager.OptionWindow);
                // The link panel appears only when the address can't be opened, so opening is made
                // to fail before the tap.
                host.Urls.Succeeds = false;
                host.Tap(Find(host, "Window2", "Privacy"));
                if (page == "link copied") host.Tap(Find(host, "LinkPanel", "Copy"));
                break;
            // Totals are capped at the achievement's steps, so int.MaxValue simply completes it
            // and raises the note.
            case "unlock note":
                // The longest name of the twelve.
                account.ReportSteps(ServiceSettings.DefeatAchievementC, int.MaxValue, Ignore);
                break;
            case "ranking":
                // Seven digits with their commas make a wide score text, which puts the frame to
                // the test.
                account.ReportScore(ServiceSettings.DefeatLeaderboard, 1_000_000, Ignore);
                account.ShowLeaderboard();
                break;
        }
        // The thanks close by themselves soon after the star is tapped, so no further time may
        // pass there. Other pages get their fade-in and a little more.
        run.Play(page == "review thanks" ? 0 : FadeIn.Seconds + 0.1);
    }
}
