using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Game.Screens.Setup;

/// <summary>
/// The screen shown instead of the start when the save cannot be opened for now: what is wrong,
/// where, that nothing was changed, and the choice to try again or to quit. Built from the start-up
/// screen's background and the windows' pictures, which pop in as they arrive.
/// </summary>
internal static class TroubleScreenSetup
{
    private static readonly Vector2 PanelSize = new(980, 1180);
    private const float TextWidth = 860;
    private const float TextSize = 44;
    private const float PathSize = 34;

    public static void Build(Node root, GameLoop loop, TextId problem, string folder, Action retry, Action quit)
    {
        var sprites = loop.Assets;
        Ui.UseFocusRing(loop);
        Ui.Image(root, "Background", sprites.Sprite(SpriteNames.StartBackground), Vector2.Zero, new Vector2(1080, 1920));
        var title = Ui.Label(root, "Title", TextId.StartTitle, new Vector2(0, 760), new Vector2(1000, 140), 100, Palette.Ink);
        title.Outline = Rgba.White;

        var panel = Ui.Image(root, "TroublePanel", sprites.Sprite(SpriteNames.WindowPanel), new Vector2(0, -60), PanelSize).Node;
        Ui.Label(panel, "Heading", TextId.TroubleHeading, new Vector2(0, 450), new Vector2(TextWidth, 90), 60, Palette.Ink);
        Ui.Label(panel, "Problem", TextWrap.Fit(Texts.Get(problem), TextWidth, TextSize), new Vector2(0, 290), new Vector2(TextWidth, 170), TextSize, Palette.Ink);
        Ui.Label(panel, "FolderCaption", TextId.TroubleFolder, new Vector2(0, 150), new Vector2(TextWidth, 60), 40, Palette.Ink);
        Ui.Label(panel, "Folder", TextWrap.Fit(folder, TextWidth, PathSize), new Vector2(0, 30), new Vector2(TextWidth, 170), PathSize, Palette.Ink);
        Ui.Label(panel, "Untouched", TextId.TroubleUntouched, new Vector2(0, -120), new Vector2(TextWidth, 70), 40, Palette.Ink);

        Ui.TextButton(panel, "Retry", sprites.Sprite(SpriteNames.Button), new Vector2(-220, -360), new Vector2(400, 130), TextId.TroubleRetry, 52, retry);
        var end = Ui.TextButton(panel, "Quit", sprites.Sprite(SpriteNames.Button), new Vector2(220, -360), new Vector2(400, 130), TextId.TroubleQuit, 52, quit);
        end.Node.Require<Image>().Color = new Rgba(190, 190, 205);
    }
}
