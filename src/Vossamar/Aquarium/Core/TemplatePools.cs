using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// Reused copies of templates, one pool per template: floating labels are taken and given back, never
/// destroyed. A copy given back stays active and simply shows nothing (a faded label draws nothing), so
/// the dozens of labels a second cost no enabling and disabling.
/// </summary>
public static class TemplatePools
{
    private static readonly Dictionary<Template, Stack<GameObject>> Pools = new();

    static TemplatePools() => Engine.RegisterStaticReset(Pools.Clear);

    public static GameObject Take(Template template, Vector3 position)
    {
        if (!Pools.TryGetValue(template, out var free))
        {
            free = new Stack<GameObject>();
            Pools.Add(template, free);
        }
        GameObject? go = null;
        while (free.Count > 0)
        {
            var candidate = free.Pop();
            // Copies of a scene that has been left are gone; the new scene makes its own.
            if (candidate.IsAlive() && candidate.Scene == SceneManager.ActiveScene) { go = candidate; break; }
        }
        go ??= EngineObject.Instantiate(template);
        if (!go.ActiveSelf) go.SetActive(true);
        go.Transform.Position = position;
        go.Transform.LocalRotation = Quaternion.Identity;
        return go;
    }

    public static void Return(Template template, GameObject go)
    {
        if (!go.IsAlive()) return;
        if (Pools.TryGetValue(template, out var free)) free.Push(go);
        else EngineObject.Destroy(go);
    }

    /// <summary>Copies waiting to be taken again.</summary>
    public static int FreeCount(Template template) => Pools.TryGetValue(template, out var free) ? free.Count : 0;
}
