/*
 * Checks what happens when a fish's body is touched by a weapon, a piece of meat or a pearl, and
 * who gets the points, growth, combo and power for it. Most tests call the body's OnTriggerEnter2D
 * themselves, often through Hit, so the outcome can be read at once; one test lets the physics
 * steps produce the contact. The constructor sets up the HUD banners, the slow-motion manager and
 * the topic observers before any fish exists. A test then creates its fish, steps once, delivers
 * the touches and compares counters, banners, the time scale and the recorded topics.
 */
using System.Numerics;
using MirkBase.DesignPattern;
using TesselBase.DesignPattern;
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;

namespace Vossamar.Tests.MiniGame.Game.Fish;

[Collection("Engine")]
public sealed class FishSkinIOTests : IDisposable
{
    private readonly ArenaKit _k = new();
    private readonly UIManager _hud;
    /// <summary>
    /// Topics are kept in the order they arrive, so comparing the whole list also proves that
    /// nothing extra was posted.
    /// </summary>
    private readonly List<string> _posts = new();

    public FishSkinIOTests()
    {
        _hud = new GameObject("HUD").AddComponent<UIManager>();
        // Five banners serve combos of two to six kills: the second kill shows index 0 and the
        // sixth shows index 4.
        for (int i = 0; i < 5; i++)
        {
            var banner = new GameObject("Combo" + i);
            // Banners start hidden, so an active one can only have been switched on by a kill.
            banner.SetActive(false);
            _hud.comboKill.Add(banner);
        }
        new GameObject("Slowmotion").AddComponent<SlowmotionManager>();
        var topics = Singleton<Observer>.Instance;
        topics.AddObserver(ArenaTopics.ON_FISH_CHANGE_POINT, _ => _posts.Add(ArenaTopics.ON_FISH_CHANGE_POINT));
        topics.AddObserver(ArenaTopics.ON_PLAYER_PICK_UP_GREEN_PEARL, _ => _posts.Add(ArenaTopics.ON_PLAYER_PICK_UP_GREEN_PEARL));
        // Seeding comes last, so nothing in this setup uses up draws from the chosen sequence.
        SeedNonZeroMeatDirection();
    }

    public void Dispose() => _k.Dispose();

    /// <summary>
    /// Tries seeds from 0 upward until the first three draws are not all zero, then seeds again
    /// with the same number. The second call rewinds the generator, so the code under test receives
    /// those same three draws and not the ones after them.
    /// </summary>
    private static void SeedNonZeroMeatDirection()
    {
        for (int seed = 0; ; seed++)
        {
            Rng.Seed(seed);
            bool zero = Rng.Range(-1, 1) == 0 & Rng.Range(-1, 1) == 0 & Rng.Range(-1, 1) == 0;
            if (zero) continue;
            Rng.Seed(seed);
            return;
        }
    }

    /// <summary>
    /// By default the victim sits three units along +X and faces back toward an attacker at the
    /// origin. Tests that need a blow from behind pass 0 degrees.
    /// </summary>
    private DummyFish Victim(float x = 3f, float degrees = 180f) => _k.Fish<DummyFish>(FishType.NightFish, new Vector3(x, 0f, 0f), degrees);

    private T Attacker<T>() where T : FishIO, new() => _k.Fish<T>(FishType.ClownFish, Vector3.Zero, 0f);

    /// <summary>
    /// Goes straight to the victim's trigger handler without physics, so the kill and its credits
    /// are settled when the call returns.
    /// </summary>
    private static void Hit(FishIO victim, Collider2D weapon) => victim.fishSkin!.OnTriggerEnter2D(weapon);

    private static int Meat() => ArenaKit.Count<Meat>();

