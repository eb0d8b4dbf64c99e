using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace TowerDefense.Content;

/// <summary>
/// Reads a row of a table through what its fields declare (<see cref="MayBeAttribute"/>), and throws for the first value
/// that a declaration does not admit, in one sentence that names the file, the row, the field, the value and what it may be.
/// A number, or a number in a pair, must declare what it may be; a kind must be one that there is; words must not be blank;
/// any other field says with <see cref="CheckedByAttribute"/> what reads it.
/// </summary>
public static class Declared
{
    /// <param name="row">How the words name the row: "TowerKind.Gun at tier 2".</param>
    /// <param name="before">The row before it in the same list, with its name, for the fields that rise from row to row.</param>
    public static void Check(string file, string row, object record, (string Name, object Row)? before = null)
    {
        foreach (var field in FieldsOf(record.GetType()))
        {
            var value = field.Read(record);
            Check(file, row, field, value, before is { } earlier ? (earlier.Name, field.Read(earlier.Row)) : null, sibling => FieldsOf(record.GetType())
                .FirstOrDefault(other => other.Name == sibling)?.Read(record));
        }
    }

    /// <summary>A row that is a pair or a triple, held in a list that <paramref name="list"/> declares.</summary>
    public static void Check(string file, string row, FieldInfo list, ITuple element) =>
        Check(file, row, Field.Of(list, list.FieldType.GetElementType() ?? list.FieldType, null), element, null, _ => null);

    /// <summary>The fields of a row that say nothing of what they may be, or that speak of a part that they do not have: each as "Type.Field".</summary>
    public static IEnumerable<string> Undeclared(Type type) => FieldsOf(type).SelectMany(field => Undeclared(type.Name, field));

    /// <summary>The same for a list of pairs or triples held in a static field.</summary>
    public static IEnumerable<string> Undeclared(FieldInfo list) =>
        Undeclared(list.DeclaringType!.Name, Field.Of(list, list.FieldType.GetElementType() ?? list.FieldType, null));

