using Vossamar.Platform;

namespace Vossamar.Tests.Platform;

[Collection("Engine")]
public sealed class RngTests
{
    [Fact]
    public void Same_seed_gives_the_same_sequence()
    {
        Rng.Seed(1234);
        var a = (Rng.Range(0, 1000), Rng.Value, Rng.Range(-5f, 5f), Rng.InsideUnitCircle());
        Rng.Seed(1234);
        var b = (Rng.Range(0, 1000), Rng.Value, Rng.Range(-5f, 5f), Rng.InsideUnitCircle());
        Assert.Equal(a, b);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(5, 6)]
    public void Int_range_covers_every_value_but_the_upper_bound(int min, int maxExclusive)
    {
        Rng.Seed(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 500; i++) seen.Add(Rng.Range(min, maxExclusive));
        Assert.Equal(Enumerable.Range(min, maxExclusive - min), seen.Order());
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(4, 1)]
    public void Empty_int_range_gives_min(int min, int maxExclusive) =>
        Assert.Equal(min, Rng.Range(min, maxExclusive));

    [Fact]
    public void Floats_stay_inside_their_bounds_and_points_inside_the_circle()
    {
        Rng.Seed(99);
        float lo = 1, hi = 0;
        for (int i = 0; i < 5000; i++)
        {
            var v = Rng.Value;
            lo = Math.Min(lo, v);
            hi = Math.Max(hi, v);
            Assert.InRange(Rng.Range(2f, 3f), 2f, 3f);
            Assert.InRange(Rng.Range(3f, 2f), 2f, 3f);
            Assert.InRange(Rng.InsideUnitCircle().Length(), 0f, 1f);
        }
        Assert.InRange(lo, 0f, 0.01f);
        Assert.InRange(hi, 0.99f, 1f);
        Assert.Equal(2f, Rng.Range(2f, 2f));
    }
}
