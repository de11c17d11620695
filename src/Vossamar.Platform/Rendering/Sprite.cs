namespace Vossamar.Platform;

/// <summary>Provisional picture handle; replaced by the shape-recipe sprite of the art kit.</summary>
public class Sprite
{
    public string Key { get; init; } = "";
    public int Width { get; init; }
    public int Height { get; init; }
}
