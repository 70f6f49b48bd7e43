using System.Collections;
using System.Reflection;
using Newtonsoft.Json;

namespace Zyr.LocalServer;

/// <summary>
/// Whether a saved row holds what its type does. A row is read only when a turn first needs it, so one that is JSON but of another
/// shape would otherwise pass the start and then fail every request that touches it.
/// </summary>
internal static class SectionShape
{
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly NullabilityInfoContext Nullability = new();
    private static readonly Dictionary<string, Type?> Types = [];
    private static readonly Dictionary<Type, Member[]> Members = [];

    /// <summary>The section read from its row, or null for a type that no loaded feature has.</summary>
    /// <exception cref="InvalidDataException">The row does not fit its type.</exception>
    public static object? Read(string typeName, string owner, string json)
    {
        if (TypeNamed(typeName) is not { } type)
            return null;
        try
        {
            var section = SaveFormat.Read(json, type) ?? throw new InvalidDataException("it holds nothing");
            if (EmptyMember(section) is { } empty) throw new InvalidDataException($"{empty} is empty");
            return section;
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException or ArgumentException or InvalidCastException)
        {
            throw new InvalidDataException($"The section {typeName} of {owner} does not hold what it should: {failure.Message}", failure);
        }
    }

    private static Type? TypeNamed(string name)
    {
        lock (Types)
        {
            if (!Types.TryGetValue(name, out var type))
                Types[name] = type = AppDomain.CurrentDomain.GetAssemblies()
                    .Select(assembly => assembly.GetType(name))
                    .FirstOrDefault(found => found is not null);
            return type;
        }
    }

    // A member that may not be null, read as null from the row, would throw wherever it is used. Gives the path to the first such.
    private static string? EmptyMember(object value)
    {
        var type = value.GetType();
        if (value is string || type.IsPrimitive || type.IsEnum)
            return null;
        if (value is IDictionary map)
            return map.Values.Cast<object?>().Select(item => item is null ? null : EmptyMember(item)).FirstOrDefault(path => path is not null);
        if (value is IEnumerable list)
            return list.Cast<object?>().Select(item => item is null ? null : EmptyMember(item)).FirstOrDefault(path => path is not null);
        foreach (var member in MembersOf(type))
        {
            var held = member.Field.GetValue(value);
            if (held is null && member.IsRequired)
                return member.Name;
            if (held is not null && EmptyMember(held) is { } inner)
                return $"{member.Name}.{inner}";
        }
        return null;
    }

    private static Member[] MembersOf(Type type)
    {
        lock (Members)
        {
            if (!Members.TryGetValue(type, out var members))
                Members[type] = members = type.Namespace?.StartsWith("Zyr", StringComparison.Ordinal) != true ? [] : [.. FieldsOf(type)
                    .Where(field => !IsIgnored(field))
                    .Select(field => new Member(
                        field, NameOf(field), !field.FieldType.IsValueType && Nullability.Create(field).ReadState == NullabilityState.NotNull))];
            return members;
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Own));

    private static string NameOf(FieldInfo field) => field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    private static bool IsIgnored(FieldInfo field) =>
        field.IsDefined(typeof(JsonIgnoreAttribute)) || field.DeclaringType!.GetProperty(NameOf(field), Own)?.IsDefined(typeof(JsonIgnoreAttribute)) == true;

    private sealed record Member(FieldInfo Field, string Name, bool IsRequired);
}
