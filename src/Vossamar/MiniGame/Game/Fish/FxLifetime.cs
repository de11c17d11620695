using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>Removes a one-off effect once it has played.</summary>
public class FxLifetime : Component
{
    /// <summary>Seconds of game time the effect lives.</summary>
    public float seconds = 1f;

    protected internal override void Start() => Destroy(GameObject, seconds);
}
