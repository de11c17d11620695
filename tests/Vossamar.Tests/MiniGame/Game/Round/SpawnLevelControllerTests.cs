/*
 * Pins down how SpawnLevelController and LevelObjet fill a round: which fish a roll picks, how
 * large a replacement is, who gets placed, where and under what name, and how fish are ranked. The
 * picking, growth and sorting tests call the rules directly with fixed input, while the others
 * build an ArenaRound and reach the controller through its Spawner. Only the round-start test
 * calls StartRound; the rest use the arena as it stands after construction. Random draws are
 * repeated, so a wrong range shows up as a missing or forbidden result.
 */
using System.Numerics;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;

namespace Vossamar.Tests.MiniGame.Game.Round;

[Collection("Engine")]
public sealed class SpawnLevelControllerTests
{
    /// <summary>
    /// Ids follow the position and start at 1, so an expected id in the tests reads as "the n-th
    /// weight".
    /// </summary>
    private static LevelObjet Level(params float[] weights)
    {
        var level = new LevelObjet();
        for (int i = 0; i < weights.Length; i++) level.fishSpawnDatas.Add(new FishSpawnData { id = i + 1, spawnPercent = weights[i] });
        return level;
    }

    [Theory]
    // Each entry has its own share of the rolls 0 to 99.
    [InlineData(new[] { 50f, 50f }, 0, 1)]
    [InlineData(new[] { 50f, 50f }, 49, 1)]
    [InlineData(new[] { 50f, 50f }, 50, 2)]
    [InlineData(new[] { 40f, 30f, 30f }, 39, 1)]
    [InlineData(new[] { 40f, 30f, 30f }, 40, 2)]
    [InlineData(new[] { 40f, 30f, 30f }, 69, 2)]
    [InlineData(new[] { 40f, 30f, 30f }, 70, 3)]
    [InlineData(new[] { 40f, 30f, 30f }, 99, 3)]
    public void A_roll_picks_the_entry_whose_share_holds_it(float[] weights, int roll, int id)
    {
        // The shares stack up in list order. With 40, 30, 30 the upper bounds are 40, 70 and 100,
        // each exclusive: 69 is still entry 2 and 70 is already entry 3. As long as the weights
        // cover the roll, the respawn flag must not change the pick.
        var level = Level(weights);
        Assert.Equal(id, level.PickFishSpawnData(roll, respawn: false)!.id);
        Assert.Equal(id, level.PickFishSpawnData(roll, respawn: true)!.id);
    }

    [Fact]
    public void Rolls_past_weights_that_fall_short_take_the_first_entry_at_the_start_and_the_last_at_a_respawn()
    {
        // The weights add up to 80, so 80 is the first roll that no share holds, and the respawn
        // flag decides the fallback.
        var level = Level(30f, 30f, 20f);
        Assert.Equal(1, level.PickFishSpawnData(80, respawn: false)!.id);
        Assert.Equal(3, level.PickFishSpawnData(99, respawn: true)!.id);
        // With no entries there is nothing to fall back on, and the result is null instead of an
        // exception.
        Assert.Null(Level().PickFishSpawnData(10, respawn: false));
    }

    /// <summary>
    /// The rows sit on both sides of the limits. With 30 s left, rolls up to 20 give size 1, 21 to
    /// 80 give size 2 and 81 gives size 3. With 10 s left the same sizes begin at 11 and 51, so
    /// large fish become likelier. With 80 s left even roll 99 stays at size 1.
    /// </summary>
    [Theory]
    [InlineData(80f, 99, 1)]
    [InlineData(50f, 30, 1)]
    [InlineData(50f, 40, 2)]
    [InlineData(30f, 20, 1)]
    [InlineData(30f, 21, 2)]
    [InlineData(30f, 80, 2)]
    [InlineData(30f, 81, 3)]
    [InlineData(10f, 10, 1)]
    [InlineData(10f, 11, 2)]
    [InlineData(10f, 51, 3)]
    public void Replacements_grow_with_the_time_running_out(float timeLeft, int roll, int size) =>
        Assert.Equal(size, SpawnLevelController.GrowthLevel(timeLeft, roll));

