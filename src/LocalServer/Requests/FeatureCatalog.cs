/*
 * Scans the server's assembly, and a second one if given, for marked static methods when
 * constructed. HandlerOf and Raise then only read the two tables built there, by command code and
 * by happening type, so two methods claiming one code fail at construction, not on a request.
 */
using System.Reflection;

namespace Zyr.LocalServer;

/// <summary>The handlers and reactions of all features, found by their attributes.</summary>
internal sealed class FeatureCatalog
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<int, Handler> handlers = [];
    private readonly ILookup<Type, MethodInfo> reactions;

    public FeatureCatalog(Assembly? more)
    {
        var types = typeof(FeatureCatalog).Assembly.GetTypes().Concat(more?.GetTypes() ?? []);
        var methods = types.SelectMany(type => type.GetMethods(Statics)).ToList();
        foreach (var method in methods)
        {
            foreach (var mark in method.GetCustomAttributes<HandlesAttribute>())
            {
                if (!handlers.TryAdd(mark.Cmd, new Handler(method, mark.Cmd, mark.Access)))
                    throw new InvalidOperationException($"{handlers[mark.Cmd].Name} and {method.Name} both answer {mark.Cmd}.");
            }
        }

        // Equal orders fall back to the ordinal full name, which keeps the sequence independent of
        // reflection's. Single throws unless a reaction takes exactly one parameter.
        reactions = methods
            .Where(method => method.IsDefined(typeof(OnAttribute)))
            .OrderBy(method => method.GetCustomAttribute<OnAttribute>()!.Order)
            .ThenBy(method => $"{method.DeclaringType!.FullName}.{method.Name}", StringComparer.Ordinal)
            .ToLookup(method => method.GetParameters().Single().ParameterType);
    }

    public Handler? HandlerOf(int cmd) => handlers.GetValueOrDefault(cmd);

    public void Raise(object happening)
    {
        // Matches the exact runtime type, so a reaction to a base type is not run.
        foreach (var reaction in reactions[happening.GetType()])
            reaction.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [happening], null);
    }
}
