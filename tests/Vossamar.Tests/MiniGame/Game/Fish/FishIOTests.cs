/*
 * Checks how a single fish swims, dashes, grows and keeps its timed states, using a DummyFish
 * placed in an ArenaKit. A test sets the fish's public fields or calls a method such as OnStun or
 * UpgradeFish, runs simulated time through Seconds or Step, and reads the fish back. Swimmer
 * prepares the fish for the movement, dash and timer tests; the others ask the kit for one
 * directly. The expected numbers hang together across tests: travel is speed times 2.5 per second,
 * a dash multiplies speed by 2.7 for one second, and power starts at 100.
 */
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.Platform;

namespace Vossamar.Tests.MiniGame.Game.Fish;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which matters because Time.TimeScale
/// is static and one test here changes it.
/// </summary>
[Collection("Engine")]
public sealed class FishIOTests : IDisposable
{
    private readonly ArenaKit _k = new();

    public void Dispose() => _k.Dispose();

    /// <summary>
    /// Speed is written after the fish is made, so the test's number holds whatever the species
    /// would give. Angles are in degrees: 0 faces +X and 90 faces +Y.
    /// </summary>
    private DummyFish Swimmer(Vector3 at, float degrees, float speed = 4f)
    {
        var fish = _k.Fish<DummyFish>(FishType.ClownFish, at, degrees);
        fish.speed = speed;
        fish.swim = true;
        return fish;
    }

    [Fact]
    public void A_fish_swims_its_facing_at_speed_times_two_and_a_half()
    {
        var fish = Swimmer(Vector3.Zero, 0f, speed: 4f);
        _k.Seconds(1f);
        Assert.Equal(10f, fish.Transform.Position.X, 1);
        Assert.Equal(0f, fish.Transform.Position.Y, 3);
    }

    /// <summary>
    /// At speed 6 the fish covers 15 units a second, so four seconds would carry it 60 units, well
    /// past every wall. The 0.3 allowed beyond a limit is 0.02 seconds of travel at that pace,
    /// because the fish stops only once it is past.
    /// </summary>
    [Theory]
    [InlineData(90f, 0f, 18.85f)]   // straight up: stops once past 18.85
    [InlineData(-90f, 0f, -17.85f)] // straight down: the floor is a unit higher than the ceiling is low
    [InlineData(0f, 38f, 0f)]       // sideways: stops past 38
    [InlineData(180f, -38f, 0f)]
    public void The_walls_stop_a_fish_on_the_axis_it_would_leave_by(float degrees, float stopX, float stopY)
    {
        var fish = Swimmer(Vector3.Zero, degrees, speed: 6f);
        _k.Seconds(4f);
        var p = fish.Transform.Position;
        // A stopY of zero marks a sideways row. Either way the axis the fish does not swim along
        // must still read zero.
        if (stopY != 0f)
        {
            Assert.InRange(MathF.Abs(p.Y), MathF.Abs(stopY), MathF.Abs(stopY) + 0.3f);
            Assert.Equal(0f, p.X, 3);
        }
        else
        {
            Assert.InRange(MathF.Abs(p.X), MathF.Abs(stopX), MathF.Abs(stopX) + 0.3f);
            Assert.Equal(0f, p.Y, 3);
        }
    }

    [Fact]
    public void Heading_diagonally_into_the_top_wall_the_fish_slides_along_it()
    {
        // Speed 4 at 45 degrees gives about 7.07 units a second on each axis, so the fish meets
        // the 18.85 limit after roughly 0.12 seconds. The next full second must still add more
        // than 5 to X; a wall that blocked both axes would add nothing.
        var fish = Swimmer(new Vector3(0f, 18f, 0f), 45f, speed: 4f);
        _k.Seconds(1f);
        var x = fish.Transform.Position.X;
        _k.Seconds(1f);
        Assert.True(fish.Transform.Position.X > x + 5f);
        Assert.InRange(fish.Transform.Position.Y, 18.8f, 19.2f);
    }

    [Fact]
    public void A_stunned_or_reviving_fish_stays_put_unless_immortal()
    {
        var fish = Swimmer(Vector3.Zero, 0f);
        fish.OnStun(1f);
        _k.Seconds(0.5f);
        Assert.Equal(0f, fish.Transform.Position.X, 3);
        // Only half of the one-second stun has passed, so the two units swum in the next 0.2
        // seconds come from immortality overriding a stun that is still running.
        fish.IsImortal = true;
        _k.Seconds(0.2f);
        Assert.True(fish.Transform.Position.X > 1f);
        fish.IsImortal = false;
        // The stun is cleared by hand so that isReviving alone is what holds the fish.
        fish.isStunned = false;
        fish.isReviving = true;
        var x = fish.Transform.Position.X;
        _k.Seconds(0.2f);
        Assert.Equal(x, fish.Transform.Position.X, 3);
    }

