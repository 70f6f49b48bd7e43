using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Zyr.Contracts;

/// <summary>The game's JSON: compact, members in declaration order, enums by name, untyped values as plain maps and lists.</summary>
public static class JsonUtil
{
    private static readonly StoredMembers Members = new();

    private static readonly JsonSerializerSettings Writing = new() { ContractResolver = Members, Converters = [new StringEnumConverter()] };

    private static readonly JsonSerializerSettings SparseWriting = new(Writing) { NullValueHandling = NullValueHandling.Ignore };

    private static readonly JsonSerializerSettings Reading = new()
    {
        ContractResolver = Members,
        Converters = [new PlainValues()],
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    private static readonly JsonSerializerSettings LooseReading = new(Reading)
    {
        Converters = [new PlainValues(), new LooseCollections()],
    };

    public static string ToJson(object? obj) => JsonConvert.SerializeObject(obj, Writing);

    /// <summary>Leaves null members out, as a server leaves out the sections that did not change.</summary>
    public static string ToSparseJson(object? obj) => JsonConvert.SerializeObject(obj, SparseWriting);

    /// <summary>A key that is missing or null leaves its member at the initial value; an undeclared key is ignored.</summary>
    /// <returns>Null for an empty text and for "null".</returns>
    public static T? ToObject<T>(string json) => JsonConvert.DeserializeObject<T>(json, Reading);

    public static object? ToObject(string json, Type type) => JsonConvert.DeserializeObject(json, type, Reading);

    /// <summary>Like <see cref="ToObject{T}"/>, but an empty map may be written as "[]" and an empty list as "{}".</summary>
    public static T? ToObjectLoosely<T>(string json) => JsonConvert.DeserializeObject<T>(json, LooseReading);

    /// <summary>Leaves computed properties out: only what a record stores travels. A request sends no key for an argument left null.</summary>
    private sealed class StoredMembers : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type type) =>
            type.IsDefined(typeof(CompilerGeneratedAttribute))
                ? base.GetSerializableMembers(type)
                : base.GetSerializableMembers(type).FindAll(member => member is not PropertyInfo { CanWrite: false });

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            if (typeof(IRequest).IsAssignableFrom(member.DeclaringType)) property.NullValueHandling ??= NullValueHandling.Ignore;
            return property;
        }
    }

    /// <summary>Reads a value of no declared type as a dictionary, list, text, truth value, int, long or double.</summary>
    public sealed class PlainValues : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type type) => type == typeof(object);

        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer) =>
            Plain(JToken.ReadFrom(reader));

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

        private static object? Plain(JToken token) => token switch
        {
            JObject map => map.Properties().ToDictionary(entry => entry.Name, entry => Plain(entry.Value)),
            JArray list => list.Select(Plain).ToList(),
            JValue { Value: long and >= int.MinValue and <= int.MaxValue } number => (int)number,
            _ => ((JValue)token).Value,
        };
    }
}
