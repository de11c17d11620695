using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Services;

[Collection("Engine")]
public class PlatformServicesTests
{
    [Fact]
    public void The_headless_host_registers_a_test_double_for_every_service_and_fresh_ones_on_restart()
    {
        using var host = new HeadlessHost(e => e.Scenes.Register("Empty", _ => { }));
        host.Boot("Empty");
        var s = host.Engine.Services;
        var fakes = host.Services;
        Assert.Same(fakes.Platform, PlatformServices.Of(host.Engine));
        Assert.Same(fakes.Ads, s.Get<IAdsService>());
        Assert.Same(host.Ads, fakes.Ads);
        Assert.Same(fakes.Store, s.Get<IStoreService>());
        Assert.Same(fakes.Analytics, s.Get<IAnalyticsService>());
        Assert.Same(fakes.Attribution, s.Get<IAttributionService>());
        Assert.Same(fakes.Notifications, s.Get<INotificationService>());
        Assert.Same(fakes.Haptics, s.Get<IHaptics>());
        Assert.Same(fakes.Review, s.Get<IReviewService>());
        Assert.Same(fakes.Share, s.Get<IShareService>());
        Assert.Same(fakes.UrlOpener, s.Get<IUrlOpener>());
        Assert.Same(fakes.Reachability, s.Get<IReachability>());
        Assert.Same(fakes.Videos, s.Get<IVideoPlayerFactory>());
        Assert.Same(fakes.Device, s.Get<DeviceInfo>());

        s.Get<IAnalyticsService>()!.LogEvent("opened");
        Assert.Equal("opened", Assert.Single(fakes.AnalyticsLog.Events).Name);

        // A restart is a new process: new doubles, but what they keep in the store is still there.
        var id = host.Ads.AdvertiserId;
        host.Restart("Empty");
        Assert.NotSame(fakes, host.Services);
        Assert.Same(host.Services.Ads, host.Engine.Services.Get<IAdsService>());
        Assert.Equal(id, host.Ads.AdvertiserId);
    }

    [Fact]
    public void The_game_set_up_may_replace_or_remove_a_service()
    {
        var mine = new FakeAds();
        using var host = new HeadlessHost(e =>
        {
            e.Services.Set<IAdsService>(mine);
            e.Services.Remove<IShareService>();
            e.Scenes.Register("Empty", _ => { });
        });
        host.Boot("Empty");
        Assert.Same(mine, host.Engine.Services.Get<IAdsService>());
        Assert.Null(host.Engine.Services.Get<IShareService>());
    }

    [Fact]
    public void Real_time_services_and_factory_players_move_on_with_the_frames()
    {
        var ads = new DesktopAds(new MemoryStringStore(), new AdsOptions { MinLoadSeconds = 1, MaxLoadSeconds = 1, AutoLoadRewarded = false });
        using var host = new HeadlessHost(e =>
        {
            Replace(e, ads);
            e.Scenes.Register("Empty", _ => { });
        });
        host.Boot("Empty");
        int ended = 0;
        var player = host.Engine.Services.Get<IVideoPlayerFactory>()!.Create();
        player.Ended += () => ended++;
        player.Prepare("promo.mp4", "icon", 2f);
        player.Play();
        ads.Initialize("");
        ads.LoadInterstitial();

        host.Advance(0.9);
        Assert.False(ads.IsInterstitialReady);
        host.Advance(0.3);
        Assert.True(ads.IsInterstitialReady);
        host.Advance(1.2);
        Assert.Equal(1, ended);

        // Game time stopped (an ad pauses the game) does not stop real-time services.
        Time.TimeScale = 0f;
        player.Play();
        host.Advance(2.2);
        Assert.Equal(2, ended);

        host.Engine.Services.Get<IVideoPlayerFactory>()!.Release(player);
        float at = player.Time;
        host.Advance(1);
        Assert.Equal(at, player.Time);
    }

    [Fact]
    public void Due_notifications_are_raised_on_the_first_frame_and_after_each_resume_only()
    {
        using var host = new HeadlessHost(e => e.Scenes.Register("Empty", _ => { }));
        var platform = host.Services.Platform;
        var notifications = host.Services.Notifications;
        notifications.Schedule("due", TimeSpan.Zero, "t", "x");
        var shown = new List<string>();
        platform.NotificationsDue += due => { foreach (var n in due) shown.Add(n.Id); };
        host.Boot("Empty");
        host.Step();
        Assert.Equal(new[] { "due" }, shown);

        notifications.Schedule("later", TimeSpan.FromMinutes(5), "t", "x");
        host.JumpClock(TimeSpan.FromMinutes(10));
        host.Step(10);
        Assert.Single(shown); // the game is in front: it shows its own, nothing pops up
        host.Pause(true);
        host.Step();
        host.Pause(false);
        host.Step();
        Assert.Equal(new[] { "due", "later" }, shown);
        Assert.Empty(notifications.Scheduled);
    }

    private static void Replace(Engine engine, IAdsService ads)
    {
        // A second set registered by the game wins the interfaces; the host's own set stays ticked and harmless.
        var h = new HeadlessServices(new MemoryStringStore());
        new PlatformServices
        {
            Ads = ads, Store = h.Store, Analytics = h.Analytics, Attribution = h.Attribution, Notifications = h.Notifications,
            Haptics = h.Haptics, Review = h.Review, Share = h.Share, UrlOpener = h.UrlOpener, Reachability = h.Reachability,
            Videos = h.Videos, Device = h.Device,
        }.Register(engine);
    }
}
