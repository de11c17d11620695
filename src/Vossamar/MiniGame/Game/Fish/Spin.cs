using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>Turns its object in the screen plane, for spinning pictures.</summary>
public class Spin : Component
{
    /// <summary>Degrees per second of game time.</summary>
    public float speed = 360f;

    protected internal override void Update() => Transform.Rotate(speed * Time.DeltaTime);
}
