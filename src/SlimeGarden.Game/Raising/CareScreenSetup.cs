/*
 * Builds the node tree of the care screen once and wires it to a single Osewa, which does the work
 * afterwards. Build creates that behaviour first, because the buttons and the language watch bind
 * to its methods while the tree is still being made. The panel helpers then create labels, images
 * and buttons and store in Osewa's fields the ones it has to change later. Names, levels, costs
 * and pictures start blank or as "0" here, while fixed captions are given by text id. The parts
 * land under three parents: the care window's content, the window layer and the book's menu
 * button.
 */
using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens.Setup;
using SlimeGarden.Game.Screens;

namespace SlimeGarden.Game.Raising;

/// <summary>
/// The care screen in window 0: the slime's name and level, the level, evolution and final-form
/// panels, the slime's own picture, the return arrow with its two-page window (over the whole screen
/// in the window layer), the three pop-ups and the book's badge.
/// </summary>
internal static class CareScreenSetup
{
    /// <summary>
    /// Shared by the three panels, which replace one another on the same spot; the offsets inside
    /// them are chosen to fit this size, so a change here means checking every row and button.
    /// </summary>
    private static readonly Vector2 PanelSize = new(900, 820);
    private const float PanelY = -20;

    /// <summary>Where the care window's content stands on the canvas while the window is in.</summary>
    private static readonly Vector2 ContentCentre = new(0, 40);

    /// <summary>
    /// Needs the windows built beforehand, as it looks up the care window's content and the book
    /// window's menu button in them. The returned behaviour is already attached to the content, so
    /// the caller must not add it again.
    /// </summary>
    public static Osewa Build(WindowsSetup.Built windows, Node windowLayer, AssetLibrary sprites)
    {
        var content = windows.Content[WindowManager.CareWindow];
        var care = new Osewa
        {
            LvAnimation = Ui.Popup(sprites, "LvAnimation", SpriteNames.LevelUpPopup, TextId.CareLevelUpPopup),
            // Long enough to look at the new form above it.
            EvoAnimation = Ui.Popup(sprites, "EvoAnimation", SpriteNames.EvolvePopup, TextId.CareEvolvedPopup, 2f),
            CantAnimation = Ui.Popup(sprites, "CantAnimation", SpriteNames.ShortPopup, TextId.CareShortOfNutrients),
            NotOpenSprite = sprites.Sprite(SpriteNames.NotOpen),
        };
        // Index 0 is the name and index 1 the level; the language watch below relies on that
        // order. Both start empty because their texts depend on the slime and can't be tied to a
        // fixed text id.
        care.Name =
        [
            Ui.Label(content, "Name", "", new Vector2(0, 500), new Vector2(690, 90), 52, Palette.Ink),
            Ui.Label(content, "Level", "", new Vector2(0, 415), new Vector2(320, 70), 50, Palette.Level),
        ];
        // The name is set by code, so a language switch has to run SetName again. The watch starts
        // from the current Texts.Version and calls only after a later change, so it doesn't supply
        // the first text.
        care.Name[0].Node.Add(new LanguageWatch(care.SetName));
        // Left of the name, across from the return arrow.
        care.SlimeImage = Ui.Image(content, "Slime", null, new Vector2(-405, 470), new Vector2(130, 130));
        Ui.Button(content, "Return", sprites.Sprite(SpriteNames.CareReturn), new Vector2(410, 500), new Vector2(100, 100), care.OpenReturnWindow);

        // The index is the panel's kind: 0 level-up, 1 evolution, 2 final form. The calls also
        // fill care's cost labels and choice images on the way. All three are left at normal scale
        // here, one over the other, so showing the right one is up to later code.
        care.NeedPanel = [LevelPanel(content, sprites, care), EvolutionPanel(content, sprites, care), FinalPanel(content, sprites, care)];
        ReturnWindow(windowLayer, sprites, care);

        // Hangs on the book's menu button rather than in the care content, so it belongs to the
        // menu row and not to this window.
        var badge = Ui.Image(windows.MenuButtons[WindowManager.BookWindow], "New", sprites.Sprite(SpriteNames.NewBadge), new Vector2(70, 48), new Vector2(70, 44)).Node;
        // Scale zero keeps the badge unseen while its node stays in place, ready to be scaled up
        // through care.Push.
        badge.LocalScale = Vector3.Zero;
        care.Push = badge;
        // Comes last, when the fields above are filled, so that hooks run from joining the node
        // onwards find their labels, panels and windows.
        content.Add(care);
        return care;
    }

