/*
 * Holds the numbers that gate the mini-game's offers and end screens, and moves them between
 * public fields and the Prefs store. Awake publishes the scene's holder, and readers go through
 * Current, which falls back to one shared detached object. InitializeBackend loads the stored
 * values and marks the holder initialized; the fetch step after it changes no value. FetchComplete
 * reports how a task ended and raises OnFetchDone, while RefrectProperties separately saves the
 * fields and sets isDataFetched. Both static references are cleared by the engine's static reset.
 */
using Vossamar.Platform;

namespace Vossamar.Services;

/// <summary>
/// The mini-game's switches and cooldowns for its video offers and end-screen interstitials. The
/// values are those set on the scene object, else the defaults below; nothing fetches them remotely.
/// </summary>
public class RemoteConfigControl : Component
{
    /// <summary>
    /// Can still refer to a holder that is no longer alive, because nothing in this class clears it
    /// when the object goes. Current checks for that, so prefer it for reading.
    /// </summary>
    public static RemoteConfigControl? instance;

    /// <summary>
    /// Raised only by FetchComplete, and it carries no result, so a subscriber cannot tell success
    /// from failure through it.
    /// </summary>
    public Action? OnFetchDone;
    /// <summary>
    /// Set by RefrectProperties, not by FetchComplete or InitializeBackend, and not set back to
    /// false in this class.
    /// </summary>
    public bool isDataFetched;

    public int CausingtInterstitialOn = 30;
    public int AdTimer = 60;
    /// <summary>
    /// The default levels of the four WinScreen groups adjoin: 1 to 5, 6 to 20, 21 to 30, and from
    /// 31 with no upper bound. They do not follow the digits in the field names, and nothing here
    /// checks that they still adjoin after a change, so edit neighbouring bounds together.
    /// </summary>
    public int WinScreen_1_3_Active_level_x = 1;
    public int WinScreen_1_3_to_Level = 5;
    public int WinScreen_1_3_Per = 1;
    public int WinScreen_1_3_Cooldown = 60;
    /// <summary>
    /// The one on/off switch that defaults to 0; the other groups and the offers start at 1.
    /// </summary>
    public int WinScreen_1_3_IsOn = 0;
    public int WinScreen_4_12_Active_level_x = 6;
    public int WinScreen_4_12_to_Level = 20;
    public int WinScreen_4_12_Per = 1;
    public int WinScreen_4_12_Cooldown = 60;
    public int WinScreen_4_12_IsOn = 1;
    public int WinScreen_13_20_Active_level_x = 21;
    public int WinScreen_13_20_to_Level = 30;
    public int WinScreen_13_20_Per = 1;
    public int WinScreen_13_20_Cooldown = 45;
    public int WinScreen_13_20_IsOn = 1;
    public int WinScreen_21_Active_level_x = 31;
    public int WinScreen_21_Per = 1;
    public int WinScreen_21_Cooldown = 35;
    public int WinScreen_21_IsOn = 1;
    /// <summary>
    /// A cooldown of 0 given to OfferOn still needs now to be later than the last showing, since
    /// its comparison is strict: an offer shown at 12:00:00 is off at that same instant and on at
    /// any later one.
    /// </summary>
    public int Revive_Ads_Cooldown = 0;
    public int Revive_Ads_Is_On = 1;
    public int UnLockSkinInHomeIsOn = 1;
    public int UnLockSkinInHomeCooldown = 0;
    public int AddPieceIsOn = 1;
    public int AddPiece_Cooldown = 0;

    /// <summary>
    /// Stays true once InitializeBackend has got past LoadData; a load that throws leaves it false.
    /// </summary>
    private bool initialized;

    /// <summary>
    /// Statics outlive an engine run, so without this reset the next run could read the previous
    /// run's holder, or a detached one that somebody had changed.
    /// </summary>
    static RemoteConfigControl() => Engine.RegisterStaticReset(() => { instance = null; s_defaults = null; });

    /// <summary>
    /// The holder that wakes last wins, as the reference is replaced without a check for an earlier
    /// one.
    /// </summary>
    protected internal override void Awake() => instance = this;

    /// <summary>
    /// The live holder, or a detached one with the defaults when the scene has none, so a reader
    /// never meets a missing holder.
    /// </summary>
    public static RemoteConfigControl Current => instance.IsAlive() ? instance : s_defaults ??= new RemoteConfigControl();

