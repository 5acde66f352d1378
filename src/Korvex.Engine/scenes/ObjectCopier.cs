/*
 * Clones a scene object and its descendants in two passes that share one map from originals to
 * copies. The first pass builds the objects and gives them fresh components; the second fills in
 * the component values, looking up references in the map. The values wait because a component may
 * refer to something later in the tree. The result has no parent or scene, so its callbacks stay
 * silent until it is added to a running one.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvex.Engine;

/// <summary>
/// Copies a tree of objects. A component's copy takes what a scene can set: its public fields, and its publicly settable
/// properties that keep their value in their own backing field. All else starts fresh. References into the tree, also
/// within arrays, lists and bound actions, are pointed at the copy; meshes, materials and the like stay shared.
/// </summary>
internal sealed class ObjectCopier
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> SceneValues = [];

    /// <summary>
    /// Keyed by identity, so equal but separate objects keep separate copies. Closures join it
    /// during the second pass.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new ObjectCopier();
        SceneObject copy = copier.CopyTree(original);
        foreach (Component component in copier.originals) copier.CopyValues(component, copier.copies[component]);
        return copy;
    }

    /// <summary>
    /// Climbs the base types because reflection on a derived type leaves out its bases' private
    /// backing fields.
    /// </summary>
    private static FieldInfo[] FindSceneValues(Type? type) =>
        type is null ? [] : [.. FindSceneValues(type.BaseType), .. type.GetFields(OwnMembers).Where(IsSceneValue)];

    /// <summary>
    /// Component.Enabled has a public setter, so its backing field counts; Owner's setter is
    /// internal, so a copy keeps the owner that Add gave it.
    /// </summary>
    private static bool IsSceneValue(FieldInfo field) =>
        field.IsPublic
        || field.DeclaringType!.GetProperties(OwnMembers)
            .Any(property => property.SetMethod is { IsPublic: true } && field.Name == $"<{property.Name}>k__BackingField");

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Opacity = original.Opacity,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copy.Switch(original.IsOn);
        copies[original] = copy;

        foreach (Component component in original.Components)
        {
            // The type needs a parameterless constructor, or this throws. The new object is
            // inactive, so Add does not trigger OnCreated.
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            originals.Add(component);
        }

        foreach (SceneObject child in original.Children) copy.AddChild(CopyTree(child));
        return copy;
    }

    private void CopyValues(object original, object copy)
    {
        foreach (FieldInfo field in SceneValues.GetOrAdd(original.GetType(), FindSceneValues))
        {
            // Writes the field directly, so no property setter runs.
            field.SetValue(copy, Remap(field.GetValue(original)));
        }
    }

    private object? Remap(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        Array array => RemapItems((IList)array.Clone(), array.GetType().GetElementType()!),
        IList list when list.GetType().GenericTypeArguments is [var itemType] =>
            RemapItems((IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType), list)!, itemType),
        Delegate bound => Delegate.Combine([.. bound.GetInvocationList().Select(Rebind)]),
        _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => CopyClosure(value),
        _ => value,
    };

    private IList RemapItems(IList items, Type itemType)
    {
        // The caller's shallow copy has already duplicated value items.
        if (itemType.IsValueType) return items;

        for (int i = 0; i < items.Count; i++) items[i] = Remap(items[i]);
        return items;
    }

    private Delegate Rebind(Delegate bound) =>
        bound.Target is null ? bound : Delegate.CreateDelegate(bound.GetType(), Remap(bound.Target), bound.Method);

    private object CopyClosure(object closure)
    {
        // A lambda that captures nothing also has a compiler-generated target, but there is
        // nothing in it to redirect.
        if (!closure.GetType().Name.Contains("DisplayClass", StringComparison.Ordinal)) return closure;

        // Recorded before its fields are filled, so a closure that refers back to itself does not
        // recurse forever, and actions that share captured variables still share them in the copy.
        object copy = copies[closure] = RuntimeHelpers.GetUninitializedObject(closure.GetType());
        CopyValues(closure, copy);
        return copy;
    }
}
