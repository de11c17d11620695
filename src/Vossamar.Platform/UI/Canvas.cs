using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Root of a UI tree. It sizes its rectangle from the screen scaled against
/// <see cref="ReferenceResolution"/> (blend of width and height fit by <see cref="MatchWidthOrHeight"/>),
/// draws its tree in hierarchy order (parents before children, later siblings on top), applies canvas
/// groups and rectangle masks, and answers which element is under a screen point.
/// A canvas inside another canvas is drawn by the outer one as part of its tree.
/// </summary>
public sealed class Canvas : Component, IUiRenderer
{
    private UiDrawContext _ctx = new();
    private int _sortOrder;
    private Vector2 _referenceResolution = UiScreen.DefaultSize;
    private float _match;
    private bool _registered;
    private bool _warnedTransform;

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenOverlay;

    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (_sortOrder == value) return;
            _sortOrder = value;
            if (_registered) UiRenderList.Resort();
        }
    }

    /// <summary>The screen size the layout was designed for, in pixels.</summary>
    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set
        {
            if (!(value.X > 0) || !(value.Y > 0)) { Log.Warning($"Canvas '{Name}': reference resolution {value} ignored"); return; }
            _referenceResolution = value;
            UpdateScaler();
        }
    }

    /// <summary>0 scales the canvas to fit the screen's width, 1 its height; in between blends the two.</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set
        {
            _match = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
            UpdateScaler();
        }
    }

    /// <summary>Screen pixels per canvas pixel.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>Size of the canvas in canvas pixels.</summary>
    public Vector2 Size => RectTransform?.Size ?? Vector2.Zero;

    /// <summary>True when another canvas above this one draws it.</summary>
    public bool IsNested
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
            {
                var c = t.GameObject.GetComponent<Canvas>();
                if (c != null && c.Enabled) return true;
            }
            return false;
        }
    }

    protected internal override void OnEnable()
    {
        if (Transform is not Vossamar.Platform.RectTransform)
        {
            if (!_warnedTransform) Log.Error($"Canvas on '{Name}' needs a UI object (UiObject.Create); it draws nothing");
            _warnedTransform = true;
            return;
        }
        UiRenderList.Register(this);
        _registered = true;
        UpdateScaler();
        EventSystem.EnsureInstalled();
    }

    protected internal override void OnDisable()
    {
        if (_registered) UiRenderList.Unregister(this);
        _registered = false;
        RectTransform?.StopDriving();
    }

    protected internal override void OnCopied(Component original)
    {
        _registered = false;
        // The drawing context is per canvas; the copier would share it.
        _ctx = new UiDrawContext();
    }

    /// <summary>Screen pixels per canvas pixel for a screen of this size.</summary>
    public float ComputeScaleFactor(Vector2 screen)
    {
        var r = _referenceResolution;
        if (!(r.X > 0) || !(r.Y > 0) || !(screen.X > 0) || !(screen.Y > 0)) return 1f;
        var logW = MathF.Log2(screen.X / r.X);
        var logH = MathF.Log2(screen.Y / r.Y);
        return MathF.Pow(2f, logW + (logH - logW) * _match);
    }

    internal void UpdateScaler()
    {
        if (Transform is not Vossamar.Platform.RectTransform rt || IsNested) return;
        var screen = UiScreen.Size;
        var s = ComputeScaleFactor(screen);
        ScaleFactor = s;
        rt.DriveAsCanvasRoot(screen / s, screen / 2, s);
    }

    internal static void ScreenChanged()
    {
        var list = UiRenderList.Canvases;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Canvas c) c.UpdateScaler();
    }

    /// <summary>Runs layout groups and size fitters of every canvas now, instead of before the next drawing.</summary>
    public static void ForceUpdateCanvases()
    {
        var list = UiRenderList.Canvases;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Canvas c && c.IsActiveAndEnabled && !c.IsNested) c.UpdateLayout();
    }

    // ---- space conversions ----

    /// <summary>The topmost enabled canvas above (or on) <paramref name="t"/>.</summary>
    internal static Canvas? RootOf(Transform t)
    {
        Canvas? found = null;
        for (var x = t; x != null; x = x.Parent)
        {
            var c = x.GameObject.GetComponent<Canvas>();
            if (c != null && c.Enabled) found = c;
        }
        return found;
    }

    internal Matrix3x2 LocalToScreenOf(RectTransform rt)
    {
        rt.Refresh();
        var m = rt.LocalToWorld;
        var own = Transform;
        if (own.Parent != null && Transform is Vossamar.Platform.RectTransform self)
        {
            // A canvas under a moved parent still covers the screen: undo whatever the parent adds.
            var desired = Matrix4x4.CreateScale(ScaleFactor, ScaleFactor, 1) * Matrix4x4.CreateTranslation(UiScreen.Width / 2, UiScreen.Height / 2, 0);
            m = m * self.WorldToLocal * desired;
        }
        return Flip(m, UiScreen.Height);
    }

    /// <summary>World space of UI is screen pixels with y up; the backend wants y down.</summary>
    internal static Matrix3x2 Flip(in Matrix4x4 m, float screenHeight) =>
        new(m.M11, -m.M12, m.M21, -m.M22, m.M41, screenHeight - m.M42);

    // ---- drawing ----

    public void Render(IRenderBackend backend)
    {
        if (!IsActiveAndEnabled || Transform is not Vossamar.Platform.RectTransform rt || IsNested) return;
        var refSize = backend.ReferenceSize;
        if (refSize.X > 0 && refSize.Y > 0) UiScreen.Size = refSize;
        TextMetrics.Use(backend);
        UpdateLayout();
        _ctx.Begin(backend, this);
        try { DrawNode(rt, 1f); }
        finally { _ctx.End(); }
    }

    private void DrawNode(Transform t, float alpha)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf) return;
        int n = go.ComponentCount;
        for (int i = 0; i < n; i++)
            if (go.ComponentAt(i) is CanvasGroup g && g.Enabled)
                alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha;
        if (alpha <= 0.001f) return;
        RectMask? mask = null;
        for (int i = 0; i < n; i++)
        {
            var c = go.ComponentAt(i);
            if (!c.Enabled || c.IsDestroyed) continue;
            if (c is Graphic gr) _ctx.Draw(gr, alpha);
            else if (c is RectMask m) mask = m;
        }
        if (mask != null && t is Vossamar.Platform.RectTransform mrt)
        {
            _ctx.SetLocalToScreen(LocalToScreenOf(mrt));
            _ctx.PushClip(_ctx.ToScreenBounds(mrt.Rect));
        }
        var children = t.ChildList;
        for (int i = 0; i < children.Count; i++) DrawNode(children[i], alpha);
        if (mask != null && t is Vossamar.Platform.RectTransform) _ctx.PopClip();
    }

    // ---- hit testing ----

    /// <summary>
    /// The topmost element under a screen point (reference pixels, y down) whose graphic is a raycast
    /// target, skipping groups that do not block raycasts and whatever a mask hides. Null when none.
    /// </summary>
    public GameObject? Raycast(Vector2 screenPoint)
    {
        if (!IsActiveAndEnabled || Transform is not Vossamar.Platform.RectTransform rt || IsNested) return null;
        return RaycastNode(rt, screenPoint, true);
    }

    private GameObject? RaycastNode(Transform t, Vector2 point, bool blocks)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf) return null;
        int n = go.ComponentCount;
        bool masked = false, haveLocal = false;
        Vector2 local = default;
        for (int i = 0; i < n; i++)
        {
            var c = go.ComponentAt(i);
            if (!c.Enabled || c.IsDestroyed) continue;
            if (c is CanvasGroup g) blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts;
            else if (c is RectMask && t is Vossamar.Platform.RectTransform mrt)
            {
                haveLocal = haveLocal || ToLocal(mrt, point, out local);
                if (!haveLocal || !mrt.Rect.Contains(local)) masked = true;
            }
        }
        if (!masked)
        {
            var children = t.ChildList;
            for (int i = children.Count - 1; i >= 0; i--)
            {
                var hit = RaycastNode(children[i], point, blocks);
                if (hit != null) return hit;
            }
        }
        if (!blocks || t is not Vossamar.Platform.RectTransform rt) return null;
        for (int i = n - 1; i >= 0; i--)
        {
            if (go.ComponentAt(i) is not Graphic gr || !gr.Enabled || gr.IsDestroyed || !gr.RaycastTarget) continue;
            haveLocal = haveLocal || ToLocal(rt, point, out local);
            if (haveLocal && gr.HitTest(local)) return go;
        }
        return null;
    }

    private bool ToLocal(Vossamar.Platform.RectTransform rt, Vector2 screen, out Vector2 local)
    {
        if (!Matrix3x2.Invert(LocalToScreenOf(rt), out var inv)) { local = default; return false; }
        local = Vector2.Transform(screen, inv);
        return true;
    }

    // ---- layout ----

    /// <summary>Runs layout groups and size fitters, children before parents, until sizes settle (at most three passes).</summary>
    internal void UpdateLayout()
    {
        if (LayoutGroup.LiveControllers == 0 || Transform is not Vossamar.Platform.RectTransform rt) return;
        for (int pass = 0; pass < 3; pass++)
            if (!LayoutNode(rt)) break;
    }

    private static bool LayoutNode(Transform t)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf) return false;
        bool changed = false;
        var children = t.ChildList;
        for (int i = 0; i < children.Count; i++) changed |= LayoutNode(children[i]);
        int n = go.ComponentCount;
        for (int i = 0; i < n; i++)
            if (go.ComponentAt(i) is ContentSizeFitter f && f.Enabled) changed |= f.Apply();
        for (int i = 0; i < n; i++)
            if (go.ComponentAt(i) is LayoutGroup g && g.Enabled) changed |= g.Apply();
        return changed;
    }
}
