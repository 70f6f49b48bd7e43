namespace Zyr.UI;

/// <summary>
/// A row of two cells side by side, for a list shown two to a row (<see cref="ZyrListView.ShowInPairs"/>): the second cell is
/// hidden on the last row of an odd list.
/// </summary>
public abstract class PairRow<TCell, TRecord> : ViewListItem
    where TCell : Component
    where TRecord : class
{
    private const int Gap = 16;

    public TCell left = null!, right = null!;

    public void SetData(TRecord first, TRecord? second)
    {
        Show(left, first);
        right.Node.SetActive(second is not null);
        if (second is not null) Show(right, second);
    }

    /// <summary>
    /// The two cells, made at their width and height. The row is solid: its collider gives its list the step between rows, without
    /// which rows taller than a list's usual step would be laid over one another.
    /// </summary>
    protected static Node Lay(PairRow<TCell, TRecord> row, int width, int height, Func<int, int, TCell> create)
    {
        var cell = (width - Gap) / 2;
        var area = Kit.Area(
            width,
            height,
            (row.left = create(cell, height - 8)).Node.At(0, 0),
            (row.right = create(cell, height - 8)).Node.At(cell + Gap, 0));
        return area.Solid().Node;
    }

    protected abstract void Show(TCell cell, TRecord record);
}
