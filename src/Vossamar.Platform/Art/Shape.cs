using System.Numerics;
using Vec2 = System.Numerics.Vector2;

namespace Vossamar.Platform;

/// <summary>
/// Geometry of one drawing command: one or more contours already flattened to straight segments, in sprite pixels
/// (x to the right, y downwards, origin at the top-left corner of the picture). Filled contours are closed implicitly;
/// overlapping contours of the same winding merge, a contour wound the other way cuts a hole (see <see cref="WithHole"/>).
/// Immutable.
/// </summary>
public sealed class Shape
{
    private readonly float[][] _contours;
    private readonly bool[] _closed;

    private Shape(float[][] contours, bool[] closed)
    {
        _contours = contours;
        _closed = closed;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var c in contours)
        {
            for (int i = 0; i < c.Length; i += 2)
            {
                if (c[i] < minX) minX = c[i];
                if (c[i] > maxX) maxX = c[i];
                if (c[i + 1] < minY) minY = c[i + 1];
                if (c[i + 1] > maxY) maxY = c[i + 1];
            }
        }
        if (minX > maxX) { minX = minY = maxX = maxY = 0; }
        MinX = minX; MinY = minY; MaxX = maxX; MaxY = maxY;
    }

    internal Shape(List<float[]> contours, List<bool> closed) : this(contours.ToArray(), closed.ToArray()) { }

    public float MinX { get; }
    public float MinY { get; }
    public float MaxX { get; }
    public float MaxY { get; }
    public int ContourCount => _contours.Length;

    /// <summary>Points of a contour as x,y pairs.</summary>
    public ReadOnlySpan<float> Contour(int index) => _contours[index];
    public bool IsClosed(int index) => _closed[index];

    internal float[] RawContour(int index) => _contours[index];

    // Segments about two pixels long keep curves smooth at the sizes sprites are drawn at, and keep strokes cheap.
    internal static int SegmentsFor(float length) => Math.Clamp((int)MathF.Ceiling(length / 2f), 12, 400);

    public static Shape Ellipse(float cx, float cy, float rx, float ry)
    {
        rx = MathF.Abs(rx); ry = MathF.Abs(ry);
        int n = SegmentsFor(MathF.Tau * MathF.Max(rx, ry));
        var pts = new float[n * 2];
        for (int i = 0; i < n; i++)
        {
            float a = MathF.Tau * i / n;
            pts[2 * i] = cx + MathF.Cos(a) * rx;
            pts[2 * i + 1] = cy + MathF.Sin(a) * ry;
        }
        return Single(pts, true);
    }

    public static Shape Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static Shape Rect(float x, float y, float width, float height) =>
        Single(new[] { x, y, x + width, y, x + width, y + height, x, y + height }, true);

    public static Shape RoundedRect(float x, float y, float width, float height, float radius) =>
        RoundedRect(x, y, width, height, radius, radius, radius, radius);

    /// <summary>A rectangle whose corners (top-left, top-right, bottom-right, bottom-left) have their own radii.</summary>
    public static Shape RoundedRect(float x, float y, float width, float height, float topLeft, float topRight, float bottomRight, float bottomLeft)
    {
        float limit = MathF.Min(width, height) / 2f;
        var pts = new List<float>(128);
        Corner(pts, x + width - Clamp(topRight), y + Clamp(topRight), Clamp(topRight), -90f);
        Corner(pts, x + width - Clamp(bottomRight), y + height - Clamp(bottomRight), Clamp(bottomRight), 0f);
        Corner(pts, x + Clamp(bottomLeft), y + height - Clamp(bottomLeft), Clamp(bottomLeft), 90f);
        Corner(pts, x + Clamp(topLeft), y + Clamp(topLeft), Clamp(topLeft), 180f);
        return Single(pts.ToArray(), true);

        float Clamp(float r) => Math.Clamp(r, 0f, limit);
    }

    private static void Corner(List<float> pts, float cx, float cy, float r, float startDeg)
    {
        if (r <= 0.01f) { pts.Add(cx); pts.Add(cy); return; }
        int n = Math.Max(3, SegmentsFor(MathF.PI * 0.5f * r * 2f) / 2);
        for (int i = 0; i <= n; i++)
        {
            float a = (startDeg + 90f * i / n) * (MathF.PI / 180f);
            pts.Add(cx + MathF.Cos(a) * r);
            pts.Add(cy + MathF.Sin(a) * r);
        }
    }

    public static Shape Polygon(params Vec2[] points) => Single(Flat(points), true);

    /// <summary>An open line through the points; stroke it to draw it.</summary>
    public static Shape Polyline(params Vec2[] points) => Single(Flat(points), false);

    public static Shape Line(Vec2 from, Vec2 to) => Single(new[] { from.X, from.Y, to.X, to.Y }, false);

    /// <summary>An open arc; angles in degrees, 0 pointing right, growing clockwise on screen (y is down).</summary>
    public static Shape Arc(float cx, float cy, float radius, float startDeg, float endDeg)
    {
        float sweep = (endDeg - startDeg) * (MathF.PI / 180f);
        int n = Math.Max(2, SegmentsFor(MathF.Abs(sweep) * radius));
        var pts = new float[(n + 1) * 2];
        for (int i = 0; i <= n; i++)
        {
            float a = startDeg * (MathF.PI / 180f) + sweep * i / n;
            pts[2 * i] = cx + MathF.Cos(a) * radius;
            pts[2 * i + 1] = cy + MathF.Sin(a) * radius;
        }
        return Single(pts, false);
    }

    /// <summary>A star with <paramref name="points"/> tips; the first tip points at <paramref name="rotationDeg"/> (-90 is straight up).</summary>
    public static Shape Star(float cx, float cy, float outerRadius, float innerRadius, int points, float rotationDeg = -90f)
    {
        points = Math.Max(2, points);
        var pts = new float[points * 4];
        for (int i = 0; i < points * 2; i++)
        {
            float r = (i & 1) == 0 ? outerRadius : innerRadius;
            float a = (rotationDeg + 180f * i / points) * (MathF.PI / 180f);
            pts[2 * i] = cx + MathF.Cos(a) * r;
            pts[2 * i + 1] = cy + MathF.Sin(a) * r;
        }
        return Single(pts, true);
    }

    public static Shape RegularPolygon(float cx, float cy, float radius, int sides, float rotationDeg = -90f)
    {
        sides = Math.Max(3, sides);
        var pts = new float[sides * 2];
        for (int i = 0; i < sides; i++)
        {
            float a = (rotationDeg + 360f * i / sides) * (MathF.PI / 180f);
            pts[2 * i] = cx + MathF.Cos(a) * radius;
            pts[2 * i + 1] = cy + MathF.Sin(a) * radius;
        }
        return Single(pts, true);
    }

    /// <summary>All contours of the parts as one shape (their union when filled).</summary>
    public static Shape Combine(params Shape[] parts)
    {
        var contours = new List<float[]>();
        var closed = new List<bool>();
        foreach (var p in parts)
        {
            if (p is null) continue;
            contours.AddRange(p._contours);
            closed.AddRange(p._closed);
        }
        return new Shape(contours, closed);
    }

    /// <summary>This shape with <paramref name="hole"/> cut out of it: the hole's contours are rewound against the outer one.</summary>
    public Shape WithHole(Shape hole)
    {
        float outer = 0;
        foreach (var c in _contours) outer += SignedArea(c);
        var contours = new List<float[]>(_contours);
        var closed = new List<bool>(_closed);
        foreach (var c in hole._contours)
        {
            float a = SignedArea(c);
            contours.Add(MathF.Sign(a) == MathF.Sign(outer) ? ReversedPoints(c) : c);
            closed.Add(true);
        }
        return new Shape(contours, closed);
    }

    public Shape Transformed(Matrix3x2 m)
    {
        var contours = new float[_contours.Length][];
        for (int k = 0; k < _contours.Length; k++)
        {
            var src = _contours[k];
            var dst = new float[src.Length];
            for (int i = 0; i < src.Length; i += 2)
            {
                var p = Vec2.Transform(new Vec2(src[i], src[i + 1]), m);
                dst[i] = p.X; dst[i + 1] = p.Y;
            }
            contours[k] = dst;
        }
        return new Shape(contours, (bool[])_closed.Clone());
    }

    public Shape Translated(float dx, float dy) => Transformed(Matrix3x2.CreateTranslation(dx, dy));

    /// <summary>Mirrored left to right about the vertical line x = <paramref name="axisX"/>.</summary>
    public Shape MirroredX(float axisX) => Transformed(new Matrix3x2(-1, 0, 0, 1, 2 * axisX, 0));

    internal void AddToHash(ref KeyHasher h)
    {
        h.Add(_contours.Length);
        for (int k = 0; k < _contours.Length; k++)
        {
            h.Add(_closed[k] ? 1 : 0);
            h.Add(_contours[k]);
        }
    }

    private static Shape Single(float[] pts, bool closed) => new(new[] { pts }, new[] { closed });

    private static float[] Flat(Vec2[] points)
    {
        var pts = new float[points.Length * 2];
        for (int i = 0; i < points.Length; i++) { pts[2 * i] = points[i].X; pts[2 * i + 1] = points[i].Y; }
        return pts;
    }

    private static float SignedArea(float[] c)
    {
        float a = 0;
        int n = c.Length / 2;
        for (int i = 0, j = n - 1; i < n; j = i++) a += c[2 * j] * c[2 * i + 1] - c[2 * i] * c[2 * j + 1];
        return a * 0.5f;
    }

    private static float[] ReversedPoints(float[] c)
    {
        var r = new float[c.Length];
        int n = c.Length / 2;
        for (int i = 0; i < n; i++) { r[2 * i] = c[2 * (n - 1 - i)]; r[2 * i + 1] = c[2 * (n - 1 - i) + 1]; }
        return r;
    }
}
