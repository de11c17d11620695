/*
 * Owns the subsystems of a running game and advances them from Frame, whose call order is the
 * contract that components and phase hooks rely on. Boot runs the start-up hooks once and switches
 * to a scene; after that the host calls Frame repeatedly and Shutdown when it quits. Destruction
 * is normally deferred: ScheduleDestroy queues an object, and RunDestruction passes it to
 * DestroyNow near the end of the frame. The constructor publishes the engine through the static
 * Current, which object code uses to reach it. Exceptions from hooks and OnDestroy are logged, so
 * one failing callback does not stop the rest.
 */
namespace Vossamar.Platform;

/// <summary>
/// The frame loop. One frame, in order: input, the main-thread queue, timers and tweens, coroutines,
/// Start, Update, fixed steps with physics, LateUpdate, end-of-frame routines, destruction, scene
/// change. Hosts (desktop window, headless tests) drive it and render after it.
/// </summary>
public sealed class Engine
{
    /// <summary>
    /// Shared by the whole process and not emptied by Dispose or ResetStatics, so a registration
    /// outlives the engine that was current when it was made.
    /// </summary>
    private static readonly List<Action> StaticResets = new();
    /// <summary>
    /// Due times are on the Time.GameTime clock: a delay of 2 asked for at 10 falls due at 12, and
    /// the object goes in the first destruction pass at or after that.
    /// </summary>
    private readonly List<(EngineObject obj, double at)> _delayedDestroy = new();
    private readonly List<EngineObject> _destroyQueue = new(32);
    private readonly List<Action> _startupHooks = new();
    private readonly List<Action>[] _phaseHooks;
    private double _fixedAccumulator;
    private bool _booted;

    public Engine(string? dataPath = null)
    {
        DataPath = dataPath ?? Path.Combine(Path.GetTempPath(), "vossamar-data");
        Lifecycle = new Lifecycle(this);
        Coroutines = new CoroutineRunner();
        Timers = new TimerService();
        MainThread = new MainThreadQueue();
        Scenes = new SceneSystem(this);
        Templates = new TemplateRegistry(this);
        // Phases index this array by their numeric value, so EnginePhase must stay numbered from
        // zero without gaps.
        _phaseHooks = new List<Action>[Enum.GetValues<EnginePhase>().Length];
        for (int i = 0; i < _phaseHooks.Length; i++) _phaseHooks[i] = new List<Action>();
        Time.Reset();
        // The newest engine takes over Current, even if an earlier one was not disposed.
        Current = this;
    }

    /// <summary>The engine of this process; tests make a fresh one per test.</summary>
    public static Engine? Current { get; private set; }

    public static Engine Require() => Current ?? throw new InvalidOperationException("No engine is running");

    /// <summary>The persistent data folder: saves, logs, caches.</summary>
    public string DataPath { get; }

    internal Lifecycle Lifecycle { get; }
    internal CoroutineRunner Coroutines { get; }
    public TimerService Timers { get; }
    public MainThreadQueue MainThread { get; }
    public SceneSystem Scenes { get; }
    public TemplateRegistry Templates { get; }
    public ServiceRegistry Services { get; } = new();

    public bool QuitRequested { get; private set; }

    public int RunningCoroutines => Coroutines.Count;

    /// <summary>Something every reset of process state must also clear (statics the game keeps).</summary>
    public static void RegisterStaticReset(Action reset)
    {
        lock (StaticResets) StaticResets.Add(reset);
    }

    /// <summary>Clears every registered static, so a test starts from a fresh process state.</summary>
    public static void ResetStatics()
    {
        // The copy lets the resets run outside the lock, and lets a reset register another without
        // disturbing this loop.
        Action[] all;
        lock (StaticResets) all = StaticResets.ToArray();
        foreach (var r in all)
        {
            try { r(); } catch (Exception e) { Log.Exception(e, "Static reset"); }
        }
        AppEvents.Reset();
        Input.Reset();
        Clock.Current = null!;
        Prefs.Store = null!;
        Localization.Reset();
        Audio.Reset();
    }

    /// <summary>Adds a call to a phase of every frame (engine systems: input, tweens, physics...).</summary>
    public void AddPhaseHook(EnginePhase phase, Action hook) => _phaseHooks[(int)phase].Add(hook);

    /// <summary>Runs once, before the first scene loads.</summary>
    public void OnStartup(Action hook) => _startupHooks.Add(hook);

