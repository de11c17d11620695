/*
 * Holds the player's progress in static fields and carries it between the preferences store and
 * the running game. OnBeforeSceneLoadRuntimeMethod connects the logging and ads hooks, creates the
 * single instance and then loads the saved values, with built-in defaults where nothing usable is
 * stored. Start adds what depends on the scene and the clock: the species list, the arena energy
 * and its once-a-second refill. From then on AutoSave and the quit handler write the counters
 * through SaveState, while fish and decorations have their own save methods. Pause and resume
 * drive the crystal statistics and the local notifications.
 */
using System.Collections;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;
using Vossamar.MiniGame.Game.Boxes;
using Vossamar.Services;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The aquarium's game state, alive for the whole process on its own object "Main": the economy, the
/// boosters, the owned fish and decorations, the unlock levels and the arena energy. It loads before the
/// first scene, saves every five seconds and on quit, and refills the arena energy once a second.
/// </summary>
public sealed class Main : Component
{
    /// <summary>What a coin text that reads as not-a-number loads as.</summary>
    internal const double UnreadableCoins = 104054280;

    /// <summary>
    /// SaveState does not read this list; it writes the same keys by hand, so a key added in one
    /// place must be added in the other.
    /// </summary>
    private static readonly string[] SavedKeys =
    {
        "tanks", "level", "crystals", "crystals_spent", "levelValue", "bubbles",
        "isStarterPackAvailable", "isGotStarterPack", "miniGameEnergy", "miniGameEnergyWatchAdsNum",
    };

    private static Main? _Instance;

    public static int level;
    public static double levelValueMax = 500;
    public static double levelValue;
    public static double bubbles;
    public static int miniGameEnergy;
    public static int miniGameEnergyWatchAdsNum;
    public static int miniGameMaxFreeEnergy = 30;
    public static int miniGameMaxFreeAdsNum = 2;
    /// <summary>
    /// Seconds for one refill step: at 900, an empty store of 30 points takes 27000 seconds, or
    /// seven and a half hours.
    /// </summary>
    public static int miniGameGetFreeEnergyInterval = 900;
    public static int miniGameEnergyRecoryNum = 1;
    public static int miniGameGetEnergyByGemNum = 10;
    public static int miniGameEnergyCost = 1;
    public static int miniGameReviveGemCost = 2;
    public static Timer? miniGameEnergyTimer;
    public static int tanks;
    public static int crystals;
    public static int crystals_spent;
    /// <summary>
    /// The crystal balance noted on resume. The next pause logs the change since then: 20 on resume
    /// and 35 on pause logs 15.
    /// </summary>
    public static int crystals_difference;
    public static DateTime startTime;
    public static List<BoosterItem> boosters = new();
    public static FishDataCollection fishs = EmptyFish();
    public static SupplyDataCollection supplies = EmptySupplies();
    /// <summary>
    /// Reads the opposite way to its name: 0 means the offer is still open, and GamePlay sets 1
    /// when the offer's countdown ends.
    /// </summary>
    public static int isStarterPackAvailable;
    public static int isGotStarterPack;
    public static int unlockShopLevel = 5;
    public static int unlockDecorationsLevel = 15;
    public static int unlockMiniGameLevel = 10;
    public static List<FishInfo> allFishInfos = new();

    /// <summary>
    /// One wait object serves every round of the autosave loop.
    /// </summary>
    private static readonly WaitSeconds AutoSaveWait = new(5f);
    /// <summary>
    /// Create can be reached both from the Instance getter and from Awake; this keeps the second
    /// call from attaching the components again.
    /// </summary>
    private bool _created;

    static Main() => Engine.RegisterStaticReset(ResetStatics);

