using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>Reused copies of templates, one pool per template: floating labels are taken and given back, never destroyed.</summary>
public static class TemplatePools
{
    private static readonly Dictionary<Template, ObjectPool> Pools = new();

    static TemplatePools() => Engine.RegisterStaticReset(Pools.Clear);

    public static GameObject Take(Template template, Vector3 position)
    {
        if (!Pools.TryGetValue(template, out var pool))
        {
            pool = new ObjectPool(template);
            Pools.Add(template, pool);
        }
        var go = pool.Take();
        go.Transform.Position = position;
        go.Transform.LocalRotation = Quaternion.Identity;
        return go;
    }

    public static void Return(Template template, GameObject go)
    {
        if (Pools.TryGetValue(template, out var pool)) pool.Return(go);
        else EngineObject.Destroy(go);
    }
}
