using System.Numerics;

namespace Vossamar.Platform;

/// <summary>What a solid contact reports to one of its two sides. A value, so reporting allocates nothing.</summary>
public readonly struct Collision2D
{
    public Collision2D(Collider2D collider, Collider2D ownCollider, Vector2 point, Vector2 normal, Vector2 relativeVelocity)
    {
        Collider = collider;
        OwnCollider = ownCollider;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The collider that was touched (the other side).</summary>
    public Collider2D Collider { get; }

    /// <summary>The collider of the side receiving this report.</summary>
    public Collider2D OwnCollider { get; }

    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    /// <summary>A point where the shapes touch (for two boxes, the middle of the overlap of their bounds).</summary>
    public Vector2 Point { get; }

    /// <summary>Unit vector pointing from the other collider towards the own one.</summary>
    public Vector2 Normal { get; }

    /// <summary>Velocity of the other body minus velocity of the own body.</summary>
    public Vector2 RelativeVelocity { get; }
}
