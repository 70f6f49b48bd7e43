namespace Zyr.Army;

/// <summary>
/// One incoming march, as much of it as the watchtower's level reveals: where it set out, when it arrives, how many come, the
/// sender's level, the troops and their numbers, and the march's bonuses. A rally lists its members, whose troops can be seen apart.
/// </summary>
[Register(typeof(WatchtowerDetailsMediator))]
public sealed partial class WatchtowerDetails : ZyrContent
{
    public Picture lordIco = null!, resIco = null!, throneIco = null!, slot = null!;
    public Label lbLordName = null!, lblLevel = null!, lblMarchType = null!, lblProgress = null!, lblResName = null!;
    public Label lblTitleName = null!, lblTroopsPower = null!, lblTroopTips = null!, lblBonus = null!;
    public Label lblWoodNum = null!, lblFoodNum = null!, lblStoneNum = null!, lblOreNum = null!;
    public Label lblWood = null!, lblFood = null!, lblStone = null!, lblOre = null!;
    public LinkButton linkCoord = null!;
    public Slider progressBar = null!;
    public Sprite towerPart = null!;
    public Node lblTitleObj = null!, topGroup = null!, resGroup = null!, bottomGroup = null!;
    public ZyrListView troopsListView = null!, rallyListView = null!;
    public MapInfoItem itemTemplate = null!;
    public WatchTowerRallyItem rallyTemplate = null!;
    public Button rallyOpen = null!, rallyClose = null!, Bonus = null!;
    public WatchTowerBonus BonusView = null!;

    public WatchTowerVO vo = null!;
    public List<MapTabVO> mapTabVOList = [];
    public int watchtowerLevel;
    public int lastSelectIndex;

    private const int CoordGap = 16;

    public void SetData(WatchTowerVO entry)
    {
        vo = entry;
        watchtowerLevel = WatcherTowerProxy.Instapnce.watchtowerLevel;
        ShowUIDataByType();
        ShowContentByLevel();
    }

    public void Reset()
    {
        Node[] hidden =
        [
            lblLevel.Node, linkCoord.Node, lblTroopsPower.Node, lblTitleObj, progressBar.Node, lblProgress.Node, troopsListView.Node,
            lblTroopTips.Node, resGroup, topGroup, rallyListView.Node, rallyOpen.Node, rallyClose.Node, Bonus.Node,
        ];
        foreach (var part in hidden)
            part.SetActive(false);
        bottomGroup.SetActive(true);
        BonusView.Hide();
        lastSelectIndex = 0;
    }

    public void ShowUIDataByType()
    {
        Reset();
        var kind = vo.march_type;
        switch (kind)
        {
            case MarchSubType.ATTACK or MarchSubType.REINFORCE:
                Show(topGroup, lblTroopTips.Node);
                lblTitleName.Text = I18n.T("common.totaltroops");
                break;
            case MarchSubType.SPY:
                topGroup.SetActive(true);
                bottomGroup.SetActive(false);
                break;
            case MarchSubType.RESOURCEHELP:
                lblTitleName.Text = I18n.T("common.resource");
                (lblWoodNum.Text, lblFoodNum.Text) = (vo.wood.FormatWithComma(), vo.food.FormatWithComma());
                (lblStoneNum.Text, lblOreNum.Text) = (vo.stone.FormatWithComma(), vo.ore.FormatWithComma());
                Show(lblTitleObj, resGroup, topGroup);
                break;
            case MarchSubType.RALLY_JOIN:
                topGroup.SetActive(true);
                lblTitleName.Text = I18n.T("common.totaltroops");
                break;
            case MarchSubType.RALLY_ATTACK_MASTER:
                Show(lblTroopTips.Node, topGroup, rallyOpen.Node);
                lblTitleName.Text = I18n.T("common.totaltroops");
                break;
        }

        PlayerProxy.Instance.loadIconTexture(vo.attacker_avatar, Node, texture => lordIco.Texture = texture);
        MarchTargetPicture.Show(vo, slot, resIco, throneIco, towerPart);
        lblResName.SetActive(false);
        lbLordName.Text = vo.lorder_name;
        lblMarchType.Text = MarchStyle.NameOf(kind);
        var style = MarchStyle.Of(kind);
        style.Paint(lblMarchType);
        style.Paint(lblProgress);
        style.Paint(progressBar);
        ShowTroops(vo.getAllRallyTroops());
        showProgressBar();
    }

