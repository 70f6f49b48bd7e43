/*
 * Draws one row of a position list for a resource site, monster, tower, castle or camp, and
 * handles its buttons. SetData first sets which parts are visible for the kind, then hands over to
 * one method that fills in name, picture and flag. A null point makes the row a hint instead, and
 * the same button then leads to the college rather than to the map. The picture helpers are
 * static, so the build window draws its tower with the same code. Actions that concern the whole
 * list are sent up the node tree to MapTowerList.
 */
namespace Zyr.Map;

/// <summary>A place of the position list: its picture, name, link and flag, and for a tower the castles in its sight.</summary>
public sealed class MapTowerItem : ViewListItem
{
    /// <summary>A tower with less life or strength than this is about to fall.</summary>
    public const int FallingSeconds = 600, FallingHealth = 100;

    public const string RedFlag = "common_fog_redflag", GreenFlag = "common_fog_greenflag", BlueFlag = "common_fog_blueflag";

    /// <summary>
    /// Key of the research whose level decides the hint row: above 0, the player is told that no
    /// tower is built; at 0, that the research is missing.
    /// </summary>
    private const string TowersResearch = "6011";

    public GpsFindType mainType;
    /// <summary>
    /// Set for towers alone, and read by OnDetail to ask for the castles near that tower.
    /// </summary>
    public long objID;
    /// <summary>
    /// Null on a hint row, which is how OnGoto tells the college from a place on the map.
    /// </summary>
    public MapViewPoint? entry;

    public Node group = null!, item = null!, descPart = null!, towerPart = null!, castlePart = null!;
    public Picture ico = null!;
    public Label lblName = null!, lblDesc = null!, lblGoto = null!, lblEnemy = null!, lblAllies = null!, lblPower = null!, lblDistance = null!;
    public LinkButton link = null!;
    public Sprite flag = null!, emblem = null!;
    public Button btnGoto = null!, btnDetail = null!;

    public override void initUI()
    {
        base.initUI();
        // Removed before it is added, so that a second initUI on the same row still leaves one
        // handler and a tap moves the map once.
        link.OnLinkHandler -= OnLink;
        link.OnLinkHandler += OnLink;
        lblGoto.Text = I18n.T("common.goto");
        btnGoto.SetActive(false);
    }

    public void SetData(MapViewPoint? point, int index, GpsFindType kind)
    {
        (entry, mainType, Data) = (point, kind, point);
        if (point is null)
        {
            ShowHint(index);
            return;
        }
        group.SetActive(true);
        item.SetActive(true);
        descPart.SetActive(false);
        link.SetLinkText(point.x, point.y);
        (ico.Texture, ico.Uv) = (null, Rect.Unit);
        // Hidden for every kind first; ShowTower turns it on again when the tower's picture is
        // missing.
        emblem.SetActive(false);
        towerPart.SetActive(kind == GpsFindType.OUTPOST);
        castlePart.SetActive(kind == GpsFindType.CASTLE_INSIDE_TOWER);
        // Towers go without this button because the detail button takes the same spot in their
        // rows; their link still leads to the map.
        btnGoto.SetActive(kind != GpsFindType.OUTPOST);
        // The distance lies where a castle shows its power and a tower its two counts, so it gives
        // way to them.
        lblDistance.SetActive(kind is not (GpsFindType.OUTPOST or GpsFindType.CASTLE_INSIDE_TOWER));
        lblDistance.Text = I18n.T("gps.distance", ("km", MapProxy.Castle.Distance(point.Cell)));
        btnDetail.SetActive(false);
        switch (kind)
        {
            case GpsFindType.RESOURCE: ShowSite(point); break;
            case GpsFindType.MONSTER: ShowMonster(point); break;
            case GpsFindType.OUTPOST: ShowTower(point, index); break;
            case GpsFindType.CASTLE_INSIDE_TOWER: ShowCastle(point); break;
            // Any kind not named above is drawn as a camp; the second argument matters if the
            // camp's type has no row in the table.
            default: ShowCamp(point, kind == GpsFindType.ALLIANCE_CAMPSITE); break;
        }
    }

    /// <summary>Shows the tower's picture, or its emblem while the picture is not to be had.</summary>
    public static void ShowTower(Picture picture, Sprite emblem)
    {
        (picture.Texture, picture.Uv) = (MonsterProxy.Instance.loadFogTowerTexture(1), Rect.Unit);
        emblem.SetActive(picture.Texture is null);
    }

