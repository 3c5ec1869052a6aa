/*
 * Builds the book's nodes and wires them to one DictionariManager, which fills them in later.
 * Build loads the pictures, makes a cell per form, lays the explanation page over them and adds
 * the manager to the window's content last. Thumbnails, pictures and texts start empty: the
 * manager's start sequence fills the grid, and opening a form fills its picture and texts.
 */
using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens.Setup;
using SlimeGarden.Game.Screens;

namespace SlimeGarden.Game.Collection;

/// <summary>
/// The collection book in window 3: a grid of the fifteen forms, three across, and the explanation
/// window over it. It also hands the forms' pictures to the book manager, which shares them.
/// </summary>
internal static class BookScreenSetup
{
    /// <summary>The explanation background of each form: the picture of its habitat.</summary>
    private static readonly int[] HabitatBackground = [0, 0, 1, 2, 3, 1, 4, 5, 6, 7, 8, 5, 1, 4, 9];

    private static readonly Vector2 CellSize = new(270, 200);
    private static readonly Vector2 ExplainSize = new(930, 1130);

    public static DictionariManager Build(WindowsSetup.Built windows, AssetLibrary sprites)
    {
        var content = windows.Content[WindowManager.BookWindow];
        // SlimeSprite must alternate frames form by form, because Picture reads entry 2 * form +
        // frame: entry 5 is form 2, frame 1.
        var book = new DictionariManager
        {
            SlimeSprite = [.. Enumerable.Range(0, 2 * DictionariManager.FormCount).Select(i => sprites.Sprite(SpriteNames.SlimeForm(i / 2, i % 2)))],
            BGSprite = [.. SpriteNames.BookBackground.Select(sprites.Sprite)],
            LockSprite = sprites.Sprite(SpriteNames.Lock),
        };
        var thumbnails = new Image[DictionariManager.FormCount];
        var cells = new DictionaryClick[DictionariManager.FormCount];
        // Both arrays are indexed by form number, as SetSumbnail and OpenDictionary expect.
        for (var form = 0; form < DictionariManager.FormCount; form++) (thumbnails[form], cells[form]) = Cell(content, sprites, form);
        book.SlimeSumbnail = thumbnails;
        book.dictionaryClick = cells;
        ExplainWindow(content, sprites, book);
        // The manager joins the scene once its parts are set: its Start shrinks the explanation
        // page to nothing, and its sequence skips forms that have no thumbnail entry.
        content.Add(book);
        return book;
    }

    private static (Image Thumbnail, DictionaryClick Cell) Cell(Node content, AssetLibrary sprites, int form)
    {
        // Integer division gives the row and the remainder the column, centred on x = 0. Form 14
        // is column 2, row 4, so it lands at (300, -440). The steps of 300 and 220 leave gaps of
        // 30 and 20 around a cell.
        var at = new Vector2((form % 3 - 1) * 300f, 440 - form / 3 * 220f);
        // BG is an index into SpriteNames.BookBackground, so form 11 gets 5, the sea.
        var click = new DictionaryClick { itemnum = form, BG = HabitatBackground[form] };
        var cell = Ui.Button(content, "Cell" + form, sprites.Sprite(SpriteNames.BookCell), at, CellSize, click.Click).Node;
        var thumbnail = Ui.Image(cell, "Thumbnail", null, Vector2.Zero, new Vector2(180, 180));
        click.mask = Ui.Image(cell, "Mask", sprites.Sprite(SpriteNames.White), Vector2.Zero, CellSize, Palette.Dim).Node;
        cell.Add(click);
        return (thumbnail, click);
    }

    private static void ExplainWindow(Node content, AssetLibrary sprites, DictionariManager book)
    {
        var page = Ui.Panel(content, "ExplainWindow", Vector2.Zero, content.Size);
        page.Add<TapBlocker>();
        // The window's paper under the rounded card, so that the grid does not show at its corners.
        Ui.Image(page, "Paper", sprites.Sprite(SpriteNames.White), Vector2.Zero, content.Size, Palette.Cream);
        var window = Ui.Image(page, "Card", sprites.Sprite(SpriteNames.BookExplainFrame), Vector2.Zero, ExplainSize).Node;
        // OpenExplain does not set this background; it stays empty until BGSet is called with a
        // valid index.
        book.BGImage = Ui.Image(window, "Background", null, new Vector2(0, 300), new Vector2(800, 420));
        book.SlimeImage = Ui.Image(window, "Picture", null, new Vector2(0, 290), new Vector2(380, 380));
        book.SlimeImage.Node.Add(new DictionaryAnimation { image = book.SlimeImage });
        book.NameText = Ui.Label(window, "Name", "", new Vector2(0, 40), new Vector2(820, 80), 56, Palette.Ink);
        Ui.Label(window, "PlaceCaption", TextId.BookPlaceCaption, new Vector2(-330, -40), new Vector2(180, 60), 34, Palette.Level, TextAlign.Left);
        book.PlaceText = Ui.Label(window, "Place", "", new Vector2(100, -40), new Vector2(660, 60), 36, Palette.Ink, TextAlign.Left);
        Ui.Label(window, "SizeCaption", TextId.BookSizeCaption, new Vector2(-330, -105), new Vector2(180, 60), 34, Palette.Level, TextAlign.Left);
        book.TallWeightText = Ui.Label(window, "Size", "", new Vector2(100, -105), new Vector2(660, 60), 32, Palette.Ink, TextAlign.Left);
        book.ExplainText = Ui.Label(window, "Explain", "", new Vector2(0, -315), new Vector2(820, 350), 32, Palette.Ink, TextAlign.Left);
        // Closing just scales the page to zero over 0.1 seconds, so its nodes remain for the next
        // opening.
        var close = Ui.Button(window, "Close", sprites.Sprite(SpriteNames.Button), new Vector2(0, -485), new Vector2(220, 76), book.CloseExplain).Node;
        close.Require<Image>().Color = new Rgba(190, 190, 205);
        Ui.Label(close, "Text", TextId.BookClose, Vector2.Zero, new Vector2(200, 70), 40, Rgba.White).Outline = Palette.Ink;
        // SetExplainText works from the stored form and ShownRecord, so running it again changes
        // the language without revealing more than the opening did.
        page.Add(new LanguageWatch(book.SetExplainText));
        // The manager scales this whole page, so the paper and card open and close together.
        book.ExplainWindow = page;
    }
}
