/*
 * Checks what skill projectiles do to fish: the laser beam, the darts, the spider trap and the
 * boomerang. A test makes the skill's owner with Shooter and its victims with Target, steps the
 * arena, then either fires the skill or passes a body collider straight to OnTriggerEnter2D.
 * Results are read from death, stun and level state, and lifetimes by letting simulated time pass.
 * Shooter comes first, since the projectile is looked up among live engine objects once its owner
 * has acted.
 */
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.Tests.MiniGame.Game.Fish;

[Collection("Engine")]
public sealed class ProjectileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so fish and projectiles from one
    /// test do not reach the next.
    /// </summary>
    private readonly ArenaKit _k = new();

    public void Dispose() => _k.Dispose();

    /// <summary>
    /// Puts the fish at the origin, so a target's x is also its distance along the x axis. The two
    /// steps run before callers use its skin, skills or projectiles.
    /// </summary>
    private DummyFish Shooter(params PassiveType[] skills)
    {
        var fish = _k.Fish<DummyFish>(FishType.ClownFish, Vector3.Zero, 0f, skills);
        _k.Step(2);
        return fish;
    }

    private DummyFish Target(float x, float y = 0f, float degrees = 0f) => _k.Fish<DummyFish>(FishType.NightFish, new Vector3(x, y, 0f), degrees);

    [Fact]
    public void The_laser_kills_along_its_line_credits_the_shooter_and_never_hits_its_own_fish()
    {
        var shooter = Shooter(PassiveType.Laser);
        var near = Target(8f);
        var far = Target(30f);
        // Lies between the other two in x but 6 units off the line, so only the sideways offset
        // can spare it.
        var aside = Target(10f, 6f);
        _k.Step();
        shooter.fishSkin!.GetComponent<PassiveLaser>()!.OnPassiveActive();
        _k.Step();
        Assert.True(near.IsDead && far.IsDead);
        Assert.False(aside.IsDead);
        Assert.False(shooter.IsDead);
        Assert.Equal(2, shooter.levelSize); // two kills: the level-1 threshold of 2
        _k.Seconds(1.1f);
        Assert.Empty(EngineObject.FindObjectsOfType<LaserBeam>());
    }

    [Fact]
    public void The_beam_stops_hitting_once_the_skill_that_fired_it_is_gone()
    {
        var shooter = Shooter(PassiveType.Laser);
        var shielded = Target(8f);
        _k.Step();
        // Keeps the target alive inside the beam, so a credit given on each step would show up in
        // the shooter's experience.
        shielded.Immortal(5f);
        var skill = shooter.fishSkin!.GetComponent<PassiveLaser>()!;
        skill.OnPassiveActive();
        _k.Step(3);
        // an unhurt fish in the beam credits the shooter once, however long it stays there
        Assert.Equal(1, shooter.levelSize);
        Assert.Equal(1f, shooter.exp);
        EngineObject.Destroy(shooter.fishSkin.GameObject); // the skill goes with the body it sits on
        _k.Step();
        // The baseline is taken after the skill is destroyed and a step has run; the five steps
        // below must add nothing to it.
        int level = shooter.levelSize;
        float exp = shooter.exp;
        var beam = EngineObject.FindObjectOfType<LaserBeam>()!;
        Assert.False(beam.owner.IsAlive());
        _k.Step(5);
        Assert.Equal(level, shooter.levelSize);
        Assert.Equal(exp, shooter.exp);
        Assert.False(shielded.IsDead);
    }

    [Fact]
    public void A_shuriken_hurts_every_fish_that_swims_into_it_and_lasts_three_to_five_seconds()
    {
        var owner = Shooter(PassiveType.ShurikenToss);
        owner.IncreaseSpeed();
        var darts = EngineObject.FindObjectOfType<Darts>()!;
        var shielded = Target(20f);
        _k.Step();
        shielded.Immortal(10f);
        var body = ArenaKit.BodyCollider(shielded);
        // The same collider enters twice. Each entry credits one point, and two points reach the
        // level-1 threshold, hence level 2.
        darts.OnTriggerEnter2D(body);
        darts.OnTriggerEnter2D(body);
        Assert.False(shielded.IsDead);
        Assert.Equal(2, owner.levelSize); // credited twice all the same
        darts.OnTriggerEnter2D(ArenaKit.BodyCollider(owner));
        Assert.False(owner.IsDead);
        var victim = Target(25f);
        _k.Step();
        darts.OnTriggerEnter2D(ArenaKit.BodyCollider(victim));
        Assert.True(victim.IsDead);
        Assert.True(darts.IsAlive());
        // The two waits bracket the lifetime: still there just under 3 seconds, gone by about 5.1.
        _k.Seconds(2.9f);
        Assert.True(darts.IsAlive());
        _k.Seconds(2.2f);
        Assert.False(darts.IsAlive());
    }

    [Fact]
    public void A_trap_stuns_the_first_fish_for_two_seconds_and_is_gone()
    {
        var layer = Shooter(PassiveType.Ensnare);
        layer.Surge(5f);
        layer.IncreaseSpeed();
        _k.Step();
        var trap = EngineObject.FindObjectOfType<SpiderSilk>()!;
        var first = Target(20f);
        var second = Target(22f);
        _k.Step();
        trap.OnTriggerEnter2D(ArenaKit.BodyCollider(layer));
        Assert.False(layer.isStunned);
        trap.OnTriggerEnter2D(ArenaKit.BodyCollider(first));
        // No step runs between the two entries, so the one-fish limit must hold before a later
        // step can clear the trap away.
        trap.OnTriggerEnter2D(ArenaKit.BodyCollider(second)); // the same step
        Assert.True(first.isStunned);
        Assert.False(second.isStunned);
        _k.Step();
        Assert.False(trap.IsAlive());
        Assert.Equal(1, EngineObject.FindObjectsOfType<Transform>().Count(t => t.Name == "SpiderStun"));
        _k.Seconds(2.05f);
        Assert.False(first.isStunned);
        Assert.Equal(0, EngineObject.FindObjectsOfType<Transform>().Count(t => t.Name == "SpiderStun"));
    }

    [Fact]
    public void A_trap_vanishes_once_its_layer_is_twelve_units_away()
    {
        var layer = Shooter(PassiveType.Ensnare);
        layer.IncreaseSpeed();
        _k.Step();
        var trap = EngineObject.FindObjectOfType<SpiderSilk>()!;
        // 11.5 and 12.1 sit on either side of the 12-unit limit, measured from a trap laid near
        // the origin.
        layer.Transform.Position = new Vector3(11.5f, 0f, 0f);
        _k.Step(2);
        Assert.True(trap.IsAlive());
        layer.Transform.Position = new Vector3(12.1f, 0f, 0f);
        _k.Step(2);
        Assert.False(trap.IsAlive());
    }

    [Fact]
    public void A_boomerang_stuns_every_fish_it_crosses_and_flies_on_until_eight_units_out()
    {
        var thrower = Shooter(PassiveType.Boomerang);
        var targets = new[] { Target(2.2f, 3f, 90f), Target(3.4f, -3f, 90f), Target(4.6f, 3f, 90f) }; // weapons clear of each other
        _k.Step();
        thrower.fishSkin!.GetComponent<PassiveBoomerang>()!.OnPassiveActive();
        var boomerang = EngineObject.FindObjectOfType<Boomerang>()!;
        foreach (var t in targets) boomerang.OnTriggerEnter2D(ArenaKit.BodyCollider(t));
        boomerang.OnTriggerEnter2D(ArenaKit.BodyCollider(thrower));
        Assert.All(targets, t => Assert.True(t.isStunned && !t.IsDead));
        Assert.False(thrower.isStunned);
        Assert.True(boomerang.IsAlive());
        // The stun is over after 1.3 seconds, while the flight gets 3.3 seconds in all to end.
        _k.Seconds(1.3f);
        Assert.All(targets, t => Assert.False(t.isStunned));
        _k.Seconds(2f);
        Assert.False(boomerang.IsAlive());
        Assert.Equal(0, thrower.point);
    }
}
