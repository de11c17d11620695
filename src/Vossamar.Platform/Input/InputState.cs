using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Pointer and keys as seen this frame. Positions are in reference-resolution pixels with y down,
/// so game and UI code never cares about the window's real size.
/// </summary>
public static class Input
{
    private static readonly bool[] Keys = new bool[Enum.GetValues<Key>().Length];
    private static readonly bool[] PrevKeys = new bool[Keys.Length];
    private static bool _pointer, _prevPointer;
    private static readonly System.Text.StringBuilder TypedText = new();

    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld => _pointer;
    public static bool PointerPressed => _pointer && !_prevPointer;
    public static bool PointerReleased => !_pointer && _prevPointer;

    /// <summary>Scroll wheel movement this frame (positive is away from the user).</summary>
    public static float ScrollDelta { get; private set; }

    /// <summary>Whether several touches count; the desktop has one pointer either way.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    public static bool GetKey(Key k) => Keys[(int)k];
    public static bool GetKeyDown(Key k) => Keys[(int)k] && !PrevKeys[(int)k];
    public static bool GetKeyUp(Key k) => !Keys[(int)k] && PrevKeys[(int)k];

    /// <summary>Characters typed this frame, for text fields.</summary>
    public static string Typed => TypedText.Length == 0 ? "" : TypedText.ToString();

    /// <summary>The host's source of raw input, polled once a frame.</summary>
    public static IInputSource? Source { get; set; }

    internal static void Poll()
    {
        Array.Copy(Keys, PrevKeys, Keys.Length);
        _prevPointer = _pointer;
        TypedText.Clear();
        ScrollDelta = 0;
        var src = Source;
        if (src == null) return;
        var frame = new InputFrame();
        src.Poll(ref frame, Keys, TypedText);
        PointerPosition = frame.Pointer;
        _pointer = frame.PointerDown;
        ScrollDelta = frame.Scroll;
    }

    internal static void Reset()
    {
        Array.Clear(Keys); Array.Clear(PrevKeys);
        _pointer = _prevPointer = false;
        PointerPosition = default;
        ScrollDelta = 0;
        TypedText.Clear();
        Source = null;
        MultiTouchEnabled = true;
    }
}

/// <summary>Pointer part of one frame's raw input.</summary>
public struct InputFrame
{
    public Vector2 Pointer;
    public bool PointerDown;
    public float Scroll;
}

/// <summary>Where raw input comes from: the window, a script, or a test.</summary>
public interface IInputSource
{
    /// <summary>Fills the pointer state, sets held keys in <paramref name="keys"/> (indexed by <see cref="Key"/>) and appends typed text.</summary>
    void Poll(ref InputFrame frame, bool[] keys, System.Text.StringBuilder typed);
}
