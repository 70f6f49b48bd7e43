using System.Buffers;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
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

    // The library's own shorthands make a serializer from the settings at every call, and each reader and writer a buffer of its
    // own; the client reads and writes several messages a second for the whole game. So each thread keeps its serializers, as the
    // library allows, and the buffers are borrowed.
    [ThreadStatic]
    private static Serializers? serializers;

    private static Serializers Own => serializers ??= new Serializers();

    public static string ToJson(object? obj) => Write(obj, Own.Writing);

    /// <summary>Leaves null members out, as a server leaves out the sections that did not change.</summary>
    public static string ToSparseJson(object? obj) => Write(obj, Own.SparseWriting);

    /// <summary>A key that is missing or null leaves its member at the initial value; an undeclared key is ignored.</summary>
    /// <returns>Null for an empty text and for "null".</returns>
    public static T? ToObject<T>(string json) => (T?)Read(json, typeof(T), Own.Reading);

    public static object? ToObject(string json, Type type) => Read(json, type, Own.Reading);

    /// <summary>Like <see cref="ToObject{T}"/>, but an empty map may be written as "[]" and an empty list as "{}".</summary>
    public static T? ToObjectLoosely<T>(string json) => (T?)Read(json, typeof(T), Own.LooseReading);

    private static string Write(object? obj, JsonSerializer serializer)
    {
        var text = new StringWriter(new StringBuilder(256), CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(text) { ArrayPool = BorrowedChars.Pool, Formatting = serializer.Formatting })
            serializer.Serialize(writer, obj);
        return text.ToString();
    }

    private static object? Read(string json, Type type, JsonSerializer serializer)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { ArrayPool = BorrowedChars.Pool };
        return serializer.Deserialize(reader, type);
    }

    /// <summary>As the library's shorthands make them: text after the value is refused.</summary>
    private sealed class Serializers
    {
        public JsonSerializer Writing { get; } = JsonSerializer.Create(JsonUtil.Writing);
        public JsonSerializer SparseWriting { get; } = JsonSerializer.Create(JsonUtil.SparseWriting);
        public JsonSerializer Reading { get; } = Checked(JsonSerializer.Create(JsonUtil.Reading));
        public JsonSerializer LooseReading { get; } = Checked(JsonSerializer.Create(JsonUtil.LooseReading));

        private static JsonSerializer Checked(JsonSerializer serializer)
        {
            serializer.CheckAdditionalContent = true;
            return serializer;
        }
    }

    private sealed class BorrowedChars : IArrayPool<char>
    {
        public static readonly BorrowedChars Pool = new();

        public char[] Rent(int minimumLength) => ArrayPool<char>.Shared.Rent(minimumLength);

        public void Return(char[]? array)
        {
            if (array is not null)
                ArrayPool<char>.Shared.Return(array);
        }
    }

    /// <summary>
    /// Leaves computed properties out: only what a record stores travels. A request sends no key for an argument left null.
    /// <para>
    /// Members are read and written, and objects made, through reflection. The library's own way writes a small method for each
    /// member and type, over two thousand of them for the game's records and tables, each compiled while running and kept, with its
    /// generator, for the whole game: megabytes, for messages that take a few microseconds more to read.
    /// </para>
    /// </summary>
    private sealed class StoredMembers : DefaultContractResolver
    {
        protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);

        protected override JsonContract CreateContract(Type objectType)
        {
            var contract = base.CreateContract(objectType);
            var type = contract.CreatedType;
            if (contract.DefaultCreator is not null)
                contract.DefaultCreator = () => Activator.CreateInstance(type, nonPublic: true)!;
            return contract;
        }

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
