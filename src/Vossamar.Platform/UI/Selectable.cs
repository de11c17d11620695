using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Base of the controls the player presses: whether it responds (its own switch and the canvas groups
/// above it), and how it looks while pressed or disabled (a tint on its target graphic and an
/// optional press scale).
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _interactable = true;
    private bool _down, _inside, _scaled;
    private float _appliedScale = 1f;

    public bool Interactable
    {
        get => _interactable;
        set { _interactable = value; if (!value) _down = false; UpdateVisual(); }
    }

    /// <summary>The graphic that shows the state; the first graphic on the object when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Scale while pressed (1 leaves the size alone).</summary>
    public float PressedScale { get; set; } = 1f;

    /// <summary>Pressed and still under the pointer.</summary>
    public bool IsPressed => _down && _inside;

    /// <summary>Whether the control responds now: its switch, its object, and every canvas group above it.</summary>
    public bool IsInteractable() => _interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);

    protected internal override void Awake()
    {
        TargetGraphic ??= GetComponent<Graphic>();
        UpdateVisual();
    }

    protected internal override void OnDisable()
    {
        _down = false;
        _inside = false;
        UpdateVisual();
    }

    protected internal override void LateUpdate() => UpdateVisual();

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        _down = true;
        _inside = true;
        UpdateVisual();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        _down = false;
        UpdateVisual();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        _inside = true;
        UpdateVisual();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        _inside = false;
        UpdateVisual();
    }

    protected void UpdateVisual()
    {
        if (GameObject == null) return;
        bool interactable = IsInteractable();
        bool pressed = interactable && IsPressed;
        var tint = !interactable ? DisabledColor : pressed ? PressedColor : NormalColor;
        if (TargetGraphic.IsAlive()) TargetGraphic.StateTint = tint;
        float scale = pressed ? PressedScale : 1f;
        if (scale != _appliedScale && scale > 0)
        {
            // Scale relative to whatever the object has, so a tween on its scale is not overwritten.
            var s = Transform.LocalScale;
            if (_scaled && _appliedScale > 0) s /= _appliedScale;
            Transform.LocalScale = new Vector3(s.X * scale, s.Y * scale, s.Z);
            _appliedScale = scale;
            _scaled = scale != 1f;
        }
    }
}
