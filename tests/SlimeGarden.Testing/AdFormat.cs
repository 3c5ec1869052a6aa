/*
 * Tells three kinds of ad apart: banner, interstitial and rewarded.
 */
namespace SlimeGarden.Testing;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
