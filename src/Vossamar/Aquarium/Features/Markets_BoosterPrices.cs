using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The booster-price test: a factor on the exponent of every booster and offline-earnings price.</summary>
public class Markets_BoosterPrices
{
    public static float multiplier = 1f;

    static Markets_BoosterPrices() => Engine.RegisterStaticReset(() => multiplier = 1f);
}
