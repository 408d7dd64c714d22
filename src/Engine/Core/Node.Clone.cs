/*
 * Copies a node subtree in two passes. CloneTree first builds the new nodes and member-wise
 * component copies, recording each original and its copy in a shared map. Remap then walks the
 * reference fields of each copied component and swaps them through MapValue, which uses that map.
 * Both passes run inside one World.Hold, so no copy wakes while its fields still point at the
 * originals.
 */
using System.Collections;
using System.Reflection;

namespace Harrowdeep.Engine;

/// <summary>Marks a field value that a subtree copy must not share: the copy gets <see cref="CopyForClone"/>.</summary>
public interface ICloneOnCopy
{
    /// <summary>
    /// The result is not remembered, so two fields sharing one instance get two separate copies.
    /// </summary>
    object CopyForClone();
}

public sealed partial class Node
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = [];

    /// <summary>
    /// Copies this subtree under a parent. References inside the copy to nodes and components of the
    /// original subtree point at their copies; lists and arrays of them are copied too.
    /// </summary>
    public Node Clone(Node? newParent = null)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Original, Component Copy)>();
        Node copy;
        using (World.Hold())
        {
            copy = CloneTree(this, newParent, map, pairs);
            // Remapping waits for the whole tree because a field may point at a node that is
            // copied later.
            foreach (var (_, c) in pairs)
                Remap(c, map);
        }
        return copy;
    }

    private static Node CloneTree(
        Node src,
        Node? parent,
        Dictionary<object, object> map,
        List<(Component, Component)> pairs
    )
    {
        var n = new Node(src.Name, parent)
        {
            Tag = src.Tag,
            Layer = src.Layer,
            localPosition = src.localPosition,
            localRotation = src.localRotation,
            localScale = src.localScale,
            activeSelf = src.activeSelf,
        };
        // A root copy follows its source's scene, but a copy of a persistent root goes to the
        // active scene; under a parent, the constructor has already set the scene.
        if (parent == null)
            n.Scene = src.Scene == Scene.Persistent ? SceneLoader.ActiveScene : src.Scene;
        if (src.Rect != null)
        {
            RectTransform r = n.MakeRect();
            r.CopyFrom(src.Rect);
        }
        map[src] = n;
        if (src.Rect != null)
            map[src.Rect] = n.Rect!;
        foreach (Component c in src.components)
        {
            if (c.IsDestroyed)
                continue;
            Component cc = c.CloneUnattached();
            map[c] = cc;
            pairs.Add((c, cc));
            cc.Attach(n);
            // Added directly because AddComponent would run OnAttached before the references are
            // remapped; Remap calls it afterwards.
            n.components.Add(cc);
        }
        foreach (Node child in src.children)
            CloneTree(child, n, map, pairs);
        // The initializer wrote the transform fields directly, past the setters that mark the node
        // dirty.
        n.MarkDirty();
        return n;
    }

    private static void Remap(Component c, Dictionary<object, object> map)
    {
        foreach (FieldInfo f in FieldsOf(c.GetType()))
        {
            object? v = f.GetValue(c);
            if (v == null)
                continue;
            object? mapped = MapValue(v, map);
            if (!ReferenceEquals(mapped, v))
                f.SetValue(c, mapped);
        }
        c.OnAttached();
    }

    private static object? MapValue(object v, Dictionary<object, object> map)
    {
        if (map.TryGetValue(v, out object? m))
            return m;
        switch (v)
        {
            case ICloneOnCopy own:
                return own.CopyForClone();
            // Nodes and components not in the map, such as those outside the subtree, stay shared,
            // and a delegate keeps its target.
            case Node or Component or string or Delegate:
                return v;
            case Array arr when IsReferenceCarrier(arr.GetType().GetElementType()!):
            {
                var copy = (Array)arr.Clone();
                for (int i = 0; i < copy.Length; i++)
                    if (copy.GetValue(i) is { } e)
                        copy.SetValue(MapValue(e, map), i);
                return copy;
            }
            // Matches exactly List<T> with any element type, so a List<List<Node>> is rebuilt at
            // both levels, while other collections fall through and stay shared.
            case IList list when v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(v.GetType(), list.Count)!;
                foreach (object? e in list)
                    copy.Add(e == null ? null : MapValue(e, map));
                return copy;
            }
            default:
                return v;
        }
    }

    private static bool IsReferenceCarrier(Type t) =>
        typeof(Node).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t) || t == typeof(object);

    private static FieldInfo[] FieldsOf(Type t)
    {
        if (FieldCache.TryGetValue(t, out FieldInfo[]? fields))
            return fields;
        var list = new List<FieldInfo>();
        // Reflection on a derived type omits private fields of its bases, so each level is read
        // separately. Stopping before Component keeps the new node link and bookkeeping untouched;
        // value-type fields were already copied member-wise.
        for (Type? x = t; x != null && x != typeof(Component); x = x.BaseType)
            foreach (
                FieldInfo f in x.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
                if (!f.FieldType.IsValueType || f.FieldType == typeof(object))
                    list.Add(f);
        fields = [.. list];
        FieldCache[t] = fields;
        return fields;
    }
}
