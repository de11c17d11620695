using Vossamar.Platform;

namespace Vossamar.Desktop.Overlays;

/// <summary>
/// Draws what the desktop stand-ins of the phone's services would show: the ads, the banner, the store's confirm
/// dialog, the rating dialog, the store page a store link opens, and due notifications as a toast. Each is a canvas
/// above every game canvas, made the first time it is needed, and it takes the pointer while it is up. Their
/// buttons answer through the services' own calls (<see cref="DesktopAds.CloseOverlay"/>,
/// <see cref="DesktopStore.Buy"/>...), so the game hears of it exactly as it would from the platform.
/// </summary>
public sealed class DesktopOverlays : Component
{
    public const int BannerOrder = 30000;
    public const int AdOrder = 30100;
    public const int DialogOrder = 30200;
    public const int ToastOrder = 30300;

    private PlatformServices? _services;
    private DesktopAds? _ads;
    private DesktopStore? _store;
    private DesktopReview? _review;
    private DesktopUrlOpener? _urls;
    private AdView? _adView;
    private BannerView? _bannerView;
    private PurchaseView? _purchaseView;
    private ReviewView? _reviewView;
    private StorePageView? _storeView;
    private ToastView? _toastView;
    private double _lastReal = double.NaN;
    private float _clock;

    /// <summary>The overlays of the running engine, once it has booted.</summary>
    public static DesktopOverlays? Current { get; private set; }

    static DesktopOverlays() => Engine.RegisterStaticReset(() => Current = null);

    /// <summary>Puts the overlays up when the engine boots, over the services registered then (stand-ins the game
    /// swapped for its own get no overlay).</summary>
    public static void Install(Engine engine)
    {
        engine.OnStartup(() =>
        {
            var services = PlatformServices.Of(engine);
            if (services == null) { Log.Warning("Desktop overlays: no platform services registered"); return; }
            var go = new GameObject("Desktop overlays");
            DontDestroyOnLoad(go);
            go.AddComponent<DesktopOverlays>().Bind(services, engine.Services);
        });
    }

    private void Bind(PlatformServices services, ServiceRegistry registry)
    {
        _services = services;
        _ads = registry.Get<IAdsService>() as DesktopAds;
        _store = registry.Get<IStoreService>() as DesktopStore;
        _review = registry.Get<IReviewService>() as DesktopReview;
        _urls = registry.Get<IUrlOpener>() as DesktopUrlOpener;
        services.NotificationsDue += OnNotificationsDue;
        Current = this;
    }

    protected internal override void OnDestroy()
    {
        if (_services != null) _services.NotificationsDue -= OnNotificationsDue;
        if (ReferenceEquals(Current, this)) Current = null;
    }

    private void OnNotificationsDue(IReadOnlyList<LocalNotification> due)
    {
        _toastView ??= new ToastView(Transform, ToastOrder);
        _toastView.Enqueue(due);
    }

    internal AdView? AdView => _adView;
    internal BannerView? BannerView => _bannerView;
    internal PurchaseView? PurchaseView => _purchaseView;
    internal ReviewView? ReviewView => _reviewView;
    internal StorePageView? StorePageView => _storeView;
    internal ToastView? ToastView => _toastView;

    /// <summary>Whether any overlay that takes the whole window is up (the banner and the toast do not count).</summary>
    public bool IsBlocking =>
        (_adView?.IsShown ?? false) || (_purchaseView?.IsShown ?? false) || (_reviewView?.IsShown ?? false) || (_storeView?.IsShown ?? false);

    protected internal override void Update()
    {
        // Real time: the game may stop its own clock while an ad or a dialog is up.
        double now = Time.RealtimeSinceStartupPrecise;
        float dt = double.IsNaN(_lastReal) ? 0f : (float)Math.Clamp(now - _lastReal, 0, 0.25);
        _lastReal = now;
        _clock += dt;

        if (_ads != null)
        {
            var overlay = _ads.CurrentOverlay;
            if (overlay != null)
            {
                _adView ??= new AdView(_ads, Transform, AdOrder);
                _adView.Update(overlay);
            }
            else _adView?.Hide();
            bool banner = _ads.IsBannerVisible && overlay == null;
            if (banner) _bannerView ??= new BannerView(_ads, Transform, BannerOrder);
            _bannerView?.Update(banner, _clock);
        }
        if (_store != null)
        {
            var pending = _store.PendingPurchase;
            if (pending != null) _purchaseView ??= new PurchaseView(_store, Transform, DialogOrder);
            _purchaseView?.Update(pending, _clock, dt);
        }
        if (_review != null)
        {
            bool open = _review.IsDialogOpen;
            if (open) _reviewView ??= new ReviewView(_review, Transform, DialogOrder);
            _reviewView?.Update(open, _clock, dt);
        }
        if (_urls != null)
        {
            var url = _urls.StorePageUrl;
            if (url != null) _storeView ??= new StorePageView(_urls, Transform, DialogOrder);
            _storeView?.Update(url, dt);
        }
        _toastView?.Update(dt);
    }
}
