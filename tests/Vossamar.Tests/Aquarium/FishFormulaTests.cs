/*
 * Pins the number formulas for fish value, price, look, scale, roe waiting time and started half
 * hours to worked results. Nearly all are static calls that need no scene; the discounted price
 * needs a host, because its flag sits on GamePlay.Instance.
 */
using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Tests.Aquarium;

[Collection("Engine")]
public class FishFormulaTests
{
    /// <summary>
    /// The power x is rounded to a whole number and then multiplied by 0.8: 295.83 becomes 296 and
    /// gives 236.8. A tiny change in the exponent can therefore move the result by a full 0.8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.0)]
    [InlineData(0, 1, 0.8)]
    [InlineData(0, 2, 1.6)] // x = 2.018
    [InlineData(0, 10, 8.0)] // x = 10.30
    [InlineData(10, 25, 236.8)] // x = 295.83
    [InlineData(0, 50, 42.4)] // x = 52.61
    [InlineData(51, 49, 2256.8)] // x = 2821.4987; the widened float 1.013 would give 2821.5000 and 2257.6
    public void Value_per_tick(int valueIndex, int level, double expected) =>
        Assert.Equal(expected, FishData.GetValue(valueIndex, level), 9);

    [Fact]
    public void The_value_exponent_is_the_double_nearest_the_decimal_not_the_widened_float()
    {
        Assert.Equal(1.0129999523162843, FishData.ValueExponent);
        Assert.NotEqual((double)1.013f, FishData.ValueExponent);
    }

    /// <summary>
    /// Price rounds first too, then multiplies by 1.4: 584.07 becomes 584 and gives 817.6.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 46.2)] // x = 32.90, 33 x 1.4
    [InlineData(1, 1, 817.6)] // x = 584.07
    [InlineData(0, 50, 2083.2)] // e = 1.75: 65^1.75 = 1487.98
    public void Price_without_the_discount(int valueIndex, int level, double expected) =>
        Assert.Equal(expected, FishData.GetPrice(valueIndex, level), 9);

    [Fact]
    public void Price_with_the_fish_buy_decoration_uses_the_single_precision_discount()
    {
        using var a = new AquariumHost();
        GamePlay.Instance!.isDecorationReduceFishBuyGot = true;
        // The factor is 0.97 as a float widened to double, which shows at twelve decimals; a plain
        // 0.97 would give 44.814.
        Assert.Equal(33 * 0.9700000286102295 * 1.4, FishData.GetPrice(0, 1), 12);
        Assert.Equal(44.8140013217926, FishData.GetPrice(0, 1), 12);
        GamePlay.Instance.isDecorationReduceFishBuyGot = false;
        Assert.Equal(46.2, FishData.GetPrice(0, 1), 12);
    }

    /// <summary>
    /// Between the ends the look is 1 + level / 10, so 41 gives 5.1. Level 0 gives 0 and level 50
    /// drops back to 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 1.1f)]
    [InlineData(10, 2f)]
    [InlineData(40, 5f)]
    [InlineData(41, 5.1f)]
    [InlineData(50, 5f)]
    public void Look_value(int level, float expected) => Assert.Equal(expected, Fish.LookValue(level));

    /// <summary>
    /// Starts at 0.4 for level 1 and grows by 0.012 a level: 0.4 + 48 x 0.012 = 0.976 at level 49.
    /// </summary>
    [Theory]
    [InlineData(1, 0.4f)]
    [InlineData(11, 0.52f)]
    [InlineData(41, 0.88f)]
    [InlineData(49, 0.976f)]
    public void Scale_between_the_looks(int level, float expected) => Assert.Equal(expected, Fish.ScaleForLevel(level), 5);

    /// <summary>
    /// The decoration's tenth comes off before the cap of 10800 seconds: index 45 is capped without
    /// it but waits 9856 with it, and index 50 is capped either way. It also comes off before the
    /// cut to whole seconds, so the last column cannot be worked out from the plain one.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 54)]
    [InlineData(1, 154, 138)]
    [InlineData(5, 686, 617)]
    [InlineData(10, 1564, 1408)]
    [InlineData(20, 3770, 3393)]
    [InlineData(40, 9365, 8429)]
    [InlineData(45, 10800, 9856)]
    [InlineData(50, 10800, 10800)]
    public void Roe_wait(int valueIndex, long plain, long withDecoration)
    {
        Assert.Equal(plain, FishWaiting.WaitSeconds(valueIndex, 0f));
        Assert.Equal(withDecoration, FishWaiting.WaitSeconds(valueIndex, 0.1f));
    }

    /// <summary>
    /// Divides by 1800 and rounds up: 6000 / 1800 = 3.33 counts as 4, an exact 3600 stays 2, and 0
    /// stays 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(1800, 1)]
    [InlineData(1801, 2)]
    [InlineData(3600, 2)]
    [InlineData(6000, 4)]
    [InlineData(10800, 6)]
    public void Started_half_hours(double seconds, int expected) => Assert.Equal(expected, FishWaiting.HalfHours(seconds));
}
