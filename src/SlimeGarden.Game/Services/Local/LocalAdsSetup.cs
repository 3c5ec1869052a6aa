/*
 * Builds the banner strip, the interstitial page and the rewarded page as siblings under one
 * persistent node, together with the stage that shows and hides them. The stage and the rewarded
 * player are created before the close buttons that call them, and join the node tree only after
 * their fields are filled. Child positions are offsets from the parent's centre, with y pointing
 * up.
 */
using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens.Setup;

namespace SlimeGarden.Game.Services.Local;

/// <summary>
/// Builds the stand-in's pages over every screen. They look like placeholders on purpose: soft
/// colours and plain words, so nobody mistakes them for the game or for a real advertisement.
/// </summary>
internal static class LocalAdsSetup
{
    /// <summary>The banner strip: the whole width of the canvas, below y −880.</summary>
    public static readonly Vector2 BannerSize = new(1080, 80);

    private static readonly Vector2 Canvas = HomeScreenSetup.Canvas;
    private static readonly Rgba Paper = new(255, 248, 242);
    private static readonly Rgba Soft = new(176, 150, 168);

    public static LocalAdsStage Build(GameLoop loop, LocalAdsService service)
    {
        var sprites = loop.Assets;
        var root = loop.PersistentRoot.Child("LocalAds");

        // The centre is at −960 + 80 / 2 = −920, so the strip spans y −960 to −880.
        var banner = Ui.Image(root, "Banner", sprites.Sprite(SpriteNames.White), new Vector2(0, -960 + BannerSize.Y / 2), BannerSize, Paper).Node;
        // At 80 / 2 − 2 = 38 and 4 high, the line covers 36 to 40, flush with the strip's top.
        Ui.Image(banner, "Edge", sprites.Sprite(SpriteNames.White), new Vector2(0, BannerSize.Y / 2 - 2), new Vector2(BannerSize.X, 4), new Rgba(236, 214, 226));
        Ui.Label(banner, "Text", TextId.AdSpace, Vector2.Zero, BannerSize, 34, Soft);

        var stage = new LocalAdsStage { Service = service, Banner = banner };
        stage.Interstitial = Interstitial(root, loop, stage);
        stage.Rewarded = Rewarded(root, loop);
        // Added last: the stage's Awake scales the banner and interstitial to zero, so both must
        // be set by then.
        root.Add(stage);
        return stage;
    }

    private static Node Interstitial(Node root, GameLoop loop, LocalAdsStage stage)
    {
        var sprites = loop.Assets;
        var page = Ui.Image(root, "Interstitial", sprites.Sprite(SpriteNames.White), Vector2.Zero, Canvas, Paper).Node;
        page.Add<TapBlocker>();
        Ui.Label(page, "Title", TextId.AdSpace, new Vector2(0, 420), new Vector2(1000, 120), 84, Soft);
        Ui.Image(page, "Slime", sprites.Sprite(SpriteNames.WildSlime(0, 0)), new Vector2(0, 60), new Vector2(360, 360));
        Ui.Label(page, "Text", TextId.AdInterstitialText, new Vector2(0, -300), new Vector2(1000, 160), 44, Soft);
        // Binds to the stage passed in, which is why it exists before this page; closing there
        // also raises the ad's closed event.
        Ui.TextButton(page, "Close", sprites.Sprite(SpriteNames.Button), new Vector2(430, 850), new Vector2(120, 120), "×", 64, stage.CloseInterstitial);
        // It opens by itself as a window closes, often under a finger already on its way to a button.
        stage.InterstitialFade = page.Add(new FadeIn());
        return page;
    }

    private static LocalRewardedPlayer Rewarded(Node root, GameLoop loop)
    {
        var sprites = loop.Assets;
        var page = Ui.Panel(root, "Rewarded", Vector2.Zero, Canvas);
        page.Add<TapBlocker>();
        Ui.Image(page, "Dim", sprites.Sprite(SpriteNames.White), Vector2.Zero, Canvas, Palette.Dim);
        // The card is the parent of what follows, so those positions count from its centre: the
        // close button at (340, 440), 110 wide, ends at 395 of 450 across and 495 of 550 up.
        var card = Ui.Image(page, "Card", sprites.Sprite(SpriteNames.WindowPanel), Vector2.Zero, new Vector2(900, 1100)).Node;
        Ui.Label(card, "Title", TextId.AdRewardedTitle, new Vector2(0, 430), new Vector2(700, 100), 64, Palette.Ink);
        Ui.Label(card, "Note", TextId.AdRewardedNote, new Vector2(0, 350), new Vector2(800, 50), 32, Soft);
        var slime = Ui.Image(card, "Slime", sprites.Sprite(SpriteNames.WildSlime(1, 0)), new Vector2(0, 40), new Vector2(320, 320));
        var countdown = Ui.Label(card, "Countdown", "", new Vector2(0, -240), new Vector2(800, 90), 60, Palette.Ink);
        var hint = Ui.Label(card, "Hint", "", new Vector2(0, -340), new Vector2(820, 60), 34, Soft);
        // The picture already shows the first of these two frames, so the card looks complete
        // before the player changes anything.
        var player = new LocalRewardedPlayer
        {
            Countdown = countdown,
            Hint = hint,
            Slime = slime,
            SlimeFrames = [sprites.Sprite(SpriteNames.WildSlime(1, 0)), sprites.Sprite(SpriteNames.WildSlime(1, 1))],
        };
        Ui.TextButton(card, "Close", sprites.Sprite(SpriteNames.Button), new Vector2(340, 440), new Vector2(110, 110), "×", 60, player.Close);
        page.Add(player);
        // The countdown is made from a plain string, not a text id, so its wording has to come
        // from the player's own method.
        page.Add(new LanguageWatch(player.SetCountdown));
        return player;
    }
}