    public void ShowContentByLevel()
    {
        if (!Reveals(WatchTowerDetail.Origin))
            return;
        linkCoord.SetActive(true);
        linkCoord.SetLinkText(vo.attacter_x, vo.attacter_y);
        linkCoord.Node.X = (int)(lbLordName.Node.X + lbLordName.Width + linkCoord.lblText.Width / 2 + CoordGap);

        if (!Reveals(WatchTowerDetail.Arrival))
            return;
        lblProgress.SetActive(true);

        if (!Reveals(WatchTowerDetail.TroopTotal))
            return;
        Show(lblTroopsPower.Node, lblTitleObj);
        lblTroopsPower.Text = vo.troopsTotalPower == 0 ? "" : vo.troopsTotalPower.FormatWithComma();

        if (!Reveals(WatchTowerDetail.LordLevel))
            return;
        lblLevel.SetActive(true);
        lblLevel.Text = $"{I18n.T("common.lv")} {vo.attacker_level}";

        if (!Reveals(WatchTowerDetail.TroopTypes))
            return;
        lblTroopTips.SetActive(false);
        troopsListView.SetActive(true);
        troopsListView.ReloadData();

        if (Reveals(WatchTowerDetail.Bonuses) && vo.march_type is MarchSubType.ATTACK or MarchSubType.RALLY_ATTACK_MASTER)
            Bonus.SetActive(true);
    }

    public void showProgressBar()
    {
        progressBar.SetActive(true);
        Cancel(updateProgress);
        Every(0, 1, updateProgress);
    }

    public void updateProgress() => WatchTowerProgress.Update(vo, progressBar, lblProgress, () => Cancel(updateProgress));

    /// <summary>Whatever place the link shows, the map goes to where the march set out.</summary>
    public void GotoMap(int x, int y, int kingdomID) => MapProxy.Instance.GoToMap(vo.attacter_x, vo.attacter_y, -1, true, null, false);

    public void OnRallyOpen()
    {
        var member = vo.rally_playerlist[lastSelectIndex];
        ShowTroops(vo.getMapTabListByOtherTroops(lastSelectIndex));
        rallyListView.SetActive(true);
        rallyListView.ReloadData();
        (lblTitleName.Text, lblTroopsPower.Text) = (member.name, vo.other_troopsPower[lastSelectIndex].FormatWithComma());
        topGroup.SetActive(false);
        rallyOpen.SetActive(false);
        rallyClose.SetActive(true);
    }

    public void OnClickRallyAvatar(int tag)
    {
        if (tag == lastSelectIndex)
            return;
        vo.rally_playerlist[lastSelectIndex].isSelect = false;
        vo.rally_playerlist[tag].isSelect = true;
        rallyListView.ReloadData();
        ShowTroops(vo.getMapTabListByOtherTroops(tag));
        (lblTitleName.Text, lblTroopsPower.Text) = (vo.rally_playerlist[tag].name, vo.other_troopsPower[tag].FormatWithComma());
        lastSelectIndex = tag;
    }

    public void OnRallyClose()
    {
        rallyListView.SetActive(false);
        topGroup.SetActive(true);
        ShowTroops(vo.getAllRallyTroops());
        (lblTitleName.Text, lblTroopsPower.Text) = (I18n.T("common.totaltroops"), vo.troopsTotalPower.FormatWithComma());
        rallyOpen.SetActive(true);
        rallyClose.SetActive(false);
    }

    public void OnClickBonus()
    {
        BonusView.Show(vo.Bonus);
        Bonus.SetActive(false);
    }

    private bool Reveals(WatchTowerDetail detail) => watchtowerLevel >= (int)detail;

    private void ShowTroops(List<MapTabVO> rows)
    {
        mapTabVOList = rows;
        troopsListView.ReloadData();
    }

    /// <summary>A troop's number is shown only from the level that reveals numbers.</summary>
    private ViewListItem TroopRow(ZyrListView list, int index) => list.ReuseOrCreate(itemTemplate).Set(row =>
    {
        var troop = mapTabVOList[index];
        row.SetData(troop.ico, Reveals(WatchTowerDetail.TroopCounts) ? troop.num : 0, troop.name, troop.level);
    });

    private ViewListItem RallyRow(ZyrListView list, int index) =>
        list.ReuseOrCreate(rallyTemplate).Set(row => row.SetData(vo.rally_playerlist[index]));

    private static void Show(params ReadOnlySpan<Node> parts)
    {
        foreach (var part in parts)
            part.SetActive(true);
    }
}

/// <summary>Gives the details their title and their march.</summary>
public sealed class WatchtowerDetailsMediator(WatchtowerDetails view) : ZyrContentMediator<WatchtowerDetails>(view)
{
    public override void OnCreate(object? data)
    {
        SetTitle(I18n.T("common.watchtower"));
        if (data is WatchTowerVO march)
            View.SetData(march);
    }
}
