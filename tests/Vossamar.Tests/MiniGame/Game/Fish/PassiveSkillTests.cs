/*
 * Checks the passive skills that a fish's body carries, from being attached to taking effect. With
 * makes a fish with a list of skills and steps it until they have started, and Skill fetches one
 * of them from the body. A test then triggers it by calling OnPassiveActive, by feeding the kill
 * and eat counters, or by dashing, and reads the effect from the fish or from the objects that
 * appear in the scene. Thresholds and durations come from the database rows, which tests change
 * through Row before the fish is made.
 */
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.Tests.MiniGame.Game.Fish;

[Collection("Engine")]
public sealed class PassiveSkillTests : IDisposable
{
    private readonly ArenaKit _k = new();

    public void Dispose() => _k.Dispose();

    /// <summary>
    /// Hands back the database's own row, so writing to it changes what the skill goes by.
    /// </summary>
    private PassiveObjectData Row(PassiveType type) => _k.Hub.passiveDatabase!.GetPassiveObjectData(type)!;

    /// <summary>A fish with the given skills, stepped until the skills have started.</summary>
    private DummyFish With(params PassiveType[] skills)
    {
        var fish = _k.Fish<DummyFish>(FishType.ClownFish, Vector3.Zero, 0f, skills);
        _k.Step(2);
        return fish;
    }

    /// <summary>
    /// Skills sit on the body object, not on the fish, so the lookup goes through fishSkin.
    /// </summary>
    private static T Skill<T>(FishIO fish) where T : PassiveBase => fish.fishSkin!.GetComponent<T>()!;

    [Fact]
    public void The_body_attaches_one_component_per_listed_skill_in_order()
    {
        // Seven entries yield four components: None and the unknown value 99 add nothing, and the
        // second Laser is dropped as a duplicate.
        var fish = With(PassiveType.Laser, PassiveType.None, PassiveType.Rage, PassiveType.Laser, (PassiveType)99, PassiveType.Ensnare, PassiveType.Boomerang);
        var skin = fish.fishSkin!;
        Assert.Equal(new[] { typeof(PassiveLaser), typeof(PassiveRage), typeof(PassiveEnsnare), typeof(PassiveBoomerang) }, skin.passive.Select(p => p.GetType()));
        Assert.Same(skin.sword!.Transform, Skill<PassiveLaser>(fish).shootPoint);
        Assert.Equal(12f, Skill<PassiveEnsnare>(fish).range);
        Assert.Equal(8f, Skill<PassiveBoomerang>(fish).range);
        Assert.Equal(PassiveType.Rage, Skill<PassiveRage>(fish).passiveType);
    }

    [Fact]
    public void Counters_fire_every_threshold_and_a_zero_threshold_never_fires()
    {
        Row(PassiveType.RecoveryMP).killActive = 3;
        Row(PassiveType.RecoveryMP).eatActive = 0;
        var fish = With(PassiveType.RecoveryMP);
        var skill = Skill<PassiveRecoveryMP>(fish);
        int fired = 0;
        for (int kill = 1; kill <= 9; kill++)
        {
            // Power is emptied before each kill, so any power found afterwards was given by that
            // kill. With a threshold of 3 the skill fires at kills 3, 6 and 9.
            fish.power = 0f;
            skill.OnUpdateKill(1);
            if (fish.power > 0f) fired++;
            Assert.Equal(kill % 3 == 0, fish.power > 0f);
        }
        Assert.Equal(3, fired);
        fish.power = 0f;
        // A threshold of 0 has to mean off. A plain "count >= threshold" check would fire on every
        // bite, and a remainder by zero would throw.
        for (int i = 0; i < 50; i++) skill.OnUpdateEat(1);
        Assert.Equal(0f, fish.power);
    }

    [Fact]
    public void A_skill_without_a_row_never_fires_and_lasts_nothing()
    {
        // The row is removed before the fish exists, so the skill starts with no data at all and
        // must fall back to a duration of 0 instead of failing.
        _k.Hub.passiveDatabase!.passiveObjectDatas.RemoveAll(r => r.passiveType == PassiveType.Surge);
        var fish = With(PassiveType.Surge);
        var surge = Skill<PassiveSurge>(fish);
        for (int i = 0; i < 20; i++) { surge.OnUpdateKill(1); surge.OnUpdateEat(1); }
        Assert.False(fish.isSurging);
        Assert.Equal(0f, surge.skillDuration);
    }