    /// <summary>
    /// Repeats the starting values of the static fields, so a changed default or a new field has to
    /// be entered here too. The collections are replaced rather than cleared, which leaves a list
    /// still held elsewhere untouched.
    /// </summary>
    private static void ResetStatics()
    {
        _Instance = null;
        level = 0;
        levelValueMax = 500;
        levelValue = 0;
        bubbles = 0;
        miniGameEnergy = 0;
        miniGameEnergyWatchAdsNum = 0;
        miniGameMaxFreeEnergy = 30;
        miniGameMaxFreeAdsNum = 2;
        miniGameGetFreeEnergyInterval = 900;
        miniGameEnergyRecoryNum = 1;
        miniGameGetEnergyByGemNum = 10;
        miniGameEnergyCost = 1;
        miniGameReviveGemCost = 2;
        miniGameEnergyTimer = null;
        tanks = 0;
        crystals = 0;
        crystals_spent = 0;
        crystals_difference = 0;
        startTime = default;
        boosters = new List<BoosterItem>();
        fishs = EmptyFish();
        supplies = EmptySupplies();
        isStarterPackAvailable = 0;
        isGotStarterPack = 0;
        unlockShopLevel = 5;
        unlockDecorationsLevel = 15;
        unlockMiniGameLevel = 10;
        allFishInfos = new List<FishInfo>();
    }

    /// <summary>The one game state; made (with its object "Main") on first use.</summary>
    public static Main Instance
    {
        get
        {
            // Tests for a living object, not just for null, so a destroyed instance is replaced on
            // the next use.
            if (!_Instance.IsAlive())
            {
                var main = new GameObject("Main").AddComponent<Main>();
                // While the engine builds, creation is deferred; the state must be ready when this returns.
                main.Create();
            }
            return _Instance!;
        }
    }

    // ---- store-backed settings ----

    public static DateTime firstLaunchTime
    {
        get => DateText.FromText(Prefs.GetString("firstLaunchTime", DateText.None), DateTime.MinValue);
        set => Prefs.SetString("firstLaunchTime", DateText.ToText(value));
    }

    public static DateTime miniGemeEnergyTimestamp
    {
        // The fallback lies later than any clock reading, so without a stamp the elapsed time is
        // negative and detectMiniEnergy starts a fresh period instead of granting a full refill.
        get => DateText.FromText(Prefs.GetString("miniGemeEnergy-timestamp", ""), DateTime.MaxValue);
        set => Prefs.SetString("miniGemeEnergy-timestamp", DateText.ToText(value));
    }

    public static bool isNightMode
    {
        get => Prefs.GetInt("isNightMode", 0) == 1;
        set => Prefs.SetInt("isNightMode", value ? 1 : 0);
    }

    public static bool hasVibrations
    {
        // Defaults to 1, so vibrations are on until the player turns them off; night mode above
        // defaults to off.
        get => Prefs.GetInt("vibrations", 1) == 1;
        set => Prefs.SetInt("vibrations", value ? 1 : 0);
    }

    public static bool boughtSomething
    {
        get => Prefs.GetInt("boughtSomething", 0) == 1;
        set => Prefs.SetInt("boughtSomething", value ? 1 : 0);
    }

    /// <summary>
    /// SaveState leaves the fish out, so a change to them needs this call. It does not call
    /// Prefs.Save itself; the autosave round or the quit does that later.
    /// </summary>
    public static void SaveFishDatas() => Prefs.SetString("fishDatas", Json.ToJson(fishs));

    public static void SaveSupplyDatas() => Prefs.SetString("SupplysDatas", Json.ToJson(supplies));

    public static void AIRAccepted() => Prefs.SetInt("termAccepted", 1);

    /// <summary>
    /// Starts the refill period over from now, dropping whatever part of it had already passed.
    /// </summary>
    public static void saveMiniGameTimeStamp() => miniGemeEnergyTimestamp = Clock.Now;

    public void InitCallback() { }

    // ---- start-up ----

    /// <summary>Runs once per process, before the first scene loads.</summary>
    public static void OnBeforeSceneLoadRuntimeMethod()
    {
        // The hooks take functions rather than values, so each log entry reads the level, tanks
        // and crystals as they are at that moment.
        LogEventsHooks.Level = () => level;
        LogEventsHooks.Tanks = () => tanks;
        LogEventsHooks.Crystals = () => crystals;
        LogEventsHooks.FirstLaunchTime = () => firstLaunchTime;
        AdsHooks.SceneController = () => GamePlay.Instance;
        AdsHooks.BottomMenu = () => List.Instance;
        AdsHooks.EndBox = EndGameBox.Find;
        // The instance comes before the loads, so component code that runs during its creation
        // sees the counters at their starting values, not the saved ones.
        var main = Instance;
        DontDestroyOnLoad(main.GameObject);
        LoadLevel();
        LoadLevelValue();
        LoadBubbles();
        // Must come before LoadSupplyDatas, whose default decorations are counted from the number
        // of tanks.
        LoadTanks();
        LoadCrystals();
        LoadCrystalsSpent();
        LoadBoosters();
        LoadFishDatas();
        LoadSupplyDatas();
        Time.TargetFrameRate = 60;
        Tweens.UseSmoothDeltaTime = true;
    }

