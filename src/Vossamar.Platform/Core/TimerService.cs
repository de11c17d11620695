/*
 * Runs delayed and repeating calls, each held as a TimerHandle with its next due time. Add, After
 * and Every put handles into a waiting list; Tick moves them to the main list, runs those that are
 * due and then removes the finished ones. Cancelling only sets a flag, so the lists keep their
 * shape while Tick walks them. Timers made by Add carry a method name, and only those answer to
 * Cancel and IsInvoking.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vossamar.Platform;

/// <summary>
/// Timed calls: <c>Invoke</c>/<c>InvokeRepeating</c> by method name (repeated calls add up) and
/// owner-bound timers on game or real time that end with their owner.
/// </summary>
public sealed class TimerService
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();
    private readonly List<TimerHandle> _timers = new(64);
    private readonly List<TimerHandle> _added = new(16);

    public int Count => _timers.Count + _added.Count;

    internal void Add(Component owner, string methodName, float delay, float repeat)
    {
        // The lookup accepts only a parameterless method, and a miss is cached as null as well.
        var mi = Methods.GetOrAdd((owner.GetType(), methodName), static k =>
            k.Item1.GetMethod(k.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
        if (mi == null)
        {
            Log.Warning($"Invoke: {owner.GetType().Name} has no method '{methodName}'");
            return;
        }
        var action = (Action)Delegate.CreateDelegate(typeof(Action), owner, mi);
        // A negative repeat makes a one-shot; with 0 the call, once due, is due again on each
        // Tick.
        Schedule(new TimerHandle
        {
            Owner = owner, HasOwner = true, MethodName = methodName, Action = action,
            Next = Time.CurrentTimePrecise + Math.Max(0f, delay), Interval = repeat, RealTime = false,
        });
    }

    /// <summary>Runs <paramref name="action"/> once after <paramref name="seconds"/>.</summary>
    public TimerHandle After(float seconds, Action action, Component? owner = null, bool realTime = false) =>
        Schedule(new TimerHandle
        {
            Owner = owner, HasOwner = owner != null, Action = action,
            Next = Now(realTime) + Math.Max(0f, seconds), Interval = -1f, RealTime = realTime,
        });

    /// <summary>Runs <paramref name="action"/> every <paramref name="interval"/> seconds, first after <paramref name="delay"/> (default one interval).</summary>
    public TimerHandle Every(float interval, Action action, Component? owner = null, bool realTime = false, float delay = -1f) =>
        Schedule(new TimerHandle
        {
            Owner = owner, HasOwner = owner != null, Action = action,
            Next = Now(realTime) + (delay < 0 ? interval : delay), Interval = Math.Max(interval, 0.0001f), RealTime = realTime,
        });

    /// <summary>
    /// New timers wait in a list of their own until the next Tick, so a callback can schedule more
    /// without changing the list being walked, and a zero delay does not run in the same Tick.
    /// </summary>
    private TimerHandle Schedule(TimerHandle t) { _added.Add(t); return t; }

    internal void Cancel(Component owner, string? methodName)
    {
        Cancel(_timers, owner, methodName);
        Cancel(_added, owner, methodName);
    }

    /// <summary>
    /// A null method name matches all named calls of the owner. After and Every timers have no name
    /// and are left alone.
    /// </summary>
    private static void Cancel(List<TimerHandle> list, Component owner, string? methodName)
    {
        foreach (var t in list)
            if (t.Owner == owner && t.MethodName != null && (methodName == null || t.MethodName == methodName)) t.IsCancelled = true;
    }

    internal bool IsInvoking(Component owner, string? methodName)
    {
        foreach (var t in _timers)
            if (!t.IsCancelled && t.Owner == owner && t.MethodName != null && (methodName == null || t.MethodName == methodName)) return true;
        foreach (var t in _added)
            if (!t.IsCancelled && t.Owner == owner && t.MethodName != null && (methodName == null || t.MethodName == methodName)) return true;
        return false;
    }

    private static double Now(bool real) => real ? Time.RealtimeSinceStartupPrecise : Time.CurrentTimePrecise;

    internal void Tick()
    {
        if (_added.Count > 0) { _timers.AddRange(_added); _added.Clear(); }
        double game = Time.CurrentTimePrecise, real = Time.RealtimeSinceStartupPrecise;
        bool anyDone = false;
        int n = _timers.Count;
        for (int i = 0; i < n; i++)
        {
            var t = _timers[i];
            if (t.IsCancelled) { anyDone = true; continue; }
            // HasOwner tells a timer whose owner is gone from one that never had an owner.
            if (t.HasOwner && (t.Owner == null || t.Owner.IsDestroyed)) { t.IsCancelled = true; anyDone = true; continue; }
            var now = t.RealTime ? real : game;
            // Timers of inactive objects by name wait; their clock keeps going so they fire on return.
            if (now < t.Next) continue;
            // Next is left as it is, so an overdue call runs on the first Tick after the object is
            // active again.
            if (t.MethodName != null && t.Owner != null && !t.Owner.GameObject.ActiveInHierarchy) continue;
            // Marked before the action runs, so IsInvoking no longer counts a one-shot inside its
            // own callback.
            if (t.Interval < 0) t.IsCancelled = true;
            else
            {
                // With Interval 1 and Next 5, a Tick at 5.2 gives 6 and keeps the rhythm; a Tick
                // at 8.5 also gives 6, which is already past, so Next becomes 9.5.
                t.Next += t.Interval;
                if (t.Next <= now) t.Next = now + t.Interval; // after a long stall run once, not a burst
            }
            try { t.Action!(); }
            catch (Exception e) { Log.Exception(e, $"Timed call {t.MethodName ?? "timer"} on '{t.Owner?.Name}'"); }
            // The action may have cancelled its own timer.
            if (t.IsCancelled) anyDone = true;
        }
        // Removal waits until the loop is over, so the indexes stay valid.
        if (anyDone) _timers.RemoveAll(static t => t.IsCancelled);
    }

    internal void Clear() { _timers.Clear(); _added.Clear(); }
}
