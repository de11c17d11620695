namespace Vossamar.Platform;

/// <summary>A value picked at random between <see cref="Min"/> and <see cref="Max"/> (both the same for a constant).</summary>
public struct FloatRange
{
    public float Min, Max;

    public FloatRange(float value) { Min = Max = value; }

    public FloatRange(float min, float max) { Min = min; Max = max; }

    public readonly float Lerp(float t) => Min + (Max - Min) * t;

    public static implicit operator FloatRange(float value) => new(value);
}
