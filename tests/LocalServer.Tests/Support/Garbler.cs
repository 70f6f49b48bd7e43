/*
 * Builds malformed request bodies that can be repeated from a seed. Handlers reflects over the
 * server's assembly for static methods marked with a request code and works out the body keys that
 * each one reads. Body takes such a list of keys, drops some, and fills the rest through Value,
 * which recurses into dictionaries, lists and records, or through Foreign, which ignores the type.
 * These draws share one Random, so changing their order or number changes what a seed yields.
 */
using System.Collections;
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Zyr.LocalServer.Tests;

/// <summary>
/// Seeded nonsense for a handler: its own arguments by name, each a value of its type at an edge (zero, negative, enormous, empty,
/// foreign script), of another type, or missing.
/// </summary>
internal sealed class Garbler(int seed)
{
    /// <summary>
    /// Some entries exceed int, such as 1L &lt;&lt; 40, which is 1,099,511,627,776, so an int
    /// argument can be handed a number it cannot hold.
    /// </summary>
    private static readonly long[] Numbers = [0, 1, -1, 2, 7, 101, 1001, 10001, 20001, 40011, int.MaxValue, int.MinValue, long.MaxValue, 1L << 40];
    private static readonly string[] Texts = ["", " ", "x", "-1", "٣", "قصر الحمراء", "../../world.db", "'; drop table x; --", "{\"a\":1}", new('ض', 5000)];

    private readonly Random chance = new(seed);

    /// <summary>Every request code that something answers, on the line or the game server, with the keys of the request's body.</summary>
    public static List<(int Cmd, bool OnLine, (string Name, Type Type)[] Arguments)> Handlers() =>
    [
        .. typeof(ServerHost).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(method => method.GetCustomAttributes<HandlesAttribute>().Select(handles => (handles, method)))
            .Select(pair => (pair.handles.Cmd, pair.handles.Access == Access.Line, pair.method.GetParameters().Where(IsArgument).SelectMany(Keys).ToArray()))
            .OrderBy(handler => handler.Cmd),
    ];

    /// <summary>
    /// On average one key in eight is left out, and one in six of those kept gets a value chosen
    /// without regard to its type. Where is lazy, so the draws for a key's presence and for its
    /// value alternate.
    /// </summary>
    public JObject Body(IEnumerable<(string Name, Type Type)> arguments)
    {
        var body = new JObject();
        foreach (var argument in arguments.Where(_ => chance.Next(8) > 0))
            body[argument.Name] = chance.Next(6) == 0 ? Foreign() : Value(argument.Type, depth: 0);
        return body;
    }

    /// <summary>A request record stands for all its keys; a loose parameter for the key of its name.</summary>
    private static IEnumerable<(string Name, Type Type)> Keys(ParameterInfo parameter) =>
        typeof(IRequest).IsAssignableFrom(parameter.ParameterType)
            ? parameter.ParameterType.GetProperties().Where(property => property.CanWrite).Select(property => (property.Name, property.PropertyType))
            : [(parameter.Name!, parameter.ParameterType)];

    private static bool IsArgument(ParameterInfo parameter) =>
        parameter.ParameterType != typeof(Player) && parameter.ParameterType != typeof(Kingdom)
        && parameter.ParameterType != typeof(World) && parameter.ParameterType != typeof(Connection);

    /// <summary>
    /// The order of the checks matters: bool and double are also primitive, and strings and
    /// dictionaries are also enumerable, so each must be caught before the broader test.
    /// </summary>
    private JToken Value(Type type, int depth)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(bool)) return chance.Next(2) == 0;
        if (type == typeof(string)) return Texts[chance.Next(Texts.Length)];
        if (type.IsEnum) return chance.Next(3) == 0 ? Numbers[chance.Next(Numbers.Length)] : Enum.GetNames(type)[chance.Next(Enum.GetNames(type).Length)];
        // double.MaxValue is beyond the range of a float; otherwise the value runs from -100 up
        // to, but not including, 100.
        if (type == typeof(float) || type == typeof(double)) return chance.Next(3) == 0 ? double.MaxValue : chance.NextDouble() * 200 - 100;
        if (type.IsPrimitive || type == typeof(decimal)) return Numbers[chance.Next(Numbers.Length)];
        // Ends the recursion for types that contain themselves. Body starts at depth 0, so a
        // compound value at depth 3 becomes {}, while a scalar there has already returned above.
        if (depth > 2) return new JObject();
        if (type.IsGenericType && type.GetGenericTypeDefinition() is var open
            && (open == typeof(Dictionary<,>) || open == typeof(IReadOnlyDictionary<,>) || open == typeof(IDictionary<,>)))
        {
            var entries = new JObject();
            // Draws up to three entries. A key drawn twice overwrites the earlier one, and keys
            // are numbers whatever the dictionary's key type.
            for (var i = chance.Next(4); i > 0; i--)
                entries[$"{Numbers[chance.Next(Numbers.Length)]}"] = Value(type.GetGenericArguments()[1], depth + 1);
            return entries;
        }
        if (typeof(IEnumerable).IsAssignableFrom(type))
        {
            var element = type.IsArray ? type.GetElementType()! : type.GetGenericArguments().FirstOrDefault() ?? typeof(int);
            return new JArray(Enumerable.Range(0, chance.Next(5)).Select(_ => Value(element, depth + 1)));
        }
        var record = new JObject();
        foreach (var member in type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => (field.Name, Type: field.FieldType))
            .Concat(type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.CanWrite)
                .Select(property => (property.Name, Type: property.PropertyType))))
            if (chance.Next(5) > 0) record[member.Name] = Value(member.Type, depth + 1);
        return record;
    }

    private JToken Foreign() => chance.Next(5) switch
    {
        0 => JValue.CreateNull(),
        1 => new JArray(1, "a"),
        2 => new JObject { ["x"] = 1 },
        3 => Texts[chance.Next(Texts.Length)],
        _ => 1e300,
    };
}
