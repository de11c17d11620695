using Vossamar.Desktop;
using Vossamar.Platform;

namespace Vossamar.Tests.Desktop;

[Collection("Engine")]
public class DesktopServicesTests
{
    [Fact]
    public void Settings_choose_how_the_desktop_stand_ins_behave_and_every_service_is_registered()
    {
        var settings = new Settings();
        foreach (var kv in new[]
                 {
                     "ads.fill=0.25", "ads.fail=2", "ads.duplicateEvents=yes", "ads.rewardedSeconds=4", "ads.seed=7",
                     "store.fail=true", "store.currency=EUR", "store.price.gems=4.99", "store.price.bad=lots",
                     "review.available=false", "net.reachable=off",
                 })
            settings.ApplyOverride(kv);
        using var log = Log.Capture();
        using var host = new HeadlessHost(e =>
        {
            DesktopServices.Create(settings, e.DataPath, e).Register(e);
            e.Scenes.Register("Empty", _ => { });
        });
        host.Boot("Empty");
        var s = host.Engine.Services;

        var ads = Assert.IsType<DesktopAds>(s.Get<IAdsService>());
        Assert.Equal(0.25f, ads.Options.FillRate);
        Assert.Equal(1f, ads.Options.ShowFailureRate); // clamped to a share
        Assert.True(ads.Options.DuplicateEvents);
        Assert.Equal(4f, ads.Options.RewardedSeconds);
        Assert.Equal(7, ads.Options.Seed);
        var store = Assert.IsType<DesktopStore>(s.Get<IStoreService>());
        Assert.True(store.FailInitialize);
        Assert.False(Assert.IsType<DesktopReview>(s.Get<IReviewService>()).Available);
        Assert.False(s.Get<IReachability>()!.IsReachable);
        Assert.IsType<DesktopAnalytics>(s.Get<IAnalyticsService>());
        Assert.IsType<DesktopAttribution>(s.Get<IAttributionService>());
        Assert.IsType<DesktopNotifications>(s.Get<INotificationService>());
        Assert.IsType<RecordingHaptics>(s.Get<IHaptics>());
        Assert.IsType<ClipboardShare>(s.Get<IShareService>());
        Assert.IsType<DesktopUrlOpener>(s.Get<IUrlOpener>());
        Assert.IsType<StandInVideoPlayers>(s.Get<IVideoPlayerFactory>());
        Assert.NotNull(s.Get<DeviceInfo>());

        var prices = DesktopServices.Prices(settings);
        Assert.Equal(4.99m, Assert.Single(prices).Value);
        Assert.Contains(log.Lines, l => l.Contains("store.price.bad", StringComparison.Ordinal));

        s.Get<IAnalyticsService>()!.LogEvent("opened");
        Assert.True(File.Exists(Path.Combine(host.DataDir, DesktopAnalytics.FileName)));
    }
}