    private static Node LevelPanel(Node content, AssetLibrary sprites, Osewa care)
    {
        var panel = Panel(content, sprites, "LevelPanel");
        Ui.Label(panel, "Caption", TextId.CareNextLevel, new Vector2(0, 320), new Vector2(800, 70), 48, Palette.Ink);
        // Three rows, 130 apart: n = 0, 1, 2 stand at y 170, 40 and -90. The label at index n sits
        // beside the counter icon of the same index, so costs must be written in that nutrient
        // order.
        care.NeedLvText = [.. Enumerable.Range(0, 3).Select(n => Cost(panel, sprites, n, new Vector2(0, 170 - n * 130), 100, 64))];
        BigButton(panel, sprites, "LevelUp", SpriteNames.CareLevelUp, TextId.CareLevelUp, new Vector2(0, -290), care.PushLvUP);
        return panel;
    }

    private static Node EvolutionPanel(Node content, AssetLibrary sprites, Osewa care)
    {
        var panel = Panel(content, sprites, "EvolutionPanel");
        Ui.Label(panel, "Caption", TextId.CareEvolveQuestion, new Vector2(0, 350), new Vector2(800, 70), 48, Palette.Ink);
        var images = new Image[2];
        var costs = new Label[2][];
        // Choice 0 is the left column and 1 the right; the same number picks the image, the cost
        // labels and the argument to PushEvo, so the three must stay in step.
        for (var choice = 0; choice < 2; choice++)
        {
            var x = choice == 0 ? -220f : 220f;
            // Has no sprite yet, since the form offered depends on the slime; it is reached later
            // through care.EvoImage.
            images[choice] = Ui.Image(panel, "Choice" + choice, null, new Vector2(x, 160), new Vector2(260, 260));
            // Tighter rows than in the level panel, to leave room for the pictures: y is -20, -100
            // and -180, so icons 70 high keep a gap of 10.
            costs[choice] = [.. Enumerable.Range(0, 3).Select(n => Cost(panel, sprites, n, new Vector2(x, -20 - n * 80), 70, 46))];
            // A for loop has one variable for all its rounds. Without this copy both buttons would
            // read it after the loop and call PushEvo(2).
            var num = choice;
            // The columns are 440 apart, so a width of 360 leaves 80 between the buttons; the
            // default 460 would make them overlap by 20.
            BigButton(panel, sprites, "Evolve" + choice, SpriteNames.CareEvolve, TextId.CareEvolve, new Vector2(x, -300), () => care.PushEvo(num), 360);
        }
        care.EvoImage = images;
        care.NeedEvo0Text = costs[0];
        care.NeedEvo1Text = costs[1];
        return panel;
    }

    private static Node FinalPanel(Node content, AssetLibrary sprites, Osewa care)
    {
        var panel = Panel(content, sprites, "FinalPanel");
        Ui.Label(panel, "Text", TextId.CareFinalText, new Vector2(0, 110), new Vector2(800, 420), 52, Palette.Ink);
        BigButton(panel, sprites, "ToEgg", SpriteNames.CareToEgg, TextId.CareToEgg, new Vector2(0, -290), care.PushLvMAXReturn);
        return panel;
    }

