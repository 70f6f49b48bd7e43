namespace Zyr.Alliance;

/// <summary>
/// The cells of a section that a title opens and closes, two to a line: made when it opens or grows, each named by its place,
/// refilled in place, and destroyed when it shrinks.
/// </summary>
internal static class FoldedCells
{
    public static IEnumerable<T> Of<T>(Flow grid) where T : Component =>
        grid.Node.Children.Where(child => !child.IsDoomed).Select(child => child.Get<T>()).OfType<T>();

    /// <summary>Shows so many cells while the section is open; a closed or empty section hides its grid.</summary>
    public static void Show<T>(Flow grid, bool isOpen, int count, Func<T> create, Action<T, int> fill) where T : Component
    {
        grid.Node.SetActive(isOpen && count > 0);
        if (!isOpen)
            return;
        var cells = Of<T>(grid).ToList();
        for (var i = count; i < cells.Count; i++)
            cells[i].Node.Destroy();
        for (var i = 0; i < count; i++)
            fill(i < cells.Count ? cells[i] : Add(grid, create(), i), i);
    }

    private static T Add<T>(Flow grid, T cell, int index) where T : Component
    {
        cell.Node.Name = $"{index}";
        grid.Add(cell.Node);
        return cell;
    }
}
