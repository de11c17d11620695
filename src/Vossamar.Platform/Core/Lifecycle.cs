/*
 * Takes components from creation to removal, using flags on each one to record which hooks have
 * run. Added, Activate, EnableComponent and EndBuild lead to WakeAndEnable, which calls Awake
 * once, then OnEnable, and queues the component for Start. RunStarts later empties that queue and
 * puts components on the update lists that the Run methods walk. Disabled components stay on those
 * lists and are skipped through EnableCalled; destroyed ones are dropped by Compact at the end of
 * the frame.
 */
namespace Vossamar.Platform;

/// <summary>Runs the component hooks in their fixed order and keeps the per-frame lists.</summary>
internal sealed class Lifecycle
{
    private readonly Engine _engine;
    internal readonly List<Component> Updaters = new(256);
    internal readonly List<Component> LateUpdaters = new(64);
    internal readonly List<Component> FixedUpdaters = new(64);
    private readonly List<Component> _startQueue = new(64);
    /// <summary>
    /// Holds the batch being started, so components queued by a Start go into _startQueue and wait
    /// for the next RunStarts.
    /// </summary>
    private readonly List<Component> _startRunning = new(64);
    private readonly List<Component> _pendingBuild = new(64);
    private int _buildDepth;
    private bool _listsDirty;

    /// <summary>Raised when a transform changes parent or sibling order (UI and renderers listen).</summary>
    public event Action<Transform>? ParentChanged;

    public Lifecycle(Engine engine) { _engine = engine; }

    public bool Building => _buildDepth > 0;

    /// <summary>While building, new components wait for <see cref="EndBuild"/> so their fields are set before Awake.</summary>
    public void BeginBuild() => _buildDepth++;

    public void EndBuild()
    {
        if (_buildDepth == 0) return;
        // Builds nest: after two BeginBuild calls, only the second EndBuild wakes anything.
        if (--_buildDepth > 0) return;
        // Items may be appended while we run (Awake adding components); index loop sees them too.
        for (int i = 0; i < _pendingBuild.Count; i++)
        {
            // Depth is already zero here, so a plain AddComponent inside an Awake wakes its
            // component at once. A build nested in an Awake walks and clears this same list; the
            // flags checked in WakeAndEnable keep components from waking twice.
            var c = _pendingBuild[i];
            if (c.IsDestroyed || c.IsDestroyPending) continue;
            // Components on inactive objects leave the list unwoken; Activate wakes them when the
            // object is switched on.
            if (c.GameObject.ActiveInHierarchy) WakeAndEnable(c);
        }
        _pendingBuild.Clear();
    }

    public void Added(Component c)
    {
        if (_buildDepth > 0) { _pendingBuild.Add(c); return; }
        if (c.GameObject.ActiveInHierarchy) WakeAndEnable(c);
    }

