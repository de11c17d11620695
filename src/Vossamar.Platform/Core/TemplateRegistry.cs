/*
 * Keeps templates under case-sensitive paths and builds objects from them. Create brackets the
 * factory call and the placement with BeginBuild and EndBuild, and closes the build even when the
 * factory throws, after which the exception reaches the caller.
 */
using System.Numerics;

namespace Vossamar.Platform;

/// <summary>Templates by resource path, and their instantiation with deferred Awake.</summary>
public sealed class TemplateRegistry
{
    private readonly Engine _engine;
    private readonly Dictionary<string, Template> _byPath = new(StringComparer.Ordinal);

    internal TemplateRegistry(Engine engine) { _engine = engine; }

    public Template Register(string path, Func<GameObject> factory)
    {
        var t = new Template(path, factory);
        // A second registration replaces the entry, while templates already handed out keep their
        // own factory.
        _byPath[path] = t;
        return t;
    }

    public Template? Get(string path) => _byPath.TryGetValue(path, out var t) ? t : null;

    public GameObject Create(Template template, Transform? parent, Vector3? position)
    {
        var lc = _engine.Lifecycle;
        lc.BeginBuild();
        GameObject go;
        try
        {
            go = template.Factory();
            if (parent != null) go.Transform.SetParent(parent, false);
            // World position, so it is set after the parent, whose transform would otherwise shift
            // it.
            if (position.HasValue) go.Transform.Position = position.Value;
        }
        finally { lc.EndBuild(); }
        return go;
    }

    internal void Clear() => _byPath.Clear();
}
