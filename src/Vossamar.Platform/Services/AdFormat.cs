/*
 * Names the ad kinds; overlays branch on Rewarded versus the rest.
 */
namespace Vossamar.Platform;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
}
