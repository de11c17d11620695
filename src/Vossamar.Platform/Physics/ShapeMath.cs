/*
 * Tests colliders as circles or oriented boxes, reading their world centre, size, axes and AABB
 * and changing nothing. Overlap picks a routine by shape pair: two circles compare distances, a
 * circle and a box go through ClosestOnBox, and two boxes go through BoxBox, which runs Axis on
 * four directions. Ray solves circles directly and clips boxes with Slab, while Contact reuses
 * ClosestOnBox and BoxBox for its point and normal. The box maths relies on AxisX and AxisY being
 * perpendicular and of unit length.
 */
using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Overlap, ray and contact-point tests on the world shapes colliders keep. Touching counts as
/// overlapping everywhere, so a zero-radius circle behaves like a point.
/// </summary>
internal static class ShapeMath
{
    /// <summary>
    /// Lengths at or below this are too short to normalise, so a fallback direction is used
    /// instead.
    /// </summary>
    private const float Epsilon = 1e-6f;

    /// <summary>
    /// Compares bounds only, so a rotated box can pass here and still fail Overlap.
    /// </summary>
    public static bool AabbOverlap(Collider2D a, Collider2D b) =>
        a.AabbMin.X <= b.AabbMax.X && b.AabbMin.X <= a.AabbMax.X && a.AabbMin.Y <= b.AabbMax.Y && b.AabbMin.Y <= a.AabbMax.Y;

    public static bool Overlap(Collider2D a, Collider2D b)
    {
        if (a.IsCircle)
            return b.IsCircle ? CircleCircle(a.Center, a.WorldRadius, b.Center, b.WorldRadius) : CircleBox(a.Center, a.WorldRadius, b);
        if (b.IsCircle) return CircleBox(b.Center, b.WorldRadius, a);
        return BoxBox(a, b, out _, out _);
    }

    public static bool Contains(Collider2D c, Vector2 p)
    {
        if (c.IsCircle) return Vector2.DistanceSquared(p, c.Center) <= c.WorldRadius * c.WorldRadius;
        // Projecting the offset on the box's axes turns the test into two range checks, whatever
        // the rotation.
        var d = p - c.Center;
        return MathF.Abs(Vector2.Dot(d, c.AxisX)) <= c.Half.X && MathF.Abs(Vector2.Dot(d, c.AxisY)) <= c.Half.Y;
    }

    /// <summary>Whether a circle given by centre and radius overlaps the collider.</summary>
    public static bool OverlapsCircle(Collider2D c, Vector2 center, float radius) =>
        c.IsCircle ? CircleCircle(center, radius, c.Center, c.WorldRadius) : CircleBox(center, radius, c);

    private static bool CircleCircle(Vector2 a, float ra, Vector2 b, float rb)
    {
        var r = ra + rb;
        return Vector2.DistanceSquared(a, b) <= r * r;
    }

    /// <summary>
    /// A centre inside the box is its own closest point, so the distance is zero and any radius
    /// overlaps.
    /// </summary>
    private static bool CircleBox(Vector2 center, float radius, Collider2D box) =>
        Vector2.DistanceSquared(center, ClosestOnBox(box, center)) <= radius * radius;

    public static Vector2 ClosestOnBox(Collider2D box, Vector2 p)
    {
        var d = p - box.Center;
        var lx = Math.Clamp(Vector2.Dot(d, box.AxisX), -box.Half.X, box.Half.X);
        var ly = Math.Clamp(Vector2.Dot(d, box.AxisY), -box.Half.Y, box.Half.Y);
        return box.Center + box.AxisX * lx + box.AxisY * ly;
    }

    /// <summary>Separating-axis test of two oriented boxes; also gives the axis of least overlap, pointing from b to a.</summary>
    private static bool BoxBox(Collider2D a, Collider2D b, out Vector2 axis, out float depth)
    {
        var d = a.Center - b.Center;
        axis = Vector2.UnitX;
        depth = float.MaxValue;
        return Axis(a.AxisX, a, b, d, ref axis, ref depth) && Axis(a.AxisY, a, b, d, ref axis, ref depth)
            && Axis(b.AxisX, a, b, d, ref axis, ref depth) && Axis(b.AxisY, a, b, d, ref axis, ref depth);
    }

    /// <summary>
    /// Projects both boxes on l, a unit vector. Half extents 1 and 1 with centres 1.5 apart along a
    /// shared axis give an overlap of 0.5; a negative overlap is a gap, which proves the boxes
    /// apart and ends BoxBox early.
    /// </summary>
    private static bool Axis(Vector2 l, Collider2D a, Collider2D b, Vector2 d, ref Vector2 best, ref float depth)
    {
        float ra = a.Half.X * MathF.Abs(Vector2.Dot(a.AxisX, l)) + a.Half.Y * MathF.Abs(Vector2.Dot(a.AxisY, l));
        float rb = b.Half.X * MathF.Abs(Vector2.Dot(b.AxisX, l)) + b.Half.Y * MathF.Abs(Vector2.Dot(b.AxisY, l));
        float dist = Vector2.Dot(d, l);
        float overlap = ra + rb - MathF.Abs(dist);
        if (overlap < 0) return false;
        // Strictly less, so on a tie the axis tested first stays, and a's axes come before b's.
        if (overlap < depth)
        {
            depth = overlap;
            best = dist < 0 ? -l : l;
        }
        return true;
    }

