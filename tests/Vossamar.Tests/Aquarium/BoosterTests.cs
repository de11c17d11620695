/*
 * Plays the booster tab against the booted game: slots, upgrade rows, the reload popup, cooldowns
 * and their stored state. BoosterRig boots an AquariumHost with scripted ads and recorded
 * analytics, then builds the page on its own canvas. Tests press slots and rows directly, move
 * game time with Advance or the clock with JumpClock, and read labels, static game state and the
 * store. Each test disposes its rig, as the game and the language override live in statics.
 */
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Tests.Aquarium;

/// <summary>The aquarium with an ad service to script, analytics to memory, and the booster tab's page on a canvas of its own.</summary>
internal sealed class BoosterRig : IDisposable
{
    /// <summary>
    /// Has a store of its own, so what the fake keeps does not mix with the game's saved keys.
    /// </summary>
    public readonly FakeAds Sdk = new(new MemoryStringStore());
    public readonly MemoryEventSink Analytics = new();
    public readonly AquariumHost Host;
    public BoosterPage Page = null!;

    public BoosterRig(Action<IKeyValueStore>? before = null, string? language = null)
    {
        // The callback runs after the game's own configuration and before boot, so the fakes are
        // in place when the game starts. The extra scene gives a test somewhere to go when it
        // leaves the aquarium.
        Host = new AquariumHost(before: before, configure: e =>
        {
            e.Services.Set<IAdsService>(Sdk);
            e.Services.Set<IAnalyticsService>(new DesktopAnalytics(Analytics));
            e.Scenes.Register("Other", _ => new GameObject("elsewhere"));
        });
        // The engine starts every process on the system language; the page is built in the one asked for.
        Localization.Override(language);
        BuildPage();
    }

    /// <summary>
    /// Needs a booted host. The closing frame lets the new components run before a test reads their
    /// labels.
    /// </summary>
    public void BuildPage()
    {
        var canvas = UiObject.CreateCanvas("menu", 0, new Vector2(540, 960));
        var page = UiObject.CreateRect("boosters page", canvas.Transform);
        page.Stretch();
        Page = BoosterPage.Build(page);
        Host.Step();
    }

    /// <summary>
    /// The page is built again because the restarted process begins without it. The constructor's
    /// language is not applied a second time.
    /// </summary>
    public void Restart()
    {
        Host.Restart();
        BuildPage();
    }

    /// <summary>
    /// The index is the booster kind; slot 0 is the reload slot.
    /// </summary>
    public BoostersActivator Slot(int kind) => Page.activators[kind];

    public string Label(int kind) => Slot(kind).label!.Value;

    public static BoosterActivatorPopup Popup => BoosterActivatorPopup.Instance!;

    public bool Charging(int kind) => Main.boosters[kind].timer.isRunning;

    /// <summary>
    /// Counts events whose name and source both match; an event without a source parameter is
    /// skipped.
    /// </summary>
    public int Logged(string name, string source)
    {
        int n = 0;
        foreach (var e in Analytics.Events)
            if (e.Name == name && e.Parameters.TryGetValue("source", out var s) && s == source) n++;
        return n;
    }

    public void Dispose()
    {
        Host.Dispose();
        // The override is static and would otherwise set the language of later tests.
        Localization.Reset();
    }
}

/// <summary>What the open menu does to its booster tab every frame.</summary>
internal sealed class MenuRefresh : Component
{
    public List<CheckButton> Buttons = new();

    protected internal override void Update()
    {
        for (int i = 0; i < Buttons.Count; i++) Buttons[i].Check();
    }
}

/// <summary>
/// Shares the collection with the other engine tests so that they run one after another on the same
/// statics.
/// </summary>
[Collection("Engine")]
public class BoosterTests
{
    [Theory]
    [InlineData("en", "Ready", "Reload\nBoosters", "Level 1", "Coins x2 for 10 sec.", "6 tap/s for 5 sec.", "500 coins immediately", "Level up\n<sprite=0> ")]
    [InlineData("ko", "준비가 된", "새로고침\n부스터", "수준 1", "동전 x2 계속되는 10두번째", "6수도꼭지/두번째 계속되는 5두번째", "500 동전 즉시", "레벨 업\n<sprite=0> ")]
    [InlineData("ja", "準備", "リロード\nブースター", "レベル 1", "コイン ×2 10秒", "6タップ/秒 5秒", "500 すぐにコイン", "レベルアップ\n<sprite=0> ")]
    public void A_fresh_install_shows_ready_slots_and_first_level_rows(string language, string ready, string reload, string level,
        string fertilizer, string watering, string coins, string pricePrefix)
    {
        using var r = new BoosterRig(language: language);
        Assert.Equal(new[] { reload, ready, ready, ready }, r.Page.activators.ConvertAll(a => a.label!.Value));
        var rows = new[] { r.Page.fertilizer!, r.Page.watering!, r.Page.repelant! };
        Assert.Equal(new[] { level, level, level }, Array.ConvertAll(rows, b => b.levelLabel!.Value));
        Assert.Equal(new[] { fertilizer, watering, coins }, Array.ConvertAll(rows, b => b.descriptionLabel!.Value));
        Assert.Equal(new[] { pricePrefix + "500", pricePrefix + "750", pricePrefix + "250" }, Array.ConvertAll(rows, b => b.priceLabel!.Value));
    }

