using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Finds the world object under a screen point: the main camera turns the point into world space
/// and the topmost collider there (highest sorting of a renderer on its object, then the last
/// enabled) wins. Triggers count, since taps on fish and floors are trigger colliders.
/// </summary>
public sealed class PhysicsWorldPicker : IWorldPicker
{
    private readonly List<Collider2D> _hits = new(8);

    public int LayerMask { get; set; } = Physics2D.AllLayers;

    public GameObject? Pick(Vector2 screenReferencePoint)
    {
        var cam = Camera.Main;
        if (cam == null) return null;
        var w = cam.ScreenToWorldPoint(new Vector3(screenReferencePoint, 0));
        _hits.Clear();
        Physics2D.OverlapPointAll(new Vector2(w.X, w.Y), _hits, LayerMask);
        GameObject? best = null;
        long bestKey = long.MinValue;
        for (int i = 0; i < _hits.Count; i++)
        {
            var go = _hits[i].GameObject;
            var r = go.GetComponent<WorldRenderer>();
            long key = r == null ? long.MinValue + i : ((long)r.SortingLayerIndex << 32) + r.SortingOrder * 1024L + i;
            if (key >= bestKey) { bestKey = key; best = go; }
        }
        _hits.Clear();
        return best;
    }
}