    /// <summary>Runs the start-up hooks and builds the first scene at once.</summary>
    public void Boot(string firstScene)
    {
        if (!_booted)
        {
            // Set before the hooks run, so a later Boot skips them and just switches scene.
            _booted = true;
            // Components that the hooks create wait for EndBuild before Awake; the finally keeps
            // the build depth balanced if something throws.
            Lifecycle.BeginBuild();
            try
            {
                foreach (var h in _startupHooks)
                {
                    try { h(); } catch (Exception e) { Log.Exception(e, "Start-up hook"); }
                }
            }
            finally { Lifecycle.EndBuild(); }
        }
        if (Scenes.Has(firstScene)) Scenes.SwitchTo(firstScene);
        else Log.Error($"No scene named '{firstScene}'");
    }

    /// <summary>One frame. <paramref name="unscaledDelta"/> drives game time; <paramref name="realDelta"/> real time.</summary>
    public void Frame(double unscaledDelta, double realDelta)
    {
        Time.Advance(unscaledDelta, realDelta);
        Input.Poll();
        Audio.Tick((float)realDelta);
        RunHooks(EnginePhase.Input);
        MainThread.Drain();
        Scenes.TickAsync();
        Timers.Tick();
        RunHooks(EnginePhase.Tweens);
        Coroutines.Tick();
        // Starts come first because RunStarts is what puts a component on the update lists; one
        // started here gets its first Update in this same frame.
        Lifecycle.RunStarts();
        Lifecycle.RunUpdate();
        FixedSteps();
        Lifecycle.RunLateUpdate();
        RunHooks(EnginePhase.AfterLateUpdate);
        Coroutines.TickEndOfFrame();
        RunDestruction();
        if (Scenes.HasPending)
        {
            Scenes.ApplyPending();
            // Destroys queued by the scene change are carried out now instead of waiting a frame.
            RunDestruction();
        }
        // Runs after both destruction passes, when no pass is walking the frame lists, so entries
        // can be removed.
        Lifecycle.Compact();
    }

    /// <summary>
    /// Turns variable frame time into whole fixed steps and carries the remainder over. With a step
    /// of 0.02 and a delta of 0.05, two steps run and about 0.01 is kept for the next frame.
    /// </summary>
    private void FixedSteps()
    {
        var step = Time.FixedDeltaTime;
        // A zero step would never use up the accumulator and would run the full eight passes every
        // frame.
        if (step <= 0) return;
        _fixedAccumulator += Time.Delta;
        int steps = 0;
        while (_fixedAccumulator >= step && steps < 8)
        {
            _fixedAccumulator -= step;
            steps++;
            Time.FixedTime += step;
            Time.InFixedStep = true;
            try
            {
                Lifecycle.RunFixedUpdate();
                RunHooks(EnginePhase.FixedStep);
            }
            finally { Time.InFixedStep = false; }
        }
        // With a step of 0.02 and a delta of 0.5, eight steps use 0.16 and the remaining 0.34 is
        // cut to 0.02. Without the cut, one long stall would force extra steps on many later
        // frames.
        if (steps == 8 && _fixedAccumulator > step) _fixedAccumulator = step; // drop what we cannot catch up
    }

    private void RunHooks(EnginePhase phase)
    {
        var list = _phaseHooks[(int)phase];
        // The count is read again each round, so a hook added to this phase by another hook runs
        // in the same pass.
        for (int i = 0; i < list.Count; i++)
        {
            try { list[i](); } catch (Exception e) { Log.Exception(e, $"{phase} system"); }
        }
    }

    internal void ScheduleDestroy(EngineObject? obj, float seconds)
    {
        if (obj == null || obj.IsDestroyed) return;
        // A delayed request does not set IsDestroyPending, so an immediate Destroy can still
        // overtake it.
        if (seconds > 0) { _delayedDestroy.Add((obj, Time.GameTime + seconds)); return; }
        if (obj.IsDestroyPending) return;
        obj.IsDestroyPending = true;
        _destroyQueue.Add(obj);
    }

    private void RunDestruction()
    {
        if (_delayedDestroy.Count > 0)
        {
            // Walks backwards so RemoveAt does not shift entries not yet visited. An entry whose
            // object is already gone is just dropped, because ScheduleDestroy ignores it.
            for (int i = _delayedDestroy.Count - 1; i >= 0; i--)
            {
                var (o, at) = _delayedDestroy[i];
                if (at <= Time.GameTime || o.IsDestroyed)
                {
                    _delayedDestroy.RemoveAt(i);
                    ScheduleDestroy(o, 0);
                }
            }
        }
        // OnDestroy may destroy more; keep going until the queue is empty.
        for (int i = 0; i < _destroyQueue.Count; i++) DestroyNow(_destroyQueue[i]);
        _destroyQueue.Clear();
    }

