namespace Zyr.Army;

public sealed partial class WatchtowerDetails
{
    private const int Inner = 960, TopY = -142, TopHeight = 140, LowY = -334, LowHeight = 204, RowWidth = 900;

    [Template(ContentID.WATCH_TOWER_DETAILS)]
    private static Node Template(WatchtowerDetails view)
    {
        view.BonusView = WatchTowerBonus.Build(view.ShowBonusButton);
        return Kit.Paper(
            Kit.ItemCell(out view.lordIco, 104).At(72, -70),
            view.lbLordName = Kit.Heading().Leading().Fit(330).At(140, -40),
            LinkCoord(view).At(560, -40),
            view.lblLevel = Kit.Note().Leading().At(140, -74),
            view.lblMarchType = Kit.Text().Large().Leading().Fit(360).At(140, -106),
            view.Bonus = Kit.GoldButton(view.OnClickBonus).Wide(230).WithCaption(out view.lblBonus).At(850, -70)
                .Set(_ => view.lblBonus.Text = I18n.T("dialogs.report.bonusdetails.title")),
            view.topGroup = Top(view),
            view.rallyListView = Kit.ListView(Inner, TopHeight, view.rallyTemplate = WatchTowerRallyItem.Prototype(), Movement.Horizontal)
                .At(20, TopY).Set(list => list.numOfRows = _ => view.vo?.rally_playerlist.Count ?? 0)
                .Set(list => list.itemForRowAtIndexPath = view.RallyRow).Hidden(),
            view.lblTitleObj = Kit.Group(
                Kit.Icon("ico_troop_info", 36).At(0, 0),
                view.lblTitleName = Kit.Caption().Toned(Tone.Gold).Leading().At(28, 0),
                view.lblTroopsPower = Kit.Heading().Leading().At(230, 0)).At(48, -308),
            view.rallyOpen = Kit.PlainButton(view.OnRallyOpen).Wide(230).WithCaption(out var open).At(850, -308)
                .Set(_ => open.Text = I18n.T("common.rally.members")),
            view.rallyClose = Kit.PlainButton(view.OnRallyClose).Wide(230).WithCaption(out var close).At(850, -308)
                .Set(_ => close.Text = I18n.T("common.return")),
            view.bottomGroup = Bottom(view),
            Kit.Layer(view.BonusView.Node.At(500, -278)));
    }

    private static Node LinkCoord(WatchtowerDetails view)
    {
        var label = Kit.Text().Small();
        view.linkCoord = LinkButton.On(label);
        view.linkCoord.OnLinkHandler += view.GotoMap;
        return label.Node;
    }

    private static Node Top(WatchtowerDetails view) => Kit.Inset(
        Inner, TopHeight,
        Kit.Sprite("shade_plate", 150, 124).At(92, -70),
        view.slot = Kit.Picture(140, 120).At(92, -70),
        view.resIco = Kit.Picture(124, 110).At(92, -70),
        view.throneIco = Kit.Picture(140, 120).At(92, -70).Set(throne => throne.Texture = Resources.RequireTexture(WatchtowerItem.ThronePicture)),
        view.towerPart = Kit.Icon("ico_watchtower", 40).At(140, -106),
        view.lblResName = Kit.Note().At(92, -124),
        view.progressBar = Kit.Bar(720, BarColor.Red, 30).At(580, -52),
        view.lblProgress = Kit.Caption().At(580, -98)).At(20, TopY).Node;

    private static Node Bottom(WatchtowerDetails view) => Kit.Inset(
        Inner, LowHeight,
        view.troopsListView = Kit.ListView(RowWidth + 20, LowHeight - 16, view.itemTemplate = MapInfoItem.Prototype(RowWidth)).At(20, -8)
            .Set(list => list.numOfRows = _ => view.mapTabVOList.Count)
            .Set(list => list.itemForRowAtIndexPath = view.TroopRow),
        view.lblTroopTips = Kit.Paragraph(760, I18n.T("building.watchtower.tips")).Centred().At((Inner - 760) / 2, -80),
        view.resGroup = Kit.Row(
            230,
            Amount("ico_wood", view.lblWood = Kit.Note(I18n.T("common.wood.name")), view.lblWoodNum = Kit.Heading()),
            Amount("ico_food", view.lblFood = Kit.Note(I18n.T("common.food.name")), view.lblFoodNum = Kit.Heading()),
            Amount("ico_stone", view.lblStone = Kit.Note(I18n.T("common.stone.name")), view.lblStoneNum = Kit.Heading()),
            Amount("ico_ore", view.lblOre = Kit.Note(I18n.T("common.ore.name")), view.lblOreNum = Kit.Heading())).At(135, -100).Node)
        .At(20, LowY).Node;

    private static Node Amount(string icon, Label name, Label amount) => Kit.Group(
        Kit.Icon(icon, 64).At(0, 20), name.At(0, -28), amount.At(0, -60));

    private void ShowBonusButton() => Bonus.SetActive(true);
}
