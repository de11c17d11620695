namespace Vossamar.Art;

/// <summary>Shape of the fin on the back (dorsal) or under the belly (pelvic/anal).</summary>
public enum FishFin
{
    None,
    Round,
    Sail,
    Spiky,
    Long,
}
