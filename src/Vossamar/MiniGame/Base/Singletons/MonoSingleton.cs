using Vossamar.Platform;

namespace Vossamar.MiniGame.Base.Singletons;

/// <summary>
/// A scene component that there is one of, made on the spot (with a warning) when a caller asks for
/// it and none is loaded.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static T? cachedInstance;

    static MonoSingleton() => Engine.RegisterStaticReset(() => cachedInstance = null);

    public static T? instance
    {
        get
        {
            if (cachedInstance.IsAlive()) return cachedInstance;

            cachedInstance = EngineObject.FindObjectOfType<T>();
            if (!cachedInstance.IsAlive())
            {
                var name = typeof(T).Name;
                Log.Warning("No instance of " + name + ", a temporary one is created.");
                cachedInstance = Engine.Current == null
                    ? null
                    : new GameObject("Temp Instance of " + name).AddComponent<T>();
                if (!cachedInstance.IsAlive())
                {
                    cachedInstance = null;
                    Log.Error("Problem during the creation of " + name);
                }
            }

            cachedInstance?.Initiate();
            return cachedInstance;
        }
    }

    /// <summary>Runs each time the getter has had to find or make the instance afresh.</summary>
    public virtual void Initiate() { }

    protected internal override void Awake() { }

    protected internal override void OnApplicationQuit() => cachedInstance = null;
}
