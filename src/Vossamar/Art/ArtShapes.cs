using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Art;

/// <summary>Shape helpers for the art kit: smooth blobs, tapered ribbons, gloss.</summary>
internal static class ArtShapes
{
    /// <summary>A smooth closed curve through the points (Catmull-Rom turned into cubic segments).</summary>
    public static Shape SmoothClosed(params Vector2[] p)
    {
        int n = p.Length;
        var b = new PathBuilder().MoveTo(p[0]);
        for (int i = 0; i < n; i++)
        {
            var p0 = p[(i - 1 + n) % n]; var p1 = p[i]; var p2 = p[(i + 1) % n]; var p3 = p[(i + 2) % n];
            b.CubicTo(p1 + (p2 - p0) / 6f, p2 - (p3 - p1) / 6f, p2);
        }
        return b.Close().ToShape();
    }

    /// <summary>A closed ribbon around a spine, <paramref name="halfWidth"/> wide at each spine point, pointed at the tip.</summary>
    public static Shape Ribbon(Vector2[] spine, Func<float, float> halfWidth)
    {
        int n = spine.Length;
        var left = new Vector2[n];
        var right = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            var a = spine[Math.Max(0, i - 1)];
            var c = spine[Math.Min(n - 1, i + 1)];
            var d = Vector2.Normalize(c - a);
            var nrm = new Vector2(-d.Y, d.X);
            float w = halfWidth(i / (n - 1f));
            left[i] = spine[i] + nrm * w;
            right[i] = spine[i] - nrm * w;
        }
        var pts = new Vector2[2 * n];
        for (int i = 0; i < n; i++) { pts[i] = left[i]; pts[2 * n - 1 - i] = right[i]; }
        return Shape.Polygon(pts);
    }

    /// <summary>A wavy spine from <paramref name="root"/> upwards.</summary>
    public static Vector2[] Wave(Vector2 root, float height, float amplitude, float waves, float phase, float lean, int points = 40)
    {
        var pts = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            float t = i / (points - 1f);
            pts[i] = root + new Vector2(MathF.Sin(t * waves * MathF.Tau + phase) * amplitude * (0.3f + t) + lean * t * t, -height * t);
        }
        return pts;
    }

    /// <summary>A glossy highlight: a white ellipse fading downwards.</summary>
    public static void Gloss(ArtPen pen, float cx, float cy, float rx, float ry, float alpha = 0.7f, Shape? clip = null) =>
        pen.Fill(Shape.Ellipse(cx, cy, rx, ry),
            Paint.Vertical(cy - ry, cy + ry, Tint.Alpha(Color.White, alpha), Tint.Alpha(Color.White, 0f)), clip);

    /// <summary>A four-pointed twinkle.</summary>
    public static Shape Sparkle(float cx, float cy, float r) => Shape.Star(cx, cy, r, r * 0.28f, 4, -90);

    public static Shape Rotated(Shape s, float degrees, Vector2 center) =>
        s.Transformed(Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, center));
}
