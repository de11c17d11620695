/*
 * Keeps two end points and draws them as one line of fixed world thickness. WorldPoints brings
 * both ends into world x and y, dropping z, and serves TryGetBounds and Draw alike, so culling and
 * drawing agree on the position. Renderer2D asks for the bounds first and calls Draw only if they
 * are given and in view.
 */
using System.Numerics;

namespace Vossamar.Platform;

/// <summary>A straight line between two points, for beams and guides.</summary>
public sealed class LineRenderer2D : WorldRenderer
{
    public Vector3 StartPoint { get; set; }

    public Vector3 EndPoint { get; set; }

    /// <summary>When false, the points are in the object's local space and follow it.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Thickness in world units.</summary>
    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    public int PositionCount => 2;

    public void SetPosition(int index, Vector3 position)
    {
        // A wrong index logs a warning and changes nothing, whereas GetPosition quietly returns
        // the zero vector for one.
        if (index == 0) StartPoint = position;
        else if (index == 1) EndPoint = position;
        else Log.Warning($"Line point {index} does not exist (a line has two)");
    }

    public Vector3 GetPosition(int index) => index == 0 ? StartPoint : index == 1 ? EndPoint : default;

    private void WorldPoints(out Vector2 a, out Vector2 b)
    {
        if (UseWorldSpace)
        {
            a = new Vector2(StartPoint.X, StartPoint.Y);
            b = new Vector2(EndPoint.X, EndPoint.Y);
        }
        else
        {
            var m = WorldMatrix2D();
            a = Vector2.Transform(new Vector2(StartPoint.X, StartPoint.Y), m);
            b = Vector2.Transform(new Vector2(EndPoint.X, EndPoint.Y), m);
        }
    }

    protected internal override bool TryGetBounds(IRenderBackend backend, out RectF worldBounds)
    {
        // Returning false makes Renderer2D skip the line without counting it as culled.
        if (Width <= 0 || Color.A <= 0f) { worldBounds = default; return false; }
        WorldPoints(out var a, out var b);
        // Half the width pads every side: (0, 0) to (3, 0) at width 0.2 gives x -0.1, y -0.1 and
        // size 3.2 by 0.2.
        float h = Width / 2;
        float x0 = MathF.Min(a.X, b.X) - h, y0 = MathF.Min(a.Y, b.Y) - h;
        worldBounds = new RectF(x0, y0, MathF.Abs(a.X - b.X) + Width, MathF.Abs(a.Y - b.Y) + Width);
        return true;
    }

    protected internal override void Draw(IRenderBackend backend, in RenderView view)
    {
        WorldPoints(out var a, out var b);
        var m = view.WorldToScreen;
        // Only the camera's scale applies to the thickness; the object's own scale moves local
        // points but does not widen the line.
        backend.DrawLine(Vector2.Transform(a, m), Vector2.Transform(b, m), Width * view.PixelsPerUnit, Color);
    }
}
