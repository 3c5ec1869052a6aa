namespace SlimeGarden.Engine.Platform;

/// <summary>A banner: it appears once loaded, until hidden.</summary>
public interface IBannerAd : IAd
{
    void Hide();

    int HeightInPixels { get; }

    int WidthInPixels { get; }
}
