/*
 * Checks the rules of the Ads wrapper: who is paid for a rewarded video, when interstitials and
 * banners may appear, how failed loads are retried, and how the showing flag clears when a service
 * goes quiet. Tests with a wrapper build an AdsRig, whose constructor boots a headless host and
 * runs the wrapper's first frame, so the first load requests are already made when the test body
 * begins. They then change the fake service's behaviour, call Ads, move time on with Host.Advance,
 * and read the flags, the overlays and the calls the fake recorded.
 */
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Tests.Services;

/// <summary>
/// xUnit runs classes of one collection one after another. That matters here because Ads is largely
/// used through static members and each rig sets static hooks, preferences and the time scale.
/// </summary>
[Collection("Engine")]
public class AdsTests
{
    /// <summary>
    /// Read from the enum, so a newly added reward source is included in the loops below without an
    /// edit.
    /// </summary>
    private static readonly AdRewardSource[] AllSources = Enum.GetValues<AdRewardSource>();

    public enum Script { WatchedToEnd, ClosedEarly, ShowFails, DuplicateEvents }

    /// <summary>
    /// With AutoFinish left at its default, the fake plays the whole video inside ShowRewarded, so
    /// the counts are checked before any time passes. DuplicateEvents expects 1, not 2: the
    /// callback is used up by the first reward.
    /// </summary>
    [Theory]
    [InlineData(Script.WatchedToEnd, 1)]
    [InlineData(Script.ClosedEarly, 0)]
    [InlineData(Script.ShowFails, 0)]
    [InlineData(Script.DuplicateEvents, 1)]
    public void A_rewarded_video_pays_once_and_only_when_the_reward_is_reported(Script script, int expectedPaid)
    {
        using var rig = new AdsRig();
        rig.Sdk.CloseEarly = script == Script.ClosedEarly;
        rig.Sdk.DuplicateEvents = script == Script.DuplicateEvents;
        if (script == Script.ShowFails) rig.Sdk.ShowError = "display failed";
        int paid = 0, successes = 0;
        rig.Ads.OnRewardedSuccess += () => successes++;

        Assert.True(Ads.CanShowRewarded(AdRewardSource.LevelUp));
        Ads.ShowRewarded(() => paid++);

        Assert.Equal(expectedPaid, paid);
        Assert.Equal(expectedPaid, successes);
        Assert.Contains("ShowRewarded:" + Ads.RewardedPlacement, rig.Sdk.Calls);
        Assert.False(Ads.isShowingAds);

        // However many reward events straggle in afterwards, nothing more is paid.
        rig.Host.Advance(3);
        // Three seconds after the close the callback has been dropped, even when it was never
        // paid, so the hand-made reward below finds nobody to pay.
        Assert.Null(rig.Ads.rewardCallback);
        rig.Ads.RewardedVideoAdRewardedEvent(Ads.RewardedPlacement, new AdReward("reward", 1));
        Assert.Equal(expectedPaid, paid);
    }

    [Fact]
    public void Without_a_video_nothing_shows_and_no_callback_is_kept()
    {
        // Fill = false leaves the fake without ads to offer. The request must then be dropped at
        // once: a callback kept here would be paid by the stray reward below.
        using var rig = new AdsRig(new FakeAds { Fill = false });
        int paid = 0;

        foreach (var source in AllSources) Assert.False(Ads.CanShowRewarded(source));
        Ads.ShowRewarded(() => paid++);
        rig.Ads.RewardedVideoAdRewardedEvent(Ads.RewardedPlacement, new AdReward("reward", 1));

        Assert.Equal(0, paid);
        Assert.Null(rig.Ads.rewardCallback);
        Assert.False(Ads.isShowingAds);
        Assert.DoesNotContain(rig.Sdk.Calls, c => c.StartsWith("ShowRewarded", StringComparison.Ordinal));
    }

