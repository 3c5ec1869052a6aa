using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Services;

namespace SlimeGarden.Game.Screens.Setup;

/// <summary>
/// The objects every screen carries that live across screens. The first screen's copies register
/// and survive; the copies of later screens find them registered and destroy themselves.
/// </summary>
internal static class ManagerSetup
{
    public static void AddLongLived(Node root, GameLoop loop, GamePlatform platform)
    {
        root.Child("SetFrameRate").Add<SetFrameRate>();
        Ui.UseFocusRing(loop);
        root.Child("AudioManager").Add(new AudioManager { BGM = [.. ClipNames.Music.Select(loop.Assets.Clip)] });
        root.Child("SEManager").Add(new SEManager { UISE = [.. ClipNames.Effects.Select(loop.Assets.Clip)] });
        root.Child("Achievement").Add(new Achievement { Services = platform.GameServices });
        root.Child("AdsBannar").Add(new AdsBannar { Ads = platform.Ads });
        root.Child("AdsInterstitial").Add(new AdsInterstitial { Ads = platform.Ads });
        root.Child("AdsReword").Add(new AdsReword { Ads = platform.Ads });
        if (platform.Store is ISaveHealth health) SaveWarningSetup.Build(root, loop.Assets, health);
    }
}
