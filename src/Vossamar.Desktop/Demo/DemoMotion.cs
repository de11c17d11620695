using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Desktop.Demo;

/// <summary>
/// Moves its object as a pure function of the frame number, so a screenshot after N frames always
/// shows the same picture: along a line and back, round a circle, or turning on the spot.
/// </summary>
public sealed class DemoMotion : Component
{
    public DemoPath Kind = DemoPath.Line;
    public Vector2 From, To;
    public float Radius = 1f;
    public int PeriodFrames = 240;
    public float DegreesPerFrame = 1.5f;

    /// <summary>Where the object is on frame <paramref name="frame"/>.</summary>
    public Vector2 PositionAt(int frame)
    {
        float t = (frame % PeriodFrames) / (float)PeriodFrames;
        switch (Kind)
        {
            case DemoPath.Line:
                float k = t < 0.5f ? t * 2f : 2f - t * 2f;
                return Vector2.Lerp(From, To, k);
            case DemoPath.Circle:
                float a = t * MathF.Tau;
                return From + new Vector2(MathF.Cos(a), MathF.Sin(a)) * Radius;
            default:
                return From;
        }
    }

    protected internal override void Update()
    {
        int frame = Time.FrameCount;
        var p = PositionAt(frame);
        Transform.Position = new Vector3(p, Transform.Position.Z);
        if (Kind == DemoPath.Spin) Transform.LocalAngle = frame * DegreesPerFrame;
    }
}
