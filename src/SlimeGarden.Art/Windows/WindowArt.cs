/*
 * Lists the window pictures, pairing each name and, for most, a size with the code that paints it.
 * The painting is left to ControlArt, BookArt, Panel and Vignette; this class only chooses
 * colours, sizes and corner radii and passes them on through delegates. Wide buttons share one
 * helper, so they differ just in name, panel and width.
 */
using SkiaSharp;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Art.Windows;

/// <summary>Every picture of the windows: care, evolution, the collection book, dialogs, the rating prompt, options and areas.</summary>
internal static class WindowArt
{
    /// <summary>
    /// Serves as both the picture's size and the strip's, which must agree. The proportions decide
    /// how much of a scene shows: 268 / (512 / 1080) is about 565 of its 1080 units, so a taller
    /// picture of the same width reveals more above and below the motif.
    /// </summary>
    public const int BookBackgroundWidth = 512, BookBackgroundHeight = 268;
    public const int SaveNoticeWidth = 500, SaveNoticeHeight = 104;

    /// <summary>
    /// Builds a new list with new delegates on each read, so keep the result if it is needed
    /// repeatedly. Names from the two arrays are matched by position: a background's index selects
    /// the scene in Vignette, so its names must follow that table's order and not outnumber it.
    /// Where a card is drawn, give it the picture's own size, because it insets itself to leave
    /// room for its shadow: the 500 by 104 notice gets a card from (10, 6) to (490, 90).
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Sprite(SpriteNames.NotOpen, BookArt.NotOpen),
        Picture.Sprite(SpriteNames.EvolveBurst, BookArt.EvolutionBurst),
        new(SpriteNames.CarePanel, ControlArt.CarePanelWidth, ControlArt.CarePanelHeight, canvas => Panel.Mint.DrawCard(canvas, ControlArt.CarePanelWidth, ControlArt.CarePanelHeight, 40)),
        new(SpriteNames.Dialog, ControlArt.DialogWidth, ControlArt.DialogHeight, canvas => Panel.Cream.DrawCard(canvas, ControlArt.DialogWidth, ControlArt.DialogHeight, 40)),
        new(SpriteNames.SaveNotice, SaveNoticeWidth, SaveNoticeHeight, canvas => Panel.Cream.DrawCard(canvas, SaveNoticeWidth, SaveNoticeHeight, 28)),
        new(SpriteNames.LevelUpPopup, ControlArt.PopupWidth, ControlArt.PopupHeight, canvas => ControlArt.Popup(canvas, Panel.Gold, twinkles: true)),
        new(SpriteNames.EvolvePopup, ControlArt.PopupWidth, ControlArt.PopupHeight, canvas => ControlArt.Popup(canvas, Panel.Grape, twinkles: true)),
        new(SpriteNames.ShortPopup, ControlArt.PopupWidth, ControlArt.PopupHeight, canvas => ControlArt.Popup(canvas, Panel.Slate, twinkles: false)),
        WideButton(SpriteNames.CareLevelUp, Panel.Leaf, ControlArt.WideButtonWidth),
        WideButton(SpriteNames.CareEvolve, Panel.Candy, ControlArt.EvolveButtonWidth),
        WideButton(SpriteNames.CareToEgg, Panel.Sky, ControlArt.WideButtonWidth),
        new(SpriteNames.CareReturn, ControlArt.ReturnSize, ControlArt.ReturnSize, ControlArt.Return),
        new(SpriteNames.BookCell, BookArt.CellWidth, BookArt.CellHeight, BookArt.Cell),
        new(SpriteNames.Lock, BookArt.CoverSize, BookArt.CoverSize, BookArt.Lock),
        new(SpriteNames.BookExplainFrame, BookArt.ExplainWidth, BookArt.ExplainHeight, BookArt.ExplainFrame),
        .. SpriteNames.BookBackground.Select((name, scene) => new Picture(name, BookBackgroundWidth, BookBackgroundHeight,
            canvas => Vignette.Strip(canvas, scene, BookBackgroundWidth, BookBackgroundHeight))),
        new(SpriteNames.StarOn, ControlArt.StarSize, ControlArt.StarSize, canvas => ControlArt.Star(canvas, filled: true)),
        new(SpriteNames.StarOff, ControlArt.StarSize, ControlArt.StarSize, canvas => ControlArt.Star(canvas, filled: false)),
        new(SpriteNames.SliderTrack, ControlArt.TrackWidth, ControlArt.TrackHeight, ControlArt.Track),
        new(SpriteNames.SliderHandle, ControlArt.HandleSize, ControlArt.HandleSize, ControlArt.Handle),
        new(SpriteNames.SliderFill, ControlArt.FillWidth, ControlArt.TrackHeight, ControlArt.Fill),
        new(SpriteNames.Sparkle, ControlArt.SparkleSize, ControlArt.SparkleSize, ControlArt.Sparkle),
        .. SpriteNames.AreaButton.Select((name, area) => new Picture(name, ControlArt.ButtonWidth, ControlArt.ButtonHeight, canvas => ControlArt.AreaButton(canvas, area))),
        new(SpriteNames.AreaLock, BookArt.AreaLockSize, BookArt.AreaLockSize, BookArt.AreaLock),
        new(SpriteNames.AreaCursor, ControlArt.CursorSize, ControlArt.CursorSize, ControlArt.Cursor),
    ];

    /// <summary>A wide candy button for white lettering, as tall as the care screen's buttons.</summary>
    private static Picture WideButton(string name, Panel panel, int width) =>
        new(name, width, ControlArt.WideButtonHeight, canvas => panel.DrawCard(canvas, width, ControlArt.WideButtonHeight, 26));
}
