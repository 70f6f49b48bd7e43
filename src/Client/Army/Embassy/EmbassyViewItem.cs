/*
 * Shows one ally's reinforcement as a list row that opens in place. SetData and UpdateData store
 * the record and fill the head through refreshUI, while RebuildGrid lays out the troop cells, the
 * dragon row and the send-back button under it. A tap runs OnClickItem, which flips isOpen, and
 * isOpen decides the markers, the hidden group and LayoutHeight. FitHeight must come last in each
 * path, because an opened row's height is read from gridBG, which RebuildGrid resizes. Sending
 * back goes through a confirmation and then up to EmbassyView with the job id.
 */
namespace Zyr.Army;

/// <summary>One ally's reinforcement: collapsed to its sender and total, or opened on its troops, its dragon and its send-back button.</summary>
public sealed class EmbassyViewItem : ViewListItem
{
    public const int OFFSET_VALUE = 20;
    private const int EntryWidth = EmbassyView.CELL_WIDTH - 10, Head = EmbassyView.CELL_HEIGHT - 12, CollapsedGrid = 130;
    private const int TroopCellHeight = 96, Margin = 16, PerRow = 4, GridWidth = EntryWidth - 2 * Margin, NamedCellWidth = 300;

    public static readonly Template<EmbassyViewItem> Recipe = Template.Of<EmbassyViewItem>(Build);

    public Label lblName = null!, lblTroopNum = null!, lblCallBtntext = null!;
    public Sprite openSprite = null!, closeSprite = null!, gridBG = null!;
    public Picture ico = null!;
    public Button recallBtn = null!;
    public Node grid = null!, extendGroup = null!;
    public DragonReportItem dragon = null!;
    public bool isOpen;
    public EmbassyReinforceVO embassyVo = null!;

    /// <summary>
    /// Troop cells kept between rebuilds; RebuildGrid adds or destroys only the difference, so cell
    /// i shows troop i of the current record.
    /// </summary>
    private readonly List<EmbassyVIewLittleItem> cells = [];

    /// <summary>The room it takes in the list: opened, its head and the troops under it.</summary>
    public float LayoutHeight => isOpen ? Head + ExtendGap + gridBG.Height + OFFSET_VALUE : EmbassyView.CELL_HEIGHT;

    /// <summary>
    /// Fills the head only. The troop cells are not touched here; they are built when the row is
    /// opened or by UpdateData.
    /// </summary>
    public void SetData(EmbassyReinforceVO vo)
    {
        lblCallBtntext.Text = I18n.T("embassy.send.back");
        embassyVo = vo;
        refreshUI();
        ShowMarkers();
        FitHeight();
    }

    /// <summary>
    /// Rebuilds the grid even for a closed row. That does not change its height, since LayoutHeight
    /// reads gridBG only while isOpen is set.
    /// </summary>
    public void UpdateData(EmbassyReinforceVO vo)
    {
        embassyVo = vo;
        refreshUI();
        RebuildGrid();
        FitHeight();
    }

    public void OnClickItem()
    {
        isOpen = !isOpen;
        ShowMarkers();
        extendGroup.SetActive(isOpen);
        // Opening rebuilds from the current embassyVo, so the height that FitHeight reads next
        // already matches the number of troops.
        if (isOpen)
            RebuildGrid();
        else
            gridBG.Height = CollapsedGrid;
        FitHeight();
    }

    /// <summary>The entry's box takes the room it needs, and the list under it moves.</summary>
    private void FitHeight() => Node.Get<Widget>()!.Height = (int)LayoutHeight;

    /// <summary>
    /// The job id is read when the confirm button is pressed, from whatever record the row holds at
    /// that moment.
    /// </summary>
    public void OnRecall() => ZyrAlert.Show(I18n.T("alert.notice.send.reinforce"), "", ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT,
        I18n.T("common.confirm"), () => Node.SendUp<EmbassyView>(view => view.OnReCall(embassyVo.job_id)));

    private void refreshUI()
    {
        lblName.Text = embassyVo.player_name;
        lblTroopNum.Text = $"{I18n.T("common.troops")}: {embassyVo.TroopNums.FormatWithComma()}";
        PlayerProxy.Instance.loadIconTexture(embassyVo.player_icon, ico, texture => ico.Texture = texture);
        // A dragon_type below 0 means no dragon came along, while 0 is a real type. RebuildGrid
        // uses the same test to reserve room for the row.
        dragon.SetActive(embassyVo.dragon_type >= 0);
        if (embassyVo.dragon_type >= 0)
            dragon.SetData(embassyVo.dragon_type, embassyVo.dragon_level);
    }

    private void ShowMarkers()
    {
        openSprite.SetActive(isOpen);
        closeSprite.SetActive(!isOpen);
    }

