using System.Text;

namespace Vossamar.Platform;

/// <summary>
/// A one-line text field. A press on it gives it the keyboard; while it has it, typed characters go
/// in (filtered, up to <see cref="CharacterLimit"/>), Backspace deletes, Enter submits, and Escape
/// puts back the text it had and lets go, without the game seeing a back press. A press elsewhere
/// ends the edit too.
/// </summary>
public sealed class InputField : Selectable
{
    private const float RepeatDelay = 0.5f, RepeatInterval = 0.05f, BlinkPeriod = 1f;
    private static InputField? _focused;
    private string _value = "";
    private string _original = "";
    private float _backspaceAt;
    private float _focusTime;
    private StringBuilder _edit = new(16);

    static InputField() => Engine.RegisterStaticReset(() => _focused = null);

    /// <summary>The field that has the keyboard, if any.</summary>
    public static InputField? Focused => _focused.IsAlive() ? _focused : null;

    public UiEvent<string> OnValueChanged { get; private set; } = new();

    /// <summary>Raised when editing ends, by Enter, Escape, a press elsewhere or code.</summary>
    public UiEvent<string> OnEndEdit { get; private set; } = new();

    /// <summary>Raised by Enter, before <see cref="OnEndEdit"/>.</summary>
    public UiEvent<string> OnSubmit { get; private set; } = new();

    public Text? TextComponent { get; set; }

    /// <summary>Shown instead of the text while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public CharacterFilter Filter { get; set; } = CharacterFilter.None;

    /// <summary>The test used by <see cref="CharacterFilter.Custom"/>.</summary>
    public Func<char, bool>? CustomFilter { get; set; }

    public bool IsFocused => ReferenceEquals(Focused, this);

    /// <summary>The text. Text set from code goes through the same filter and limit as typing.</summary>
    public string Value
    {
        get => _value;
        set => SetValue(Sanitize(value ?? ""), true);
    }

    public void SetTextWithoutNotify(string value) => SetValue(Sanitize(value ?? ""), false);

    private void SetValue(string v, bool notify)
    {
        if (v == _value) { Refresh(); return; }
        _value = v;
        Refresh();
        if (notify) OnValueChanged.Invoke(v);
    }

    public bool Accepts(char ch) => Filter switch
    {
        CharacterFilter.Digits => ch >= '0' && ch <= '9',
        CharacterFilter.Alphanumeric => char.IsAsciiLetterOrDigit(ch),
        CharacterFilter.Custom => CustomFilter == null || SafeCustom(ch),
        _ => !char.IsControl(ch),
    };

    private bool SafeCustom(char ch)
    {
        try { return CustomFilter!(ch); }
        catch (Exception e) { Log.Exception(e, $"Character filter of '{Name}'"); return false; }
    }

    private string Sanitize(string s)
    {
        _edit.Clear();
        for (int i = 0; i < s.Length; i++) Append(s[i], i + 1 < s.Length ? s[i + 1] : '\0', ref i);
        return _edit.ToString();
    }

    /// <summary>Adds a character to the edit buffer if the filter and the limit allow; a surrogate pair goes in whole or not at all.</summary>
    private void Append(char ch, char next, ref int index)
    {
        if (char.IsHighSurrogate(ch))
        {
            if (!char.IsLowSurrogate(next)) return;
            index++;
            if (Filter != CharacterFilter.None || (CharacterLimit > 0 && _edit.Length + 2 > CharacterLimit)) return;
            _edit.Append(ch).Append(next);
            return;
        }
        if (char.IsLowSurrogate(ch) || !Accepts(ch)) return;
        if (CharacterLimit > 0 && _edit.Length >= CharacterLimit) return;
        _edit.Append(ch);
    }

    public void ActivateInputField()
    {
        if (!IsInteractable() || IsFocused) return;
        Focused?.DeactivateInputField();
        _focused = this;
        _original = _value;
        _focusTime = Time.UnscaledTimeSinceStart;
        Refresh();
    }

    /// <summary>Ends the edit (if this field has the keyboard) and reports the text.</summary>
    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        _focused = null;
        Refresh();
        OnEndEdit.Invoke(_value);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        ActivateInputField();
    }

    /// <summary>Feeds this frame's keys to the focused field. True when the field took an Escape press.</summary>
    internal static bool ProcessKeyboard()
    {
        var f = Focused;
        if (f == null) { _focused = null; return false; }
        if (!f.IsActiveAndEnabled) { f.DeactivateInputField(); return false; }
        return f.HandleKeys();
    }

    private bool HandleKeys()
    {
        if (Input.GetKeyDown(Key.Escape))
        {
            SetValue(_original, true);
            DeactivateInputField();
            return true;
        }
        if (Input.GetKeyDown(Key.Enter))
        {
            _focused = null;
            Refresh();
            OnSubmit.Invoke(_value);
            OnEndEdit.Invoke(_value);
            return false;
        }
        var typed = Input.Typed;
        bool backspace = false;
        float now = Time.UnscaledTimeSinceStart;
        if (Input.GetKeyDown(Key.Backspace)) { backspace = true; _backspaceAt = now + RepeatDelay; }
        else if (Input.GetKey(Key.Backspace) && now >= _backspaceAt) { backspace = true; _backspaceAt = now + RepeatInterval; }
        if (!backspace && typed.Length == 0) return false;
        _edit.Clear();
        _edit.Append(_value);
        if (backspace && _edit.Length > 0)
        {
            int cut = _edit.Length >= 2 && char.IsLowSurrogate(_edit[^1]) && char.IsHighSurrogate(_edit[^2]) ? 2 : 1;
            _edit.Length -= cut;
        }
        for (int i = 0; i < typed.Length; i++) Append(typed[i], i + 1 < typed.Length ? typed[i + 1] : '\0', ref i);
        SetValue(_edit.ToString(), true);
        return false;
    }

    private void Refresh()
    {
        if (TextComponent.IsAlive()) TextComponent.Value = _value;
        if (Placeholder.IsAlive()) Placeholder.Enabled = _value.Length == 0;
    }

    protected internal override void Awake()
    {
        base.Awake();
        Refresh();
    }

    protected internal override void LateUpdate()
    {
        base.LateUpdate();
        if (!TextComponent.IsAlive()) return;
        bool show = IsFocused && ((Time.UnscaledTimeSinceStart - _focusTime) % BlinkPeriod) < BlinkPeriod / 2;
        TextComponent.ShowCaret = show;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused) DeactivateInputField();
        if (TextComponent.IsAlive()) TextComponent.ShowCaret = false;
    }

    protected internal override void OnCopied(Component original)
    {
        var o = (InputField)original;
        OnValueChanged = o.OnValueChanged.Clone();
        OnEndEdit = o.OnEndEdit.Clone();
        OnSubmit = o.OnSubmit.Clone();
        _edit = new StringBuilder(16);
    }
}
