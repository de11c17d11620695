namespace Vossamar.Platform;

/// <summary>
/// The ad-mediation service: interstitials, rewarded videos and a bottom banner. Events arrive on the main thread.
/// A reward is reported only through <see cref="Rewarded"/>; a video closed without it paid nothing.
/// </summary>
public interface IAdsService
{
    bool IsInitialized { get; }
    void Initialize(string appKey);

    /// <summary>A random id made once per installation and kept in the store.</summary>
    string AdvertiserId { get; }

    /// <summary>An interstitial or rewarded video is on screen.</summary>
    bool IsShowing { get; }

    void LoadInterstitial();
    bool IsInterstitialReady { get; }
    void ShowInterstitial(string placement);

    void LoadRewarded();
    bool IsRewardedReady { get; }
    void ShowRewarded(string placement);

    /// <summary>Loads the bottom banner; it is displayed once it has loaded unless hidden.</summary>
    void LoadBanner();
    void ShowBanner();
    void HideBanner();
    bool IsBannerLoaded { get; }
    bool IsBannerVisible { get; }

    event Action? InitializationCompleted;

    event Action? InterstitialLoaded;
    event Action<string>? InterstitialLoadFailed;
    event Action? InterstitialOpened;
    event Action? InterstitialShown;
    event Action<string>? InterstitialShowFailed;
    event Action? InterstitialClicked;
    event Action? InterstitialClosed;

    event Action? RewardedAvailable;
    event Action? RewardedUnavailable;
    event Action<string>? RewardedLoadFailed;
    event Action? RewardedOpened;
    event Action<string>? RewardedShowFailed;
    /// <summary>(placement, reward): the video ran to its end.</summary>
    event Action<string, AdReward>? Rewarded;
    event Action<string>? RewardedClicked;
    event Action? RewardedClosed;

    event Action? BannerLoaded;
    event Action<string>? BannerLoadFailed;
    event Action? BannerClicked;
    event Action? BannerScreenPresented;
    event Action? BannerScreenDismissed;
    event Action? BannerLeftApplication;
}
