namespace Vossamar.Art;

/// <summary>The silhouettes the fish generator can draw.</summary>
public enum FishBody
{
    Round,
    Long,
    Disc,
    Torpedo,
    Angel,
    Puffer,
    Eel,
    Seahorse,
    Shark,
    Box,
    Angler,
    Butterfly,
}
