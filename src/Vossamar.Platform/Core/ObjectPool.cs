/*
 * Recycles instances of one template on a last-in, first-out stack. Take pops a living object or
 * creates one, and Return hides it and pushes it back; prewarming goes through the same Return, so
 * those objects wait hidden too.
 */
namespace Vossamar.Platform;

/// <summary>Keeps copies of a template for reuse: taken objects are activated, returned ones hidden.</summary>
public sealed class ObjectPool
{
    private readonly Template _template;
    private readonly Stack<GameObject> _free = new();
    private readonly Transform? _holder;

    public ObjectPool(Template template, Transform? holder = null, int prewarm = 0)
    {
        _template = template;
        _holder = holder;
        for (int i = 0; i < prewarm; i++) Return(Create());
    }

    public int FreeCount => _free.Count;

    private GameObject Create() => EngineObject.Instantiate(_template, _holder);

    public GameObject Take(Transform? parent = null)
    {
        GameObject go;
        // Pooled objects can be destroyed while they wait; those are dropped until a living one
        // turns up or the stack runs out.
        do
        {
            if (_free.Count == 0) { go = Create(); break; }
            go = _free.Pop();
        } while (!go.IsAlive());
        if (parent != null && go.Transform.Parent != parent) go.Transform.SetParent(parent, false);
        go.SetActive(true);
        return go;
    }

    public void Return(GameObject? go)
    {
        if (!go.IsAlive()) return;
        go.SetActive(false);
        if (_holder != null && go.Transform.Parent != _holder) go.Transform.SetParent(_holder, false);
        // Nothing looks for the object in the stack first, so return it once per Take.
        _free.Push(go);
    }
}
