using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Game.Screens.Setup;

/// <summary>The start-up screen: the title, a loading bar, and the loader that reads the save.</summary>
internal static class StartScreenSetup
{
    private const float NoticeWidth = 780;
    private const float NoticeSize = 44;

    /// <param name="notice">A message the player must read before play begins (a save that had to be repaired), or null.</param>
    public static void Build(Node root, GameLoop loop, GamePlatform platform, TextId? notice)
    {
        ManagerSetup.AddLongLived(root, loop, platform);
        root.Child("AttObjC").Add<AttObjC>();
        var sprites = loop.Assets;

        Ui.Image(root, "Background", sprites.Sprite(SpriteNames.StartBackground), Vector2.Zero, new Vector2(1080, 1920));
        Ui.Image(root, "Logo", sprites.Sprite(SpriteNames.StartLogo), new Vector2(0, 260), new Vector2(720, 720));
        var title = Ui.Label(root, "Title", TextId.StartTitle, new Vector2(0, -240), new Vector2(1000, 160), 120, Palette.Ink);
        title.Outline = Rgba.White;
        Ui.Label(root, "Subtitle", TextId.StartSubtitle, new Vector2(0, -360), new Vector2(1000, 80), 56, Palette.Ink);

        var loader = root.Child("SaveLoad").Add(new SaveLoad { RunLanguage = platform.Language });
        var bar = Ui.Image(root, "LoadingFrame", sprites.Sprite(SpriteNames.LoadingBarFrame), new Vector2(0, -620), new Vector2(720, 88)).Node;
        // The fill is uncovered from the left through a clip, so its rounded ends keep their shape.
        var reveal = Ui.Panel(bar, "LoadingReveal", Vector2.Zero, new Vector2(0, 64));
        reveal.Add<ClipArea>();
        var fill = Ui.Image(reveal, "LoadingFill", sprites.Sprite(SpriteNames.LoadingBarFill), Vector2.Zero, new Vector2(696, 64)).Node;
        bar.Add(new LoadingBar { Loader = loader, Reveal = reveal, Fill = fill });
        Ui.Label(root, "LoadingText", TextId.StartLoading, new Vector2(0, -700), new Vector2(800, 60), 44, Palette.Ink);

        if (notice is { } text) AddNotice(root, loop, loader, text);
    }

    private static void AddNotice(Node root, GameLoop loop, SaveLoad loader, TextId notice)
    {
        var read = false;
        loader.MayLeave = () => read;
        var panel = Ui.Image(root, "Notice", loop.Assets.Sprite(SpriteNames.Dialog), new Vector2(0, 0), new Vector2(1000, 700)).Node;
        // Wrapped to fit as well, should a language's line run wider than the panel.
        Ui.Shows(Ui.Label(panel, "NoticeText", "", new Vector2(0, 80), new Vector2(NoticeWidth, 300), NoticeSize, Palette.Ink),
            () => TextWrap.Fit(Texts.Get(notice), NoticeWidth, NoticeSize));
        Ui.TextButton(panel, "NoticeOK", loop.Assets.Sprite(SpriteNames.Button), new Vector2(0, -170), new Vector2(320, 110), "OK", 56, () => read = true);
    }
}