    protected internal override void Awake() => Create();

    /// <summary>The creation handler; runs once, whether the engine wakes the component now or later.</summary>
    private void Create()
    {
        if (_created) return;
        _created = true;
        // Recorded first: a component attached below may ask for the instance and must not build a second "Main".
        if (!_Instance.IsAlive()) _Instance = this;

        Markets.LoadDefaults();
        // The missing key marks a first launch. Writing it at once means later starts skip this
        // block and leave the two AIJsonData switches alone.
        if (!Prefs.HasKey("firstLaunchTime"))
        {
            firstLaunchTime = Clock.Now;
            AIJsonData.dailyRewardsEnabled = false;
            AIJsonData.fishStoring = false;
        }
        AddComponent<AICrossPlatform>();
        AddComponent<AIJsonData>();
        AddComponent<Ads>();
        // Safe to start before the saved values are loaded only because AutoSave waits before its
        // first write.
        StartCoroutine(AutoSave());
        startTime = Clock.Now;
    }

    private static void LoadLevel() => level = Prefs.GetInt("level", 1);

    private static void LoadTanks() => tanks = Prefs.GetInt("tanks", 3);

    /// <summary>
    /// Also loads the two starter-pack flags, which GamePlay reads when it decides whether to run
    /// the offer's countdown.
    /// </summary>
    private static void LoadCrystals()
    {
        crystals = Prefs.GetInt("crystals", 20);
        isStarterPackAvailable = Prefs.GetInt("isStarterPackAvailable", 0);
        isGotStarterPack = Prefs.GetInt("isGotStarterPack", 0);
    }

    private static void LoadCrystalsSpent() => crystals_spent = Prefs.GetInt("crystals_spent", 0);

    private static void LoadLevelValue()
    {
        // Text that does not parse and text that parses as NaN both become 0, so the value never
        // starts as NaN.
        if (!DoubleText.TryParse(Prefs.GetString("levelValue", "0"), out var v)) v = 0;
        levelValue = double.IsNaN(v) ? 0 : v;
    }

    private static void LoadBubbles()
    {
        if (!DoubleText.TryParse(Prefs.GetString("bubbles", "0"), out var v)) v = 0;
        // Differs from the level value: text that does not parse gives 0, but text that parses as
        // NaN gives UnreadableCoins.
        bubbles = double.IsNaN(v) ? UnreadableCoins : v;
    }

    private static void LoadBoosters()
    {
        boosters = new List<BoosterItem>();
        // Added in order of kind, so a booster's position in the list equals its kind, 0 to 3.
        for (int kind = 0; kind < 4; kind++) boosters.Add(new BoosterItem(kind));
    }

    private static void LoadFishDatas()
    {
        var text = Prefs.GetString("fishDatas", "");
        Log.Info("loadFishData: " + text);
        FishDataCollection? parsed = null;
        // Empty text means nothing was saved and goes straight to the default; only text that
        // fails to parse is backed up.
        if (text.Length > 0 && !Json.TryFromJson(text, out parsed))
        {
            KeepUnreadable("fishDatas", text);
            // Drops whatever a failed parse may have left behind, so the default below is used.
            parsed = null;
        }
        Log.Info("fishDataJason: " + (parsed != null ? Json.ToJson(parsed) : ""));
        if (parsed != null)
        {
            fishs = parsed;
            fishs.Sort();
            Log.Info("fishDataJasonResultSort: " + fishs.list.Count);
            return;
        }
        // The starting stock is one fish at floor 0, place 0. It is set in memory only; this
        // method does not write it to the store.
        fishs = EmptyFish();
        fishs.Add(new FishData { floor = 0, place = 0, index = 0, level = 0 });
    }

