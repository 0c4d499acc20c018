using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Platform;

/// <summary>
/// Copies a tree of game objects with their components and field values. References to objects or components
/// inside the tree point at the copies; references outside stay as they are. Arrays and lists are copied
/// (their elements remapped the same way); other reference values are shared. Awake and OnEnable run on the
/// copies only once every field is in place.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static T Instantiate<T>(T original, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose) where T : EngineObject
    {
        GameObject source = original switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => throw new ArgumentException("only game objects and components can be copied", nameof(original)),
        };
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var copy = CopyStructure(source, map);
        foreach (var (from, to) in map)
            if (from is Component c) CopyFields(c, (Component)to, map);

        var engine = Engine.Current;
        copy.name = source.name + "(Clone)";
        // The pose goes in before the copy joins a scene, so its Awake already sees where it stands.
        if (pose is { } p) PlaceLocally(copy.transform, parent, p.Position, p.Rotation);
        if (parent != null) copy.transform.SetParent(parent, false);
        else engine.AttachTree(copy, engine.SceneForNewObjects);
        return (T)map[original];
    }

    private static void PlaceLocally(Transform copy, Transform? parent, Vector3 position, Quaternion rotation)
    {
        copy.localPosition = parent == null ? position : parent.InverseTransformPoint(position);
        copy.localRotation = parent == null ? rotation : Quaternion.Inverse(parent.rotation) * rotation;
    }

    private static GameObject CopyStructure(GameObject source, Dictionary<EngineObject, EngineObject> map)
    {
        var copy = GameObject.CreateTemplate(source.name);
        copy.tag = source.tag;
        copy.layer = source.layer;
        copy.isStatic = source.isStatic;
        if (!source.activeSelf) copy.SetActive(false);
        map[source] = copy;
        foreach (var component in source.components)
        {
            Component target = component is Transform && component.GetType() == typeof(Transform)
                ? copy.transform
                : copy.AddComponent(component.GetType());
            map[component] = target;
        }
        var t = source.transform;
        copy.transform.localPosition = t.localPosition;
        copy.transform.localRotation = t.localRotation;
        copy.transform.localScale = t.localScale;
        foreach (var child in t.children)
        {
            var childCopy = CopyStructure(child.gameObject, map);
            childCopy.transform.SetParent(copy.transform, false);
        }
        return copy;
    }

    private static void CopyFields(Component from, Component to, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var field in FieldsOf(from.GetType()))
            field.SetValue(to, Remap(field.GetValue(from), map));
        if (to is Behaviour b && from is Behaviour src && !src.enabled) b.enabled = false;
        to.OnCloned();
    }

    private static object? Remap(object? value, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject o:
                return map.TryGetValue(o, out var mapped) ? mapped : o;
            // Value elements hold no references to remap; multi-dimensional arrays are copied as they are.
            case Array array when array.Rank > 1 || array.GetType().GetElementType()!.IsValueType:
                return array.Clone();
            case Array array:
                var arrayCopy = (Array)array.Clone();
                for (int i = 0; i < arrayCopy.Length; i++) arrayCopy.SetValue(Remap(array.GetValue(i), map), i);
                return arrayCopy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) listCopy.Add(Remap(item, map));
                return listCopy;
            default:
                return value;
        }
    }

    /// <summary>Instance fields declared below the engine's base classes (the state designers and code set).</summary>
    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var k = t; k != null && k != typeof(Behaviour) && k != typeof(Component) && k != typeof(MonoBehaviour) && k != typeof(Transform); k = k.BaseType)
        {
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsInitOnly && !f.IsDefined(typeof(NonCopiedAttribute))) fields.Add(f);
        }
        return fields.ToArray();
    });
}

/// <summary>Marks engine-owned state of a component that a copy must build for itself.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NonCopiedAttribute : Attribute { }
