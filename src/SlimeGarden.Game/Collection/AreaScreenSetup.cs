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
/// The area window's content: the four area buttons (the cursor's places fit them), a cover with a
/// padlock over each of areas 1 to 3, the cursor, and the new-area badge on the window's menu button.
/// </summary>
internal static class AreaScreenSetup
{
    private const float ButtonX = 45;
    private static readonly Vector2 ButtonSize = new(780, 170);

    public static StageSelect Build(WindowsSetup.Built windows, AssetLibrary sprites)
    {
        var content = windows.Content[WindowManager.AreaWindow];
        var area = new StageSelect();
        Ui.Label(content, "Hint", TextId.AreaHint, new Vector2(0, 460), new Vector2(900, 80), 46, Palette.Ink);

        var covers = new Node[StageSelect.AreaCount - 1];
        for (var num = 0; num < StageSelect.AreaCount; num++)
        {
            var areaNum = num;
            var button = Ui.Button(content, "Area" + num, sprites.Sprite(SpriteNames.AreaButton[num]), new Vector2(ButtonX, area.CursorPosi[num]), ButtonSize, () => area.ClickStageChange(areaNum)).Node;
            NameLabel(button, areaNum);
            if (num > 0) covers[num - 1] = Cover(button, sprites);
        }
        area.Mask = covers;
        area.CursorObj = Ui.Image(content, "Cursor", sprites.Sprite(SpriteNames.AreaCursor), new Vector2(-450, area.CursorPosi[0]), new Vector2(80, 80)).Node;

        var menuButton = windows.MenuButtons[WindowManager.AreaWindow];
        area.PushMark = Ui.Image(menuButton, "New", sprites.Sprite(SpriteNames.NewBadge), new Vector2(70, 48), new Vector2(70, 44)).Node;
        content.Add(area);
        return area;
    }

    /// <summary>The area's name on its button, in the language in use.</summary>
    private static void NameLabel(Node button, int area)
    {
        var label = Ui.Label(button, "Name", AreaName(area), new Vector2(-200, 0), new Vector2(340, 100), 56, Rgba.White);
        label.Outline = Palette.Ink;
        label.Node.Add(new LanguageWatch(() => label.Text = AreaName(area)));
    }

    private static string AreaName(int area) => Texts.List(TextListId.AreaNames)[area];

    /// <summary>Covers a closed area's button; taps pass through to the button, which refuses them.</summary>
    private static Node Cover(Node button, AssetLibrary sprites)
    {
        var cover = Ui.Image(button, "Cover", sprites.Sprite(SpriteNames.Dialog), Vector2.Zero, ButtonSize, new Rgba(60, 48, 72)).Node;
        Ui.Image(cover, "Lock", sprites.Sprite(SpriteNames.AreaLock), new Vector2(-270, 0), new Vector2(90, 90));
        Ui.Label(cover, "Text", TextId.AreaLocked, new Vector2(60, 0), new Vector2(560, 80), 42, Rgba.White);
        return cover;
    }
}
