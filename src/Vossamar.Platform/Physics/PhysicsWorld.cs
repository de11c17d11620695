using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// The 2D physics of one engine: moves bodies by their velocity every fixed step, finds overlapping
/// pairs through a uniform grid and reports contacts to handler components on both objects.
/// </summary>
/// <remarks>
/// Contacts: a pair takes part when at least one collider is a trigger (trigger calls, with or without
/// bodies) or, for two solid colliders, when at least one has a body (collision calls); colliders of
/// one body, or of one object without a body, never touch each other; the layer collision matrix can
/// drop a pair. Touching edges count as overlapping. A pair is reported Enter in the first step it
/// overlaps, Stay in every later step while it overlaps, and Exit in the first step it no longer does,
/// to both sides (also when the pair stops qualifying: layers ignored, a body no longer simulated).
/// When a collider leaves the world (disabled, its object deactivated or destroyed), Exit goes to the
/// other side only: in the next step's delivery, or later in the same delivery when it left inside a
/// contact call. A Destroy takes effect at the end of the frame, so until then the object still
/// touches. Within a step Exits come first, then Enters, then Stays.
/// Calls go to every live component implementing <see cref="ITriggerHandler2D"/> or
/// <see cref="ICollisionHandler2D"/> on the collider's object and on its body's object, enabled or not.
/// An exception in a call is logged and the other calls go on.
/// Queries see the transforms as they are at the call when <see cref="Physics2D.AutoSyncTransforms"/>
/// is on (the default). Steps allocate nothing once the world has held its largest number of contacts.
/// </remarks>
public sealed class PhysicsWorld
{
    /// <summary>Colliders spanning more grid cells than this are kept aside and tested by every query.</summary>
    private const int BigSpan = 64;
    private const float CellEpsilon = 1e-4f;

    private static PhysicsWorld? _last;

    private Collider2D?[] _items = new Collider2D?[64];
    private int _count;
    private int _seq;
    private readonly List<Rigidbody2D> _bodies = new(32);
    private readonly List<Collider2D> _big = new(4);
    private readonly List<Collider2D> _candidates = new(64);
    private int[] _initiators = new int[64];
    private int _initiatorCount;

    // Uniform grid stored as an open-addressing hash of occupied cells, rebuilt only when some collider
    // changes cells; a generation number empties it without clearing the arrays.
    private float _cellSize = 2f, _invCell = 0.5f;
    private long[] _slotKey = new long[256];
    private int[] _slotGen = new int[256];
    private int[] _slotHead = new int[256];
    private int _gen;
    private int[] _entryItem = new int[256];
    private int[] _entryNext = new int[256];
    private int _entryCount;
    private int _minCellX, _minCellY, _maxCellX, _maxCellY;
    private bool _hasCells;
    private bool _rebuild = true;
    private int _syncedFrame = -1;
    private int _queryStamp;

    private readonly Dictionary<long, Contact> _contactMap = new(64);
    private readonly List<Contact> _contacts = new(64);
    private readonly Stack<Contact> _contactPool = new(64);
    private readonly List<ContactEvent> _events = new(64);
    private int _step;
    private bool _stepping;

    private PhysicsWorld(Engine engine) { Engine = engine; }

    /// <summary>The world of the running engine, made on first use.</summary>
    public static PhysicsWorld? Current
    {
        get
        {
            var e = Engine.Current;
            if (e == null) return null;
            var w = _last;
            if (w != null && w.Engine == e) return w;
            return _last = Attach(e);
        }
    }

    /// <summary>Gives an engine its physics world (once; later calls return the same world).</summary>
    public static PhysicsWorld Attach(Engine engine)
    {
        var w = engine.Services.Get<PhysicsWorld>();
        if (w != null) return w;
        w = new PhysicsWorld(engine);
        engine.Services.Set(w);
        engine.AddPhaseHook(EnginePhase.FixedStep, w.FixedStep);
        engine.Lifecycle.ParentChanged += w.OnParentChanged;
        return w;
    }

    public Engine Engine { get; }

    /// <summary>Edge of a grid cell in world units; about the size of a typical collider works best.</summary>
    public float CellSize
    {
        get => _cellSize;
        set
        {
            if (!(value > 0) || !float.IsFinite(value)) { Log.Warning($"Physics cell size {value} ignored"); return; }
            _cellSize = value;
            _invCell = 1f / value;
            _rebuild = true;
        }
    }

