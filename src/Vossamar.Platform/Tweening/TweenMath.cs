/*
 * Supplies the arithmetic that Tweener needs for each value type, picked at compile time through
 * its TMath type argument and called without an instance. When a tween starts, Add turns a
 * relative end into an absolute one, and NearestAngle adjusts the end of an angle tween. Each step
 * then goes through Lerp, and incremental passes add the start-to-end distance, built from
 * Subtract and Scale. The structs hold no state.
 */
using System.Numerics;

namespace Vossamar.Platform;

/// <summary>The arithmetic a value tween needs, as static members so value types never box.</summary>
internal interface ITweenMath<T> where T : struct
{
    /// <summary>
    /// Must not clamp t: a custom ease may return values outside 0..1 to overshoot.
    /// </summary>
    static abstract T Lerp(T a, T b, float t);
    static abstract T Add(T a, T b);
    static abstract T Subtract(T a, T b);
    static abstract T Scale(T a, float k);
    /// <summary><paramref name="to"/> moved by whole turns so that going there from <paramref name="from"/> is the short way round.</summary>
    static abstract T NearestAngle(T from, T to);
}

internal struct FloatMath : ITweenMath<float>
{
    public static float Lerp(float a, float b, float t) => a + (b - a) * t;
    public static float Add(float a, float b) => a + b;
    public static float Subtract(float a, float b) => a - b;
    public static float Scale(float a, float k) => a * k;
    /// <summary>
    /// The result may leave 0..360: from 350 to 10 gives 370, so a plain Lerp turns 20 degrees
    /// forward.
    /// </summary>
    public static float NearestAngle(float from, float to) => from + DeltaAngle(from, to);

    internal static float DeltaAngle(float from, float to)
    {
        // The remainder keeps the sign of the difference and stays within one turn, so a single
        // correction below suffices: 10 - 350 = -340 becomes 20. Exactly 180 or -180 keeps its
        // direction.
        float d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        else if (d < -180f) d += 360f;
        return d;
    }
}

internal struct Vector2Math : ITweenMath<Vector2>
{
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
    public static Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public static Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    public static Vector2 Scale(Vector2 a, float k) => a * k;
    public static Vector2 NearestAngle(Vector2 from, Vector2 to) =>
        new(FloatMath.NearestAngle(from.X, to.X), FloatMath.NearestAngle(from.Y, to.Y));
}

internal struct Vector3Math : ITweenMath<Vector3>
{
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    public static Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public static Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    public static Vector3 Scale(Vector3 a, float k) => a * k;
    /// <summary>
    /// Each axis is shortened separately, not the combined rotation.
    /// </summary>
    public static Vector3 NearestAngle(Vector3 from, Vector3 to) =>
        new(FloatMath.NearestAngle(from.X, to.X), FloatMath.NearestAngle(from.Y, to.Y), FloatMath.NearestAngle(from.Z, to.Z));
}

internal struct ColorMath : ITweenMath<Color>
{
    public static Color Lerp(Color a, Color b, float t) => Color.LerpUnclamped(a, b, t);
    public static Color Add(Color a, Color b) => a + b;
    public static Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color Scale(Color a, float k) => a * k;
    /// <summary>
    /// Colours have no angles, so the end passes through unchanged.
    /// </summary>
    public static Color NearestAngle(Color from, Color to) => to;
}
