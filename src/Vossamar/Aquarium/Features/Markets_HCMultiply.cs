using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The crystal-price test: what the crystal collects and the booster reload cost.</summary>
public class Markets_HCMultiply
{
    public static int amount = 5;

    static Markets_HCMultiply() => Engine.RegisterStaticReset(() => amount = 5);
}
