/*
 * Places an object in a hierarchy and converts between local and world space. Local position,
 * rotation and scale are what is stored; the world matrix is derived from them and the parent on
 * demand, and cached until MarkDirty invalidates it down the subtree. World setters turn their
 * value into local terms through the parent. SetParent keeps the parent link, the child lists and
 * the scene's root list in step, and tells the lifecycle when the move changed whether the object
 * is active.
 */
using System.Numerics;

namespace Vossamar.Platform;

/// <summary>Position, rotation and scale of an object relative to its parent, with a cached world matrix.</summary>
public class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world = Matrix4x4.Identity;
    /// <summary>
    /// While this is set, the descendants are dirty too, because computing a child's matrix cleans
    /// its parents first. MarkDirty relies on that to stop early.
    /// </summary>
    private bool _dirty = true;
    internal readonly List<Transform> ChildList = new(0);

    public Transform? Parent { get; private set; }

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent != null) t = t.Parent;
            return t;
        }
    }

    public int ChildCount => ChildList.Count;

    public Transform GetChild(int index) => ChildList[index];

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    /// <summary>Rotation about the screen axis in degrees, the only angle a 2D game turns by.</summary>
    public float LocalAngle
    {
        // Ranges from -180 to 180, unlike LocalEulerAngles, which reports 0 to 360.
        get => EulerZ(_localRotation);
        // Replaces the whole rotation, so a turn about x or y is lost.
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * MathF.PI / 180f);
    }

    public Vector3 LocalEulerAngles
    {
        get => ToEuler(_localRotation);
        set => LocalRotation = FromEuler(value);
    }

    public Vector3 EulerAngles
    {
        get => ToEuler(Rotation);
        set => Rotation = FromEuler(value);
    }

    public float Angle
    {
        get => EulerZ(Rotation);
        set => Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * MathF.PI / 180f);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_dirty)
            {
                // With row vectors the leftmost factor acts first: scale, then rotation, then
                // translation. A point at x = 1 with scale 2 and position 3 lands at 5.
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
                _world = Parent == null ? local : local * Parent.LocalToWorld;
                _dirty = false;
            }
            return _world;
        }
    }

    /// <summary>
    /// Inverted anew on each read. A matrix without an inverse, as with a zero scale, yields the
    /// identity.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Parent == null) LocalPosition = value;
            else LocalPosition = Vector3.Transform(value, Parent.WorldToLocal);
        }
    }

    public Quaternion Rotation
    {
        // The right-hand quaternion acts first, so the local turn comes before the parent's;
        // normalizing keeps rounding errors from growing along the chain.
        get => Parent == null ? _localRotation : Quaternion.Normalize(Parent.Rotation * _localRotation);
        // Solves world = parent * local for the local rotation, hence the inverse on the left.
        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>World scale, exact when no parent is rotated against a non-uniform scale.</summary>
    public Vector3 LossyScale => Parent == null ? _localScale : _localScale * Parent.LossyScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, Rotation);

    /// <summary>
    /// The delta is in world space, whatever the parent's rotation or scale.
    /// </summary>
    public void Translate(Vector3 delta) => Position += delta;

    public void Rotate(float degreesZ) => LocalAngle += degreesZ;

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent || parent == this) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) return; // would make a cycle
        Vector3 worldPos = default; Quaternion worldRot = default; Vector3 worldScale = default;
        // Read before the link changes, as these getters depend on the current parent.
        if (worldPositionStays) { worldPos = Position; worldRot = Rotation; worldScale = LossyScale; }
        var go = GameObject;
        var wasActive = go.ActiveInHierarchy;
        // A root is listed by its scene and a child by its parent, so the old list must give the
        // object up before the new one takes it.
        if (Parent != null) Parent.ChildList.Remove(this);
        else go.Scene?.RemoveRoot(go);
        Parent = parent;
        if (parent != null)
        {
            parent.ChildList.Add(this);
            if (go.Scene != parent.GameObject.Scene) go.SetSceneOnly(parent.GameObject.Scene);
        }
        else go.Scene?.AddRoot(go);
        // Needed even when the local values stay the same, since the world matrix now follows
        // another parent.
        MarkDirty();
        if (worldPositionStays)
        {
            // These setters already work against the new parent.
            Position = worldPos;
            Rotation = worldRot;
            var ps = parent?.LossyScale ?? Vector3.One;
            // Divides out the parent's scale: a world scale of 2 under a parent scale of 4 becomes
            // 0.5.
            LocalScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        var nowActive = go.ActiveInHierarchy;
        var engine = Engine.Current;
        // The lifecycle hears of the move only if the active state differs from the one read
        // before it.
        if (engine != null && wasActive != nowActive)
        {
            if (nowActive) engine.Lifecycle.Activate(go);
            else engine.Lifecycle.Deactivate(go);
        }
        engine?.Lifecycle.NotifyParentChanged(this);
    }

    /// <summary>
    /// A zero parent scale cannot be divided out, so the world value is kept as the local one.
    /// </summary>
    private static float Div(float a, float b) => b == 0 ? a : a / b;

    public int GetSiblingIndex()
    {
        if (Parent != null) return Parent.ChildList.IndexOf(this);
        return GameObject.Scene?.RootIndex(GameObject) ?? 0;
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) { GameObject.Scene?.SetRootIndex(GameObject, index); return; }
        var list = Parent.ChildList;
        list.Remove(this);
        // The count is already one lower after the removal, so int.MaxValue from SetAsLastSibling
        // lands at the end.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Engine.Current?.Lifecycle.NotifyParentChanged(this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by name, or by a path of names "A/B/C".</summary>
    public Transform? Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var t = this;
        int start = 0;
        while (start <= path.Length)
        {
            // For "A/B" the first pass takes "A" and goes on at index 2; the second finds no
            // slash, takes "B" and returns it. Each step looks at direct children only, and the
            // first match wins.
            int slash = path.IndexOf('/', start);
            var part = slash < 0 ? path.AsSpan(start) : path.AsSpan(start, slash - start);
            Transform? next = null;
            foreach (var c in t.ChildList)
                if (part.SequenceEqual(c.GameObject.Name)) { next = c; break; }
            if (next == null) return null;
            t = next;
            if (slash < 0) return t;
            start = slash + 1;
        }
        return t;
    }

    /// <summary>Depth-first search for a descendant with this name at any depth.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var c in ChildList)
        {
            // A child's name is tested before its descendants, and its whole branch before the
            // next sibling.
            if (c.GameObject.Name == name) return c;
            var d = c.FindDeep(name);
            if (d != null) return d;
        }
        return null;
    }

    /// <summary>
    /// True for the transform itself as well as for its ancestors.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.Parent) if (t == other) return true;
        return false;
    }

    public void DetachChildren()
    {
        // Runs backwards because each SetParent(null) removes the child from this list. World
        // placement is kept by the default argument.
        for (int i = ChildList.Count - 1; i >= 0; i--) ChildList[i].SetParent(null);
    }

    internal void MarkDirty()
    {
        // Repeated writes stop here, so the hook fires once per change from clean to dirty, not
        // once per write.
        if (_dirty) return;
        _dirty = true;
        for (int i = 0; i < ChildList.Count; i++) ChildList[i].MarkDirty();
        // Comes after the loop, so the children's hooks have run before this one.
        OnTransformChanged();
    }

    /// <summary>Hook for layout-bearing transforms.</summary>
    protected virtual void OnTransformChanged() { }

    internal virtual void CopyLocalFrom(Transform other)
    {
        _localPosition = other._localPosition;
        _localRotation = other._localRotation;
        _localScale = other._localScale;
        // Set directly, without passing it on to children or calling the hook; ObjectCopier calls
        // this before it adds the copy's children.
        _dirty = true;
    }

    private static float EulerZ(Quaternion q)
    {
        // A quarter turn about z has W and Z near 0.707, so siny is 1, cosy is 0 and the result is
        // 90 degrees.
        var siny = 2f * (q.W * q.Z + q.X * q.Y);
        var cosy = 1f - 2f * (q.Y * q.Y + q.Z * q.Z);
        return MathF.Atan2(siny, cosy) * 180f / MathF.PI;
    }

    private static Vector3 ToEuler(Quaternion q)
    {
        float sinr = 2f * (q.W * q.X + q.Y * q.Z), cosr = 1f - 2f * (q.X * q.X + q.Y * q.Y);
        float x = MathF.Atan2(sinr, cosr);
        float sinp = 2f * (q.W * q.Y - q.Z * q.X);
        // Rounding can push sinp past 1, where Asin gives NaN, so the angle is pinned to 90
        // degrees with the sign of sinp.
        float y = MathF.Abs(sinp) >= 1f ? MathF.CopySign(MathF.PI / 2f, sinp) : MathF.Asin(sinp);
        float z = EulerZ(q) * MathF.PI / 180f;
        const float k = 180f / MathF.PI;
        return new Vector3(Wrap(x * k), Wrap(y * k), Wrap(z * k));
    }

    /// <summary>
    /// Turns -90 into 270. The inputs come from Atan2 and Asin and are no lower than -180, so
    /// adding one turn is enough.
    /// </summary>
    private static float Wrap(float deg) => deg < 0 ? deg + 360f : deg;

    private static Quaternion FromEuler(Vector3 deg)
    {
        const float k = MathF.PI / 180f;
        // Applies z first, then y, then x, as the right-hand factor acts first; another order
        // gives a different rotation once two angles are set.
        return Quaternion.CreateFromAxisAngle(Vector3.UnitX, deg.X * k)
             * Quaternion.CreateFromAxisAngle(Vector3.UnitY, deg.Y * k)
             * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, deg.Z * k);
    }
}
