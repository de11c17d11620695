using System.Collections.Concurrent;

namespace Vossamar.Platform;

/// <summary>Completions from other threads are posted here and run at the start of the next frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Post(Action action) => _queue.Enqueue(action);

    public bool IsEmpty => _queue.IsEmpty;

    internal void Drain()
    {
        // Only what was queued before we started; new posts wait for the next frame.
        int n = _queue.Count;
        for (int i = 0; i < n && _queue.TryDequeue(out var a); i++)
        {
            try { a(); } catch (Exception e) { Log.Exception(e, "Main-thread callback"); }
        }
    }

    internal void Clear() { while (_queue.TryDequeue(out _)) { } }
}
