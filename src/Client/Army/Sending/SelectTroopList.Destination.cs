namespace Zyr.Army;

// Where the march goes. A city with up to four kinds of troops leaves room under their rows, which shows the destination, as the
// map draws it, with its place, its distance and the time the march takes to get there. With one kind the single row is half empty,
// and the facts stand beside the troops instead, each as tall as a row; with four they stand in a row of cards beside the picture.
// Any other odd number of kinds leaves half of the last row free, and that half shows the destination's picture and name: with three
// the facts then take the whole width under the rows, and from five on, when there is no room under the rows, the place and the
// distance join the name. From six on an even number fills its rows, and the destination takes a row of its own after them.
public sealed partial class SelectTroopList
{
    private const int DestinationTop = -102, PairSide = 300, FactGap = 8, HalfWidth = ListWidth / 2 - 4, HalfX = ListWidth / 2 + 4;
    private const int MostTypesBesideDestination = 4, FactCount = 3, LineIcon = 44, CardIcon = 40, HalfPicture = 108;

    /// <summary>Three cards across the whole list.</summary>
    private const int WideCardWidth = (ListWidth - 2 * FactGap) / FactCount;

    /// <summary>The cards share what the square picture of a low room leaves: (1060 - 130 - 16 - 3 gaps) / 4.</summary>
    private const int CardWidth = 222;

    public Node destination = null!;
    public Widget destinationPortrait = null!;
    public Picture picDestination = null!;
    public Label lblDestinationName = null!, lblDestinationLevel = null!, lblDestinationPlace = null!, lblDestinationDistance = null!;
    public Label lblDestinationTime = null!;
    public Sprite[] destinationFacts = new Sprite[FactCount];

    /// <summary>With three or four kinds the room is low: the picture stands alone, and its name and detail take a card of their own.</summary>
    public Sprite destinationRibbon = null!, destinationNameCard = null!;
    public Label lblCardName = null!, lblCardDetail = null!;

    private readonly Sprite[] factIcons = new Sprite[FactCount];
    private readonly Label[] factNames = new Label[FactCount], factValues = new Label[FactCount];

    private static Node Destination(SelectTroopList view)
    {
        var portrait = view.destinationPortrait = Kit.Portrait(out view.picDestination, PairSide, ListHeight);
        var ribbon = view.destinationRibbon = Kit.Ribbon(PairSide - 40, out view.lblDestinationName).Pin(portrait, Pivot.Top, 0, -30);
        view.lblDestinationLevel = Kit.Caption().Fit(PairSide - 40).Pin(portrait, Pivot.Bottom, 0, 30);
        portrait.Follow(() => ribbon.Width = Math.Min(portrait.Width - 40, 420));
        return Kit.Layer(
            portrait,
            view.destinationNameCard = Kit.RowPlate(
                CardWidth, 80,
                view.lblCardName = Kit.Heading().Fit(CardWidth - 24),
                view.lblCardDetail = Kit.Note().Fit(CardWidth - 24)),
            Fact(view, 0, "hud_gps", "march.destination.place", out view.lblDestinationPlace),
            Fact(view, 1, MenuItemIcoConstants.MARCH_MARCHING, "march.destination.distance", out view.lblDestinationDistance),
            Fact(view, 2, "ico_time", "market.march.time", out view.lblDestinationTime)).At(20, DestinationTop).Hidden();
    }

    private static Sprite Fact(SelectTroopList view, int index, string icon, string key, out Label value) =>
        view.destinationFacts[index] = Kit.RowPlate(
            ListWidth, 80,
            view.factIcons[index] = Kit.Icon(icon, LineIcon),
            view.factNames[index] = Kit.Text(I18n.T(key)),
            value = view.factValues[index] = Kit.Heading().Fit(HalfWidth / 2));

    /// <summary>With an odd number of kinds beyond one, the last row's free half holds the destination.</summary>
    private bool HasDestinationHalf => troops.Count > 1 && troops.Count % 2 == 1;

    /// <summary>The rows of troops, and after an even number of them that leaves no room below, the destination's own.</summary>
    private int RowCount => (troops.Count + 1) / 2 + (troops.Count > MostTypesBesideDestination && troops.Count % 2 == 0 ? 1 : 0);

