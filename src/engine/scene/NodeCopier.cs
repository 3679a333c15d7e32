/*
 * Copying takes two passes. CopyTree first builds the nodes with freshly constructed components
 * and records the counterpart of each source object; only then does Copy transfer the settings, so
 * that Remap can resolve references to any place in the tree. The result is not live, so no
 * component callback has run before its settings are in place.
 */
using System.Collections;
using System.Reflection;

namespace Kelvaro2.Engine;

/// <summary>
/// Copies a tree of nodes. Components take over their settings: public fields, public stored properties that can be set or hold
/// a list, and fields marked <see cref="CopiedAttribute"/>. Private state and listeners start afresh, and references into the
/// tree point into the copy.
/// </summary>
internal sealed class NodeCopier
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> SettingsByType = [];

    /// <summary>
    /// Compares by identity, so components that define their own equality still get separate
    /// entries.
    /// </summary>
    private readonly Dictionary<object, object> _counterparts = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node source)
    {
        var copier = new NodeCopier();
        var copy = copier.CopyTree(source);
        foreach (var component in copier._counterparts.Keys.OfType<Component>())
        {
            foreach (var setting in SettingsOf(component.GetType()))
            {
                // Writes the fields directly, so property setters and their side effects do not
                // run.
                setting.SetValue(copier._counterparts[component], copier.Remap(setting.GetValue(component)));
            }
        }

        return copy;
    }

    private static FieldInfo[] SettingsOf(Type type)
    {
        if (!SettingsByType.TryGetValue(type, out var settings))
        {
            // A derived type's reflection does not show private fields of its bases, backing
            // fields included, so each level lists its own and adds the inherited ones.
            var inherited = type.BaseType is { } parent ? SettingsOf(parent) : [];
            SettingsByType[type] = settings = [.. inherited, .. type.GetFields(Declared).Where(IsSetting)];
        }

        return settings;
    }

    private static bool IsSetting(FieldInfo field)
    {
        // Even public delegates and signals are left out unless marked, or the copy would call the
        // source's listeners.
        if (field.FieldType.IsAssignableTo(typeof(Delegate)) || field.FieldType.Name.StartsWith(nameof(Signal), StringComparison.Ordinal))
        {
            return field.IsDefined(typeof(CopiedAttribute));
        }

        // An auto-property's value lives in a private field with this generated name, which leads
        // back to the property's accessors.
        var property = field.DeclaringType!.GetProperties(Declared).FirstOrDefault(p => field.Name == $"<{p.Name}>k__BackingField");
        return field.IsPublic
            || field.IsDefined(typeof(CopiedAttribute))
            || property is { SetMethod.IsPublic: true }
            || property is { GetMethod.IsPublic: true, SetMethod: null } && field.FieldType.IsAssignableTo(typeof(IList));
    }

    private Node CopyTree(Node source)
    {
        // The copy has no parent yet, so its anchor point is zero and LocalPosition must receive
        // the bare offset. With offset 10 and anchor point 50 the source reads 60; storing 60
        // would give 110 once attached to a like parent.
        var copy = new Node(source.Name, source.ChildList.Select(CopyTree))
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
            AnchorFrom = source.AnchorFrom,
            AnchorTo = source.AnchorTo,
            Pivot = source.Pivot,
            ExtraSize = source.ExtraSize,
            LocalPosition = new Vector3(source.Offset, source.LocalPosition.Z),
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        _counterparts[source] = copy;
        foreach (var component in source.ComponentList)
        {
            _counterparts[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }

        return copy;
    }

    /// <summary>
    /// References to objects outside the tree stay as they are. One-dimensional arrays and plain
    /// lists are duplicated, nested ones too, so that source and copy do not share them; other
    /// collections are shared.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        Node or Component => _counterparts.GetValueOrDefault(value, value),
        Array { Rank: 1 } array => RemapItems((IList)array.Clone()),
        IList list when list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
            RemapItems((IList)Activator.CreateInstance(type, list)!),
        _ => value,
    };

    private IList RemapItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i] = Remap(items[i]);
        }

        return items;
    }
}
