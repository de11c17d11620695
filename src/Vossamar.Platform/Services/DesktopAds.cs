/*
 * Simulates ad loading and showing with timers and random draws instead of a network. Load calls
 * start a timer for one of three slots, and Update counts it down and draws whether an ad was
 * found. Show calls use up a ready ad and put up the overlay, which Update then ages until it
 * completes or closes. State changes at once, while the matching events wait in a queue that
 * Update empties last, so a handler may see state newer than its event. Nothing is locked, so all
 * calls belong on the thread that runs Update.
 */
namespace Vossamar.Platform;

/// <summary>
/// The ad service a desktop player can use: loads take a while, an interstitial is a full-window overlay with a
/// countdown and close button, a rewarded video is a ~10 s overlay with a progress bar that pays only when it runs
/// to the end, and the banner is a strip at the bottom. The engine calls <see cref="Update"/> once a frame with
/// real time; events are delivered from there, so they always arrive on the main thread and never inside the call
/// that caused them.
/// </summary>
public sealed class DesktopAds : IAdsService, IRealTimeService
{
    /// <summary>
    /// None covers never loaded, load failed and already shown; it is the one state from which a
    /// load can start.
    /// </summary>
    private enum LoadState { None, Loading, Ready }

    private readonly AdsOptions _options;
    private readonly Random _random;
    private readonly IStringStore? _store;
    /// <summary>
    /// Cached so the id stays the same for this instance even when there is no store or it cannot
    /// be written.
    /// </summary>
    private string? _advertiserId;

    /// <summary>
    /// Two lists that Deliver swaps: one collects new events while the other is being run.
    /// </summary>
    private List<Action> _pending = new();
    private List<Action> _running = new();

    private LoadState _interstitial, _rewarded, _banner;
    private float _interstitialTimer, _rewardedTimer, _bannerTimer;
    /// <summary>
    /// Seconds until the next automatic rewarded load; -1 means no retry is waiting.
    /// </summary>
    private float _rewardedRetry = -1f;
    /// <summary>
    /// The wish to see the banner, kept apart from its load state, so hiding it during a load does
    /// not stop the load.
    /// </summary>
    private bool _bannerWanted = true;
    /// <summary>
    /// Seconds counted since the current rewarded video completed.
    /// </summary>
    private float _endTimer;

    public DesktopAds(IStringStore? store = null, AdsOptions? options = null)
    {
        _store = store;
        _options = options ?? new AdsOptions();
        // Load times, fills and show failures share this generator, so a seed repeats a run only
        // if the calls and frame times repeat too.
        _random = _options.Seed is int seed ? new Random(seed) : new Random();
    }

    public AdsOptions Options => _options;

    /// <summary>The overlay to draw, or null when no ad is on screen.</summary>
    public AdOverlay? CurrentOverlay { get; private set; }

    public bool IsInitialized { get; private set; }
    public string AdvertiserId => _advertiserId ??= AdvertiserIds.GetOrCreate(_store);
    public bool IsShowing => CurrentOverlay != null;
    public bool IsInterstitialReady => _interstitial == LoadState.Ready;
    public bool IsRewardedReady => _rewarded == LoadState.Ready;
    public bool IsBannerLoaded => _banner == LoadState.Ready;
    public bool IsBannerVisible => IsBannerLoaded && _bannerWanted;

    public event Action? InitializationCompleted;
    public event Action? InterstitialLoaded;
    public event Action<string>? InterstitialLoadFailed;
    public event Action? InterstitialOpened;
    public event Action? InterstitialShown;
    public event Action<string>? InterstitialShowFailed;
    public event Action? InterstitialClicked;
    public event Action? InterstitialClosed;
    public event Action? RewardedAvailable;
    public event Action? RewardedUnavailable;
    public event Action<string>? RewardedLoadFailed;
    public event Action? RewardedOpened;
    public event Action<string>? RewardedShowFailed;
    public event Action<string, AdReward>? Rewarded;
    public event Action<string>? RewardedClicked;
    public event Action? RewardedClosed;
    public event Action? BannerLoaded;
    public event Action<string>? BannerLoadFailed;
    public event Action? BannerClicked;
    // A desktop banner opens no landing screen and never leaves the game, so these never fire.
    public event Action? BannerScreenPresented { add { } remove { } }
    public event Action? BannerScreenDismissed { add { } remove { } }
    public event Action? BannerLeftApplication { add { } remove { } }

    public void Initialize(string appKey)
    {
        if (IsInitialized) return;
        IsInitialized = true;
        // Reading the property creates the id and writes it to the store now rather than at first
        // use.
        _ = AdvertiserId;
        // The lambda reads the event when it runs, so handlers added before the next Update are
        // still called.
        Queue(() => ServiceCallbacks.Raise(InitializationCompleted, nameof(DesktopAds)));
        if (_options.AutoLoadRewarded) LoadRewarded();
    }

