/*
 * Builds the backups window in two stages. Build makes the lasting parts once: the page, the card,
 * an empty node for the rows and the question, all tied to a SaveBackupWindow that hides page and
 * question when it awakes. Row is called back by that window each time it fills its list, after it
 * has destroyed the old rows. A row's button leads to the question, whose two buttons go back to
 * the window's Cancel and Restore.
 */
using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Game.Screens.Setup;

/// <summary>
/// The backups window over the options: a card on a dimmed, tap-proof page with a row per kept
/// backup (the slime it holds, when it was made, its coins and book), a message line, a close
/// button, and the question asked before going back.
/// </summary>
internal static class SaveBackupSetup
{
    private static readonly Vector2 CardSize = new(1010, 1400);
    private static readonly Vector2 RowSize = new(900, 250);
    /// <summary>
    /// Rows go down from here in steps of 275, 25 more than their height. The third is centred at
    /// 300 − 2 × 275 = −250 and ends at −375, just above the message, which begins at −405; a
    /// fourth would lie over the message.
    /// </summary>
    private const float FirstRowY = 300;
    private const float RowPitch = 275;

    private static readonly Rgba Grey = new(190, 190, 205);
    private static readonly Rgba BrokenRow = new(200, 196, 206);

    public static SaveBackupWindow Build(Node windowLayer, AssetLibrary sprites, ISaveBackups backups)
    {
        var page = Ui.Panel(windowLayer, "SaveBackups", new Vector2(WindowSlots.Shown.X, WindowSlots.Shown.Y), HomeScreenSetup.Canvas);
        // Keeps taps beside the card from reaching the options window underneath.
        page.Add<TapBlocker>();
        Ui.Image(page, "Dim", sprites.Sprite(SpriteNames.White), Vector2.Zero, HomeScreenSetup.Canvas, Palette.Dim);
        var card = Ui.Image(page, "Card", sprites.Sprite(SpriteNames.WindowPanel), Vector2.Zero, CardSize).Node;
        Ui.Label(card, "Title", TextId.BackupTitle, new Vector2(0, CardSize.Y / 2 - 95), new Vector2(700, 100), 60, Palette.Ink);
        Ui.Label(card, "Hint", TextId.BackupHint, new Vector2(0, CardSize.Y / 2 - 175), new Vector2(900, 50), 34, Palette.Ink);
        // A node for the rows alone, because the window destroys all its children at each filling;
        // title, hint and message must stay outside it.
        var rows = Ui.Panel(card, "Rows", Vector2.Zero, Vector2.Zero);
        var message = Ui.Label(card, "Message", "", new Vector2(0, -460), new Vector2(900, 110), 38, Palette.Ink);
        // A child of the page, not of the card, and added after it, so the question covers the
        // whole card and closes along with the page.
        var confirm = Ui.Panel(page, "Confirm", Vector2.Zero, HomeScreenSetup.Canvas);
        // Added before the buttons, which need its methods, and with its nodes already set, since
        // its Awake scales the question to zero.
        var window = page.Add(new SaveBackupWindow { Backups = backups, Rows = rows, Confirm = confirm, Message = message });
        Ui.TextButton(card, "Close", sprites.Sprite(SpriteNames.Button), new Vector2(0, -CardSize.Y / 2 + 110), new Vector2(320, 100), TextId.WindowClose, 46, window.Close)
            .Node.Require<Image>().Color = Grey;
        Question(confirm, sprites, window);
        return window;
    }

    /// <summary>One backup's row: a choosable one with the slime it holds and a button, or a greyed one that cannot be chosen.</summary>
    public static void Row(Node rows, AssetLibrary sprites, SaveBackup backup, int index, SaveBackupWindow window)
    {
        var position = new Vector2(0, FirstRowY - index * RowPitch);
        var row = Ui.Image(rows, "Backup" + backup.Number, sprites.Sprite(SpriteNames.ShopRow), position, RowSize, backup.Contents is null ? BrokenRow : Rgba.White).Node;
        Ui.Label(row, "When", SaveBackupWindow.When(backup.Made), new Vector2(0, 70), new Vector2(430, 56), 40, Palette.Ink, TextAlign.Left);
        // No contents means the backup could not be read: the row keeps its date but gets a lock
        // and no button, so its number never reaches Choose.
        if (backup.Contents is not { } contents)
        {
            Ui.Image(row, "Icon", sprites.Sprite(SpriteNames.Lock), new Vector2(-330, 0), new Vector2(120, 120));
            Ui.Label(row, "Broken", TextId.BackupBroken, new Vector2(80, -20), new Vector2(600, 56), 38, Palette.Ink, TextAlign.Left);
            return;
        }
        // Already brought into the range of forms, so a strange number in the save cannot index
        // past the names and sprites below.
        var form = SaveBackupWindow.Form(contents);
        Ui.Image(row, "Icon", sprites.Sprite(SpriteNames.SlimeForm(form, 0)), new Vector2(-330, 0), new Vector2(170, 170));
        Ui.Label(row, "Form", DictionariManager.SlimeName[form], new Vector2(0, 5), new Vector2(430, 56), 34, Palette.Ink, TextAlign.Left);
        Ui.Label(row, "Holds", SaveBackupWindow.Holdings(contents), new Vector2(0, -55), new Vector2(430, 44), 30, Palette.Ink, TextAlign.Left);
        // Hands over the backup's own number, not the row's index, because Restore looks the
        // backup up by that number.
        Ui.TextButton(row, "Choose", sprites.Sprite(SpriteNames.Button), new Vector2(335, -20), new Vector2(176, 100), TextId.BackupChoose, 40, () => window.Choose(backup.Number));
    }

    private static void Question(Node confirm, AssetLibrary sprites, SaveBackupWindow window)
    {
        // While the question is up, the rows and the close button behind it take no taps.
        confirm.Add<TapBlocker>();
        Ui.Image(confirm, "Dim", sprites.Sprite(SpriteNames.White), Vector2.Zero, HomeScreenSetup.Canvas, Palette.Dim);
        var panel = Ui.Image(confirm, "Panel", sprites.Sprite(SpriteNames.WindowPanel), Vector2.Zero, new Vector2(860, 620)).Node;
        Ui.Label(panel, "Ask", TextId.BackupAsk, new Vector2(0, 170), new Vector2(780, 80), 42, Palette.Ink);
        Ui.Label(panel, "Keep", TextId.BackupKeep, new Vector2(0, 30), new Vector2(780, 130), 34, Palette.Ink);
        Ui.TextButton(panel, "Cancel", sprites.Sprite(SpriteNames.Button), new Vector2(-190, -190), new Vector2(320, 110), TextId.BackupCancel, 44, window.Cancel)
            .Node.Require<Image>().Color = Grey;
        // On success the game restarts; on failure the question closes and the list stays, with
        // the failure in its message line.
        Ui.TextButton(panel, "Restore", sprites.Sprite(SpriteNames.Button), new Vector2(190, -190), new Vector2(320, 110), TextId.BackupRestore, 44, window.Restore);
    }
}
