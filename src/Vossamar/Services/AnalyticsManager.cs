/*
 * Keeps one component alive across scene loads, holds the first-launch time in memory and in
 * Prefs, and sends numbered stage events to the analytics service. Awake claims the shared
 * instance, then loads the stored time; OnApplicationPause writes it when no usable one is held.
 * The stage events depend on neither, as they go through a static helper.
 */
using System.Globalization;
using Vossamar.Platform;

namespace Vossamar.Services;

/// <summary>
/// The mini-game's analytics component, kept across scene loads: it remembers the first launch and
/// can log the three stage events; the other operations are kept for their callers and do nothing.
/// </summary>
public class AnalyticsManager : Component
{
    public const string FirstTimeKey = "FIRSTTIME";

    public static AnalyticsManager? instance;

    private DateTime firstLaunch = DateTime.MinValue;

    static AnalyticsManager() => Engine.RegisterStaticReset(() => instance = null);

    public DateTime FirstLaunch => firstLaunch;

    protected internal override void Awake()
    {
        // A destroyed holder fails IsAlive, so a new component can take over; a live one makes the
        // duplicate remove its whole GameObject.
        if (instance.IsAlive() && instance != this)
        {
            Destroy(GameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(GameObject);
        if (!Prefs.HasKey(FirstTimeKey)) return;
        if (DateTime.TryParse(Prefs.GetString(FirstTimeKey, ""), CultureInfo.CurrentCulture, DateTimeStyles.None, out var parsed))
            firstLaunch = parsed;
        else
            Log.Error("FIRSTTIME unreadable: " + Prefs.GetString(FirstTimeKey, ""));
    }

    protected internal override void OnApplicationPause(bool paused)
    {
        // Only a move to the background records the time. DateTime.MinValue has year 1, so a
        // missing or unreadable stored value is replaced here, while a year after 2020 is kept.
        if (!paused || firstLaunch.Year > 2020) return;
        firstLaunch = Clock.Now;
        Prefs.SetString(FirstTimeKey, firstLaunch.ToString(CultureInfo.CurrentCulture));
    }

    public void LogStageStart(int level) => Stage("StageStart", level);

    public void LogStageFailure(int level) => Stage("StageFail", level);

    public void LogStagClear(int level) => Stage("StageClear", level);

    private static void Stage(string name, int level)
    {
        // D3 pads to three digits: StageStart with level 7 becomes StageStart007. Without an
        // engine or service nothing is sent.
        try { Engine.Current?.Services.Get<IAnalyticsService>()?.LogEvent(name + level.ToString("D3", CultureInfo.InvariantCulture)); }
        catch (Exception e) { Log.Error(e.Message); }
    }

    public void LogLevelStartEvent(string level) { }
    public void LogLevelGiveUp(string level) { }
    public void LogLevelCompleteEvent(string level) { }
    /// <summary>Called when the player's fish dies.</summary>
    public void LogLevelFailEvent(string level) { }
    public void LogWaitPopUpRevive(string level) { }
    public void LogLevelReplayEvent(string level, int count) { }
    public void LogLevelExitEvent(string level) { }
    public void LogAdsEvent(string name, bool a, bool b, string c) { }
    public void LogEventTimesInFirstSection(long seconds) { }
    public void LogEventCheckPoint(string name) { }
    public void SetUserProperties(string value) { }
    public void LogShowInterAd(int count) { }
    public void LogShowRewardAd(int count) { }
}
