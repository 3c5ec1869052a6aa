/*
 * Drives the running game to one view after another, in Japanese and in English, and fails with
 * the list of faults that LayoutCheck finds in the picture. The usual order is to fill a save with
 * Player, start a host on it, switch language with Speak, open the view with Show, and only then
 * look. The tutorial, the book and the local records step through their own pages instead of using
 * Show. The last test compares boxes itself, through Meet. AllViews, Player, Speak and Show also
 * serve LanguageSwitchTests.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Services;
using SlimeGarden.Game.Services.Local;
using SlimeGarden.Game.Tests.Services;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens;
using static SlimeGarden.Game.Tests.Screens.HomeFixture;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Screens.Layout;

/// <summary>Every screen a player can bring up, looked at for texts out of their frames or lying on each other.</summary>
public class LayoutTests
{
    /// <summary>
    /// Each name must match a case in Show once " full field" is cut off. The two home views have
    /// no case there on purpose, since the home screen is already up; a misspelt name would
    /// likewise fall through and only check the home screen.
    /// </summary>
    internal static readonly string[] AllViews =
    [
        "home", "home at the largest counts", "care", "care return dialog", "shop goods", "shop after the daily gift", "shop short of coins", "shop coins", "purchase", "options", "book", "book detail", "area",
        "item 0", "item 1", "item 2", "item 0 full field", "bonus", "bonus full field", "backups", "backup question",
    ];

    public static TheoryData<string, Language> Views() => InBoth(AllViews);

    public static TheoryData<Language> BothLanguages() => [.. Languages];

    private static readonly Language[] Languages = [Language.Japanese, Language.English];

    /// <summary>
    /// Pairs each case with both languages, so the four book stages become eight test rows.
    /// </summary>
    internal static TheoryData<T, Language> InBoth<T>(T[] cases)
    {
        var data = new TheoryData<T, Language>();
        foreach (var c in cases)
            foreach (var language in Languages) data.Add(c, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_text_stays_in_its_frame_and_off_the_others(string view, Language language)
    {
        // The largest int has ten digits, the widest count a label can be asked to hold; the other
        // views use 3.
        var host = Revealed(Player(view == "home at the largest counts" ? int.MaxValue : 3));
        // The language is set before the view opens, because some windows, such as the backups,
        // write their rows at the moment they open.
        Speak(host, language);
        Show(host, view);
        var faults = LayoutCheck.Faults(host);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(BothLanguages))]
    public void Every_tutorial_page_keeps_its_text_in_its_frame(Language language)
    {
        var host = Revealed(Player(3));
        Speak(host, language);
        // Faults are gathered over all sets and pages and asserted once at the end, so one run
        // names every bad page instead of stopping at the first.
        var faults = new List<string>();
        for (var set = TutrialManager.Opening; set <= TutrialManager.FirstItemSet + HaveItem.RareLure; set++)
        {
            TutrialManager.instance!.OpenTutrial(set);
            host.Frame();
            for (var page = 0; page < TutrialManager.instance.MessageCount; page++)
            {
                faults.AddRange(LayoutCheck.Faults(host).Select(f => $"set {set} page {page}: {f}"));
                // The button depends on the page: with three pages, Next is tapped on pages 0 and
                // 1 and Close on page 2, which leaves the window closed before the next set opens.
                host.Tap(Find(host, "TutrialWindow", page + 1 < TutrialManager.instance.MessageCount ? "Next" : "Close"));
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    public static TheoryData<int, Language> BookStages() => InBoth([1, 2, 3, 5]);

    [Theory]
    [MemberData(nameof(BookStages))]
    public void Every_page_of_the_book_keeps_its_texts_in_their_frames(int reached, Language language)
    {
        var store = Player(3);
        // Every form gets the same reached value, so each cell can be opened and its detail page
        // is seen at that stage. The save is filled before the host starts on it.
        store.SaveIntArray("SlimeGet", [.. Enumerable.Repeat(reached, DictionariManager.FormCount)]);
        var host = Revealed(store);
        Speak(host, language);
        Open(host, WindowManager.BookWindow);
        var faults = new List<string>();
        for (var form = 0; form < DictionariManager.FormCount; form++)
        {
            host.Tap(Find(host, "Cell" + form));
            // Time runs after the tap so that the page is not judged in the first frame of its
            // opening; the wait after Close does the same for the next cell's tap.
            host.Advance(0.2);
            faults.AddRange(LayoutCheck.Faults(host).Select(f => $"form {form}: {f}"));
            host.Tap(Find(host, "ExplainWindow", "Close"));
            host.Advance(0.2);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    public static TheoryData<string, Language> RecordPages() => InBoth(["Achievements", "Ranking"]);

    [Theory]
    [MemberData(nameof(RecordPages))]
    public void The_local_records_keep_their_texts_in_their_frames(string button, Language language)
    {
        var account = new LocalGameServices(new MemoryStandInData(), new ListLog());
        // The largest step count is reported before the host starts, so the records open with the
        // achievement already far along.
        account.ReportSteps(ServiceSettings.DefeatAchievementA, int.MaxValue, _ => { });
        var host = LocalAccountFixture.Revealed(account);
        Speak(host, language);
        Open(host, WindowManager.OptionWindow);
        host.Tap(Find(host, "Window2", button));
        host.Advance(0.4);
        var faults = LayoutCheck.Faults(host);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_achievement_note_leaves_the_counters_item_buttons_and_timers_in_sight()
    {
        var account = new LocalGameServices(new MemoryStandInData(), new ListLog());
        var host = LocalAccountFixture.Revealed(account);
        // The item is put in use before the achievement is reported, so the note is compared with
        // a HUD that already shows what an item in use adds to it.
        HaveItem.HaveHoihoi = 1;
        HaveItem.instance!.UseHoihoi();
        HaveItem.instance.UseItem();
        account.ReportSteps(ServiceSettings.DefeatAchievementA, int.MaxValue, _ => { });
        host.Advance(1);
        var toast = host.Loop.PersistentRoot.Find("LocalToast")!;

        var note = CanvasRect.Around(toast.WorldMatrix, toast.Size);
        var hud = Find(host, "Hud");
        // Only the HUD's direct children in sight are compared, each by its whole box. The child's
        // name is the failure message, which tells what the note covers.
        Assert.All(hud.Children.Where(n => n.VisibleInTree), n => Assert.False(Meet(note, CanvasRect.Around(n.WorldMatrix, n.Size)), n.Name));
    }

    /// <summary>
    /// Strict comparisons let boxes touch: if one ends at 100 and the other begins at 100, 100 &lt;
    /// 100 is false and they do not meet. There is no rounding room here as there is in
    /// LayoutCheck.
    /// </summary>
    private static bool Meet(CanvasRect a, CanvasRect b) => a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;

    /// <summary>A returning player holding <paramref name="count"/> of every item, nutrient and coin, who has read every item's first help.</summary>
    internal static MemorySaveStore Player(int count)
    {
        var store = GameHarness.ReturningPlayer();
        string[] held = ["HaveSummon", "HaveHoihoi", "HaveRareHoihoi", "HaveCoin", .. Nutrients.Keys];
        foreach (var key in held) store.SaveInt(key, count);
        foreach (var key in new[] { "Item0First", "Item1First", "Item2First" }) store.SaveBool(key, true);
        return store;
    }

    /// <summary>Switches the running game to <paramref name="language"/>, as options do.</summary>
    internal static void Speak(HeadlessHost host, Language language)
    {
        // The frame after the switch lets the labels take up the new texts before a caller reads
        // them.
        Texts.Use(language);
        host.Frame();
    }

    /// <summary>
    /// Expects a host with the home screen up and no window open. It returns after a last 0.4
    /// seconds of play, so that opening movements are over before the view is looked at.
    /// </summary>
    internal static void Show(HeadlessHost host, string view)
    {
        // Lowers the summon limit to the number of monsters now on the field: with five out, the
        // limit becomes five and there is no room for another. It has to happen before the window
        // opens, and cutting the suffix off then lets "item 0 full field" share the case of "item
        // 0".
        if (view.EndsWith(" full field", StringComparison.Ordinal)) GameManager.MAXItemSummonCount = GameManager.instance!.MonsterList.Count;
        switch (view.Replace(" full field", "", StringComparison.Ordinal))
        {
            case "care": Open(host, WindowManager.CareWindow); break;
            case "care return dialog":
                Open(host, WindowManager.CareWindow);
                host.Tap(Find(host, "Return"));
                break;
            case "shop goods": Open(host, WindowManager.ShopWindow); break;
            case "shop after the daily gift":
                Open(host, WindowManager.ShopWindow);
                host.Advance(1);
                host.Tap(Find(host, "DailyGift", "Watch"));
                // The reward comes before the ad closes, as for a player who watched to the end;
                // closing first would be an ad broken off.
                host.Ads.Earn();
                host.Ads.Close();
                break;
            case "shop short of coins":
                Open(host, WindowManager.ShopWindow);
                // This view rests on the save: the callers give 3 coins, too few for the first
                // row. A richer player would buy the item and never see the message.
                host.Tap(Find(host, "Itemwindow", "Row0", "Buy"));
                break;
            case "shop coins":
                Open(host, WindowManager.ShopWindow);
                host.Tap(Find(host, "CoinTab"));
                break;
            case "purchase":
                Open(host, WindowManager.ShopWindow);
                host.Tap(Find(host, "CoinTab"));
                host.Tap(Find(host, "CoinPack0", "Buy"));
                break;
            case "options": Open(host, WindowManager.OptionWindow); break;
            case "book": Open(host, WindowManager.BookWindow); break;
            case "book detail":
                Open(host, WindowManager.BookWindow);
                host.Tap(Find(host, "Cell0"));
                break;
            case "area": Open(host, WindowManager.AreaWindow); break;
            case "backups":
            case "backup question":
                // Both backups are added before the window opens, since its rows are written on
                // opening. The older one holds the largest counts and the newer one, with null
                // contents, cannot be opened, so both kinds of row are on view.
                var backups = (MemorySaveBackups)host.Find<SaveBackupWindow>().Backups;
                backups.Add(GameHarness.Epoch, Player(int.MaxValue));
                backups.Add(GameHarness.Epoch.AddHours(1), null);
                Open(host, WindowManager.OptionWindow);
                host.Tap(Find(host, "Window2", "Backups"));
                if (view == "backup question")
                {
                    host.Advance(0.4);
                    // Backup1 is the older backup, the one with contents. The unreadable Backup2
                    // has no Choose button to tap.
                    host.Tap(Find(host, "SaveBackups", "Rows", "Backup1", "Choose"));
                }
                break;
            case "item 0": HaveItem.instance!.UseSummon(); break;
            case "item 1": HaveItem.instance!.UseHoihoi(); break;
            case "item 2": HaveItem.instance!.UseRareHoihoi(); break;
            case "bonus": GameManager.instance!.PushBonusSummon(); break;
        }
        host.Advance(0.4);
    }
}