    /// <summary>
    /// Where the ray origin + t·dir (dir of unit length, 0 ≤ t ≤ maxT) first meets the shape. A ray that
    /// starts inside hits at t = 0 with the normal against the ray.
    /// </summary>
    public static bool Ray(Collider2D c, Vector2 origin, Vector2 dir, float maxT, out float t, out Vector2 normal)
    {
        // Preset for a ray that starts inside. Callers should read t and normal only when the
        // result is true.
        t = 0;
        normal = -dir;
        if (c.IsCircle)
        {
            var m = origin - c.Center;
            float r = c.WorldRadius;
            float cc = Vector2.Dot(m, m) - r * r;
            if (cc <= 0) return true;
            float b = Vector2.Dot(m, dir);
            // The origin is outside by now, so a ray heading away from the centre cannot hit.
            if (b > 0) return false;
            float disc = b * b - cc;
            if (disc < 0) return false;
            // The smaller root is the entry point. From (-3, 0) along +x at a unit circle on the
            // origin, b = -3 and cc = 8, so disc = 1 and t = 2.
            t = -b - MathF.Sqrt(disc);
            if (t < 0) t = 0;
            if (t > maxT) return false;
            var n = origin + dir * t - c.Center;
            var len = n.Length();
            normal = len > Epsilon ? n / len : -dir;
            return true;
        }
        var rel = origin - c.Center;
        float ox = Vector2.Dot(rel, c.AxisX), oy = Vector2.Dot(rel, c.AxisY);
        float dx = Vector2.Dot(dir, c.AxisX), dy = Vector2.Dot(dir, c.AxisY);
        // Each slab narrows this interval. Starting at 0 and maxT limits the hit to the ray's
        // length, and enterAxis stays -1 if the origin is already inside.
        float tEnter = 0, tExit = maxT;
        int enterAxis = -1;
        float enterSign = 0;
        if (!Slab(ox, dx, c.Half.X, 0, ref tEnter, ref tExit, ref enterAxis, ref enterSign)) return false;
        if (!Slab(oy, dy, c.Half.Y, 1, ref tEnter, ref tExit, ref enterAxis, ref enterSign)) return false;
        t = tEnter;
        if (enterAxis == 0) normal = c.AxisX * enterSign;
        else if (enterAxis == 1) normal = c.AxisY * enterSign;
        return true;
    }

    private static bool Slab(float o, float d, float half, int axis, ref float tEnter, ref float tExit, ref int enterAxis, ref float enterSign)
    {
        // A ray parallel to the faces never crosses them, so it passes only if it starts between
        // them; this also avoids dividing by zero.
        if (MathF.Abs(d) < 1e-12f) return o >= -half && o <= half;
        float inv = 1f / d;
        float t1 = (-half - o) * inv, t2 = (half - o) * inv;
        float sign = -1f; // entering through the -half face means the normal points along -axis
        // A ray going the negative way meets the +half face first. With o = 3, d = -1 and half =
        // 1, t1 = 4 and t2 = 2 swap, giving entry at 2 and a normal along +axis.
        if (t1 > t2) { (t1, t2) = (t2, t1); sign = 1f; }
        if (t1 > tEnter) { tEnter = t1; enterAxis = axis; enterSign = sign; }
        if (t2 < tExit) tExit = t2;
        return tEnter <= tExit;
    }

    /// <summary>A touching point and the normal pointing from <paramref name="other"/> towards <paramref name="own"/>.</summary>
    public static void Contact(Collider2D own, Collider2D other, out Vector2 point, out Vector2 normal)
    {
        if (own.IsCircle && other.IsCircle)
        {
            normal = Direction(own.Center - other.Center, Vector2.UnitY);
            // Midway between the two facing surface points, which lies inside the shared region
            // when the circles overlap.
            point = ((own.Center - normal * own.WorldRadius) + (other.Center + normal * other.WorldRadius)) * 0.5f;
            return;
        }
        if (own.IsCircle)
        {
            var q = ClosestOnBox(other, own.Center);
            var d = own.Center - q;
            // With the circle's centre inside the box, d is zero and gives no direction, so the
            // nearest face supplies the normal.
            normal = d.LengthSquared() > Epsilon * Epsilon ? Vector2.Normalize(d) : PushOut(other, own.Center);
            point = q;
            return;
        }
        if (other.IsCircle)
        {
            var q = ClosestOnBox(own, other.Center);
            var d = q - other.Center;
            // PushOut points out of own, but the normal must point towards own, hence the minus.
            normal = d.LengthSquared() > Epsilon * Epsilon ? Vector2.Normalize(d) : -PushOut(own, other.Center);
            point = q;
            return;
        }
        // The result is dropped, so the pair must already overlap: for separated boxes the axis
        // search stops before it is complete.
        BoxBox(own, other, out normal, out _);
        // The centre of the shared AABB stands for the contact, which is only approximate for
        // rotated boxes.
        var min = Vector2.Max(own.AabbMin, other.AabbMin);
        var max = Vector2.Min(own.AabbMax, other.AabbMax);
        point = (min + max) * 0.5f;
    }

    /// <summary>The face direction of a box closest to a point inside it.</summary>
    private static Vector2 PushOut(Collider2D box, Vector2 p)
    {
        var d = p - box.Center;
        float lx = Vector2.Dot(d, box.AxisX), ly = Vector2.Dot(d, box.AxisY);
        // Compares the distance left to each pair of faces: with Half (2, 1) and a local point
        // (1.5, 0), 0.5 is less than 1, so +AxisX wins. Ties go to AxisY.
        if (box.Half.X - MathF.Abs(lx) < box.Half.Y - MathF.Abs(ly)) return lx < 0 ? -box.AxisX : box.AxisX;
        return ly < 0 ? -box.AxisY : box.AxisY;
    }

    /// <summary>
    /// The fallback covers coincident centres, where dividing by the length would give NaN.
    /// </summary>
    private static Vector2 Direction(Vector2 v, Vector2 fallback)
    {
        var len = v.Length();
        return len > Epsilon ? v / len : fallback;
    }
}
