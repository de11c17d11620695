using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// One owned fish, roe or hatched, saved with the game state. Records are never removed; a fish taken
/// out of the tanks keeps its record with a negative floor.
/// </summary>
public sealed class FishData
{
    // The exponent of the income curve: the double nearest to 1.013 as written, not the float 1.013
    // widened. Old saves were paid with exactly this curve.
    internal const double ValueExponent = 1.0129999523162843;
    internal const double PriceExponent = 4.15;

    public int floor;
    public int place;
    public int index;

    /// <summary>0 is roe (earns nothing); 1 to 50 hatched.</summary>
    public int level;

    public int fishNumber;
    public int fisherColor;
    public bool fished;

    /// <summary>Coins per income tick, kept in step with the species and level.</summary>
    public double value;

    [NonSerialized] public Fish? fish;
    [NonSerialized] public FishInfo? info;

    public void SetInfo(FishInfo info)
    {
        this.info = info;
        value = GetValue(info.valueIndex, level);
    }

    /// <summary>One level up (hatching is 0 to 1). Callers keep the level at or below the maximum.</summary>
    public void IncreaseLevel()
    {
        level += 1;
        if (info == null) Log.Warning($"Fish of species {index} levels up without its catalogue entry");
        value = GetValue(info?.valueIndex ?? 0, level);
        if (fish.IsAlive()) fish.LevelIncreased();
        Main.SaveFishDatas();
    }

    /// <summary>Coins per income tick of a species at a level.</summary>
    public static double GetValue(int valueIndex, int level)
    {
        double x = Math.Pow(valueIndex + 1, ValueExponent) * Math.Pow(level, ValueExponent);
        return Math.Round(x) * 0.8;
    }

    /// <summary>Coin price of buying or levelling a species, at an effective level.</summary>
    public static double GetPrice(int valueIndex, int level)
    {
        var gp = GamePlay.Instance;
        float d = gp.IsAlive() && gp.isDecorationReduceFishBuyGot ? gp.DecorationReduceFishBuyNum : 0f;
        // The level exponent and the discount are single-precision on purpose: prices must not drift
        // from what players have always paid.
        float e = 1.25f + level * 0.01f;
        double x = Math.Pow(valueIndex + 1, PriceExponent) * Math.Pow(level + 15, e);
        float keep = 1f - d;
        return Math.Round(x) * keep * 1.4;
    }
}
