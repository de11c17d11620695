namespace Vossamar.Platform;

/// <summary>
/// The contact handlers among one object's components, rebuilt only when the object's components
/// change, so reporting a contact does not search components every step.
/// </summary>
internal sealed class HandlerSet
{
    private readonly GameObject _owner;
    private int _count = -1;
    private Component? _last;
    public readonly List<Component> Triggers = new(2);
    public readonly List<Component> Collisions = new(2);

    public HandlerSet(GameObject owner) { _owner = owner; }

    public void Refresh()
    {
        int n = _owner.ComponentCount;
        var last = n > 0 ? _owner.ComponentAt(n - 1) : null;
        // Components are only ever appended or removed, so count plus last one tells us if the set changed.
        if (n == _count && ReferenceEquals(last, _last)) return;
        _count = n;
        _last = last;
        Triggers.Clear();
        Collisions.Clear();
        for (int i = 0; i < n; i++)
        {
            var c = _owner.ComponentAt(i);
            if (c.IsDestroyed) continue;
            if (c is ITriggerHandler2D) Triggers.Add(c);
            if (c is ICollisionHandler2D) Collisions.Add(c);
        }
    }
}
