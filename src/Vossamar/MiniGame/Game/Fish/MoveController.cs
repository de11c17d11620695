using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>The smallest moving thing of the arena: a speed and a step along a direction.</summary>
public class MoveController : Component
{
    public float speed;

    /// <summary>
    /// Moves a tenth of the way towards the point <c>speed × frame time × 25</c> along
    /// <paramref name="direction"/>, that is <c>direction × speed × frame time × 2.5</c> a frame.
    /// </summary>
    public virtual void Move(Vector3 direction)
    {
        var p = Transform.Position;
        var target = p + direction * (speed * Time.DeltaTime * 25f);
        Transform.Position = Vector3.Lerp(p, target, 0.1f);
    }
}