    /// <summary>Lays the destination out in the room that the rows of troops leave.</summary>
    private void ArrangeDestination()
    {
        var rows = (troops.Count + 1) / 2;
        var (below, isLow, inHalf) = (rows * RowHeight + 2, rows > 1, HasDestinationHalf);
        var height = ListHeight - below;
        var side = troops.Count == 1 ? HalfWidth : isLow ? height : PairSide;
        destinationPortrait.Box(0, -below, side, height).Node.SetActive(!inHalf);
        destinationRibbon.SetActive(!isLow);
        lblDestinationLevel.SetActive(!isLow);
        destinationNameCard.SetActive(isLow && !inHalf);
        if (isLow && !inHalf)
            Card(destinationNameCard, height + 16, below, CardWidth, height, null, lblCardName, lblCardDetail);
        for (var index = 0; index < FactCount; index++)
        {
            if (troops.Count == 1)
                Line(index, HalfX, -index * RowHeight, HalfWidth, RowHeight - FactGap);
            else if (!isLow)
                Line(index, PairSide + 16, -below - index * (height / FactCount), ListWidth - PairSide - 16, height / FactCount - FactGap);
            else if (inHalf)
                FactCard(index, index * (WideCardWidth + FactGap), below, WideCardWidth, height);
            else
                FactCard(index, height + 16 + (index + 1) * (CardWidth + FactGap), below, CardWidth, height);
        }
    }

    private void FactCard(int index, int x, int below, int width, int height) =>
        Card(destinationFacts[index], x, below, width, height, factIcons[index], factNames[index], factValues[index]);

    /// <summary>A fact on one line: its icon and name at the start, its value at the end.</summary>
    private void Line(int index, int x, int y, int width, int height)
    {
        destinationFacts[index].Box(x, y, width, height);
        factIcons[index].Size(LineIcon).At(40, -height / 2f);
        factNames[index].Leading().At(76, -height / 2f);
        factValues[index].Trailing().At(width - 24, -height / 2f);
    }

    /// <summary>A card under the rows: an icon over a name, over a value.</summary>
    private static void Card(Sprite card, int x, int below, int width, int height, Sprite? icon, Label name, Label value)
    {
        card.Box(x, -below, width, height);
        icon?.Size(CardIcon).At(width / 2f, -height * 0.24f);
        name.Pivoted(Pivot.Centre).At(width / 2f, -height * (icon is null ? 0.36f : 0.52f));
        value.Pivoted(Pivot.Centre).At(width / 2f, -height * (icon is null ? 0.68f : 0.78f));
    }

    /// <summary>The destination in the free half of the last row: its picture beside its name and detail, over its place.</summary>
    private static Sprite DestinationHalf(DoubleSelectTroopListItem row) => row.destination = Kit.RowPlate(
        HalfWidth, RowHeight - 8,
        Kit.Portrait(out row.picDestination, HalfPicture, HalfPicture).At(8, -8),
        row.lblName = Kit.Heading().Leading().Fit(HalfWidth - 160).At(136, -30),
        row.lblDetail = Kit.Note().Leading().Fit(HalfWidth - 160).At(136, -62),
        row.whereLine = Kit.Group(
            Kit.Icon("hud_gps", 30).At(152, -96),
            row.lblPlace = Kit.Text().Leading().Fit(150).At(174, -96),
            Kit.Icon(MenuItemIcoConstants.MARCH_MARCHING, 30).At(350, -96),
            row.lblDistance = Kit.Text().Leading().Fit(140).At(372, -96))).Hidden();

