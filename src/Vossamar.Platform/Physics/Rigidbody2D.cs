using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Makes an object (and the colliders on it and below it) a body: it moves by its velocity every
/// physics step, and its colliders report contacts with other colliders. Contacts never push bodies.
/// </summary>
public sealed class Rigidbody2D : Component
{
    internal PhysicsWorld? World;
    internal int Index = -1;
    internal HandlerSet? Handlers;
    private Vector2 _targetPosition;
    private float _targetAngle;
    private bool _hasTargetPosition, _hasTargetAngle;

    public RigidbodyType2D BodyType { get; set; } = RigidbodyType2D.Dynamic;

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second about the screen axis.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>A body that is not simulated does not move, and its colliders leave contacts and queries.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>World position of the body's object on the plane.</summary>
    public Vector2 Position
    {
        get { var p = Transform.Position; return new Vector2(p.X, p.Y); }
        set { var p = Transform.Position; Transform.Position = new Vector3(value.X, value.Y, p.Z); }
    }

    /// <summary>World angle in degrees.</summary>
    public float Rotation
    {
        get => Transform.Angle;
        set => Transform.Angle = value;
    }

    /// <summary>Moves the body to this world position in the next physics step (instead of its velocity).</summary>
    public void MovePosition(Vector2 position)
    {
        _targetPosition = position;
        _hasTargetPosition = true;
    }

    /// <summary>Turns the body to this world angle in the next physics step (instead of its angular velocity).</summary>
    public void MoveRotation(float degrees)
    {
        _targetAngle = degrees;
        _hasTargetAngle = true;
    }

    internal void Integrate(float dt)
    {
        if (!Simulated || BodyType == RigidbodyType2D.Static)
        {
            _hasTargetPosition = _hasTargetAngle = false;
            return;
        }
        var t = Transform;
        if (_hasTargetPosition)
        {
            _hasTargetPosition = false;
            var p = t.Position;
            t.Position = new Vector3(_targetPosition.X, _targetPosition.Y, p.Z);
        }
        else
        {
            var v = Velocity;
            if ((v.X != 0 || v.Y != 0) && float.IsFinite(v.X) && float.IsFinite(v.Y))
            {
                var p = t.Position;
                t.Position = new Vector3(p.X + v.X * dt, p.Y + v.Y * dt, p.Z);
            }
        }
        if (_hasTargetAngle)
        {
            _hasTargetAngle = false;
            t.Angle = _targetAngle;
        }
        else if (AngularVelocity != 0 && float.IsFinite(AngularVelocity))
        {
            // Turn about the screen axis only, keeping whatever tilt the object has.
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, AngularVelocity * dt * MathF.PI / 180f);
            t.Rotation = Quaternion.Normalize(Quaternion.Concatenate(t.Rotation, turn));
        }
    }

    protected internal override void OnEnable() => PhysicsWorld.Current?.AddBody(this);

    protected internal override void OnDisable() => World?.RemoveBody(this);

    protected internal override void OnDestroy() => World?.RemoveBody(this);

    protected internal override void OnCopied(Component original)
    {
        World = null;
        Index = -1;
        Handlers = null;
        _hasTargetPosition = _hasTargetAngle = false;
    }
}
