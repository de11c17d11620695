using Vossamar.Desktop.Overlays;
using Vossamar.Platform;

namespace Vossamar.Tests.Desktop.Overlays;

/// <summary>The desktop overlays driven by taps, as a player would: what each button reports, and that the game under them hears nothing.</summary>
[Collection("Engine")]
public class OverlayFlowTests
{
    private sealed class AdEvents
    {
        public int Rewards, RewardedClosed, InterstitialClosed, InterstitialClicks, BannerClicks;

        public AdEvents(IAdsService ads)
        {
            ads.Rewarded += (_, _) => Rewards++;
            ads.RewardedClosed += () => RewardedClosed++;
            ads.InterstitialClosed += () => InterstitialClosed++;
            ads.InterstitialClicked += () => InterstitialClicks++;
            ads.BannerClicked += () => BannerClicks++;
        }
    }

    private static AdEvents Ready(OverlayRig rig)
    {
        var events = new AdEvents(rig.Ads);
        rig.Ads.Initialize("");
        rig.Ads.LoadInterstitial();
        rig.Host.Advance(0.5);
        Assert.True(rig.Ads.IsRewardedReady && rig.Ads.IsInterstitialReady);
        return events;
    }

    [Fact]
    public void A_rewarded_video_that_runs_to_its_end_pays_once_and_closes_itself()
    {
        using var rig = new OverlayRig();
        var events = Ready(rig);
        rig.Ads.ShowRewarded("test");
        rig.Host.Step();
        Assert.True(rig.IsShown("Ad overlay"));

        rig.Host.Tap(270, 480); // the video itself: the game under it hears nothing
        rig.Host.Advance(9.5);
        Assert.Equal(0, events.Rewards);
        rig.Host.Advance(1);
        Assert.Equal(1, events.Rewards);
        Assert.True(rig.IsShown("Ad overlay"), "the reward screen stays up a moment");
        rig.Host.Advance(3);
        Assert.Equal(1, events.Rewards);
        Assert.Equal(1, events.RewardedClosed);
        Assert.False(rig.IsShown("Ad overlay"));
        Assert.Equal(0, rig.GameTaps);
    }

    [Fact]
    public void Closing_a_rewarded_video_early_reports_the_close_and_never_the_reward()
    {
        using var rig = new OverlayRig();
        var events = Ready(rig);
        rig.Ads.ShowRewarded("test");
        rig.Host.Advance(3);
        rig.Tap("Ad overlay", "Close");
        rig.Host.Step();
        Assert.Equal(1, events.RewardedClosed);
        Assert.False(rig.IsShown("Ad overlay"));
        rig.Host.Advance(12);
        Assert.Equal(0, events.Rewards);
        Assert.Equal(0, rig.GameTaps);
    }

    [Fact]
    public void An_interstitial_closes_only_after_its_countdown()
    {
        using var rig = new OverlayRig();
        var events = Ready(rig);
        rig.Ads.ShowInterstitial("test");
        rig.Host.Step();
        var close = rig.Find("Ad overlay", "Close");
        Assert.False(close.ActiveSelf);
        var where = close.GetRectTransform()!.GetWorldRect().Center;
        rig.Host.Tap(where); // on the countdown: neither a close nor a click on the ad
        rig.Host.Step();
        Assert.True(rig.Ads.IsShowing);
        Assert.Equal(0, events.InterstitialClicks);

        rig.Tap("Ad overlay", "Play");
        rig.Host.Step();
        Assert.Equal(1, events.InterstitialClicks);

        rig.Host.Advance(5);
        Assert.True(close.ActiveSelf);
        rig.Host.Tap(where);
        rig.Host.Step();
        Assert.Equal(1, events.InterstitialClosed);
        Assert.False(rig.IsShown("Ad overlay"));
        Assert.Equal(0, rig.GameTaps);
    }

    [Fact]
    public void The_banner_takes_taps_on_its_strip_only_and_steps_aside_for_a_full_ad()
    {
        using var rig = new OverlayRig();
        var events = Ready(rig);
        rig.Ads.LoadBanner();
        rig.Host.Advance(0.5);
        Assert.True(rig.IsShown("Banner"));
        rig.Host.Tap(270, 940);
        rig.Host.Step();
        Assert.Equal(1, events.BannerClicks);
        rig.Host.Tap(270, 400);
        Assert.Equal(1, rig.GameTaps);

        rig.Ads.ShowInterstitial("test");
        rig.Host.Step();
        Assert.False(rig.IsShown("Banner"));
        rig.Ads.HideBanner();
        rig.Host.Advance(6);
        rig.Tap("Ad overlay", "Close");
        rig.Host.Step();
        Assert.False(rig.IsShown("Banner"));
    }

