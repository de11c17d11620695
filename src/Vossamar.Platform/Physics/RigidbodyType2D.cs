namespace Vossamar.Platform;

/// <summary>
/// How a body moves. There is no force simulation in this game: a dynamic body moves exactly like a
/// kinematic one (by its velocity and by <see cref="Rigidbody2D.MovePosition"/>), and contacts never
/// push anything apart.
/// </summary>
public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    /// <summary>Never moves by itself; still makes its colliders count as a body for contacts.</summary>
    Static,
}