    /// <summary>
    /// Created on the first read of Current without a live holder, then shared. It starts from the
    /// field initializers, not from the store, and a write made through Current lands on this
    /// object and is lost to a scene holder that wakes later.
    /// </summary>
    private static RemoteConfigControl? s_defaults;

    /// <summary>An offer by video is on: its switch is at least 1 and its last showing plus the cooldown lies before now.</summary>
    public static bool OfferOn(int isOn, int cooldownSeconds, DateTime lastShown, DateTime now) =>
        isOn >= 1 && lastShown.AddSeconds(cooldownSeconds) < now;

    /// <summary>Reads all 27 values from the integer keys named after them.</summary>
    public void LoadData()
    {
        // The second argument is a fixed fallback, not the field's present value, so a key missing
        // from the store replaces whatever the scene object had set. The keys come from nameof:
        // renaming a field also renames its key, and the value saved under the old name is no
        // longer found.
        CausingtInterstitialOn = Prefs.GetInt(nameof(CausingtInterstitialOn), 60);
        AdTimer = Prefs.GetInt(nameof(AdTimer), 60);
        WinScreen_1_3_Active_level_x = Prefs.GetInt(nameof(WinScreen_1_3_Active_level_x), 1);
        WinScreen_1_3_to_Level = Prefs.GetInt(nameof(WinScreen_1_3_to_Level), 5);
        WinScreen_1_3_Per = Prefs.GetInt(nameof(WinScreen_1_3_Per), 1);
        WinScreen_1_3_Cooldown = Prefs.GetInt(nameof(WinScreen_1_3_Cooldown), 60);
        WinScreen_1_3_IsOn = Prefs.GetInt(nameof(WinScreen_1_3_IsOn), 0);
        WinScreen_4_12_Active_level_x = Prefs.GetInt(nameof(WinScreen_4_12_Active_level_x), 6);
        WinScreen_4_12_to_Level = Prefs.GetInt(nameof(WinScreen_4_12_to_Level), 20);
        WinScreen_4_12_Per = Prefs.GetInt(nameof(WinScreen_4_12_Per), 1);
        WinScreen_4_12_Cooldown = Prefs.GetInt(nameof(WinScreen_4_12_Cooldown), 60);
        WinScreen_4_12_IsOn = Prefs.GetInt(nameof(WinScreen_4_12_IsOn), 1);
        WinScreen_13_20_Active_level_x = Prefs.GetInt(nameof(WinScreen_13_20_Active_level_x), 21);
        WinScreen_13_20_to_Level = Prefs.GetInt(nameof(WinScreen_13_20_to_Level), 30);
        WinScreen_13_20_Per = Prefs.GetInt(nameof(WinScreen_13_20_Per), 1);
        WinScreen_13_20_Cooldown = Prefs.GetInt(nameof(WinScreen_13_20_Cooldown), 45);
        WinScreen_13_20_IsOn = Prefs.GetInt(nameof(WinScreen_13_20_IsOn), 1);
        WinScreen_21_Active_level_x = Prefs.GetInt(nameof(WinScreen_21_Active_level_x), 31);
        WinScreen_21_Per = Prefs.GetInt(nameof(WinScreen_21_Per), 1);
        WinScreen_21_Cooldown = Prefs.GetInt(nameof(WinScreen_21_Cooldown), 35);
        WinScreen_21_IsOn = Prefs.GetInt(nameof(WinScreen_21_IsOn), 1);
        Revive_Ads_Cooldown = Prefs.GetInt(nameof(Revive_Ads_Cooldown), 0);
        Revive_Ads_Is_On = Prefs.GetInt(nameof(Revive_Ads_Is_On), 1);
        UnLockSkinInHomeIsOn = Prefs.GetInt(nameof(UnLockSkinInHomeIsOn), 1);
        UnLockSkinInHomeCooldown = Prefs.GetInt(nameof(UnLockSkinInHomeCooldown), 0);
        AddPieceIsOn = Prefs.GetInt(nameof(AddPieceIsOn), 1);
        AddPiece_Cooldown = Prefs.GetInt(nameof(AddPiece_Cooldown), 0);
    }

