/*
 * Duplicates an object tree in two passes. CopyTree first recreates the objects and shallow-clones
 * their components, recording each original and its copy in a map; Remap then walks the clones'
 * fields and swaps references through that map. The second pass must wait until the map is
 * complete, since a component may point at an object later in the tree. Copy runs both between
 * BeginBuild and EndBuild and calls OnCopied last, when the references are settled.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Vossamar.Platform;

/// <summary>
/// Copies a live object tree. Component fields are copied one by one; references to objects inside
/// the copied tree point at their copies, references outside stay as they were. Arrays and lists are
/// copied too, so the copy never shares a container with the original.
/// </summary>
internal static class ObjectCopier
{
    private static readonly MethodInfo CloneMethod = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static GameObject Copy(GameObject original, Transform? parent, Vector3? position, bool worldStays)
    {
        var engine = Engine.Require();
        // Keys compare by identity, whatever equality the objects define.
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var copies = new List<(Component original, Component copy)>();
        engine.Lifecycle.BeginBuild();
        try
        {
            var root = CopyTree(original, null, map, copies);
            // The tree is attached only after CopyTree has finished, so a parent inside the
            // original does not gain a child while its lists are being walked.
            if (parent != null) root.Transform.SetParent(parent, worldStays);
            // Position is in world space, so it has to follow the parenting.
            if (position.HasValue) root.Transform.Position = position.Value;
            foreach (var (_, copy) in copies) Remap(copy, map);
            foreach (var (orig, copy) in copies)
            {
                try { copy.OnCopied(orig); } catch (Exception e) { Log.Exception(e, $"Copying {copy.GetType().Name}"); }
            }
            return root;
        }
        finally { engine.Lifecycle.EndBuild(); }
    }

    private static GameObject CopyTree(GameObject src, Transform? parent, Dictionary<EngineObject, EngineObject> map, List<(Component, Component)> copies)
    {
        // Transform subclasses (layout rects) are recreated as their own type and copy their own fields.
        var go = src.Transform.GetType() == typeof(Transform)
            ? new GameObject(src.Name)
            : new GameObject(src.Name, (Transform)Activator.CreateInstance(src.Transform.GetType(), true)!);
        go.Tag = src.Tag; go.Layer = src.Layer;
        go.SetActiveSelfRaw(src.ActiveSelf);
        // Object and transform are both mapped, as a field may refer to either.
        map[src] = go;
        map[src.Transform] = go.Transform;
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.CopyLocalFrom(src.Transform);
        foreach (var c in src.Components)
        {
            // The transform was already made with the object. Destroyed components are left out of
            // the map, so references to them keep pointing at the original.
            if (c is Transform || c.IsDestroyed) continue;
            // MemberwiseClone runs no constructor and copies fields shallowly; until Remap the
            // clone still shares the original's arrays, lists and tree references.
            var copy = (Component)CloneMethod.Invoke(c, null)!;
            copy.ResetForCopy();
            map[c] = copy;
            copies.Add((c, copy));
            go.AddComponentInstance(copy);
        }
        foreach (var child in src.Transform.ChildList) CopyTree(child.GameObject, go.Transform, map, copies);
        return go;
    }

    private static void Remap(Component copy, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var f in FieldsOf(copy.GetType()))
        {
            var v = f.GetValue(copy);
            if (v == null) continue;
            var nv = RemapValue(v, f.FieldType, map);
            // A value that came back as the same object needs no write.
            if (!ReferenceEquals(nv, v)) f.SetValue(copy, nv);
        }
    }

    private static object? RemapValue(object v, Type declared, Dictionary<EngineObject, EngineObject> map)
    {
        switch (v)
        {
            case EngineObject eo:
                return map.TryGetValue(eo, out var m) ? m : eo;
            case string:
                return v;
            case Array arr:
                {
                    var clone = (Array)arr.Clone();
                    var et = arr.GetType().GetElementType()!;
                    // Value-type and string elements are complete after the shallow clone; other
                    // elements go through RemapValue again, which also handles nested arrays.
                    if (!et.IsValueType && et != typeof(string))
                        for (int i = 0; i < clone.Length; i++)
                        {
                            var e = clone.GetValue(i);
                            if (e != null) clone.SetValue(RemapValue(e, et, map), i);
                        }
                    return clone;
                }
            case IList list when v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>):
                {
                    var clone = (IList)Activator.CreateInstance(v.GetType(), list.Count)!;
                    foreach (var e in list) clone.Add(e == null ? null : RemapValue(e, e.GetType(), map));
                    return clone;
                }
            default:
                return v;
        }
    }

    private static FieldInfo[] FieldsOf(Type t) => Fields.GetOrAdd(t, static type =>
    {
        var list = new List<FieldInfo>();
        // Goes up type by type because reflection on a derived type does not return private fields
        // of its bases. It stops before Component, whose own fields are not remapped.
        for (var k = type; k != null && k != typeof(Component); k = k.BaseType)
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsInitOnly || !f.FieldType.IsValueType) list.Add(f);
        return list.ToArray();
    });
}
