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

    public static bool fishStoring
    {
        get => Prefs.GetInt("fishStoring2", 1) == 1;
        set => Prefs.SetInt("fishStoring2", value ? 1 : 0);
    }
}
