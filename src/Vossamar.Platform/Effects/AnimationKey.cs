using System.Numerics;

namespace Vossamar.Platform;

/// <summary>A value at a time; <see cref="Interpolation"/> shapes the way to the next key. Single values use X.</summary>
public readonly struct AnimationKey
{
    public readonly float Time;
    public readonly Vector3 Value;
    public readonly KeyInterpolation Interpolation;

    public AnimationKey(float time, Vector3 value, KeyInterpolation interpolation = KeyInterpolation.Linear)
    {
        Time = time; Value = value; Interpolation = interpolation;
    }
}