    /// <summary>Two confirmations before the slime goes back to the egg; it starts hidden.</summary>
    private static void ReturnWindow(Node windowLayer, AssetLibrary sprites, Osewa care)
    {
        // Above the window's close and help buttons and the menu row, so the dim covers them and
        // only the dialog's own buttons answer; the dialog itself stands over the content.
        var centre = new Vector2(WindowSlots.Shown.X, WindowSlots.Shown.Y);
        var window = Ui.Panel(windowLayer, "ReturnBaseWindow", centre, HomeScreenSetup.Canvas);
        // Hides the dim and the dialog together through their parent, so the dialog's own scale
        // stays free for care to use.
        window.LocalScale = Vector3.Zero;
        window.Add<TapBlocker>();
        Ui.Image(window, "Dim", sprites.Sprite(SpriteNames.White), Vector2.Zero, window.Size, Palette.Dim);
        var dialog = Ui.Image(window, "ReturnWindow", sprites.Sprite(SpriteNames.Dialog), ContentCentre, new Vector2(820, 620)).Node;
        // The number of pages is taken from the language in use at build time, and a later switch
        // changes only their wording. The lists of both languages must therefore be equally long;
        // with the present two entries, pages 0 and 1 are built.
        care.ReturnWindowText = [.. Enumerable.Range(0, Texts.List(TextListId.CareReturnPages).Count).Select(page => ReturnPage(dialog, page))];
        var cancel = Ui.Button(dialog, "Cancel", sprites.Sprite(SpriteNames.Button), new Vector2(-170, -220), new Vector2(280, 100), care.CloseReturnWindow).Node;
        // Both buttons use the same sprite, so this greyer tint is what sets cancel apart from OK.
        cancel.Require<Image>().Color = new Rgba(190, 190, 205);
        Ui.Says(Caption(cancel, "", 280), TextId.CareReturnCancel);
        // One OK button serves all the pages and passes no page number, so its handler has to know
        // which confirmation is showing. "OK" is a literal and stays the same in both languages.
        Caption(Ui.Button(dialog, "OK", sprites.Sprite(SpriteNames.Button), new Vector2(170, -220), new Vector2(280, 100), care.PushFirstOK).Node, "OK", 280);
        care.ReturnWindow = dialog;
        care.ReturnBaseWindow = window;
    }

    /// <summary>
    /// Pages share one position, so only one should be visible at a time. The label is made empty
    /// and then tied to its list entry by index.
    /// </summary>
    private static Node ReturnPage(Node dialog, int page) =>
        Ui.Says(Ui.Label(dialog, "Page" + page, "", new Vector2(0, 70), new Vector2(760, 360), 46, Palette.Ink), TextListId.CareReturnPages, page).Node;

    private static Node Panel(Node content, AssetLibrary sprites, string name) =>
        Ui.Image(content, name, sprites.Sprite(SpriteNames.CarePanel), new Vector2(0, PanelY), PanelSize).Node;

    /// <summary>A nutrient's icon and its cost beside it.</summary>
    private static Label Cost(Node panel, AssetLibrary sprites, int nutrient, Vector2 at, float icon, float fontSize)
    {
        // Sizes and offsets follow from the icon: at 100 the icon sits 100 to the left and the
        // label 60 to the right with a width of 240; at 70 these are 70, 42 and 168. In the
        // evolution panel both choices yield nodes named Icon0 to Icon2 and Need0 to Need2, so
        // tell the costs apart by the returned labels, not by node name.
        Ui.Image(panel, "Icon" + nutrient, sprites.Sprite(SpriteNames.CounterIcon[nutrient]), at + new Vector2(-icon, 0), new Vector2(icon, icon));
        return Ui.Label(panel, "Need" + nutrient, "0", at + new Vector2(icon * 0.6f, 0), new Vector2(icon * 2.4f, icon), fontSize, Palette.Ink, TextAlign.Left);
    }

    private static void BigButton(Node panel, AssetLibrary sprites, string name, string sprite, TextId text, Vector2 at, Action onTap, float width = 460) =>
        Ui.TextButton(panel, name, sprites.Sprite(sprite), at, new Vector2(width, 130), text, 50, onTap);

    /// <summary>
    /// Outlined white text for the dialog's buttons, kept 20 narrower than the button: 280 gives
    /// 260. The label is returned so that the caller can tie it to a text id, as cancel does after
    /// passing an empty text.
    /// </summary>
    private static Label Caption(Node button, string text, float width)
    {
        var caption = Ui.Label(button, "Text", text, Vector2.Zero, new Vector2(width - 20, 110), 50, Rgba.White);
        caption.Outline = Palette.Ink;
        return caption;
    }
}