    [Fact]
    public void RecoveryMP_restores_twice_the_power_of_meat()
    {
        var fish = With(PassiveType.RecoveryMP);
        fish.power = 10f;
        Skill<PassiveRecoveryMP>(fish).OnPassiveActive();
        Assert.Equal(10f + 2 * _k.Table.recoveryManaMeatConfig, fish.power);
    }

    [Fact]
    public void Surge_makes_dashes_free_for_its_duration()
    {
        Row(PassiveType.Surge).duration = 3f;
        var fish = With(PassiveType.Surge);
        Skill<PassiveSurge>(fish).OnPassiveActive();
        // Power is emptied after the surge begins, so the dash can only go ahead because it costs
        // nothing.
        fish.power = 0f;
        fish.IncreaseSpeed();
        Assert.True(fish.IsDash);
        _k.Seconds(3.1f);
        Assert.False(fish.isSurging);
    }

    [Fact]
    public void IonShell_protects_for_its_duration_but_shows_for_two_real_seconds()
    {
        Row(PassiveType.IonShell).duration = 5f;
        var fish = With(PassiveType.IonShell);
        var shell = Skill<PassiveIonShell>(fish);
        shell.OnPassiveActive();
        Assert.False(fish.AllowTakeDamage);
        var effect = shell.shieldEffect!.GameObject;
        Assert.True(effect.ActiveSelf);
        // Two separate timers run from the same activation. At 2.1 seconds the picture is gone
        // while the five-second protection goes on, and at 5.1 the protection has ended too.
        _k.Seconds(2.1f);
        Assert.False(effect.ActiveSelf);
        Assert.False(fish.AllowTakeDamage);
        _k.Seconds(3f);
        Assert.True(fish.AllowTakeDamage);
        shell.OnPassiveActive(); // the effect is made once and reused
        Assert.Same(effect, shell.shieldEffect.GameObject);
        Assert.True(effect.ActiveSelf);
    }

    [Fact]
    public void ShurikenToss_leaves_a_shuriken_at_every_dash_start_free_ones_included()
    {
        var fish = With(PassiveType.ShurikenToss);
        fish.IncreaseSpeed();
        Assert.Equal(1, ArenaKit.Count<Darts>());
        // The one-second dash has to finish first, since a request made during it is dropped and
        // would leave no shuriken.
        _k.Seconds(1.1f);
        fish.Surge(5f);
        fish.power = 0f;
        fish.IncreaseSpeed();
        Assert.Equal(2, ArenaKit.Count<Darts>());
        // The owner recorded on a shuriken is the fish's body, not the fish itself.
        Assert.All(EngineObject.FindObjectsOfType<Darts>(), d => Assert.Same(fish.fishSkin, d.owner));
    }

    [Fact]
    public void Reincarnation_Blur_and_Rage_act_once_at_the_start()
    {
        var fish = With(PassiveType.Reincarnation, PassiveType.Blur, PassiveType.Rage);
        Assert.True(fish.hasReincarnation);
        Assert.True(fish.IsBlur);
        Assert.Equal(1.5f, fish.dashSpeedConfig);
        fish.speed = 2f;
        fish.IncreaseSpeed();
        Assert.Equal(2f * 1.5f * 2.7f, fish.speed, 3);
        // The flag is cleared as if the extra life had been used. A skill that acted every frame
        // would set it again within the two seconds and would also push the dash factor past 1.5.
        fish.hasReincarnation = false;
        _k.Seconds(2f);
        Assert.False(fish.hasReincarnation); // not set again
        Assert.Equal(1.5f, fish.dashSpeedConfig);
    }

