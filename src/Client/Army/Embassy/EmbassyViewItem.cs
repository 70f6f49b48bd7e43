namespace Zyr.Army;

/// <summary>One ally's reinforcement: collapsed to its sender and total, or opened on its troops, its dragon and its send-back button.</summary>
public sealed class EmbassyViewItem : ViewListItem
{
    public const int OFFSET_VALUE = 20;
    private const int EntryWidth = EmbassyView.CELL_WIDTH - 10, Head = EmbassyView.CELL_HEIGHT - 12, CollapsedGrid = 130;
    private const int TroopCellWidth = 240, TroopCellHeight = 96, Margin = 16;

    public static readonly Template<EmbassyViewItem> Recipe = Template.Of<EmbassyViewItem>(Build);

    public Label lblName = null!, lblTroopNum = null!, lblCallBtntext = null!;
    public Sprite openSprite = null!, closeSprite = null!, gridBG = null!;
    public Picture ico = null!;
    public Button recallBtn = null!;
    public Node grid = null!, extendGroup = null!;
    public DragonReportItem dragon = null!;
    public bool isOpen;
    public EmbassyReinforceVO embassyVo = null!;

    private readonly List<EmbassyVIewLittleItem> cells = [];

    /// <summary>The room it takes in its column.</summary>
    public float LayoutHeight => isOpen ? gridBG.Height + MathF.Abs(gridBG.Node.Y) + OFFSET_VALUE : EmbassyView.CELL_HEIGHT;

    public void SetData(EmbassyReinforceVO vo)
    {
        lblCallBtntext.Text = I18n.T("embassy.send.back");
        embassyVo = vo;
        refreshUI();
        ShowMarkers();
    }

    public void UpdateData(EmbassyReinforceVO vo)
    {
        embassyVo = vo;
        refreshUI();
        RebuildGrid();
        Node.SendUp<EmbassyView>(view => view.adjusPosition());
    }

    public void OnClickItem()
    {
        isOpen = !isOpen;
        ShowMarkers();
        extendGroup.SetActive(isOpen);
        if (isOpen)
            RebuildGrid();
        else
            gridBG.Height = CollapsedGrid;
        Node.SendUp<EmbassyView>(view => view.adjusPosition());
    }

    public void OnRecall() => ZyrAlert.Show(I18n.T("alert.notice.send.reinforce"), "", ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT,
        I18n.T("common.confirm"), () => Node.SendUp<EmbassyView>(view => view.OnReCall(embassyVo.job_id)));

    private void refreshUI()
    {
        lblName.Text = embassyVo.player_name;
        lblTroopNum.Text = $"{I18n.T("common.troops")}: {embassyVo.TroopNums.FormatWithComma()}";
        PlayerProxy.Instance.loadIconTexture(embassyVo.player_icon, Node, texture => ico.Texture = texture);
        dragon.SetActive(embassyVo.dragon_type >= 0);
        if (embassyVo.dragon_type >= 0)
            dragon.SetData(embassyVo.dragon_type, embassyVo.dragon_level);
    }

    private void ShowMarkers()
    {
        openSprite.SetActive(isOpen);
        closeSprite.SetActive(!isOpen);
    }

    /// <summary>Two troop cells to a row; the last of an odd number takes the whole row.</summary>
    private void RebuildGrid()
    {
        var troops = embassyVo.troops.ToList();
        while (cells.Count < troops.Count)
        {
            var cell = EmbassyVIewLittleItem.Create(TroopCellWidth, TroopCellHeight);

            // Half an entry has no room for names: the picture says which troop it is, and the count takes the name's line.
            cell.lblName.SetActive(false);
            cell.lblCount.Leading().At(TroopCellHeight + 4, -TroopCellHeight / 2f + 13);
            cell.Node.SetParent(grid);
            cells.Add(cell);
        }

        foreach (var surplus in cells.Skip(troops.Count).ToList())
        {
            surplus.Node.Destroy();
            cells.Remove(surplus);
        }

        for (var i = 0; i < cells.Count; i++)
        {
            var alone = i == cells.Count - 1 && i % 2 == 0;
            cells[i].Node.Name = $"{i}";
            cells[i].Node.Get<Sprite>()!.Size(alone ? 2 * TroopCellWidth + Margin : TroopCellWidth, TroopCellHeight);
            cells[i].Node.At(Margin + i % 2 * (TroopCellWidth + Margin), -Margin - i / 2 * (TroopCellHeight + 8));
            cells[i].setData(troops[i].Key, troops[i].Value, resetPosition: false);
        }

        var rows = (troops.Count + 1) / 2;
        var dragonRoom = embassyVo.dragon_type >= 0 ? 70 : 0;
        gridBG.Height = rows * (TroopCellHeight + 8) + dragonRoom + (int)recallBtn.Target!.Height + 3 * Margin;
        dragon.Node.At(Margin + 40, -Margin - rows * (TroopCellHeight + 8) - 30);
        recallBtn.Node.At(EntryWidth / 2, 15 - gridBG.Height + MarginBottom);
    }

    private const int MarginBottom = 30 + Margin;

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
            item.recallBtn = Kit.DangerButton(item.OnRecall).Wide(200).WithCaption(out item.lblCallBtntext)).At(0, -Head - 6).Hidden());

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
