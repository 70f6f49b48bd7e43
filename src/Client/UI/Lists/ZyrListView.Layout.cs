namespace Zyr.UI;

// Which rows are laid, and where, follows from the scroll position alone; a movement only exchanges the rows that differ.
public sealed partial class ZyrListView
{
    /// <summary>Keeps rounding noise in the scroll position from laying a row that cannot be seen.</summary>
    private const float Tolerance = 0.05f;

    /// <summary>With a height function: where each row starts, then where the last one ends.</summary>
    private readonly List<float> rowStarts = [];

    private int rowCount;
    private bool isLoaded;
    private bool isLayingOut;

    private bool HasOwnHeights => IsVertical && heightForRowAtIndexPath is not null;
    private float CellLength => IsVertical ? cellHeight : cellWidth;
    private float ViewLength => IsVertical ? panel.FinalClip.Height : panel.FinalClip.Width;

    /// <summary>How far the view's leading edge is from the start of the content.</summary>
    private float Offset => IsVertical ? -panel.FinalClip.Top : panel.FinalClip.Left;

    public float HeightForRowAtIndexPath(int index) =>
        index < 0 || index >= DataCount ? 0 : heightForRowAtIndexPath?.Invoke(this, index) ?? cellHeight;

    public float getTotalHeight() =>
        !IsVertical ? cellHeight : HasOwnHeights ? Enumerable.Range(0, DataCount).Sum(HeightForRowAtIndexPath) : DataCount * cellHeight;

    public float GetTotalWidth() => IsVertical ? cellWidth : DataCount * cellWidth;

    /// <summary>Lays the rows afresh where the list is scrolled to. Unless it moved, each row gets back the object it had.</summary>
    public void ReloadData()
    {
        // A row that asks for a reload while it is being filled has to wait for the layout to end.
        bRefresh = isLayingOut;
        if (isLayingOut)
            return;
        LayOut(() =>
        {
            isLoaded = true;
            while (itemList.Count > 0)
                Recycle(itemList.Count - 1);
            Measure();
            dragPanel.RestrictWithinBounds();
        });
    }

    /// <summary>
    /// Moves the rows to the places that their heights give now, without filling them anew: for rows that fold open or shut. With
    /// <paramref name="shown"/>, the list then scrolls as little as it must to show that row whole, or its start when it is longer
    /// than the view.
    /// </summary>
    public void Rearrange(int? shown = null)
    {
        if (!isLoaded || isLayingOut)
            return;
        LayOut(Measure);
        if (shown is { } index && HasOwnHeights && index >= 0 && index < rowCount)
        {
            var (start, end) = (StartOf(index), StartOf(index + 1));
            var target = end > Offset + ViewLength ? Math.Min(start, end - ViewLength) : start < Offset ? start : Offset;
            if (MathF.Abs(target - Offset) > Tolerance)
                ScrollTo(target);
        }
        dragPanel.RestrictWithinBounds();
    }

    private void SwapItems(Vector2 displacement)
    {
        if (!isLoaded || isLayingOut)
            return;
        LayOut(DataCount == rowCount ? null : Measure);
    }

    private void LayOut(Action? prepare)
    {
        isLayingOut = true;
        try
        {
            prepare?.Invoke();
            ExchangeRows();
        }
        finally
        {
            isLayingOut = false;
        }
        HideWaitingRows();
        UpdateShadow();
    }

    private void Measure()
    {
        rowCount = DataCount;
        rowStarts.Clear();
        rowStarts.Add(0);
        for (var index = 0; HasOwnHeights && index < rowCount; index++)
            rowStarts.Add(rowStarts[^1] + HeightForRowAtIndexPath(index));

        var size = Vector2.Max(new Vector2(GetTotalWidth(), GetTotalHeight()), panel.FinalClip.Size);
        dragPanel.ContentBounds = new Rect(0, -size.Y, size.X, size.Y);
        if (focusItem)
            dragPanel.WheelStep = CellLength / 2;
    }

