using Vossamar.Platform;

namespace Vossamar.Services;

/// <summary>The remote settings reader and the switches it sets.</summary>
public class AIJsonData : Component
{
    /// <summary>Seconds before the surprise box is offered.</summary>
    public static int interstitials_level_up_time_interval_after_rewarded_video = 50;

    static AIJsonData() => Engine.RegisterStaticReset(() => interstitials_level_up_time_interval_after_rewarded_video = 50);

    public static bool dailyRewardsEnabled
    {
        get => Prefs.GetInt("dailyRewardsEnabled2", 1) == 1;
        set => Prefs.SetInt("dailyRewardsEnabled2", value ? 1 : 0);
    }

    /// <summary>Fish can always be stored; the stored switch is kept but read by nothing.</summary>
    public static bool fishStoring
    {
        get => true;
        set => Prefs.SetInt("fishStoring2", value ? 1 : 0);
    }
}
