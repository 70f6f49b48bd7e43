namespace Zyr.Army;

// Where the march goes. A city with up to four kinds of troops leaves room under their rows, which shows the destination, as the
// map draws it, with its place, its distance and the time the march takes to get there. With one kind the single row is half empty,
// and the facts stand beside the troops instead, each as tall as a row; with three or four they stand in a row of cards.
public sealed partial class SelectTroopList
{
    private const int DestinationTop = -102, PairSide = 300, FactGap = 8, HalfWidth = ListWidth / 2 - 4, HalfX = ListWidth / 2 + 4;
    private const int MostTypesBesideDestination = 4, FactCount = 3, LineIcon = 44, CardIcon = 40;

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

    /// <summary>Lays the destination out in the room that the rows of troops leave.</summary>
    private void ArrangeDestination()
    {
        var rows = (troops.Count + 1) / 2;
        var (below, isLow) = (rows * RowHeight + 2, rows > 1);
        var height = ListHeight - below;
        var side = troops.Count == 1 ? HalfWidth : isLow ? height : PairSide;
        destinationPortrait.Box(0, -below, side, height);
        destinationRibbon.SetActive(!isLow);
        lblDestinationLevel.SetActive(!isLow);
        destinationNameCard.SetActive(isLow);
        if (isLow)
            Card(destinationNameCard, 0, below, height, null, lblCardName, lblCardDetail);
        for (var index = 0; index < FactCount; index++)
        {
            if (troops.Count == 1)
                Line(index, HalfX, -index * RowHeight, HalfWidth, RowHeight - FactGap);
            else if (!isLow)
                Line(index, PairSide + 16, -below - index * (height / FactCount), ListWidth - PairSide - 16, height / FactCount - FactGap);
            else
                Card(destinationFacts[index], index + 1, below, height, factIcons[index], factNames[index], factValues[index]);
        }
    }

    /// <summary>A fact on one line: its icon and name at the start, its value at the end.</summary>
    private void Line(int index, int x, int y, int width, int height)
    {
        destinationFacts[index].Box(x, y, width, height);
        factIcons[index].Size(LineIcon).At(40, -height / 2f);
        factNames[index].Leading().At(76, -height / 2f);
        factValues[index].Trailing().At(width - 24, -height / 2f);
    }

    /// <summary>One of a row of four cards beside the picture: an icon over a name, over a value.</summary>
    private static void Card(Sprite card, int place, int below, int height, Sprite? icon, Label name, Label value)
    {
        card.Box(height + 16 + place * (CardWidth + FactGap), -below, CardWidth, height);
        icon?.Size(CardIcon).At(CardWidth / 2f, -height * 0.24f);
        name.Pivoted(Pivot.Centre).At(CardWidth / 2f, -height * (icon is null ? 0.36f : 0.52f));
        value.Pivoted(Pivot.Centre).At(CardWidth / 2f, -height * (icon is null ? 0.68f : 0.78f));
    }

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
