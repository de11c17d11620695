namespace Vossamar.Platform;

/// <summary>
/// Draws one frame: the world through the main camera (visible renderers only, in sorting order),
/// then the canvases in their sort order, then the overlays. Holds its buffers between frames and
/// keeps the renderer list in sorted order, so a steady scene neither allocates nor re-sorts.
/// </summary>
public sealed class Renderer2D
{
    // Every enabled world renderer, kept in last frame's draw order. Null slots are renderers that left.
    private static WorldRenderer?[] _all = new WorldRenderer?[256];
    private static int _count;
    private static bool _holes;

    static Renderer2D() => Engine.RegisterStaticReset(ResetRegistry);

    private SortKey[] _keys = new SortKey[256];
    private static readonly SortKeyComparer Comparer = new();

    /// <summary>Renderers drawn in the last frame.</summary>
    public int DrawnCount { get; private set; }

    /// <summary>Renderers skipped last frame because they were out of view (or outside their mask).</summary>
    public int CulledCount { get; private set; }

    /// <summary>Renderers currently enabled in the world.</summary>
    public static int RegisteredCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _count; i++) if (_all[i] != null) n++;
            return n;
        }
    }

    internal static void Register(WorldRenderer r)
    {
        var idx = r.RegistryIndex;
        if (idx >= 0 && idx < _count && ReferenceEquals(_all[idx], r)) return;
        // Without frames being drawn (headless runs) holes are only reclaimed here.
        if (_count == _all.Length && _holes) Compact();
        if (_count == _all.Length) Array.Resize(ref _all, _all.Length * 2);
        r.RegistryIndex = _count;
        _all[_count++] = r;
    }

    internal static void Unregister(WorldRenderer r)
    {
        var idx = r.RegistryIndex;
        if (idx >= 0 && idx < _count && ReferenceEquals(_all[idx], r))
        {
            _all[idx] = null;
            _holes = true;
        }
        r.RegistryIndex = -1;
    }

    /// <summary>The whole frame, from clearing to the end of the overlays.</summary>
    public void Render(IRenderBackend backend)
    {
        var cam = Camera.Main;
        backend.BeginFrame(cam != null ? cam.BackgroundColor : Color.Black);
        if (cam != null) RenderWorld(backend, cam);
        else { DrawnCount = 0; CulledCount = 0; }
        RenderRegistry.RenderUi(backend);
        RenderRegistry.RenderOverlays(backend);
        backend.EndFrame();
    }

    /// <summary>Draws the world as <paramref name="camera"/> sees it, without clearing.</summary>
    public void RenderWorld(IRenderBackend backend, Camera camera)
    {
        Compact();
        SortIfNeeded();
        var view = camera.View;
        var viewRect = view.WorldRect;
        int drawn = 0, culled = 0;
        SpriteMask? clip = null;
        for (int i = 0; i < _count; i++)
        {
            var r = _all[i];
            if (r == null || !r.IsActiveAndEnabled) continue;
            if (!r.TryGetBounds(backend, out var bounds)) continue;
            if (!bounds.Overlaps(viewRect)) { culled++; continue; }
            var mask = r.Mask;
            if (mask != null && !mask.IsActiveAndEnabled) mask = null;
            if (mask != null && !bounds.Overlaps(mask.WorldRect)) { culled++; continue; }
            if (!ReferenceEquals(mask, clip))
            {
                if (clip != null) backend.PopClip();
                if (mask != null) backend.PushClip(view.ToScreen(mask.WorldRect));
                clip = mask;
            }
            try { r.Draw(backend, view); }
            catch (Exception e)
            {
                if (!r.DrawFailed) { r.DrawFailed = true; Log.Exception(e, $"Drawing {r.GetType().Name} on '{r.Name}'"); }
            }
            drawn++;
        }
        if (clip != null) backend.PopClip();
        DrawnCount = drawn;
        CulledCount = culled;
    }


    private static void Compact()
    {
        if (!_holes)
        {
            // Objects thrown away wholesale (a test's engine, a scene dropped without disabling) never unregister.
            for (int i = 0; i < _count; i++)
                if (_all[i]!.IsDestroyed) { _holes = true; break; }
            if (!_holes) return;
        }
        int w = 0;
        for (int i = 0; i < _count; i++)
        {
            var r = _all[i];
            if (r == null) continue;
            if (r.IsDestroyed) { r.RegistryIndex = -1; continue; }
            r.RegistryIndex = w;
            _all[w++] = r;
        }
        Array.Clear(_all, w, _count - w);
        _count = w;
        _holes = false;
    }

    private void SortIfNeeded()
    {
        int n = _count;
        if (_keys.Length < n) _keys = new SortKey[Math.Max(n, _keys.Length * 2)];
        bool sorted = true;
        for (int i = 0; i < n; i++)
        {
            var r = _all[i]!;
            int order = Math.Clamp(r.SortingOrder, short.MinValue, short.MaxValue);
            _keys[i] = new SortKey(((long)r.SortingLayerIndex << 32) | (uint)(order - short.MinValue), r.Transform.Position.Z, r.InstanceId);
            if (sorted && i > 0 && Comparer.Compare(_keys[i - 1], _keys[i]) > 0) sorted = false;
        }
        if (sorted) return;
        Array.Sort(_keys, _all, 0, n, Comparer);
        for (int i = 0; i < n; i++) _all[i]!.RegistryIndex = i;
    }

    private static void ResetRegistry()
    {
        for (int i = 0; i < _count; i++) if (_all[i] != null) _all[i]!.RegistryIndex = -1;
        Array.Clear(_all, 0, _count);
        _count = 0;
        _holes = false;
    }

    private readonly struct SortKey
    {
        public readonly long LayerOrder;
        public readonly float Depth;
        public readonly int Id;

        public SortKey(long layerOrder, float depth, int id) { LayerOrder = layerOrder; Depth = depth; Id = id; }
    }

    private sealed class SortKeyComparer : IComparer<SortKey>
    {
        public int Compare(SortKey a, SortKey b)
        {
            if (a.LayerOrder != b.LayerOrder) return a.LayerOrder < b.LayerOrder ? -1 : 1;
            // Farther (larger z) first, so nearer objects cover them.
            if (a.Depth != b.Depth) return a.Depth > b.Depth ? -1 : 1;
            return a.Id.CompareTo(b.Id);
        }
    }
}
