using SkiaSharp;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Art.Windows;

/// <summary>Every picture of the windows: the collection book, evolution, pop-ups, the shop's tabs, options and areas.</summary>
internal static class WindowArt
{
    public const int BackgroundSize = 512;

    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Sprite(SpriteNames.FormNotOpen, BookArt.NotOpen),
        new(SpriteNames.BookLock, BookArt.CellSize, BookArt.CellSize, BookArt.Lock),
        new(SpriteNames.GridCell, BookArt.CellSize, BookArt.CellSize, BookArt.Cell),
        .. SpriteNames.BookBackground.Select((name, area) => new Picture(name, BackgroundSize, BackgroundSize, canvas => BookBackground(canvas, area))),
        Picture.Sprite(SpriteNames.EvolutionBurst, BookArt.EvolutionBurst),
        new(SpriteNames.PopupPanel, ControlArt.PopupWidth, ControlArt.PopupHeight, ControlArt.Popup),
        new(SpriteNames.CareCostPanel, ControlArt.CostWidth, ControlArt.CostHeight, ControlArt.CareCost),
        new(SpriteNames.StarFilled, ControlArt.StarSize, ControlArt.StarSize, canvas => ControlArt.Star(canvas, filled: true)),
        new(SpriteNames.StarEmpty, ControlArt.StarSize, ControlArt.StarSize, canvas => ControlArt.Star(canvas, filled: false)),
        new(SpriteNames.TabOn, ControlArt.TabWidth, ControlArt.TabHeight, canvas => ControlArt.Tab(canvas, on: true)),
        new(SpriteNames.TabOff, ControlArt.TabWidth, ControlArt.TabHeight, canvas => ControlArt.Tab(canvas, on: false)),
        new(SpriteNames.SliderTrack, ControlArt.TrackWidth, ControlArt.TrackHeight, ControlArt.Track),
        new(SpriteNames.SliderHandle, ControlArt.HandleSize, ControlArt.HandleSize, ControlArt.Handle),
        new(SpriteNames.Decoration[0], ControlArt.DecorationSize, ControlArt.DecorationSize, ControlArt.Flower),
        new(SpriteNames.Decoration[1], ControlArt.DecorationSize, ControlArt.DecorationSize, ControlArt.Sparkle),
        .. SpriteNames.AreaButton.Select((name, area) => new Picture(name, ControlArt.ButtonWidth, ControlArt.ButtonHeight, canvas => ControlArt.AreaButton(canvas, area))),
        new(SpriteNames.AreaLock, BookArt.LockSize, BookArt.LockSize, BookArt.AreaLock),
        new(SpriteNames.AreaCursor, ControlArt.CursorSize, ControlArt.CursorSize, ControlArt.Cursor),
    ];

    private static void BookBackground(SKCanvas canvas, int area)
    {
        canvas.Scale(BackgroundSize / Vignette.Size);
        Vignette.Paint(canvas, area);
    }
}
