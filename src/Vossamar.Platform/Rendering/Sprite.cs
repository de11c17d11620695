using System.Numerics;

namespace Vossamar.Platform;

/// <summary>Provisional picture handle; replaced by the shape-recipe sprite of the art kit.</summary>
public class Sprite
{
    public string Key { get; init; } = "";
    public int Width { get; init; }
    public int Height { get; init; }

    /// <summary>Point of the picture that sits on the object's position, in 0..1 of its size, y up (0.5, 0.5 is the centre).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Picture pixels per world unit.</summary>
    public float PixelsPerUnit { get; init; } = 100f;
}
