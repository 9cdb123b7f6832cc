/*
 * Clones a scene object with its components and descendants in two passes. The first copies the
 * tree and records each original with its copy; the second rewrites the components' reference
 * fields through that record. Two passes are needed because a field may point at an object copied
 * later.
 */
using System.Collections;
using System.Reflection;

namespace Spindle.Engine;

/// <summary>Copies an object tree field by field, then points the references within it at the copies.</summary>
internal sealed class TreeCloner
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];

    public static T Clone<T>(T original)
        where T : class, ISceneEntity
    {
        var cloner = new TreeCloner();
        cloner.Copy(original.Object, parent: null);
        // OnCloned waits until all components are remapped, so a hook that reads another component
        // finds no field still to be redirected.
        cloner.components.ForEach(cloner.RemapFields);
        cloner.components.ForEach(static component => component.OnCloned());
        return (T)cloner.copies[original];
    }

    private void Copy(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, parent, original.Transform.CopyUnattached())
        {
            Layer = original.Layer,
            Active = original.Active,
        };
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;
        foreach (Component component in original.Components)
        {
            components.Add(copy.Add(component.CopyUnattached()));
            copies[component] = components[^1];
        }

        foreach (Transform child in original.Transform.Children)
        {
            Copy(child.Object, copy.Transform);
        }
    }

    private void RemapFields(Component component)
    {
        // DeclaredOnly yields one level of fields, so the walk climbs the base types to reach
        // inherited private ones, stopping before Component's own.
        for (Type type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (FieldInfo field in type.GetFields(OwnFields).Where(static field => !field.FieldType.IsValueType))
            {
                // A field-like event's backing field shares its name; clearing it leaves the copy
                // without the original's subscribers.
                bool holdsListeners = type.GetEvent(field.Name, OwnFields) is not null;
                field.SetValue(component, holdsListeners ? null : Remap(field.GetValue(component)));
            }
        }
    }

    /// <summary>
    /// A reference to anything outside the tree, other than an array or List, stays shared with the
    /// original.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        null => null,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        Array array => RemapItems(value, (IList)array.Clone()),
        IList when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
            RemapItems(value, (IList)Activator.CreateInstance(value.GetType(), value)!),
        _ => value,
    };

    private IList RemapItems(object original, IList copy)
    {
        // Recorded before its items are visited, so a list that contains itself ends, and two
        // fields sharing one list share its copy.
        copies[original] = copy;
        // An int[] stops at index 0, its values already cloned; null items don't stop the loop.
        for (int i = 0; i < copy.Count && copy[i] is not ValueType; i++)
        {
            copy[i] = Remap(copy[i]);
        }

        return copy;
    }
}
