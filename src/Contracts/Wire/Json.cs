using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Zyr.Contracts;

/// <summary>
/// JSON as both ends speak it: no white space, declaration order, enums by name, absent members left out,
/// and untyped values read as plain dictionaries, lists and numbers.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new StateOnlyResolver(),
        Converters = [new PlainValueConverter(), new EnumNameConverter()],
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <summary>Reads a value; null for the text "null" or an empty one. Throws <see cref="JsonException"/> on malformed text.</summary>
    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, Settings);

    public static object? Read(string text, Type type) => JsonConvert.DeserializeObject(text, type, Settings);

    /// <summary>Reads a list written with braces, such as "{{1,6},{2,3}}"; an empty text has no rows.</summary>
    public static int[][] ReadRows(string? list) => Read<int[][]>((list ?? "").Replace('{', '[').Replace('}', ']')) ?? [];

    private static object? Plain(JToken token) => token switch
    {
        JObject map => map.Properties().ToDictionary(entry => entry.Name, entry => Plain(entry.Value)),
        JArray list => list.Select(Plain).ToList(),
        JValue { Value: long number and >= int.MinValue and <= int.MaxValue } => (int)number,
        _ => ((JValue)token).Value,
    };

    /// <summary>Leaves computed properties out: they are not state, and some would throw on a half-filled record.</summary>
    private sealed class StateOnlyResolver : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
        {
            var property = base.CreateProperty(member, serialization);
            var anonymous = member.DeclaringType!.IsDefined(typeof(CompilerGeneratedAttribute));
            property.Ignored |= member is PropertyInfo { CanWrite: false } && !anonymous;
            return property;
        }
    }

    private sealed class PlainValueConverter : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type type) => type == typeof(object);

        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer) =>
            Plain(JToken.ReadFrom(reader));

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
    }

    /// <summary>Writes even a value without a name as a string, which the stock converter would write as a number.</summary>
    private sealed class EnumNameConverter : Newtonsoft.Json.Converters.StringEnumConverter
    {
        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => writer.WriteValue(value?.ToString());
    }
}
