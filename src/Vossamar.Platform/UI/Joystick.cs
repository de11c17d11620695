using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// An on-screen stick. It sits on the touch area (give that object a graphic that catches the
/// pointer); <see cref="Background"/> is the ring and <see cref="Handle"/> the knob, anchored at the
/// ring's centre. Dragging moves the knob up to <see cref="Radius"/>; <see cref="Direction"/> is the
/// knob's offset over the radius, each axis in -1..1 and never longer than 1 (y up). With no finger
/// on it, WASD or the arrow keys drive it, unless a text field has the keyboard.
/// </summary>
public sealed class Joystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler, IInitializePotentialDragHandler
{
    private Vector2 _direction;
    private Vector2 _restPosition;
    private bool _dragging, _keyboardDriving, _haveRest;

    public JoystickMode Mode { get; set; } = JoystickMode.Fixed;

    public RectTransform? Background { get; set; }

    public RectTransform? Handle { get; set; }

    /// <summary>How far the knob travels, in canvas pixels; half the ring's width when 0.</summary>
    public float Radius { get; set; }

    /// <summary>Deflections shorter than this (0..1) count as none.</summary>
    public float DeadZone { get; set; }

    public bool KeyboardEnabled { get; set; } = true;

    /// <summary>A floating stick hides its ring while nobody touches it.</summary>
    public bool HideWhenIdle { get; set; }

    public Vector2 Direction => _direction;

    public float Horizontal => _direction.X;

    public float Vertical => _direction.Y;

    public bool IsDragging => _dragging;

    private float EffectiveRadius
    {
        get
        {
            if (Radius > 0) return Radius;
            var w = Background.IsAlive() ? Background.Size.X : (Transform as RectTransform)?.Size.X ?? 0;
            return Math.Max(1f, w / 2);
        }
    }

    protected internal override void Start()
    {
        RememberRest();
        if (Mode == JoystickMode.Floating && HideWhenIdle && Background.IsAlive()) Background.GameObject.SetActive(false);
    }

    private void RememberRest()
    {
        if (_haveRest || !Background.IsAlive()) return;
        _restPosition = Background.AnchoredPosition;
        _haveRest = true;
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public void OnPointerDown(PointerEventData eventData)
    {
        RememberRest();
        _dragging = true;
        _keyboardDriving = false;
        if (Mode == JoystickMode.Floating && Background.IsAlive())
        {
            if (!Background.GameObject.ActiveSelf) Background.GameObject.SetActive(true);
            // Centre the ring under the finger, whatever its pivot.
            if (Background.Parent is RectTransform area
                && area.ScreenPointToLocal(eventData.Position, out var touch)
                && area.ScreenPointToLocal(Background.GetWorldRect().Center, out var centre))
                Background.AnchoredPosition += touch - centre;
        }
        FollowPointer(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (_dragging) FollowPointer(eventData.Position);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        _dragging = false;
        Release();
    }

    private void Release()
    {
        SetDirection(Vector2.Zero);
        if (Mode == JoystickMode.Floating && Background.IsAlive() && _haveRest)
        {
            Background.AnchoredPosition = _restPosition;
            if (HideWhenIdle) Background.GameObject.SetActive(false);
        }
    }

    private void FollowPointer(Vector2 screen)
    {
        var ring = Background.IsAlive() ? Background : Transform as RectTransform;
        if (ring == null || !ring.ScreenPointToLocal(screen, out var local)) return;
        var offset = local - ring.Rect.Center;
        float radius = EffectiveRadius;
        SetDirection(offset / radius);
    }

    /// <summary>Clamps to the unit circle, applies the dead zone and moves the knob to match.</summary>
    private void SetDirection(Vector2 d)
    {
        if (float.IsNaN(d.X) || float.IsNaN(d.Y)) d = Vector2.Zero;
        float len = d.Length();
        if (len > 1f) { d /= len; len = 1f; }
        if (len < DeadZone) d = Vector2.Zero;
        _direction = d;
        if (Handle.IsAlive()) Handle.AnchoredPosition = d * EffectiveRadius;
    }

    protected internal override void Update()
    {
        if (_dragging) return;
        if (!KeyboardEnabled || InputField.Focused != null)
        {
            if (_keyboardDriving) { _keyboardDriving = false; SetDirection(Vector2.Zero); }
            return;
        }
        var k = Vector2.Zero;
        if (Input.GetKey(Key.A) || Input.GetKey(Key.Left)) k.X -= 1;
        if (Input.GetKey(Key.D) || Input.GetKey(Key.Right)) k.X += 1;
        if (Input.GetKey(Key.W) || Input.GetKey(Key.Up)) k.Y += 1;
        if (Input.GetKey(Key.S) || Input.GetKey(Key.Down)) k.Y -= 1;
        if (k != Vector2.Zero)
        {
            _keyboardDriving = true;
            SetDirection(Vector2.Normalize(k));
        }
        else if (_keyboardDriving)
        {
            _keyboardDriving = false;
            SetDirection(Vector2.Zero);
        }
    }

    protected internal override void OnDisable()
    {
        _dragging = false;
        _keyboardDriving = false;
        _direction = Vector2.Zero;
    }
}