    /// <summary>Four troop cells to a row; the cells of a shorter last row share its whole width.</summary>
    private void RebuildGrid()
    {
        var troops = embassyVo.troops.ToList();
        while (cells.Count < troops.Count)
        {
            // The width given here is provisional; Shape sets the final one below, once the number
            // of cells in the row is known.
            var cell = EmbassyVIewLittleItem.Create(GridWidth / PerRow, TroopCellHeight);
            cell.Node.SetParent(grid);
            cells.Add(cell);
        }

        // The copy made by ToList is needed, because the loop removes from cells while it walks
        // the surplus.
        foreach (var surplus in cells.Skip(troops.Count).ToList())
        {
            surplus.Node.Destroy();
            cells.Remove(surplus);
        }

        for (var i = 0; i < cells.Count; i++)
        {
            var (row, column) = (i / PerRow, i % PerRow);
            // With 6 troops, row 0 gets min(4, 6) = 4 cells and row 1 gets min(4, 6 - 4) = 2, so
            // each cell of row 1 is (GridWidth - 16) / 2 wide.
            var inRow = Math.Min(PerRow, cells.Count - row * PerRow);
            var width = (GridWidth - (inRow - 1) * Margin) / inRow;
            cells[i].Node.Name = $"{i}";
            Shape(cells[i], width);
            cells[i].Node.At(Margin + column * (width + Margin), -Margin - row * (TroopCellHeight + 8));
            cells[i].setData(troops[i].Key, troops[i].Value, resetPosition: false);
        }

        // Rounds up: 6 troops give (6 + 3) / 4 = 2 rows, and no troops give 0. With a dragon, 2
        // rows then need 2 * 104 + 70 + 48 = 326 plus the height of the button.
        var rows = (troops.Count + PerRow - 1) / PerRow;
        var dragonRoom = embassyVo.dragon_type >= 0 ? 70 : 0;
        gridBG.Height = rows * (TroopCellHeight + 8) + dragonRoom + (int)recallBtn.Target!.Height + 3 * Margin;
        dragon.Node.At(Margin + 40, -Margin - rows * (TroopCellHeight + 8) - 30);
        // Works out to 61 above the bottom edge of gridBG, so the height must be set before this
        // line.
        recallBtn.Node.At(EntryWidth / 2, 15 - gridBG.Height + MarginBottom);
    }

    /// <summary>A cell wide enough names its troop and puts the count at its end; a narrow one writes the count in the name's place.</summary>
    private static void Shape(EmbassyVIewLittleItem cell, int width)
    {
        const float middle = -TroopCellHeight / 2f;
        cell.Node.Get<Sprite>()!.Size(width, TroopCellHeight);
        var named = width >= NamedCellWidth;
        cell.lblName.SetActive(named);
        // The name gets what the 96 square and 130 for the count leave over: 74 in a cell of 300.
        // Below 226 the difference would be negative, hence the floor at 0.
        cell.lblName.Fit(Math.Max(0, width - TroopCellHeight - 130));
        if (named)
            cell.lblCount.Trailing().At(width - 20, middle);
        else
            cell.lblCount.Leading().At(TroopCellHeight + 4, middle + 13);
    }

    private const int MarginBottom = 30 + Margin, ExtendGap = 6;

    /// <summary>
    /// Builds the closed state, matching isOpen at false: the group below the head is hidden. The
    /// button gets no position here, as RebuildGrid places it on each opening.
    /// </summary>
    private static Node Build(EmbassyViewItem item) => Kit.Area(
        EntryWidth, Head,
        Kit.RowPlate(
            EntryWidth, Head,
            Kit.ItemCell(out item.ico, 92).At(60, -Head / 2),
            item.lblName = Kit.Heading().Leading().Fit(300).At(118, -38),
            item.lblTroopNum = Kit.Text().Leading().Fit(300).At(118, -80),
            item.openSprite = Kit.Sprite("sign_next", 34, 34).At(EntryWidth - 36, -Head / 2).Set(open => open.Node.LocalAngles = new(0, 0, -90)),
            item.closeSprite = Kit.Sprite("sign_next", 34, 34).At(EntryWidth - 36, -Head / 2)).OnTap(item.OnClickItem),
        item.extendGroup = Kit.Group(
            item.gridBG = Kit.Inset(EntryWidth, CollapsedGrid).At(0, 0),
            item.grid = Kit.Group(),
            DragonRow(item),
            item.recallBtn = Kit.DangerButton(item.OnRecall).Wide(200).WithCaption(out item.lblCallBtntext)).At(0, -Head - ExtendGap).Hidden());

    private static Node DragonRow(EmbassyViewItem item)
    {
        var row = new DragonReportItem();
        var node = Kit.Group(
            Kit.ItemCell(out row.icon, 60).At(0, 0),
            row.level = Kit.Text().Leading().At(44, 0)).Attach(row);
        item.dragon = row;
        return node.Node;
    }
}
