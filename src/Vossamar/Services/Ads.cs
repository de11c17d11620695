using System.Globalization;
using Vossamar.Platform;

namespace Vossamar.Services;

/// <summary>
/// The one door to the ad-mediation service: interstitials with their five-second lead-in, rewarded videos that pay
/// only when the service reports the reward, and the bottom banner. It lives on the persistent state object for the
/// whole process. The callers own the cadence; this class only keeps the counters they count with.
/// </summary>
public sealed class Ads : Component
{
    public const string RemoveAdsKey = "vovav_isRemoveAds";
    public const string InterstitialPlacement = "video201901";
    public const string RewardedPlacement = "rewardvideo201901";
    /// <summary>The mediation app key is a build setting, never a constant in code.</summary>
    public const string AppKeySetting = "ads.appKey";
    public const float LeadInSeconds = 5f;

    /// <summary>First wait before a failed load is tried again; each further failure doubles it up to the cap.</summary>
    internal const float FirstRetrySeconds = 5f;
    internal const float MaxRetrySeconds = 300f;
    /// <summary>Some networks report the reward just after the close; the closed video keeps its claim this long.</summary>
    internal const float LateRewardGraceSeconds = 2f;
    internal const float WatchdogCheckSeconds = 2f;
    /// <summary>Checks in a row in which the service says nothing is on screen before we stop waiting for it.</summary>
    internal const int WatchdogQuietChecks = 3;
    /// <summary>However long an ad claims to be on screen, the game is never held longer than this.</summary>
    internal const float WatchdogLimitSeconds = 180f;

    static Ads() => Engine.RegisterStaticReset(ResetStatics);

    /// <summary>The wrapper, set when its object is created. Test it before use.</summary>
    public static Ads? Instance { get; private set; }

    /// <summary>An advertisement is on screen, or an interstitial is in its lead-in. The pause handlers do nothing while it is set.</summary>
    public static bool isShowingAds { get; internal set; }

    /// <summary>The booster-reload wait runs: no reload video until it ends.</summary>
    public static bool isWaitBoosterAds { get; internal set; }

    /// <summary><see cref="Initialize"/> has run in this process.</summary>
    public static bool isInitialized { get; private set; }

    /// <summary>The service reported an interstitial ready since the last one closed.</summary>
    public bool interstitialReady;

    /// <summary>
    /// The reward of the video now on screen (or just closed, for a moment). It is set only when a video really
    /// starts and cleared once it has run, when the show fails or when the next video starts, so a duplicate or
    /// stray reward event can never pay twice or pay someone else.
    /// </summary>
    public Action? rewardCallback { get; private set; }

    /// <summary>Raised after every reward that was paid, after <see cref="rewardCallback"/>.</summary>
    public event Action OnRewardedSuccess = delegate { };

    /// <summary>The bottom menu's close counter and its interstitial period.</summary>
    public int currOpenFucMenuNum;
    public int showInterstialOpenMenuNum = 20;

    /// <summary>The mini-game's round counter and its interstitial period.</summary>
    public int currPlayMiniGameNum;
    public int showInterstialMiniGamePlayNum = 2;

    /// <summary>Bounds of the booster-reload wait, in seconds of game time.</summary>
    public float activateBoosterIntervalMin = 60f;
    public float activateBoosterIntervalMax = 180f;
    /// <summary>Seconds left of the booster-reload wait.</summary>
    public float activateBoosterCounter;

    /// <summary>A banner has loaded and the bottom menu should leave room for it.</summary>
    public bool isShowBanner;

    private IAdsService? _service;
    private bool _subscribed;

    private int _interstitialFailures;
    private int _bannerFailures;
    private TimerHandle? _interstitialRetry;
    private TimerHandle? _bannerRetry;
    // The game asked for the banner to be hidden; a banner loaded later must not pop up over the mini-game.
    private bool _bannerHiddenByGame;

    private int _rewardTicket;
    private TimerHandle? _rewardGrace;

    private TimerHandle? _watchdog;
    private float _watchdogElapsed;
    private int _watchdogQuiet;

    /// <summary>Ads are removed by purchase: stored 1 under "vovav_isRemoveAds". Removal stops interstitials and the banner, never rewarded videos.</summary>
    public bool isRemoveAds
    {
        get => Prefs.GetInt(RemoveAdsKey, 0) == 1;
        set => Prefs.SetInt(RemoveAdsKey, value ? 1 : 0);
    }

    /// <summary>The ad service this wrapper talks to: the engine's, or one that never fills when the host set none.</summary>
    internal IAdsService Service => _service ??= ResolveService();