    public void LoadInterstitial()
    {
        // A call while loading or ready is ignored, so it neither restarts the timer nor raises an
        // event.
        if (_interstitial != LoadState.None) return;
        _interstitial = LoadState.Loading;
        _interstitialTimer = DrawLoadTime();
    }

    public void LoadRewarded()
    {
        if (_rewarded != LoadState.None) return;
        // A load asked for by hand replaces the waiting retry.
        _rewardedRetry = -1f;
        _rewarded = LoadState.Loading;
        _rewardedTimer = DrawLoadTime();
    }

    public void LoadBanner()
    {
        // Set before the state check, so calling this with a loaded but hidden banner shows it
        // again.
        _bannerWanted = true;
        if (_banner != LoadState.None) return;
        _banner = LoadState.Loading;
        _bannerTimer = DrawLoadTime();
    }

    public void ShowBanner() => _bannerWanted = true;
    public void HideBanner() => _bannerWanted = false;

    public void ShowInterstitial(string placement)
    {
        placement ??= "";
        // The failure draw comes last, so a random number is used only when an ad could really be
        // shown.
        string? why = CurrentOverlay != null ? "another ad is on screen"
            : _interstitial != LoadState.Ready ? "no interstitial is ready"
            : Draw(_options.ShowFailureRate) ? "the interstitial failed to display" : null;
        // A refused or failed show leaves the slot as it was, so a ready ad can be tried again
        // without loading.
        if (why != null)
        {
            Queue(() => ServiceCallbacks.Raise(InterstitialShowFailed, why, nameof(DesktopAds)));
            return;
        }
        // The ad is used up here. No interstitial is loaded automatically; the caller may start
        // the next load while this one is on screen.
        _interstitial = LoadState.None;
        CurrentOverlay = new AdOverlay(AdFormat.Interstitial, placement, _options.InterstitialCloseDelay, _options.InterstitialCloseDelay);
        Queue(() => ServiceCallbacks.Raise(InterstitialOpened, nameof(DesktopAds)));
        Queue(() => ServiceCallbacks.Raise(InterstitialShown, nameof(DesktopAds)));
    }

    public void ShowRewarded(string placement)
    {
        placement ??= "";
        string? why = CurrentOverlay != null ? "another ad is on screen"
            : _rewarded != LoadState.Ready ? "no rewarded video is available"
            : Draw(_options.ShowFailureRate) ? "the video failed to play" : null;
        if (why != null)
        {
            Queue(() => ServiceCallbacks.Raise(RewardedShowFailed, why, nameof(DesktopAds)));
            return;
        }
        _rewarded = LoadState.None;
        Queue(() => ServiceCallbacks.Raise(RewardedUnavailable, nameof(DesktopAds)));
        // The floor of 0.1 s keeps the video's length above zero; the close delay is 0 because a
        // rewarded video can be closed at any time.
        CurrentOverlay = new AdOverlay(AdFormat.Rewarded, placement, MathF.Max(0.1f, _options.RewardedSeconds), 0f);
        // Without this reset, time left from the previous video would close this one early, right
        // at its end.
        _endTimer = 0f;
        Queue(() => ServiceCallbacks.Raise(RewardedOpened, nameof(DesktopAds)));
    }

    /// <summary>The overlay's close button. An interstitial closes only after its countdown; a rewarded video closes at
    /// any time, and closing it before the end reports the close without a reward.</summary>
    public bool CloseOverlay()
    {
        var overlay = CurrentOverlay;
        if (overlay == null || !overlay.CanClose) return false;
        // Cleared before the event is queued, so IsShowing is already false when the closed
        // handlers run and they can show another ad.
        CurrentOverlay = null;
        if (overlay.Format == AdFormat.Interstitial)
        {
            QueueMaybeTwice(() => ServiceCallbacks.Raise(InterstitialClosed, nameof(DesktopAds)));
        }
        else
        {
            QueueMaybeTwice(() => ServiceCallbacks.Raise(RewardedClosed, nameof(DesktopAds)));
            // Looks for the next video whether this one was completed or closed early.
            if (_options.AutoLoadRewarded) LoadRewarded();
        }
        return true;
    }

    /// <summary>A tap on the ad itself.</summary>
    public void ClickOverlay()
    {
        var overlay = CurrentOverlay;
        if (overlay == null) return;
        if (overlay.Format == AdFormat.Interstitial) Queue(() => ServiceCallbacks.Raise(InterstitialClicked, nameof(DesktopAds)));
        else Queue(() => ServiceCallbacks.Raise(RewardedClicked, overlay.Placement, nameof(DesktopAds)));
    }

    public void ClickBanner()
    {
        if (IsBannerVisible) Queue(() => ServiceCallbacks.Raise(BannerClicked, nameof(DesktopAds)));
    }

