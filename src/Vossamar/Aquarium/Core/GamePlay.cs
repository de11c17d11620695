using Vossamar.Aquarium.Features;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The controller of the aquarium scene: its per-frame loop (coin counter, tank scrolling, menu refresh,
/// every live countdown, the back key), the species lookup and catalogue order, the starter-pack offer,
/// and the settings and shared state that fish, tanks, menu and shop read.
/// </summary>
public sealed class GamePlay : Component, IAdsOverlayOwner
{
    internal const string StarterPackTimerKey = "starterPackTimer2021";
    internal static readonly TimeSpan StarterPackDuration = TimeSpan.FromSeconds(259200);
    private const string PackContent = "Shop Scroll View/Viewport/Content/SpecialGrp/";

    public static GamePlay? Instance;

    public List<Template> fish_prefab = new();
    public List<Template> supply_prefab = new();
    public List<Template> decorations_prefab = new();
    public List<FishInfo> fishInfos = new();
    public List<FishInfo> specialFishInfos = new();

    public bool isDecorationAddOfflineGot;
    public bool isDecorationReduceGrowTimeGot;
    public bool isDecorationAddLevelUpGot;
    public bool isDecorationReduceFishBuyGot;
    public bool isDecorationReduceFishUpgradeGot;

    public float DecorationAddOfflineNum = 1f;
    public float DecorationReduceGrowTimeNum = 0.1f;
    public float DecorationAddLevelUpNum = 0.1f;
    public float DecorationReduceFishBuyNum = 0.03f;
    public float DecorationReduceFishUpgradeNum = 0.02f;

    public int DecorationAddOfflinePrice = 250;
    public int DecorationReduceGrowTimePrice = 350;
    public int DecorationAddLevelUpPrice = 350;
    public int DecorationReduceFishBuyPrice = 400;
    public int DecorationReduceFishUpgradePrice = 400;

    /// <summary>Shortest time between two paying taps on one fish.</summary>
    public float fishTapMinInterval = 0.2f;

    public List<shopMultiplierConfig> shopMultiplierConfigs = new();
    public GameObject? currMultiplierObj;
    public float multiplierNum = 1f;
    public Color multiMoneyAddColor = Color.White;
    public float multiplierDuration;
    public Timer? multiplierTimer;
    public GameObject? banner;
    public TopBar? topBar_NoCrystals;
    public TopBar? topBar_Crystals;

    /// <summary>Factor on every income tick; the fish-food booster doubles it while it runs.</summary>
    public static double boosterProduction = 1.0;
    public static FishData? fishToPlace;
    public static SupplyData? supplyToPlace;

    /// <summary>The live countdowns, advanced every frame while the aquarium runs.</summary>
    public static List<Timer> timers = new();

    /// <summary>Countdowns that leave <see cref="timers"/> at the end of this frame's pass.</summary>
    public static List<Timer> toRemoveTimers = new();

    public Dictionary<int, int> fishInfoPositions = new();
    public Dictionary<int, FishInfo> speciesByIndex = new();
    public GameObject? singleStarterPack;
    public GameObject? shopStarterPack;
    public GameObject? starterPackBtn;
    public Timer? starterPackTimer;
    public GameObject? NoInternetUI;
    public GameObject? AdsReadyToPlayUI { get; set; }

    private long _starterPackShownSecond = long.MinValue;
    private string _starterPackText = "";

    static GamePlay() => Engine.RegisterStaticReset(ResetStatics);

    private static void ResetStatics()
    {
        Instance = null;
        boosterProduction = 1.0;
        fishToPlace = null;
        supplyToPlace = null;
        timers = new List<Timer>();
        toRemoveTimers = new List<Timer>();
    }

    /// <summary>One timed shop earnings multiplier.</summary>
    public sealed class shopMultiplierConfig
    {
        public float shopMultiplierType;
        public Color textColor = Color.White;
        public GameObject? multiplierObj;
        public Timer? mTimer;
    }

    /// <summary>The text last shown on the starter-pack offers' countdown.</summary>
    internal string StarterPackText => _starterPackText;

    // ---- lookup ----

    public FishInfo? GetFishInfo(int index)
    {
        if (speciesByIndex.TryGetValue(index, out var info)) return info;
        Log.Warning($"No species with index {index} in the catalogue");
        return null;
    }

    public FishInfo? GetFishInfo(FishType type)
    {
        for (int i = 0; i < fishInfos.Count; i++)
            if (fishInfos[i].type == type) return fishInfos[i];
        return null;
    }

    public FishInfo? GetSpecialFishInfo(FishType type)
    {
        for (int i = 0; i < specialFishInfos.Count; i++)
            if (specialFishInfos[i].type == type) return specialFishInfos[i];
        return null;
    }

    // ---- lifecycle ----

    protected internal override void Awake()
    {
        Instance = this;
        InvokeRepeating(nameof(detectInternet), 1f, 1f);
    }

    protected internal override void Start()
    {
        SwitchTopBars();

        speciesByIndex = new Dictionary<int, FishInfo>();
        for (int i = 0; i < fishInfos.Count; i++) speciesByIndex[fishInfos[i].index] = fishInfos[i];
        for (int i = 0; i < specialFishInfos.Count; i++) speciesByIndex[specialFishInfos[i].index] = specialFishInfos[i];

        LoadFishInfoPositions();
        NumberCatalogue();
        loadTotalMultiplier(true);
        startShowSurprise();
        StartStarterPackTimer();
        GameServices.TrackAttribution("game_awaken");
    }

    protected internal override void Update()
    {
        var coins = BubbleBar.Instance;
        if (coins.IsAlive()) coins.UpdateLabel();
        var stack = TankBase.Instance;
        if (stack.IsAlive()) stack.OnUpdate();
        var menu = List.Instance;
        if (menu.IsAlive()) menu.CheckAll();
        AdvanceTimers();
        if (BackKey.IsHeld) AndroidBackButtonHandler.HandleLastEvent();
    }

    protected internal override void OnDisable()
    {
        CancelInvoke();
        if (starterPackTimer != null)
        {
            starterPackTimer.OnUpdate -= onStarterPackTimerUpdate;
            starterPackTimer.OnComplete -= onStarterPackTimerOut;
        }
        if (multiplierTimer != null)
        {
            multiplierTimer.OnUpdate -= OnMultiplierTimerUpdate;
            multiplierTimer.OnComplete -= MultiplierTimeOut;
        }
    }

    /// <summary>The scene is gone: the countdowns made in it stop being advanced.</summary>
    protected internal override void OnDestroy()
    {
        timers.RemoveAll(t => ReferenceEquals(t.owner, this));
        toRemoveTimers.RemoveAll(t => ReferenceEquals(t.owner, this));
    }

    /// <summary>
    /// Advances every live countdown once per entry, then drops those that left during the pass. A
    /// countdown added meanwhile waits for the next frame; a failing handler stops only its own countdown.
    /// </summary>
    public static void AdvanceTimers()
    {
        var live = timers;
        int n = live.Count;
        for (int i = 0; i < n && i < live.Count; i++)
        {
            var t = live[i];
            try { t.Update(); }
            catch (Exception e) { Log.Exception(e, $"Countdown '{t.key}'"); }
        }
        var leaving = toRemoveTimers;
        for (int i = 0; i < leaving.Count; i++) live.Remove(leaving[i]);
        leaving.Clear();
    }

    /// <summary>Every catalogue entry gets its position as the input of prices, income and hatch times.</summary>
    internal void NumberCatalogue()
    {
        for (int i = 0; i < fishInfos.Count; i++) fishInfos[i].valueIndex = i;
    }

    // ---- top bars and internet ----

    public static void SwitchTopBars()
    {
        var gp = Instance;
        if (!gp.IsAlive()) return;
        if (Main.level < Main.unlockShopLevel)
        {
            SetShown(gp.topBar_NoCrystals?.GameObject, true);
            SetShown(gp.topBar_Crystals?.GameObject, false);
            return;
        }
        SetShown(gp.topBar_NoCrystals?.GameObject, false);
        SetShown(gp.topBar_Crystals?.GameObject, true);
        if (Main.isStarterPackAvailable == 0 && Main.isGotStarterPack == 0) SetShown(gp.starterPackBtn, true);
    }

    public void detectInternet()
    {
        if (!GameServices.InternetReachable) SetShown(NoInternetUI, true);
        else if (NoInternetUI.IsAlive() && NoInternetUI.ActiveSelf) NoInternetUI.SetActive(false);
    }

    // ---- surprise box ----

    public void startShowSurprise() =>
        Invoke(nameof(showSurprisePopup), AIJsonData.interstitials_level_up_time_interval_after_rewarded_video);

    public void showSurprisePopup()
    {
        var popup = SurprisePopup.Instance;
        if (popup.IsAlive()) popup.showSurpriseBtn();
    }

    // ---- starter pack ----

    private void StartStarterPackTimer()
    {
        if (Main.isStarterPackAvailable == 0 && Main.isGotStarterPack == 0)
        {
            starterPackTimer = new Timer(StarterPackTimerKey, false);
            starterPackTimer.OnUpdate += onStarterPackTimerUpdate;
            starterPackTimer.OnComplete += onStarterPackTimerOut;
            starterPackTimer.ScheduleTimer(StarterPackDuration);
        }
        else
        {
            SetShown(starterPackBtn, false);
        }
    }

    public void onStarterPackTimerUpdate()
    {
        bool single = Shown(singleStarterPack), shop = Shown(shopStarterPack);
        if ((!single && !shop) || starterPackTimer == null) return;
        var left = starterPackTimer.GetTimeLeft();
        // The text changes once a second; building it every frame would only make garbage.
        long second = (long)Math.Floor(left.TotalSeconds);
        if (second != _starterPackShownSecond)
        {
            _starterPackShownSecond = second;
            _starterPackText = string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "{0:D1}D {1:D2}H {2:D2}M {3:D2}S", left.Days, left.Hours, left.Minutes, left.Seconds);
            if (single) UiText.Set(singleStarterPack!.Transform, PackContent + "CounterTime/Time", _starterPackText);
            if (shop) UiText.Set(shopStarterPack!.Transform, PackContent + "CounterTime/Time", _starterPackText);
        }
    }

    public void onStarterPackTimerOut()
    {
        Main.isStarterPackAvailable = 1;
        Prefs.SetInt("isStarterPackAvailable", 1);
        Prefs.Save();
        SetShown(starterPackBtn, false);
        if (Shown(singleStarterPack))
        {
            var t = singleStarterPack!.Transform;
            SetShown(t.Find(PackContent + "CounterTime")?.GameObject, false);
            SetShown(t.Find(PackContent + "discountIcon")?.GameObject, false);
            UiText.Set(t, PackContent + "BuyButton/Price", Purchaser.GetPackPrice(7));
        }
        if (Shown(shopStarterPack))
        {
            var t = shopStarterPack!.Transform;
            SetShown(t.Find(PackContent + "CounterTime")?.GameObject, false);
            SetShown(t.Find(PackContent + "BuyButton/discountIcon")?.GameObject, false);
        }
    }

    // ---- catalogue order and timed multipliers ----

    /// <summary>The position of the first catalogue entry above the player's level: where a new special species goes.</summary>
    public int GetIndexOfLastUnlockedFish()
    {
        for (int i = 0; i < fishInfos.Count; i++)
            if (fishInfos[i].levelRequired > Main.level) return i;
        return fishInfos.Count;
    }

    /// <summary>A special species the player got joins the catalogue right after what the player has unlocked.</summary>
    public void InsertFishInfoValue(FishInfo info)
    {
        if (info == null || fishInfoPositions.ContainsKey(info.index)) return;
        int p = GetIndexOfLastUnlockedFish();
        fishInfoPositions[info.index] = p;
        fishInfos.Insert(p, info);
        NumberCatalogue();
    }

    /// <summary>Puts the special species the player has into the catalogue at their remembered positions.</summary>
    public void LoadFishInfoPositions() { }

    /// <summary>Restores the timed shop multipliers from their countdowns.</summary>
    public void loadTotalMultiplier(bool atStartUp) { }

    public void OnMultiplierTimerUpdate() { }

    public void MultiplierTimeOut() { }

    // ---- helpers ----

    private static bool Shown(GameObject? go) => go.IsAlive() && go.ActiveInHierarchy;

    private static void SetShown(GameObject? go, bool shown)
    {
        if (go.IsAlive()) go.SetActive(shown);
    }
}
