using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// A scroll view: dragging moves <see cref="Content"/> inside <see cref="Viewport"/> (which clips it).
/// Let go, the content glides on and slows down (<see cref="Inertia"/>, <see cref="DecelerationRate"/>);
/// past an end it either springs back (Elastic), cannot go (Clamped) or goes on (Unrestricted).
/// The content is expected to be a direct, unscaled child of the viewport. Runs on real time.
/// </summary>
public sealed class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? _viewport;
    private Vector2 _pointerStart, _contentStart, _prevPosition;
    private bool _dragging, _havePrev;
    private Vector2 _velocity;

    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rectangle when not set. It gets a mask if it has none.</summary>
    public RectTransform? Viewport
    {
        get => _viewport;
        set { _viewport = value; if (value.IsAlive()) EnsureMask(value); }
    }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovementType MovementType { get; set; } = ScrollMovementType.Elastic;

    /// <summary>Seconds the elastic spring takes, roughly, to pull the content back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Share of the speed left after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas pixels per step of the mouse wheel.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>Content speed in canvas pixels per second.</summary>
    public Vector2 Velocity { get => _velocity; set => _velocity = value; }

    public bool IsDragging => _dragging;

    /// <summary>Raised in the frame the content moved, with <see cref="NormalizedPosition"/>.</summary>
    public UiEvent<Vector2> OnValueChanged { get; private set; } = new();

    private RectTransform? ViewRect => _viewport.IsAlive() ? _viewport : Transform as RectTransform;

    protected internal override void Start()
    {
        if (!_viewport.IsAlive() && Transform is RectTransform self) EnsureMask(self);
    }

    private static void EnsureMask(RectTransform rt)
    {
        if (rt.GameObject.GetComponent<RectMask>() == null) rt.GameObject.AddComponent<RectMask>();
    }

    public void StopMovement() => _velocity = Vector2.Zero;

    // ---- positions ----

    /// <summary>0..1 on each axis: x 0 is the left end, y 0 the bottom end and 1 the top.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set { SetNormalized(value.X, 0); SetNormalized(value.Y, 1); }
    }

    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(value, 0); }

    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(value, 1); }

    private float GetNormalized(int axis)
    {
        if (!GetBounds(out var view, out var content)) return 0;
        float cSize = Comp(content.Size, axis), vSize = Comp(view.Size, axis);
        float cMin = Comp(content.Min, axis), vMin = Comp(view.Min, axis);
        if (cSize <= vSize + 0.001f) return vMin > cMin ? 1 : 0;
        return (vMin - cMin) / (cSize - vSize);
    }

    private void SetNormalized(float value, int axis)
    {
        if (float.IsNaN(value) || !Content.IsAlive() || !GetBounds(out var view, out var content)) return;
        float hidden = Comp(content.Size, axis) - Comp(view.Size, axis);
        float target = Comp(view.Min, axis) - value * hidden;
        float shift = target - Comp(content.Min, axis);
        if (MathF.Abs(shift) <= 0.01f) return;
        var p = Content.AnchoredPosition;
        if (axis == 0) p.X += shift; else p.Y += shift;
        Content.AnchoredPosition = p;
        if (axis == 0) _velocity.X = 0; else _velocity.Y = 0;
    }

    private static float Comp(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    /// <summary>Viewport rectangle and content bounds, both in the viewport's space. Content smaller than the view counts as view-sized around its pivot.</summary>
    private bool GetBounds(out RectF view, out RectF content)
    {
        view = default; content = default;
        var vp = ViewRect;
        var c = Content;
        if (vp == null || !c.IsAlive()) return false;
        view = vp.Rect;
        c.Refresh();
        var m = c.LocalToWorld * vp.WorldToLocal;
        var r = c.Rect;
        var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        float x0 = MathF.Min(a.X, b.X), x1 = MathF.Max(a.X, b.X), y0 = MathF.Min(a.Y, b.Y), y1 = MathF.Max(a.Y, b.Y);
        var pivot = c.Pivot;
        if (x1 - x0 < view.Width) { float d = view.Width - (x1 - x0); x0 -= d * pivot.X; x1 = x0 + view.Width; }
        if (y1 - y0 < view.Height) { float d = view.Height - (y1 - y0); y0 -= d * pivot.Y; y1 = y0 + view.Height; }
        content = new RectF(x0, y0, x1 - x0, y1 - y0);
        return true;
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would be past its limits (what moves it back in).</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == ScrollMovementType.Unrestricted || !GetBounds(out var view, out var content)) return offset;
        float minX = content.X + delta.X, maxX = content.XMax + delta.X;
        float minY = content.Y + delta.Y, maxY = content.YMax + delta.Y;
        if (Horizontal)
        {
            if (minX > view.X) offset.X = view.X - minX;
            else if (maxX < view.XMax) offset.X = view.XMax - maxX;
        }
        if (Vertical)
        {
            if (maxY < view.YMax) offset.Y = view.YMax - maxY;
            else if (minY > view.Y) offset.Y = view.Y - minY;
        }
        return offset;
    }

    private static float RubberDelta(float overStretching, float viewSize)
    {
        if (viewSize <= 0) return 0;
        return (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);
    }

    private void SetContentPosition(Vector2 position)
    {
        if (!Content.IsAlive()) return;
        var current = Content.AnchoredPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position != current) Content.AnchoredPosition = position;
    }

    // ---- pointer ----

    public void OnInitializePotentialDrag(PointerEventData eventData) => _velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        var vp = ViewRect;
        if (!Content.IsAlive() || vp == null || !vp.ScreenPointToLocal(eventData.Position, out _pointerStart)) return;
        _contentStart = Content.AnchoredPosition;
        _dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        var vp = ViewRect;
        if (!_dragging || !Content.IsAlive() || vp == null || !vp.ScreenPointToLocal(eventData.Position, out var local)) return;
        var position = _contentStart + (local - _pointerStart);
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovementType.Elastic && GetBounds(out var view, out _))
        {
            if (offset.X != 0) position.X -= RubberDelta(offset.X, view.Width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, view.Height);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (!Content.IsAlive()) return;
        var wheel = eventData.ScrollDelta;
        // A vertical list scrolls with the wheel; a horizontal-only one takes the wheel sideways.
        var delta = Vertical ? new Vector2(0, -wheel.Y) : new Vector2(wheel.Y, 0);
        var position = Content.AnchoredPosition + delta * ScrollSensitivity;
        if (MovementType == ScrollMovementType.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    protected internal override void OnDisable()
    {
        _dragging = false;
        _velocity = Vector2.Zero;
    }

    // ---- the frame ----

    protected internal override void LateUpdate()
    {
        if (!Content.IsAlive()) return;
        float dt = Time.UnscaledDeltaTime;
        if (dt <= 0) return;
        var position = Content.AnchoredPosition;
        var offset = CalculateOffset(Vector2.Zero);
        if (!_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            for (int axis = 0; axis < 2; axis++)
            {
                float off = Comp(offset, axis), v = Comp(_velocity, axis), p = Comp(position, axis);
                if (MovementType == ScrollMovementType.Elastic && off != 0)
                {
                    p = SmoothDamp(p, p + off, ref v, Elasticity, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                }
                else if (Inertia)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                if (axis == 0) { position.X = p; _velocity.X = v; } else { position.Y = p; _velocity.Y = v; }
            }
            if (MovementType == ScrollMovementType.Clamped)
            {
                var back = CalculateOffset(position - Content.AnchoredPosition);
                position += back;
                if (back.X != 0) _velocity.X = 0;
                if (back.Y != 0) _velocity.Y = 0;
            }
            SetContentPosition(position);
        }
        var now = Content.AnchoredPosition;
        if (_dragging && Inertia && _havePrev)
        {
            var frameVelocity = (now - _prevPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, frameVelocity, Math.Min(1f, dt * 10));
        }
        if (_havePrev && now != _prevPosition) OnValueChanged.Invoke(NormalizedPosition);
        _prevPosition = now;
        _havePrev = true;
    }

    /// <summary>A critically damped spring toward <paramref name="target"/> that never overshoots.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        if (target - current > 0 == output > target)
        {
            output = target;
            velocity = 0;
        }
        return output;
    }

    protected internal override void OnCopied(Component original) => OnValueChanged = ((ScrollRect)original).OnValueChanged.Clone();
}