    /// <summary>Shows a monster as the map shows it, or the monsters' medallion while its picture is not to be had.</summary>
    public static void ShowMonster(Picture picture, int typeId) => (picture.Texture, picture.Uv) =
        (Resources.LoadTexture($"Textures/Monsters/monster_{new MonsterVO(0, typeId).avatar}") ?? MapProxy.Instance.MapMonsterIco, Rect.Unit);

    /// <summary>Shows a camp as the map shows it, or its medallion while the picture is not to be had.</summary>
    public static void ShowCamp(Picture picture, bool isAlliance)
    {
        var map = MapProxy.Instance;
        var painted = Resources.LoadTexture(isAlliance ? MapProxy.MapAllianceCampPath : MapProxy.MapCampPath);
        (picture.Texture, picture.Uv) = (painted ?? (isAlliance ? map.MapAllianceCampsiteIco : map.MapCampsiteIco), Rect.Unit);
    }

    /// <summary>
    /// The index counts from 0, so the first row reads #1; TowerCard passes 0 for its single tower.
    /// </summary>
    public static string TowerName(MapViewPoint tower, int index) => $"{tower.playerName} #{index + 1}";

    /// <summary>
    /// Either limit is enough for red, and both are strict: 600 seconds left with 100 health is
    /// still green, 599 seconds or 99 health is red.
    /// </summary>
    public static string TowerFlag(MapViewPoint tower) =>
        tower.endTime - Settings.ServerTime < FallingSeconds || tower.hp < FallingHealth ? RedFlag : GreenFlag;

    public void OnLink(int x, int y, int kid) => MapProxy.Instance.GoToMap(x, y, kid);

    public void OnGoto()
    {
        if (entry is null)
        {
            GoToCollege();
            return;
        }
        MapProxy.Instance.GoToMap(entry.x, entry.y);
    }

    /// <summary>
    /// The label may hold markup, so it is stripped before the name goes into the query for the
    /// castle list.
    /// </summary>
    public void OnDetail() =>
        Node.SendUp<MapTowerList>(list => list.openCastleGpsList(GpsQuery.CastlesNear(objID, Markup.Strip(lblName.Text))));

    private void ShowSite(MapViewPoint site)
    {
        // For a site, hp carries the level shown beside the name, not a strength; ShowMonster
        // reads it the same way.
        lblName.Text = Formatter.WithLevel(I18n.T($"common.{MapTypeConstants.NameOf(site.typeid)}.name"), site.hp);
        ico.Texture = Resources.LoadTexture(MapProxy.MapResPath);
        MapProxy.Instance.setMapResMaterial(ico, site.typeid);
        // Red for a site that has a player on it, whoever that is.
        flag.SpriteName = site.playerId > 0 ? RedFlag : GreenFlag;
    }

    private void ShowMonster(MapViewPoint monster)
    {
        lblName.Text = Formatter.WithLevel(new MonsterVO(0, monster.typeid).name, monster.hp);
        ShowMonster(ico, monster.typeid);
        // Green when the player's research allows an attack on a monster of this level.
        flag.SpriteName = ResearchProxy.Instance.checkMatchAttackMonster(monster.hp) ? GreenFlag : RedFlag;
    }

    private void ShowTower(MapViewPoint tower, int index)
    {
        (objID, lblName.Text) = (tower.obj_id, TowerName(tower, index));
        ShowTower(ico, emblem);
        flag.SpriteName = TowerFlag(tower);
        // With no castle of either side in sight there is nothing to list, so the button stays
        // hidden.
        btnDetail.SetActive(tower.enymy_count >= 1 || tower.alliance_count > 0);
        lblEnemy.Text = $"{I18n.T("common.enemycity")}: {tower.enymy_count}";
        lblAllies.Text = $"{I18n.T("common.alliescity")}: {tower.alliance_count}";
    }

    private void ShowCastle(MapViewPoint castle)
    {
        // A castle's level beside the name comes from r, while its picture is chosen by city_count
        // and its power is read from hp.
        lblName.Text = Formatter.WithLevel(castle.playerName, castle.r);
        // A count of 0 is raised to 1, so the lowest castle picture is used.
        var level = Math.Max(1, castle.city_count);
        // The map's own castle picture comes first; if there is none for this level, the city
        // building's picture stands in.
        ico.Texture = Resources.Exists(ResourceManager.GetMapCastleTextureByLevel(level))
            ? Resources.LoadTexture(ResourceManager.GetMapCastleTextureByLevel(level))
            : Resources.LoadTexture($"Textures/Building/castle/castle_{ResourceManager.GetCityBuildingTextureIndexByLevel(level)}");
        flag.SpriteName = castle.processExpired ? GreenFlag : RedFlag;
        lblPower.Text = $"{I18n.T("common.power")}: {castle.hp.FormatWithComma()}";
    }

