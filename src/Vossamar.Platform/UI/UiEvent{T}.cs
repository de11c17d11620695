/*
 * Keeps listeners in an array that is replaced on each change and not written after it is
 * assigned. Invoke can therefore walk the array it started with while listeners add or remove, and
 * Clone can share the array with its source.
 */
namespace Vossamar.Platform;

/// <summary>A list of callbacks taking one value (a toggle's state, a slider's value, a field's text).</summary>
public sealed class UiEvent<T>
{
    private Action<T>[] _listeners = Array.Empty<Action<T>>();

    public int ListenerCount => _listeners.Length;

    /// <summary>
    /// Null is ignored; the same listener added twice is called twice, and RemoveListener takes out
    /// its first entry only.
    /// </summary>
    public void AddListener(Action<T> listener)
    {
        if (listener == null) return;
        var a = new Action<T>[_listeners.Length + 1];
        _listeners.CopyTo(a, 0);
        a[^1] = listener;
        _listeners = a;
    }

    public void RemoveListener(Action<T> listener)
    {
        int i = Array.IndexOf(_listeners, listener);
        if (i < 0) return;
        var a = new Action<T>[_listeners.Length - 1];
        Array.Copy(_listeners, 0, a, 0, i);
        Array.Copy(_listeners, i + 1, a, i, a.Length - i);
        _listeners = a;
    }

    public void RemoveAllListeners() => _listeners = Array.Empty<Action<T>>();

    public void Invoke(T value)
    {
        // Listeners added during this call wait for the next one; those removed during it still
        // run now.
        var list = _listeners;
        for (int i = 0; i < list.Length; i++)
        {
            try { list[i](value); }
            catch (Exception e) { Log.Exception(e, "UI event listener"); }
        }
    }

    public UiEvent<T> Clone() => new() { _listeners = _listeners };
}
