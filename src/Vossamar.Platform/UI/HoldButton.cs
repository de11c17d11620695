namespace Vossamar.Platform;

/// <summary>
/// A button that reports being held rather than clicked (the arena's dash): down from the press to
/// the release. A bound key (Space for the dash) holds it too, unless a text field has the keyboard.
/// </summary>
public sealed class HoldButton : Selectable
{
    private bool _pointerHeld, _keyHeld, _reported;

    public UiEvent OnDown { get; private set; } = new();

    public UiEvent OnUp { get; private set; } = new();

    public Key BoundKey { get; set; } = Key.None;

    public bool IsHeld => _reported;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable()) return;
        _pointerHeld = true;
        Report();
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        _pointerHeld = false;
        Report();
    }

    protected internal override void Update()
    {
        bool key = BoundKey != Key.None && InputField.Focused == null && Input.GetKey(BoundKey) && IsInteractable();
        if (key == _keyHeld) return;
        _keyHeld = key;
        Report();
    }

    private void Report()
    {
        bool held = _pointerHeld || _keyHeld;
        if (held == _reported) return;
        _reported = held;
        if (held) OnDown.Invoke(); else OnUp.Invoke();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        _pointerHeld = _keyHeld = false;
        Report();
    }

    protected internal override void OnCopied(Component original)
    {
        var o = (HoldButton)original;
        OnDown = o.OnDown.Clone();
        OnUp = o.OnUp.Clone();
    }
}
