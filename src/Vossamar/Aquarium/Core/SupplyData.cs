namespace Vossamar.Aquarium.Core;

/// <summary>One decoration on a floor; a negative floor means it is not shown.</summary>
public sealed class SupplyData
{
    public int floor;
    public float placeX;
    public int placeIndex;
    public int index;
    public DECORATION_TYPE type;
}
