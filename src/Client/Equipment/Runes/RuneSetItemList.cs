/*
 * Switches a list row between a bare header and a header over a grid of rune set cells. SetData
 * stores the sets and the fold state, writes the header and refills the cells kept in itemList. A
 * tap on the header runs ClickTitle, which flips isExtend and raises ClickTitleHandler with the
 * new height. Both call ShowFold, which works from isExtend and runeSets, so these must be set
 * first.
 */
namespace Zyr.Equipment;

/// <summary>
/// The rune sets of one rank: a header that folds and unfolds them, with how many of them can be activated, over the sets two to
/// a line.
/// </summary>
public sealed class RuneSetItemList : ViewListItem
{
    public const int RowWidth = 1060, FoldedHeight = 70, PerLine = 2;
    private const int Gap = 12, CellHeight = RuneSetItem.Height + 10, BodyPadding = 80;

    public Label lblAvaliable = null!, lblRankValue = null!;
    public Sprite extendClose = null!, extendOpen = null!, header = null!;
    public Grid grid = null!;
    public Sprite gridBg = null!;
    public Widget area = null!;
    public List<RuneSet> runeSets = [];

    /// <summary>True while the row is folded.</summary>
    public bool isExtend = true;

    public readonly List<RuneSetItem> itemList = [];

    public event Action<int, float, bool>? ClickTitleHandler;

    public static RuneSetItemList Prototype() => Kit.Prototype<RuneSetItemList>(row => (row.area = Kit.Area(
        RowWidth,
        FoldedHeight,
        row.gridBg = Kit.Inset(RowWidth, CellHeight + 10).At(0, -Kit.FoldHeaderHeight - 6),
        row.grid = Kit.Cells(RuneSetItem.Width + Gap, CellHeight, PerLine).At((RowWidth - PerLine * RuneSetItem.Width - Gap) / 2f, -Kit.FoldHeaderHeight - 12),
        row.header = Kit.FoldHeader(RowWidth, row.ClickTitle, out row.extendClose, out row.extendOpen, out row.lblRankValue, out row.lblAvaliable)))
        .Node);

    /// <summary>The row's height: its header alone while folded, or with a line for every two sets.</summary>
    public float itemHeight => isExtend ? FoldedHeight : CellHeight * Lines + BodyPadding;

    /// <summary>
    /// Half the count rounded up, so three sets take two lines and an odd last set still gets its
    /// own.
    /// </summary>
    private int Lines => (int)Math.Ceiling(runeSets.Count * 0.5);

    public void SetData(List<RuneSet> sets, bool folded, int activeId)
    {
        (runeSets, isExtend) = (sets, folded);
        // The rank is read from the first set, so the list must not be empty.
        lblRankValue.Text = string.Format(I18n.T("common.rank.value"), sets[0].level);
        lblAvaliable.Text = $"{I18n.T("common.available")}: {sets.Count(set => set.IsAvaliable)}";
        // Sized even while folded, so that a later unfolding only has to switch it on.
        gridBg.Size(RowWidth, CellHeight * Lines + 10);
        ShowFold();
        // Cells outlive a call: after five sets, a call with three leaves the last two hidden.
        itemList.ForEach(cell => cell.Node.SetActive(false));
        foreach (var (index, set) in sets.Index())
        {
            if (index == itemList.Count)
            {
                itemList.Add(RuneSetItem.Create());
                grid.Node.Add(itemList[index].Node);
                if (index == 0)
                    itemList[0].Marked("RuneItemButton");
            }

            itemList[index].Node.SetActive(true);
            itemList[index].SetData(set, set.id == activeId);
        }

        grid.Reposition();
    }

    public void ClickTitle()
    {
        // Flipped before the event, because itemHeight is worked out from it and listeners must
        // get the new height.
        isExtend = !isExtend;
        ShowFold();
        ClickTitleHandler?.Invoke(ItemIndex, itemHeight, isExtend);
    }

    private void ShowFold()
    {
        extendOpen.Node.SetActive(isExtend);
        extendClose.Node.SetActive(!isExtend);
        gridBg.Node.SetActive(!isExtend);
        grid.Node.SetActive(!isExtend);
        area.Size(RowWidth, (int)itemHeight);
    }
}
