using Vossamar.Platform;

namespace TesselBase.DesignPattern;

/// <summary>
/// A plain object made once, on first read, that lives for the rest of the process (scene loads
/// included). Tests get a fresh one through the engine's static reset.
/// </summary>
public class Singleton<T> where T : class, new()
{
    private static T? cachedInstance;

    static Singleton() => Engine.RegisterStaticReset(() => cachedInstance = null);

    public static T Instance => cachedInstance ??= new T();
}
