using System.Collections.Concurrent;
using System.Reflection;

namespace Zyr.Contracts;

/// <summary>The request records and their codes.</summary>
public static class RequestCodes
{
    private static readonly ConcurrentDictionary<Type, int> Codes = new();

    /// <summary>
    /// Every request record, by its code. A code has one, unless its arguments come in several shapes told apart by one of them
    /// (a dragon's actions): then each shape has its own.
    /// </summary>
    public static ILookup<int, Type> Records { get; } = typeof(IRequest).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && typeof(IRequest).IsAssignableFrom(type))
        .ToLookup(Of);

    public static int Of(IRequest request) => Of(request.GetType());

    /// <exception cref="InvalidOperationException">The type does not name its code.</exception>
    public static int Of(Type record) => Codes.GetOrAdd(record, type => type.GetCustomAttribute<RequestAttribute>()?.Cmd
        ?? throw new InvalidOperationException($"{type.Name} does not say which request it is."));
}
