namespace Zyr.UI;

public sealed partial class ZyrListView
{
    /// <summary>
    /// Shows the items two to a row, read afresh at every reload; the second of the last row is null when their number is odd.
    /// </summary>
    public void ShowInPairs<T, TRow>(Func<IReadOnlyList<T>> items, TRow template, Action<TRow, T, T?> show, Action<TRow>? setUp = null)
        where T : class
        where TRow : class, IListItem
    {
        numOfRows = _ => (items().Count + 1) / 2;
        itemForRowAtIndexPath = (list, index) => list.ReuseOrCreate(template, setUp).Set(row =>
        {
            var all = items();
            show(row, all[2 * index], 2 * index + 1 < all.Count ? all[2 * index + 1] : null);
        });
    }
}
