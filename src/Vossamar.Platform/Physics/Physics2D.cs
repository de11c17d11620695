using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Queries on the running engine's 2D physics and the layer collision matrix. The variants that take a
/// list append to it and allocate nothing; the ones that return arrays are for code that runs rarely.
/// </summary>
public static class Physics2D
{
    public const int AllLayers = ~0;
    private static readonly uint[] IgnoreMatrix = new uint[Layers.Count];

    static Physics2D() => Engine.RegisterStaticReset(Reset);

    /// <summary>Whether queries report trigger colliders too (they do by default).</summary>
    public static bool QueriesHitTriggers { get; set; } = true;

    /// <summary>
    /// When on (the default), every query first brings the colliders up to date with their transforms,
    /// so an object moved earlier in the frame is found where it is now. When off, queries see the
    /// transforms as of the last physics step or the first query of the frame (see <see cref="SyncTransforms"/>).
    /// </summary>
    public static bool AutoSyncTransforms { get; set; } = true;

    /// <summary>Makes contacts between two layers (in either order) be ignored, or counted again.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        if ((uint)layerA >= Layers.Count || (uint)layerB >= Layers.Count)
        {
            Log.Warning($"Layer collision {layerA}/{layerB} is out of range");
            return;
        }
        if (ignore)
        {
            IgnoreMatrix[layerA] |= 1u << layerB;
            IgnoreMatrix[layerB] |= 1u << layerA;
        }
        else
        {
            IgnoreMatrix[layerA] &= ~(1u << layerB);
            IgnoreMatrix[layerB] &= ~(1u << layerA);
        }
    }

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) =>
        (uint)layerA < Layers.Count && (uint)layerB < Layers.Count && (IgnoreMatrix[layerA] & (1u << layerB)) != 0;

    /// <summary>The layers a layer ignores, as a bit set.</summary>
    internal static uint IgnoreRow(int layer) => (uint)layer < Layers.Count ? IgnoreMatrix[layer] : 0u;

    /// <summary>Brings every collider up to date with its transform now (for use with <see cref="AutoSyncTransforms"/> off).</summary>
    public static void SyncTransforms() => PhysicsWorld.Current?.SyncTransforms();

    // ---- points

    /// <summary>A collider containing the point (the one that joined the world first), or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers)
    {
        var w = PhysicsWorld.Current;
        if (w == null) return null;
        w.OverlapPoint(point, layerMask, null, out var first);
        return first;
    }

    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers)
    {
        var list = new List<Collider2D>();
        OverlapPointAll(point, list, layerMask);
        return list.ToArray();
    }

    /// <summary>Appends every collider containing the point, in the order they joined the world; returns how many.</summary>
    public static int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = AllLayers)
    {
        var w = PhysicsWorld.Current;
        if (w == null || results == null) return 0;
        int start = results.Count;
        int n = w.OverlapPoint(point, layerMask, results, out _);
        PhysicsWorld.SortBySeq(results, start);
        return n;
    }

    // ---- circles

    /// <summary>A collider overlapping the circle (the one that joined the world first), or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers)
    {
        var w = PhysicsWorld.Current;
        if (w == null) return null;
        w.OverlapCircle(center, radius, layerMask, null, out var first);
        return first;
    }

    public static Collider2D[] OverlapCircleAll(Vector2 center, float radius, int layerMask = AllLayers)
    {
        var list = new List<Collider2D>();
        OverlapCircleAll(center, radius, list, layerMask);
        return list.ToArray();
    }

    /// <summary>Appends every collider overlapping the circle, in the order they joined the world; returns how many.</summary>
    public static int OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results, int layerMask = AllLayers)
    {
        var w = PhysicsWorld.Current;
        if (w == null || results == null) return 0;
        int start = results.Count;
        int n = w.OverlapCircle(center, radius, layerMask, results, out _);
        PhysicsWorld.SortBySeq(results, start);
        return n;
    }

    // ---- rays and segments

    /// <summary>The nearest collider along the ray, or a hit without collider.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var w = PhysicsWorld.Current;
        if (w == null) return default;
        w.Raycast(origin, direction, distance, layerMask, null, out var nearest);
        return nearest;
    }

    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var list = new List<RaycastHit2D>();
        RaycastAll(origin, direction, list, distance, layerMask);
        return list.ToArray();
    }

    /// <summary>
    /// Appends every collider the ray meets within <paramref name="distance"/>, nearest first (a
    /// collider the ray starts in comes at distance 0); returns how many. A zero direction meets nothing.
    /// </summary>
    public static int RaycastAll(Vector2 origin, Vector2 direction, List<RaycastHit2D> results, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var w = PhysicsWorld.Current;
        if (w == null || results == null) return 0;
        return w.Raycast(origin, direction, distance, layerMask, results, out _);
    }

    /// <summary>The nearest collider on the segment from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = AllLayers)
    {
        var (dir, len) = Segment(start, end);
        return Raycast(start, dir, len, layerMask);
    }

    public static RaycastHit2D[] LinecastAll(Vector2 start, Vector2 end, int layerMask = AllLayers)
    {
        var (dir, len) = Segment(start, end);
        return RaycastAll(start, dir, len, layerMask);
    }

    /// <summary>Every collider on the segment, nearest first; a segment of no length finds what contains its point.</summary>
    public static int LinecastAll(Vector2 start, Vector2 end, List<RaycastHit2D> results, int layerMask = AllLayers)
    {
        var (dir, len) = Segment(start, end);
        return RaycastAll(start, dir, results, len, layerMask);
    }

    private static (Vector2 dir, float len) Segment(Vector2 start, Vector2 end)
    {
        var d = end - start;
        var len = d.Length();
        return len > 1e-12f ? (d / len, len) : (Vector2.UnitX, 0f);
    }

    private static void Reset()
    {
        Array.Clear(IgnoreMatrix);
        QueriesHitTriggers = true;
        AutoSyncTransforms = true;
    }
}