    [Fact]
    public void Fish_food_doubles_income_for_its_seconds_and_charges_fifty_minutes_and_ten_seconds()
    {
        using var r = new BoosterRig();
        var slot = r.Slot(1);
        slot.Use();
        Assert.Equal(2.0, GamePlay.boosterProduction);
        r.Host.Step();
        Assert.Equal(UiAlignment.UpperCenter, slot.label!.Alignment);
        Assert.True(slot.progress!.GameObject.ActiveSelf);
        Assert.Same(slot.notAvailable, slot.bottomBackground!.Sprite);

        // One frame plus 0.95 s leaves about 3009.03 of the 3010 seconds, shown as 50:09. The next
        // 9.2 s bring the total to about 10.2 s, just past the ten seconds of the effect.
        r.Host.Advance(0.95);
        Assert.Equal("00:50:09", r.Label(1));
        r.Host.Advance(9.2);
        Assert.Equal(1.0, GamePlay.boosterProduction);

        // A charging slot takes no press.
        slot.Use();
        Assert.Equal(1.0, GamePlay.boosterProduction);
        // The duration is the full length, 50 × 60 + 10, not the time remaining.
        Assert.Equal(TimeSpan.FromSeconds(3010), Main.boosters[1].timer.duration);
    }

    [Fact]
    public void A_second_fish_food_after_a_reload_keeps_double_income_until_its_own_end()
    {
        // Enough crystals for the reload, which costs 5.
        using var r = new BoosterRig(before: s => s.SetInt("crystals", 20));
        r.Slot(1).Use();
        r.Host.Advance(6);
        BoosterRig.Popup.Use(BoosterActivatorPopup.WayCrystals);
        r.Slot(1).Use();
        r.Host.Advance(6);
        // Twelve seconds after the first use its own end at ten has passed, so a leftover ending
        // from it would have cut the second effect short. The second one runs from 6 s to 16 s.
        Assert.Equal(2.0, GamePlay.boosterProduction);
        r.Host.Advance(4.2);
        Assert.Equal(1.0, GamePlay.boosterProduction);
    }

    [Fact]
    public void Instant_coins_pay_the_coins_without_filling_the_level_bar()
    {
        using var r = new BoosterRig();
        // Starting from zero makes the payout readable: 500 means the second press was refused
        // while charging, 1000 would mean it paid twice.
        Main.bubbles = 0;
        double progress = Main.levelValue;
        r.Slot(3).Use();
        r.Slot(3).Use();
        Assert.Equal((500.0, progress), (Main.bubbles, Main.levelValue));
        r.Host.Step();
        // One frame into the 30 minutes the label already reads 29:59, because part seconds are
        // dropped.
        Assert.Equal("00:29:59", r.Label(3));
    }

    [Fact]
    public void Watering_taps_every_hatched_fish_at_most_six_times_a_second_and_skips_roe()
    {
        // Level 0 makes the second fish roe.
        using var r = new BoosterRig(before: AquariumHost.WithHatchedFish(3, 0));
        var fish = AquariumHost.Fishes();
        var hatched = fish.Find(f => f.data.level > 0)!;
        var roe = fish.Find(f => f.data.level == 0)!;
        // Only the booster pays from here on.
        foreach (var f in fish) f.StopAllCoroutines();
        double before = Main.bubbles;

        r.Slot(2).Use();
        // Stops in the middle of the five-second effect to see who is being tapped; the three
        // seconds after that run past its end.
        r.Host.Advance(2.5);
        Assert.True(hatched.isAutoTap);
        Assert.False(roe.isAutoTap);
        r.Host.Advance(3);

        // Income divided by the value of one tap gives the number of taps, which must be whole.
        // Six a second for five seconds caps it at 30, and the lower bound leaves room for frame
        // timing.
        double taps = (Main.bubbles - before) / hatched.data.value;
        Assert.Equal(Math.Round(taps), taps, 6);
        Assert.InRange(taps, 25, 30);
        Assert.False(hatched.isAutoTap);
        Assert.Null(BoosterEffects.Instance!.autoTapRoutine);
    }

