using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zyr.Contracts;

/// <summary>
/// Reads "[]" and "{}" alike as an empty map or list, for writers that cannot tell the two apart.
/// In a list of records or maps, an entry that is no object counts as an empty one, so that positions still match.
/// </summary>
internal sealed class LooseCollections : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() is var shape && (shape == typeof(List<>) || shape == typeof(Dictionary<,>));

    public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
    {
        var token = JToken.ReadFrom(reader);
        if (token is JArray entries && type.GenericTypeArguments is [{ IsClass: true } entry] && entry != typeof(string))
            token = new JArray(entries.Select(value => value as JObject ?? []));
        var collection = Activator.CreateInstance(type)!;
        if (token is not (JContainer { Count: 0 } or { Type: JTokenType.Null }))
            serializer.Populate(token.CreateReader(), collection);
        return collection;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
}

/// <summary>Reads any value that is not an object as null.</summary>
public sealed class ObjectOrNothing : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type type) => true;

    public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer) =>
        (JToken.ReadFrom(reader) as JObject)?.ToObject(type, serializer);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
}