    [Fact]
    public void Ensnare_lays_at_most_one_trap_every_two_seconds_while_dashing()
    {
        var fish = With(PassiveType.Ensnare);
        // A surge of ten seconds makes the dashes free, so power plays no part in the count.
        fish.Surge(10f);
        _k.Step(5);
        Assert.Equal(0, ArenaKit.Count<SpiderSilk>());
        fish.IncreaseSpeed();
        _k.Step();
        Assert.Equal(1, ArenaKit.Count<SpiderSilk>());
        _k.Seconds(1.1f); // that dash is over; the next one starts within the cooldown
        fish.IncreaseSpeed();
        // About 1.6 seconds after the first trap the second dash is running, but the two-second
        // cooldown still blocks a new one.
        _k.Seconds(0.5f);
        Assert.Equal(1, ArenaKit.Count<SpiderSilk>());
        // This lands at about 2.05 seconds. The second dash began near 1.1 and ends near 2.1, so
        // there is only a narrow gap in which the cooldown is over and the fish still dashes.
        _k.Seconds(0.45f); // past two seconds, still dashing
        Assert.Equal(2, ArenaKit.Count<SpiderSilk>());
    }

    [Fact]
    public void DangerDash_keeps_the_fish_immortal_exactly_while_it_dashes()
    {
        var fish = With(PassiveType.DangerDash);
        fish.IncreaseSpeed();
        // The skill copies the dash state while the game steps, so one step is needed before the
        // flag can be read.
        _k.Step();
        Assert.True(fish.IsImortal);
        fish.TakeDamage(1);
        Assert.False(fish.IsDead);
        _k.Seconds(1.05f);
        Assert.False(fish.IsImortal);
        fish.TakeDamage(1);
        Assert.True(fish.IsDead);
    }

    [Fact]
    public void ImageBorn_makes_one_clone_at_a_time_with_the_fishs_weapon()
    {
        Row(PassiveType.ImageBorn).duration = 4f;
        var fish = With(PassiveType.ImageBorn);
        var skill = Skill<PassiveImageBorn>(fish);
        skill.OnPassiveActive();
        // The second activation finds a clone still alive and must add nothing.
        skill.OnPassiveActive();
        var clones = EngineObject.FindObjectsOfType<ImageBornFish>();
        Assert.Single(clones);
        var clone = clones[0];
        Assert.Same(fish, clone.owner);
        Assert.Same(fish.imageBornParent, clone.Transform.Parent);
        Assert.Equal(Vector3.Zero, clone.Transform.LocalPosition);
        // A clone carries several weapons and shows just the one whose type matches the fish's
        // sword.
        Assert.Single(clone.weapons, w => w.GameObject.ActiveSelf);
        Assert.Equal(fish.fishSkin!.sword!.weaponType, clone.weapons.First(w => w.GameObject.ActiveSelf).weaponType);
        _k.Seconds(4.1f);
        Assert.Empty(EngineObject.FindObjectsOfType<ImageBornFish>());
        // Once the four-second clone is gone the skill works again, so the limit is one at a time
        // and not one per round.
        skill.OnPassiveActive();
        Assert.Single(EngineObject.FindObjectsOfType<ImageBornFish>());
    }

    [Fact]
    public void Cheater_gives_two_growth_points_at_the_start()
    {
        var fish = With(PassiveType.Cheater);
        // two points take a fish with a level-1 threshold of 2 to level 2
        Assert.Equal(2, fish.levelSize);
        // The two points are spent on the size step, so growth starts again from zero.
        Assert.Equal(0f, fish.exp);
    }

    [Fact]
    public void Laser_and_Boomerang_fire_along_the_fishs_facing()
    {
        var fish = With(PassiveType.Laser, PassiveType.Boomerang);
        ArenaKit.Face(fish, 90f);
        _k.Step();
        Skill<PassiveLaser>(fish).OnPassiveActive();
        var beam = EngineObject.FindObjectOfType<LaserBeam>()!;
        var line = beam.lineRenderer!;
        var along = line.GetPosition(1) - line.GetPosition(0);
        Assert.Equal(100f, along.Length(), 2);
        // A beam 100 long with more than 99 of it along Y is within about 8 degrees of straight
        // up. The boomerang's 0.99 sets the same limit.
        Assert.True(along.Y > 99f);
        Assert.Same(Skill<PassiveLaser>(fish).GameObject, beam.owner);
        Skill<PassiveBoomerang>(fish).OnPassiveActive();
        var boomerang = EngineObject.FindObjectOfType<Boomerang>()!;
        Assert.True(boomerang.Transform.Right.Y > 0.99f);
    }
}