    public void Activate(GameObject go)
    {
        if (_buildDepth > 0) return; // EndBuild picks up whatever is active then
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!go.ActiveInHierarchy) return; // a hook switched us off again
            if (!c.IsDestroyed) WakeAndEnable(c);
        }
        var children = go.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            // A child switched off itself keeps its subtree asleep, and a hook on an earlier child
            // may have switched this object off.
            if (child.ActiveSelf && go.ActiveInHierarchy) Activate(child);
        }
    }

    /// <summary>
    /// Awoken and Started are kept, so a later Activate calls OnEnable but not Awake or Start
    /// again. Stopped coroutines do not resume.
    /// </summary>
    public void Deactivate(GameObject go)
    {
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.EnableCalled) CallDisable(c);
            c.StopAllCoroutines();
        }
        var children = go.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.ActiveSelf) Deactivate(child);
        }
    }

    /// <summary>
    /// Does not check that the object is active; that is up to the caller. During a build nothing
    /// is lost, as EndBuild reads Enabled itself.
    /// </summary>
    public void EnableComponent(Component c)
    {
        if (_buildDepth > 0) return;
        WakeAndEnable(c);
    }

    public void DisableComponent(Component c)
    {
        if (c.EnableCalled) CallDisable(c);
    }

    private void WakeAndEnable(Component c)
    {
        if (!c.Awoken)
        {
            // Set before the call, so an Awake that leads back here does not run twice; an Awake
            // that throws is not retried.
            c.Awoken = true;
            try { c.Awake(); } catch (Exception e) { Log.Exception(e, $"Awake of {c.GetType().Name} on '{c.Name}'"); }
            // Awake may have destroyed the component or switched its object off, and then OnEnable
            // must not follow.
            if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy) return;
        }
        if (c.Enabled && !c.EnableCalled)
        {
            // Set before OnEnable, so a component disabled from inside that hook still gets its
            // OnDisable.
            c.EnableCalled = true;
            Register(c);
            try { c.OnEnable(); } catch (Exception e) { Log.Exception(e, $"OnEnable of {c.GetType().Name} on '{c.Name}'"); }
        }
    }

    private void CallDisable(Component c)
    {
        c.EnableCalled = false;
        try { c.OnDisable(); } catch (Exception e) { Log.Exception(e, $"OnDisable of {c.GetType().Name} on '{c.Name}'"); }
    }

    private void Register(Component c)
    {
        // A component switched off and on before its Start keeps its single place in the queue.
        if (!c.Started && !c.InStartQueue)
        {
            c.InStartQueue = true;
            _startQueue.Add(c);
        }
    }

    /// <summary>Start runs before a component's first Update, in the order the components came to life.</summary>
    public void RunStarts()
    {
        if (_startQueue.Count == 0) return;
        _startRunning.AddRange(_startQueue);
        _startQueue.Clear();
        for (int i = 0; i < _startRunning.Count; i++)
        {
            var c = _startRunning[i];
            // Cleared before the checks below: a component that is off now is dropped, and its
            // next OnEnable must be able to queue it again.
            c.InStartQueue = false;
            if (c.Started || c.IsDestroyed || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            // A component joins a list for each hook flag it has, once, because Started is already
            // set. It joins before Start runs, so a Start that throws does not keep it from
            // updating.
            var h = c.Hooks;
            if ((h & ComponentHooks.Update) != 0) Updaters.Add(c);
            if ((h & ComponentHooks.LateUpdate) != 0) LateUpdaters.Add(c);
            if ((h & ComponentHooks.FixedUpdate) != 0) FixedUpdaters.Add(c);
            try { c.Start(); } catch (Exception e) { Log.Exception(e, $"Start of {c.GetType().Name} on '{c.Name}'"); }
        }
        _startRunning.Clear();
    }

    public void RunUpdate()
    {
        var list = Updaters;
        int n = list.Count; // components started during this pass wait for the next frame
        for (int i = 0; i < n; i++)
        {
            var c = list[i];
            // Checked at the moment of the call, because an earlier Update in this pass may have
            // disabled or destroyed this component.
            if (!c.EnableCalled) continue;
            try { c.Update(); } catch (Exception e) { Log.Exception(e, $"Update of {c.GetType().Name} on '{c.Name}'"); }
        }
    }

    public void RunLateUpdate()
    {
        var list = LateUpdaters;
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            var c = list[i];
            if (!c.EnableCalled) continue;
            try { c.LateUpdate(); } catch (Exception e) { Log.Exception(e, $"LateUpdate of {c.GetType().Name} on '{c.Name}'"); }
        }
    }

    /// <summary>
    /// Called once per fixed step, so anywhere from zero to eight times in a frame.
    /// </summary>
    public void RunFixedUpdate()
    {
        var list = FixedUpdaters;
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            var c = list[i];
            if (!c.EnableCalled) continue;
            try { c.FixedUpdate(); } catch (Exception e) { Log.Exception(e, $"FixedUpdate of {c.GetType().Name} on '{c.Name}'"); }
        }
    }

    /// <summary>Marks that destroyed components must be dropped from the frame lists.</summary>
    public void ComponentDestroyed() => _listsDirty = true;

    /// <summary>
    /// The Run methods walk by index up to a count taken at the start, so entries must not be
    /// removed while one of them is running.
    /// </summary>
    public void Compact()
    {
        if (!_listsDirty) return;
        _listsDirty = false;
        Updaters.RemoveAll(static c => c.IsDestroyed);
        LateUpdaters.RemoveAll(static c => c.IsDestroyed);
        FixedUpdaters.RemoveAll(static c => c.IsDestroyed);
    }

    public void NotifyParentChanged(Transform t) => ParentChanged?.Invoke(t);

    /// <summary>Calls a hook on every live component of the given objects (pause, focus, quit).</summary>
    public void Broadcast(List<GameObject> roots, Action<Component> call)
    {
        // Collects first, inactive objects included, so a callback may change the tree without
        // disturbing the walk. The check below then skips components destroyed by an earlier
        // callback.
        var all = new List<Component>();
        foreach (var r in roots) r.GetComponentsInChildren(all, true);
        foreach (var c in all)
        {
            if (c.IsDestroyed || !c.Awoken) continue;
            try { call(c); } catch (Exception e) { Log.Exception(e, $"{c.GetType().Name} on '{c.Name}'"); }
        }
    }

    public void Clear()
    {
        Updaters.Clear(); LateUpdaters.Clear(); FixedUpdaters.Clear(); _startQueue.Clear(); _pendingBuild.Clear();
        // A build left open would otherwise hold back every component added afterwards.
        _buildDepth = 0;
    }
}
