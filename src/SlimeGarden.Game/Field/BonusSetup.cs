/*
 * Builds the nodes of the bonus summon and hands them to GameManager, which receives the taps
 * through PushBonusSummon, ViewBonusSummon and CloseBonusSummon. BuildButton and BuildWindow are
 * separate because the button belongs under the screen root and the window in the window layer.
 * Both only create and wire nodes; showing and hiding them afterwards goes through the GameManager
 * fields set here.
 */
using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens.Setup;
using SlimeGarden.Game.Screens;

namespace SlimeGarden.Game.Field;

/// <summary>
/// The bonus summon: its button on "Home", hidden until an offer is pending, and its window, which
/// offers an ad for a summon while the field has room and says why not while it is too full.
/// </summary>
internal static class BonusSetup
{
    private static readonly Vector2 ButtonPosition = new(-400, 550);

    /// <summary>The button; built before the windows so that an open window covers it.</summary>
    public static void BuildButton(Node root, AssetLibrary sprites, GameManager field)
    {
        var button = Ui.Button(root, "BonusSummonButton", sprites.Sprite(SpriteNames.BonusButton), ButtonPosition, new Vector2(180, 180), field.PushBonusSummon).Node;
        Ui.Label(button, "Text", TextId.FieldBonusButton, new Vector2(0, -78), new Vector2(220, 56), 40, Rgba.White).Outline = Palette.Ink;
        // Zero scale hides the button together with its label, which is a child node, yet keeps
        // both built, so showing them only takes a new scale.
        button.LocalScale = Vector3.Zero;
        field.BonusSummonButton = button;
    }

    public static void BuildWindow(Node windowLayer, AssetLibrary sprites, GameManager field)
    {
        // Starts at the parked slot and spans the whole canvas, so once moved into view its tap
        // blocker and dim layer cover the screen behind it.
        var window = Ui.Panel(windowLayer, "BonusSummonWindow", new Vector2(WindowSlots.Parked.X, WindowSlots.Parked.Y), HomeScreenSetup.Canvas);
        window.Add<TapBlocker>();
        Ui.Image(window, "Dim", sprites.Sprite(SpriteNames.White), Vector2.Zero, HomeScreenSetup.Canvas, Palette.Dim);
        var panel = Ui.Image(window, "Panel", sprites.Sprite(SpriteNames.WindowPanel), new Vector2(0, 40), new Vector2(880, 900)).Node;
        Ui.Label(panel, "Title", TextId.FieldBonusTitle, new Vector2(0, 350), new Vector2(780, 90), 64, Palette.Ink);
        Ui.Image(panel, "Picture", sprites.Sprite(SpriteNames.MagicCircle), new Vector2(0, 160), new Vector2(260, 260));
        Ui.Label(panel, "Explain", TextId.FieldBonusText, new Vector2(0, -60), new Vector2(780, 200), 46, Palette.Ink);

        var canUse = Ui.Panel(panel, "CanUsePanel", new Vector2(0, -240), new Vector2(780, 140));
        Ui.AdButton(canUse, "Watch", sprites, Vector2.Zero, new Vector2(460, 130), TextId.FieldBonusWatch, 52, field.ViewBonusSummon);

        // Has the same position and size as CanUsePanel, so only one of the two may show at a
        // time. Neither is hidden here; that choice needs the field's current room.
        var cantUse = Ui.Panel(panel, "CantUsePanel", new Vector2(0, -240), new Vector2(780, 140));
        Ui.Label(cantUse, "Full", TextId.FieldBonusFull, Vector2.Zero, new Vector2(780, 130), 40, new Rgba(214, 84, 110));

        var close = Ui.TextButton(panel, "Close", sprites.Sprite(SpriteNames.Button), new Vector2(0, -360), new Vector2(300, 90), TextId.FieldBonusClose, 46, field.CloseBonusSummon).Node;
        close.Require<Image>().Color = new Rgba(190, 190, 205);

        field.BonusSummonWindow = window;
        field.CanUsePanel = canUse;
        field.CantUsePanel = cantUse;
    }
}
