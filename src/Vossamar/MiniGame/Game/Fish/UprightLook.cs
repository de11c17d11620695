using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>
/// Keeps a picture flat to the view whatever its parent turns to (meat flung along a tumbling
/// direction, a flag on a turning fish), optionally spinning it in the screen plane.
/// </summary>
public class UprightLook : Component
{
    /// <summary>Degrees per second of game time.</summary>
    public float spinSpeed;
    public float angle;

    protected internal override void LateUpdate()
    {
        angle += spinSpeed * Time.DeltaTime;
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
    }
}
