/*
 * Names the kinds of ad: banner, interstitial and rewarded.
 */
namespace SlimeGarden.Engine.Hosting;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