    public int ColliderCount => _count;

    public int BodyCount => _bodies.Count;

    /// <summary>Pairs that overlapped in the last step.</summary>
    public int ContactCount => _contacts.Count;

    /// <summary>Bumped whenever which body a collider belongs to may have changed.</summary>
    internal int BodyVersion { get; private set; }

    private void FixedStep() => Step(Time.FixedDeltaTime);

    private void OnParentChanged(Transform t) => BodyVersion++;

    /// <summary>One physics step: move bodies, find overlaps, report contacts.</summary>
    public void Step(float dt)
    {
        if (_stepping) return; // a contact call cannot run the world again inside itself
        _stepping = true;
        try
        {
            for (int i = 0; i < _bodies.Count; i++) _bodies[i].Integrate(dt);
            Refresh();
            _step++;
            FindContacts();
            Sweep();
            Deliver();
        }
        finally
        {
            _events.Clear();
            _stepping = false;
        }
    }

    /// <summary>Brings every collider's world shape and the grid up to date with the transforms.</summary>
    public void SyncTransforms() => Refresh();

    // ---------------------------------------------------------------- membership

    internal void Register(Collider2D c)
    {
        if (c.World == this) return;
        if (_count == _items.Length) Array.Resize(ref _items, _count * 2);
        c.World = this;
        c.Index = _count;
        c.Seq = ++_seq;
        c.BodyVersion = -1;
        c.Active = c.InGrid = false;
        c.ContactCount = 0;
        // Made here rather than at the first contact, so contacts never allocate.
        c.Handlers ??= new HandlerSet(c.GameObject);
        _items[_count++] = c;
        _rebuild = true;
    }

    internal void Unregister(Collider2D c)
    {
        if (c.World != this) return;
        int i = c.Index;
        var last = _items[--_count]!;
        _items[i] = last;
        last.Index = i;
        _items[_count] = null;
        c.World = null;
        c.Index = -1;
        c.Active = c.InGrid = false;
        _rebuild = true;
        if (c.ContactCount > 0) EndContactsOf(c);
    }

    internal void AddBody(Rigidbody2D b)
    {
        if (b.World == this) return;
        b.World = this;
        b.Index = _bodies.Count;
        b.Handlers ??= new HandlerSet(b.GameObject);
        _bodies.Add(b);
        BodyVersion++;
    }

    internal void RemoveBody(Rigidbody2D b)
    {
        if (b.World != this) return;
        int i = b.Index, lastIndex = _bodies.Count - 1;
        var last = _bodies[lastIndex];
        _bodies[i] = last;
        last.Index = i;
        _bodies.RemoveAt(lastIndex);
        b.World = null;
        b.Index = -1;
        BodyVersion++;
    }

    /// <summary>The nearest enabled body on the collider's object or above it.</summary>
    internal static Rigidbody2D? ResolveBody(Collider2D c)
    {
        for (var t = c.Transform; t != null; t = t.Parent)
        {
            var go = t.GameObject;
            for (int i = 0; i < go.ComponentCount; i++)
                if (go.ComponentAt(i) is Rigidbody2D b && b.IsActiveAndEnabled) return b;
        }
        return null;
    }

    // ---------------------------------------------------------------- grid

    private void EnsureSynced()
    {
        if (_rebuild || Physics2D.AutoSyncTransforms || _syncedFrame != Time.FrameCount) Refresh();
    }

