namespace Zyr.UI;

/// <summary>A row of a <see cref="SimpleListView"/> with several columns: it deals a list of data out to its items.</summary>
public class SimpleListItemsRow : ViewListItem
{
    public List<ViewListItem> Items = [];

    private List<object> shown = [];

    public override object? Data
    {
        get => shown.ToList();
        set
        {
            shown = [.. (IEnumerable<object>?)value ?? []];
            foreach (var (column, item) in Items.Index())
            {
                item.SetActive(column < shown.Count);
                if (column < shown.Count)
                    item.Data = shown[column];
            }
        }
    }
}
