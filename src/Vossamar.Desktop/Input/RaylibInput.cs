/*
 * Reads the window's mouse, wheel, keys and typed characters into the engine's frame on each Poll.
 * Pointer positions go through the backend, which turns window points into reference points. Held
 * keys are rebuilt from nothing on each call, while typed text is appended to the caller's
 * builder.
 */
using System.Text;
using Raylib_cs;
using Vossamar.Platform;

namespace Vossamar.Desktop;

/// <summary>The window's mouse and keyboard as the engine's input: the left button is the touch, Escape the back key.</summary>
public sealed class RaylibInput : IInputSource
{
    private static readonly (KeyboardKey From, Key To)[] KeyMap =
    {
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S), (KeyboardKey.D, Key.D),
        (KeyboardKey.F1, Key.F1), (KeyboardKey.F2, Key.F2), (KeyboardKey.F3, Key.F3),
    };

    private readonly RaylibBackend _backend;

    public RaylibInput(RaylibBackend backend) => _backend = backend;

    public void Poll(ref InputFrame frame, bool[] keys, StringBuilder typed)
    {
        // Fit gets the current window size before WindowToReference converts the mouse position,
        // so keep this order.
        _backend.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        frame.Pointer = _backend.WindowToReference(Raylib.GetMousePosition());
        frame.PointerDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        frame.Scroll = Raylib.GetMouseWheelMove();
        // The loop only sets entries to true, so without the clear a released key would stay held.
        // Enter and KpEnter share one entry, and either can hold it.
        Array.Clear(keys);
        foreach (var (from, to) in KeyMap)
            if (Raylib.IsKeyDown(from)) keys[(int)to] = true;
        // GetCharPressed takes one character off a queue and gives 0 when it is empty, so this
        // drains what was typed.
        for (int cp = Raylib.GetCharPressed(); cp > 0; cp = Raylib.GetCharPressed())
        {
            if (cp < 0x10000) typed.Append((char)cp);
            else
            {
                // Above 0xFFFF a character needs two UTF-16 units: 0x1F600 leaves 0xF600, which
                // gives 0xD83D and 0xDE00.
                cp -= 0x10000;
                typed.Append((char)(0xD800 + (cp >> 10))).Append((char)(0xDC00 + (cp & 0x3FF)));
            }
        }
    }
}
