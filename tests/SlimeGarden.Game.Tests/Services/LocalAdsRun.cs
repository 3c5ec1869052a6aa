using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Services.Local;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Services;

/// <summary>A returning player's "Home" on the stand-in ads, and on the stand-in account and review prompt when given.</summary>
internal sealed record LocalAdsRun(HeadlessHost Host, LocalAdsService Ads)
{
    public static LocalAdsRun Start(LocalAdsService ads, LocalGameServices? account = null, LocalReviewFlow? review = null)
    {
        var host = HeadlessHost.Boot(h => new SlimeGardenGame(Platform(h, ads, account, review)), new FakeClock(GameHarness.Epoch));
        ads.Attach(host.Loop);
        account?.Attach(host.Loop);
        review?.Attach(host.Loop);
        var run = new LocalAdsRun(host, ads);
        run.Play(4);
        return run;
    }

    /// <summary>Plays frames, letting the stand-in deliver its events (on its own thread) before each one.</summary>
    public void Play(double seconds)
    {
        for (var i = 0; i < (int)Math.Round(seconds * Host.FrameRate); i++)
        {
            Ads.WaitForEvents();
            Host.Frame();
        }
    }

    public Node Page(string name) => Host.Loop.PersistentRoot.Find("LocalAds")!.Find(name)!;

    private static GamePlatform Platform(HeadlessHost host, LocalAdsService ads, LocalGameServices? account, LocalReviewFlow? review)
    {
        var platform = HeadlessPlatform.For(host, GameHarness.ReturningPlayer()) with { Ads = ads };
        return platform with { GameServices = account ?? platform.GameServices, Review = review ?? platform.Review };
    }
}
