using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zyr.LocalServer;

/// <summary>A method marked with <see cref="HandlesAttribute"/>: checks who may call it and binds its parameters.</summary>
internal sealed class Handler(MethodInfo method, Access access)
{
    public string Name => $"{method.DeclaringType!.Name}.{method.Name}";

    public object? Invoke(World world, Connection connection, JObject? body)
    {
        Refusal.Unless(!connection.IsReplaced, ErrorCode.OtherLogin, "logged in elsewhere");
        Refusal.Unless((access == Access.Line) == (connection.Access == Access.Line), ErrorCode.UnknownRequest, "wrong server");
        Refusal.Unless(connection.Access >= access, ErrorCode.NotLoggedIn, "not logged in");

        var arguments = Array.ConvertAll(method.GetParameters(), parameter =>
            Supplied(parameter.ParameterType, world, connection) ?? Argument(parameter, body));
        return method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private static object? Supplied(Type type, World world, Connection connection)
    {
        if (type == typeof(World)) return world;
        if (type == typeof(Connection)) return connection;
        if (type == typeof(Player)) return world.Player(connection.PlayerId);
        if (type != typeof(Kingdom)) return null;
        return connection.Access == Access.Playing ? world.Player(connection.PlayerId).Kingdom : world.Kingdom(connection.KingdomId);
    }

    private static object? Argument(ParameterInfo parameter, JObject? body)
    {
        if (body?[parameter.Name!] is not { Type: not JTokenType.Null } value)
            return parameter.HasDefaultValue ? parameter.DefaultValue : throw new Refusal(ErrorCode.BadRequest, $"no {parameter.Name}");
        try
        {
            // An empty text reads as no list or record at all, which counts as leaving the argument out.
            return JsonUtil.ToObject(value.ToString(Formatting.None), parameter.ParameterType)
                ?? (parameter.HasDefaultValue ? parameter.DefaultValue : throw new Refusal(ErrorCode.BadRequest, $"no {parameter.Name}"));
        }
        catch (JsonException)
        {
            throw new Refusal(ErrorCode.BadRequest, $"bad {parameter.Name}");
        }
    }
}
