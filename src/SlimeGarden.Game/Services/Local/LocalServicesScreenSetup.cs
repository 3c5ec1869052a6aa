/*
 * Builds one of two pages, the achievements list or the leaderboard, under the loop's persistent
 * root. Both start from Card, which makes the shared frame and returns the page's behaviour
 * together with the card node that the caller then fills. Records come in as arguments and are
 * read only while building, so an open page does not follow later changes. Positions are offsets
 * from the parent's centre, with y rising upwards.
 */
using System.Globalization;
using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens.Setup;

namespace SlimeGarden.Game.Services.Local;

/// <summary>
/// Builds the stand-in account's screens over everything: a card on a dimmed, tap-proof page with
/// a title, a gentle note that the records stay on this computer, the content, and a close button.
/// </summary>
internal static class LocalServicesScreenSetup
{
    public const string RootName = "LocalServicesScreen";

    private static readonly Vector2 CardSize = new(1010, 1720);
    private static readonly Vector2 ListSize = new(940, 1260);
    /// <summary>
    /// The distance from one row's centre to the next; the drawn row is 14 shorter, which leaves
    /// the gap between rows.
    /// </summary>
    private const float RowHeight = 160;
    private const float BarWidth = 860;

    private static readonly Rgba Soft = new(150, 120, 140);
    private static readonly Rgba RowColor = new(255, 244, 236);
    private static readonly Rgba DoneRowColor = new(255, 236, 190);
    private static readonly Rgba BarBack = new(232, 220, 226);
    private static readonly Rgba BarFill = new(240, 130, 160);
    private static readonly Rgba DoneBarFill = new(236, 176, 40);

    /// <param name="steps">The steps reached by an achievement's id.</param>
    public static LocalServicesScreen Achievements(GameLoop loop, Func<string, long> steps)
    {
        var (screen, card) = Card(loop, TextId.RecordsAchievementsTitle);
        var sprites = loop.Assets;
        // The list reaches from y 620 down to -640, which fits between the note, ending at 638,
        // and the close button, starting at -670. Changing ListSize or CardSize shifts that
        // balance.
        var viewport = Ui.Panel(card, "List", new Vector2(0, -10), ListSize);
        var content = viewport.Child("Rows");
        var settings = ServiceSettings.Achievements;
        // Row centres run downwards from the content's origin: -80, -240, -400 and so on. Steps
        // are capped at the achievement's total because a recorded count may pass it; 137 defeats
        // against 100 count as 100, which keeps the bar's fill inside its back.
        for (var i = 0; i < settings.Count; i++)
            Row(content, sprites, settings[i], Math.Min(steps(settings[i].Id), settings[i].Steps), -(i + 0.5f) * RowHeight);
        // Twelve rows of 160 make 1920, more than the 1260 the list shows, so the height must
        // follow the number of settings for the last rows to be reachable.
        viewport.Add(new ScrollView { Content = content, ContentHeight = settings.Count * RowHeight });
        return screen;
    }

    /// <param name="best">The player's best score of defeats, or null before the first.</param>
    public static LocalServicesScreen Leaderboard(GameLoop loop, long? best)
    {
        var (screen, card) = Card(loop, TextId.RecordsRankingTitle);
        Ui.Label(card, "Board", TextId.RecordsDefeatBoard, new Vector2(0, 500), new Vector2(900, 80), 52, Palette.Ink);
        // Only null means no record; a score of 0 would still get its line below.
        if (best is not { } score)
        {
            Ui.Label(card, "Empty", TextId.RecordsEmpty, new Vector2(0, 300), new Vector2(900, 160), 40, Soft);
            return screen;
        }
        var line = Ui.Image(card, "Rank1", loop.Assets.Sprite(SpriteNames.White), new Vector2(0, 330), new Vector2(900, 140), DoneRowColor).Node;
        // The three columns share the 900 wide line without touching: rank from -430 to -270,
        // player from -250 to 50, score from 90 to 430.
        Ui.Label(line, "Rank", TextId.RecordsFirstRank, new Vector2(-350, 0), new Vector2(160, 100), 52, Palette.Ink);
        Ui.Label(line, "Player", TextId.RecordsPlayer, new Vector2(-100, 0), new Vector2(300, 100), 48, Palette.Ink, TextAlign.Left);
        Ui.Label(line, "Score", Texts.Format(TextId.RecordsDefeats, Count(score)), new Vector2(260, 0), new Vector2(340, 100), 52, Palette.Ink, TextAlign.Right);
        return screen;
    }

