/*
 * Exercises CreateManager, which makes the arena's drops, effects and projectiles from templates.
 * The constructor registers small stand-alone templates and assigns them to the spawner; their
 * offsets and angles are chosen so a test can see whether a copy kept or dropped them. Drops
 * depend on random rolls, so SeedDirection fixes the generator before CreateMeat is called.
 * Flights and lifetimes are then checked by stepping frames, at 60 a second.
 */
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Base.Singletons;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;
using Vossamar.Tests.Platform;

namespace Vossamar.Tests.MiniGame.Game.Fish;

[Collection("Engine")]
public sealed class CreateManagerTests : IDisposable
{
    private readonly EngineFixture _f = new();
    private readonly CreateManager _spawner;

    public CreateManagerTests()
    {
        _spawner = new GameObject("Spawner").AddComponent<CreateManager>();
        // The order matters: the first template also supplies the extra pieces of a kill.
        _spawner.effectFishDie = new List<Template> { Meat("MeatA"), Meat("MeatB") };
        _spawner.exp = Marker("Exp", new Vector3(3, 4, 0));
        _spawner.spiderStun = Marker("SpiderStun", Vector3.Zero);
        _spawner.boomerangStun = Marker("BoomerangStun", Vector3.Zero);
        _spawner.greenPearl = Marker("GreenPearl", Vector3.Zero, 40f);
        _spawner.darts = Marker("Darts", Vector3.Zero, 30f);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The tag and the circle collider are what Pieces searches by, so a meat template without
    /// either would go uncounted.
    /// </summary>
    private Template Meat(string name) => _f.Engine.Templates.Register("test/" + name, () =>
    {
        var go = new GameObject(name) { Tag = "Meat" };
        go.AddComponent<CircleCollider2D>().IsTrigger = true;
        return go;
    });

    private Template Marker(string name, Vector3 localOffset, float angle = 0f) => _f.Engine.Templates.Register("test/" + name, () =>
    {
        var go = new GameObject(name);
        go.Transform.LocalPosition = localOffset;
        go.Transform.LocalAngle = angle;
        return go;
    });

    private static List<GameObject> Pieces()
    {
        // Inactive objects are included, so a piece that was merely hidden would still be counted.
        var all = new List<GameObject>();
        foreach (var c in EngineObject.FindObjectsOfType<CircleCollider2D>(includeInactive: true))
            if (c.GameObject.CompareTag("Meat")) all.Add(c.GameObject);
        return all;
    }

    // A seed whose first three rolls (-1 or 0 each) are not all zero, or all zero.
    private static void SeedDirection(bool zero)
    {
        // Tries seeds in turn; one roll in two is zero, so about one seed in eight gives three
        // zeros and a match turns up early.
        for (int seed = 0; seed < 1000; seed++)
        {
            Rng.Seed(seed);
            bool isZero = Rng.Range(-1, 1) == 0 & Rng.Range(-1, 1) == 0 & Rng.Range(-1, 1) == 0;
            if (isZero != zero) continue;
            // Seeds again to rewind the generator; without this the code under test would start at
            // the fourth roll.
            Rng.Seed(seed);
            return;
        }
        throw new InvalidOperationException("no seed");
    }

    /// <summary>
    /// Two templates give two pieces at any of these levels. Level 2 adds three extras (5 in all),
    /// which are gone after five seconds; level 3 adds nine (11 in all), which stay; levels 1 and 4
    /// add none.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 5, 3)]
    [InlineData(3, 11, 0)]
    [InlineData(4, 2, 0)]
    public void A_kill_drops_one_piece_per_template_plus_the_extras_of_its_level(int level, int pieces, int shortLived)
    {
        SeedDirection(zero: false);
        var at = new Vector3(10, -5, 3);
        _spawner.CreateMeat(level, at);
        var made = Pieces();
        Assert.Equal(pieces, made.Count);
        // Colliders are off at the drop and on once the flight is over, so a piece cannot be
        // touched in between.
        Assert.All(made, p => Assert.False(p.GetComponent<Collider2D>()!.Enabled));
        int ofFirst = made.Count(p => p.Name == "MeatA");
        // MeatB supplies a single piece, so the rest come from MeatA: 10 of 11 at level 3.
        Assert.Equal(pieces - 1, ofFirst);

        _f.Step(70); // the flight is over
        foreach (var p in made)
        {
            Assert.True(p.GetComponent<Collider2D>()!.Enabled);
            Assert.Equal(0f, p.Transform.Position.Z);
            // Pieces land within 2 units of the kill, with a little room for rounding. The
            // distance leaves out Z, which drops from 3 to 0.
            Assert.True(Vector2.Distance(new Vector2(p.Transform.Position.X, p.Transform.Position.Y), new Vector2(10, -5)) <= 2.0001f);
        }

        // 70 + 250 frames are 320, about 5.3 s, past the 300 frames of five seconds.
        _f.Step(4 * 60 + 10); // past five seconds from the kill
        Assert.Equal(pieces - shortLived, Pieces().Count);
        Assert.Equal(1, Pieces().Count(p => p.Name == "MeatB")); // the list's own pieces stay
    }

    [Fact]
    public void A_zero_direction_roll_drops_nothing_and_an_empty_meat_list_is_harmless()
    {
        SeedDirection(zero: true);
        _spawner.CreateMeat(3, Vector3.Zero);
        Assert.Empty(Pieces());

        _spawner.effectFishDie.Clear();
        // A usable direction, so the missing pieces of the next call come from the empty list and
        // not from a zero roll.
        SeedDirection(zero: false);
        _spawner.CreateMeat(2, Vector3.Zero);
        _spawner.CreateMeat(3, Vector3.Zero);
        _spawner.effectFishDie = null!;
        _spawner.CreateMeat(2, Vector3.Zero);
        Assert.Empty(Pieces());
    }

    [Fact]
    public void Meat_faces_along_the_roll_direction()
    {
        // Components are -1 or 0, as the rolls give them. The set includes straight down and
        // straight back, where a look rotation easily degenerates; the zero vector is left out
        // because it has no direction.
        foreach (var d in new[] { new Vector3(-1, 0, 0), new Vector3(0, -1, 0), new Vector3(0, 0, -1), new Vector3(-1, -1, -1), new Vector3(0, -1, -1) })
        {
            var q = CreateManager.LookRotation(d);
            var forward = Vector3.Transform(Vector3.UnitZ, q);
            Assert.True(Vector3.Distance(Vector3.Normalize(d), forward) < 1e-4f, $"{d} -> {forward}");
        }
    }

    [Fact]
    public void Copies_at_a_point_are_unrotated_except_the_shuriken_and_copies_under_a_parent_keep_their_placement()
    {
        var pearl = _spawner.CreateGreenPearl(new Vector3(1, 2, 0))!;
        Assert.Equal(new Vector3(1, 2, 0), pearl.Transform.Position);
        // The pearl's template is turned by 40 degrees and the copy is not, while the darts below
        // keep their 30.
        Assert.Equal(Quaternion.Identity, pearl.Transform.Rotation);
        Assert.Equal(30f, _spawner.CreateDarts(Vector3.One)!.Transform.Angle, 3);

        var weaponHead = new GameObject("head");
        weaponHead.Transform.Position = new Vector3(5, 5, 0);
        var orb = _spawner.CreateFishEXP(weaponHead.Transform)!;
        Assert.Same(weaponHead.Transform, orb.Transform.Parent);
        // The template's own offset of (3, 4, 0) is not carried over: the orb sits exactly on its
        // parent.
        Assert.Equal(Vector3.Zero, orb.Transform.LocalPosition);
        Assert.Equal(new Vector3(5, 5, 0), orb.Transform.Position);

        Assert.Null(_spawner.CreateLaser(Vector3.Zero)); // no template set: nothing made, nothing thrown
    }

    [Fact]
    public void A_trap_stun_leaves_after_two_seconds_and_a_boomerang_stun_stays()
    {
        var victim = new GameObject("victim").Transform;
        var trap = _spawner.CreateSpiderSilkStun(victim)!;
        var boom = _spawner.CreateBoomerangStun(victim)!;
        // 110 frames are about 1.8 s and the next 20 make it about 2.2 s, which brackets the
        // two-second life.
        _f.Step(110);
        Assert.True(trap.IsAlive());
        _f.Step(20);
        Assert.False(trap.IsAlive());
        Assert.True(boom.IsAlive());
    }

    [Fact]
    public void A_clone_is_made_from_the_species_row_and_a_missing_row_makes_none()
    {
        // The name must equal the row's imageBorn text, since that is how the clone's template is
        // found.
        _f.Engine.Templates.Register("test/Clone/KoiFish", () => new GameObject("KoiClone"));
        var hub = new GameObject("hub").AddComponent<GameController>();
        hub.fishDatabase = new FishDatabase
        {
            fishObjectDatas = { new FishObjectData { id = 24, fishType = FishType.KoiFish, imageBorn = "test/Clone/KoiFish" } },
        };
        var parent = new GameObject("imageBornParent").Transform;
        var clone = _spawner.CreateImageBorn(FishType.KoiFish, parent)!;
        Assert.Equal("KoiClone", clone.Name);
        Assert.Same(parent, clone.Transform.Parent);

        using var log = Log.Capture();
        // A species without a row gives null and a log entry instead of an exception.
        Assert.Null(_spawner.CreateImageBorn(FishType.sailfish, parent));
        Assert.True(log.Contains("No fish row for sailfish"));
    }

    [Fact]
    public void The_spawner_is_only_found_never_made()
    {
        Assert.Same(_spawner, SingletonCorvier<CreateManager>.Instance);
        EngineObject.Destroy(_spawner.GameObject);
        // After this step a lookup finds nothing and must not make a replacement.
        _f.Step();
        Assert.Null(SingletonCorvier<CreateManager>.Instance);
    }
}
