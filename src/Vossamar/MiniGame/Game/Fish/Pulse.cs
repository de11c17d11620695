using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>Breathes its object's scale in and out, for pickups and shields that should catch the eye.</summary>
public class Pulse : Component
{
    public float amount = 0.08f;
    /// <summary>Beats per second.</summary>
    public float rate = 1.2f;
    public float phase;
    private Vector3 restScale = Vector3.One;

    protected internal override void Awake() => restScale = Transform.LocalScale;

    protected internal override void Update()
    {
        float k = 1f + amount * MathF.Sin((Time.CurrentTime * rate + phase) * MathF.Tau);
        Transform.LocalScale = restScale * k;
    }
}