    /// <summary>Fills the destination's half, or a whole row of it, where the place and the distance take the far half.</summary>
    private void FillDestinationHalf(DoubleSelectTroopListItem row, bool whole)
    {
        var cell = mapCell;
        (row.lblName.Text, row.lblDetail.Text) = (DestinationName(cell), DestinationDetail(cell));
        var withPlace = troops.Count > MostTypesBesideDestination;
        row.destination.Size(whole ? ListWidth : HalfWidth, RowHeight - 8).At(whole ? 0 : HalfX, 0);
        row.whereLine.SetActive(withPlace);
        row.whereLine.LocalPosition = whole ? new Vector3(HalfX, 34, 0) : Vector3.Zero;
        row.lblName.Node.Y = withPlace && !whole ? -30 : -44;
        row.lblDetail.Node.Y = withPlace && !whole ? -62 : -80;
        row.lblPlace.Text = CoordUtils.FormatCoord2D(cell.localX, cell.localY);
        row.lblDistance.Text = DistanceText(cell);
        PaintDestination(row.picDestination, cell);
    }

    private static string DistanceText(MapCellVO cell) => I18n.T("hud.castle.distance", ("km", MapProxy.Castle.Distance(cell.LocalCoord)));

    private void ShowDestination()
    {
        destination.SetActive(troops.Count is > 0 and <= MostTypesBesideDestination);
        if (!destination.ActiveSelf)
            return;
        ArrangeDestination();
        var cell = mapCell;
        lblDestinationName.Text = lblCardName.Text = DestinationName(cell);
        lblDestinationLevel.Text = lblCardDetail.Text = DestinationDetail(cell);
        lblDestinationPlace.Text = CoordUtils.FormatCoord2D(cell.localX, cell.localY);
        lblDestinationDistance.Text = DistanceText(cell);
        PaintDestination(picDestination, cell);
    }

    internal static string DestinationName(MapCellVO cell) => cell switch
    {
        { isCity: true } => cell.playerName,
        { isMonster: true } => MonsterProxy.Instance.getMonster(0, cell.obj_typeid).name,
        { isAllianceBuilding: true, building: { } building } => building.buildingName,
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
        return level > 0 ? Formatter.Level(level) : "";
    }

    /// <summary>An alliance's city, flag or tower, whole or damaged, as the map paints it.</summary>
    private static Texture? AllianceBuildingTexture(AllianceBuildingVO building) =>
        AllianceTerritoryProxy.Instance.GetBuildingIco(building.typeid, building.IsDamaged) is { Length: > 0 } path ? Resources.LoadTexture(path) : null;

    /// <summary>Shows a cell's object as the map paints it.</summary>
    internal static void PaintDestination(Picture picture, MapCellVO cell)
    {
        var map = MapProxy.Instance;
        (picture.Texture, picture.Uv) = (null, new(0, 0, 1, 1));
        if (cell.isAllianceResourceSite)
            map.SetMapAllianceResMaterial(picture, cell.obj_type);
        else if (cell.isResource)
            map.setMapResMaterial(picture, cell.obj_type);
        else if (cell.isMonster)
            MapTowerItem.ShowMonster(picture, cell.obj_typeid);
        else if (cell.isCampsite || cell.isAllianceCampsite)
            MapTowerItem.ShowCamp(picture, cell.isAllianceCampsite);
        else
            picture.Texture = cell switch
            {
                { isCity: true } => Resources.LoadTexture(MapCastleStages.PathOf(MapCastleStages.Of(cell.level))),
                { IsFogTower: true } => MonsterProxy.Instance.loadFogTowerTexture(0),
                { isAllianceBuilding: true, building: { } building } => AllianceBuildingTexture(building),
                _ => null,
            };
        // Open ground and a camp on it, and anything else the map has no picture for, are drawn as the map draws a camp.
        if (picture.Texture is null)
            map.setMapResMaterial(picture, MapTypeConstants.RESIDE);
        if (cell is { isCity: true, skin: > 0 })
            PaintSkin(picture, cell.skin);
    }

    /// <summary>
    /// A castle that wears a skin, as the map shows it in place of its keep. The picture arrives from its bundle; until it does,
    /// or if it never does, the keep of its level stands there, and a picture painted meanwhile with another cell keeps that.
    /// </summary>
    private static void PaintSkin(Picture picture, int skin)
    {
        var keep = picture.Texture;
        Bundles.LoadAsset<Texture>(picture, MapCastleObj.SkinPrefix + skin, worn =>
        {
            if (worn is not null && picture.Texture == keep)
                picture.Texture = worn;
        });
    }
}
