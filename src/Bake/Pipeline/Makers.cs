namespace Zyr.Bake;

/// <summary>The classes that make content. They are found by their interface, so adding one edits no list.</summary>
internal sealed record Makers(IReadOnlyList<ITableGenerator> Generators, IReadOnlyList<IPainter> Painters,
    IReadOnlyList<IComposer> Composers)
{
    public static Makers Discover() => new(All<ITableGenerator>(), All<IPainter>(), All<IComposer>());

    private static List<T> All<T>() =>
    [
        .. typeof(Makers).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!),
    ];
}
