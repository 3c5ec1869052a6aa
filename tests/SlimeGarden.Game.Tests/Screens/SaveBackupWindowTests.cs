/*
 * Opens the backups window over the options and follows a player who reads the rows, chooses a
 * backup, and restores it or backs out. The constructor sets the same scene for each test: a live
 * save, an older backup that opens and a newer one that does not. The live save and the good
 * backup differ in coins, form and book, so the assertions can tell which of them is in play.
 * After a restore, the save that was live must itself be found as the newest backup.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens;
using static SlimeGarden.Game.Tests.Screens.HomeFixture;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Screens;

public class SaveBackupWindowTests
{
    /// <summary>
    /// Of local kind, like the wall-clock time a row shows, so the expected text does not depend on
    /// the machine's time zone.
    /// </summary>
    private static readonly DateTime Yesterday = new(2026, 5, 31, 20, 15, 0, DateTimeKind.Local);

    private readonly MemorySaveStore _live = Player(coins: 9_800, form: 6, reached: [4, 4, 4, 2, 1, 0, 3]);
    private readonly MemorySaveBackups _backups;
    private readonly HeadlessHost _host;

    public SaveBackupWindowTests()
    {
        var clock = new FakeClock(GameHarness.Epoch);
        _backups = new MemorySaveBackups(_live, clock);
        _backups.Add(Yesterday, Player(coins: 120, form: 2, reached: [4, 4, 1]));
        // Null contents make a backup that cannot be opened. It is an hour newer, so it must head
        // the list and not be skipped.
        _backups.Add(Yesterday.AddHours(1), null);
        // The platform's own backups are replaced by this object, which lets the tests read
        // afterwards what the game added to it.
        _host = HeadlessHost.Start(h => new SlimeGardenGame(HeadlessPlatform.For(h, _live) with { Backups = _backups }), clock);
        _host.Advance(3);
        Open(_host, WindowManager.OptionWindow);
        _host.Tap(Find(_host, "Window2", "Backups"));
    }

    /// <summary>
    /// Looked up on each use, so a test that closes and reopens the window reads the rows as they
    /// stand then.
    /// </summary>
    private Node Rows => Find(_host, "SaveBackups", "Rows");

    private Node Confirm => Find(_host, "SaveBackups", "Confirm");

    [Fact]
    public void The_rows_show_newest_first_when_each_was_made_and_what_it_holds_and_one_that_does_not_open_has_no_button()
    {
        Assert.True(_host.Find<SaveBackupWindow>().IsOpen);
        // The numbers follow the order of adding, so newest first puts Backup2 above Backup1.
        Assert.Equal(["Backup2", "Backup1"], Rows.Children.Select(row => row.Name));
        var good = Rows.Find("Backup1")!;
        Assert.Equal("2026/05/31 20:15", Text(good, "When"));
        Assert.Equal(DictionariManager.SlimeName[2], Text(good, "Form"));
        // Three of the fifteen forms count, because the backup's levels 4, 4 and 1 are above zero
        // and the rest are filled with zeros.
        Assert.Equal("コイン 120まい  ずかん 3/15", Text(good, "Holds"));
        var broken = Rows.Find("Backup2")!;
        Assert.Equal("このバックアップは ひらけません", Text(broken, "Broken"));
        Assert.Null(broken.Find("Choose"));
        Assert.Null(broken.Get<Button>());
    }

    [Fact]
    public void Going_back_asks_once_then_keeps_the_current_save_as_a_backup_and_starts_over_from_the_loader_on_the_chosen_one()
    {
        _host.Tap(Rows.Find("Backup1")!.Find("Choose")!);
        Assert.False(Confirm.IsHidden);
        // Choosing only raises the question; the live save must still hold its own coins until
        // Restore is tapped.
        Assert.Equal(9_800, _live.LoadInt("HaveCoin", 0));

        _host.Tap(Confirm.Find("Restore")!);

        Assert.Equal(SlimeGardenGame.StartScreen, _host.Loop.ScreenName);
        _host.RunUntil(() => _host.Loop.ScreenName == SlimeGardenGame.HomeScreen, 30);
        Assert.Equal(120, HaveItem.HaveCoin);
        Assert.Equal(2, GameManager.SlimeKind);
        // The backup has three levels above zero where the live save had six, so this tells the
        // restored book from the old one.
        Assert.Equal(3, GameManager.SlimeGet.Count(level => level > 0));
        // The save that was replaced must come first, as the newest backup, with its own coins and
        // form.
        var kept = _backups.NewestFirst()[0];
        Assert.Equal(9_800, kept.Contents!.LoadInt("HaveCoin", 0));
        Assert.Equal(6, kept.Contents.LoadInt("SlimeKind", 0));
        // The objects kept across screens were made anew, once each: one music player, not two.
        Assert.Single(_host.Loop.PersistentRoot.Children, node => node.Get<AudioManager>() is not null);
        Assert.Same(AudioManager.Instance, _host.Find<AudioManager>());
    }

    [Fact]
    public void The_back_key_takes_back_the_question_then_closes_the_window_and_nothing_changes()
    {
        _host.Tap(Rows.Find("Backup1")!.Find("Choose")!);

        // Each press takes away one layer: the question first, then the window, with the options
        // still open beneath.
        _host.Press(GameKey.Back);
        Assert.True(Confirm.IsHidden);
        Assert.True(_host.Find<SaveBackupWindow>().IsOpen);
        _host.Press(GameKey.Back);

        Assert.False(_host.Find<SaveBackupWindow>().IsOpen);
        Assert.True(WindowManager.instance!.IsOpen);
        Assert.Equal(SlimeGardenGame.HomeScreen, _host.Loop.ScreenName);
        Assert.Equal(9_800, _live.LoadInt("HaveCoin", 0));
        // Still the two backups from the constructor: asking and backing out must not store a copy
        // of the live save.
        Assert.Equal(2, _backups.NewestFirst().Count);
    }

    [Fact]
    public void The_rows_are_written_in_the_language_in_use_when_the_window_opens()
    {
        // The window is closed before the switch and opened again after it, because its rows are
        // written on opening.
        _host.Tap(Find(_host, "SaveBackups", "Close"));
        Texts.Use(Language.English);
        _host.Tap(Find(_host, "Window2", "Backups"));

        Assert.Equal("Coins 120  Book 3/15", Text(Rows.Find("Backup1")!, "Holds"));
        Assert.Equal("This backup can't be opened", Text(Rows.Find("Backup2")!, "Broken"));
    }

    private static string Text(Node row, string label) => row.Find(label)!.Require<Label>().Text;

    private static MemorySaveStore Player(int coins, int form, int[] reached)
    {
        var store = GameHarness.ReturningPlayer();
        store.SaveInt("HaveCoin", coins);
        store.SaveInt("SlimeKind", form);
        // Fills the levels up to one per form: three given values are followed by twelve zeros
        // when there are fifteen forms. More values than forms would give a negative array length
        // and throw.
        store.SaveIntArray("SlimeGet", [.. reached, .. new int[DictionariManager.FormCount - reached.Length]]);
        return store;
    }
}
