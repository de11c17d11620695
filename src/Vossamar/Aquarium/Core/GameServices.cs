using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The platform services the aquarium core reaches directly. A service the host did not set up is treated as
/// absent: the internet counts as reachable, and events, haptics and notifications go nowhere.
/// </summary>
internal static class GameServices
{
    private static T? Get<T>() where T : class => Engine.Current?.Services.Get<T>();

    public static bool InternetReachable
    {
        get
        {
            try { return Get<IReachability>()?.IsReachable ?? true; }
            catch (Exception e)
            {
                Log.Exception(e, "Reachability check");
                return true;
            }
        }
    }

    public static void TrackAttribution(string name)
    {
        try { Get<IAttributionService>()?.TrackEvent(name); }
        catch (Exception e) { Log.Exception(e, "Attribution event " + name); }
    }

    public static void CancelAllNotifications()
    {
        try { Get<INotificationService>()?.CancelAll(); }
        catch (Exception e) { Log.Exception(e, "Cancelling notifications"); }
    }

    public static void PlayHaptic(VibrationsHaptic kind)
    {
        var haptics = Get<IHaptics>();
        if (haptics == null) return;
        var preset = kind switch
        {
            VibrationsHaptic.Light => HapticKind.Light,
            VibrationsHaptic.Medium => HapticKind.Medium,
            VibrationsHaptic.Heavy => HapticKind.Heavy,
            _ => HapticKind.Failure,
        };
        try { haptics.Play(preset); }
        catch (Exception e) { Log.Exception(e, "Haptics"); }
    }
}
