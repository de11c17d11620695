namespace Vossamar.Platform;

/// <summary>
/// Canvases (and any other screen-space renderer) that are enabled, kept sorted by
/// <see cref="IUiRenderer.SortOrder"/>; equal orders keep the order they were enabled in. The frame's
/// renderer draws them after the world, first to last, so the last one is on top.
/// </summary>
public static class UiRenderList
{
    private static readonly UiRendererCollection List = new();

    static UiRenderList() => Engine.RegisterStaticReset(() => { List.Items.Clear(); Failed.Clear(); });

    public static UiRendererCollection Canvases => List;

    public static void Register(IUiRenderer renderer)
    {
        var items = List.Items;
        if (renderer == null || items.Contains(renderer)) return;
        int i = items.Count;
        while (i > 0 && items[i - 1].SortOrder > renderer.SortOrder) i--;
        items.Insert(i, renderer);
    }

    public static void Unregister(IUiRenderer renderer) => List.Items.Remove(renderer);

    /// <summary>Restores the order after a renderer changed its sort order (stable, no allocation).</summary>
    public static void Resort()
    {
        var items = List.Items;
        for (int i = 1; i < items.Count; i++)
        {
            var x = items[i];
            int j = i - 1;
            while (j >= 0 && items[j].SortOrder > x.SortOrder) { items[j + 1] = items[j]; j--; }
            items[j + 1] = x;
        }
    }

    private static readonly HashSet<IUiRenderer> Failed = new(ReferenceEqualityComparer.Instance);

    /// <summary>Draws every registered renderer in order; a failing one is logged once and skipped.</summary>
    public static void RenderAll(IRenderBackend backend)
    {
        Resort(); // sort orders may change while showing; already sorted costs one pass
        var items = List.Items;
        for (int i = 0; i < items.Count; i++)
        {
            var c = items[i];
            try { c.Render(backend); }
            catch (Exception e) { if (Failed.Add(c)) Log.Exception(e, $"Drawing canvas {c.GetType().Name}"); }
        }
    }
}
