using System.Numerics;

namespace Vossamar.Platform;

/// <summary>Input set by code: tests and scripted runs press, move and release directly.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly HashSet<Key> _held = new();
    private readonly Queue<(bool down, Vector2 at)> _pointerEvents = new();
    private readonly System.Text.StringBuilder _typed = new();
    private Vector2 _pointer;
    private bool _down;

    public Vector2 Pointer => _pointer;

    public void MovePointer(Vector2 at) => _pointerEvents.Enqueue((_down, at));
    public void PointerDown(Vector2 at) => _pointerEvents.Enqueue((true, at));
    public void PointerUp(Vector2 at) => _pointerEvents.Enqueue((false, at));
    public void PointerUp() => _pointerEvents.Enqueue((false, _pointer));
    public void KeyDown(Key k) => _held.Add(k);
    public void KeyUp(Key k) => _held.Remove(k);
    public void Type(string text) => _typed.Append(text);

    public void Poll(ref InputFrame frame, bool[] keys, System.Text.StringBuilder typed)
    {
        // One pointer change per frame, so a queued down-then-up is seen as a press and a release.
        if (_pointerEvents.Count > 0)
        {
            var (down, at) = _pointerEvents.Dequeue();
            _down = down;
            _pointer = at;
        }
        frame.Pointer = _pointer;
        frame.PointerDown = _down;
        Array.Clear(keys);
        foreach (var k in _held) keys[(int)k] = true;
        typed.Append(_typed);
        _typed.Clear();
    }
}
