using Vossamar.Platform;

namespace Vossamar.Services;

/// <summary>The advertisement wrapper; it lives on the "Main" object.</summary>
public class Ads : Component
{
    /// <summary>An advertisement is on screen or about to be.</summary>
    public static bool isShowingAds;

    static Ads() => Engine.RegisterStaticReset(() => isShowingAds = false);
}