    /// <summary>Advances loads and the overlay by <paramref name="realDelta"/> seconds of real time, then delivers events.</summary>
    public void Update(float realDelta)
    {
        // A zero, negative, NaN or infinite delta moves no timers, but queued events are still
        // delivered.
        if (realDelta > 0f && float.IsFinite(realDelta))
        {
            // Loads go first, so a rewarded load started by an overlay closing in this call begins
            // counting on the next one.
            AdvanceLoads(realDelta);
            AdvanceOverlay(realDelta);
        }
        Deliver();
    }

    private void AdvanceLoads(float dt)
    {
        // The timer is reduced only while loading, because the state test short-circuits the
        // subtraction.
        if (_interstitial == LoadState.Loading && (_interstitialTimer -= dt) <= 0f)
        {
            if (Draw(_options.FillRate)) { _interstitial = LoadState.Ready; QueueMaybeTwice(() => ServiceCallbacks.Raise(InterstitialLoaded, nameof(DesktopAds))); }
            else { _interstitial = LoadState.None; Queue(() => ServiceCallbacks.Raise(InterstitialLoadFailed, "No fill", nameof(DesktopAds))); }
        }
        if (_rewarded == LoadState.Loading && (_rewardedTimer -= dt) <= 0f)
        {
            if (Draw(_options.FillRate)) { _rewarded = LoadState.Ready; QueueMaybeTwice(() => ServiceCallbacks.Raise(RewardedAvailable, nameof(DesktopAds))); }
            else
            {
                _rewarded = LoadState.None;
                Queue(() => ServiceCallbacks.Raise(RewardedLoadFailed, "No fill", nameof(DesktopAds)));
                // The floor keeps the value positive, since zero or less would read as no retry
                // waiting. The check below already takes this frame's dt off it.
                if (_options.AutoLoadRewarded) _rewardedRetry = MathF.Max(0.1f, _options.RewardedRetrySeconds);
            }
        }
        if (_rewardedRetry > 0f && (_rewardedRetry -= dt) <= 0f)
        {
            _rewardedRetry = -1f;
            LoadRewarded();
        }
        if (_banner == LoadState.Loading && (_bannerTimer -= dt) <= 0f)
        {
            if (Draw(_options.FillRate)) { _banner = LoadState.Ready; QueueMaybeTwice(() => ServiceCallbacks.Raise(BannerLoaded, nameof(DesktopAds))); }
            else { _banner = LoadState.None; Queue(() => ServiceCallbacks.Raise(BannerLoadFailed, "No fill", nameof(DesktopAds))); }
        }
    }

    private void AdvanceOverlay(float dt)
    {
        var overlay = CurrentOverlay;
        if (overlay == null) return;
        overlay.Elapsed += dt;
        if (overlay.Format == AdFormat.Rewarded)
        {
            // Completed makes the reward get queued once per video, however many frames follow
            // before it closes.
            if (!overlay.Completed && overlay.Elapsed >= overlay.Duration)
            {
                overlay.Completed = true;
                var placement = overlay.Placement;
                var reward = _options.Reward;
                QueueMaybeTwice(() => ServiceCallbacks.Raise(Rewarded, placement, reward, nameof(DesktopAds)));
            }
            // The completing frame counts too: with a 10 s video, a 2 s end and 0.5 s frames, it
            // completes at 10 s with 0.5 on the timer and closes at 11.5 s. The reward is queued
            // before the close, even if one long frame covers both.
            if (overlay.Completed && _options.RewardedEndSeconds > 0f && (_endTimer += dt) >= _options.RewardedEndSeconds)
                CloseOverlay();
        }
        else if (_options.InterstitialAutoCloseSeconds > 0f && overlay.Elapsed >= MathF.Max(_options.InterstitialAutoCloseSeconds, overlay.CloseDelay))
        {
            CloseOverlay();
        }
    }

    /// <summary>
    /// Swapping first lets handlers call back into the service: what they queue lands in the other
    /// list and goes out on the next Update, instead of changing the list being looped over.
    /// </summary>
    private void Deliver()
    {
        if (_pending.Count == 0) return;
        (_pending, _running) = (_running, _pending);
        foreach (var e in _running) e();
        _running.Clear();
    }

    private void Queue(Action e) => _pending.Add(e);

    private void QueueMaybeTwice(Action e)
    {
        _pending.Add(e);
        // The same action runs twice in a row within one delivery, so a reward handler is called
        // twice for one video.
        if (_options.DuplicateEvents) _pending.Add(e);
    }

    private float DrawLoadTime()
    {
        // Negative minimums become 0 and the maximum is raised to the minimum: 1 and 3 with a draw
        // of 0.5 give 2 s, while 4 and 3 give 4 s.
        float min = MathF.Max(0f, _options.MinLoadSeconds);
        float max = MathF.Max(min, _options.MaxLoadSeconds);
        return min + (float)_random.NextDouble() * (max - min);
    }

    /// <summary>
    /// Chances of 1 or more, or 0 or less, are decided without using a random number, so changing a
    /// rate to or from these shifts later seeded draws.
    /// </summary>
    private bool Draw(float chance) => chance >= 1f || (chance > 0f && _random.NextDouble() < chance);
}