    private static IAdsService ResolveService()
    {
        var service = Engine.Current?.Services.Get<IAdsService>();
        if (service != null) return service;
        Log.Warning("Ads: no ad service is set up; no advertisement will show");
        return new FakeAds { Fill = false, AutoLoadRewarded = false };
    }

    private static void ResetStatics()
    {
        Instance = null;
        isShowingAds = false;
        isWaitBoosterAds = false;
        isInitialized = false;
    }

    protected internal override void Awake()
    {
        Instance = this;
        currOpenFucMenuNum = 0;
    }

    protected internal override void Start()
    {
        activateBoosterCounter = 0f;
        isWaitBoosterAds = false;
        Initialize();

        var button = AdsHooks.FindBottomMenu()?.RemoveAdsButton;
        if (button.IsAlive()) button.SetActive(!isRemoveAds);

        StartDependencyCheck();
    }

    protected internal override void Update()
    {
        if (!isWaitBoosterAds) return;
        activateBoosterCounter -= Time.DeltaTime;
        if (activateBoosterCounter <= 0f) finishWaitBoosterAds();
    }

    protected internal override void OnDestroy()
    {
        if (_subscribed && _service != null) Unsubscribe(_service);
        _subscribed = false;
    }

    // ---- Questions the game asks ----

    /// <summary>True when the wrapper exists. It holds no frequency rule: the callers count.</summary>
    public static bool ShouldShowInterstitial() => Instance.IsAlive();

    /// <summary>An interstitial is ready and no advertisement is on screen.</summary>
    public static bool CanShowInterstitial()
    {
        var ads = Instance;
        return ads.IsAlive() && ads.interstitialReady && !isShowingAds;
    }

    /// <summary>May a rewarded video show now for this reason.</summary>
    public static bool CanShowRewarded(AdRewardSource source)
    {
        var ads = Instance;
        if (!ads.IsAlive()) return false;
        if (source == AdRewardSource.ReloadBoosters && isWaitBoosterAds) return false;
        if (!ads.Service.IsRewardedReady) return false;
        return !isShowingAds;
    }

    /// <summary>The service's availability by kind: 0 and 2 a rewarded video, 1 an interstitial; any other kind is true.</summary>
    public static bool isAdsAvail(int kind)
    {
        if (kind < 0 || kind > 2) return true;
        var ads = Instance;
        var service = ads.IsAlive() ? ads.Service : Engine.Current?.Services.Get<IAdsService>();
        if (service == null) return false;
        return kind == 1 ? service.IsInterstitialReady : service.IsRewardedReady;
    }

    // ---- Showing ----

    /// <summary>
    /// Shows a rewarded video; <paramref name="onReward"/> runs when, and only when, the service reports the reward.
    /// Grant the reward inside it, never before.
    /// </summary>
    public static void ShowRewarded(Action onReward)
    {
        var ads = Instance;
        if (!ads.IsAlive()) return;
        ads.StartRewarded(onReward);
    }

    private void StartRewarded(Action onReward)
    {
        // One video at a time: a second request must not take over the reward of the one on screen.
        if (isShowingAds)
        {
            Log.Warning("Ads: a rewarded video was asked for while an advertisement is on screen; ignored");
            return;
        }
        var service = Service;
        if (!service.IsRewardedReady) return;

        // Whatever an earlier video left behind can no longer be paid: from here on the reward is this caller's.
        DropPendingReward();
        _rewardTicket++;
        rewardCallback = onReward;
        isShowingAds = true;
        StartWatchdog();
        service.ShowRewarded(RewardedPlacement);
    }

    /// <summary>Starts the interstitial's lead-in: the waiting overlay for five seconds of real time, then the ad.</summary>
    public void ShowInterstitial()
    {
        if (isRemoveAds || !Instance.IsAlive() || !Service.IsInterstitialReady) return;
        isShowingAds = true;
        ShowWaitingOverlay();
        // Real time, so a paused or slowed game still gets its ad; nothing cancels it, scene changes included.
        Scheduler.After(LeadInSeconds, FinishLeadIn, this, realTime: true);
    }

    private void FinishLeadIn()
    {
        var service = Service;
        // The ad can expire while the overlay is up. Asking for it anyway may never be answered and would leave
        // "an advertisement is showing" set for good.
        if (!service.IsInterstitialReady)
        {
            Log.Warning("Ads: the interstitial was no longer ready after its lead-in");
            interstitialReady = false;
            isShowingAds = false;
            HideWaitingOverlay();
            RequestInterstitial();
            return;
        }
        StartWatchdog();
        service.ShowInterstitial(InterstitialPlacement);
    }