    /// <summary>
    /// 19.9 and 20 sit on either side of the price, which shows that exactly 20 is enough. A
    /// refused dash must leave both power and speed untouched.
    /// </summary>
    [Theory]
    [InlineData(19.9f, false, false, 19.9f)]
    [InlineData(20f, false, true, 0f)]
    [InlineData(100f, false, true, 80f)]
    [InlineData(0f, true, true, 0f)] // surging: free
    public void A_dash_costs_twenty_power_unless_surging(float power, bool surging, bool dashes, float left)
    {
        var fish = Swimmer(Vector3.Zero, 0f, speed: 2f);
        fish.power = power;
        if (surging) fish.Surge(5f);
        fish.IncreaseSpeed();
        Assert.Equal(dashes, fish.IsDash);
        Assert.Equal(left, fish.power, 3);
        Assert.Equal(dashes ? 2f * 2.7f : 2f, fish.speed, 3);
    }

    [Fact]
    public void A_dash_lasts_its_cooldown_drops_requests_meanwhile_and_restores_its_starting_speed()
    {
        var fish = Swimmer(Vector3.Zero, 0f, speed: 2f);
        fish.dashSpeedConfig = 1.5f; // Rage
        fish.IncreaseSpeed();
        Assert.Equal(2f * 4.05f, fish.speed, 3);
        // This request falls inside the running dash, so it is dropped without a charge: power
        // stays at 100 - 20 = 80.
        fish.IncreaseSpeed();
        Assert.Equal(80f, fish.power, 3);
        // A second Rage arriving mid-dash (or a new species) must not leave the fish faster afterwards.
        fish.dashSpeedConfig *= 1.5f;
        _k.Seconds(0.9f);
        Assert.True(fish.IsDash);
        _k.Seconds(0.2f);
        Assert.False(fish.IsDash);
        // The speed has to come back from the value held before the dash. Dividing 8.1 by the new
        // factor, 2.25 * 2.7 = 6.075, would give 1.33 instead of 2.
        Assert.Equal(2f, fish.speed, 4);
        fish.IncreaseSpeed();
        Assert.True(fish.IsDash);
    }

    [Fact]
    public void Timed_states_end_at_the_latest_of_their_end_times()
    {
        var fish = Swimmer(Vector3.Zero, 0f);
        fish.OnStun(1.25f);
        fish.Immortal(1.5f);
        fish.Surge(1f);
        _k.Seconds(0.5f);
        fish.OnStun(2f);     // ends at 2.5 s, after the first stun's 1.25 s
        fish.Immortal(0.2f); // ends at 0.7 s, inside the first shield: must not cut it short
        fish.Surge(2f);
        // At 1.4 seconds the first stun (1.25) and first surge (1.0) have run out, so an old timer
        // that switched its flag off regardless of the later call would show up here.
        _k.Seconds(0.9f);    // 1.4 s
        Assert.True(fish.isStunned);
        Assert.False(fish.AllowTakeDamage);
        Assert.True(fish.isSurging);
        _k.Seconds(0.2f);    // 1.6 s: only the shield is over
        Assert.True(fish.AllowTakeDamage);
        Assert.True(fish.isStunned);
        _k.Seconds(1f);      // 2.6 s
        Assert.False(fish.isStunned);
        Assert.False(fish.isSurging);
    }

