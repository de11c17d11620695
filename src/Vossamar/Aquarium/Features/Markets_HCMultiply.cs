using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The A/B value of the crystal price of the crystal-paid collects.</summary>
public class Markets_HCMultiply
{
    public static int amount = 5;

    static Markets_HCMultiply() => Engine.RegisterStaticReset(() => amount = 5);
}
