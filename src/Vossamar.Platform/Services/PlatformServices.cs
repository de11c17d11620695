namespace Vossamar.Platform;

/// <summary>
/// One run's set of platform services. <see cref="Register"/> puts each into the engine's services under its
/// interface (game code asks <c>engine.Services.Get&lt;IAdsService&gt;()</c>) and adds the small hook that moves the
/// real-time ones on each frame and looks for due notifications when the game starts and each time it comes back.
/// The desktop host fills it with the stand-ins a player can use, the headless host with test doubles.
/// </summary>
public sealed class PlatformServices
{
    private IRealTimeService[] _ticked = Array.Empty<IRealTimeService>();
    private Engine? _engine;
    private double _lastRealTime;
    private bool _checkNotifications;

    public required IAdsService Ads { get; init; }
    public required IStoreService Store { get; init; }
    public required IAnalyticsService Analytics { get; init; }
    public required IAttributionService Attribution { get; init; }
    public required INotificationService Notifications { get; init; }
    public required IHaptics Haptics { get; init; }
    public required IReviewService Review { get; init; }
    public required IShareService Share { get; init; }
    public required IUrlOpener UrlOpener { get; init; }
    public required IReachability Reachability { get; init; }
    public required IVideoPlayerFactory Videos { get; init; }
    public DeviceInfo Device { get; init; } = new();

    /// <summary>
    /// Notifications whose time came while the game was closed or in the background, raised on the first frame and
    /// after each resume. They are taken from the schedule only when something listens (the desktop's toast).
    /// </summary>
    public event Action<IReadOnlyList<LocalNotification>>? NotificationsDue;

    /// <summary>The services registered on <paramref name="engine"/>, or null.</summary>
    public static PlatformServices? Of(Engine? engine) => engine?.Services.Get<PlatformServices>();

    public void Register(Engine engine)
    {
        if (engine == null || ReferenceEquals(_engine, engine)) return;
        _engine = engine;
        var s = engine.Services;
        s.Set(this);
        s.Set(Ads);
        s.Set(Store);
        s.Set(Analytics);
        s.Set(Attribution);
        s.Set(Notifications);
        s.Set(Haptics);
        s.Set(Review);
        s.Set(Share);
        s.Set(UrlOpener);
        s.Set(Reachability);
        s.Set(Videos);
        s.Set(Device);

        var ticked = new List<IRealTimeService>();
        foreach (var service in new object[] { Ads, Store, Analytics, Attribution, Notifications, Haptics, Review, Share, UrlOpener, Reachability, Videos })
            if (service is IRealTimeService t && !ticked.Contains(t)) ticked.Add(t);
        _ticked = ticked.ToArray();

        _lastRealTime = Time.RealtimeSinceStartupPrecise;
        _checkNotifications = true;
        engine.AddPhaseHook(EnginePhase.Input, Tick);
        AppEvents.Paused += OnPaused;
    }

    /// <summary>Looks for due notifications on the next frame, as on a resume.</summary>
    public void CheckDueNotifications() => _checkNotifications = true;

    private void OnPaused(bool paused)
    {
        if (!paused) _checkNotifications = true;
    }

    private void Tick()
    {
        if (!ReferenceEquals(Engine.Current, _engine)) return;
        double now = Time.RealtimeSinceStartupPrecise;
        float dt = (float)Math.Max(0, now - _lastRealTime);
        _lastRealTime = now;
        var ticked = _ticked;
        for (int i = 0; i < ticked.Length; i++)
        {
            try { ticked[i].Update(dt); }
            catch (Exception e) { Log.Exception(e, $"Updating {ticked[i].GetType().Name}"); }
        }
        if (_checkNotifications && !AppEvents.IsPaused) DeliverDueNotifications();
    }

    private void DeliverDueNotifications()
    {
        var listeners = NotificationsDue;
        if (listeners == null) return; // kept for whoever subscribes
        _checkNotifications = false;
        IReadOnlyList<LocalNotification> due;
        try { due = Notifications.TakeDue(); }
        catch (Exception e) { Log.Exception(e, "Collecting due notifications"); return; }
        if (due.Count == 0) return;
        try { listeners(due); }
        catch (Exception e) { Log.Exception(e, "Showing due notifications"); }
    }
}