    [Theory]
    [InlineData("Buy", PurchaseOutcome.Purchased)]
    [InlineData("Cancel", PurchaseOutcome.Cancelled)]
    [InlineData("Fail", PurchaseOutcome.Failed)]
    [InlineData("Close", PurchaseOutcome.Cancelled)]
    public void Each_button_of_the_purchase_dialog_reaches_the_listener_once(string button, PurchaseOutcome outcome)
    {
        using var rig = new OverlayRig();
        rig.InitializeStore("gems");
        rig.Store.Purchase("gems");
        rig.Host.Step();
        Assert.True(rig.IsShown("Purchase dialog"));

        rig.Host.Tap(20, 20); // on the veil: nothing happens, the dialog waits for an answer
        Assert.True(rig.IsShown("Purchase dialog"));
        Assert.Empty(rig.Completed);
        Assert.Empty(rig.Failed);

        var target = rig.Find("Purchase dialog", button);
        var where = target.GetRectTransform()!.GetWorldRect().Center;
        rig.Host.Tap(where);
        rig.Host.Step(2);
        rig.Host.Tap(where); // the dialog has gone: a second tap reaches the game, not the store
        rig.Host.Step(2);

        var results = outcome == PurchaseOutcome.Purchased ? rig.Completed : rig.Failed;
        var result = Assert.Single(results);
        Assert.Equal(outcome, result.Outcome);
        Assert.Equal("gems", result.ProductId);
        Assert.Equal(outcome == PurchaseOutcome.Purchased ? 0 : 1, rig.Failed.Count);
        Assert.False(rig.IsShown("Purchase dialog"));
        Assert.Equal(1, rig.GameTaps);
    }

    [Fact]
    public void The_rating_dialog_submits_the_stars_tapped_and_ends_the_launch_once()
    {
        using var rig = new OverlayRig();
        int launches = 0;
        ReviewError? ended = null;
        rig.Review.RequestReviewFlow((flow, _) => rig.Review.LaunchReviewFlow(flow!, e => { launches++; ended = e; }));
        rig.Host.Step(2);
        Assert.True(rig.IsShown("Review dialog"));

        rig.Tap("Review dialog", "Submit"); // no star yet: Submit does nothing
        rig.Host.Step();
        Assert.True(rig.Review.IsDialogOpen);

        rig.Tap("Review dialog", "Star 4");
        rig.Tap("Review dialog", "Submit");
        rig.Host.Step(2);
        Assert.Equal(4, rig.Review.LastStars);
        Assert.Equal(1, launches);
        Assert.Equal(ReviewError.NoError, ended);
        Assert.False(rig.IsShown("Review dialog"));
    }

    [Fact]
    public void A_store_link_opens_the_store_page_panel_until_the_player_goes_back()
    {
        using var rig = new OverlayRig();
        int closed = 0;
        rig.Urls.StorePageClosed += () => closed++;
        Assert.True(rig.Urls.Open("market://details?id=com.example.reef"));
        rig.Host.Step();
        Assert.True(rig.IsShown("Store page"));
        Assert.Equal("com.example.reef", rig.Find("Store page", "App").GetComponentInChildren<Text>()!.Value);

        rig.Tap("Store page", "Back");
        rig.Host.Step();
        Assert.Null(rig.Urls.StorePageUrl);
        Assert.Equal(1, closed);
        Assert.False(rig.IsShown("Store page"));
        Assert.Equal(0, rig.GameTaps);
    }

    [Theory]
    [InlineData("market://details?id=com.example.reef", "com.example.reef")]
    [InlineData("https://apps.example.com/app/bubble-reef", "bubble-reef")]
    [InlineData("https://apps.example.com/", "apps.example.com")]
    public void The_store_page_names_the_app_from_its_link(string url, string name) =>
        Assert.Equal(name, StorePageView.AppName(url));

    [Fact]
    public void Due_notifications_show_as_a_toast_on_start_and_after_a_resume()
    {
        using var rig = new OverlayRig(s => s.Notifications.Schedule("a", TimeSpan.Zero, "Hungry fish", "Feed them"));
        rig.Host.Step();
        Assert.True(rig.IsShown("Notification toast"));
        Assert.Equal("Hungry fish", rig.Overlays.ToastView!.Title);
        rig.Host.Advance(ToastView.ShowSeconds + 0.2);
        Assert.False(rig.IsShown("Notification toast"));

        rig.Services.Notifications.Schedule("b", TimeSpan.FromMinutes(30), "Eggs hatched", "Come and see");
        rig.Host.Pause(true);
        rig.Host.JumpClock(TimeSpan.FromHours(1));
        rig.Host.Step();
        Assert.False(rig.IsShown("Notification toast"), "nothing shows while the game is away");
        rig.Host.Pause(false);
        rig.Host.Step(2);
        Assert.True(rig.IsShown("Notification toast"));
        Assert.Equal("Eggs hatched", rig.Overlays.ToastView!.Title);
        Assert.Empty(rig.Services.Notifications.Scheduled);
    }

    [Fact]
    public void A_playing_video_overlay_allocates_nothing_per_frame()
    {
        using var rig = new OverlayRig(null, "ads.rewardedSeconds=100");
        Ready(rig);
        rig.Ads.ShowRewarded("test");
        rig.Host.Advance(3); // every countdown text made once already comes from the cache
        long before = GC.GetAllocatedBytesForCurrentThread();
        rig.Host.Step(600);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(rig.IsShown("Ad overlay"));
        Assert.Equal(0, allocated);
    }
}