    /// <summary>True shows the loaded banner unless ads are removed; false hides it, also when ads are removed.</summary>
    public void ShowBanner(bool show)
    {
        if (show)
        {
            if (isRemoveAds) return;
            _bannerHiddenByGame = false;
            Service.ShowBanner();
        }
        else
        {
            _bannerHiddenByGame = true;
            Service.HideBanner();
        }
    }

    /// <summary>Starts the booster-reload wait: no reload video for a random 60 to 180 seconds of game time.</summary>
    public void startWaitBoosterAds()
    {
        isWaitBoosterAds = true;
        activateBoosterCounter = Rng.Range(activateBoosterIntervalMin, activateBoosterIntervalMax);
    }

    public void finishWaitBoosterAds() => isWaitBoosterAds = false;

    // ---- Start-up ----

    /// <summary>Starts the ad service once per process and loads the first interstitial and banner.</summary>
    public void Initialize()
    {
        if (isInitialized) return;
        isInitialized = true;
        var service = Service;
        service.Initialize(Settings.Current.GetString(AppKeySetting, ""));
        Subscribe(service);
        RequestInterstitial();
        RequestBanner();
    }

    private void StartDependencyCheck()
    {
        // The analytics service answers on a later frame, as the real check does.
        Scheduler.Post(() =>
        {
            if (!this.IsAlive()) return;
            var analytics = Engine.Current?.Services.Get<IAnalyticsService>();
            if (analytics != null) InitializeBackend(analytics);
            else Log.Error(string.Format(CultureInfo.InvariantCulture, "Could not resolve all Backend dependencies: {0}", "UnavailableMissing"));
        });
    }

    private void InitializeBackend(IAnalyticsService analytics)
    {
        try
        {
            analytics.SetUserProperty("last_login", Clock.Now.DayOfYear.ToString(CultureInfo.InvariantCulture));
            analytics.SetUserId(Service.AdvertiserId);
        }
        catch (Exception e) { Log.Exception(e, "Ads: setting up analytics"); }
    }

    private void RequestInterstitial() => Service.LoadInterstitial();

    private void RequestBanner()
    {
        if (isRemoveAds) return;
        var service = Service;
        service.LoadBanner();
        // Loading shows the banner by default; keep it hidden if the game hid it in the meantime.
        if (_bannerHiddenByGame) service.HideBanner();
    }

    private static float RetryDelay(int failures) =>
        MathF.Min(MaxRetrySeconds, FirstRetrySeconds * MathF.Pow(2f, Math.Min(failures, 16)));

    private void RetryInterstitial()
    {
        _interstitialRetry = null;
        RequestInterstitial();
    }

    private void RetryBanner()
    {
        _bannerRetry = null;
        RequestBanner();
    }

    // ---- The watchdog ----

    private void StartWatchdog()
    {
        _watchdog?.Cancel();
        _watchdogElapsed = 0f;
        _watchdogQuiet = 0;
        _watchdog = Scheduler.Every(WatchdogCheckSeconds, CheckWatchdog, this, realTime: true);
    }

    private void StopWatchdog()
    {
        _watchdog?.Cancel();
        _watchdog = null;
    }

    // A service that never reports the end of an ad would otherwise leave "an advertisement is showing" set,
    // which blocks every later video and the game's pause handling.
    private void CheckWatchdog()
    {
        if (!isShowingAds)
        {
            StopWatchdog();
            return;
        }
        _watchdogElapsed += WatchdogCheckSeconds;
        _watchdogQuiet = Service.IsShowing ? 0 : _watchdogQuiet + 1;
        if (_watchdogQuiet < WatchdogQuietChecks && _watchdogElapsed < WatchdogLimitSeconds) return;

        Log.Warning("Ads: the ad service never reported the end of the advertisement; carrying on without it");
        StopWatchdog();
        isShowingAds = false;
        DropPendingReward();
        HideWaitingOverlay();
    }

    private void DropPendingReward()
    {
        _rewardGrace?.Cancel();
        _rewardGrace = null;
        rewardCallback = null;
    }

    // ---- Waiting overlay ----

    private static void ShowWaitingOverlay()
    {
        var owner = AdsHooks.FindSceneController() ?? AdsHooks.FindEndBox();
        var overlay = owner?.AdsReadyToPlayUI;
        if (overlay.IsAlive() && !overlay.ActiveSelf) overlay.SetActive(true);
    }