    [Fact]
    public void Growth_adds_orbs_at_a_small_scale_then_steps_the_size_and_weapon()
    {
        var fish = _k.Fish<DummyFish>(FishType.ClownFish, Vector3.Zero);
        // The row is edited before the first step, so the fish starts with a threshold of 3 and
        // the third point is the one that makes it grow.
        _k.Table.GetFishDataLevel(1)!.conditionLevel = 3; // the horn has three places at level 1
        _k.Step();
        Assert.Equal(3f, fish.expMax);
        var start = fish.Transform.LocalScale;
        for (int i = 0; i < 2; i++) fish.UpgradeFish();
        Assert.Equal(2, fish.exps.Count);
        Assert.All(fish.exps, orb => Assert.Equal(Vector3.Zero, orb.Transform.LocalPosition));
        Assert.Equal(start.X * 1.05f, fish.Transform.LocalScale.X, 4);
        fish.UpgradeFish();
        Assert.Equal(2, fish.levelSize);
        Assert.Empty(fish.exps);
        // the orbs stay on the weapon, hidden (the end of the round counts them)
        var orbs = EngineObject.FindObjectsOfType<SpriteRenderer>(includeInactive: true).Where(r => r.Name == "Orb").ToList();
        Assert.Equal(3, orbs.Count);
        Assert.All(orbs, o => Assert.False(o.GameObject.ActiveInHierarchy));
        // The size step is taken from the starting scale, not from the scale reached with orbs,
        // which would give 1.05 * 1.5 = 1.575.
        Assert.Equal(start.X * 1.5f, fish.Transform.LocalScale.X, 4);
        Assert.Equal(_k.Table.GetFishDataLevel(2)!.conditionLevel, (int)fish.expMax);
        var sword = fish.fishSkin!.sword!;
        // Weapon graphics are indexed by size minus one, so size 2 shows entry 1 and hides entry
        // 0.
        Assert.False(sword.weaponGraphics[0].ActiveSelf);
        Assert.True(sword.weaponGraphics[1].ActiveSelf);
    }

    [Fact]
    public void Level_three_is_the_last_size_and_a_missing_level_row_keeps_the_threshold()
    {
        var fish = _k.Fish<DummyFish>(FishType.ClownFish, Vector3.Zero);
        _k.Step();
        _k.Table.fishConfigDataLevel.RemoveAll(r => r.level == 3);
        var start = fish.Transform.LocalScale.X;
        for (int i = 0; i < 2 + 3; i++) fish.UpgradeFish(); // table: 2 points to level 2, 3 to level 3
        Assert.Equal(3, fish.levelSize);
        Assert.Equal(3f, fish.expMax); // no level-3 row: the previous threshold stays
        // Two size steps of 1.5 multiply to 2.25.
        Assert.Equal(start * 2.25f, fish.Transform.LocalScale.X, 3);
        for (int i = 0; i < 10; i++) fish.UpgradeFish();
        Assert.Equal(3, fish.levelSize);
        // With a threshold of 3, the points that raise exp to 1 and 2 each add an orb and the next
        // does not, so ten more points still leave two.
        Assert.Equal(2, fish.exps.Count); // orbs only while exp + 1 stays below the threshold
    }

    [Fact]
    public void A_profile_shows_its_name_and_flag_and_an_unknown_country_leaves_the_flag_empty()
    {
        var fish = _k.Fish<DummyFish>(FishType.ClownFish, Vector3.Zero);
        fish.LoadProfile(new Vossamar.MiniGame.Game.Hub.FishPlayerData { name = "Tide", countryCode = "jp" });
        Assert.Equal("Tide", fish.FishName);
        Assert.Equal("Tide", fish.nameText!.Text);
        Assert.Equal("jp", fish.Nationality);
        Assert.NotNull(fish.nationalityImage!.Sprite);
        // The second profile is loaded over a fish that already shows a flag, so the old sprite
        // has to be cleared, not merely left unset.
        fish.LoadProfile(new Vossamar.MiniGame.Game.Hub.FishPlayerData { name = "Krill", countryCode = "zz" });
        Assert.Null(fish.nationalityImage.Sprite);
        Assert.Equal("Krill", fish.nameText.Text);
    }

    [Fact]
    public void The_start_shield_protects_for_three_seconds_of_game_time_and_then_its_effect_goes()
    {
        var fish = _k.Fish<DummyFish>(FishType.ClownFish, Vector3.Zero);
        _k.Step();
        fish.StartGame();
        Time.TimeScale = 0.5f;
        Assert.False(fish.AllowTakeDamage);
        Assert.Equal(1, ArenaKit.Count<ParticleEmitter>() - CountDashBubbles());
        // Four real seconds would end a three-second timer run on real time. At half speed they
        // are two game seconds, and the next 2.2 bring the total to 3.1.
        _k.Seconds(4f); // 2 s of game time
        Assert.False(fish.AllowTakeDamage);
        _k.Seconds(2.2f);
        Assert.True(fish.AllowTakeDamage);
        Assert.Equal(0, ArenaKit.Count<ParticleEmitter>() - CountDashBubbles());
    }

    /// <summary>
    /// The dash bubbles are emitters too, so they are subtracted by name to leave only the shield's
    /// effect in the count.
    /// </summary>
    private static int CountDashBubbles() => EngineObject.FindObjectsOfType<ParticleEmitter>().Count(e => e.Name == "DashBubbles");
}
