namespace Vossamar.Platform;

/// <summary>
/// The canvases and overlays that draw after the world. Each registers while it is showing and
/// unregisters when hidden; a registration made while drawing takes effect on the next frame.
/// </summary>
public static class RenderRegistry
{
    private static readonly List<IOverlayRenderer> Overlays = new();
    private static readonly HashSet<object> Failed = new(ReferenceEqualityComparer.Instance);
    private static IOverlayRenderer[] _overlayScratch = new IOverlayRenderer[4];

    static RenderRegistry() => Engine.RegisterStaticReset(Reset);

    public static int UiCount => UiRenderList.Canvases.Count;

    public static int OverlayCount => Overlays.Count;

    public static void Register(IUiRenderer canvas) => UiRenderList.Register(canvas);

    public static void Unregister(IUiRenderer canvas) => UiRenderList.Unregister(canvas);

    public static void RegisterOverlay(IOverlayRenderer overlay)
    {
        if (overlay != null && !Overlays.Contains(overlay)) Overlays.Add(overlay);
    }

    public static void UnregisterOverlay(IOverlayRenderer overlay)
    {
        if (overlay != null) Overlays.Remove(overlay);
    }

    internal static void RenderUi(IRenderBackend backend) => UiRenderList.RenderAll(backend);

    internal static void RenderOverlays(IRenderBackend backend)
    {
        int n = Overlays.Count;
        if (n == 0) return;
        if (_overlayScratch.Length < n) _overlayScratch = new IOverlayRenderer[Math.Max(n, _overlayScratch.Length * 2)];
        Overlays.CopyTo(_overlayScratch);
        SortStable(_overlayScratch, n);
        for (int i = 0; i < n; i++)
        {
            var o = _overlayScratch[i];
            try { o.Render(backend); }
            catch (Exception e) { if (Failed.Add(o)) Log.Exception(e, $"Drawing overlay {o.GetType().Name}"); }
            _overlayScratch[i] = null!;
        }
    }

    // Insertion sort: stable (equal orders keep registration order), allocation-free, and the lists are short.
    private static void SortStable(IOverlayRenderer[] a, int n)
    {
        for (int i = 1; i < n; i++)
        {
            var x = a[i];
            int key = x.SortOrder, j = i - 1;
            while (j >= 0 && a[j].SortOrder > key) { a[j + 1] = a[j]; j--; }
            a[j + 1] = x;
        }
    }

    internal static void Reset()
    {
        Overlays.Clear();
        Failed.Clear();
        Array.Clear(_overlayScratch);
    }
}
