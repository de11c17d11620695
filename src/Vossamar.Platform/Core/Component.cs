/*
 * Base class that ties a behaviour to one GameObject and forwards most requests to that object or
 * to the current Engine. Attach sets the owner and records which frame hooks the type overrides;
 * the owner-dependent members rely on it having run. After that, changes to Enabled go to the
 * engine's Lifecycle, routines to its Coroutines and delayed calls to its Timers. Without a
 * current engine those requests do nothing, or return null or false.
 */
using System.Collections;

namespace Vossamar.Platform;

/// <summary>
/// A piece of behaviour on a <see cref="GameObject"/>. The engine calls the virtual hooks in a fixed
/// order: Awake (when added to an active object, or on first activation), OnEnable, Start before the
/// first Update, Update, FixedUpdate, LateUpdate, OnDisable, OnDestroy.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    private GameObject? _gameObject;
    internal bool Awoken, Started, EnableCalled;
    internal bool InStartQueue;
    internal List<Coroutine>? Coroutines;
    internal ComponentHooks Hooks = ComponentHooks.None;

    /// <summary>
    /// Null until Attach has run, despite the non-null type; Transform would then throw.
    /// </summary>
    public GameObject GameObject => _gameObject!;

    public Transform Transform => _gameObject!.Transform;

    public override string Name
    {
        // The name belongs to the GameObject, so setting it through one component changes it for
        // all components on that object.
        get => _gameObject?.Name ?? "";
        set { if (_gameObject != null) _gameObject.Name = value; }
    }

    public string Tag => _gameObject?.Tag ?? "";

    /// <summary>
    /// Clears the identity, lifecycle flags, routine list and owner that a copy would otherwise
    /// share with its source. _enabled is left alone, so a disabled component stays disabled.
    /// Attach must follow to give the copy its new owner.
    /// </summary>
    internal void ResetForCopy()
    {
        AssignNewId();
        IsDestroyed = false; IsDestroyPending = false;
        Awoken = Started = EnableCalled = InStartQueue = false;
        Coroutines = null;
        _gameObject = null;
    }

    /// <summary>
    /// GetType() gives the runtime type, so overrides in subclasses are found.
    /// </summary>
    internal void Attach(GameObject go) { _gameObject = go; Hooks = ComponentHooksCache.Get(GetType()); }

    /// <summary>Disabled components skip Update and friends but keep their coroutines.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            // Setting the same value again must not reach Lifecycle, or the component would be
            // enabled or disabled twice.
            if (_enabled == value) return;
            _enabled = value;
            if (IsDestroyed || _gameObject == null) return;
            var engine = Engine.Current;
            // On an inactive object only the flag is stored; Lifecycle is not told here.
            if (engine == null || !_gameObject.ActiveInHierarchy) return;
            if (value) engine.Lifecycle.EnableComponent(this);
            else engine.Lifecycle.DisableComponent(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && _gameObject != null && _gameObject.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    /// <summary>
    /// ComponentHooksCache looks up Update, FixedUpdate and LateUpdate by name with no parameters,
    /// so renaming one here means changing its string there too.
    /// </summary>
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }
    /// <summary>Called on the copy after <see cref="EngineObject.Instantiate(GameObject)"/> copied its fields.</summary>
    protected internal virtual void OnCopied(Component original) { }

    public T? GetComponent<T>() where T : class => _gameObject?.GetComponent<T>();
    /// <summary>
    /// The array lookups need an attached object, whereas the single lookups return null without
    /// one.
    /// </summary>
    public T[] GetComponents<T>() where T : class => _gameObject!.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => _gameObject?.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => _gameObject!.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => _gameObject?.GetComponentInParent<T>(includeInactive);
    public T AddComponent<T>() where T : Component, new() => _gameObject!.AddComponent<T>();

    // ---- coroutines ----

    public Coroutine? StartCoroutine(IEnumerator routine)
    {
        var engine = Engine.Current;
        if (engine == null || routine == null) return null;
        // Enabled is not tested, so a disabled component on an active object can still start a
        // routine.
        if (IsDestroyed || _gameObject == null || !_gameObject.ActiveInHierarchy)
        {
            Log.Warning($"Coroutine not started: '{Name}' is inactive");
            return null;
        }
        return engine.Coroutines.Start(this, routine);
    }

    /// <summary>
    /// Stop only sets IsDone, and ownership is not checked, so another component's routine can be
    /// stopped here as well.
    /// </summary>
    public void StopCoroutine(Coroutine? routine) { if (routine != null) routine.Stop(); }

    public void StopAllCoroutines()
    {
        if (Coroutines == null) return;
        for (int i = Coroutines.Count - 1; i >= 0; i--) Coroutines[i].Stop();
        // Stop leaves the list untouched, so it is emptied here.
        Coroutines.Clear();
    }

    // ---- timed calls by method name ----

    public void Invoke(string methodName, float delay) => Engine.Current?.Timers.Add(this, methodName, delay, -1f);

    /// <summary>
    /// Invoke makes the same call with -1 as the repeat rate.
    /// </summary>
    public void InvokeRepeating(string methodName, float delay, float repeatRate) => Engine.Current?.Timers.Add(this, methodName, delay, repeatRate);

    public void CancelInvoke() => Engine.Current?.Timers.Cancel(this, null);

    public void CancelInvoke(string methodName) => Engine.Current?.Timers.Cancel(this, methodName);

    public bool IsInvoking(string methodName) => Engine.Current?.Timers.IsInvoking(this, methodName) ?? false;

    public bool IsInvoking() => Engine.Current?.Timers.IsInvoking(this, null) ?? false;
}
