namespace Zyr.Army;

// Where the march goes. A city with one or two kinds of troops fills a single row of the list, so the room beneath it shows the
// destination, as the map draws it, with its place, its distance and the time the march takes to get there. With one kind the row
// is half empty, and the facts stand beside the troops instead, each as tall as a row.
public sealed partial class SelectTroopList
{
    private const int DestinationTop = -102, DestinationBelowRow = RowHeight + 2, DestinationHeight = ListHeight - DestinationBelowRow;
    private const int PairSide = 300, FactGap = 8, HalfWidth = ListWidth / 2 - 4, HalfX = ListWidth / 2 + 4;
    private const int MostTypesBesideDestination = 2, FactCount = 3;

    public Node destination = null!;
    public Widget destinationPortrait = null!;
    public Picture picDestination = null!;
    public Label lblDestinationName = null!, lblDestinationLevel = null!, lblDestinationPlace = null!, lblDestinationDistance = null!;
    public Label lblDestinationTime = null!;
    public Sprite[] destinationFacts = new Sprite[FactCount];

    private static Node Destination(SelectTroopList view)
    {
        var portrait = view.destinationPortrait = Kit.Portrait(out view.picDestination, PairSide, DestinationHeight);
        var ribbon = Kit.Ribbon(PairSide - 40, out view.lblDestinationName).Pin(portrait, Pivot.Top, 0, -30);
        view.lblDestinationLevel = Kit.Caption().Fit(PairSide - 40).Pin(portrait, Pivot.Bottom, 0, 30);
        portrait.Follow(() => ribbon.Width = Math.Min(portrait.Width - 40, 420));
        return Kit.Layer(
            portrait,
            view.destinationFacts[0] = Fact("hud_gps", "march.destination.place", out view.lblDestinationPlace),
            view.destinationFacts[1] = Fact(MenuItemIcoConstants.MARCH_MARCHING, "march.destination.distance", out view.lblDestinationDistance),
            view.destinationFacts[2] = Fact("ico_time", "market.march.time", out view.lblDestinationTime)).At(20, DestinationTop).Hidden();
    }

    private static Sprite Fact(string icon, string key, out Label value)
    {
        var plate = Kit.RowPlate(ListWidth, 80);
        Kit.Icon(icon, 44).Pin(plate, Pivot.Left, 40);
        Kit.Text(I18n.T(key)).Leading().Pin(plate, Pivot.Left, 76);
        value = Kit.Heading().Trailing().Fit(HalfWidth / 2).Pin(plate, Pivot.Right, -24);
        return plate;
    }

    /// <summary>Two kinds fill the row, and the destination and its facts share the room below it; one kind leaves half the row to the facts.</summary>
    private void ArrangeDestination()
    {
        var isAlone = troops.Count == 1;
        var (side, factX, factWidth) = isAlone ? (HalfWidth, HalfX, HalfWidth) : (PairSide, PairSide + 16, ListWidth - PairSide - 16);
        var (factTop, factHeight) = isAlone ? (0, RowHeight - FactGap) : (DestinationBelowRow, (DestinationHeight - 2 * FactGap) / FactCount);
        destinationPortrait.Box(0, -DestinationBelowRow, side, DestinationHeight);
        foreach (var (index, fact) in destinationFacts.Index())
            fact.Box(factX, -factTop - index * (factHeight + FactGap), factWidth, factHeight);
    }

    private void ShowDestination()
    {
        destination.SetActive(troops.Count is > 0 and <= MostTypesBesideDestination);
        if (!destination.ActiveSelf)
            return;
        ArrangeDestination();
        var cell = mapCell;
        lblDestinationName.Text = DestinationName(cell);
        lblDestinationLevel.Text = DestinationDetail(cell);
        lblDestinationPlace.Text = CoordUtils.FormatCoord2D(cell.localX, cell.localY);
        lblDestinationDistance.Text = I18n.T("hud.castle.distance", ("km", MapProxy.Castle.Distance(cell.LocalCoord)));
        ShowDestinationPicture(cell);
    }

    private static string DestinationName(MapCellVO cell) => cell switch
    {
        { isCity: true } => cell.playerName,
        { isMonster: true } => MonsterProxy.Instance.getMonster(0, cell.obj_typeid).name,
        { IsEmpty: true } => I18n.T("common.blank"),
        _ => cell.objTypeName,
    };

    /// <summary>A site tells how much it still holds; anything else its level, when it has one.</summary>
    private static string DestinationDetail(MapCellVO cell)
    {
        var level = cell switch
        {
            { isCity: true } => cell.city_level,
            { isMonster: true } => MonsterProxy.Instance.getMonster(0, cell.obj_typeid).level,
            _ => cell.level,
        };
        if (cell.isResource && cell.extraInfo.leftRes > 0)
            return I18n.T("march.destination.stock", ("count", cell.extraInfo.leftRes.FormatWithComma()));
        return level > 0 ? string.Format(I18n.T("common.level.value"), level) : "";
    }

    private void ShowDestinationPicture(MapCellVO cell)
    {
        var (map, picture) = (MapProxy.Instance, picDestination);
        (picture.Texture, picture.Uv) = (null, new(0, 0, 1, 1));
        if (cell.isAllianceResourceSite)
            map.SetMapAllianceResMaterial(picture, cell.obj_type);
        else if (cell.isResource)
            map.setMapResMaterial(picture, cell.obj_type);
        else
            picture.Texture = cell switch
            {
                { isCity: true } => Resources.LoadTexture(ResourceManager.GetMapCastleTextureByLevel(cell.city_level)),
                { IsFogTower: true } => MonsterProxy.Instance.loadFogTowerTexture(0),
                { isMonster: true } => map.MapMonsterIco,
                { isCampsite: true } => map.MapCampsiteIco,
                { isAllianceCampsite: true } => map.MapAllianceCampsiteIco,
                _ => null,
            };
        // Open ground and a camp on it are drawn as the map draws a camp.
        if (picture.Texture is null)
            map.setMapResMaterial(picture, MapTypeConstants.RESIDE);
    }
}
