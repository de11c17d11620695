using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>A decoration on screen, with the record it shows.</summary>
public class Supply : Component
{
    public SupplyData data = null!;

    public void SetData(SupplyData supplyData) => data = supplyData;
}
