using System.Numerics;

namespace Vossamar.Platform;

/// <summary>One collider met by a ray or segment. A default value (no collider) means nothing was hit.</summary>
public readonly struct RaycastHit2D
{
    public RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    public Collider2D? Collider { get; }

    public bool Hit => Collider != null;

    /// <summary>Where the ray enters the shape; the ray's origin when it starts inside.</summary>
    public Vector2 Point { get; }

    /// <summary>Surface normal at <see cref="Point"/>; the reverse of the ray's direction when it starts inside.</summary>
    public Vector2 Normal { get; }

    /// <summary>Distance from the origin to <see cref="Point"/> along the ray.</summary>
    public float Distance { get; }

    public Transform? Transform => Collider?.Transform;

    public Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;
}