    private static void LoadSupplyDatas()
    {
        var text = Prefs.GetString("SupplysDatas", "");
        Log.Info("supplyData: " + text);
        SupplyDataCollection? parsed = null;
        if (text.Length > 0 && !Json.TryFromJson(text, out parsed))
        {
            KeepUnreadable("SupplysDatas", text);
            parsed = null;
        }
        Log.Info("supplyDataJason: " + (parsed != null ? Json.ToJson(parsed) : ""));
        if (parsed != null)
        {
            supplies = parsed;
            supplies.Sort();
            Log.Info("supplyDataJasonResultSort: " + supplies.list.Count);
            return;
        }
        supplies = EmptySupplies();
        // One free decoration for each floor but the last: 3 tanks give floors 0 and 1, and a
        // single tank gives none.
        for (int i = 0; i <= tanks - 2; i++)
        {
            supplies.Add(new SupplyData
            {
                floor = i,
                placeX = Rng.Range(-2f, 2f),
                placeIndex = 0,
                index = Rng.Range(0, 8),
                type = DECORATION_TYPE.NORMAL_FREE,
            });
        }
        Log.Info("supplyDataJasonResult: null");
    }

    /// <summary>
    /// A saved text we cannot read is what the player owned: it is kept under a backup key before the
    /// defaults overwrite it, so it can still be recovered.
    /// </summary>
    private static void KeepUnreadable(string key, string text)
    {
        var backup = BackupKey(key);
        Prefs.SetString(backup, text);
        // Saved at once rather than at the next autosave, so the backup does not depend on the
        // game running on.
        Prefs.Save();
        Log.Error($"Saved '{key}' cannot be read; kept under '{backup}' and starting from the defaults: {text}");
    }

    /// <summary>
    /// Finds the first unused name, so an earlier backup is not overwritten:
    /// "fishDatas-unreadable", then "fishDatas-unreadable-2", then "-3".
    /// </summary>
    internal static string BackupKey(string key)
    {
        var first = key + "-unreadable";
        if (!Prefs.HasKey(first)) return first;
        for (int n = 2; ; n++)
        {
            var next = first + "-" + n;
            if (!Prefs.HasKey(next)) return next;
        }
    }

    /// <summary>
    /// Builds a new list and dictionary on each call, so a reset or a failed load does not share
    /// them with the previous collection.
    /// </summary>
    private static FishDataCollection EmptyFish() =>
        new() { list = new List<FishData>(), sorted = new Dictionary<int, List<FishData>>() };

    private static SupplyDataCollection EmptySupplies() =>
        new() { list = new List<SupplyData>(), sorted = new Dictionary<int, List<SupplyData>>() };

    // ---- running ----

    protected internal override void Start()
    {
        var gp = GamePlay.Instance;
        if (gp.IsAlive() && gp.fishInfos != null)
        {
            for (int i = 0; i < gp.fishInfos.Count; i++)
            {
                var info = gp.fishInfos[i];
                // The check keeps a species from being listed twice when it is already known.
                // Special species are included only if they are in fishInfos by now.
                if (!allFishInfos.Contains(info)) allFishInfos.Add(info);
            }
        }

        // With nothing saved the player starts with full energy.
        miniGameEnergy = Prefs.GetInt("miniGameEnergy", miniGameMaxFreeEnergy);
        miniGameEnergyWatchAdsNum = Prefs.GetInt("miniGameEnergyWatchAdsNum", 0);
        // Gives the day check below and the refill a real starting point on the first run.
        if (!Prefs.HasKey("miniGemeEnergy-timestamp")) miniGemeEnergyTimestamp = Clock.Now;
        // Compares calendar days, not 24 hours: a stamp at 23:50 and a start at 00:10 clears the
        // count of watched ads. It has to run before the refill begins, since detectMiniEnergy
        // moves the stamp to today.
        if (Clock.Now.Date > miniGemeEnergyTimestamp.Date) miniGameEnergyWatchAdsNum = 0;
        InvokeRepeating(nameof(detectMiniEnergy), 1f, 1f);
    }

