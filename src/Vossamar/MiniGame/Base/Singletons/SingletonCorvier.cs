using Vossamar.Platform;

namespace Vossamar.MiniGame.Base.Singletons;

/// <summary>
/// A scene component that is only ever looked up: the getter never makes one, so outside the scenes
/// that hold it (and unless it was kept across loads) the answer is empty and callers must test it.
/// </summary>
public abstract class SingletonCorvier<T> : Component where T : SingletonCorvier<T>
{
    private static T? cachedInstance;

    static SingletonCorvier() => Engine.RegisterStaticReset(() => cachedInstance = null);

    public static T? Instance
    {
        get
        {
            if (!cachedInstance.IsAlive()) cachedInstance = EngineObject.FindObjectOfType<T>();
            return cachedInstance;
        }
    }
}
