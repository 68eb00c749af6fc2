/*
 * Copies a scene object in two passes. CopyTree first builds the new objects and components and
 * records each original with its copy in a map; only then does CopyFields fill the components,
 * sending values through Remap, which looks references up in that map. Delegates take their own
 * path through RemapDelegate, RemapTarget and RemapClosure. The copy is placed after its fields
 * are filled and woken last, so its Awake sees finished data.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace SizzleShift.Platform;

/// <summary>
/// Copies a hierarchy with its components. Public and [SerializeField] fields are carried over; references
/// into the copied hierarchy are pointed at the copies, references outside keep their target; lists and
/// arrays are new; [Serializable] data classes are copied deeply; delegates and lambdas bound to the copied
/// hierarchy are re-bound to the copies; everything else starts at its default.
/// </summary>
internal static class Cloner
{
    /// <summary>
    /// Reflection over a type's fields is done once and reused for later copies of that type.
    /// </summary>
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static T Instantiate<T>(T original, RectTransform parent, Vector3? position, bool keepWorld) where T : EngineObject
    {
        var engine = Engine.Current;
        var sourceObject = original as GameObject ?? (original as Component)?.GameObject
            ?? throw new ArgumentException("Only scene objects and components can be copied.", nameof(original));
        var map = new Dictionary<EngineObject, EngineObject>();
        GameObject copy;
        // Marks the engine as building while the copy is incomplete; the finally block lowers the
        // count even when copying throws.
        engine.building++;
        try
        {
            copy = CopyTree(sourceObject, parent, map);
            // Needs the complete map: a field may refer to a sibling or child that CopyTree
            // reached later than the component holding it. RectTransforms are left out because
            // CopyLayoutFrom has already filled them.
            foreach (var (from, to) in map)
                if (from is Component c && c is not RectTransform) CopyFields(c, (Component)to, map);
            Place(copy, sourceObject, parent, position, keepWorld);
        }
        finally { engine.building--; }
        // Inside an enclosing build the copy is not woken here.
        if (!engine.IsBuilding) engine.Wake(copy);
        return original is GameObject ? (T)(EngineObject)copy : (T)map[original];
    }

    /// <summary>
    /// A given position sets only the world position, and scale and rotation stay as copied.
    /// Without one, a copy with no parent, or with keepWorld, is made to look as the source does in
    /// the world; otherwise the copied local layout stands under the new parent.
    /// </summary>
    static void Place(GameObject copy, GameObject source, RectTransform parent, Vector3? position, bool keepWorld)
    {
        if (position is Vector3 p) copy.Transform.Position = p;
        else if (parent == null || keepWorld)
        {
            copy.Transform.Position = source.Transform.Position;
            var ps = parent?.LossyScale ?? Vector3.One;
            var ws = source.Transform.LossyScale;
            // Dividing by the parent's world scale cancels it: a source of world scale 2 under a
            // parent of scale 4 gets local scale 0.5. Rotation is subtracted likewise, so 90 under
            // a parent at 30 becomes 60.
            copy.Transform.LocalScale = new Vector3(ws.X / ps.X, ws.Y / ps.Y, ws.Z / ps.Z);
            copy.Transform.LocalRotationZ = source.Transform.RotationZ - (parent?.RotationZ ?? 0f);
        }
    }

    static GameObject CopyTree(GameObject source, RectTransform parent, Dictionary<EngineObject, EngineObject> map)
    {
        var copy = new GameObject(source.Name, parent) { Tag = source.Tag, Layer = source.Layer };
        if (!source.ActiveSelf) copy.SetActive(false);
        copy.Transform.CopyLayoutFrom(source.Transform);
        map[source] = copy;
        // The new object brings its own transform, so it is paired by hand here and skipped in the
        // loop below.
        map[source.Transform] = copy.Transform;
        foreach (var c in source.components)
        {
            if (c is RectTransform || c.IsDestroyed) continue;
            var cc = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true);
            copy.AddComponent(cc);
            map[c] = cc;
        }
        foreach (var child in source.Transform.children) CopyTree(child.GameObject, copy.Transform, map);
        return copy;
    }

    static void CopyFields(object from, object to, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var f in SerializedFields(from.GetType()))
            f.SetValue(to, Remap(f.GetValue(from), f.FieldType, map));
    }

    static FieldInfo[] SerializedFields(Type type) => FieldCache.GetOrAdd(type, t =>
    {
        var fields = new List<FieldInfo>();
        // Goes up the base types one at a time, since reflection on a derived type does not return
        // private fields of its bases. Stopping at Component keeps the copy's own GameObject and
        // awoken state. Behaviour's enabled is carried over, but started and enabledCalled are
        // neither public nor marked, so the copy runs through its own lifecycle.
        for (var k = t; k != null && k != typeof(Component) && k != typeof(EngineObject) && k != typeof(object); k = k.BaseType)
        {
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly || f.IsLiteral || f.IsDefined(typeof(NonSerializedAttribute))) continue;
                if (f.IsPublic || f.IsDefined(typeof(SerializeFieldAttribute))) fields.Add(f);
            }
        }
        return fields.ToArray();
    });

    static object Remap(object value, Type declared, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case null: return null;
            case string: return value;
            // A reference that is not in the map points outside the copied hierarchy and is kept.
            case EngineObject eo: return map.TryGetValue(eo, out var mapped) ? mapped : eo;
            case Delegate d: return RemapDelegate(d, map);
            case Array array:
            {
                var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (var i = 0; i < array.Length; i++) copy.SetValue(Remap(array.GetValue(i), null, map), i);
                return copy;
            }
            case IList list when value.GetType().IsGenericType:
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) copy.Add(Remap(item, null, map));
                return copy;
            }
        }
        var type = value.GetType();
        // A struct is taken over whole; scene references inside it are not remapped.
        if (type.IsValueType) return value;
        // Data objects are not entered in the map, so one that two fields share becomes two
        // separate copies. A class without the attribute or a public parameterless constructor
        // stays shared with the original.
        if (type.IsDefined(typeof(SerializableAttribute), false) && type.GetConstructor(Type.EmptyTypes) != null)
        {
            var copy = Activator.CreateInstance(type)!;
            CopyFields(value, copy, map);
            return copy;
        }
        return value;
    }

    static Delegate RemapDelegate(Delegate d, Dictionary<EngineObject, EngineObject> map)
    {
        Delegate result = null;
        // A delegate can hold several handlers with different targets, so each is treated alone
        // and joined again in the same order. With one handler on a copied component and one on an
        // outside object, the first is re-bound and the second reused. Static handlers have a null
        // target and are reused too.
        foreach (var part in d.GetInvocationList())
        {
            var target = RemapTarget(part.Target, map);
            result = Delegate.Combine(result, ReferenceEquals(target, part.Target) ? part : Delegate.CreateDelegate(part.GetType(), target, part.Method));
        }
        return result;
    }

    static object RemapTarget(object target, Dictionary<EngineObject, EngineObject> map) => target switch
    {
        EngineObject eo => map.TryGetValue(eo, out var mapped) ? mapped : eo,
        not null when target.GetType().IsDefined(typeof(CompilerGeneratedAttribute), false) => RemapClosure(target, map),
        _ => target,
    };

    // A lambda keeps what it captured in a compiler-made object. The copy's listener gets its own such
    // object whose captured scene objects (and enclosing component) are the copies, so
    // "() => go.SetActive(false)" on a copied button hides the copied object, not the original.
    static object RemapClosure(object closure, Dictionary<EngineObject, EngineObject> map)
    {
        object copy = null;
        foreach (var f in closure.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var value = f.GetValue(closure);
            var mapped = RemapTarget(value, map);
            if (ReferenceEquals(mapped, value)) continue;
            // Cloned at the first captured value that changes, so a closure that captured nothing
            // from the hierarchy stays shared. The clone carries the other captured values as they
            // are; a captured list, for example, is still the original's list.
            copy ??= ShallowCopy.Invoke(closure, null);
            f.SetValue(copy, mapped);
        }
        return copy ?? closure;
    }

    /// <summary>
    /// MemberwiseClone is protected, so it is reached by reflection; it copies a closure without
    /// running a constructor.
    /// </summary>
    static readonly MethodInfo ShallowCopy = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic);
}
