using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Services;

public class SmallServicesTests
{
    [Theory]
    [InlineData("https://example.org/terms", true, false)]
    [InlineData("http://example.org/privacy", true, false)]
    [InlineData("  https://example.org/padded  ", true, false)]
    [InlineData("market://details?id=com.vossamar.other", true, true)]
    [InlineData("https://apps.store.test/app/123", true, true)]
    [InlineData("javascript:alert(1)", false, false)]
    [InlineData("file:///etc/passwd", false, false)]
    [InlineData("intent://scan/#Intent;end", false, false)]
    [InlineData("ftp://example.org/x", false, false)]
    [InlineData("/relative/page", false, false)]
    [InlineData("example.org", false, false)]
    [InlineData("", false, false)]
    public void Url_opener_accepts_web_and_store_links_only(string url, bool opened, bool storePanel)
    {
        var browser = new List<string>();
        // The list's Add method plays the browser, and the second argument names the hosts whose
        // links count as store pages even though they use https.
        var opener = new DesktopUrlOpener(browser.Add, new[] { "apps.store.test" });

        Assert.Equal(opened, opener.Open(url));
        Assert.Equal(storePanel, opener.StorePageUrl != null);
        // A store link is accepted but goes to the store panel, so the browser list stays empty
        // for it; a refused link reaches neither.
        Assert.Equal(opened && !storePanel ? 1 : 0, browser.Count);
        if (storePanel)
        {
            opener.CloseStorePage();
            Assert.Null(opener.StorePageUrl);
        }
    }

    [Fact]
    public void Notifications_are_kept_in_the_store_and_handed_out_when_due()
    {
        var store = new MemoryStringStore();
        // The lambdas below capture this variable itself, so moving it forward also moves the
        // clock seen by objects already built on it.
        var now = new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var first = new DesktopNotifications(store, () => now);
        first.Schedule("", TimeSpan.FromDays(7), "Quillomar", "care", "icon", "heart", new Color(0f, 0.6f, 1f));
        first.Schedule("", TimeSpan.FromDays(2), "Quillomar", "oxygen", "icon", "heart", new Color(0f, 0.6f, 1f));

        now = now.AddDays(3);
        // A second instance over the same store plays an app restart. Three days on, the 2-day
        // notice is due and the 7-day one is not.
        var restarted = new DesktopNotifications(store, () => now);
        Assert.Equal(2, restarted.Scheduled.Count);
        var due = Assert.Single(restarted.TakeDue());
        Assert.Equal("oxygen", due.Text);
        Assert.Equal(0.6f, due.Colour.G, 2);
        Assert.Empty(restarted.TakeDue());

        restarted.CancelAll();
        // Day 33 is past both due times, so an empty result shows that the cancellation reached
        // the store and not just the instance.
        Assert.Empty(new DesktopNotifications(store, () => now.AddDays(30)).TakeDue());

        store.SetString(DesktopNotifications.StoreKey, "{not json");
        Assert.Empty(new DesktopNotifications(store).Scheduled);
    }

    [Fact]
    public void Stand_in_video_runs_its_clock_and_reports_the_end()
    {
        var player = new StandInVideoPlayer();
        int ended = 0, prepared = 0;
        player.Ended += () => ended++;
        player.Prepared += () => prepared++;
        player.Prepare("/data/.AITemp/promo.mp4", "promo_icon", 0f);
        player.Play();
        // Neither Prepare nor Play makes the player ready; the first Update does.
        Assert.False(player.IsPrepared);
        player.Update(0.016f);
        Assert.True(player.IsPrepared && player.IsPlaying);
        Assert.Equal(15f, player.Duration);
        Assert.Equal(450, player.FrameCount);

        // Sixteen one-second updates run past the 15-second clip, yet the end is reported once.
        for (int i = 0; i < 16; i++) player.Update(1f);
        Assert.Equal(1, ended);
        Assert.False(player.IsPlaying);
        Assert.Equal(player.FrameCount, player.Frame);

        player.IsLooping = true;
        player.Play();
        // With looping on, 31 seconds cross the end at 15 and 30, which adds two reports to the
        // earlier one.
        for (int i = 0; i < 31; i++) player.Update(1f);
        Assert.Equal(3, ended);
        Assert.True(player.IsPlaying);
        Assert.Equal(1, prepared);
    }

    [Fact]
    public void Review_dialog_completes_the_launch_only_when_answered()
    {
        var review = new DesktopReview();
        ReviewFlow? flow = null;
        review.RequestReviewFlow((f, e) => { Assert.Equal(ReviewError.NoError, e); flow = f; });
        ReviewError? launched = null;
        // The flow is non-null here only because the request called back before returning.
        review.LaunchReviewFlow(flow!, e => launched = e);
        Assert.True(review.IsDialogOpen);
        Assert.Null(launched);
        review.Submit(5);
        Assert.Equal(ReviewError.NoError, launched);
        review.LaunchReviewFlow(flow!, e => launched = e);
        Assert.Equal(ReviewError.InvalidRequest, launched); // a flow launches once

        review.Available = false;
        ReviewError? requestError = null;
        review.RequestReviewFlow((f, e) => requestError = e);
        Assert.Equal(ReviewError.ServiceUnavailable, requestError);
    }
}
