namespace Vossamar.Platform;

/// <summary>
/// The phone's back key, which is Escape on the desktop. A focused text field keeps Escape for
/// itself: then there is no back press, and a key still held after the field let go stays swallowed
/// until it is released.
/// </summary>
public static class BackKey
{
    private static int _pressedFrame = -1;
    private static bool _held, _swallowed;

    static BackKey() => Engine.RegisterStaticReset(() => { Pressed = null; _pressedFrame = -1; _held = false; _swallowed = false; });

    /// <summary>Raised once per press, in the input phase of the frame the key went down.</summary>
    public static event Action? Pressed;

    public static bool WasPressedThisFrame =>
        EventSystem.Current != null ? _pressedFrame == Time.FrameCount : Input.GetKeyDown(Key.Escape) && InputField.Focused == null;

    /// <summary>The key is down and belongs to the game (not to a text field).</summary>
    public static bool IsHeld => EventSystem.Current != null ? _held : Input.GetKey(Key.Escape) && InputField.Focused == null;

    internal static void Update(bool takenByField)
    {
        bool down = Input.GetKeyDown(Key.Escape), held = Input.GetKey(Key.Escape);
        if (takenByField || InputField.Focused != null)
        {
            _swallowed = held;
            _held = false;
            return;
        }
        if (_swallowed)
        {
            _held = false;
            if (!held) _swallowed = false;
            return;
        }
        _held = held;
        if (!down) return;
        _pressedFrame = Time.FrameCount;
        var handlers = Pressed;
        if (handlers == null) return;
        foreach (var h in handlers.GetInvocationList())
        {
            try { ((Action)h)(); }
            catch (Exception e) { Log.Exception(e, "Back key handler"); }
        }
    }
}