    [Fact]
    public void Cooldowns_carry_on_across_a_restart_and_end_with_the_stored_time()
    {
        using var r = new BoosterRig();
        r.Slot(2).Use();
        r.Host.Advance(2);
        var end = Main.boosters[2].timer.endTime;

        r.Restart();
        Assert.True(r.Charging(2));
        Assert.Equal(end, Main.boosters[2].timer.endTime);
        // The cooldown starts at 40:05 and two seconds have passed, so 40:03 is the most that can
        // remain; the range allows for the frames spent on restarting.
        Assert.Matches("^00:40:0[0-3]$", r.Label(2));
        Assert.Equal("Ready", r.Label(1));

        // Moves the clock past the stored end without running the frames between; the next frames
        // must notice it and remove the key.
        r.Host.Host.JumpClock(TimeSpan.FromMinutes(41));
        r.Host.Step(2);
        Assert.False(r.Charging(2));
        Assert.False(r.Host.Store.HasKey("booster2timer"));
        Assert.Equal("Ready", r.Label(2));
    }

    [Fact]
    public void Upgrades_cost_the_shown_price_unless_a_free_level_is_waiting()
    {
        using var r = new BoosterRig();
        var row = r.Page.fertilizer!;
        var booster = Main.boosters[1];
        Main.bubbles = 5000;
        row.Check();
        Assert.Equal(row.availableColor, row.button!.TargetGraphic!.Color);

        row.Upgrade();
        // 5000 − 500 leaves 4500, below the 4757 that level 2 asks, so the button changes to its
        // unavailable colour.
        Assert.Equal((4500.0, 2, 2), (Main.bubbles, booster.level, r.Host.Store.GetInt("booster1", 0)));
        Assert.Equal(("Level 2", "Coins x2 for 11 sec.", "Level up\n<sprite=0> 4757"),
            (row.levelLabel!.Value, row.descriptionLabel!.Value, row.priceLabel!.Value));
        Assert.Equal(row.notAvailableColor, row.button.TargetGraphic!.Color);

        // Short of coins: nothing at all.
        row.Upgrade();
        Assert.Equal((4500.0, 2), (Main.bubbles, booster.level));

        // With no coins at all, only the free level can let the upgrade through.
        Main.bubbles = 0;
        row.freeUpgrade = true;
        row.Check();
        Assert.Equal(1, r.Host.Store.GetInt("BoosterButton-freeUpgrade1", 0));
        Assert.Equal("Level up\nfree", row.priceLabel.Value);
        Assert.Equal(row.greenColor, row.button.TargetGraphic!.Color);

        row.Upgrade();
        // The fallback of 1 makes a missing key fail here: the used-up flag must really be stored
        // as 0.
        Assert.Equal((0.0, 3, false, 0), (Main.bubbles, booster.level, row.freeUpgrade, r.Host.Store.GetInt("BoosterButton-freeUpgrade1", 1)));
        Assert.Equal("Level up\n<sprite=0> " + booster.price.ToCurrency(), row.priceLabel.Value);
    }

