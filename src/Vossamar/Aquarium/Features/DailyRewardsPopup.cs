using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The daily-rewards calendar.</summary>
public class DailyRewardsPopup : Popup
{
    public static DailyRewardsPopup? Instance;

    static DailyRewardsPopup() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    /// <summary>Today's cell of the calendar: the days claimed so far in this cycle.</summary>
    public static int day
    {
        get => Prefs.GetInt("DailyRewards-day", 1);
        set => Prefs.SetInt("DailyRewards-day", value);
    }

    /// <summary>Cycles of the calendar completed.</summary>
    public static int loop
    {
        get => Prefs.GetInt("DailyRewards-loop", 0);
        set => Prefs.SetInt("DailyRewards-loop", value);
    }

    /// <summary>Opens the calendar when a new calendar day has begun.</summary>
    public virtual void Check() { }
}