    [Fact]
    public void A_weapon_kill_credits_the_attacker_and_drops_meat()
    {
        var attacker = Attacker<DummyFish>();
        var victim = Victim();
        _k.Step();
        // One piece of meat is expected per template in the spawner's list, so the test follows
        // the list if its length changes.
        int meatPerKill = _k.Spawner.effectFishDie.Count;
        Hit(victim, ArenaKit.WeaponCollider(attacker));
        Assert.True(victim.IsDead);
        Assert.Equal(1f, attacker.exp);
        Assert.Single(attacker.exps);
        Assert.Equal(1, attacker.killAmount);
        Assert.Equal(_k.Table.pointKillConfig, attacker.point);
        Assert.Equal(1, attacker.fishSkin!.comboCount);
        Assert.Equal(meatPerKill, Meat());
        Assert.True(ArenaKit.Count<GrowFade>() >= 1); // the kill's flash
        // a computer fish's kill: no banner, no slow motion
        Assert.All(_hud.comboKill, b => Assert.False(b.ActiveSelf));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Real_contacts_kill_the_fish_a_weapon_touches_but_never_its_own_fish()
    {
        var attacker = Attacker<DummyFish>();
        var victim = Victim(x: 2.4f, degrees: 0f); // facing away, so only one weapon meets a body
        // No Hit is called here; the kill has to come from colliders meeting during these three
        // steps.
        _k.Step(3);
        Assert.True(victim.IsDead);
        Assert.False(attacker.IsDead);
        Assert.Equal(1, attacker.killAmount);
        // a fish's own weapon always overlaps its own body; handed to it directly, it is still ignored
        Hit(attacker, ArenaKit.WeaponCollider(attacker));
        Assert.False(attacker.IsDead);
    }

    [Fact]
    public void A_refused_hit_gives_nothing()
    {
        var attacker = Attacker<DummyFish>();
        var shielded = Victim();
        var dashing = _k.Fish<DummyFish>(FishType.GemFish, new Vector3(-3f, 0f, 0f));
        _k.Step();
        // Two separate ways to refuse damage are covered: a timed shield on one fish and the plain
        // IsImortal flag on the other. Credit depends on the damage being accepted, so the
        // attacker's points, growth and combo all stay at zero.
        shielded.Immortal(3f);
        dashing.IsImortal = true; // DangerDash while dashing
        Hit(shielded, ArenaKit.WeaponCollider(attacker));
        Hit(dashing, ArenaKit.WeaponCollider(attacker));
        Assert.False(shielded.IsDead || dashing.IsDead);
        Assert.Equal(0, attacker.point);
        Assert.Equal(0f, attacker.exp);
        Assert.Equal(0, attacker.fishSkin!.comboCount);
        Assert.Equal(0, Meat());
    }

    [Fact]
    public void A_fish_already_dead_is_not_killed_twice()
    {
        var first = Attacker<DummyFish>();
        var second = _k.Fish<DummyFish>(FishType.GoldFish, new Vector3(6f, 0f, 0f), 180f);
        var victim = Victim();
        _k.Step();
        Hit(victim, ArenaKit.WeaponCollider(first));
        int meat = Meat();
        // No step runs between the two hits, so the victim's object is still there and its dead
        // state must turn the second one away. Otherwise a single death would pay two attackers
        // and drop meat twice.
        Hit(victim, ArenaKit.WeaponCollider(second)); // the same step
        Assert.Equal(1, victim.deaths);
        Assert.Equal(0, second.point);
        Assert.Equal(0, second.killAmount);
        Assert.Equal(meat, Meat());
    }

    /// <summary>
    /// The attacker is at the origin and the victim at X 3, so 180 degrees points the victim's
    /// front at the attacker and 0 points its back.
    /// </summary>
    [Theory]
    [InlineData(180f, false)] // facing its attacker: safe
    [InlineData(0f, true)]    // struck from behind
    public void A_blurred_fish_is_safe_only_from_the_front(float victimFacing, bool dies)
    {
        var attacker = Attacker<DummyFish>();
        var victim = Victim(degrees: victimFacing);
        victim.SetBlur(true);
        _k.Step();
        Hit(victim, ArenaKit.WeaponCollider(attacker));
        Assert.Equal(dies, victim.IsDead);
    }

    [Fact]
    public void A_clone_kills_for_its_owner_never_hurts_it_and_starts_no_slow_motion()
    {
        var owner = _k.Fish<PlayerController>(FishType.ClownFish, Vector3.Zero, 0f);
        _k.Step();
        owner.isPlay = false;
        var clone = _k.Spawner.CreateImageBorn(FishType.ClownFish, owner.imageBornParent!)!.GetComponent<ImageBornFish>()!;
        clone.Init(owner, WeaponType.Katana, 8f);
        var cloneWeapon = clone.weapons.First(w => w.weaponType == WeaponType.Katana).GetCurrentGraphic()!;
        Assert.Equal(ImageBornFish.CloneTag, cloneWeapon.Tag);
        Assert.All(clone.weapons.Where(w => w.weaponType != WeaponType.Katana), w => Assert.False(w.GameObject.ActiveSelf));

        // A clone's weapon is not the owner's own sword, so the usual own-weapon check is not
        // enough; the weapon has to be traced back to the fish that the clone belongs to.
        Hit(owner, cloneWeapon);
        Assert.False(owner.IsDead);
        var victim = Victim(x: -8f); // out of reach of the owner's own weapon
        _k.Step();
        Hit(victim, cloneWeapon);
        Assert.True(victim.IsDead);
        Assert.Equal(1, owner.killAmount);
        Assert.Equal(_k.Table.pointKillConfig, owner.point);
        Assert.Equal(1f, owner.exp);
        Assert.Equal(1, owner.fishSkin!.comboCount);
        // The owner is a PlayerController, whose own kills drop the time scale to 0.05. The
        // clone's kill earns the same points, growth and combo but leaves time alone.
        Assert.Equal(1f, Time.TimeScale);
        // The clone was given eight seconds at Init, so 8.1 is just past its life.
        _k.Seconds(8.1f);
        Assert.False(clone.IsAlive());
    }

    [Fact]
    public void A_piece_of_meat_is_eaten_once_even_by_two_fish_in_the_same_step()
    {
        var a = Victim(x: 0f);
        var b = _k.Fish<DummyFish>(FishType.GoldFish, new Vector3(0.5f, 0f, 0f));
        _k.Step();
        // Starting at 50 keeps the gain clear of the cap of 100, so the exact amount restored can
        // be compared.
        a.power = 50f;
        b.power = 50f;
        var meat = Instantiate(_k.Spawner.effectFishDie[0], Vector3.Zero);
        var piece = meat.GetComponent<Collider2D>()!;
        a.fishSkin!.OnTriggerEnter2D(piece);
        // The eaten piece is gone only after the next step, so the second fish still touches a
        // live object. The first bite must mark it as taken, or both fish would be fed.
        b.fishSkin!.OnTriggerEnter2D(piece);
        Assert.Equal(_k.Table.pointMeatConfig, a.point);
        Assert.Equal(0, b.point);
        Assert.Equal(50f + _k.Table.recoveryManaMeatConfig, a.power);
        Assert.Equal(50f, b.power);
        Assert.Equal(new[] { ArenaTopics.ON_FISH_CHANGE_POINT }, _posts);
        _k.Step();
        Assert.False(meat.IsAlive());
    }

    [Fact]
    public void A_green_pearl_restores_power_for_any_fish_and_asks_for_a_new_pearl()
    {
        var bot = Victim(x: 0f);
        _k.Step();
        bot.power = 80f;
        var pearl = _k.Spawner.CreateGreenPearl(Vector3.Zero)!;
        bot.fishSkin!.OnTriggerEnter2D(pearl.GetComponent<Collider2D>()!);
        // The same pearl is touched twice, yet only one topic may be posted; a second would ask
        // for two new pearls. The list also shows that a pearl changes no points.
        bot.fishSkin.OnTriggerEnter2D(pearl.GetComponent<Collider2D>()!);
        Assert.Equal(100f, bot.power);
        Assert.Equal(new[] { ArenaTopics.ON_PLAYER_PICK_UP_GREEN_PEARL }, _posts);
    }

    /// <summary>
    /// The amount is 10 times the body's factor. 95 + 10 and 85 + 20 both reach 105 and are cut to
    /// 100, while 50 + 20 stays at 70.
    /// </summary>
    [Theory]
    [InlineData(95f, 1, 100f)]
    [InlineData(85f, 2, 100f)]
    [InlineData(50f, 2, 70f)]
    public void Power_regain_is_scaled_by_the_body_and_capped(float power, int config, float expected)
    {
        var fish = Victim(x: 0f);
        _k.Step();
        fish.power = power;
        fish.fishSkin!.recoveryManaConfig = config;
        fish.fishSkin.RecoveryMana(10);
        Assert.Equal(expected, fish.power);
    }

    [Fact]
    public void The_players_combo_pops_banners_and_ends_five_real_seconds_after_the_last_kill()
    {
        var player = _k.Fish<PlayerController>(FishType.ClownFish, Vector3.Zero, 0f);
        _k.Step();
        Hit(Victim(), ArenaKit.WeaponCollider(player));
        Assert.Equal(0.05f, Time.TimeScale, 4);
        // The physics step shrinks with the time scale: 0.02 * 0.05 = 0.001.
        Assert.Equal(0.001f, Time.FixedDeltaTime, 5);
        Assert.All(_hud.comboKill, b => Assert.False(b.ActiveSelf));
        Hit(Victim(), ArenaKit.WeaponCollider(player));
        Assert.True(_hud.comboKill[0].ActiveSelf);
        Hit(Victim(), ArenaKit.WeaponCollider(player));
        // Each new banner replaces the one before it, so the third kill hides index 0 as it shows
        // index 1.
        Assert.False(_hud.comboKill[0].ActiveSelf);
        Assert.True(_hud.comboKill[1].ActiveSelf);
        Assert.Equal(3, player.fishSkin!.comboCount);
        Assert.Equal(3, player.killAmount);

        // The kills have slowed the game, so a combo timed in game seconds would still be running
        // after 5.1 real ones.
        _k.Seconds(5.1f); // real seconds, whatever the slow motion did
        Assert.Equal(0, player.fishSkin.comboCount);
        Assert.False(_hud.comboKill[1].ActiveSelf); // banners go after three seconds
        Hit(Victim(), ArenaKit.WeaponCollider(player)); // the fish has grown: its weapon shows another graphic
        Assert.Equal(1, player.fishSkin.comboCount);
        Assert.All(_hud.comboKill, b => Assert.False(b.ActiveSelf));
    }

    [Fact]
    public void From_six_kills_on_the_last_banner_shows_again_at_every_kill()
    {
        var player = _k.Fish<PlayerController>(FishType.ClownFish, Vector3.Zero, 0f);
        _k.Step();
        for (int i = 0; i < 6; i++) Hit(Victim(), ArenaKit.WeaponCollider(player));
        Assert.False(_hud.comboKill[3].ActiveSelf);
        Assert.True(_hud.comboKill[4].ActiveSelf);
        // Hidden by hand so that the seventh kill has to switch it on again. Seven kills would
        // point at index 5, which is held at the last one, 4.
        _hud.comboKill[4].SetActive(false);
        Hit(Victim(), ArenaKit.WeaponCollider(player));
        Assert.True(_hud.comboKill[4].ActiveSelf);
    }

    private static GameObject Instantiate(Template t, Vector3 at) => EngineObject.Instantiate(t, at);
}