    internal static IReadOnlyList<Field> FieldsOf(Type type) => Known.GetOrAdd(type, _ =>
    {
        var parameters = type.GetConstructors().SelectMany(made => made.GetParameters()).DistinctBy(parameter => parameter.Name).ToDictionary(parameter => parameter.Name!);
        return
        [
            .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.SetMethod is not null && property.GetIndexParameters().Length == 0)
                .Select(property => Field.Of(property, property.PropertyType, parameters.GetValueOrDefault(property.Name))),
        ];
    });

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, IReadOnlyList<Field>> Known = [];

    private static void Check(string file, string row, Field field, object? value, (string Name, object? Value)? before, Func<string, object?> sibling)
    {
        if (value is null)
        {
            return;
        }

        if (field.Parts is { } parts && value is ITuple tuple)
        {
            for (var i = 0; i < tuple.Length; i++)
            {
                var part = parts[i];
                var earlier = before?.Value is ITuple old ? (before.Value.Name, old[i]) : ((string, object?)?)null;
                CheckOne(file, row, $"{field.Name}.{part}", field.Type.GetGenericArguments()[i], tuple[i], field.Declared(part), earlier,
                    other => Array.IndexOf(parts, other) is var at and >= 0 ? tuple[at] : null);
            }

            return;
        }

        CheckOne(file, row, field.Name, field.Type, value, field.Declared(null), before, sibling);
    }

    private static void CheckOne(
        string file, string row, string name, Type type, object? value, IReadOnlyList<MayBeAttribute> declared, (string Name, object? Value)? before, Func<string, object?> sibling)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        switch (value)
        {
            case null or bool:
                return;
            case string words when string.IsNullOrWhiteSpace(words):
                throw new InvalidOperationException($"{file} gives {row} no {name}: write it some words.");
            case Enum kind when !Enum.IsDefined(kind.GetType(), kind):
                throw new InvalidOperationException(
                    $"{file} gives {row} {A(name)} of {Convert.ToInt64(kind, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture)}, which no {kind.GetType().Name} is: name one of {kind.GetType().Name} there.");
            case System.Collections.IEnumerable many when KindsIn(type) is not null:
                foreach (var one in many)
                {
                    CheckOne(file, row, name, one.GetType(), one, declared, null, sibling);
                }

                return;
        }

        if (!IsNumber(type))
        {
            return;
        }

        var number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
        var whole = type == typeof(int);
        if (declared.Count == 0)
        {
            throw new InvalidOperationException($"{file} gives {row} {A(name)}, which says nothing of what it may be: declare its bounds with [MayBe(...)] where the field is declared.");
        }

        foreach (var may in declared)
        {
            if (!may.Admits(number))
            {
                var words = may.Words(whole);
                throw new InvalidOperationException($"{file} gives {row} {A(name)} of {Text(number)}, but {A(name)} may only be {words}: give it one that is {words}.");
            }

            if (may.NotBelow is { } floor && sibling(floor) is { } least && number < Convert.ToDouble(least, CultureInfo.InvariantCulture))
            {
                var low = name.Contains('.', StringComparison.Ordinal) ? name[..(name.LastIndexOf('.') + 1)] + floor : floor;
                throw new InvalidOperationException(
                    $"{file} gives {row} {A(name)} of {Text(number)}, below its {low} of {Text(Convert.ToDouble(least, CultureInfo.InvariantCulture))}: give it {A(name)} of at least its {low}.");
            }

            if (may.Rising && before is ({ } earlierName, { } earlier) && number <= Convert.ToDouble(earlier, CultureInfo.InvariantCulture))
            {
                throw new InvalidOperationException(
                    $"{file} gives {row} {A(name)} of {Text(number)}, no more than the {Text(Convert.ToDouble(earlier, CultureInfo.InvariantCulture))} of {earlierName}: "
                    + $"give each {A(name)} above the one before.");
            }
        }
    }

    private static IEnumerable<string> Undeclared(string owner, Field field)
    {
        var type = Nullable.GetUnderlyingType(field.Type) ?? field.Type;
        if (field.CheckedBy is not null)
        {
            yield break;
        }

        if (field.Parts is { } parts)
        {
            foreach (var (part, element) in parts.Zip(type.GetGenericArguments()))
            {
                if (IsNumber(element) && field.Declared(part).Count == 0)
                {
                    yield return $"{owner}.{field.Name}.{part}";
                }
            }

            foreach (var stray in field.All.Select(may => may.Part).OfType<string>().Except(parts))
            {
                yield return $"{owner}.{field.Name}.{stray}, which it has no part of that name to speak of";
            }
        }
        else if (IsNumber(type) ? field.Declared(null).Count == 0 : !(type == typeof(bool) || type == typeof(string) || type.IsEnum || KindsIn(type) is not null))
        {
            yield return $"{owner}.{field.Name}";
        }
    }

    /// <summary>The kind that a list holds, for a list of kinds.</summary>
    private static Type? KindsIn(Type type) => type.IsArray ? type.GetElementType() is { IsEnum: true } kind ? kind : null
        : (type.IsInterface ? [type, .. type.GetInterfaces()] : type.GetInterfaces())
            .Where(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>))
            .Select(face => face.GetGenericArguments()[0]).FirstOrDefault(element => element.IsEnum);

    private static string A(string name) => ("AEIOU".Contains(name[0], StringComparison.Ordinal) ? "an " : "a ") + name;

    private static bool IsNumber(Type type) => type == typeof(int) || type == typeof(float) || type == typeof(double);

    private static string Text(double number) => MayBeAttribute.Number(number);

    internal sealed record Field(string Name, Type Type, IReadOnlyList<MayBeAttribute> All, string? CheckedBy, string[]? Parts, Func<object, object?> Read)
    {
        public static Field Of(MemberInfo member, Type type, ParameterInfo? parameter)
        {
            var names = (member.GetCustomAttribute<TupleElementNamesAttribute>() ?? parameter?.GetCustomAttribute<TupleElementNamesAttribute>())?.TransformNames;
            var underlying = Nullable.GetUnderlyingType(type) ?? type;
            var parts = underlying.IsGenericType && underlying.FullName!.StartsWith("System.ValueTuple", StringComparison.Ordinal)
                ? [.. underlying.GetGenericArguments().Select((_, i) => names?.ElementAtOrDefault(i) ?? $"Item{(i + 1).Text()}")]
                : (string[]?)null;
            List<MayBeAttribute> all = [.. member.GetCustomAttributes<MayBeAttribute>(), .. parameter?.GetCustomAttributes<MayBeAttribute>() ?? []];
            var how = member.GetCustomAttribute<CheckedByAttribute>() ?? parameter?.GetCustomAttribute<CheckedByAttribute>();
            Func<object, object?> read = member switch
            {
                PropertyInfo property => property.GetValue,
                _ => row => row,
            };
            return new(member.Name, type, all, how?.How, parts, read);
        }

        // Read for every value of every row, so found once for each part.
        private Dictionary<string, MayBeAttribute[]> ByPart { get; } = All.GroupBy(may => may.Part ?? "").ToDictionary(same => same.Key, same => same.ToArray());

        public IReadOnlyList<MayBeAttribute> Declared(string? part) => ByPart.GetValueOrDefault(part ?? "") ?? [];
    }
}
