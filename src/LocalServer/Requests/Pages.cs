namespace Zyr.LocalServer;

/// <summary>Lists a page at a time, pages counted from 1.</summary>
internal static class Pages
{
    /// <summary>
    /// The page's items; a page past the last is empty, however far past, where the multiplication in plain integers wrapped a page
    /// some hundreds of millions on to before the first and gave the first page again.
    /// </summary>
    public static IEnumerable<T> Page<T>(this IEnumerable<T> items, int page, int size) =>
        items.Skip((int)Math.Clamp((page - 1L) * size, 0, int.MaxValue)).Take(size);
}
