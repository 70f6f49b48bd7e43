namespace Zyr.UI;

/// <summary>
/// Recycles equal rows under a scroll view that measures its own content. The first and the last row keep items of their own, which
/// span the whole length; a few middle items go round to wherever the view is.
/// </summary>
public sealed class AdvanceListContent : Component
{
    public BaseListItem? item;
    public float cellHeight = 100;
    public float cellWidth = 400;

    /// <summary>The rows kept beyond the view on each side.</summary>
    public int dumpItemN = 2;

    public Vector3 offset;

    /// <summary>The first item, the middle ones in the order they were made, the last.</summary>
    private readonly List<BaseListItem> items = [];

    private IReadOnlyList<object> dataList = [];

    /// <summary>The first row in view. Writing it scrolls there, or to the very end.</summary>
    public int index
    {
        get => items.Count == 0 ? 0 : Math.Clamp(Numbers.FloorToInt(Scrolled / CellLength), 0, LastStart);
        set
        {
            if (items.Count == 0 || value == index)
                return;
            var distance = value > LastStart ? View.Range.Length() : Math.Max(value, 0) * CellLength;
            View.ResetPosition();
            View.MoveRelative(IsVertical ? new Vector2(0, distance) : new Vector2(-distance, 0));
        }
    }

    private ScrollView View =>
        field ??= Follow(Node.Parent?.Get<ScrollView>() ?? throw new InvalidOperationException($"{Node} is not in a scroll view."));

    private bool IsVertical => View.Movement != Movement.Horizontal;
    private float CellLength => IsVertical ? cellHeight : cellWidth;
    private float Scrolled => IsVertical ? -View.Panel.ClipOffset.Y : View.Panel.ClipOffset.X;
    private int RowsInView => Numbers.CeilToInt((IsVertical ? View.Panel.FinalClip.Height : View.Panel.FinalClip.Width) / CellLength);
    private int LastStart => Math.Max(0, dataList.Count - RowsInView);

    public void setData(IReadOnlyList<object> list)
    {
        itemClear();
        if (list.Count == 0)
            return;
        dataList = list;
        if (item is null)
        {
            Log.Error("item is Null");
            return;
        }

        var count = Math.Min(RowsInView + 2 * dumpItemN + 2, list.Count);
        for (var made = 0; made < count; made++)
        {
            items.Add(item.Node.Clone(Node).Get<BaseListItem>()!);
            Show(items[^1], made == count - 1 ? list.Count - 1 : made);
        }
        View.ResetPosition();
        allItemStoped();
    }

    /// <summary>The first or the last row's item; for other numbers, the middle items in the order they were made.</summary>
    public BaseListItem? GetItem(int place) =>
        place == dataList.Count - 1 ? items.LastOrDefault() : place < items.Count - 1 ? items.ElementAtOrDefault(place) : null;

    public BaseListItem[] getItemList() => [.. items];

    public void allItemStoped() => items.ForEach(each => each.OnStopedList());

    public void itemClear()
    {
        items.ForEach(each => each.Node.DestroyNow());
        items.Clear();
    }

    private ScrollView Follow(ScrollView view)
    {
        view.Moved += _ => Recycle();
        view.Stopped += allItemStoped;
        return view;
    }

    // A row always goes to the same middle item, so one that stays in view is never filled again.
    private void Recycle()
    {
        var middle = items.Count - 2;
        if (middle <= 0)
            return;
        var first = Math.Clamp(Numbers.CeilToInt(Scrolled / CellLength) - dumpItemN, 1, dataList.Count - 1 - middle);
        for (var row = first; row < first + middle; row++)
        {
            if (items[1 + (row - 1) % middle] is var each && each.Node.LocalPosition != PlaceOf(row))
                Show(each, row);
        }
    }

    private Vector3 PlaceOf(int row) => offset + row * (IsVertical ? new Vector3(0, -cellHeight, 0) : new Vector3(cellWidth, 0, 0));

    private void Show(BaseListItem each, int row)
    {
        each.Node.LocalPosition = PlaceOf(row);
        each.OnSetItemData(row, dataList[row]);
    }
}
