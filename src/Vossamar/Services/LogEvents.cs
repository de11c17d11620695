using Vossamar.Aquarium.Core;

namespace Vossamar.Services;

/// <summary>Analytics and attribution events.</summary>
public static class LogEvents
{
    public static void TotalCrystals() { }

    public static void CrystalsDifference(int difference) { }

    public static void FishFished(FishType type) { }
}
