/*
 * A node of the object tree: it holds a list of components, beginning with its Transform, and its
 * place in the hierarchy comes from that Transform. Changes of active state and added components
 * are passed to the current engine's Lifecycle, which runs the hooks; without an engine just the
 * data changes. Objects with no parent are also listed as roots in their Scene, and MoveToScene
 * keeps that list in step. The component queries walk the tree live and skip destroyed components.
 */
namespace Vossamar.Platform;

public sealed class GameObject : EngineObject
{
    /// <summary>
    /// The Transform stays at index 0. Order matters beyond that: the generic Instantiate finds the
    /// copied component by its index in the source object.
    /// </summary>
    internal readonly List<Component> Components = new(4);
    private bool _activeSelf = true;

    public GameObject(string name = "GameObject") : this(name, Engine.Current?.Scenes.Active) { }

    internal GameObject(string name, Scene? scene) : this(name, scene, new Transform()) { }

    /// <summary>An object whose transform is a subclass (layout rectangles of the UI).</summary>
    internal GameObject(string name, Transform transform) : this(name, Engine.Current?.Scenes.Active, transform) { }

    /// <summary>
    /// A new object begins as a root of the given scene; with a null scene it belongs to none.
    /// </summary>
    internal GameObject(string name, Scene? scene, Transform transform)
    {
        Name = name;
        Transform = transform;
        Transform.Attach(this);
        Components.Add(Transform);
        Scene = scene;
        scene?.AddRoot(this);
    }

    public Transform Transform { get; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public Scene? Scene { get; private set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// Walks up to the root on every read, so the cost grows with depth. An object with ActiveSelf
    /// true under an inactive parent reads as inactive.
    /// </summary>
    public bool ActiveInHierarchy => _activeSelf && !IsDestroyed && (Transform.Parent == null || Transform.Parent.GameObject.ActiveInHierarchy);

    public bool CompareTag(string tag) => Tag == tag;

    public int ComponentCount => Components.Count;

    internal Component ComponentAt(int index) => Components[index];

    internal int IndexOfComponent(Component c) => Components.IndexOf(c);

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        var wasActive = ActiveInHierarchy;
        _activeSelf = value;
        var nowActive = ActiveInHierarchy;
        // Under an inactive parent only the flag changes. The hooks run later, when Activate comes
        // down from that parent and finds ActiveSelf true.
        if (wasActive == nowActive) return;
        var engine = Engine.Current;
        if (engine == null) return;
        if (nowActive) engine.Lifecycle.Activate(this);
        else engine.Lifecycle.Deactivate(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponentInstance(new T());

    public Component AddComponent(Type type)
    {
        // Transforms are refused because the constructor already supplies one, and destroying a
        // Transform destroys its object.
        if (!typeof(Component).IsAssignableFrom(type) || typeof(Transform).IsAssignableFrom(type))
            throw new ArgumentException($"{type.Name} is not an addable component", nameof(type));
        return AddComponentInstance((Component)Activator.CreateInstance(type)!);
    }

    internal Component AddComponentInstance(Component c)
    {
        c.Attach(this);
        Components.Add(c);
        // Outside a build, on an active object, Awake and OnEnable run before this returns, so
        // fields the caller sets afterwards come too late for them. The component is listed first
        // so those hooks can find it.
        Engine.Current?.Lifecycle.Added(c);
        return c;
    }

    internal void RemoveComponentInternal(Component c) => Components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        var list = Components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T t && !list[i].IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in Components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var result = new List<T>();
        GetComponents(result);
        return result.ToArray();
    }

    /// <summary>
    /// Appends without clearing, which lets the recursive searches collect into one list.
    /// </summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in Components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object hides its whole subtree, since nothing below it can be active.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.ChildList)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list.ToArray();
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(into);
        foreach (var child in Transform.ChildList)
            child.GameObject.GetComponentsInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            // Goes on upwards instead of stopping, because an inactive object can still have
            // active ancestors.
            if (!includeInactive && !t.GameObject.ActiveInHierarchy) continue;
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        // Results run from this object outwards, nearest ancestor first.
        for (var t = Transform; t != null; t = t.Parent)
            if (includeInactive || t.GameObject.ActiveInHierarchy) t.GameObject.GetComponents(list);
        return list.ToArray();
    }

    /// <summary>Sends a message to every component on this object that has a parameterless method of that name.</summary>
    public void SendMessage(string method) => MessageBroadcaster.Send(this, method, null, false, false);

    /// <summary>
    /// A null arg is still passed as an argument here, while BroadcastMessage treats null as no
    /// argument.
    /// </summary>
    public void SendMessage(string method, object? arg) => MessageBroadcaster.Send(this, method, arg, true, false);

    /// <summary>Sends a message to this object and every active descendant.</summary>
    public void BroadcastMessage(string method, object? arg = null) => MessageBroadcaster.Send(this, method, arg, arg != null, true);

    public static GameObject? Find(string name) => Engine.Current?.Scenes.FindByName(name);

    public static GameObject? FindWithTag(string tag) => Engine.Current?.Scenes.FindByTag(tag);

    internal void MoveToScene(Scene? scene)
    {
        if (Scene == scene) return;
        // Only parentless objects are in a scene's root list, so for descendants the recursion
        // changes just the Scene reference.
        if (Transform.Parent == null) Scene?.RemoveRoot(this);
        Scene = scene;
        if (Transform.Parent == null) scene?.AddRoot(this);
        foreach (var child in Transform.ChildList) child.GameObject.MoveToScene(scene);
    }

    /// <summary>
    /// Leaves the root lists alone, so a caller that needs them changed must do it itself.
    /// </summary>
    internal void SetSceneOnly(Scene? scene)
    {
        Scene = scene;
        foreach (var child in Transform.ChildList) child.GameObject.SetSceneOnly(scene);
    }

    /// <summary>
    /// Runs no hooks and does not tell Lifecycle; SetActive is the way to switch a live object.
    /// </summary>
    internal void SetActiveSelfRaw(bool value) => _activeSelf = value;
}
