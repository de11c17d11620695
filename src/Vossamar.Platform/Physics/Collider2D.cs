using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// A shape on an object's plane that takes part in contacts and queries while it is enabled on an
/// active object. The layer is the object's layer. A collider belongs to the nearest enabled
/// <see cref="Rigidbody2D"/> on its object or above it, if any; colliders of one body never touch each other.
/// </summary>
public abstract class Collider2D : Component
{
    // World-side bookkeeping. Copies start fresh (OnCopied), never sharing the original's slots.
    internal PhysicsWorld? World;
    internal int Index = -1;
    internal int Seq;
    internal bool Active, InGrid, IsBig;
    internal int CellMinX, CellMinY, CellMaxX, CellMaxY;
    internal int QueryStamp;
    internal int ContactCount;
    internal int LayerNow;
    internal Rigidbody2D? Body;
    internal int BodyVersion = -1;
    internal HandlerSet? Handlers;

    // The shape in world space, as of the last update.
    internal bool IsCircle;
    internal Vector2 Center;
    internal float WorldRadius;
    internal Vector2 AxisX = Vector2.UnitX, AxisY = Vector2.UnitY, Half;
    internal Vector2 AabbMin, AabbMax;

    private protected Collider2D() { }

    /// <summary>A trigger reports overlaps (trigger calls); a solid collider reports collisions when a body is involved.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 Offset { get; set; }

    public int Layer => GameObject.Layer;

    /// <summary>The body this collider moves with, or null for a collider without one.</summary>
    public Rigidbody2D? AttachedRigidbody
    {
        get
        {
            if (World != null && BodyVersion == World.BodyVersion) return Body;
            return PhysicsWorld.ResolveBody(this);
        }
    }

    /// <summary>World-space axis-aligned bounds of the shape where the transform is now.</summary>
    public Bounds2D Bounds
    {
        get
        {
            UpdateShape();
            return Bounds2D.FromMinMax(AabbMin, AabbMax);
        }
    }

    /// <summary>Whether a world point lies inside the shape (edges included) where the transform is now.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        UpdateShape();
        return ShapeMath.Contains(this, point);
    }

    /// <summary>Recomputes the world shape from the transform and the collider's fields.</summary>
    internal abstract void UpdateShape();

    internal Vector2 WorldPointOf(in Matrix4x4 m, Vector2 local) =>
        new(local.X * m.M11 + local.Y * m.M21 + m.M41, local.X * m.M12 + local.Y * m.M22 + m.M42);

    protected internal sealed override void OnEnable() => PhysicsWorld.Current?.Register(this);

    protected internal sealed override void OnDisable() => World?.Unregister(this);

    protected internal sealed override void OnDestroy() => World?.Unregister(this);

    protected internal override void OnCopied(Component original)
    {
        World = null;
        Index = -1;
        Active = InGrid = IsBig = false;
        ContactCount = 0;
        Body = null;
        BodyVersion = -1;
        Handlers = null;
    }
}
