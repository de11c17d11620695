namespace Vossamar.Platform;

/// <summary>
/// Base of everything that lives in the object tree. A destroyed object stays reachable through old
/// references, so game code asks <see cref="ObjectExtensions.IsAlive"/> before using a cached one.
/// </summary>
public abstract class EngineObject
{
    private static int _nextId = 1;

    protected EngineObject() { InstanceId = _nextId++; }

    public int InstanceId { get; private set; }

    public virtual string Name { get; set; } = "";

    /// <summary>Set once the end-of-frame destruction has run; from then on the object counts as absent.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroy was asked for; it takes effect at the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    internal void AssignNewId() => InstanceId = _nextId++;

    public static void Destroy(EngineObject? obj) => Engine.Current?.ScheduleDestroy(obj, 0f);

    public static void Destroy(EngineObject? obj, float seconds) => Engine.Current?.ScheduleDestroy(obj, seconds);

    /// <summary>Destroys at once, inside the current call. Only for objects no callback is iterating.</summary>
    public static void DestroyImmediate(EngineObject? obj) => Engine.Current?.DestroyNow(obj);

    public static void DontDestroyOnLoad(EngineObject? obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.GameObject;
        if (go.IsAlive()) go!.Transform.Root.GameObject.MoveToScene(Engine.Require().Scenes.Persistent);
    }

    public static GameObject Instantiate(Template template) => Engine.Require().Templates.Create(template, null, null);
    public static GameObject Instantiate(Template template, Transform? parent) => Engine.Require().Templates.Create(template, parent, null);
    public static GameObject Instantiate(Template template, System.Numerics.Vector3 position, Transform? parent = null) => Engine.Require().Templates.Create(template, parent, position);

    public static GameObject Instantiate(GameObject original) => ObjectCopier.Copy(original, null, null, false);
    public static GameObject Instantiate(GameObject original, Transform? parent, bool worldPositionStays = false) => ObjectCopier.Copy(original, parent, null, worldPositionStays);
    public static GameObject Instantiate(GameObject original, System.Numerics.Vector3 position, Transform? parent = null) => ObjectCopier.Copy(original, parent, position, true);

    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component
    {
        var go = ObjectCopier.Copy(original.GameObject, parent, null, false);
        var index = original.GameObject.IndexOfComponent(original);
        return (T)go.ComponentAt(index);
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class => Engine.Current?.Scenes.FindObjectOfType<T>(includeInactive);

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Engine.Current?.Scenes.FindObjectsOfType(list, includeInactive);
        return list;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
