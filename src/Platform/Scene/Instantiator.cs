/*
 * Copies an object tree in two passes that share one map from source to copy. CopyStructure builds
 * the objects, transforms and components, fills the map and lists the pairs whose fields need
 * copying. Only then does CopyFields send each value of a pair through Remap, because a field may
 * point at something later in the tree. FieldsOf decides which fields take part and caches the
 * answer by type.
 */
using System.Collections;
using System.Reflection;

namespace CandyBlades.Platform;

/// <summary>
/// Copies an object tree: objects, transforms, components and their field values. A field that points
/// at an object, transform or component inside the copied tree is re-pointed at its copy; anything
/// outside the tree (sprites, shared data, other scene objects) is shared. Lists and arrays are copied.
/// Delegates, iterators and read-only fields other than lists keep what the new component built.
/// </summary>
internal static class Instantiator
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    public static GameObject Copy(GameObject source)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(object From, object To)>();
        GameObject root = CopyStructure(source, null, map, pairs);
        foreach ((object from, object to) in pairs) CopyFields(from, to, map);
        return root;
    }

    private static GameObject CopyStructure(GameObject source, Transform? parent, Dictionary<object, object> map,
        List<(object, object)> pairs)
    {
        Type transformType = source.Transform.GetType();
        GameObject copy = transformType == typeof(Transform)
            ? new GameObject(source.Name)
            : new GameObject(source.Name, go => (Transform)Activator.CreateInstance(transformType,
                BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, null, [go], null)!, null);
        copy.Tag = source.Tag;
        if (!source.ActiveSelf) copy.SetActive(false);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        if (parent is not null) copy.Transform.SetParent(parent, worldPositionStays: false);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        // A derived transform has fields of its own to copy. FieldsOf stops at Transform, so the
        // parent and children set up here are not overwritten with the source's.
        if (transformType != typeof(Transform)) pairs.Add((source.Transform, copy.Transform));
        foreach (Component c in source.Components)
        {
            // A destroyed component gets no map entry, so a copied field that points at it keeps
            // pointing at the source's instance.
            if (c.IsDestroyed) continue;
            var clone = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            map[c] = clone;
            pairs.Add((c, clone));
            copy.AttachComponent(clone);
        }
        foreach (Transform child in source.Transform.Children) CopyStructure(child.GameObject, copy.Transform, map, pairs);
        return copy;
    }

    public static void CopyFields(object from, object to, Dictionary<object, object> map)
    {
        foreach (FieldInfo f in FieldsOf(from.GetType()))
        {
            object? value = f.GetValue(from);
            f.SetValue(to, Remap(value, f.FieldType, map, f.IsInitOnly));
        }
    }

    private static object? Remap(object? value, Type declared, Dictionary<object, object> map, bool readOnly)
    {
        if (value is null) return null;
        if (map.TryGetValue(value, out object? mapped)) return mapped;
        if (value is Array array)
        {
            // The clone is shallow and only elements found in the map are replaced: an array of an
            // inside component and a sprite becomes the component's copy and the same sprite. A
            // list nested in the array stays shared.
            var copy = (Array)array.Clone();
            for (int i = 0; i < copy.Length; i++)
            {
                object? e = copy.GetValue(i);
                if (e is not null && map.TryGetValue(e, out object? me)) copy.SetValue(me, i);
            }
            return copy;
        }
        // The runtime type must be exactly the generic List; another collection, such as a
        // dictionary, falls through and is shared with the source.
        if (value is IList list && value.GetType().IsGenericType &&
            value.GetType().GetGenericTypeDefinition() == typeof(List<>))
        {
            var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
            foreach (object? e in list) copy.Add(e is not null && map.TryGetValue(e, out object? me) ? me : e);
            return copy;
        }
        return value;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out FieldInfo[]? cached)) return cached;
            var fields = new List<FieldInfo>();
            // Walking up the base types reaches their private fields, which one GetFields call on
            // the derived type would leave out. Stopping at Component leaves the clone its own
            // engine state, such as Created.
            for (Type? t = type; t is not null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
            {
                if (t == typeof(Transform)) break;
                foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (f.IsDefined(typeof(NotCopiedAttribute), inherit: false)) continue;
                    // A copied delegate would still call the source's target, and a copied
                    // iterator would be advanced by both owners.
                    if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                    if (typeof(IEnumerator).IsAssignableFrom(f.FieldType)) continue;
                    bool isList = f.FieldType.IsArray || (f.FieldType.IsGenericType && f.FieldType.GetGenericTypeDefinition() == typeof(List<>));
                    // Read-only value types and strings are copied too: a read-only int holding 5
                    // arrives as 5, while a read-only dictionary stays the one the clone's
                    // constructor built.
                    if (f.IsInitOnly && !isList && !f.FieldType.IsValueType && f.FieldType != typeof(string)) continue;
                    fields.Add(f);
                }
            }
            cached = fields.ToArray();
            FieldCache[type] = cached;
            return cached;
        }
    }
}