    private void Refresh()
    {
        _syncedFrame = Time.FrameCount;
        bool rebuild = _rebuild;
        var items = _items;
        for (int i = 0; i < _count; i++)
        {
            var c = items[i]!;
            if (c.BodyVersion != BodyVersion)
            {
                c.Body = ResolveBody(c);
                c.BodyVersion = BodyVersion;
            }
            var body = c.Body;
            c.Active = body == null || (body.Simulated && !body.IsDestroyed);
            c.LayerNow = c.GameObject.Layer;
            if (!c.Active)
            {
                if (c.InGrid) rebuild = true;
                continue;
            }
            c.UpdateShape();
            if (!float.IsFinite(c.AabbMin.X) || !float.IsFinite(c.AabbMin.Y) || !float.IsFinite(c.AabbMax.X) || !float.IsFinite(c.AabbMax.Y))
            {
                // A transform gone to NaN or infinity must not poison the grid; such a shape touches nothing.
                c.Active = false;
                if (c.InGrid) rebuild = true;
                continue;
            }
            int x0 = CellOf(c.AabbMin.X - CellEpsilon), y0 = CellOf(c.AabbMin.Y - CellEpsilon);
            int x1 = CellOf(c.AabbMax.X + CellEpsilon), y1 = CellOf(c.AabbMax.Y + CellEpsilon);
            if (!c.InGrid || x0 != c.CellMinX || y0 != c.CellMinY || x1 != c.CellMaxX || y1 != c.CellMaxY)
            {
                rebuild = true;
                c.CellMinX = x0; c.CellMinY = y0; c.CellMaxX = x1; c.CellMaxY = y1;
            }
        }
        if (rebuild) Rebuild();
    }

    private int CellOf(float v)
    {
        var f = MathF.Floor(v * _invCell);
        if (!(f > -1e9f)) return -1_000_000_000; // also catches NaN
        return f < 1e9f ? (int)f : 1_000_000_000;
    }

    private void Rebuild()
    {
        _rebuild = false;
        var items = _items;
        long needed = 0;
        for (int i = 0; i < _count; i++)
        {
            var c = items[i]!;
            if (!c.Active) continue;
            long span = (long)(c.CellMaxX - c.CellMinX + 1) * (c.CellMaxY - c.CellMinY + 1);
            c.IsBig = span > BigSpan;
            if (!c.IsBig) needed += span;
        }
        if (needed > _entryItem.Length)
        {
            int n = _entryItem.Length;
            while (n < needed) n *= 2;
            _entryItem = new int[n];
            _entryNext = new int[n];
        }
        if (needed * 2 > _slotKey.Length)
        {
            int n = _slotKey.Length;
            while (n < needed * 2) n *= 2;
            _slotKey = new long[n];
            _slotGen = new int[n];
            _slotHead = new int[n];
        }
        if (++_gen == 0) _gen = 1;
        _entryCount = 0;
        _big.Clear();
        _hasCells = false;
        for (int i = 0; i < _count; i++)
        {
            var c = items[i]!;
            c.InGrid = c.Active;
            if (!c.Active) continue;
            if (!_hasCells)
            {
                _hasCells = true;
                _minCellX = c.CellMinX; _minCellY = c.CellMinY; _maxCellX = c.CellMaxX; _maxCellY = c.CellMaxY;
            }
            else
            {
                if (c.CellMinX < _minCellX) _minCellX = c.CellMinX;
                if (c.CellMinY < _minCellY) _minCellY = c.CellMinY;
                if (c.CellMaxX > _maxCellX) _maxCellX = c.CellMaxX;
                if (c.CellMaxY > _maxCellY) _maxCellY = c.CellMaxY;
            }
            if (c.IsBig) { _big.Add(c); continue; }
            for (int y = c.CellMinY; y <= c.CellMaxY; y++)
                for (int x = c.CellMinX; x <= c.CellMaxX; x++)
                {
                    int slot = SlotFor(Key(x, y));
                    int e = _entryCount++;
                    _entryItem[e] = i;
                    _entryNext[e] = _slotHead[slot];
                    _slotHead[slot] = e;
                }
        }
    }

    private static long Key(int x, int y) => ((long)x << 32) | (uint)y;

    private int Hash(long key) => (int)((ulong)(key * unchecked((long)0x9E3779B97F4A7C15)) >> 32) & (_slotKey.Length - 1);

    private int SlotFor(long key)
    {
        int mask = _slotKey.Length - 1;
        int h = Hash(key);
        while (true)
        {
            if (_slotGen[h] != _gen)
            {
                _slotGen[h] = _gen;
                _slotKey[h] = key;
                _slotHead[h] = -1;
                return h;
            }
            if (_slotKey[h] == key) return h;
            h = (h + 1) & mask;
        }
    }

    private int FirstEntry(int x, int y)
    {
        long key = Key(x, y);
        int mask = _slotKey.Length - 1;
        int h = Hash(key);
        while (_slotGen[h] == _gen)
        {
            if (_slotKey[h] == key) return _slotHead[h];
            h = (h + 1) & mask;
        }
        return -1;
    }

