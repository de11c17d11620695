namespace Vossamar.Platform;

/// <summary>
/// Scriptable ad service for tests. Everything happens at once inside the call unless <see cref="AutoFinish"/> is
/// off, in which case a show stays open until <see cref="Finish"/>. Set the switches before the call they should affect.
/// </summary>
public sealed class FakeAds : IAdsService
{
    private readonly IStringStore? _store;
    private readonly List<string> _calls = new();
    private string? _advertiserId;
    private string? _showingPlacement;
    private AdFormat _showingFormat;
    private bool _bannerWanted = true;

    public FakeAds(IStringStore? store = null) => _store = store;

    /// <summary>Loads find an ad.</summary>
    public bool Fill { get; set; } = true;
    public string LoadError { get; set; } = "No fill";
    /// <summary>When set, shows fail with this error.</summary>
    public string? ShowError { get; set; }
    /// <summary>Rewarded videos are closed before their end: closed is reported, the reward is not.</summary>
    public bool CloseEarly { get; set; }
    /// <summary>Rewarded, closed and loaded events are reported twice.</summary>
    public bool DuplicateEvents { get; set; }
    /// <summary>A show runs to its end inside the call; off keeps it on screen until <see cref="Finish"/>.</summary>
    public bool AutoFinish { get; set; } = true;
    /// <summary>Initialising and closing a rewarded video look for the next one, as mediation services do.</summary>
    public bool AutoLoadRewarded { get; set; } = true;
    public AdReward Reward { get; set; } = new("reward", 1);

    /// <summary>Every call made on the service, as "Method" or "Method:placement".</summary>
    public IReadOnlyList<string> Calls => _calls;
    public int RewardsReported { get; private set; }

    public bool IsInitialized { get; private set; }
    public string AdvertiserId => _advertiserId ??= AdvertiserIds.GetOrCreate(_store);
    public bool IsShowing => _showingPlacement != null;
    public bool IsInterstitialReady { get; private set; }
    public bool IsRewardedReady { get; private set; }
    public bool IsBannerLoaded { get; private set; }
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
    public event Action? BannerScreenPresented;
    public event Action? BannerScreenDismissed;
    public event Action? BannerLeftApplication;

    public void Initialize(string appKey)
    {
        _calls.Add(nameof(Initialize));
        if (IsInitialized) return;
        IsInitialized = true;
        ServiceCallbacks.Raise(InitializationCompleted, nameof(FakeAds));
        if (AutoLoadRewarded) LoadRewarded();
    }

    public void LoadInterstitial()
    {
        _calls.Add(nameof(LoadInterstitial));
        if (IsInterstitialReady) return;
        if (Fill)
        {
            IsInterstitialReady = true;
            Twice(() => ServiceCallbacks.Raise(InterstitialLoaded, nameof(FakeAds)));
        }
        else ServiceCallbacks.Raise(InterstitialLoadFailed, LoadError, nameof(FakeAds));
    }

    public void LoadRewarded()
    {
        _calls.Add(nameof(LoadRewarded));
        if (IsRewardedReady) return;
        if (Fill)
        {
            IsRewardedReady = true;
            Twice(() => ServiceCallbacks.Raise(RewardedAvailable, nameof(FakeAds)));
        }
        else
        {
            ServiceCallbacks.Raise(RewardedLoadFailed, LoadError, nameof(FakeAds));
            ServiceCallbacks.Raise(RewardedUnavailable, nameof(FakeAds));
        }
    }

    public void LoadBanner()
    {
        _calls.Add(nameof(LoadBanner));
        _bannerWanted = true;
        if (IsBannerLoaded) return;
        if (Fill)
        {
            IsBannerLoaded = true;
            Twice(() => ServiceCallbacks.Raise(BannerLoaded, nameof(FakeAds)));
        }
        else ServiceCallbacks.Raise(BannerLoadFailed, LoadError, nameof(FakeAds));
    }

    public void ShowBanner() { _calls.Add(nameof(ShowBanner)); _bannerWanted = true; }
    public void HideBanner() { _calls.Add(nameof(HideBanner)); _bannerWanted = false; }

    public void ShowInterstitial(string placement)
    {
        _calls.Add($"{nameof(ShowInterstitial)}:{placement}");
        var error = IsShowing ? "another ad is on screen" : !IsInterstitialReady ? "no interstitial is ready" : ShowError;
        if (error != null)
        {
            ServiceCallbacks.Raise(InterstitialShowFailed, error, nameof(FakeAds));
            return;
        }
        IsInterstitialReady = false;
        _showingPlacement = placement ?? "";
        _showingFormat = AdFormat.Interstitial;
        ServiceCallbacks.Raise(InterstitialOpened, nameof(FakeAds));
        ServiceCallbacks.Raise(InterstitialShown, nameof(FakeAds));
        if (AutoFinish) Finish();
    }

    public void ShowRewarded(string placement)
    {
        _calls.Add($"{nameof(ShowRewarded)}:{placement}");
        var error = IsShowing ? "another ad is on screen" : !IsRewardedReady ? "no rewarded video is available" : ShowError;
        if (error != null)
        {
            ServiceCallbacks.Raise(RewardedShowFailed, error, nameof(FakeAds));
            return;
        }
        IsRewardedReady = false;
        _showingPlacement = placement ?? "";
        _showingFormat = AdFormat.Rewarded;
        ServiceCallbacks.Raise(RewardedUnavailable, nameof(FakeAds));
        ServiceCallbacks.Raise(RewardedOpened, nameof(FakeAds));
        if (AutoFinish) Finish();
    }

    /// <summary>Ends the ad on screen: a rewarded video pays unless <see cref="CloseEarly"/> is set, then it closes.</summary>
    public void Finish()
    {
        var placement = _showingPlacement;
        if (placement == null) return;
        if (_showingFormat == AdFormat.Rewarded)
        {
            if (!CloseEarly)
                Twice(() =>
                {
                    RewardsReported++;
                    ServiceCallbacks.Raise(Rewarded, placement, Reward, nameof(FakeAds));
                });
            _showingPlacement = null;
            Twice(() => ServiceCallbacks.Raise(RewardedClosed, nameof(FakeAds)));
            if (AutoLoadRewarded) LoadRewarded();
        }
        else
        {
            _showingPlacement = null;
            Twice(() => ServiceCallbacks.Raise(InterstitialClosed, nameof(FakeAds)));
        }
    }

    /// <summary>A tap on the ad or banner on screen.</summary>
    public void Click()
    {
        if (_showingPlacement == null) { if (IsBannerVisible) ServiceCallbacks.Raise(BannerClicked, nameof(FakeAds)); return; }
        if (_showingFormat == AdFormat.Rewarded) ServiceCallbacks.Raise(RewardedClicked, _showingPlacement, nameof(FakeAds));
        else ServiceCallbacks.Raise(InterstitialClicked, nameof(FakeAds));
    }

    /// <summary>Raises the banner's screen events, as a tap through to a landing page would.</summary>
    public void PresentBannerScreen(bool leaveApplication = false)
    {
        ServiceCallbacks.Raise(BannerScreenPresented, nameof(FakeAds));
        if (leaveApplication) ServiceCallbacks.Raise(BannerLeftApplication, nameof(FakeAds));
        ServiceCallbacks.Raise(BannerScreenDismissed, nameof(FakeAds));
    }

    private void Twice(Action raise)
    {
        raise();
        if (DuplicateEvents) raise();
    }
}