    [Fact]
    public void A_stored_free_level_shows_from_the_first_frame()
    {
        // Written before boot, so the row has to pick it up while it is being built.
        using var r = new BoosterRig(before: s => s.SetInt("BoosterButton-freeUpgrade3", 1));
        Assert.Equal(("Level up\n<sprite=0> 500", "Level up\nfree"), (r.Page.fertilizer!.priceLabel!.Value, r.Page.repelant!.priceLabel!.Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reload_video_ends_every_cooldown_only_when_it_pays(bool closedEarly)
    {
        using var r = new BoosterRig();
        r.Sdk.CloseEarly = closedEarly;
        r.Slot(1).Use();
        r.Slot(3).Use();
        // With other slots charging, pressing the reload slot opens the popup.
        r.Slot(0).Use();
        var popup = BoosterRig.Popup;
        Assert.True(Popup.isActive);
        Assert.Same(popup.available, popup.bottomBackground!.Sprite);

        popup.Use(BoosterActivatorPopup.WayVideo);
        // The event is logged once in both cases, so it records the video being shown and not the
        // reward being paid.
        Assert.Equal(1, r.Logged("Ads_reward_type", "bonus_reset_rewarded"));
        Assert.Equal(closedEarly, r.Charging(1));
        Assert.Equal(closedEarly, r.Charging(3));
        Assert.Equal(!closedEarly, Ads.isWaitBoosterAds);
        Assert.True(Popup.isActive);
        r.Host.Step();
        // Refreshes the slot by hand, as no menu is running here to do it each frame.
        r.Slot(1).Check();
        Assert.Equal(!closedEarly, r.Label(1) == "Ready");
        if (closedEarly) return;

        // No reload video for a while, whatever the service has ready.
        Assert.Same(popup.notAvailable, popup.bottomBackground.Sprite);
        r.Host.Advance(59);
        Assert.Same(popup.notAvailable, popup.bottomBackground.Sprite);
        // A press during the wait must show nothing, so the count stays at 1. The video is offered
        // again somewhere between 59 and about 181 seconds after the first.
        popup.Use(BoosterActivatorPopup.WayVideo);
        Assert.Equal(1, r.Logged("Ads_reward_type", "bonus_reset_rewarded"));
        r.Host.Advance(122);
        Assert.Same(popup.available, popup.bottomBackground.Sprite);
    }

    /// <summary>
    /// The reload costs 5 crystals: with exactly 5 it goes through and leaves 0, with 4 nothing is
    /// taken and the slot keeps charging.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(4, 4, false)]
    public void A_crystal_reload_charges_the_crystal_price_or_sends_the_player_to_the_crystal_packs(int crystals, int left, bool reloaded)
    {
        using var r = new BoosterRig(before: s => s.SetInt("crystals", crystals));
        r.Slot(2).Use();
        r.Slot(0).Use();
        BoosterRig.Popup.Use(BoosterActivatorPopup.WayCrystals);
        Assert.Equal((left, !reloaded), (Main.crystals, r.Charging(2)));
        // Short of crystals below the shop level, the menu says which level opens the shop instead.
        Assert.Equal(!reloaded, Popup.isActive);
        // Closed in both cases; when crystals are short, another popup is open in its place.
        Assert.False(Popup.IsOpen(BoosterRig.Popup));
        Assert.Equal(reloaded ? 1 : 0, r.Logged("Ads_reward_type", "bonus_reset_rewarded"));
        Assert.DoesNotContain(r.Sdk.Calls, c => c.StartsWith("ShowRewarded"));
    }

    [Fact]
    public void A_slot_hears_its_countdown_again_after_the_page_was_hidden_and_shown()
    {
        using var r = new BoosterRig();
        var page = r.Page.GameObject;
        // Hiding and showing the page makes the slot drop and regain its place as a listener,
        // which the rest of the test relies on.
        page.SetActive(false);
        r.Host.Step();
        page.SetActive(true);
        r.Host.Step();

        // Started behind the button's back: only the countdown's own updates can change its label.
        Main.boosters[1].StartWaiting();
        r.Host.Advance(0.5);
        Assert.StartsWith("00:50:", r.Label(1));

        // Hidden again, the end of the cooldown still turns it ready.
        page.SetActive(false);
        // Longer than the 50:10 cooldown, so the timer ends while the page is hidden.
        r.Host.Host.JumpClock(TimeSpan.FromMinutes(51));
        r.Host.Step();
        Assert.Equal("Ready", r.Label(1));
    }

    [Fact]
    public void Leaving_the_aquarium_while_fish_food_runs_ends_the_double_income()
    {
        using var r = new BoosterRig();
        r.Slot(1).Use();
        // The ten seconds are far from over at this point, so the static income factor would stay
        // at 2 unless leaving the scene put it back.
        SceneManager.LoadScene("Other");
        r.Host.Step(2);
        Assert.Equal(1.0, GamePlay.boosterProduction);

        SceneManager.LoadScene("fishGame");
        r.Host.Step(2);
        // Coming back does not resume the effect, though the cooldown goes on.
        Assert.Equal(1.0, GamePlay.boosterProduction);
        Assert.True(r.Charging(1));
    }

    [Fact]
    public void Refreshing_the_page_every_frame_allocates_nothing()
    {
        using var r = new BoosterRig();
        var buttons = new List<CheckButton>(r.Page.activators) { r.Page.fertilizer!, r.Page.watering!, r.Page.repelant! };
        // The list is assigned before the next frame runs, so the first Update already refreshes
        // all seven buttons.
        new GameObject("open menu").AddComponent<MenuRefresh>().Buttons = buttons;
        // Below the energy cap, and between two autosaves (which write the coin text).
        Main.miniGameEnergy = 10;
        // Brings game time to 20.1 s whatever the set-up took, and lets first-time work happen
        // before measuring. The 280 frames then last about 4.7 s and end near 24.8 s.
        r.Host.Advance(20.1 - Time.CurrentTime);
        // Counts this thread's allocations only, so the frames must run on the test's own thread
        // for the zero to mean anything.
        long before = GC.GetAllocatedBytesForCurrentThread();
        r.Host.Step(280);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