    /// <summary>"37 / 100" on the way, the done text once complete.</summary>
    public static string ProgressText(long steps, int total) => steps >= total ? Texts.Get(TextId.RecordsDone) : $"{Count(steps)} / {Count(total)}";

    /// <summary>
    /// Groups digits the same way in every language, so 10000 reads 10,000.
    /// </summary>
    private static string Count(long n) => n.ToString("N0", CultureInfo.InvariantCulture);

    private static (LocalServicesScreen Screen, Node Card) Card(GameLoop loop, TextId title)
    {
        var sprites = loop.Assets;
        var page = Ui.Panel(loop.PersistentRoot, RootName, Vector2.Zero, HomeScreenSetup.Canvas);
        page.Add<TapBlocker>();
        Ui.Image(page, "Dim", sprites.Sprite(SpriteNames.White), Vector2.Zero, HomeScreenSetup.Canvas, Palette.Dim);
        var card = Ui.Image(page, "Card", sprites.Sprite(SpriteNames.WindowPanel), Vector2.Zero, CardSize).Node;
        // Both below the card's stitched line.
        Ui.Label(card, "Title", title, new Vector2(0, CardSize.Y / 2 - 125), new Vector2(700, 80), 64, Palette.Ink);
        Ui.Label(card, "Note", TextId.RecordsNote, new Vector2(0, CardSize.Y / 2 - 200), new Vector2(860, 44), 30, Soft);

        // Sits on the page and not on the card, since CloseWindow destroys the node it belongs to
        // and the dimming and tap blocker must go too.
        var screen = page.Add(new LocalServicesScreen());
        var close = Ui.Button(card, "Close", sprites.Sprite(SpriteNames.Button), new Vector2(0, -CardSize.Y / 2 + 135), new Vector2(320, 110), screen.CloseWindow).Node;
        close.Require<Image>().Color = new Rgba(190, 190, 205);
        Ui.Label(close, "Text", TextId.StandInClose, Vector2.Zero, new Vector2(300, 100), 46, Rgba.White).Outline = Palette.Ink;
        return (screen, card);
    }

    /// <summary>
    /// Expects steps from 0 to setting.Steps and a total above zero, which the bar's width is
    /// divided by; y is the row's centre within the content.
    /// </summary>
    private static void Row(Node content, AssetLibrary sprites, AchievementSetting setting, long steps, float y)
    {
        var white = sprites.Sprite(SpriteNames.White);
        var done = steps >= setting.Steps;
        var row = Ui.Image(content, setting.Id, white, new Vector2(0, y), new Vector2(ListSize.X - 20, RowHeight - 14), done ? DoneRowColor : RowColor).Node;
        Ui.Label(row, "Name", setting.Name, new Vector2(-130, 40), new Vector2(600, 56), 42, Palette.Ink, TextAlign.Left);
        Ui.Label(row, "Progress", ProgressText(steps, setting.Steps), new Vector2(300, 40), new Vector2(260, 56), 38, Palette.Ink, TextAlign.Right);
        Ui.Label(row, "Description", setting.Description, new Vector2(0, -6), new Vector2(BarWidth, 44), 30, Soft, TextAlign.Left);
        var bar = Ui.Image(row, "Bar", white, new Vector2(0, -48), new Vector2(BarWidth, 20), BarBack).Node;
        // BarWidth is a float, so the division keeps its fraction: 37 of 100 steps give 318.2.
        var filled = BarWidth * steps / setting.Steps;
        // An image is placed by its centre, so the fill moves left by half of the missing width to
        // keep its left end on the bar's. At 318.2 wide the centre is -270.9 and the left end
        // -430; a full bar sits at 0.
        Ui.Image(bar, "Fill", white, new Vector2((filled - BarWidth) / 2, 0), new Vector2(filled, 20), done ? DoneBarFill : BarFill);
    }
}