    private void ExchangeRows()
    {
        var keepsAll = HasOwnHeights ? StartOf(rowCount) <= ViewLength / 2 : FitsInCells(rowCount);
        CaculateStartIndex();
        Index = keepsAll ? Math.Min(0, rowCount - 1) : startIndex;
        while (itemList.Count > 0 && !IsWanted(itemList[^1].ItemIndex))
            Recycle(itemList.Count - 1);
        while (itemList.Count > 0 && !IsWanted(itemList[0].ItemIndex))
            Recycle(0);

        while (itemList.Count > 0 && itemList[0].ItemIndex > Index)
            itemList.Insert(0, HandOut(itemList[0].ItemIndex - 1));
        while (IsWanted(Index + itemList.Count))
            itemList.Add(HandOut(Index + itemList.Count));
        itemList.ForEach(Place);

        bool IsWanted(int index) => index >= Math.Max(Index, 0) && index < rowCount
            && (keepsAll || index == Index || StartOf(index) < Offset + ViewLength - Tolerance);
    }

    /// <summary>
    /// Finds the first row to lay and how far it starts before the view's leading edge. A row that ends exactly on the edge of a
    /// list of uneven rows is still the first one; in a list of even rows the next one is.
    /// </summary>
    public void CaculateStartIndex()
    {
        var offset = Offset;
        if (HasOwnHeights)
        {
            startIndex = offset > 0 ? Math.Min(FirstEndingAtOrAfter(offset), rowCount - 1) : 0;
            clippedItemSize = offset - StartOf(Math.Max(startIndex, 0));
        }
        else
        {
            startIndex = Numbers.FloorToInt(offset / CellLength);
            clippedItemSize = offset % CellLength;
        }
        startIndex = Math.Min(Math.Max(startIndex, 0), rowCount - 1);
    }

    /// <summary>The first row whose end is not before the offset, found among the measured starts rather than by asking the owner.</summary>
    private int FirstEndingAtOrAfter(float offset)
    {
        var (low, high) = (1, rowStarts.Count - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (rowStarts[middle] >= offset)
                high = middle;
            else
                low = middle + 1;
        }
        return low - 1;
    }

    private IListItem HandOut(int index)
    {
        var row = itemForRowAtIndexPath!(this, index);
        row.ItemIndex = index;
        row.Node.SetParent(dragPanel);
        if (IsEditMode)
            row.EnterEditMod(needAnimation: false);
        else
            row.QuitEditMod(needAnimation: false);

        // Some rows know their height only once they are filled.
        if (HasOwnHeights && MathF.Abs(HeightForRowAtIndexPath(index) - LengthOf(index)) > 0.5f)
            Measure();
        return row;
    }

    private void Place(IListItem row)
    {
        var start = StartOf(row.ItemIndex) + Lead;
        row.Position = IsVertical ? new Vector3(0, -start, row.Position.Z) : new Vector3(start, 0, row.Position.Z);
    }

    private void Recycle(int place)
    {
        EnqueueReusableItem(itemList[place]);
        itemList.RemoveAt(place);
    }

    /// <summary>The room before the first row or card of a short run that stands in the middle of its view.</summary>
    private float Lead => centresShortRun && !focusItem ? MathF.Max(0, (ViewLength - RunLength) / 2) : 0;

    private float RunLength => !IsVertical ? GetTotalWidth() : HasOwnHeights ? StartOf(rowCount) : rowCount * cellHeight;

    private float StartOf(int index) => HasOwnHeights ? rowStarts[Math.Min(index, rowStarts.Count - 1)] : index * CellLength;

    private float LengthOf(int index) => StartOf(index + 1) - StartOf(index);

    private bool FitsInCells(int count) => MathF.Floor((ViewLength - FocusSpace) / CellLength) >= count;

    private void UpdateShadow()
    {
        if (itemList.Count == 0)
            shadow?.HideAll();
        else if (IsVertical)
            shadow?.UpdateVerticallyShadow(Offset, -Offset - ViewLength, 0, -StartOf(rowCount - 1), LengthOf(rowCount - 1));
        else
            shadow?.UpdateHorizontalShadow(Offset, Offset + ViewLength, 0, StartOf(rowCount - 1), cellWidth);
    }
}
