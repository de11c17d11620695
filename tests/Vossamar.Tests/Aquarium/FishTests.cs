/*
 * Follows a fish in the running tank from its wait as a roe through hatching, swimming, ticking
 * and being tapped. Each test boots an AquariumHost, with a new game or with saved hatched fish,
 * and compares Main.bubbles before and after an action. Calling ShowPlus directly stands for one
 * income tick, while OnTap goes through the tap lock. Coins, boosters and move mode are static
 * state shared by all fish, so amounts are measured as differences.
 */
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Tests.Aquarium;

[Collection("Engine")]
public class FishTests
{
    /// <summary>
    /// Labels that have faded out still exist as objects, so those with no opacity are left out.
    /// </summary>
    private static int LabelsShown() => EngineObject.FindObjectsOfType<MoneyAdd>().Count(m => m.Alpha > 0);

    [Fact]
    public void A_new_roe_hatches_after_its_wait_then_swims_and_earns_every_second()
    {
        using var a = new AquariumHost();
        var fish = Assert.Single(AquariumHost.Fishes());
        Assert.Equal(0, fish.data.level);
        // With its collider off, a roe cannot be hit by a tap on the screen.
        Assert.False(fish.coll!.Enabled);
        Assert.True(fish.waiting!.GameObject.ActiveSelf);
        a.Advance(59.5);
        Assert.Equal(0, fish.data.level);
        Assert.Equal(0, Main.bubbles);

        // Still a roe after 59.5 s and hatched within one more second, which brackets the wait at
        // about a minute.
        Assert.True(a.StepUntil(() => fish.data.level == 1, 1.0));
        Assert.Equal(0.8, fish.data.value);
        Assert.True(fish.coll.Enabled);
        // The sign fades out after the hatch, then goes.
        a.Advance(0.3);
        Assert.False(fish.waiting.GameObject.ActiveSelf);
        Assert.Contains("\"level\":1", a.Store.GetString("fishDatas"));
        Assert.DoesNotContain(GamePlay.timers, t => t.key == FishWaiting.KeyFor(fish.data));
        a.Advance(0.2);
        Assert.True(fish.IsSwimming);

        double coins = Main.bubbles;
        a.Advance(10);
        // One tick a second, at the fish's own phase (each wait ends on the first frame after it).
        Assert.InRange((Main.bubbles - coins) / 0.8, 9.5, 10.5);
        // Income raises the level progress by the same amount as the coins, and nothing has been
        // spent yet.
        Assert.Equal(Main.bubbles, Main.levelValue);
    }

    [Fact]
    public void A_roe_whose_wait_ended_while_the_app_was_closed_hatches_on_the_first_frame()
    {
        using var a = new AquariumHost();
        a.Advance(10);
        // The clock jumps while ten seconds of the wait have passed. The wait must therefore be
        // measured against clock time across the restart, not by counting frames.
        a.Host.JumpClock(TimeSpan.FromHours(2));
        a.Restart();
        a.Step();
        Assert.Equal(1, Main.fishs.list[0].level);
    }

    [Fact]
    public void Taps_pay_once_per_tap_interval_and_not_in_move_mode()
    {
        using var a = new AquariumHost(before: AquariumHost.WithHatchedFish(1));
        var fish = Assert.Single(AquariumHost.Fishes());
        a.Step(3);
        double coins = Main.bubbles;
        fish.OnTap(fish.Transform.Position);
        // The second tap falls in the same frame, while the lock from the first still holds, so
        // one payment of 0.8 is expected.
        fish.OnTap(fish.Transform.Position);
        Assert.Equal(coins + 0.8, Main.bubbles, 9);
        Assert.True(fish.TapLocked);
        a.Advance(0.25);
        Assert.False(fish.TapLocked);

        coins = Main.bubbles;
        FishMover.isActive = true;
        fish.OnTap(fish.Transform.Position);
        Assert.Equal(coins, Main.bubbles);
    }

    [Fact]
    public void A_finger_tap_on_the_screen_reaches_the_fish_under_it()
    {
        using var a = new AquariumHost(before: AquariumHost.WithHatchedFish(30));
        var fish = Assert.Single(AquariumHost.Fishes());
        a.Step(3);
        double coins = Main.bubbles;
        var screen = Camera.Main!.WorldToScreenPoint(fish.Transform.Position);
        a.Host.Tap(screen.X, screen.Y);
        Assert.True(fish.TapLocked);
        // An ordinary tick may fall in the frames the tap takes, so the gain can exceed one
        // payment.
        Assert.True(Main.bubbles >= coins + fish.data.value);
    }

