namespace Vossamar.Aquarium.Core;

/// <summary>What a tap on a floor's touch area does.</summary>
public enum TankTouchAction
{
    None,
    PlaceFish,
    PlaceSupply,
    Unlock,
}
