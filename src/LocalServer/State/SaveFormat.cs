/*
 * Turns sections into JSON and back through one set of settings, so that both directions agree on
 * names and members. Its contract resolver lists the fields of types in the Zyr namespaces itself,
 * and leaves other types to Json.NET's usual contracts. Renaming a field or automatic property
 * therefore changes the saved name.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Zyr.LocalServer;

/// <summary>
/// The JSON of a saved section. It holds every field, private or behind an automatic property, so that no state is lost to
/// a missing setter; a member of an abstract type also holds the name of its class.
/// </summary>
internal static class SaveFormat
{
    /// <summary>
    /// Replace keeps a list's initial items from being added to: one that starts as [1] and was
    /// saved as [1,2] would otherwise read as [1,1,2]. Text that looks like a date stays text.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new AllFields(),
        Converters = [new JsonUtil.PlainValues()],
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static string Write(object section) => JsonConvert.SerializeObject(section, Settings);

    public static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings)!;

    public static object? Read(string json, Type type) => JsonConvert.DeserializeObject(json, type, Settings);

    private sealed class AllFields : DefaultContractResolver
    {
        private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        protected override JsonContract CreateContract(Type type)
        {
            // Without this, one such reference would draw the live object's own fields into the
            // section.
            if (type == typeof(Player) || type == typeof(Kingdom) || type == typeof(World))
                throw new InvalidOperationException($"A saved section must refer to a {type.Name} by its id.");

            var contract = base.CreateContract(type);
            // Auto writes the class name only where an item's class differs from the declared one,
            // as for a list of TimedEvent.
            if (contract is JsonArrayContract list && IsOpenKind(list.CollectionItemType))
                list.ItemTypeNameHandling = TypeNameHandling.Auto;
            if (contract is JsonDictionaryContract map && IsOpenKind(map.DictionaryValueType))
                map.ItemTypeNameHandling = TypeNameHandling.Auto;
            return contract;
        }

        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization serialization) =>
            IsOurs(type) ? [.. FieldsOf(type).Select(Saved)] : base.CreateProperties(type, serialization);

        private static bool IsOurs(Type type) => type.Namespace?.StartsWith("Zyr", StringComparison.Ordinal) == true;

        private static bool IsOpenKind(Type? type) => type is { IsAbstract: true } && IsOurs(type);

        /// <summary>
        /// GetFields leaves out a base class's private fields, so each level is asked for its own,
        /// base first.
        /// </summary>
        private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
            type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Own));

        // The compiler names the field behind a property or a captured parameter "<Name>...".
        private static string NameOf(FieldInfo field) => field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

        private JsonProperty Saved(FieldInfo field)
        {
            var property = CreateProperty(field, MemberSerialization.Fields);
            property.PropertyName = NameOf(field);
            property.ValueProvider = new ReflectionValueProvider(field);
            property.Readable = property.Writable = true;
            // JsonIgnore on an automatic property is not on its backing field, so the property is
            // looked up by name; |= keeps a mark found on the field itself.
            property.Ignored |= field.DeclaringType!.GetProperty(NameOf(field), Own)?.IsDefined(typeof(JsonIgnoreAttribute)) == true;
            if (IsOpenKind(field.FieldType)) property.TypeNameHandling = TypeNameHandling.Auto;
            return property;
        }
    }
}
