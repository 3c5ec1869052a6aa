using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Game.Screens.Setup;

/// <summary>
/// The five main windows in their sliding panel, the help and close controls, and the row of window
/// buttons along the bottom of "Home". Each window's content is built by its own set-up into
/// <see cref="Built.Content"/>.
/// </summary>
internal static class WindowsSetup
{
    /// <summary>The window panel's size; its content area is a little smaller.</summary>
    public static readonly Vector2 WindowSize = new(1010, 1440);
    private const float WindowY = 50;
    private const float MenuY = -790;

    public sealed record Built(WindowManager Manager, Node[] Content, Node[] MenuButtons);

    public static Built Build(Node root, AssetLibrary sprites)
    {
        var panel = Ui.Panel(root, "WindowPanel", new Vector2(WindowManager.HidePosition.X, 0), new Vector2(1080, 1920));
        var manager = new WindowManager { Panel = panel };
        // Behind the windows, unseen: a tap beside the open window puts it away, quietly and without
        // counting as a close. The menu row stays above it, so another window can still be chosen.
        Ui.Panel(panel, "Outside", Vector2.Zero, HomeScreenSetup.Canvas).Add(new Button { OnTap = manager.AutoCloseWindow });
        var windows = new Node[WindowManager.WindowCount];
        var content = new Node[WindowManager.WindowCount];
        for (var id = 0; id < WindowManager.WindowCount; id++) (windows[id], content[id]) = Window(panel, sprites, id);
        manager.Window = windows;

        var close = Ui.Button(panel, "WindowClose", sprites.Sprite(SpriteNames.Button), new Vector2(0, WindowY - WindowSize.Y / 2 + 70), new Vector2(320, 100), manager.CloseWindow).Node;
        close.Require<Image>().Color = new Rgba(190, 190, 205);
        Ui.Label(close, "Text", TextId.WindowClose, Vector2.Zero, new Vector2(300, 90), 46, Rgba.White).Outline = Palette.Ink;
        var help = Ui.Button(panel, "Help", sprites.Sprite(SpriteNames.Button), new Vector2(-WindowSize.X / 2 + 100, WindowY + WindowSize.Y / 2 - 90), new Vector2(96, 96), manager.TutrialOpen).Node;
        Ui.Label(help, "Text", TextId.WindowHelp, Vector2.Zero, new Vector2(90, 90), 60, Rgba.White).Outline = Palette.Ink;
        manager.HelpButton = help;

        Action[] opens = [manager.OpenSlime, manager.OpenShop, manager.OpenOption, manager.OpenDictionary, manager.OpenStage];
        var menu = new Node[WindowManager.WindowCount];
        for (var id = 0; id < WindowManager.WindowCount; id++)
        {
            var x = (id - 2) * 205f;
            menu[id] = Ui.Button(root, "Menu" + id, sprites.Sprite(SpriteNames.Button), new Vector2(x, MenuY), new Vector2(190, 120), opens[id]).Node;
            Ui.Says(Ui.Label(menu[id], "Text", "", Vector2.Zero, new Vector2(180, 100), 32, Rgba.White), TextListId.WindowMenuCaptions, id).Outline = Palette.Ink;
        }
        root.Child("WindowManager").Add(manager);
        return new Built(manager, content, menu);
    }

    private static (Node Window, Node Content) Window(Node panel, AssetLibrary sprites, int id)
    {
        var window = Ui.Panel(panel, "Window" + id, new Vector2(WindowManager.HidePosition.X, WindowY), WindowSize);
        window.Add<TapBlocker>();
        Ui.Image(window, "Frame", sprites.Sprite(SpriteNames.WindowPanel), Vector2.Zero, WindowSize);
        // Below the frame's dashed inner border.
        Ui.Says(Ui.Label(window, "Title", "", new Vector2(0, WindowSize.Y / 2 - 95), new Vector2(600, 100), 60, Palette.Ink), TextListId.WindowTitles, id);
        var content = Ui.Panel(window, "Content", new Vector2(0, -10), new Vector2(WindowSize.X - 60, WindowSize.Y - 300));
        return (window, content);
    }
}
