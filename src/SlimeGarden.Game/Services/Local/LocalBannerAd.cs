using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game.Services.Local;

/// <summary>The stand-in banner: the strip at the bottom of the canvas shows while it is loaded and not hidden.</summary>
public sealed class LocalBannerAd(LocalAdsService service) : LocalAd(service), IBannerAd
{
    private bool _hidden;

    /// <summary>The strip's size in canvas units, which are the stand-in's pixels.</summary>
    public int HeightInPixels => (int)LocalAdsSetup.BannerSize.Y;
    public int WidthInPixels => (int)LocalAdsSetup.BannerSize.X;

    public override void Show()
    {
        _hidden = false;
        Refresh();
    }

    public void Hide()
    {
        _hidden = true;
        Refresh();
    }

    public override void Destroy()
    {
        base.Destroy();
        Refresh();
    }

    internal override void FinishLoad()
    {
        base.FinishLoad();
        Refresh();
    }

    private void Refresh() => Service.Stage?.ShowBanner(IsLoaded && !_hidden);
}
