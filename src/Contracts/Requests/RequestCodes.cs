using System.Collections.Concurrent;
using System.Reflection;

namespace Zyr.Contracts;

/// <summary>The request records and their codes.</summary>
public static class RequestCodes
{
    private static readonly ConcurrentDictionary<Type, int> Codes = new();

    /// <summary>Every request record, by its code.</summary>
    public static IReadOnlyDictionary<int, Type> Records { get; } = typeof(IRequest).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && typeof(IRequest).IsAssignableFrom(type))
        .ToDictionary(Of);

    public static int Of(IRequest request) => Of(request.GetType());

    /// <exception cref="InvalidOperationException">The type does not name its code.</exception>
    public static int Of(Type record) => Codes.GetOrAdd(record, type => type.GetCustomAttribute<RequestAttribute>()?.Cmd
        ?? throw new InvalidOperationException($"{type.Name} does not say which request it is."));
}
