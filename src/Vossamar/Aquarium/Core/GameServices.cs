using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The platform services the aquarium core reaches directly: reachability, attribution, haptics, notifications.</summary>
internal static class GameServices
{
    public static bool InternetReachable => true;

    public static void TrackAttribution(string name) { }

    public static void CancelAllNotifications() { }

    public static void PlayHaptic(VibrationsHaptic kind) { }
}