    [Fact]
    public void Late_or_stray_rewards_never_pay_the_wrong_caller()
    {
        using var rig = new AdsRig();
        var reward = new AdReward("reward", 1);
        int a = 0, b = 0, c = 0;

        // A reward reported just after the close still pays the video it belongs to, once.
        rig.Sdk.CloseEarly = true;
        // CloseEarly ends the video without a reward but leaves its callback waiting. These steps
        // pin the grace period: one second after the close it can still be paid, three seconds
        // after it cannot.
        Ads.ShowRewarded(() => a++);
        rig.Host.Advance(1);
        rig.Ads.RewardedVideoAdRewardedEvent(Ads.RewardedPlacement, reward);
        rig.Ads.RewardedVideoAdRewardedEvent(Ads.RewardedPlacement, reward);
        Assert.Equal(1, a);

        // Long after a video closed unpaid, a stray reward pays nobody.
        Ads.ShowRewarded(() => b++);
        rig.Host.Advance(3);
        rig.Ads.RewardedVideoAdRewardedEvent(Ads.RewardedPlacement, reward);
        Assert.Equal(0, b);

        // The next video's reward goes to the next caller, never to the one before it.
        Ads.ShowRewarded(() => b++);
        rig.Sdk.CloseEarly = false;
        // Keeps c's video open until Finish. The b video has just closed unpaid with no time
        // passing, so its callback may still be waiting; c has to replace it for b to stay at 0.
        rig.Sdk.AutoFinish = false;
        Ads.ShowRewarded(() => c++);
        rig.Sdk.Finish();
        Assert.Equal((1, 0, 1), (a, b, c));
    }

