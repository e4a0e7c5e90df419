/*
 * Copies a tree in two passes. CopyShape builds dormant objects with freshly constructed
 * components and records each original with its twin; only then does CopyValues carry the
 * component values over by reflection. The order matters because a component may refer to one that
 * comes later in the tree, and Translate can redirect the reference only when that twin is already
 * recorded.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zorvalind.Engine;

/// <summary>Copies an object tree. References, arrays, lists and bound methods that point into the tree are turned to the copy.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>
    /// Member lists are kept per component type, so later copies skip the reflection search.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (FieldInfo[] Fields, PropertyInfo[] Properties)> Values = new();

    private readonly Dictionary<Entity, Entity> twins = [];

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyShape(source);
        foreach (var (original, twin) in copier.twins)
        {
            if (original is Component) copier.CopyValues(original, twin);
        }
        return copy;
    }

    private SceneObject CopyShape(SceneObject source)
    {
        var copy = new SceneObject(source.Name) { Tag = source.Tag }.SetActive(source.ActiveSelf);
        copy.SetLocalPose(source.LocalPosition, source.LocalRotation, source.LocalScale);
        twins[source] = copy;
        // The component type needs a public parameterless constructor. The copy is dormant, so Add
        // runs no hooks before the values are in.
        foreach (var component in source.Components) twins[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        foreach (var child in source.Children) copy.AddChild(CopyShape(child));
        return copy;
    }

    private void CopyValues(Entity from, Entity to)
    {
        // Private state and read-only members are not carried over; the twin keeps what its
        // construction gave it.
        var (fields, properties) = Values.GetOrAdd(from.GetType(), static type => (
            [.. type.GetFields(Public).Where(field => !field.IsInitOnly)],
            [.. type.GetProperties(Public).Where(property => property.SetMethod is { IsPublic: true })]));

        foreach (var field in fields) field.SetValue(to, Translate(field.GetValue(from)));
        foreach (var property in properties) property.SetValue(to, Translate(property.GetValue(from)));
    }

    /// <summary>
    /// An entity outside the tree stays shared with the source. Arrays and lists are duplicated
    /// first, so the source keeps its own: [child, outsider] becomes [twin of child, outsider].
    /// </summary>
    private object? Translate(object? value) => value switch
    {
        Entity entity => twins.GetValueOrDefault(entity, entity),
        Array array => TranslateItems((IList)array.Clone()),
        IList list when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
            TranslateItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        Delegate { Target: Entity target } bound when twins.TryGetValue(target, out var twin) => bound.Method.CreateDelegate(bound.GetType(), twin),
        _ => value,
    };

    private IList TranslateItems(IList items)
    {
        for (int i = 0; i < items.Count; i++) items[i] = Translate(items[i]);
        return items;
    }
}
