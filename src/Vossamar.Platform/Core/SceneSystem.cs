/*
 * Maps scene names to builder functions and moves the game from one scene to the next. Load and
 * TickAsync only set the pending name; ApplyPending later takes it and calls SwitchTo, which
 * destroys the old roots, makes a new Scene active and runs its builder. Asynchronous loads add a
 * progress count before the switch and a completion event after it. The Find methods search the
 * active scene, then the persistent one, which SwitchTo leaves alone.
 */
namespace Vossamar.Platform;

/// <summary>Scene registry, the active scene, the persistent scene and the end-of-frame switch.</summary>
public sealed class SceneSystem
{
    private readonly Engine _engine;
    private readonly Dictionary<string, Action<Scene>> _builders = new();
    private readonly List<string> _order = new();
    /// <summary>
    /// Name of the requested scene, null when there is none; a second Load before the switch
    /// replaces the first.
    /// </summary>
    private string? _pending;
    private readonly List<SceneLoadOperation> _async = new();

    internal SceneSystem(Engine engine)
    {
        _engine = engine;
        Persistent = new Scene("DontDestroyOnLoad", -1);
        Active = new Scene("", -1);
    }

    public Scene Active { get; private set; }

    /// <summary>Holds the objects that outlive scene changes.</summary>
    public Scene Persistent { get; }

    public event Action<Scene>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    public void Register(string name, Action<Scene> builder)
    {
        // Registering a name again swaps its builder but keeps its index.
        if (!_builders.ContainsKey(name)) _order.Add(name);
        _builders[name] = builder;
    }

    public bool Has(string name) => _builders.ContainsKey(name);

    public IReadOnlyList<string> Names => _order;

    public int IndexOf(string name) => _order.IndexOf(name);

    /// <summary>Switches scene at the end of this frame. An unknown name is logged and ignored.</summary>
    public void Load(string name)
    {
        if (!_builders.ContainsKey(name)) { Log.Error($"No scene named '{name}'"); return; }
        _pending = name;
    }

    public void Load(int index)
    {
        if (index < 0 || index >= _order.Count) { Log.Error($"No scene at index {index}"); return; }
        Load(_order[index]);
    }

    public SceneLoadOperation? LoadAsync(string name)
    {
        if (!_builders.ContainsKey(name)) { Log.Error($"No scene named '{name}'"); return null; }
        var op = new SceneLoadOperation(name);
        _async.Add(op);
        return op;
    }

    internal void TickAsync()
    {
        for (int i = 0; i < _async.Count; i++)
        {
            var op = _async[i];
            // Progress goes 0, 0.3, 0.6, 0.9 in three ticks; the fourth queues the switch if
            // activation is allowed and no other switch is pending.
            if (op.Progress < 0.9f) op.Progress = MathF.Min(0.9f, op.Progress + 0.3f);
            else if (op.AllowSceneActivation && _pending == null)
            {
                _pending = op.SceneName;
                _pendingOp = op;
                _async.RemoveAt(i);
                // One load is handed over per tick; leaving here also avoids walking on with
                // indexes shifted by the removal.
                return;
            }
        }
    }

    private SceneLoadOperation? _pendingOp;

    internal bool HasPending => _pending != null;

    /// <summary>Runs the pending switch: the old scene's objects are destroyed, the new one is built.</summary>
    internal void ApplyPending()
    {
        if (_pending == null) return;
        var name = _pending;
        var op = _pendingOp;
        // Both fields are cleared before the switch, so a Load made by a builder or handler during
        // it stays pending for the next time.
        _pending = null;
        _pendingOp = null;
        SwitchTo(name);
        op?.Complete();
    }

    internal void SwitchTo(string name)
    {
        var old = Active;
        // A snapshot, so the loop does not depend on how destroying a root changes the list.
        var roots = old.Roots.ToArray();
        foreach (var r in roots) _engine.DestroyNow(r);
        old.IsLoaded = false;
        if (old.Name.Length > 0)
        {
            try { SceneUnloaded?.Invoke(old); } catch (Exception e) { Log.Exception(e, "Scene unloaded handler"); }
        }
        var scene = new Scene(name, IndexOf(name));
        // Set before the builder runs, so code it calls already finds the new scene as the active
        // one.
        Active = scene;
        _engine.Lifecycle.BeginBuild();
        // A builder that throws leaves its partly built scene active, and SceneLoaded is still
        // raised.
        try { _builders[name](scene); }
        catch (Exception e) { Log.Exception(e, $"Building scene '{name}'"); }
        finally { _engine.Lifecycle.EndBuild(); }
        try { SceneLoaded?.Invoke(scene); } catch (Exception e) { Log.Exception(e, "Scene loaded handler"); }
    }

    public GameObject? FindByName(string name)
    {
        foreach (var s in Scenes())
            foreach (var r in s.Roots)
            {
                var f = FindActive(r, name, null);
                if (f != null) return f;
            }
        return null;
    }

    public GameObject? FindByTag(string tag)
    {
        foreach (var s in Scenes())
            foreach (var r in s.Roots)
            {
                var f = FindActive(r, null, tag);
                if (f != null) return f;
            }
        return null;
    }

    /// <summary>
    /// Depth-first search for a name or a tag; callers pass one and null for the other. An inactive
    /// or destroyed object hides its whole subtree from the search.
    /// </summary>
    private static GameObject? FindActive(GameObject go, string? name, string? tag)
    {
        if (!go.ActiveInHierarchy || go.IsDestroyed) return null;
        if ((name != null && go.Name == name) || (tag != null && go.Tag == tag)) return go;
        foreach (var c in go.Transform.ChildList)
        {
            var f = FindActive(c.GameObject, name, tag);
            if (f != null) return f;
        }
        return null;
    }

    public T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (var s in Scenes())
            foreach (var r in s.Roots)
            {
                var f = r.GetComponentInChildren<T>(includeInactive);
                if (f != null) return f;
            }
        return null;
    }

    public void FindObjectsOfType<T>(List<T> into, bool includeInactive) where T : class
    {
        foreach (var s in Scenes())
            foreach (var r in s.Roots) r.GetComponentsInChildren(into, includeInactive);
    }

    internal IEnumerable<Scene> Scenes()
    {
        yield return Active;
        yield return Persistent;
    }

    /// <summary>
    /// Returns a new list, so callers can walk it while roots come and go.
    /// </summary>
    internal List<GameObject> AllRoots()
    {
        var list = new List<GameObject>(Active.Roots.Count + Persistent.Roots.Count);
        list.AddRange(Active.Roots);
        list.AddRange(Persistent.Roots);
        return list;
    }

    /// <summary>
    /// Drops pending work and the current roots without destroying any object here; registered
    /// builders and their order stay.
    /// </summary>
    internal void Reset()
    {
        _pending = null; _pendingOp = null; _async.Clear();
        Active = new Scene("", -1);
        Persistent.Roots.Clear();
    }
}