    [Fact]
    public void A_second_request_while_a_video_shows_cannot_take_over_its_reward()
    {
        using var rig = new AdsRig();
        rig.Sdk.AutoFinish = false;
        int first = 0, second = 0;

        Ads.ShowRewarded(() => first++);
        Assert.True(Ads.isShowingAds);
        foreach (var source in AllSources) Assert.False(Ads.CanShowRewarded(source));
        // Refused while the first video is open: the new callback is neither stored nor queued, so
        // Finish pays the first caller.
        Ads.ShowRewarded(() => second++);
        rig.Sdk.Finish();

        Assert.Equal((1, 0), (first, second));
        Assert.False(Ads.isShowingAds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Removed_ads_stop_interstitials_and_the_banner_but_never_rewarded_videos(bool removed)
    {
        using var rig = new AdsRig(removeAds: removed);

        Assert.Equal(removed, rig.Ads.isRemoveAds);
        Assert.Equal(!removed, rig.Menu.RemoveAdsButton!.ActiveSelf);
        // The banner is requested during the first frame, but only if ads were not removed; the
        // rig stores that preference before booting.
        Assert.Equal(removed ? 0 : 1, rig.CallCount("LoadBanner"));
        Assert.True(Ads.CanShowRewarded(AdRewardSource.OfflineEarnings));

        // A banner that reports loaded anyway stays off screen, and showing it is refused.
        if (removed) rig.Sdk.LoadBanner();
        rig.Ads.ShowBanner(true);
        Assert.Equal(!removed, rig.Sdk.IsBannerVisible);
        Assert.Equal(!removed, rig.Ads.isShowBanner);
        // A single "space" is expected, so the first load and the ShowBanner call together make
        // room in the menu only once.
        Assert.Equal(removed ? "" : "space", string.Join(",", rig.Menu.Calls));

        // CanShowInterstitial answers true even with ads removed. The refusal sits in
        // ShowInterstitial, which then leaves the flag and the overlay untouched.
        Assert.True(Ads.CanShowInterstitial());
        rig.Ads.ShowInterstitial();
        Assert.Equal(!removed, Ads.isShowingAds);
        Assert.Equal(!removed, rig.Controller.OverlayOn);

        // Setting the property writes through to the preferences as 1 or 0. The default of -1
        // tells a stored 0 from a missing key.
        rig.Ads.isRemoveAds = !removed;
        Assert.Equal(removed ? 0 : 1, Prefs.GetInt(Ads.RemoveAdsKey, -1));
    }

    public enum Overlay { Aquarium, EndBox, None }

    [Theory]
    [InlineData(Overlay.Aquarium)]
    [InlineData(Overlay.EndBox)]
    [InlineData(Overlay.None)]
    public void An_interstitial_opens_after_five_seconds_of_real_time_behind_its_overlay(Overlay where)
    {
        // The Aquarium case offers both screens, so it also proves that the scene controller is
        // chosen ahead of the end box.
        using var rig = new AdsRig(withController: where == Overlay.Aquarium, withEndBox: where != Overlay.None);
        var show = "ShowInterstitial:" + Ads.InterstitialPlacement;
        Assert.True(Ads.ShouldShowInterstitial());
        Assert.True(Ads.CanShowInterstitial());
        // With game time stopped, the lead-in can only run out if it is counted in real time.
        Time.TimeScale = 0f;

        rig.Ads.ShowInterstitial();

        Assert.True(Ads.isShowingAds);
        Assert.False(Ads.CanShowInterstitial());
        foreach (var source in AllSources) Assert.False(Ads.CanShowRewarded(source));
        Assert.Equal(where == Overlay.Aquarium, rig.Controller.OverlayOn);
        Assert.Equal(where == Overlay.EndBox, rig.EndBox.OverlayOn);

        // The checks at 4.9 s and 5.1 s bracket the five-second lead-in.
        rig.Host.Advance(4.9);
        Assert.Equal(0, rig.CallCount(show));
        rig.Host.Advance(0.2);
        Assert.Equal(1, rig.CallCount(show));

        // Shown and closed at once by the stand-in: the overlay goes, the flag clears, the next one loads.
        Assert.False(rig.Controller.OverlayOn);
        Assert.False(rig.EndBox.OverlayOn);
        Assert.False(Ads.isShowingAds);
        // One load came from the first frame and one follows the close.
        Assert.Equal(2, rig.CallCount("LoadInterstitial"));
        Assert.True(rig.Ads.interstitialReady);
    }

    [Fact]
    public void A_failed_interstitial_show_clears_the_flag_and_keeps_the_ready_ad()
    {
        using var rig = new AdsRig();
        rig.Sdk.ShowError = "display failed";

        rig.Ads.ShowInterstitial();
        // Just past the lead-in, when the show is attempted and fails. The ad was not used up, so
        // it still counts as ready.
        rig.Host.Advance(5.1);

        Assert.False(Ads.isShowingAds);
        Assert.False(rig.Controller.OverlayOn);
        Assert.True(rig.Ads.interstitialReady);
        Assert.True(Ads.CanShowRewarded(AdRewardSource.SurpriseBox));
    }

    [Fact]
    public void An_interstitial_that_expired_during_its_lead_in_is_not_asked_for()
    {
        var (service, control) = ScriptedAds.Create(new FakeAds());
        // The rig records calls on the fake behind the proxy, while the wrapper talks to the
        // proxy; without control.Inner here, CallCount would read a different, unused fake.
        using var rig = new AdsRig(control.Inner, service);

        rig.Ads.ShowInterstitial();
        // Set only after ShowInterstitial has accepted the request, so the wrapper must ask about
        // readiness again when the lead-in ends.
        control.InterstitialExpired = true;
        rig.Host.Advance(5.1);

        Assert.Equal(0, rig.CallCount("ShowInterstitial:" + Ads.InterstitialPlacement));
        Assert.False(Ads.isShowingAds);
        Assert.False(rig.Controller.OverlayOn);
        Assert.False(rig.Ads.interstitialReady);
        // The first-frame load plus one to replace the expired ad.
        Assert.Equal(2, rig.CallCount("LoadInterstitial"));
    }

    /// <summary>
    /// Times count from the moment the service is asked to show. If it reports nothing on screen,
    /// the flag is still set at 5 s and gone by 8 s; if it claims an ad is showing, the wrapper
    /// waits far longer, past 175 s, but still gives up by 182 s.
    /// </summary>
    [Theory]
    [InlineData(true, false, 5, 8)]      // a show nobody answers, nothing on screen
    [InlineData(true, true, 175, 182)]   // a service that claims the ad never ends
    [InlineData(false, false, 5, 8)]
    [InlineData(false, true, 175, 182)]
    public void A_watchdog_ends_the_showing_flag_when_the_service_never_reports_back(bool rewarded, bool claimsShowing, double stillSet, double cleared)
    {
        var (service, control) = ScriptedAds.Create(new FakeAds());
        using var rig = new AdsRig(control.Inner, service);
        control.SilentShows = true;
        control.ClaimsShowing = claimsShowing;
        int paid = 0;

        // An interstitial is only asked for after its lead-in, so its times shift by that much:
        // with a five-second lead-in the third row checks at 10 s and 13 s.
        double start = rewarded ? 0 : Ads.LeadInSeconds;
        if (rewarded) Ads.ShowRewarded(() => paid++);
        else rig.Ads.ShowInterstitial();

        rig.Host.Advance(start + stillSet);
        Assert.True(Ads.isShowingAds);
        rig.Host.Advance(cleared - stillSet);
        Assert.False(Ads.isShowingAds);
        Assert.False(rig.Controller.OverlayOn);
        // Holds in the claimsShowing rows too: after giving up, the wrapper offers videos again
        // although the service still says one is on screen.
        Assert.True(Ads.CanShowRewarded(AdRewardSource.LevelUp));

        // A reward that turns up after the wrapper gave up on the video pays nobody.
        rig.Ads.RewardedVideoAdRewardedEvent(Ads.RewardedPlacement, new AdReward("reward", 1));
        Assert.Equal(0, paid);
    }

    [Fact]
    public void Failed_interstitial_loads_are_retried_later_and_later()
    {
        var sdk = new FakeAds { Fill = false };
        using var rig = new AdsRig(sdk);
        const string load = "LoadInterstitial";
        Assert.Equal(1, rig.CallCount(load));

        // 5, 10, 20 s between tries: never at once, never in a loop. Each check sits 0.3 s either side of a try.
        rig.Host.Advance(4.7);
        Assert.Equal(1, rig.CallCount(load));
        // Total time at the checks runs 4.7, 5.3, 14.7, 15.3, 34.7 and 35.3 s, around tries due at
        // 5, 15 and 35 s.
        rig.Host.Advance(0.6);
        Assert.Equal(2, rig.CallCount(load));
        rig.Host.Advance(9.4);
        Assert.Equal(2, rig.CallCount(load));
        rig.Host.Advance(0.6);
        Assert.Equal(3, rig.CallCount(load));
        rig.Host.Advance(19.4);
        Assert.Equal(3, rig.CallCount(load));
        rig.Host.Advance(0.6);
        Assert.Equal(4, rig.CallCount(load));

        sdk.Fill = true;
        // The wait doubles once more, to 40 s, so the fifth try is due at 75 s; this moves the
        // clock to 75.3 s.
        rig.Host.Advance(40);
        Assert.Equal(5, rig.CallCount(load));
        Assert.True(rig.Ads.interstitialReady);
        // Ten minutes with an ad ready bring no further load, so success ends the retries.
        rig.Host.Advance(600);
        Assert.Equal(5, rig.CallCount(load));
    }

    [Fact]
    public void A_failed_banner_gives_the_menu_its_height_back_and_is_tried_again()
    {
        var sdk = new FakeAds { Fill = false };
        using var rig = new AdsRig(sdk);

        // The first load failed during the rig's first frame, which already told the menu to take
        // its full height.
        Assert.Equal("full", string.Join(",", rig.Menu.Calls));
        Assert.False(rig.Ads.isShowBanner);
        Assert.False(sdk.IsBannerVisible);

        sdk.Fill = true;
        // Just past the first retry, due five seconds after the failure. With a menu present, the
        // loaded banner is shown without a ShowBanner call.
        rig.Host.Advance(5.5);

        Assert.Equal(2, rig.CallCount("LoadBanner"));
        Assert.Equal("full,space", string.Join(",", rig.Menu.Calls));
        Assert.True(rig.Ads.isShowBanner);
        Assert.True(sdk.IsBannerVisible);
    }

    [Fact]
    public void A_banner_retry_outside_the_aquarium_stays_hidden_until_the_game_shows_it()
    {
        var sdk = new FakeAds { Fill = false };
        // With no BottomMenu hook the wrapper has no menu to make room in, so a banner that loads
        // is kept hidden until ShowBanner is called.
        using var rig = new AdsRig(sdk, withMenu: false);

        sdk.Fill = true;
        rig.Host.Advance(5.5);
        Assert.True(sdk.IsBannerLoaded);
        Assert.False(sdk.IsBannerVisible);

        rig.Ads.ShowBanner(true);
        Assert.True(sdk.IsBannerVisible);
    }

    [Fact]
    public void The_booster_reload_wait_refuses_only_reload_videos_for_60_to_180_seconds_of_game_time()
    {
        using var rig = new AdsRig();

        rig.Ads.startWaitBoosterAds();

        float wait = rig.Ads.activateBoosterCounter;
        Assert.InRange(wait, 60f, 180f);
        Assert.True(Ads.isWaitBoosterAds);
        foreach (var source in AllSources)
            Assert.Equal(source != AdRewardSource.ReloadBoosters, Ads.CanShowRewarded(source));

        Time.TimeScale = 2f;
        // Advance takes real seconds while the wait runs in game time. At double speed a wait of
        // 100 lasts 50 real seconds, so the checks fall at 49.5 s, still refused, and 50.1 s, open
        // again.
        rig.Host.Advance(wait / 2 - 0.5);
        Assert.False(Ads.CanShowRewarded(AdRewardSource.ReloadBoosters));
        rig.Host.Advance(0.6);
        Assert.False(Ads.isWaitBoosterAds);
        Assert.True(Ads.CanShowRewarded(AdRewardSource.ReloadBoosters));
    }

    [Fact]
    public void Analytics_learns_the_login_day_and_the_advertiser_id_once_its_check_passes()
    {
        using var rig = new AdsRig();
        rig.Host.Step();

        // Assert.Single also fails on a repeat, so the second frame must not send the property
        // again.
        var property = Assert.Single(rig.Analytics.Events, e => e.Kind == "user_property");
        Assert.Equal("last_login", property.Name);
        Assert.Equal(Clock.Now.DayOfYear.ToString(System.Globalization.CultureInfo.InvariantCulture), property.Parameters["value"]);
        var user = Assert.Single(rig.Analytics.Events, e => e.Kind == "user_id");
        Assert.Equal(rig.Sdk.AdvertiserId, user.Parameters["value"]);
    }

    [Fact]
    public void Without_analytics_or_an_ad_service_the_game_carries_on()
    {
        using var log = Log.Capture();
        using var rig = new AdsRig(analytics: false, noAdService: true);
        rig.Host.Step();

        Assert.Contains(log.Lines, l => l.StartsWith("Could not resolve all Backend dependencies: ", StringComparison.Ordinal));
        // ShouldShowInterstitial does not depend on an ad service being present;
        // CanShowInterstitial does.
        Assert.True(Ads.ShouldShowInterstitial());
        Assert.False(Ads.CanShowInterstitial());
        Assert.False(Ads.CanShowRewarded(AdRewardSource.LevelUp));
        // The callback throws, so paying it by mistake would fail the test instead of passing
        // unnoticed.
        Ads.ShowRewarded(() => throw new InvalidOperationException("must not be paid"));
        rig.Ads.ShowInterstitial();
        rig.Ads.ShowBanner(true);
        rig.Host.Advance(10);
        Assert.False(Ads.isShowingAds);
    }

    [Fact]
    public void Without_the_wrapper_every_question_answers_no()
    {
        using var host = new HeadlessHost(e => e.Scenes.Register("Empty", _ => { }));
        host.Boot("Empty");

        Assert.False(Ads.ShouldShowInterstitial());
        Assert.False(Ads.CanShowInterstitial());
        Assert.False(Ads.CanShowRewarded(AdRewardSource.OfflineEarnings));
        Ads.ShowRewarded(() => throw new InvalidOperationException("must not be paid"));
        // isAdsAvail answers from its argument even when no wrapper exists: 0 gives false and 3
        // gives true, the one yes in this test.
        Assert.False(Ads.isAdsAvail(0));
        Assert.True(Ads.isAdsAvail(3));
    }
}