    [Fact]
    public void The_round_start_places_ten_named_rivals_and_ten_pearls_and_the_dead_come_back()
    {
        using var a = new ArenaRound();
        var spawner = a.Spawner;
        a.StartRound();
        Assert.Equal(10, spawner.rivals.Count);
        // The player counts in allFish but not in rivals, hence eleven against ten.
        Assert.Equal(11, spawner.allFish.Count);
        Assert.Contains(a.Player, spawner.allFish);
        Assert.Equal(10, spawner.greenPearls.Count);
        // Profile i names rival i, and every rival is a computer fish of the level's species.
        for (int i = 0; i < 10; i++)
        {
            Assert.Equal(spawner.lsFishPlayerData[i].name, spawner.rivals[i].FishName);
            Assert.IsType<FishAI>(spawner.rivals[i]);
        }

        // These flags clear what could keep the victim alive, so that one hit is enough.
        var victim = spawner.rivals[0];
        victim.AllowTakeDamage = true;
        victim.IsImortal = false;
        victim.hasReincarnation = false;
        victim.TakeDamage(1);
        // The lists are checked only after a frame has run on the hit.
        a.Step();
        Assert.DoesNotContain(victim, spawner.rivals);
        Assert.DoesNotContain(victim, spawner.allFish);
        Assert.Equal(9, spawner.rivals.Count);
        // The extra 0.2 s carries the clock clearly past the respawn delay.
        a.Seconds(spawner.delaySpawn + 0.2);
        Assert.Equal(10, spawner.rivals.Count);
        // Index 9 is the slot that came free at the end when the victim's removal left nine
        // rivals. The replacement must arrive there with a name of its own.
        Assert.NotEqual("", spawner.rivals[9].FishName);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_grown_replacement_starts_at_its_size(int size)
    {
        using var a = new ArenaRound();
        // The rival is made directly, without a started round, so no other spawning takes part.
        var rival = a.Spawner.CreateRival(new FishSpawnData { id = 1 }, new Vector3(30f, 15f, 0f))!;
        SpawnLevelController.GrowTo(rival, size);
        Assert.Equal(size, rival.levelSize);
        // The size is checked again after two frames, because set-up code run in the fish's first
        // frames could put it back.
        a.Step(2);
        Assert.Equal(size, rival.levelSize);
    }

    [Fact]
    public void Name_and_country_draws_reach_every_entry_and_cope_with_empty_lists()
    {
        using var a = new ArenaRound();
        var hub = a.Hub;
        hub.lsNameTemplate = new List<string> { "a", "b" };
        hub.lsCountry = new List<string>();
        var seen = new HashSet<string>();
        // One draw could miss a name by chance. Over twenty draws both must turn up, which would
        // fail if the range left out the first or the last entry.
        for (int i = 0; i < 20; i++) seen.UnionWith(a.Spawner.GetRandomName());
        Assert.Equal(new HashSet<string> { "a", "b" }, seen);
        Assert.All(a.Spawner.GetRandomCountry(), c => Assert.Equal("", c));
        a.Spawner.GetFishPlayerData();
        Assert.Equal(10, a.Spawner.lsFishPlayerData.Count);
        Assert.NotNull(a.Spawner.GetOneFishPlayerData());

        // An empty template list must not shorten the result, since callers still get their eleven
        // entries. GetRandomFish answers null here, where no round has been started.
        hub.lsNameTemplate = new List<string>();
        Assert.Equal(11, a.Spawner.GetRandomName().Count);
        Assert.Null(a.Spawner.GetRandomFish());
    }

    [Fact]
    public void The_free_point_search_ends_even_where_no_point_is_free()
    {
        using var a = new ArenaRound();
        // Fish bodies over the whole spawn box: nothing is free, yet the search returns a point of the box.
        for (float x = -19f; x <= 19f; x += 4f)
            for (float y = -9f; y <= 9f; y += 4f)
            {
                // The centres lie 4 apart with radius 1, so the roomiest spot between four of them
                // is about 1.8 from the nearest body. Widening the grid or shrinking the bodies
                // could open a free point and the test would no longer reach the fallback.
                var blocker = new GameObject("Blocker") { Tag = SpawnLevelController.FishIOTag };
                blocker.Transform.Position = new Vector3(x, y, 0f);
                blocker.AddComponent<CircleCollider2D>().Radius = 1f;
            }
        // The new bodies go through one frame before the search has to take them into account.
        a.Step();
        var p = a.Spawner.FindFreePoint();
        Assert.InRange(p.X, -19f, 19f);
        Assert.InRange(p.Y, -9f, 9f);
    }

    [Fact]
    public void A_free_point_keeps_away_from_fish_bodies()
    {
        using var a = new ArenaRound();
        // Fish bodies all along the right-hand strip the camera does not see: only the left one is free.
        for (float y = -9f; y <= 9f; y += 2f)
        {
            var body = new GameObject("Body") { Tag = "Fish" };
            // Bodies of radius 0.8 set 2 apart leave gaps of only 0.4, which closes the strip from
            // y -9 to 9.
            body.Transform.Position = new Vector3(17.5f, y, 0f);
            body.AddComponent<CircleCollider2D>().Radius = 0.8f;
        }
        a.Step();
        // The point is drawn at random, so a single good answer would prove little; thirty in a
        // row must lie on the left.
        for (int i = 0; i < 30; i++) Assert.True(a.Spawner.FindFreePoint().X < 0f);
    }

    [Fact]
    public void Sorting_puts_the_most_points_first_and_keeps_ties_in_order()
    {
        using var a = new ArenaRound();
        var fish = new List<FishIO>();
        int[] points = { 3, 5, 3, 0, 5 };
        for (int i = 0; i < points.Length; i++)
        {
            var f = new GameObject("F" + i).AddComponent<DummyBattleFish>();
            f.point = points[i];
            fish.Add(f);
        }
        // SortByPoints reorders the list in place, so the starting order has to be copied first.
        // Points 3, 5, 3, 0, 5 must give the old indices 1, 4, 0, 2, 3: the two fives and the two
        // threes keep their order.
        var before = new List<FishIO>(fish);
        SpawnLevelController.SortByPoints(fish);
        Assert.Equal(new[] { before[1], before[4], before[0], before[2], before[3] }, fish);
    }

    /// <summary>
    /// The smallest concrete FishIO: sorting needs only the points, so the required overrides do
    /// nothing.
    /// </summary>
    private sealed class DummyBattleFish : FishIO
    {
        public override void Attack() { }
        public override void Rotate(Vector3 direction) { }
        public override void Die() { }
    }
}
