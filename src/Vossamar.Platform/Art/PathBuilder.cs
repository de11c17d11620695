/*
 * Collects contours as flat x, y arrays and hands them to a Shape. MoveTo starts a contour, the
 * line and curve methods append to _current through Add, and Finish stores it with its closed
 * flag. After Close or ToShape the pen is back at the contour's start, and a further segment opens
 * a new contour there through Ensure.
 */
using Vec2 = System.Numerics.Vector2;

namespace Vossamar.Platform;

/// <summary>Builds a <see cref="Shape"/> from straight and curved segments; curves are flattened as they are added.</summary>
public sealed class PathBuilder
{
    private readonly List<float[]> _contours = new();
    /// <summary>
    /// Runs parallel to _contours, so both must grow together.
    /// </summary>
    private readonly List<bool> _closed = new();
    private List<float>? _current;
    private Vec2 _last;
    private Vec2 _start;

    public PathBuilder MoveTo(float x, float y) => MoveTo(new Vec2(x, y));

    public PathBuilder MoveTo(Vec2 p)
    {
        Finish(false);
        _current = new List<float>(64) { p.X, p.Y };
        _last = _start = p;
        return this;
    }

    public PathBuilder LineTo(float x, float y) => LineTo(new Vec2(x, y));

    public PathBuilder LineTo(Vec2 p)
    {
        Ensure();
        Add(p);
        return this;
    }

    public PathBuilder QuadTo(float cx, float cy, float x, float y) => QuadTo(new Vec2(cx, cy), new Vec2(x, y));

    public PathBuilder QuadTo(Vec2 control, Vec2 p)
    {
        Ensure();
        var p0 = _last;
        // The control polygon is at least as long as the curve, so its length can set the segment
        // count without measuring the curve.
        int n = Shape.SegmentsFor((Vec2.Distance(p0, control) + Vec2.Distance(control, p)) * 1.2f) / 2 + 2;
        // Starts at 1 because p0 is already stored; at i = n, t is exactly 1 and the curve ends on
        // p.
        for (int i = 1; i <= n; i++)
        {
            float t = (float)i / n, u = 1 - t;
            Add(u * u * p0 + 2 * u * t * control + t * t * p);
        }
        return this;
    }

    public PathBuilder CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y) =>
        CubicTo(new Vec2(c1x, c1y), new Vec2(c2x, c2y), new Vec2(x, y));

    public PathBuilder CubicTo(Vec2 c1, Vec2 c2, Vec2 p)
    {
        Ensure();
        var p0 = _last;
        float len = Vec2.Distance(p0, c1) + Vec2.Distance(c1, c2) + Vec2.Distance(c2, p);
        int n = Shape.SegmentsFor(len * 1.2f) / 2 + 3;
        for (int i = 1; i <= n; i++)
        {
            float t = (float)i / n, u = 1 - t;
            Add(u * u * u * p0 + 3 * u * u * t * c1 + 3 * u * t * t * c2 + t * t * t * p);
        }
        return this;
    }

    /// <summary>Closes the current contour back to its first point.</summary>
    public PathBuilder Close()
    {
        Finish(true);
        return this;
    }

    /// <summary>The finished shape; an unclosed last contour stays open (it still fills as if closed).</summary>
    public Shape ToShape()
    {
        // Both lists are copied below, so building on does not alter a shape already returned.
        Finish(false);
        return new Shape(new List<float[]>(_contours), new List<bool>(_closed));
    }

    private void Ensure()
    {
        // Without a MoveTo, drawing starts at the origin or at the start of the contour just
        // finished.
        if (_current is null) MoveTo(_last);
    }

    private void Add(Vec2 p)
    {
        _current!.Add(p.X);
        _current.Add(p.Y);
        _last = p;
    }

    private void Finish(bool closed)
    {
        if (_current is null) return;
        // Four floats are two points; a lone MoveTo is dropped.
        if (_current.Count >= 4)
        {
            // A closing point equal to the start would only add a zero-length segment.
            int n = _current.Count;
            if (closed && n >= 6 && _current[n - 2] == _start.X && _current[n - 1] == _start.Y) _current.RemoveRange(n - 2, 2);
            _contours.Add(_current.ToArray());
            _closed.Add(closed);
        }
        _current = null;
        _last = _start;
    }
}