    /// <summary>Writes all 27 values under the same keys.</summary>
    public void SaveData()
    {
        // Writes defaults as well as changed values. After one save the fallbacks in LoadData no
        // longer apply to this store, so changing them there does not reach a player who has
        // saved. A new field has to be added to both methods to survive a restart.
        Prefs.SetInt(nameof(CausingtInterstitialOn), CausingtInterstitialOn);
        Prefs.SetInt(nameof(AdTimer), AdTimer);
        Prefs.SetInt(nameof(WinScreen_1_3_Active_level_x), WinScreen_1_3_Active_level_x);
        Prefs.SetInt(nameof(WinScreen_1_3_to_Level), WinScreen_1_3_to_Level);
        Prefs.SetInt(nameof(WinScreen_1_3_Per), WinScreen_1_3_Per);
        Prefs.SetInt(nameof(WinScreen_1_3_Cooldown), WinScreen_1_3_Cooldown);
        Prefs.SetInt(nameof(WinScreen_1_3_IsOn), WinScreen_1_3_IsOn);
        Prefs.SetInt(nameof(WinScreen_4_12_Active_level_x), WinScreen_4_12_Active_level_x);
        Prefs.SetInt(nameof(WinScreen_4_12_to_Level), WinScreen_4_12_to_Level);
        Prefs.SetInt(nameof(WinScreen_4_12_Per), WinScreen_4_12_Per);
        Prefs.SetInt(nameof(WinScreen_4_12_Cooldown), WinScreen_4_12_Cooldown);
        Prefs.SetInt(nameof(WinScreen_4_12_IsOn), WinScreen_4_12_IsOn);
        Prefs.SetInt(nameof(WinScreen_13_20_Active_level_x), WinScreen_13_20_Active_level_x);
        Prefs.SetInt(nameof(WinScreen_13_20_to_Level), WinScreen_13_20_to_Level);
        Prefs.SetInt(nameof(WinScreen_13_20_Per), WinScreen_13_20_Per);
        Prefs.SetInt(nameof(WinScreen_13_20_Cooldown), WinScreen_13_20_Cooldown);
        Prefs.SetInt(nameof(WinScreen_13_20_IsOn), WinScreen_13_20_IsOn);
        Prefs.SetInt(nameof(WinScreen_21_Active_level_x), WinScreen_21_Active_level_x);
        Prefs.SetInt(nameof(WinScreen_21_Per), WinScreen_21_Per);
        Prefs.SetInt(nameof(WinScreen_21_Cooldown), WinScreen_21_Cooldown);
        Prefs.SetInt(nameof(WinScreen_21_IsOn), WinScreen_21_IsOn);
        Prefs.SetInt(nameof(Revive_Ads_Cooldown), Revive_Ads_Cooldown);
        Prefs.SetInt(nameof(Revive_Ads_Is_On), Revive_Ads_Is_On);
        Prefs.SetInt(nameof(UnLockSkinInHomeIsOn), UnLockSkinInHomeIsOn);
        Prefs.SetInt(nameof(UnLockSkinInHomeCooldown), UnLockSkinInHomeCooldown);
        Prefs.SetInt(nameof(AddPieceIsOn), AddPieceIsOn);
        Prefs.SetInt(nameof(AddPiece_Cooldown), AddPiece_Cooldown);
    }

    public void InitializeBackend()
    {
        // Loading comes first so that the flag and the log line are reached only with the stored
        // values in place.
        LoadData();
        Log.Info("RemoteConfig configured and ready!");
        initialized = true;
        FetchDataAsync();
    }

    /// <summary>
    /// Writes a log line and returns. It starts no task and does not lead to FetchComplete, so the
    /// values stay as LoadData left them.
    /// </summary>
    public void FetchDataAsync() => Log.Info("Fetching data...");

    public void FetchComplete(Task task)
    {
        // A null task ends here without raising OnFetchDone.
        if (task == null) return;
        // Cancellation and failure are tested before completion because IsCompleted is also true
        // for cancelled and faulted tasks; in another order both would be logged as successes.
        if (task.IsCanceled) Log.Info("Fetch canceled.");
        else if (task.IsFaulted) Log.Info("Fetch encountered an error.");
        else if (task.IsCompleted) Log.Info("Fetch completed successfully!");
        // Reached for any non-null task, even one still running, which matches none of the
        // branches above and logs nothing.
        OnFetchDone?.Invoke();
    }

    /// <summary>
    /// Stores the fields as they stand. The flag is set after the save, so it stays false if saving
    /// throws.
    /// </summary>
    public void RefrectProperties()
    {
        SaveData();
        isDataFetched = true;
    }

    /// <summary>Whether <see cref="InitializeBackend"/> has run.</summary>
    public bool IsInitialized => initialized;
}