    private static void HideWaitingOverlay()
    {
        var owner = AdsHooks.FindSceneController() ?? AdsHooks.FindEndBox();
        HideOverlay(owner);
    }

    private static void HideAquariumOverlay() => HideOverlay(AdsHooks.FindSceneController());

    private static void HideOverlay(IAdsOverlayOwner? owner)
    {
        var overlay = owner?.AdsReadyToPlayUI;
        if (overlay.IsAlive() && overlay.ActiveSelf) overlay.SetActive(false);
    }

    // ---- Service events (21 subscriptions; the rewarded load failure is the service's own business) ----

    private void Subscribe(IAdsService s)
    {
        if (_subscribed) return;
        _subscribed = true;
        s.InitializationCompleted += SdkInitSuccessEvent;
        s.RewardedOpened += actionForSdkRewardDidOpen;
        s.RewardedClosed += RewardedVideoAdClosedEvent;
        s.RewardedAvailable += RewardedVideoOnAdAvailable;
        s.RewardedUnavailable += RewardedVideoOnAdUnavailable;
        s.RewardedShowFailed += RewardedVideoAdShowFailedEvent;
        s.Rewarded += RewardedVideoAdRewardedEvent;
        s.RewardedClicked += RewardedVideoAdClickedEvent;
        s.InterstitialLoaded += InterstitialAdAvailabilityChangedEvent;
        s.InterstitialLoadFailed += InterstitialAdLoadFailedEvent;
        s.InterstitialOpened += InterstitialAdOpenedEvent;
        s.InterstitialClicked += InterstitialAdClickedEvent;
        s.InterstitialShown += InterstitialAdShowedEvent;
        s.InterstitialShowFailed += InterstitialOnAdShowFailedEvent;
        s.InterstitialClosed += InterstitialAdClosedEvent;
        s.BannerLoaded += BannerAdLoadedEvent;
        s.BannerLoadFailed += BannerAdLoadFailedEvent;
        s.BannerClicked += BannerAdClickedEvent;
        s.BannerScreenPresented += BannerAdScreenPresentedEvent;
        s.BannerScreenDismissed += BannerAdScreenDismissedEvent;
        s.BannerLeftApplication += BannerAdLeftApplicationEvent;
    }

    private void Unsubscribe(IAdsService s)
    {
        s.InitializationCompleted -= SdkInitSuccessEvent;
        s.RewardedOpened -= actionForSdkRewardDidOpen;
        s.RewardedClosed -= RewardedVideoAdClosedEvent;
        s.RewardedAvailable -= RewardedVideoOnAdAvailable;
        s.RewardedUnavailable -= RewardedVideoOnAdUnavailable;
        s.RewardedShowFailed -= RewardedVideoAdShowFailedEvent;
        s.Rewarded -= RewardedVideoAdRewardedEvent;
        s.RewardedClicked -= RewardedVideoAdClickedEvent;
        s.InterstitialLoaded -= InterstitialAdAvailabilityChangedEvent;
        s.InterstitialLoadFailed -= InterstitialAdLoadFailedEvent;
        s.InterstitialOpened -= InterstitialAdOpenedEvent;
        s.InterstitialClicked -= InterstitialAdClickedEvent;
        s.InterstitialShown -= InterstitialAdShowedEvent;
        s.InterstitialShowFailed -= InterstitialOnAdShowFailedEvent;
        s.InterstitialClosed -= InterstitialAdClosedEvent;
        s.BannerLoaded -= BannerAdLoadedEvent;
        s.BannerLoadFailed -= BannerAdLoadFailedEvent;
        s.BannerClicked -= BannerAdClickedEvent;
        s.BannerScreenPresented -= BannerAdScreenPresentedEvent;
        s.BannerScreenDismissed -= BannerAdScreenDismissedEvent;
        s.BannerLeftApplication -= BannerAdLeftApplicationEvent;
    }

    internal void SdkInitSuccessEvent() { }

    internal void actionForSdkRewardDidOpen()
    {
        Log.Info("===> actionForSdkRewardDidOpen Callback at: ");
        HideAquariumOverlay();
    }

    internal void RewardedVideoAdClosedEvent()
    {
        Log.Info("tessel-script: I got RewardedVideoAdClosedEvent: ");
        isShowingAds = false;
        StopWatchdog();
        if (rewardCallback == null) return;
        // Not paid yet: give a reward that arrives just after the close a moment to land, then forget the video.
        int ticket = _rewardTicket;
        _rewardGrace?.Cancel();
        _rewardGrace = Scheduler.After(LateRewardGraceSeconds, () =>
        {
            if (ticket == _rewardTicket) rewardCallback = null;
        }, this, realTime: true);
    }