    /// <summary>Every collider in the grid whose cells touch the box, each once, into <see cref="_candidates"/>.</summary>
    private void Gather(float minX, float minY, float maxX, float maxY)
    {
        _candidates.Clear();
        int stamp = ++_queryStamp;
        for (int i = 0; i < _big.Count; i++)
        {
            var b = _big[i];
            b.QueryStamp = stamp;
            _candidates.Add(b);
        }
        if (!_hasCells || _entryCount == 0) return;
        int x0 = Math.Max(CellOf(minX), _minCellX), y0 = Math.Max(CellOf(minY), _minCellY);
        int x1 = Math.Min(CellOf(maxX), _maxCellX), y1 = Math.Min(CellOf(maxY), _maxCellY);
        if (x0 > x1 || y0 > y1) return;
        long cells = (long)(x1 - x0 + 1) * (y1 - y0 + 1);
        var items = _items;
        if (cells > _entryCount)
        {
            // A query wider than the grid is full: walking the colliders is cheaper than the cells.
            for (int i = 0; i < _count; i++)
            {
                var c = items[i]!;
                if (!c.InGrid || c.QueryStamp == stamp) continue;
                c.QueryStamp = stamp;
                _candidates.Add(c);
            }
            return;
        }
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
                for (int e = FirstEntry(x, y); e >= 0; e = _entryNext[e])
                {
                    var c = items[_entryItem[e]]!;
                    if (c.QueryStamp == stamp) continue;
                    c.QueryStamp = stamp;
                    _candidates.Add(c);
                }
    }

    // ---------------------------------------------------------------- contacts

    private void FindContacts()
    {
        var items = _items;
        if (_initiators.Length < _count) _initiators = new int[_items.Length];
        _initiatorCount = 0;
        for (int i = 0; i < _count; i++)
        {
            var c = items[i]!;
            if (c.InGrid && (c.IsTrigger || c.Body != null)) _initiators[_initiatorCount++] = i;
        }
        for (int n = 0; n < _initiatorCount; n++)
        {
            int i = _initiators[n];
            var a = items[i]!;
            Gather(a.AabbMin.X, a.AabbMin.Y, a.AabbMax.X, a.AabbMax.Y);
            bool aTrigger = a.IsTrigger;
            var ignore = Physics2D.IgnoreRow(a.LayerNow);
            for (int k = 0; k < _candidates.Count; k++)
            {
                var b = _candidates[k];
                if (b == a || !b.InGrid) continue;
                bool bTrigger = b.IsTrigger;
                // An initiator pair is seen from both sides; the lower index owns it.
                if ((bTrigger || b.Body != null) && b.Index < i) continue;
                if ((uint)b.LayerNow < Layers.Count && (ignore & (1u << b.LayerNow)) != 0) continue;
                if (a.Body != null ? a.Body == b.Body : b.Body == null && a.GameObject == b.GameObject) continue;
                if (!ShapeMath.AabbOverlap(a, b) || !ShapeMath.Overlap(a, b)) continue;
                Touch(a, b, aTrigger || bTrigger);
            }
        }
    }

    private static long PairKey(Collider2D a, Collider2D b)
    {
        int x = a.InstanceId, y = b.InstanceId;
        return x < y ? ((long)x << 32) | (uint)y : ((long)y << 32) | (uint)x;
    }

    private void Touch(Collider2D a, Collider2D b, bool trigger)
    {
        long key = PairKey(a, b);
        if (_contactMap.TryGetValue(key, out var c))
        {
            if (c.Trigger == trigger)
            {
                c.SeenStep = _step;
                return;
            }
            // Became a trigger pair or stopped being one: the old contact ends, a new one begins.
            _contactMap.Remove(key);
        }
        c = _contactPool.Count > 0 ? _contactPool.Pop() : new Contact();
        c.A = a; c.B = b; c.Trigger = trigger; c.Key = key;
        c.SeenStep = c.BornStep = _step;
        _contactMap[key] = c;
        _contacts.Add(c);
        a.ContactCount++;
        b.ContactCount++;
    }

