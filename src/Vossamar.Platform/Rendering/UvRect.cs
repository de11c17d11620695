namespace Vossamar.Platform;

/// <summary>Part of a sprite's picture to draw, in 0..1 of its width and height (fills, scrolling textures).</summary>
public readonly struct UvRect
{
    public readonly float U0, V0, U1, V1;
    public UvRect(float u0, float v0, float u1, float v1) { U0 = u0; V0 = v0; U1 = u1; V1 = v1; }
    public static readonly UvRect Full = new(0, 0, 1, 1);
}
