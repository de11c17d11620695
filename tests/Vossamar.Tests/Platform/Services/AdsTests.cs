using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Services;

public class AdsTests
{
    /// <summary>Records the events of an ad service in the order they arrive.</summary>
    private sealed class EventLog
    {
        public readonly List<string> Events = new();
        public int Rewards;

        public EventLog(IAdsService ads)
        {
            ads.RewardedAvailable += () => Events.Add("available");
            ads.RewardedLoadFailed += e => Events.Add("loadFailed");
            ads.RewardedOpened += () => Events.Add("opened");
            ads.RewardedShowFailed += e => Events.Add("showFailed");
            ads.Rewarded += (placement, reward) => { Events.Add($"rewarded:{placement}:{reward.Amount}"); Rewards++; };
            ads.RewardedClosed += () => Events.Add("closed");
            ads.InterstitialLoaded += () => Events.Add("i.loaded");
            ads.InterstitialLoadFailed += e => Events.Add("i.loadFailed");
            ads.InterstitialOpened += () => Events.Add("i.opened");
            ads.InterstitialShown += () => Events.Add("i.shown");
            ads.InterstitialShowFailed += e => Events.Add("i.showFailed");
            ads.InterstitialClosed += () => Events.Add("i.closed");
        }
    }

    public enum Script { WatchedToEnd, ClosedEarly, NoFill, ShowFails, DuplicateEvents }

    [Theory]
    [InlineData(Script.WatchedToEnd, 1, "opened,rewarded:rv:1,closed")]
    [InlineData(Script.ClosedEarly, 0, "opened,closed")]
    [InlineData(Script.NoFill, 0, "loadFailed,showFailed")]
    [InlineData(Script.ShowFails, 0, "showFailed")]
    [InlineData(Script.DuplicateEvents, 2, "opened,rewarded:rv:1,rewarded:rv:1,closed,closed")]
    public void Fake_ads_play_out_their_script(Script script, int rewards, string expected)
    {
        var ads = new FakeAds(new MemoryStringStore()) { AutoLoadRewarded = false };
        var log = new EventLog(ads);
        ads.Fill = script != Script.NoFill;
        ads.CloseEarly = script == Script.ClosedEarly;
        ads.DuplicateEvents = script == Script.DuplicateEvents;
        ads.Initialize("key");
        ads.LoadRewarded();
        Assert.Equal(script != Script.NoFill, ads.IsRewardedReady);
        if (script == Script.ShowFails) ads.ShowError = "display failed";
        log.Events.Clear();
        if (script == Script.NoFill) ads.LoadRewarded();

        ads.ShowRewarded("rv");

        Assert.Equal(expected, string.Join(",", log.Events));
        Assert.Equal(rewards, log.Rewards);
        Assert.False(ads.IsShowing);
    }

    [Fact]
    public void Fake_ads_can_hold_a_show_open()
    {
        var ads = new FakeAds { AutoFinish = false };
        var log = new EventLog(ads);
        ads.Initialize("key");
        ads.ShowRewarded("rv");
        Assert.True(ads.IsShowing);
        Assert.Equal(0, log.Rewards);
        ads.ShowInterstitial("video"); // one ad at a time
        Assert.Contains("i.showFailed", log.Events);
        ads.Finish();
        Assert.Equal(1, log.Rewards);
        Assert.True(ads.IsRewardedReady); // the next video is looked for after a close
    }

    private static DesktopAds Desktop(AdsOptions? options = null, IStringStore? store = null) =>
        new(store ?? new MemoryStringStore(), options ?? new AdsOptions { Seed = 42 });

    private static void Run(DesktopAds ads, float seconds, float step = 0.1f)
    {
        for (float t = 0; t < seconds - 1e-4f; t += step) ads.Update(step);
    }

    [Fact]
    public void Desktop_loads_take_one_to_three_seconds_and_events_arrive_from_update()
    {
        var ads = Desktop();
        var log = new EventLog(ads);
        ads.Initialize("key");
        ads.LoadInterstitial();
        Run(ads, 0.9f);
        Assert.False(ads.IsRewardedReady);
        Assert.False(ads.IsInterstitialReady);
        Assert.Empty(log.Events);
        Run(ads, 2.2f);
        Assert.True(ads.IsRewardedReady);
        Assert.True(ads.IsInterstitialReady);
        Assert.Contains("available", log.Events);
        Assert.Contains("i.loaded", log.Events);
    }

