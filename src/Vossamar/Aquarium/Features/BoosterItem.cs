using Vossamar.Aquarium.Core;
using Vossamar.Platform;
using Timer = Vossamar.Aquarium.Core.Timer;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// One booster slot: 0 opens the reload popup, 1 doubles income for a while (fish food), 2 taps every fish for a
/// while (watering), 3 pays coins at once. The level lives in the store; value, price and the next cooldown follow
/// from it. The cooldown is a stored countdown, so a booster used before a restart is still charging after it.
/// </summary>
public sealed class BoosterItem
{
    public const int Reload = 0;
    public const int Fertilizer = 1;
    public const int Watering = 2;
    public const int InstantCoins = 3;

    // The instant-coins curve was tuned with a single-precision exponent; its widened value is what pays.
    private const double InstantCoinsExponent = (double)1.95f;

    public string key;
    public int kind;

    /// <summary>Coin price of the next level.</summary>
    public double price;

    /// <summary>Seconds of effect for fish food and watering; coins for instant coins.</summary>
    public double value;

    public Timer timer;

    public BoosterItem(int kind)
    {
        this.kind = kind;
        key = "booster" + kind;
        timer = new Timer("booster" + kind + "timer", false);
        UpdatePrice();
    }

    /// <summary>Stored under <see cref="key"/>; a missing or impossible level reads as 1. Setting it reprices.</summary>
    public int level
    {
        get
        {
            int stored = Prefs.GetInt(key, 1);
            return stored < 1 ? 1 : stored;
        }
        set
        {
            Prefs.SetInt(key, value);
            UpdatePrice();
        }
    }

    /// <summary>Recomputes value and price from the stored level and the booster-price test.</summary>
    public void UpdatePrice()
    {
        int l = level;
        float m = Markets_BoosterPrices.multiplier;
        switch (kind)
        {
            case Fertilizer:
                value = l + 9;
                price = Price(500.0, l, (float)(m * 3.25f));
                break;
            case Watering:
                value = l + 4;
                price = Price(750.0, l, (float)(m * 3.55f));
                break;
            case InstantCoins:
                value = 500.0 * Math.Pow(l, InstantCoinsExponent);
                price = Price(250.0, l, (float)(m * 2.95f));
                break;
            default:
                value = l + 4;
                price = Price(750.0, l, (float)(m * 3.55f));
                break;
        }
    }

    // The exponent arrives as a float product and is widened only here, as the prices were always computed.
    private static double Price(double factor, int level, float exponent) =>
        Math.Round(factor * Math.Pow(level, (double)exponent), MidpointRounding.ToEven);

    /// <summary>How long the slot charges after a use; the reload slot never charges.</summary>
    public TimeSpan Cooldown
    {
        get
        {
            long seconds = (long)Math.Truncate(value);
            return kind switch
            {
                Fertilizer => TimeSpan.FromMinutes(50) + TimeSpan.FromSeconds(seconds),
                Watering => TimeSpan.FromMinutes(40) + TimeSpan.FromSeconds(seconds),
                InstantCoins => TimeSpan.FromMinutes(30),
                _ => TimeSpan.Zero,
            };
        }
    }

    /// <summary>Starts the booster's effect; the coins of instant coins are paid by the use button.</summary>
    public void Activate()
    {
        var effects = BoosterEffects.Instance;
        var icons = BoosterIcons.Instance;
        switch (kind)
        {
            case Fertilizer:
                if (effects.IsAlive()) effects.ActivateFertilizer((float)value);
                if (icons.IsAlive()) icons.ActivateFertilizer((float)value);
                break;
            case Watering:
                if (effects.IsAlive()) effects.ActivateWatering((float)value);
                if (icons.IsAlive()) icons.ActivateWatering((float)value);
                break;
            case InstantCoins:
                if (effects.IsAlive()) effects.ActivateRepellant();
                break;
        }
    }

    /// <summary>Starts the cooldown. A zero cooldown is ignored by the countdown, so the reload slot never charges.</summary>
    public void StartWaiting() => timer.ScheduleTimer(Cooldown);
}
