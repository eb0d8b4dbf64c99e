/*
 * Copies a scene object with its components and children in two passes. CopyTree first makes the
 * twins and notes in copies which original each stands for; only then does Copy fill in the
 * component fields. A reference to a component or object within the tree thus finds its twin
 * whatever the order, while entities outside the tree stay shared. Plain objects and arrays met on
 * the way are copied deeply, once for each original.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace TowerDefense.Engine;

/// <summary>Makes the deep copies behind <see cref="Template.Instantiate(SceneObject)"/>.</summary>
internal sealed class Copier
{
    private static readonly Dictionary<Type, FieldInfo[]> Fields = [];

    /// <summary>
    /// Compares by reference, so that two equal records still become two copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(original);
        foreach (var (from, to) in copier.components)
        {
            copier.CopyFields(from, to);
        }

        return copy;
    }

    /// <summary>
    /// MemberwiseClone is protected, and this reaches it from outside. It runs no constructor.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (!Fields.TryGetValue(type, out var fields))
        {
            Fields[type] = fields = FindFields(type);
        }

        return fields;
    }

    // A record starts as a shallow copy, so only its references are left to do; a component starts from its constructor.
    private static FieldInfo[] FindFields(Type type)
    {
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var isComponent = type.IsAssignableTo(typeof(Component));
        var fields = new List<FieldInfo>();
        // Reflection leaves out the private fields of base classes, so each level is asked in
        // turn. The walk stops at Component, whose own state, such as its owner and whether it has
        // started, must not pass to the twin.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            fields.AddRange(level.GetFields(own).Where(field =>
                isComponent ? !field.IsDefined(typeof(NotCopiedAttribute)) : !field.FieldType.IsValueType));
        }

        return [.. fields];
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name, original.Transform.CopyAlone())
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
        };
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
        {
            // Needs a constructor without parameters, which may be private. Enabled is set before
            // Add, while the twin has no owner, so that its setter runs no hooks.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            (twin.Enabled, twin.Order) = (component.Enabled, component.Order);
            copies[component] = copy.Add(twin);
            components.Add((component, twin));
        }

        foreach (var child in original.Transform.Children)
        {
            CopyTree(child.Owner).Transform.Link(copy.Transform);
        }

        return copy;
    }

    private void CopyFields(object from, object to)
    {
        foreach (var field in FieldsOf(from.GetType()))
        {
            field.SetValue(to, CopyValue(field.GetValue(from)));
        }
    }

    /// <summary>
    /// The order of the cases matters: copies is asked before Entity, so only entities from outside
    /// the tree are passed on as they are.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or ValueType or Asset or Type => value,
        Routine => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Entity => value,
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Rebind)]),
        Array array => CopyItems(array, (Array)array.Clone()),
        _ => CopyRecord(value),
    };

    /// <summary>
    /// A handler on a copied component moves to its twin. Static handlers, and lambdas that
    /// captured local variables, stay as they are.
    /// </summary>
    private Delegate Rebind(Delegate handler) => handler.Target is Entity target && copies.TryGetValue(target, out var copy)
        ? Delegate.CreateDelegate(handler.GetType(), copy, handler.Method)
        : handler;

    private Array CopyItems(Array original, Array copy)
    {
        // Noted before the items are visited, so that an array that leads back to itself does not
        // recurse without end.
        copies[original] = copy;
        // An array of value types fails this test and is left as Clone made it.
        if (copy is object?[] items)
        {
            for (var i = 0; i < items.Length; i++)
            {
                items[i] = CopyValue(items[i]);
            }
        }

        return copy;
    }

    private object CopyRecord(object original)
    {
        // A list is a record around an array. Hashed collections are not: their keys would lie in the wrong places.
        if (original is IEnumerable and not IList)
        {
            throw new NotSupportedException($"A {original.GetType().Name} cannot be copied; mark its field [NotCopied].");
        }

        // For a list, the shallow copy brings the count, and CopyFields then gives it an array of
        // its own.
        var copy = copies[original] = ShallowCopy(original);
        CopyFields(original, copy);
        return copy;
    }
}