    [Fact]
    public void Desktop_rewarded_video_pays_only_when_it_runs_to_the_end()
    {
        var ads = Desktop(new AdsOptions { Seed = 1, RewardedSeconds = 10f, RewardedEndSeconds = 0f });
        var log = new EventLog(ads);
        ads.Initialize("key");
        Run(ads, 3.1f);
        log.Events.Clear();

        ads.ShowRewarded("rewardvideo");
        Assert.Empty(log.Events); // nothing fires inside the call
        Run(ads, 9.8f);
        Assert.Equal(new[] { "opened" }, log.Events);
        Assert.InRange(ads.CurrentOverlay!.Progress, 0.97f, 0.99f);
        Assert.Equal(0, log.Rewards);

        Run(ads, 0.3f);
        Assert.Equal(1, log.Rewards);
        Assert.True(ads.CurrentOverlay!.Completed);
        Assert.True(ads.CloseOverlay());
        ads.Update(0f);
        Assert.Equal(new[] { "opened", "rewarded:rewardvideo:1", "closed" }, log.Events);
        Assert.False(ads.IsShowing);
    }

    [Fact]
    public void Desktop_rewarded_video_closed_early_reports_closed_without_reward()
    {
        var ads = Desktop();
        var log = new EventLog(ads);
        ads.Initialize("key");
        Run(ads, 3.1f);
        ads.ShowRewarded("rv");
        Run(ads, 5f);
        Assert.True(ads.CloseOverlay());
        Run(ads, 10f);
        Assert.Equal(0, log.Rewards);
        Assert.Contains("closed", log.Events);
        Assert.Null(ads.CurrentOverlay);
    }

    [Fact]
    public void Desktop_interstitial_closes_only_after_its_countdown()
    {
        var ads = Desktop(new AdsOptions { Seed = 3, InterstitialCloseDelay = 5f, InterstitialAutoCloseSeconds = 0f });
        var log = new EventLog(ads);
        ads.Initialize("key");
        ads.LoadInterstitial();
        Run(ads, 3.1f);
        ads.ShowInterstitial("video");
        Assert.False(ads.IsInterstitialReady);
        Run(ads, 2f);
        Assert.Equal(3, ads.CurrentOverlay!.SecondsLeft);
        Assert.False(ads.CloseOverlay());
        Run(ads, 3.1f);
        Assert.True(ads.CloseOverlay());
        ads.Update(0f);
        Assert.Equal(new[] { "i.loaded", "i.opened", "i.shown", "i.closed" }, log.Events.Where(e => e.StartsWith("i.")));
    }

    [Fact]
    public void Desktop_settings_switch_fill_failures_and_duplicates()
    {
        var empty = Desktop(new AdsOptions { Seed = 5, FillRate = 0f });
        var emptyLog = new EventLog(empty);
        empty.Initialize("key");
        empty.LoadInterstitial();
        Run(empty, 3.1f);
        Assert.False(empty.IsRewardedReady);
        Assert.Contains("loadFailed", emptyLog.Events);
        Assert.Contains("i.loadFailed", emptyLog.Events);
        empty.ShowRewarded("rv");
        empty.Update(0f);
        Assert.Contains("showFailed", emptyLog.Events);

        var broken = Desktop(new AdsOptions { Seed = 5, ShowFailureRate = 1f });
        var brokenLog = new EventLog(broken);
        broken.Initialize("key");
        Run(broken, 3.1f);
        broken.ShowRewarded("rv");
        broken.Update(0f);
        Assert.Contains("showFailed", brokenLog.Events);
        Assert.False(broken.IsShowing);

        var doubled = Desktop(new AdsOptions { Seed = 5, DuplicateEvents = true, RewardedSeconds = 1f });
        var doubledLog = new EventLog(doubled);
        doubled.Initialize("key");
        Run(doubled, 3.1f);
        doubled.ShowRewarded("rv");
        Run(doubled, 4f);
        Assert.Equal(2, doubledLog.Rewards);
        Assert.Equal(2, doubledLog.Events.Count(e => e == "closed"));
    }

    [Fact]
    public void Advertiser_id_is_random_once_and_then_kept()
    {
        var store = new MemoryStringStore();
        var first = new DesktopAds(store).AdvertiserId;
        Assert.True(Guid.TryParse(first, out _));
        Assert.Equal(first, new DesktopAds(store).AdvertiserId);
        Assert.Equal(first, new FakeAds(store).AdvertiserId);
        Assert.NotEqual(first, new DesktopAds(new MemoryStringStore()).AdvertiserId);
    }
}
