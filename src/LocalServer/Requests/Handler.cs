/*
 * Wraps one static method so that a request can call it by reflection. Invoke checks the
 * connection's access and then builds the arguments in parameter order; InvokeFor does the same
 * for a lord without a connection. Both take world objects from the server and the rest from the
 * JSON body, through Record for whole request records and Argument for single values, which share
 * Value. A key that is missing or unreadable ends in a Refusal before the method runs.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zyr.LocalServer;

/// <summary>A method marked with <see cref="HandlesAttribute"/>: checks who may call it and binds its parameters.</summary>
internal sealed class Handler
{
    private readonly MethodInfo method;
    private readonly Access access;

    /// <exception cref="InvalidOperationException">The method takes the record of another request.</exception>
    public Handler(MethodInfo method, int cmd, Access access)
    {
        (this.method, this.access) = (method, access);
        // Checked once here, since a wrong record would otherwise only show as missing keys when a
        // request came. A record has one code, so a method marked with two different codes cannot
        // take one.
        foreach (var record in method.GetParameters().Select(parameter => parameter.ParameterType).Where(IsRecord))
        {
            if (RequestCodes.Of(record) != cmd)
                throw new InvalidOperationException($"{Name} answers {cmd} but takes the arguments of {RequestCodes.Of(record)}.");
        }
    }

    public string Name => $"{method.DeclaringType!.Name}.{method.Name}";

    public object? Invoke(World world, Connection connection, JObject? body)
    {
        Refusal.Unless(!connection.IsReplaced, ErrorCode.OtherLogin, "logged in elsewhere");
        // Both sides must be Line or neither, because Line is the lowest value and the comparison
        // below would let a game connection through to a line handler.
        Refusal.Unless((access == Access.Line) == (connection.Access == Access.Line), ErrorCode.UnknownRequest, "wrong server");
        // Relies on the declared order of Access: a Guest connection (2) reaches an Anonymous
        // handler (1) but not a Playing one (3).
        Refusal.Unless(connection.Access >= access, ErrorCode.NotLoggedIn, "not logged in");

        // The first source that gives a value wins: supplied object, raw body, record, then the
        // key named like the parameter.
        var arguments = Array.ConvertAll(method.GetParameters(), parameter =>
            Supplied(parameter.ParameterType, world, connection)
            ?? (parameter.ParameterType == typeof(RequestBody) ? new RequestBody(body) : null)
            ?? (IsRecord(parameter.ParameterType) ? Record(parameter.ParameterType, body) : Argument(parameter, body)));
        return method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    /// <summary>Carries out the request for a lord who has no client: it is bound as a player's, and a handler of links is refused.</summary>
    public object? InvokeFor(World world, Player lord, JObject? body)
    {
        // No connection means no login level to compare, so handlers of every other level are open
        // to the lord.
        Refusal.Unless(access != Access.Line, ErrorCode.UnknownRequest, "not a player's request");
        var arguments = Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType switch
        {
            var type when type == typeof(World) => world,
            var type when type == typeof(Player) => lord,
            var type when type == typeof(Kingdom) => lord.Kingdom,
            var type when type == typeof(Connection) => throw new Refusal(ErrorCode.UnknownRequest, "a lord has no link"),
            var type when IsRecord(type) => Record(type, body),
            var type when type == typeof(RequestBody) => new RequestBody(body),
            _ => Argument(parameter, body),
        });
        return method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private static object? Supplied(Type type, World world, Connection connection)
    {
        if (type == typeof(World)) return world;
        if (type == typeof(Connection)) return connection;
        if (type == typeof(Player)) return world.Player(connection.PlayerId);
        if (type != typeof(Kingdom)) return null;
        // Below Playing the kingdom comes from the connection itself, without looking up a player.
        return connection.Access == Access.Playing ? world.Player(connection.PlayerId).Kingdom : world.Kingdom(connection.KingdomId);
    }

    private static bool IsRecord(Type type) => typeof(IRequest).IsAssignableFrom(type);

    /// <summary>Fills a request record key by key, so that a refusal names the key that is missing or cannot be read.</summary>
    internal static object Record(Type type, JObject? body)
    {
        // Creating by reflection bypasses the compiler's check of required members, so the loop
        // makes it by their attribute. An optional key that is absent leaves the property at its
        // initial value.
        var record = Activator.CreateInstance(type)!;
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(property => property.CanWrite))
        {
            var required = property.IsDefined(typeof(RequiredMemberAttribute));
            if (Value(property.Name, property.PropertyType, body) is { } value) property.SetValue(record, value);
            else if (required) throw new Refusal(ErrorCode.BadRequest, $"no {property.Name}");
        }

        return record;
    }

    /// <summary>
    /// The default is tested apart from its value, so a parameter defaulting to null gets null
    /// instead of a refusal.
    /// </summary>
    private static object? Argument(ParameterInfo parameter, JObject? body) =>
        Value(parameter.Name!, parameter.ParameterType, body)
        ?? (parameter.HasDefaultValue ? parameter.DefaultValue : throw new Refusal(ErrorCode.BadRequest, $"no {parameter.Name}"));

    /// <summary>The key's value, or null when it is missing, null, or an empty text where a list or record belongs.</summary>
    private static object? Value(string key, Type type, JObject? body)
    {
        if (body?[key] is not { Type: not JTokenType.Null } value) return null;
        try
        {
            return JsonUtil.ToObject(value.ToString(Formatting.None), type);
        }
        catch (JsonException)
        {
            throw new Refusal(ErrorCode.BadRequest, $"bad {key}");
        }
    }
}