    /// <summary>
    /// One energy point per whole period since the stamp, up to the cap; the part of a period beyond the
    /// whole steps is dropped when a point is given.
    /// </summary>
    public void detectMiniEnergy()
    {
        var now = Clock.Now;
        if (miniGameEnergy < miniGameMaxFreeEnergy)
        {
            var stamp = miniGemeEnergyTimestamp;
            double elapsed = (now - stamp).TotalSeconds;
            if (elapsed < 0)
            {
                // The trusted clock is behind the stamp (a stamp from a run whose wall time was ahead):
                // no energy is taken, and the period starts over from now.
                miniGemeEnergyTimestamp = now;
                return;
            }
            // Only whole periods count. With 10 points and 2000 seconds elapsed at 900 per step,
            // steps is 2, the energy becomes 12 and the other 200 seconds are lost. At 899 seconds
            // steps is 0 and the stamp stays, so the wait goes on adding up.
            long steps = (long)(elapsed / miniGameGetFreeEnergyInterval);
            long gain = steps * miniGameEnergyRecoryNum;
            // The sum is made as a long and capped before the cast, so a very long absence cannot
            // overflow the int.
            miniGameEnergy = (int)Math.Min(miniGameEnergy + gain, miniGameMaxFreeEnergy);
            if (gain >= miniGameEnergyRecoryNum) miniGemeEnergyTimestamp = now;
        }
        else
        {
            // At the cap the stamp follows the clock, so the first period is timed from about when
            // energy is spent, not from when it became full.
            miniGemeEnergyTimestamp = now;
        }
    }

    /// <summary>The routine that writes the game state every five seconds of game time.</summary>
    public IEnumerator AutoSave()
    {
        while (true)
        {
            // The wait stands before the write: the coroutine starts during creation, and writing
            // first would put the unloaded starting values over the player's save.
            yield return AutoSaveWait;
            SaveState();
            Prefs.Save();
        }
    }

    /// <summary>
    /// Only hands the values to Prefs; both callers follow with Prefs.Save. The two doubles are
    /// stored as text by DoubleText.Format, which the loaders read back with DoubleText.TryParse.
    /// </summary>
    private static void SaveState()
    {
        Prefs.SetInt("tanks", tanks);
        Prefs.SetInt("level", level);
        Prefs.SetInt("crystals", crystals);
        Prefs.SetInt("crystals_spent", crystals_spent);
        Prefs.SetString("levelValue", DoubleText.Format(levelValue));
        Prefs.SetString("bubbles", DoubleText.Format(bubbles));
        Prefs.SetInt("isStarterPackAvailable", isStarterPackAvailable);
        Prefs.SetInt("isGotStarterPack", isGotStarterPack);
        Prefs.SetInt("miniGameEnergy", miniGameEnergy);
        Prefs.SetInt("miniGameEnergyWatchAdsNum", miniGameEnergyWatchAdsNum);
    }

    /// <summary>The keys the autosave and the quit write, in their order.</summary>
    internal static IReadOnlyList<string> AutoSavedKeys => SavedKeys;

    protected internal override void OnApplicationQuit()
    {
        // Catches what changed since the last autosave, up to five seconds of play.
        SaveState();
        Prefs.Save();
    }

    protected internal override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            // A pause while an ad is showing does not count as leaving the game, so nothing is
            // logged or scheduled.
            if (Ads.isShowingAds) return;
            LogEvents.TotalCrystals();
            LogEvents.CrystalsDifference(crystals - crystals_difference);
            LocalNotifications.ScheduleAll();
            return;
        }
        // Runs on any resume, also one from an ad, but only once notification permission has been
        // asked for.
        if (LocalNotifications.askedForPermission) CancelAllNotifications();
        if (!Ads.isShowingAds)
        {
            // A new session begins: its start time and the crystal balance for the next comparison
            // are taken together. Returning from an ad keeps the old ones, so the session carries
            // on.
            startTime = Clock.Now;
            crystals_difference = crystals;
        }
    }

    private static void CancelAllNotifications() => GameServices.CancelAllNotifications();
}
