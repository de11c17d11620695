using System.Buffers;
using Vossamar.Platform;

namespace MirkBase.DesignPattern;

/// <summary>
/// The mini-game's process-wide hub of named topics. A post calls every callback of its topic at
/// once, on the poster's stack. Reach it through <c>Singleton&lt;Observer&gt;.Instance</c>.
/// </summary>
/// <remarks>
/// A post walks a copy of the topic's set taken when it starts, so listeners may subscribe,
/// unsubscribe or be destroyed from inside a callback without breaking the walk: a callback added
/// during the post first runs on the next post, one removed during the post is not called again,
/// and one whose target object has been destroyed is skipped. The copies come from a shared pool so
/// a post allocates nothing for reference payloads.
/// </remarks>
public class Observer
{
    /// <summary>A bound call of one method on one target; equal when target and method are the same.</summary>
    public delegate void CallBackObserver(object? payload);

    private readonly Dictionary<string, HashSet<CallBackObserver>> topics = new(StringComparer.Ordinal);

    public Observer() { }

    public void AddObserver(string topic, CallBackObserver callback)
    {
        if (callback == null) return;
        CreateListObserverForTopic(topic).Add(callback);
    }

    public void RemoveObserver(string topic, CallBackObserver callback)
    {
        var set = CreateListObserverForTopic(topic);
        if (callback != null) set.Remove(callback);
    }

    public void Notify(string topic) => Deliver<object?>(topic, null);

    /// <summary>Posts <paramref name="payload"/>; a value-type payload is boxed afresh for each callback, so each gets its own copy.</summary>
    public void Notify<T>(string topic, T payload) => Deliver(topic, payload);

    /// <summary>The set of <paramref name="topic"/>, made empty the first time the topic is named.</summary>
    public HashSet<CallBackObserver> CreateListObserverForTopic(string topic)
    {
        topic ??= "";
        if (!topics.TryGetValue(topic, out var set))
        {
            set = new HashSet<CallBackObserver>();
            topics.Add(topic, set);
        }
        return set;
    }

    private void Deliver<T>(string topic, T payload)
    {
        var set = CreateListObserverForTopic(topic);
        int count = set.Count;
        if (count == 0) return;

        var snapshot = ArrayPool<CallBackObserver>.Shared.Rent(count);
        try
        {
            set.CopyTo(snapshot);
            for (int i = 0; i < count; i++)
            {
                var callback = snapshot[i];
                if (!set.Contains(callback)) continue; // removed by an earlier listener of this post
                if (callback.Target is EngineObject owner && owner.IsDestroyed) continue;
                callback(payload);
            }
        }
        finally
        {
            ArrayPool<CallBackObserver>.Shared.Return(snapshot, clearArray: true);
        }
    }
}
