using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// A transform laid out as a rectangle inside its parent's rectangle. UI space has y up and its
/// origin at the pivot, as in the screen designs: anchors (0,0) are the parent's bottom-left corner,
/// (1,1) its top-right. <see cref="AnchoredPosition"/> is the pivot's offset from the anchor
/// reference point; the rectangle's size is the anchored span plus <see cref="SizeDelta"/>.
/// Moving the transform directly (a tween on its local position) moves the anchored position with it.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f), _anchorMax = new(0.5f), _pivot = new(0.5f), _sizeDelta = new(100f);
    private Vector2 _anchored;
    private Vector2 _anchorRef;   // anchor reference point in the parent's space, as last applied
    private Vector2 _written;     // the local position this rect last wrote; anything else came from outside
    private RectF _rect;
    private RectTransform? _cachedParent;
    private bool _hadParent;
    private int _cachedParentVersion = -1;
    private int _version;
    private bool _layoutDirty = true;
    private bool _driven;         // the root of a canvas: size and place come from the screen
    private Vector2 _drivenSize;

    public Vector2 AnchorMin { get { Refresh(); return _anchorMin; } set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get { Refresh(); return _anchorMax; } set => Change(ref _anchorMax, value); }

    public Vector2 Pivot { get { Refresh(); return _pivot; } set => Change(ref _pivot, value); }

    public Vector2 SizeDelta { get { Refresh(); return _sizeDelta; } set => Change(ref _sizeDelta, value); }

    public Vector2 AnchoredPosition { get { Refresh(); return _anchored; } set => Change(ref _anchored, value); }

    /// <summary>The rectangle in this object's own space (y up, origin at the pivot), in canvas pixels.</summary>
    public RectF Rect { get { Refresh(); return _rect; } }

    /// <summary>Width and height in canvas pixels.</summary>
    public Vector2 Size { get { Refresh(); return _rect.Size; } }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get { Refresh(); return _anchored - _sizeDelta * _pivot; }
        set
        {
            Refresh();
            var offset = value - (_anchored - _sizeDelta * _pivot);
            _sizeDelta -= offset;
            _anchored += offset * (Vector2.One - _pivot);
            _layoutDirty = true;
            Refresh();
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get { Refresh(); return _anchored + _sizeDelta * (Vector2.One - _pivot); }
        set
        {
            Refresh();
            var offset = value - (_anchored + _sizeDelta * (Vector2.One - _pivot));
            _sizeDelta += offset;
            _anchored += offset * _pivot;
            _layoutDirty = true;
            Refresh();
        }
    }

    /// <summary>Sets the width or height, whatever the anchors stretch.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        Refresh();
        var parent = ParentSize();
        var sd = _sizeDelta;
        if (axis == RectAxis.Horizontal) sd.X = size - parent.X * (_anchorMax.X - _anchorMin.X);
        else sd.Y = size - parent.Y * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = sd;
    }

    /// <summary>Fills the parent: anchors at its corners, no offsets.</summary>
    public void Stretch()
    {
        Refresh();
        _anchorMin = Vector2.Zero; _anchorMax = Vector2.One;
        _sizeDelta = Vector2.Zero; _anchored = Vector2.Zero;
        _layoutDirty = true;
        Refresh();
    }

    /// <summary>Anchors and pivot at one point of the parent, keeping the current size.</summary>
    public void SetAnchor(Vector2 anchorAndPivot, Vector2 anchoredPosition)
    {
        var size = Size;
        _anchorMin = _anchorMax = _pivot = anchorAndPivot;
        _sizeDelta = size;
        _anchored = anchoredPosition;
        _layoutDirty = true;
        Refresh();
    }

    /// <summary>The root canvas this rectangle is drawn by, or null.</summary>
    public Canvas? Canvas => Canvas.RootOf(this);

    /// <summary>The rectangle's bounding box on screen, in reference pixels with y down.</summary>
    public RectF GetWorldRect()
    {
        Span<Vector2> c = stackalloc Vector2[4];
        GetWorldCorners(c);
        float x0 = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X));
        float x1 = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
        float y0 = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y));
        float y1 = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
        return new RectF(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Screen positions (reference pixels, y down) of bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var m = LocalToScreen();
        var r = Rect;
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), m);
        corners[1] = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
    }

    /// <summary>Converts a screen point (reference pixels, y down) into this rectangle's space.</summary>
    public bool ScreenPointToLocal(Vector2 screenPoint, out Vector2 local)
    {
        if (!Matrix3x2.Invert(LocalToScreen(), out var inv)) { local = default; return false; }
        local = Vector2.Transform(screenPoint, inv);
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => ScreenPointToLocal(screenPoint, out var p) && Rect.Contains(p);

    /// <summary>Maps this rectangle's space (y up) to screen reference pixels (y down).</summary>
    public Matrix3x2 LocalToScreen()
    {
        var canvas = Canvas.RootOf(this);
        return canvas != null ? canvas.LocalToScreenOf(this) : Canvas.Flip(LocalToWorld, UiScreen.Height);
    }

    // ---- layout ----

    internal int Version { get { Refresh(); return _version; } }

    internal void DriveAsCanvasRoot(Vector2 size, Vector2 position, float scale)
    {
        if (!_driven || _drivenSize != size)
        {
            _driven = true;
            _drivenSize = size;
            _pivot = new Vector2(0.5f);
            _layoutDirty = true;
        }
        var lp = new Vector3(position, 0);
        if (LocalPosition != lp) LocalPosition = lp;
        var ls = new Vector3(scale, scale, 1);
        if (LocalScale != ls) LocalScale = ls;
        if (LocalRotation != Quaternion.Identity) LocalRotation = Quaternion.Identity;
        _written = position;
        Refresh();
    }

    internal void StopDriving()
    {
        if (!_driven) return;
        _driven = false;
        _layoutDirty = true;
    }

    /// <summary>Brings the rectangle and its local position up to date with its parent; cheap when nothing changed.</summary>
    internal void Refresh()
    {
        if (_driven)
        {
            if (!_layoutDirty) return;
            _layoutDirty = false;
            SetRect(new RectF(-_pivot.X * _drivenSize.X, -_pivot.Y * _drivenSize.Y, _drivenSize.X, _drivenSize.Y));
            return;
        }
        var parentTransform = Parent;
        var p = parentTransform as RectTransform;
        int pv = 0;
        RectF pr = default;
        if (p != null) { p.Refresh(); pv = p._version; pr = p._rect; }
        var lp = LocalPosition;
        bool moved = lp.X != _written.X || lp.Y != _written.Y;
        bool parentChanged = p != _cachedParent || (parentTransform != null) != _hadParent;
        if (!moved && !_layoutDirty && !parentChanged && pv == _cachedParentVersion) return;

        var aMin = pr.Min + pr.Size * _anchorMin;
        var aMax = pr.Min + pr.Size * _anchorMax;
        var size = aMax - aMin + _sizeDelta;
        var anchorRef = aMin + (aMax - aMin) * _pivot;
        // Something outside moved us: keep where it put us, as an anchored position. After a
        // re-parent that kept the world position, that is relative to the new parent's anchors.
        if (moved) _anchored = new Vector2(lp.X, lp.Y) - (parentChanged ? anchorRef : _anchorRef);
        _anchorRef = anchorRef;
        _cachedParent = p;
        _hadParent = parentTransform != null;
        _cachedParentVersion = pv;
        _layoutDirty = false;
        SetRect(new RectF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y));
        var want = anchorRef + _anchored;
        if (want.X != lp.X || want.Y != lp.Y) LocalPosition = new Vector3(want, lp.Z);
        _written = want;
    }

    private void SetRect(RectF r)
    {
        if (r.Equals(_rect)) return;
        _rect = r;
        _version++;
    }

    private Vector2 ParentSize() => Parent is RectTransform p ? p.Rect.Size : Vector2.Zero;

    private void Change(ref Vector2 field, Vector2 value)
    {
        Refresh();
        if (field == value) return;
        field = value;
        _layoutDirty = true;
        Refresh();
    }

    internal override void CopyLocalFrom(Transform other)
    {
        base.CopyLocalFrom(other);
        if (other is not RectTransform r) return;
        r.Refresh();
        _anchorMin = r._anchorMin; _anchorMax = r._anchorMax; _pivot = r._pivot;
        _sizeDelta = r._sizeDelta; _anchored = r._anchored;
        _driven = r._driven; _drivenSize = r._drivenSize;
        var lp = LocalPosition;
        _written = new Vector2(lp.X, lp.Y);
        _cachedParent = null;
        _cachedParentVersion = -1;
        _layoutDirty = true;
    }
}
