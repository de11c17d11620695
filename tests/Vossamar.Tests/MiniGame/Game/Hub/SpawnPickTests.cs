/*
 * Checks the weighted draw of a fish entry without any randomness: the roll is an argument, so
 * running all rolls from 0 to 99 gives each entry's exact share in percent. Level builds the
 * weights and Shares counts the draws. The respawn flag matters only for a roll that lies beyond
 * the sum of the weights.
 */
using Vossamar.MiniGame.Game.Hub;

namespace Vossamar.Tests.MiniGame.Game.Hub;

public class SpawnPickTests
{
    /// <summary>
    /// Ids start at 1 and follow the order of the weights, which lets Shares use the id as an
    /// index.
    /// </summary>
    private static LevelObjet Level(params float[] weights)
    {
        var level = new LevelObjet();
        for (int i = 0; i < weights.Length; i++) level.fishSpawnDatas.Add(new FishSpawnData { id = i + 1, spawnPercent = weights[i] });
        return level;
    }

    /// <summary>
    /// Slot 0 belongs to no id and is cut off at the end, so the result lines up with the weights.
    /// A draw that returned null would throw here.
    /// </summary>
    private static int[] Shares(LevelObjet level, bool respawn)
    {
        var shares = new int[level.fishSpawnDatas.Count + 1];
        for (int roll = 0; roll < 100; roll++) shares[level.PickFishSpawnData(roll, respawn)!.id]++;
        return shares[1..];
    }

    [Theory]
    [InlineData(new[] { 50f, 50f }, new[] { 50, 50 })]
    [InlineData(new[] { 40f, 30f, 30f }, new[] { 40, 30, 30 })]
    [InlineData(new[] { 25f, 20f, 20f, 20f, 15f }, new[] { 25, 20, 20, 20, 15 })]
    [InlineData(new[] { 100f }, new[] { 100 })]
    public void Each_entry_is_drawn_with_its_own_share(float[] weights, int[] expected)
    {
        Assert.Equal(expected, Shares(Level(weights), respawn: false));
        Assert.Equal(expected, Shares(Level(weights), respawn: true));
    }

    [Fact]
    public void A_roll_past_every_weight_takes_the_first_entry_at_the_start_and_the_last_on_a_respawn()
    {
        // Rolls 80 to 99 belong to no weight. At the start these 20 go to the first entry (40 + 20
        // = 60), on a respawn to the last (20 + 20 = 40).
        var level = Level(40f, 20f, 20f); // adds up to 80
        Assert.Equal(new[] { 60, 20, 20 }, Shares(level, respawn: false));
        Assert.Equal(new[] { 40, 20, 40 }, Shares(level, respawn: true));
        // 79 is the last roll inside the third entry's range of 60 to 79, and 80 is the first one
        // past it.
        Assert.Equal(3, level.PickFishSpawnData(79, respawn: false)!.id);
        Assert.Equal(3, level.PickFishSpawnData(80, respawn: true)!.id);
    }

    [Fact]
    public void A_level_without_entries_draws_nothing()
    {
        Assert.Null(new LevelObjet().PickFishSpawnData(10, respawn: false));
        // A missing list counts the same as an empty one, and a database without levels also
        // answers null.
        Assert.Null(new LevelObjet { fishSpawnDatas = null! }.PickFishSpawnData(10, respawn: true));
        Assert.Null(new LevelDatabase().GetLevelObjetFor(3));
    }
}
