using Vec2 = System.Numerics.Vector2;

namespace Vossamar.Platform;

/// <summary>A blurred copy of a shape's silhouette drawn under it, moved by <paramref name="Offset"/> pixels.</summary>
/// <param name="Blur">Softness in pixels: about how far the shadow's edge fades out.</param>
public readonly record struct SoftShadow(Vec2 Offset, float Blur, Color Color);
