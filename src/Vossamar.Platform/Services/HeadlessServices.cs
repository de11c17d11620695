namespace Vossamar.Platform;

/// <summary>
/// The test doubles a headless run gets, typed so a test can script them (<c>host.Services.Ads.Fill = false</c>) and
/// read what the game did (<c>host.Services.AnalyticsLog.Events</c>). Everything answers at once on the main thread;
/// texts the services keep (advertiser id, notification schedule) live in the host's store, so they survive a restart.
/// </summary>
public sealed class HeadlessServices
{
    public HeadlessServices(IStringStore store, Func<DateTime>? utcNow = null)
    {
        utcNow ??= () => Clock.UtcNow;
        Ads = new FakeAds(store);
        Store = new FakeStore();
        Analytics = new DesktopAnalytics(AnalyticsLog, utcNow);
        Attribution = new DesktopAttribution(AttributionLog, utcNow);
        Notifications = new DesktopNotifications(store, utcNow);
        Share = new ClipboardShare(null);
        UrlOpener = new DesktopUrlOpener(null);
        Platform = new PlatformServices
        {
            Ads = Ads,
            Store = Store,
            Analytics = Analytics,
            Attribution = Attribution,
            Notifications = Notifications,
            Haptics = Haptics,
            Review = Review,
            Share = Share,
            UrlOpener = UrlOpener,
            Reachability = Reachability,
            Videos = Videos,
            Device = Device,
        };
    }

    public FakeAds Ads { get; }
    public FakeStore Store { get; }
    public MemoryEventSink AnalyticsLog { get; } = new();
    public DesktopAnalytics Analytics { get; }
    public MemoryEventSink AttributionLog { get; } = new();
    public DesktopAttribution Attribution { get; }
    public DesktopNotifications Notifications { get; }
    public RecordingHaptics Haptics { get; } = new();
    /// <summary>Launching opens its dialog; a test answers with <see cref="DesktopReview.Submit"/> or <see cref="DesktopReview.Dismiss"/>.</summary>
    public DesktopReview Review { get; } = new();
    /// <summary>What was shared is in <see cref="ClipboardShare.LastShared"/>.</summary>
    public ClipboardShare Share { get; }
    /// <summary>Opens nothing: see <see cref="DesktopUrlOpener.LastOpened"/> and <see cref="DesktopUrlOpener.StorePageUrl"/>.</summary>
    public DesktopUrlOpener UrlOpener { get; }
    public SwitchableReachability Reachability { get; } = new();
    public StandInVideoPlayers Videos { get; } = new();
    public DeviceInfo Device { get; } = new() { ScreenWidth = 540, ScreenHeight = 960 };

    /// <summary>The same services by interface, as registered on the engine.</summary>
    public PlatformServices Platform { get; }
}
