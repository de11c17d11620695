using Vossamar.Platform;

namespace Vossamar.Services;

/// <summary>
/// The live game state that some events report. The aquarium's state object fills these in at start-up
/// (<c>LogEventsHooks.Level = () =&gt; Main.level;</c> and so on). Until it does, the last saved values are read
/// from the store, which is what the state object itself starts from.
/// </summary>
public static class LogEventsHooks
{
    static LogEventsHooks() => Engine.RegisterStaticReset(Reset);

    /// <summary>The player's level.</summary>
    public static Func<int>? Level;

    /// <summary>The number of tank floors, the locked top one included.</summary>
    public static Func<int>? Tanks;

    /// <summary>The crystals the player holds.</summary>
    public static Func<int>? Crystals;

    /// <summary>When the game was first launched (local time); <see cref="DateTime.MinValue"/> when unknown.</summary>
    public static Func<DateTime>? FirstLaunchTime;

    internal static void Reset()
    {
        Level = null;
        Tanks = null;
        Crystals = null;
        FirstLaunchTime = null;
    }

    internal static int CurrentLevel() => Read(Level, "level", 1);

    internal static int CurrentTanks() => Read(Tanks, "tanks", 3);

    internal static int CurrentCrystals() => Read(Crystals, "crystals", 20);

    internal static DateTime CurrentFirstLaunchTime()
    {
        try
        {
            if (FirstLaunchTime != null) return FirstLaunchTime();
            return DateText.FromText(Prefs.GetString("firstLaunchTime", DateText.None), DateTime.MinValue);
        }
        catch (Exception e)
        {
            Log.Exception(e, "LogEvents: reading the first launch time");
            return DateTime.MinValue;
        }
    }

    private static int Read(Func<int>? hook, string key, int def)
    {
        try { return hook != null ? hook() : Prefs.GetInt(key, def); }
        catch (Exception e)
        {
            Log.Exception(e, "LogEvents: reading " + key);
            return def;
        }
    }
}