    [Fact]
    public void A_tap_right_after_a_tick_pays_but_shows_no_second_label()
    {
        using var a = new AquariumHost(before: AquariumHost.WithHatchedFish(1));
        var fish = Assert.Single(AquariumHost.Fishes());
        a.Advance(0.2);
        int labels = LabelsShown();
        double coins = Main.bubbles;
        fish.ShowPlus(false, default);
        fish.OnTap(fish.Transform.Position);
        // Tick and tap pay 0.8 each, 1.6 together, though they share one label. Its text shows 0.8
        // rounded to "+1".
        Assert.Equal(coins + 1.6, Main.bubbles, 9);
        Assert.Equal(labels + 1, LabelsShown());
        Assert.Equal("+1", EngineObject.FindObjectsOfType<MoneyAdd>().Last(m => m.Alpha > 0).Text);
    }

    [Fact]
    public void A_fish_beyond_the_visible_band_keeps_paying_without_labels()
    {
        using var a = new AquariumHost(before: AquariumHost.WithHatchedFish(1));
        var fish = Assert.Single(AquariumHost.Fishes());
        a.Step(3);
        var p = fish.Transform.Position;
        // Moved above the visible band: the payment must go on, and just the label is dropped.
        fish.Transform.Position = new Vector3(p.X, 6.5f, p.Z);
        int labels = LabelsShown();
        double coins = Main.bubbles;
        fish.ShowPlus(false, default);
        Assert.Equal(coins + 0.8, Main.bubbles, 9);
        Assert.Equal(labels, LabelsShown());
    }

    [Fact]
    public void Income_is_the_value_times_the_booster_factor_times_the_multiplier()
    {
        using var a = new AquariumHost(before: AquariumHost.WithHatchedFish(1));
        var fish = Assert.Single(AquariumHost.Fishes());
        GamePlay.boosterProduction = 2.0;
        GamePlay.Instance!.multiplierNum = 2f;
        double coins = Main.bubbles, progress = Main.levelValue;
        fish.ShowPlus(false, default);
        // 0.8 × 2 × 2 = 3.2, added to coins and level progress alike.
        Assert.Equal(coins + 3.2, Main.bubbles, 9);
        Assert.Equal(progress + 3.2, Main.levelValue, 9);
    }

    [Theory]
    [InlineData(1, 0.4f)]
    [InlineData(40, 1f)]
    [InlineData(41, 0.88f)]
    [InlineData(50, 1f)]
    public void A_loaded_fish_is_drawn_at_the_scale_of_its_level(int level, float scale)
    {
        using var a = new AquariumHost(before: AquariumHost.WithHatchedFish(level));
        var fish = Assert.Single(AquariumHost.Fishes());
        // Size does not simply rise with level: it reaches full scale at 40, drops to 0.88 at 41
        // and is full again at 50.
        Assert.Equal(scale, fish.Transform.LocalScale.X, 5);
        Assert.True(fish.coll!.Enabled);
    }

    [Fact]
    public void A_level_up_on_screen_grows_the_fish_after_its_presentation()
    {
        using var a = new AquariumHost(before: AquariumHost.WithHatchedFish(39));
        var fish = Assert.Single(AquariumHost.Fishes());
        a.Step(3);
        fish.data.IncreaseLevel();
        // The record changes at once, while the drawn scale catches up later, so the two can
        // differ for a moment.
        Assert.Equal(40, fish.data.level);
        a.Advance(0.2);
        Assert.Equal(1f, fish.Transform.LocalScale.Y, 5);
    }

    [Fact]
    public void Swimming_stays_inside_the_water()
    {
        using var a = new AquariumHost(before: AquariumHost.WithHatchedFish(1, 20, 50));
        var water = Water().Bounds;
        for (int s = 0; s < 60; s++)
        {
            a.Advance(1);
            foreach (var f in AquariumHost.Fishes())
            {
                var p = f.Transform.Position;
                Assert.InRange(MathF.Abs(p.X - water.Center.X), 0f, water.Extents.X);
                // Vertically a fish may pass the edge of the water by 0.15; horizontally there is
                // no such margin.
                Assert.InRange(MathF.Abs(p.Y - water.Center.Y), 0f, water.Extents.Y + 0.15f);
            }
        }
    }

    [Fact]
    public void Steady_frames_with_sixty_hatched_fish_allocate_nothing()
    {
        // Levels run from 1 to 50 and then from 1 to 10, so every level is present.
        var levels = Enumerable.Range(0, 60).Select(i => 1 + i % 50).ToArray();
        using var a = new AquariumHost(before: AquariumHost.WithHatchedFish(levels));
        Assert.Equal(60, AquariumHost.Fishes().Count);
        // Below the cap the energy stamp is written only when a point is given, every 15 minutes.
        Main.miniGameEnergy = 10;
        // The warm-up ends just after the autosave at 20 s. At 60 frames a second, 280 frames last
        // about 4.7 s and end before the next save at 25 s.
        a.Advance(20.1);
        // Between two autosaves (which write the changed coin text): every frame, labels and ticks included.
        long before = GC.GetAllocatedBytesForCurrentThread();
        a.Step(280);
        long after = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(0, after - before);
    }

    private static Collider2D Water() =>
        TankBase.Instance!.tanks[0].Transform.Find("water")!.GetComponent<Collider2D>()!;
}
