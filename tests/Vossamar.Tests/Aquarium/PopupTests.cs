/*
 * Checks the rules popups share: one dimming layer, a static count of open popups, and the
 * sequence that runs the offline earnings and then the daily rewards. The first tests open and
 * close real popups of the aquarium scene and watch the shadow, the panel and the count. The later
 * ones add recording components whose Check writes to a common log, so the log's order shows the
 * order of the sequence. That sequence is started by a scene start or by pausing and resuming the
 * host.
 */
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Tests.Aquarium;

[Collection("Engine")]
public class PopupTests
{
    /// <summary>Stands in for the offline-earnings popup: records its check and may open another popup.</summary>
    private sealed class RecordingOffline : OfflineEarnings
    {
        /// <summary>
        /// Must be set before the sequence reaches Check, which throws on a null log. Opens may
        /// stay null, and then the check opens nothing.
        /// </summary>
        public List<string>? Log;
        public Popup? Opens;
        public override void Check()
        {
            Log!.Add("offline");
            Opens?.Show();
        }
    }

    private sealed class RecordingDaily : DailyRewardsPopup
    {
        public List<string>? Log;
        public override void Check() => Log!.Add("daily");
    }

    [Fact]
    public void The_dimming_stays_while_any_popup_is_open()
    {
        using var a = new AquariumHost();
        a.Step(2);
        var lockPopup = LockPopup.Instance!;
        var hurry = FishAcceleratePopup.Instance!;
        var shadow = lockPopup.shadow!;
        // Both popups hold the same shadow object, so neither may switch it off while the other is
        // open.
        Assert.Same(shadow, hurry.shadow);
        Assert.False(shadow.Enabled);

        lockPopup.ShowPop(5);
        a.Advance(0.3);
        Assert.True(shadow.Enabled);
        Assert.Equal(Popup.ShadowAlpha, shadow.Alpha, 3);
        hurry.Show();
        // This popup is already open. Showing it again must not count it twice, or the two Hide
        // calls below would leave the count at 1 and the dimming on.
        lockPopup.Show();
        Assert.Equal(2, Popup.OpenCount);

        lockPopup.Hide();
        Assert.True(Popup.isActive);
        Assert.True(shadow.Enabled);
        Assert.False(lockPopup.popup!.GameObject.ActiveSelf);
        hurry.Hide();
        Assert.False(Popup.isActive);
        Assert.False(shadow.Enabled);

        // Closing one that is not open still puts its panel away and changes nothing else.
        hurry.popup!.GameObject.SetActive(true);
        hurry.Hide();
        Assert.False(hurry.popup.GameObject.ActiveSelf);
        Assert.Equal(0, Popup.OpenCount);

        // No time is advanced after this call, so the shadow and the panel must reach their final
        // state within it.
        hurry.ShowImmidiately();
        Assert.True(shadow.Enabled);
        Assert.Equal(Popup.ShadowAlpha, shadow.Alpha, 3);
        Assert.True(hurry.popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_repeated_show_grows_the_panel_to_its_own_size_again()
    {
        using var a = new AquariumHost();
        a.Step(2);
        var popup = LockPopup.Instance!;
        var panel = popup.popup!.Transform;
        // The scale is read before the first Show, because a panel caught in mid-animation has a
        // different one.
        var own = panel.LocalScale;
        popup.Show();
        a.Advance(0.1);
        Assert.NotEqual(own, panel.LocalScale);
        popup.Show();
        // The second Show restarts the growth from half size. It must still aim at the scale the
        // panel had at rest, not at the one it had reached after 0.1 s.
        Assert.Equal(new Vector3(0.5f), panel.LocalScale);
        Assert.Equal(1, Popup.OpenCount);
        a.Advance(0.6);
        Assert.Equal(own, panel.LocalScale);
        Assert.Equal(1f, popup.popup.Alpha, 3);
    }

    [Fact]
    public void A_new_aquarium_scene_starts_with_no_popup_open()
    {
        using var a = new AquariumHost();
        a.Step(2);
        LockPopup.Instance!.ShowPop(5);
        Assert.True(Popup.isActive);
        // The popup is left open on purpose: the open count is static and would outlive the old
        // scene's objects unless a new scene resets it.
        SceneManager.LoadScene(GameStartup.FirstScene);
        a.Step(2);
        Assert.False(Popup.isActive);
        Assert.Equal(0, Popup.OpenCount);
    }

    [Fact]
    public void After_a_return_the_offline_earnings_come_first_and_the_daily_rewards_wait_for_every_popup_to_close()
    {
        using var a = new AquariumHost();
        a.Step(2);
        var log = new List<string>();
        var offline = new GameObject("offline").AddComponent<RecordingOffline>();
        var daily = new GameObject("daily").AddComponent<RecordingDaily>();
        offline.Log = log;
        daily.Log = log;
        // The offline check opens this popup itself, which puts the sequence on hold before the
        // daily rewards.
        offline.Opens = LockPopup.Instance;
        AIJsonData.dailyRewardsEnabled = true;

        a.Host.Pause(true);
        a.Step();
        Assert.Empty(log);
        a.Host.Pause(false);
        a.Step(2);
        Assert.Equal(new[] { "offline" }, log);
        Assert.True(Popup.isActive);

        // A second return while the first sequence still waits: it starts over and the old one is gone.
        offline.Opens = null;
        a.Host.Pause(true);
        a.Host.Pause(false);
        a.Step(3);
        Assert.Equal(new[] { "offline", "offline" }, log);
        // Closing the popup releases the wait. One "daily" entry, not two, shows that the first
        // sequence did not go on beside the second.
        LockPopup.Instance!.Hide();
        a.Step(3);
        Assert.Equal(new[] { "offline", "offline", "daily" }, log);

        // With the daily rewards switched off the sequence ends after the offline check.
        AIJsonData.dailyRewardsEnabled = false;
        a.Host.Pause(true);
        a.Host.Pause(false);
        a.Step(3);
        Assert.Equal(new[] { "offline", "offline", "daily", "offline" }, log);
    }

    [Fact]
    public void A_return_from_an_advertisement_runs_no_sequence()
    {
        using var a = new AquariumHost();
        a.Step(2);
        var log = new List<string>();
        new GameObject("offline").AddComponent<RecordingOffline>().Log = log;
        Ads.isShowingAds = true;
        a.Host.Pause(true);
        a.Host.Pause(false);
        a.Step(3);
        // Cleared ahead of the assertion, so that a failed check does not leave the static flag
        // raised for other tests.
        Ads.isShowingAds = false;
        Assert.Empty(log);
    }

    [Fact]
    public void The_sequence_runs_when_its_scene_starts_once_every_object_has_started()
    {
        var log = new List<string>();
        // A bare scene with just the sequence and its two checks. The sequence object is created
        // first, yet it has to find the components added after it, so it may not run while the
        // scene is being built.
        using var host = new HeadlessHost(e => e.Scenes.Register("Popups", _ =>
        {
            new GameObject("sequence").AddComponent<Popup_Base>();
            var offline = new GameObject("offline").AddComponent<RecordingOffline>();
            offline.Log = log;
            new GameObject("daily").AddComponent<RecordingDaily>().Log = log;
            AIJsonData.dailyRewardsEnabled = true;
        }));
        host.Boot("Popups");
        // Booting alone logs nothing; the first step runs both checks, since no popup is open to
        // hold back the daily one.
        Assert.Empty(log);
        host.Step();
        Assert.Equal(new[] { "offline", "daily" }, log);
        AquariumHost.ForgetHost();
    }
}