    internal void RewardedVideoOnAdAvailable() =>
        Log.Info("tessel-script: I got RewardedVideoAvailabilityChangedEvent, value = True");

    internal void RewardedVideoOnAdUnavailable() { }

    internal void RewardedVideoAdShowFailedEvent(string error)
    {
        Log.Info("tessel-script: I got RewardedVideoAdShowFailedEvent, error: " + (error ?? ""));
        isShowingAds = false;
        StopWatchdog();
        // The video never ran, so nothing can be owed for it.
        DropPendingReward();
        HideAquariumOverlay();
    }

    internal void RewardedVideoAdRewardedEvent(string placement, AdReward reward)
    {
        Log.Info("tessel-script: I got RewardedVideoAdRewardedEvent: ");
        var pay = rewardCallback;
        if (pay == null)
        {
            Log.Info("Ads: a reward arrived with no video waiting for it; nothing paid");
            return;
        }
        // Cleared before it runs, so a duplicate event (or a callback that fails half-way) never pays twice.
        DropPendingReward();
        try { pay(); }
        catch (Exception e) { Log.Exception(e, "Ads: reward callback"); }
        try { OnRewardedSuccess(); }
        catch (Exception e) { Log.Exception(e, "Ads: reward listeners"); }
    }

    internal void RewardedVideoAdClickedEvent(string placement) =>
        Log.Info("tessel-script: I got RewardedVideoAdClickedEvent, name = ");

    internal void InterstitialAdAvailabilityChangedEvent()
    {
        Log.Info("tessel-script: I got InterstitialAdReadyEvent: ");
        interstitialReady = true;
        _interstitialFailures = 0;
        _interstitialRetry?.Cancel();
        _interstitialRetry = null;
    }

    internal void InterstitialAdLoadFailedEvent(string error)
    {
        // Asking again at once spins when the network has nothing to fill with; wait longer after each failure.
        if (_interstitialRetry is { IsCancelled: false }) return;
        float delay = RetryDelay(_interstitialFailures++);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Ads: interstitial failed to load ({0}); trying again in {1} s", error ?? "", delay));
        _interstitialRetry = Scheduler.After(delay, RetryInterstitial, this, realTime: true);
    }

    internal void InterstitialAdOpenedEvent() { }

    internal void InterstitialAdClickedEvent() =>
        Log.Info("tessel-script: I got InterstitialAdClickedEvent: ");

    internal void InterstitialAdShowedEvent()
    {
        Log.Info("tessel-script: I got InterstitialAdOpenedEvent: ");
        HideWaitingOverlay();
    }

    internal void InterstitialOnAdShowFailedEvent(string error)
    {
        isShowingAds = false;
        StopWatchdog();
        HideWaitingOverlay();
    }

    internal void InterstitialAdClosedEvent()
    {
        Log.Info("tessel-script: I got InterstitialAdClosedEvent: ");
        interstitialReady = false;
        HideWaitingOverlay();
        isShowingAds = false;
        StopWatchdog();
        RequestInterstitial();
    }

    internal void BannerAdLoadedEvent()
    {
        _bannerFailures = 0;
        _bannerRetry?.Cancel();
        _bannerRetry = null;
        if (isRemoveAds)
        {
            // The service displays a loaded banner by itself; removed ads must stay removed.
            Service.HideBanner();
            return;
        }
        var menu = AdsHooks.FindBottomMenu();
        if (menu != null)
        {
            ShowBanner(true);
            menu.MakeSpaceForBanner();
        }
        isShowBanner = true;
    }

    internal void BannerAdLoadFailedEvent(string error)
    {
        ShowBanner(false);
        AdsHooks.FindBottomMenu()?.HideBanner();
        isShowBanner = false;
        // Without a banner the menu keeps its full height; a later try may still find one.
        if (isRemoveAds || _bannerRetry is { IsCancelled: false }) return;
        float delay = RetryDelay(_bannerFailures++);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Ads: banner failed to load ({0}); trying again in {1} s", error ?? "", delay));
        _bannerRetry = Scheduler.After(delay, RetryBanner, this, realTime: true);
    }

    internal void BannerAdClickedEvent() { }

    internal void BannerAdScreenPresentedEvent() { }

    internal void BannerAdScreenDismissedEvent() { }

    internal void BannerAdLeftApplicationEvent() { }
}
