/*
 * Pins the numbers a BoosterItem derives from its stored level and the price-test multiplier:
 * price, effect and cooldown. At prepares both inputs and only then builds the item. xUnit creates
 * the class anew for each case, so each one gets its own host and store.
 */
using Vossamar.Aquarium.Features;
using Vossamar.Platform;

namespace Vossamar.Tests.Aquarium;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which these need because Prefs and the
/// multiplier are static.
/// </summary>
[Collection("Engine")]
public class BoosterFormulaTests : IDisposable
{
    /// <summary>
    /// Only the in-memory store is needed, so the game is not booted.
    /// </summary>
    private readonly AquariumHost _host = new(boot: false);

    public void Dispose() => _host.Dispose();

    private static BoosterItem At(int kind, int level, float multiplier = 1f)
    {
        // Set on each call, since the static value would otherwise carry over from an earlier
        // case.
        Markets_BoosterPrices.multiplier = multiplier;
        Prefs.SetInt("booster" + kind, level);
        return new BoosterItem(kind);
    }

    /// <summary>
    /// The prices fit base × level^(exponent × multiplier) as a whole number: kind 1 at level 7
    /// with 1.2 gives 500 × 7^(3.25 × 1.2), about 988217. At level 1 the multiplier has no effect.
    /// </summary>
    [Theory]
    // kind, level, price-test multiplier, price, value
    [InlineData(1, 1, 1f, 500, 10)]
    [InlineData(2, 1, 1f, 750, 5)]
    [InlineData(3, 1, 1f, 250, 500)]
    [InlineData(0, 1, 1f, 750, 5)]
    [InlineData(1, 2, 1f, 4757, 11)]
    [InlineData(2, 2, 1f, 8785, 6)]
    [InlineData(3, 2, 1f, 1932, 1931.8727217016249)]
    [InlineData(1, 7, 1.2f, 988217, 16)]
    [InlineData(2, 7, 1.2f, 2986614, 11)]
    [InlineData(3, 7, 1.2f, 245238, 22228.55453924624)]
    public void Level_and_price_test_set_the_price_and_the_effect(int kind, int level, float multiplier, double price, double value)
    {
        var b = At(kind, level, multiplier);
        Assert.Equal(price, b.price);
        Assert.Equal(value, b.value, 9);
        Assert.Equal("booster" + kind, b.key);
        Assert.Equal("booster" + kind + "timer", b.timer.key);
    }

    /// <summary>
    /// The value fits 500 × level^1.95. Widened from float, 1.95 is slightly larger, which shows
    /// from the fourth decimal at level 3.
    /// </summary>
    [Fact]
    public void Instant_coins_grow_with_the_single_precision_exponent()
    {
        // With 1.95 as a double the third level would pay 4259.4787018807165.
        Assert.Equal(4259.478925017417, At(3, 3).value, 9);
    }

    /// <summary>
    /// The effect's seconds are added to a fixed charge time: kind 1 at level 4 gives 3000 + 13 =
    /// 3013. Kind 3 pays at once and adds none.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 50 * 60 + 10)]
    [InlineData(1, 4, 50 * 60 + 13)]
    [InlineData(2, 1, 40 * 60 + 5)]
    [InlineData(3, 9, 30 * 60)]
    [InlineData(0, 3, 0)]
    public void Each_booster_charges_for_its_own_cooldown(int kind, int level, int seconds)
    {
        Assert.Equal(TimeSpan.FromSeconds(seconds), At(kind, level).Cooldown);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_missing_or_impossible_level_reads_as_the_first(int? stored)
    {
        Prefs.DeleteKey("booster1");
        if (stored.HasValue) Prefs.SetInt("booster1", stored.Value);
        var b = new BoosterItem(1);
        Assert.Equal((1, 500.0, 10.0), (b.level, b.price, b.value));
    }

    [Fact]
    public void Raising_the_level_stores_it_and_reprices_at_once()
    {
        var b = At(2, 1);
        b.level += 1;
        Assert.Equal((2, 8785.0, 6.0), (Prefs.GetInt("booster2", 0), b.price, b.value));
    }

    [Fact]
    public void A_new_price_test_value_reprices_every_booster()
    {
        var all = new List<BoosterItem>();
        for (int kind = 0; kind < 4; kind++) all.Add(At(kind, 2));
        // Changed after the items exist, because At sets it back to 1; they are repriced by
        // UpdatePrice.
        Markets_BoosterPrices.multiplier = 1.2f;
        foreach (var b in all) b.UpdatePrice();
        Assert.Equal(new[] { 14370.0, 7464.0, 14370.0, 2908.0 }, all.ConvertAll(b => b.price));
    }
}
