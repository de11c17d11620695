/*
 * Scales and tilts the picture each frame along one sine wave, always from the scale captured in
 * Awake, so the changes never accumulate.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>The gentle squash and sway of a swimming fish's picture.</summary>
public class SwimWobble : Component
{
    public float amount = 0.04f;
    /// <summary>Strokes per second.</summary>
    public float rate = 2.2f;
    public float phase;
    private Vector3 restScale = Vector3.One;

    protected internal override void Awake()
    {
        restScale = Transform.LocalScale;
        // Fraction of a stroke from the instance id, so fish don't sway in step: id 100 gives
        // 3/97, about 0.03.
        phase = (GameObject.InstanceId % 97) / 97f;
    }

    protected internal override void Update()
    {
        float s = MathF.Sin((Time.CurrentTime * rate + phase) * MathF.Tau);
        // At s = 1 and amount 0.04, X is 1.02 and Y 0.96 of rest.
        Transform.LocalScale = new Vector3(restScale.X * (1f + amount * 0.5f * s), restScale.Y * (1f - amount * s), restScale.Z);
        Transform.LocalAngle = s * 2.5f;
    }
}