    internal void DestroyNow(EngineObject? obj)
    {
        if (obj == null || obj.IsDestroyed) return;
        switch (obj)
        {
            case GameObject go: DestroyObject(go); break;
            // Must come before the Component case: a Transform is a component too, but destroying
            // it takes the whole object.
            case Transform t: DestroyObject(t.GameObject); break;
            case Component c: DestroyComponent(c); break;
        }
    }

    /// <summary>
    /// The order matters: OnDisable runs first, then OnDestroy while the subtree is still linked
    /// and not yet marked destroyed, so those hooks can still use it. Unlinking and marking follow.
    /// </summary>
    private void DestroyObject(GameObject go)
    {
        if (go.IsDestroyed) return;
        if (go.ActiveInHierarchy) Lifecycle.Deactivate(go);
        CallOnDestroy(go);
        var t = go.Transform;
        if (t.Parent != null)
        {
            // Only the parent's list is changed; t.Parent stays set, so ParentChanged listeners
            // can still read the old parent.
            t.Parent.ChildList.Remove(t);
            Lifecycle.NotifyParentChanged(t);
        }
        else go.Scene?.RemoveRoot(go);
        MarkDestroyed(go);
    }

    private void CallOnDestroy(GameObject go)
    {
        foreach (var c in go.Components)
        {
            // OnDestroy pairs with Awake: a component that never woke gets neither. Parents are
            // called before their children.
            if (c.IsDestroyed || !c.Awoken) continue;
            try { c.OnDestroy(); } catch (Exception e) { Log.Exception(e, $"OnDestroy of {c.GetType().Name} on '{c.Name}'"); }
        }
        var children = go.Transform.ChildList;
        for (int i = 0; i < children.Count; i++) CallOnDestroy(children[i].GameObject);
    }

    /// <summary>
    /// Marks the subtree without calling OnDisable or OnDestroy; DestroyObject has already run
    /// those, and Dispose leaves them out.
    /// </summary>
    private void MarkDestroyed(GameObject go)
    {
        go.IsDestroyed = true;
        foreach (var c in go.Components)
        {
            c.StopAllCoroutines();
            c.IsDestroyed = true;
        }
        Lifecycle.ComponentDestroyed();
        foreach (var child in go.Transform.ChildList) MarkDestroyed(child.GameObject);
    }

    private void DestroyComponent(Component c)
    {
        if (c is Transform) { DestroyObject(c.GameObject); return; }
        if (c.EnableCalled) Lifecycle.DisableComponent(c);
        if (c.Awoken)
        {
            try { c.OnDestroy(); } catch (Exception e) { Log.Exception(e, $"OnDestroy of {c.GetType().Name} on '{c.Name}'"); }
        }
        // Coroutines stop after OnDestroy, so one that the hook starts is ended as well.
        c.StopAllCoroutines();
        c.IsDestroyed = true;
        c.GameObject.RemoveComponentInternal(c);
        Lifecycle.ComponentDestroyed();
    }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    public void Pause(bool paused)
    {
        if (AppEvents.IsPaused == paused) return;
        // Set before the broadcast, so OnApplicationPause already sees the new state; a repeated
        // call with the same value is ignored above.
        AppEvents.IsPaused = paused;
        Lifecycle.Broadcast(Scenes.AllRoots(), c => c.OnApplicationPause(paused));
        AppEvents.RaisePaused(paused);
    }

    /// <summary>
    /// Keeps no state, so repeated calls with the same value reach the components each time.
    /// </summary>
    public void Focus(bool focused) => Lifecycle.Broadcast(Scenes.AllRoots(), c => c.OnApplicationFocus(focused));

    /// <summary>Orderly quit: pause, then the quit callbacks, then the store is flushed.</summary>
    public void Shutdown()
    {
        if (AppEvents.IsQuitting) return;
        Pause(true);
        AppEvents.IsQuitting = true;
        Lifecycle.Broadcast(Scenes.AllRoots(), c => c.OnApplicationQuit());
        AppEvents.RaiseQuitting();
        // Comes last so that values written by the pause and quit callbacks are saved too.
        try { Prefs.Save(); } catch (Exception e) { Log.Exception(e, "Saving on quit"); }
    }

    /// <summary>
    /// Just raises the flag; Shutdown still has to be called separately.
    /// </summary>
    internal void RequestQuit() => QuitRequested = true;

    /// <summary>Drops every object and schedule; used between tests.</summary>
    public void Dispose()
    {
        foreach (var r in Scenes.AllRoots()) MarkDestroyed(r);
        Lifecycle.Clear();
        Coroutines.Clear();
        Timers.Clear();
        MainThread.Clear();
        Scenes.Reset();
        Templates.Clear();
        // A newer engine may already have replaced this one and must stay current.
        if (Current == this) Current = null;
    }
}
