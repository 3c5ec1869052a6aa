/*
 * Lays out a dimmed page with a title, a hint, an address label and two buttons, and puts the
 * LocalLinkPanel behaviour on the page node itself, so that the behaviour's scaling of its own
 * node shows or hides the whole page. The buttons call straight into that behaviour.
 */
using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Screens.Setup;

namespace SlimeGarden.Game.Services.Local;

/// <summary>Builds the panel that shows an address the desktop could not open, over the windows.</summary>
internal static class LocalLinkPanelSetup
{
    public static LocalLinkPanel Build(Node windowLayer, AssetLibrary sprites, IUrlOpener urls)
    {
        var dialog = Ui.Panel(windowLayer, "LinkPanel", new Vector2(WindowSlots.Shown.X, WindowSlots.Shown.Y), HomeScreenSetup.Canvas);
        dialog.Add<TapBlocker>();
        Ui.Image(dialog, "Dim", sprites.Sprite(SpriteNames.White), Vector2.Zero, HomeScreenSetup.Canvas, Palette.Dim);
        var panel = Ui.Image(dialog, "Panel", sprites.Sprite(SpriteNames.WindowPanel), Vector2.Zero, new Vector2(860, 660)).Node;
        Ui.Label(panel, "Title", TextId.LinkTitle, new Vector2(0, 230), new Vector2(760, 70), 46, Palette.Ink);
        Ui.Label(panel, "Hint", TextId.LinkHint, new Vector2(0, 150), new Vector2(760, 50), 30, Palette.Ink);
        var address = Ui.Label(panel, "Address", "", new Vector2(0, 20), new Vector2(760, 150), 34, Palette.Ink);
        // Comes before the copy button, which needs links.Copy as its action; CopyText can only be
        // filled in after that button has made its label.
        var links = dialog.Add(new LocalLinkPanel { Urls = urls, Address = address });
        var copy = Ui.TextButton(panel, "Copy", sprites.Sprite(SpriteNames.Button), new Vector2(-190, -200), new Vector2(340, 110), "", 44, links.Copy);
        links.CopyText = copy.Node.Find("Text")!.Require<Label>();
        // The button was built with an empty caption, and SetCopyText writes through CopyText, so
        // it must follow the assignment above.
        links.SetCopyText();
        // The caption alternates between two texts, so the behaviour must choose it again when the
        // language changes.
        dialog.Add(new LanguageWatch(links.SetCopyText));
        var close = Ui.TextButton(panel, "Close", sprites.Sprite(SpriteNames.Button), new Vector2(190, -200), new Vector2(340, 110), TextId.StandInClose, 44, links.Close).Node;
        close.Require<Image>().Color = new Rgba(190, 190, 205);
        return links;
    }
}