    private void Release(Contact c)
    {
        if (_contactMap.TryGetValue(c.Key, out var m) && m == c) _contactMap.Remove(c.Key);
        c.A.ContactCount--;
        c.B.ContactCount--;
        c.Serial++;
        c.A = c.B = null!;
        _contactPool.Push(c);
    }

    private void Sweep()
    {
        int w = 0;
        for (int r = 0; r < _contacts.Count; r++)
        {
            var c = _contacts[r];
            if (c.SeenStep != _step)
            {
                Queue(ContactPhase.Exit, c, true, true);
                Release(c);
                continue;
            }
            _contacts[w++] = c;
        }
        if (w < _contacts.Count) _contacts.RemoveRange(w, _contacts.Count - w);
        for (int i = 0; i < _contacts.Count; i++)
            if (_contacts[i].BornStep == _step) Queue(ContactPhase.Enter, _contacts[i], true, true);
        for (int i = 0; i < _contacts.Count; i++)
            if (_contacts[i].BornStep != _step) Queue(ContactPhase.Stay, _contacts[i], true, true);
    }

    private void Queue(ContactPhase phase, Contact c, bool toA, bool toB) => _events.Add(new ContactEvent
    {
        Phase = phase, Trigger = c.Trigger, A = c.A, B = c.B, ToA = toA, ToB = toB,
        Contact = phase == ContactPhase.Stay ? c : null, Serial = c.Serial,
    });

    /// <summary>A collider left the world: its contacts end now and the other sides hear Exit.</summary>
    private void EndContactsOf(Collider2D gone)
    {
        int w = 0;
        for (int r = 0; r < _contacts.Count; r++)
        {
            var c = _contacts[r];
            if (c.A == gone || c.B == gone)
            {
                Queue(ContactPhase.Exit, c, c.B == gone, c.A == gone);
                Release(c);
                continue;
            }
            _contacts[w++] = c;
        }
        if (w < _contacts.Count) _contacts.RemoveRange(w, _contacts.Count - w);
    }

    private void Deliver()
    {
        // Index loop: contacts ended by a call are appended and delivered in this same pass.
        for (int i = 0; i < _events.Count; i++)
        {
            var e = _events[i];
            if (e.Phase == ContactPhase.Stay && e.Contact!.Serial != e.Serial) continue;
            if (e.ToA) DeliverSide(e.A, e.B, e.Phase, e.Trigger);
            if (e.ToB && (e.Phase != ContactPhase.Stay || e.Contact!.Serial == e.Serial)) DeliverSide(e.B, e.A, e.Phase, e.Trigger);
        }
    }

    private void DeliverSide(Collider2D own, Collider2D other, ContactPhase phase, bool trigger)
    {
        if (own.World != this) return;
        if (trigger) CallTriggers(own.Handlers!, other, phase);
        else CallCollisions(own.Handlers!, own, other, phase);
        var body = own.Body;
        if (body == null || body.IsDestroyed || body.GameObject == own.GameObject) return;
        body.Handlers ??= new HandlerSet(body.GameObject);
        if (trigger) CallTriggers(body.Handlers, other, phase);
        else CallCollisions(body.Handlers, own, other, phase);
    }

