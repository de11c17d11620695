using System.Numerics;

namespace Vossamar.Aquarium.Core;

/// <summary>Critically damped following of a moving target, carrying its velocity from frame to frame.</summary>
internal static class Smoothing
{
    /// <summary>
    /// One step from <paramref name="current"/> toward <paramref name="target"/> that settles in about
    /// <paramref name="smoothTime"/> seconds without overshooting, never faster than <paramref name="maxSpeed"/>.
    /// </summary>
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        if (!(deltaTime > 0f)) return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float wanted = target;
        float maxChange = maxSpeed * smoothTime;
        float change = Math.Clamp(current - target, -maxChange, maxChange);
        target = current - change;
        float temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        float result = target + (change + temp) * decay;
        // Never past the real target: land on it and stop.
        if (wanted - current > 0f == result > wanted)
        {
            result = wanted;
            velocity = 0f;
        }
        return result;
    }

    public static Vector3 Damp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        float vx = velocity.X, vy = velocity.Y, vz = velocity.Z;
        var result = new Vector3(
            Damp(current.X, target.X, ref vx, smoothTime, maxSpeed, deltaTime),
            Damp(current.Y, target.Y, ref vy, smoothTime, maxSpeed, deltaTime),
            Damp(current.Z, target.Z, ref vz, smoothTime, maxSpeed, deltaTime));
        velocity = new Vector3(vx, vy, vz);
        return result;
    }
}
