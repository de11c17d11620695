/*
 * Advances coroutines by stepping their iterators, with a stack per coroutine so that a yielded
 * iterator runs nested inside its parent. Start runs the first step at once and parks an
 * unfinished routine in _added; the next Tick moves it to _running and steps it unless it still
 * waits. A routine that yields WaitEndOfFrame also goes on _endOfFrame, which TickEndOfFrame steps
 * later in the frame. Finishing just sets IsDone, and Sweep then drops the routine from _running
 * and from its owner's list.
 */
using System.Collections;

namespace Vossamar.Platform;

internal sealed class CoroutineRunner
{
    private readonly List<Coroutine> _running = new(64);
    private readonly List<Coroutine> _added = new(16);
    private readonly List<Coroutine> _endOfFrame = new(8);

    /// <summary>
    /// End-of-frame waiters already sit in one of these two lists, so _endOfFrame is not added;
    /// finished routines count until they are swept.
    /// </summary>
    public int Count => _running.Count + _added.Count;

    public Coroutine Start(Component owner, IEnumerator routine)
    {
        var co = new Coroutine { Owner = owner };
        co.Stack.Push(routine);
        (owner.Coroutines ??= new List<Coroutine>(2)).Add(co);
        // The first step runs at once, inside StartCoroutine, as callers expect.
        Step(co);
        if (!co.IsDone) _added.Add(co);
        else owner.Coroutines.Remove(co);
        return co;
    }

    public void Tick()
    {
        if (_added.Count > 0) { _running.AddRange(_added); _added.Clear(); }
        var list = _running;
        int n = list.Count;
        bool anyDone = false;
        for (int i = 0; i < n; i++)
        {
            var co = list[i];
            if (!co.IsDone && !co.AtEndOfFrame && Alive(co) && !StillWaiting(co)) Step(co);
            // Checked even when no step ran, so routines that ended elsewhere, such as at end of
            // frame while still in _added, are swept too.
            if (co.IsDone) anyDone = true;
        }
        if (anyDone) Sweep();
    }

    public void TickEndOfFrame()
    {
        if (_endOfFrame.Count == 0) return;
        var list = _endOfFrame;
        for (int i = 0; i < list.Count; i++)
        {
            var co = list[i];
            // Tick skips a routine while this flag is set, so it must drop for later plain yields
            // to resume there.
            co.AtEndOfFrame = false;
            if (!co.IsDone && Alive(co)) Step(co);
        }
        list.Clear();
        Sweep();
    }

    private static bool Alive(Coroutine co)
    {
        var o = co.Owner;
        // An inactive owner ends the routine for good; reactivating the object does not resume it.
        if (o == null || o.IsDestroyed || !o.GameObject.ActiveInHierarchy) { co.IsDone = true; return false; }
        return true;
    }

    private static bool StillWaiting(Coroutine co)
    {
        if (co.WaitingFor != null)
        {
            // If the awaited routine ends earlier in the same Tick, this one resumes in that Tick;
            // if it sits later in the list, this one resumes a frame later.
            if (!co.WaitingFor.IsDone) return true;
            co.WaitingFor = null;
            return false;
        }
        if (co.Waiting != null)
        {
            if (co.Waiting.KeepWaiting) return true;
            co.Waiting = null;
        }
        return false;
    }

    private void Step(Coroutine co)
    {
        while (true)
        {
            if (co.Stack.Count == 0) { co.IsDone = true; return; }
            var top = co.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, $"Coroutine on '{co.Owner?.Name}'");
                co.IsDone = true;
                return;
            }
            if (co.IsDone) return; // stopped from inside
            // A finished nested iterator hands back to its parent within the same step, so nesting
            // costs no extra frame.
            if (!moved) { co.Stack.Pop(); continue; }
            switch (top.Current)
            {
                case null: return;
                case IEnumerator nested: co.Stack.Push(nested); continue;
                case Coroutine other:
                    if (!other.IsDone) { co.WaitingFor = other; return; }
                    continue;
                case WaitEndOfFrame:
                    co.AtEndOfFrame = true;
                    _endOfFrame.Add(co);
                    return;
                case YieldInstruction wait:
                    wait.Begin();
                    if (wait.KeepWaiting) { co.Waiting = wait; return; }
                    return; // already satisfied: resume next frame, like any yield
                default: return;
            }
        }
    }

    private void Sweep()
    {
        _running.RemoveAll(static co =>
        {
            if (!co.IsDone) return false;
            co.Owner?.Coroutines?.Remove(co);
            return true;
        });
    }

    public void Clear() { _running.Clear(); _added.Clear(); _endOfFrame.Clear(); }
}
