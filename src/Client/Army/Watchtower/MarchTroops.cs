namespace Zyr.Army;

/// <summary>
/// What an incoming march carries: a line with its total, and under it its troops, the goods of a caravan, or a note that the tower
/// is too low to tell the troops apart. A scout carries nothing to be shown.
/// </summary>
public sealed class MarchTroops : Component
{
    private const int Width = 960, Height = 204, RowWidth = 900, TipsWidth = 760, TitleY = 26;

    public Label lblTitleName = null!, lblTroopsPower = null!, lblTroopTips = null!;
    public Label lblWoodNum = null!, lblFoodNum = null!, lblStoneNum = null!, lblOreNum = null!;
    public Node lblTitleObj = null!, resGroup = null!, bottomGroup = null!;
    public ZyrListView troopsListView = null!;
    public MapInfoItem itemTemplate = null!;

    private List<MapTabVO> rows = [];
    private bool showsCounts;

    /// <summary>A container as wide as the details; its line of totals stands above its top edge.</summary>
    public static MarchTroops Create()
    {
        var troops = new MarchTroops();
        return troops.Holding(
            troops.lblTitleObj = Kit.Group(
                Kit.Icon("ico_troop_info", 36).At(0, 0),
                troops.lblTitleName = Kit.Heading().Leading().At(28, 0),
                troops.lblTroopsPower = Kit.Heading().Leading().At(230, 0)).At(28, TitleY),
            troops.bottomGroup = Kit.Inset(
                Width, Height,
                troops.troopsListView = Kit.ListView(RowWidth + 20, Height - 16, troops.itemTemplate = MapInfoItem.Prototype(RowWidth))
                    .At(20, -8)
                    .Set(list => list.numOfRows = _ => troops.rows.Count)
                    .Set(list => list.itemForRowAtIndexPath = troops.TroopRow),
                troops.lblTroopTips = Kit.Paragraph(TipsWidth, I18n.T("building.watchtower.tips")).Centred()
                    .At((Width - TipsWidth) / 2, -80),
                troops.resGroup = Kit.Row(
                    230,
                    Amount("ico_wood", "common.wood.name", troops.lblWoodNum = Kit.Heading()),
                    Amount("ico_food", "common.food.name", troops.lblFoodNum = Kit.Heading()),
                    Amount("ico_stone", "common.stone.name", troops.lblStoneNum = Kit.Heading()),
                    Amount("ico_ore", "common.ore.name", troops.lblOreNum = Kit.Heading())).At(135, -100).Node).Node);
    }

    public void Show(MarchSighting sighting)
    {
        var (march, kind) = (sighting.March, sighting.Kind);
        var isGoods = kind == MarchSubType.RESOURCEHELP;
        bottomGroup.SetActive(kind != MarchSubType.SPY);
        resGroup.SetActive(isGoods);
        lblTitleObj.SetActive(isGoods || sighting.Reveals(WatchTowerDetail.TroopTotal));
        lblTroopsPower.SetActive(sighting.Reveals(WatchTowerDetail.TroopTotal));
        var listsTroops = !isGoods && sighting.Reveals(WatchTowerDetail.TroopTypes);
        troopsListView.SetActive(listsTroops);
        lblTroopTips.SetActive(kind is MarchSubType.ATTACK or MarchSubType.REINFORCE or MarchSubType.RALLY_ATTACK_MASTER && !listsTroops);
        showsCounts = sighting.Reveals(WatchTowerDetail.TroopCounts);
        if (isGoods)
        {
            (lblWoodNum.Text, lblFoodNum.Text) = (march.wood.FormatWithComma(), march.food.FormatWithComma());
            (lblStoneNum.Text, lblOreNum.Text) = (march.stone.FormatWithComma(), march.ore.FormatWithComma());
        }
        ShowTotal(I18n.T(isGoods ? "common.resource" : "common.totaltroops"), march.troopsTotalPower, march.getAllRallyTroops());
    }

    /// <summary>Shows a total under a title, and the troops that make it up.</summary>
    public void ShowTotal(string title, int power, List<MapTabVO> troops)
    {
        (lblTitleName.Text, lblTroopsPower.Text) = (title, power == 0 ? "" : power.FormatWithComma());
        rows = troops;
        troopsListView.ReloadData();
    }

    private static Node Amount(string icon, string nameKey, Label amount) => Kit.Group(
        Kit.Icon(icon, 64).At(0, 20), Kit.Note(I18n.T(nameKey)).At(0, -28), amount.At(0, -60));

    /// <summary>A troop's number is shown only from the level that reveals numbers.</summary>
    private ViewListItem TroopRow(ZyrListView list, int index) => list.ReuseOrCreate(itemTemplate).Set(row =>
    {
        var troop = rows[index];
        row.SetData(troop.ico, showsCounts ? troop.num : 0, troop.name, troop.level);
    });
}
