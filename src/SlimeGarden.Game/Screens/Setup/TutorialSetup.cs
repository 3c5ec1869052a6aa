/*
 * Builds the tutorial window's nodes and returns the TutrialManager that drives them. Build leaves
 * the window parked with an empty text; OpenTutrial later fills in a page set and moves the window
 * into view, NextButton turns the pages and CloseWindow parks it again. The manager works on the
 * window, label and controls through the fields filled here.
 */
using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Game.Screens.Setup;

/// <summary>
/// The tutorial window, built last in the window layer so that it lies over the item window and
/// the main windows; it dims and blocks the screen behind it.
/// </summary>
internal static class TutorialSetup
{
    private static readonly Vector2 ControlSize = new(320, 110);

    public static TutrialManager Build(Node windowLayer, AssetLibrary sprites)
    {
        var window = Ui.Panel(windowLayer, "TutrialWindow", new Vector2(WindowSlots.Parked.X, WindowSlots.Parked.Y), HomeScreenSetup.Canvas);
        window.Add<TapBlocker>();
        Ui.Image(window, "Dim", sprites.Sprite(SpriteNames.White), Vector2.Zero, HomeScreenSetup.Canvas, Palette.Dim);
        var panel = Ui.Image(window, "Panel", sprites.Sprite(SpriteNames.WindowPanel), new Vector2(0, 40), new Vector2(920, 820)).Node;
        Ui.Image(panel, "Guide", sprites.Sprite(SpriteNames.WildSlime(0, 0)), new Vector2(0, 290), new Vector2(170, 170));
        Sparkle(panel, sprites, new Vector2(-130, 330), 10);
        Sparkle(panel, sprites, new Vector2(130, 330), -10);

        var tutorial = new TutrialManager { TutrialWindow = window };
        tutorial.TutrialText = Ui.Label(panel, "Text", "", new Vector2(0, 20), new Vector2(820, 360), 40, Palette.Ink);
        // A language switch reruns SetText, which does nothing while MessageCount is still 0, so
        // the label stays blank until a set is opened.
        tutorial.TutrialText.Node.Add(new LanguageWatch(tutorial.SetText));
        var close = Control(panel, sprites, "Close", TextId.TutorialClose, tutorial.CloseWindow);
        close.Require<Image>().Color = new Rgba(190, 190, 205);
        var next = Control(panel, sprites, "Next", TextId.TutorialNext, tutorial.NextButton);
        // The order matters: ShowControls scales entry 0 up on the last page and entry 1 on the
        // others.
        tutorial.Button = [close, next];
        window.Add(tutorial);
        return tutorial;
    }

    /// <summary>
    /// Both controls land on the same spot, so one must be scaled to zero while the other shows.
    /// </summary>
    private static Node Control(Node panel, AssetLibrary sprites, string name, TextId caption, Action onTap) =>
        Ui.TextButton(panel, name, sprites.Sprite(SpriteNames.Button), new Vector2(0, -300), ControlSize, caption, 48, onTap).Node;

    /// <summary>
    /// Opposite signs of degreesPerStep turn the two sparkles in opposite directions.
    /// </summary>
    private static void Sparkle(Node panel, AssetLibrary sprites, Vector2 position, float degreesPerStep)
    {
        var node = Ui.Image(panel, "Sparkle", sprites.Sprite(SpriteNames.Sparkle), position, new Vector2(60, 60)).Node;
        node.Add(new ObjectRotationMove { rotate_z = degreesPerStep });
    }
}