    private void ShowCamp(MapViewPoint camp, bool isAllianceKind)
    {
        // A camp of a type that a table revised on the server has lost is named by its kind alone, as its window is.
        if (!GDSManager.Instance.campsiteGDS.TryGetValue(camp.typeid, out var row))
        {
            lblName.Text = Utils.CampsiteKind(isAllianceKind);
            ShowCamp(ico, isAllianceKind);
            flag.SpriteName = RedFlag;
            return;
        }
        // Once the row is found, the table decides whether this is an alliance camp, and the kind
        // asked for no longer counts.
        var isAlliance = row.isAllianceCampsite();
        lblName.Text = Utils.GetCampsiteName(row);
        ShowCamp(ico, isAlliance);
        var me = PlayerProxy.Instance;
        // A camp of level 5 needs a beaten level of at least 4, besides enough action points.
        var canAttack = me.campsiteAction >= row.ACTION && me.campsiteAttackedLv >= row.LEVEL - 1;
        // Being unable to attack comes first, so an alliance camp out of reach is red, not blue.
        flag.SpriteName = !canAttack ? RedFlag : isAlliance ? BlueFlag : GreenFlag;
    }

    /// <summary>The first row of an empty tower list says how to get a tower.</summary>
    private void ShowHint(int index)
    {
        // The text belongs to row 0; a null entry further down is left blank.
        group.SetActive(index == 0);
        item.SetActive(false);
        descPart.SetActive(index == 0);
        if (index != 0)
        {
            btnGoto.SetActive(false);
            return;
        }
        // This path skips the resets in SetData, so it sets the picture, parts and buttons itself.
        ShowTower(ico, emblem);
        towerPart.SetActive(false);
        castlePart.SetActive(false);
        btnDetail.SetActive(false);
        var isResearched = ResearchProxy.Instance.getPlayerResearchLevel(TowersResearch) > 0;
        // The button leads to the college, so it goes away once the research is done.
        btnGoto.SetActive(!isResearched);
        lblDesc.Text = I18n.T(isResearched ? "common.nobuildtowerdesc" : "common.notechtowerdesc");
    }

    private void GoToCollege()
    {
        // Without a college there is no slot to move to, so the player gets a message and the list
        // stays open.
        if (CityProxy.Instance.City.FindCollegeBuilding() is not { } college)
        {
            ZyrAlert.Show(I18n.T("attack.research.level"));
            return;
        }
        // The list's window closes before the scene changes to the city. The research window is
        // opened from the callback handed to the move, not straight away.
        Node.SendUp<MapTowerList>(list => list.SendMessageUpwardsHideParentWindow());
        SceneProxy.Instance.ChangeScene(SceneState.CITY);
        Facade.Instance.SendNotification(new MoveSlotNotication(college.slot, 1, () => ZyrFrameManager.Instance.Show(
            WindowID.RESEARCHMAPFOGVIEW_DIALOG, ResearchFogView.Content, null, WindowStyle.POP_WINDOW)));
    }

    internal static Node Template(MapTowerItem row) => Kit.ListRow(
        MapTowerList.Width,
        MapTowerList.RowHeight,
        row.group = Kit.Group(
            Kit.Portrait(out row.ico, 92, 92).At(14, -10).Holding(row.emblem = Kit.Icon("ico_maptower", 64).At(46, -46)),
            row.item = Kit.Group(
                // The name ends short of the power, distance and counts beside it, however long a lord's name is.
                row.lblName = Kit.Heading().Leading().Fit(330).At(126, -34),
                row.link = LinkButton.On(Kit.Text().Leading().At(126, -76)),
                row.towerPart = Kit.Group(
                    row.lblEnemy = Kit.Text().Toned(Tone.Bad).Leading().At(470, -34),
                    row.lblAllies = Kit.Text().Toned(Tone.Good).Leading().At(470, -76)),
                row.castlePart = Kit.Group(row.lblPower = Kit.Text().Leading().At(470, -56)),
                row.lblDistance = Kit.Text().Toned(Tone.Soft).Leading().At(470, -56),
                row.flag = Kit.Icon(GreenFlag, 48).At(718, -56)),
            row.descPart = Kit.Group(row.lblDesc = Kit.Paragraph(560).At(126, -22))),
        row.btnDetail = Kit.PlainButton(row.OnDetail, I18n.T("common.scan")).Small(160).At(850, -56),
        row.btnGoto = Kit.PrimaryButton(row.OnGoto).Small(160).WithCaption(out row.lblGoto).At(850, -56));
}
