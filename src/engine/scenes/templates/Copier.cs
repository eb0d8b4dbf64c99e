/*
 * Copies a scene object and its subtree in two passes. CopyTree first makes the objects and
 * shallow twins of their components, noting which copy stands for which original. CopyFields then
 * swaps each twin's references for copies; as the notes on the tree are complete by then, a
 * reference may point anywhere in it. Both passes use tables that are emptied after each copy, so
 * only one copy may be under way at a time.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace TowerDefense.Engine;

/// <summary>Makes the deep copies behind <see cref="Template.Instantiate(SceneObject)"/>.</summary>
internal sealed class Copier
{
    private static readonly Dictionary<Type, Plan> Plans = [];

    // No hook runs while a copy is made, so one copier, with its grown tables, serves them all.
    private static readonly Copier Only = new();

    /// <summary>
    /// Keyed by identity: an object reached twice gets one copy, and two records that are equal by
    /// value get one each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        try
        {
            var copy = Only.CopyTree(original);
            Only.components.ForEach(Only.CopyFields);
            return copy;
        }
        finally
        {
            // Also after a failure, or a later copy would be handed objects of this one.
            Only.copies.Clear();
            Only.components.Clear();
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    // Every copy starts as a shallow one, so only its references, and the fields that it must not inherit, are left to do.
    private static Plan PlanFor(Type type)
    {
        if (!Plans.TryGetValue(type, out var plan))
        {
            // Only components heed the attribute. Structs stay as the shallow copy left them,
            // references within them included.
            var fields = FieldsOf(type).ToLookup(field => type.IsAssignableTo(typeof(Component)) && field.IsDefined(typeof(NotCopiedAttribute)));
            Plans[type] = plan = new Plan([.. fields[false].Where(field => !field.FieldType.IsValueType && field.FieldType != typeof(string))], [.. fields[true]]);
        }

        return plan;
    }

    /// <summary>
    /// A base type's private fields show up only when that type itself is asked, hence the climb.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null || type == typeof(Component)
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly).Concat(FieldsOf(type.BaseType));

    private static Component Twin(Component original)
    {
        var twin = (Component)ShallowCopy(original);
        twin.ForgetLife();
        // Made only for a component with such fields, and anew for each twin, so that twins do not
        // share a list that the constructor makes.
        object? fresh = null;
        foreach (var field in PlanFor(original.GetType()).NotCopied)
        {
            field.SetValue(twin, field.GetValue(fresh ??= Activator.CreateInstance(original.GetType(), nonPublic: true)));
        }

        return twin;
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
        for (var i = 0; i < original.Components.Count; i++)
        {
            components.Add(copy.Add(Twin(original.Components[i])));
            copies[original.Components[i]] = components[^1];
        }

        for (var i = 0; i < original.Transform.Children.Count; i++)
        {
            CopyTree(original.Transform.Children[i].Owner).Transform.Link(copy.Transform);
        }

        return copy;
    }

    private void CopyFields(object shallowCopy)
    {
        foreach (var field in PlanFor(shallowCopy.GetType()).References)
        {
            field.SetValue(shallowCopy, CopyValue(field.GetValue(shallowCopy)));
        }
    }

    /// <summary>
    /// The order counts: an Entity within the copied tree is found among the copies, while one
    /// outside it falls to the next arm and stays shared.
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
    /// A lambda that captured local variables has a closure as its target, not an Entity, so it
    /// stays as it is.
    /// </summary>
    private Delegate Rebind(Delegate handler) => handler.Target is Entity target && copies.TryGetValue(target, out var copy)
        ? Delegate.CreateDelegate(handler.GetType(), copy, handler.Method)
        : handler;

    private Array CopyItems(Array original, Array copy)
    {
        // Noted before its items are copied, so that a path leading back to this array ends here.
        copies[original] = copy;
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

        // A list of three gets its count from the shallow copy and then, through CopyFields, an
        // array of its own.
        var copy = copies[original] = ShallowCopy(original);
        CopyFields(copy);
        return copy;
    }

    private sealed record Plan(FieldInfo[] References, FieldInfo[] NotCopied);
}
