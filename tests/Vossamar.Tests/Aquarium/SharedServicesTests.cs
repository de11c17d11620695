/*
 * Checks the places where the game meets its platform services and shared helpers: haptics,
 * attribution, reachability, notifications, backdrop, camera fit and money text. The service tests
 * put a recording or switchable implementation into the engine through the host's configure
 * callback, so it is in place before the scene starts, then act on the game and read what was
 * recorded. The camera and money tests call static functions and need no host.
 */
using Vossamar.Aquarium.Core;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Tests.Aquarium;

[Collection("Engine")]
public class SharedServicesTests
{
    /// <summary>
    /// Keeps event names in order and drops their parameters; purchases are ignored.
    /// </summary>
    private sealed class Attribution : IAttributionService
    {
        public readonly List<string> Events = new();
        public void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) => Events.Add(name);
        public void TrackPurchase(string name, double price, string currency, string? receipt = null, string? signature = null) { }
    }

    [Fact]
    public void Haptics_play_their_preset_only_while_vibrations_are_on()
    {
        var haptics = new RecordingHaptics();
        using var a = new AquariumHost(configure: e => e.Services.Set<IHaptics>(haptics));
        Vibrations.DoHaptic(VibrationsHaptic.Light);
        Vibrations.DoHaptic(VibrationsHaptic.Medium);
        Vibrations.DoHaptic(VibrationsHaptic.Heavy);
        Vibrations.DoHaptic(VibrationsHaptic.Error);
        Assert.Equal(new[] { HapticKind.Light, HapticKind.Medium, HapticKind.Heavy, HapticKind.Failure }, haptics.History);
        // The total stays at the four calls made before, so the setting is read at each call and
        // not just at the start.
        Main.hasVibrations = false;
        Vibrations.DoHaptic(VibrationsHaptic.Heavy);
        Assert.Equal(4, haptics.Total);
    }

    [Fact]
    public void A_tap_gives_a_light_haptic_and_hatching_a_medium_one()
    {
        var haptics = new RecordingHaptics();
        using var a = new AquariumHost(configure: e => e.Services.Set<IHaptics>(haptics));
        // One second more than the 60 s wait of the roe a new game starts with.
        a.Advance(61);
        // One as it hatches, one when its level-up presentation has played.
        Assert.Equal(2, haptics.Count(HapticKind.Medium));
        var fish = Assert.Single(AquariumHost.Fishes());
        fish.OnTap(fish.Transform.Position);
        Assert.Equal(1, haptics.Count(HapticKind.Light));
    }

    [Fact]
    public void The_scene_reports_its_start_and_the_notice_follows_the_internet()
    {
        var attribution = new Attribution();
        var reach = new SwitchableReachability(false);
        using var a = new AquariumHost(configure: e =>
        {
            e.Services.Set<IAttributionService>(attribution);
            e.Services.Set<IReachability>(reach);
        });
        // Read straight after the boot, with no step in between, so the event has to come from the
        // scene's own start.
        Assert.Equal(new[] { "game_awaken" }, attribution.Events);
        var notice = GamePlay.Instance!.NoInternetUI!;
        // The notice is given a little over a second to follow a change, in both directions; it is
        // not expected to react at once.
        a.Advance(1.1);
        Assert.True(notice.ActiveSelf);
        reach.IsReachable = true;
        a.Advance(1.1);
        Assert.False(notice.ActiveSelf);
    }

    [Fact]
    public void Coming_back_cancels_the_reminders_once_permission_was_asked()
    {
        var notes = new DesktopNotifications(new MemoryStringStore(), () => Clock.UtcNow);
        using var a = new AquariumHost(configure: e => e.Services.Set<INotificationService>(notes));
        notes.Schedule("r", TimeSpan.FromHours(8), "t", "x");
        a.Host.Pause(true);
        a.Host.Pause(false);
        // Permission has not been asked yet, so this first return leaves the reminder scheduled.
        Assert.Single(notes.Scheduled);
        LocalNotifications.askedForPermission = true;
        // The second return happens with the advertisement flag up, and the reminders are
        // cancelled all the same.
        Ads.isShowingAds = true;
        a.Host.Pause(true);
        a.Host.Pause(false);
        Assert.Empty(notes.Scheduled);
    }

    [Fact]
    public void The_backdrop_follows_night_mode_and_can_show_a_plain_colour()
    {
        using var a = new AquariumHost(before: s => s.SetInt("isNightMode", 1));
        var b = Background.Instance!;
        Assert.Equal((false, true), (b.day!.ActiveSelf, b.night!.ActiveSelf));
        b.ShowDay();
        Assert.Equal((true, false), (b.day.ActiveSelf, b.night.ActiveSelf));
        // A plain colour hides both pictures and shows through as the camera's background.
        b.ShowWithColor(Color.Red);
        Assert.Equal((false, false), (b.day.ActiveSelf, b.night.ActiveSelf));
        Assert.Equal(Color.Red, Camera.Main!.BackgroundColor);
    }

    /// <summary>
    /// Below an aspect of 0.5625 the size grows by 0.5625 / aspect: 0.5625 / 0.4615 = 1.2188, so 6
    /// becomes about 7.31. The visible half width stays 7.31 * 0.4615 = 3.375 = 6 * 0.5625. The
    /// match value is the inverse, 0.4615 / 0.5625 = 0.8204. At 0.5625 and wider nothing changes
    /// and Fit returns false.
    /// </summary>
    [Theory]
    [InlineData(0.4615f, true, 1.2188f, 0.8204f)] // 9:19.5
    [InlineData(0.5625f, false, 1f, 0f)]
    [InlineData(0.75f, false, 1f, 0f)]
    public void Tall_screens_see_more_height_and_keep_the_width(float aspect, bool fits, float sizeFactor, float match)
    {
        Assert.Equal(fits, CameraFix.Fit(aspect, 6f, out var size, out var m));
        Assert.Equal(6f * sizeFactor, size, 2);
        Assert.Equal(match, m, 3);
    }

    [Fact]
    public void The_money_text_into_a_buffer_allocates_nothing()
    {
        Span<char> buffer = stackalloc char[StringExtension.MaxLength];
        // A first call outside the measurement takes the one-off costs, such as compiling the
        // method, so they are not counted as allocations of the loop.
        StringExtension.ToCurrency(1234567.891, buffer);
        long before = GC.GetAllocatedBytesForCurrentThread();
        int n = 0;
        // The amount changes each time so that no single cached text could pass, and the lengths
        // are summed to show that something was written.
        for (int i = 0; i < 100; i++) n += StringExtension.ToCurrency(1234567.891 + i * 17.3, buffer);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(n > 0);
    }
}
