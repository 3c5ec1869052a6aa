/*
 * Assembles the main screen's node tree under one root, in one run of calls to the other setup
 * classes. Objects pass between the calls: the field goes on to the bonus button, the welcome and
 * the bonus window, and the item holder made with the counters goes on to the item window. Nodes
 * added later lie over earlier ones, so the order of the calls is also the order of the layers.
 */
using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Raising;
using SlimeGarden.Game.Services.Local;

namespace SlimeGarden.Game.Screens.Setup;

/// <summary>"Home", the main screen: the area's background, the field, and the fade over everything.</summary>
internal static class HomeScreenSetup
{
    /// <summary>
    /// Positions count from the centre with y upwards, so the visible area runs from −540 to 540
    /// across and from −960 to 960 up.
    /// </summary>
    public static readonly Vector2 Canvas = new(1080, 1920);

    /// <summary>The parent of the windows shown at (0, −1104): its origin lies that far above the centre.</summary>
    private static readonly Vector2 WindowLayerPosition = new(0, 1104);

    public static void Build(Node root, GameLoop loop, GamePlatform platform)
    {
        ManagerSetup.AddLongLived(root, loop, platform);
        var sprites = loop.Assets;

        // Both pictures start without a sprite; BGManager below gets them together with the
        // sprites per area.
        var background = Ui.Image(root, "Background", null, Vector2.Zero, Canvas);
        var backdrop = Ui.Image(root, "SlimeBackdrop", null, new Vector2(0, -330), new Vector2(1080, 640));
        root.Child("BGManager").Add(new BGManager
        {
            BG = background,
            SlimeBG = backdrop,
            BGSprite = [.. SpriteNames.AreaBackground.Select(sprites.Sprite)],
            SlimeBGSprite = [.. SpriteNames.AreaBackdrop.Select(sprites.Sprite)],
        });

        HomeSlimeSetup.Build(root, sprites);
        var field = FieldSetup.Build(root, sprites);
        field.ReviewFlow = platform.Review;
        var items = HudSetup.Build(root, sprites);
        BonusSetup.BuildButton(root, sprites, field);
        WelcomeBackSetup.Build(root, sprites, field);
        var windows = WindowsSetup.Build(root, sprites);
        var windowLayer = Ui.Panel(root, "WindowLayer", WindowLayerPosition, Vector2.Zero);
        AreaScreenSetup.Build(windows, sprites);
        var option = OptionSetup.Build(windows, sprites);
        CareScreenSetup.Build(windows, windowLayer, sprites);
        BookScreenSetup.Build(windows, sprites);
        ItemWindowSetup.Build(windowLayer, sprites, items);
        BonusSetup.BuildWindow(windowLayer, sprites, field);
        ShopScreenSetup.Build(windows.Content[WindowManager.ShopWindow], windowLayer, sprites);
        TutorialSetup.Build(windowLayer, sprites);
        // Option's link and backup methods use these two without a null check, so both must be set
        // before a tap can come.
        option.Links = LocalLinkPanelSetup.Build(windowLayer, sprites, platform.Urls);
        option.Backups = SaveBackupSetup.Build(windowLayer, sprites, platform.Backups);
        root.Child("HaveItem").Add(items);
        root.Child("BackKey").Add<BackKey>();
        // The order of MenuButtons decides the keys: the first number key presses entry 0.
        root.Child("MenuKeys").Add(new MenuKeys { Buttons = [.. windows.MenuButtons.Select(b => b.Require<Button>())] });
        AddFade(root);
    }

    /// <summary>The fade and its tap mask, last so they cover every control.</summary>
    private static void AddFade(Node root)
    {
        var tapMask = Ui.Panel(root, "TapMask", Vector2.Zero, Canvas);
        tapMask.Add<TapBlocker>();
        var fadeNode = Ui.Panel(root, "Fade", Vector2.Zero, Canvas);
        fadeNode.Add<FadeMask>();
        fadeNode.Add(new Fade { StartFade = true, TapMask = tapMask });
    }
}
