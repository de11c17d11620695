/*
 * Keeps the permission-asked flag in Prefs as 1 or 0, a missing key reading false; ScheduleAll
 * schedules nothing.
 */
using Vossamar.Platform;

namespace Vossamar.Services;

/// <summary>The two return reminders.</summary>
public static class LocalNotifications
{
    public static bool askedForPermission
    {
        get => Prefs.GetInt("askedForPermission", 0) == 1;
        set => Prefs.SetInt("askedForPermission", value ? 1 : 0);
    }

    public static void ScheduleAll() { }
}
