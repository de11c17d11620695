using System.Numerics;

namespace Vossamar.Platform;

/// <summary>The game's shared random source. Main thread only.</summary>
public static class Rng
{
    // 2^24 steps keep every value exactly representable as a float, and let Value reach 1.
    private const int Steps = 1 << 24;
    private static System.Random s_random = new();

    public static void Seed(int seed) => s_random = new System.Random(seed);

    /// <summary>An integer in [min, maxExclusive); min when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : s_random.Next(min, maxExclusive);

    /// <summary>A float in [min, maxInclusive] (either order of bounds works).</summary>
    public static float Range(float min, float maxInclusive) => min + (maxInclusive - min) * Value;

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float Value => s_random.Next(0, Steps + 1) * (1f / Steps);

    /// <summary>A point uniformly distributed in the disc of radius 1.</summary>
    public static Vector2 InsideUnitCircle()
    {
        while (true)
        {
            float x = Range(-1f, 1f);
            float y = Range(-1f, 1f);
            if (x * x + y * y <= 1f) return new Vector2(x, y);
        }
    }
}