    private static void CallTriggers(HandlerSet set, Collider2D other, ContactPhase phase)
    {
        set.Refresh();
        var list = set.Triggers;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.IsDestroyed) continue;
            var h = (ITriggerHandler2D)c;
            try
            {
                switch (phase)
                {
                    case ContactPhase.Enter: h.OnTriggerEnter2D(other); break;
                    case ContactPhase.Stay: h.OnTriggerStay2D(other); break;
                    default: h.OnTriggerExit2D(other); break;
                }
            }
            catch (Exception ex) { Log.Exception(ex, $"Trigger {phase} of {c.GetType().Name} on '{c.Name}'"); }
        }
    }

    private static void CallCollisions(HandlerSet set, Collider2D own, Collider2D other, ContactPhase phase)
    {
        set.Refresh();
        var list = set.Collisions;
        if (list.Count == 0) return;
        ShapeMath.Contact(own, other, out var point, out var normal);
        var relative = (other.Body?.Velocity ?? Vector2.Zero) - (own.Body?.Velocity ?? Vector2.Zero);
        var collision = new Collision2D(other, own, point, normal, relative);
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.IsDestroyed) continue;
            var h = (ICollisionHandler2D)c;
            try
            {
                switch (phase)
                {
                    case ContactPhase.Enter: h.OnCollisionEnter2D(collision); break;
                    case ContactPhase.Stay: h.OnCollisionStay2D(collision); break;
                    default: h.OnCollisionExit2D(collision); break;
                }
            }
            catch (Exception ex) { Log.Exception(ex, $"Collision {phase} of {c.GetType().Name} on '{c.Name}'"); }
        }
    }

    // ---------------------------------------------------------------- queries

    private static bool Accept(Collider2D c, int layerMask)
    {
        if (!c.InGrid) return false;
        if (c.IsTrigger && !Physics2D.QueriesHitTriggers) return false;
        int layer = c.GameObject.Layer;
        return (uint)layer < Layers.Count && (layerMask & (1 << layer)) != 0;
    }

    /// <summary>Colliders containing the point, in the order they joined the world.</summary>
    internal int OverlapPoint(Vector2 p, int layerMask, List<Collider2D>? results, out Collider2D? first)
    {
        first = null;
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) return 0;
        EnsureSynced();
        Gather(p.X, p.Y, p.X, p.Y);
        int found = 0;
        for (int i = 0; i < _candidates.Count; i++)
        {
            var c = _candidates[i];
            if (!Accept(c, layerMask) || !ShapeMath.Contains(c, p)) continue;
            found++;
            if (first == null || c.Seq < first.Seq) first = c;
            results?.Add(c);
        }
        return found;
    }

    /// <summary>Colliders overlapping the circle, in the order they joined the world.</summary>
    internal int OverlapCircle(Vector2 center, float radius, int layerMask, List<Collider2D>? results, out Collider2D? first)
    {
        first = null;
        if (!float.IsFinite(center.X) || !float.IsFinite(center.Y) || !float.IsFinite(radius)) return 0;
        if (radius < 0) radius = 0;
        EnsureSynced();
        Gather(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius);
        int found = 0;
        for (int i = 0; i < _candidates.Count; i++)
        {
            var c = _candidates[i];
            if (!Accept(c, layerMask)) continue;
            if (c.AabbMin.X > center.X + radius || c.AabbMax.X < center.X - radius || c.AabbMin.Y > center.Y + radius || c.AabbMax.Y < center.Y - radius) continue;
            if (!ShapeMath.OverlapsCircle(c, center, radius)) continue;
            found++;
            if (first == null || c.Seq < first.Seq) first = c;
            results?.Add(c);
        }
        return found;
    }

    /// <summary>Every collider along the ray up to <paramref name="distance"/>, nearest first.</summary>
    internal int Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask, List<RaycastHit2D>? results, out RaycastHit2D nearest)
    {
        nearest = default;
        if (!float.IsFinite(origin.X) || !float.IsFinite(origin.Y) || float.IsNaN(distance) || distance < 0) return 0;
        float len = direction.Length();
        if (!(len > 1e-12f) || !float.IsFinite(len)) return 0;
        var dir = direction / len;
        EnsureSynced();
        int start = results?.Count ?? 0;
        int found = 0;
        int stamp = ++_queryStamp;
        for (int i = 0; i < _big.Count; i++)
        {
            var b = _big[i];
            b.QueryStamp = stamp;
            TestRay(b, origin, dir, distance, layerMask, results, ref nearest, ref found);
        }
        if (_hasCells && _entryCount > 0) WalkCells(origin, dir, distance, layerMask, stamp, results, ref nearest, ref found);
        if (results != null) SortByDistance(results, start);
        return found;
    }

    private void TestRay(Collider2D c, Vector2 origin, Vector2 dir, float maxT, int layerMask, List<RaycastHit2D>? results, ref RaycastHit2D nearest, ref int found)
    {
        if (!Accept(c, layerMask)) return;
        if (!ShapeMath.Ray(c, origin, dir, maxT, out var t, out var normal)) return;
        var hit = new RaycastHit2D(c, origin + dir * t, normal, t);
        found++;
        if (nearest.Collider == null || t < nearest.Distance || (t == nearest.Distance && c.Seq < nearest.Collider.Seq)) nearest = hit;
        results?.Add(hit);
    }

    /// <summary>Visits the grid cells the segment passes, in order (a grid walk), clipped to the occupied cells.</summary>
    private void WalkCells(Vector2 o, Vector2 d, float maxT, int layerMask, int stamp, List<RaycastHit2D>? results, ref RaycastHit2D nearest, ref int found)
    {
        float cs = _cellSize;
        float bx0 = _minCellX * cs, by0 = _minCellY * cs, bx1 = (_maxCellX + 1) * cs, by1 = (_maxCellY + 1) * cs;
        float t0 = 0, t1 = maxT;
        if (!Clip(o.X, d.X, bx0, bx1, ref t0, ref t1) || !Clip(o.Y, d.Y, by0, by1, ref t0, ref t1)) return;
        // A segment crossing more cells than there are colliders is cheaper to test collider by collider.
        double cellsCrossed = (t1 - t0) * (MathF.Abs(d.X) + MathF.Abs(d.Y)) / cs + 2;
        if (cellsCrossed > _count)
        {
            for (int i = 0; i < _count; i++)
            {
                var c = _items[i]!;
                if (c.QueryStamp == stamp) continue;
                c.QueryStamp = stamp;
                TestRay(c, o, d, maxT, layerMask, results, ref nearest, ref found);
            }
            return;
        }
        var p = o + d * t0;
        int cx = Math.Clamp(CellOf(p.X), _minCellX, _maxCellX), cy = Math.Clamp(CellOf(p.Y), _minCellY, _maxCellY);
        int stepX = d.X > 0 ? 1 : d.X < 0 ? -1 : 0, stepY = d.Y > 0 ? 1 : d.Y < 0 ? -1 : 0;
        float tMaxX = stepX == 0 ? float.PositiveInfinity : ((cx + (stepX > 0 ? 1 : 0)) * cs - o.X) / d.X;
        float tMaxY = stepY == 0 ? float.PositiveInfinity : ((cy + (stepY > 0 ? 1 : 0)) * cs - o.Y) / d.Y;
        float tDeltaX = stepX == 0 ? float.PositiveInfinity : cs / MathF.Abs(d.X);
        float tDeltaY = stepY == 0 ? float.PositiveInfinity : cs / MathF.Abs(d.Y);
        var items = _items;
        int guard = (int)cellsCrossed + 4;
        while (guard-- > 0)
        {
            for (int e = FirstEntry(cx, cy); e >= 0; e = _entryNext[e])
            {
                var c = items[_entryItem[e]]!;
                if (c.QueryStamp == stamp) continue;
                c.QueryStamp = stamp;
                TestRay(c, o, d, maxT, layerMask, results, ref nearest, ref found);
            }
            if (tMaxX < tMaxY)
            {
                if (tMaxX > t1) break;
                cx += stepX;
                tMaxX += tDeltaX;
            }
            else
            {
                if (tMaxY > t1) break;
                cy += stepY;
                tMaxY += tDeltaY;
            }
            if (cx < _minCellX || cx > _maxCellX || cy < _minCellY || cy > _maxCellY) break;
        }
    }

    private static bool Clip(float o, float d, float lo, float hi, ref float t0, ref float t1)
    {
        if (MathF.Abs(d) < 1e-12f) return o >= lo && o <= hi;
        float a = (lo - o) / d, b = (hi - o) / d;
        if (a > b) (a, b) = (b, a);
        if (a > t0) t0 = a;
        if (b < t1) t1 = b;
        return t0 <= t1;
    }

    private static void SortByDistance(List<RaycastHit2D> list, int start)
    {
        // Hits along one ray are few: an insertion sort keeps equal distances in join order and allocates nothing.
        for (int i = start + 1; i < list.Count; i++)
        {
            var h = list[i];
            int j = i - 1;
            while (j >= start && Later(list[j], h))
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = h;
        }
    }

    private static bool Later(RaycastHit2D a, RaycastHit2D b) =>
        a.Distance > b.Distance || (a.Distance == b.Distance && a.Collider!.Seq > b.Collider!.Seq);

    internal static void SortBySeq(List<Collider2D> list, int start)
    {
        for (int i = start + 1; i < list.Count; i++)
        {
            var c = list[i];
            int j = i - 1;
            while (j >= start && list[j].Seq > c.Seq)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = c;
        }
    }
}
