/*
 * Delivers a message by finding, through reflection, a method of the given name on each target
 * component and invoking it. Send gathers the targets, asks Find for a matching method and logs
 * what a call throws, so one failing component does not stop the rest. Find keeps its answers in a
 * static cache shared by all sends.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vossamar.Platform;

/// <summary>Calls a method by name on the components of an object (and optionally its descendants).</summary>
internal static class MessageBroadcaster
{
    private static readonly ConcurrentDictionary<(Type, string, bool), MethodInfo?> Cache = new();

    public static void Send(GameObject go, string method, object? arg, bool withArg, bool deep)
    {
        var targets = new List<Component>();
        if (deep) go.GetComponentsInChildren(targets, false);
        else go.GetComponents(targets);
        foreach (var c in targets)
        {
            // An earlier receiver may have destroyed this one during the same send.
            if (c.IsDestroyed) continue;
            var mi = Find(c.GetType(), method, withArg);
            // A receiver with no one-parameter version still gets the message, without the
            // argument.
            if (mi == null && withArg) mi = Find(c.GetType(), method, false);
            if (mi == null) continue;
            try { mi.Invoke(c, mi.GetParameters().Length == 1 ? new[] { arg } : null); }
            catch (TargetInvocationException e) { Log.Exception(e.InnerException ?? e, $"Message {method} to '{c.Name}'"); }
            catch (Exception e) { Log.Exception(e, $"Message {method} to '{c.Name}'"); }
        }
    }

    /// <summary>
    /// A miss is cached as null too, so asking again skips the method scan.
    /// </summary>
    private static MethodInfo? Find(Type t, string name, bool withArg) => Cache.GetOrAdd((t, name, withArg), static k =>
    {
        foreach (var m in k.Item1.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (m.Name != k.Item2) continue;
            var n = m.GetParameters().Length;
            if (k.Item3 ? n == 1 : n == 0) return m;
        }
        return null;
    });
}
