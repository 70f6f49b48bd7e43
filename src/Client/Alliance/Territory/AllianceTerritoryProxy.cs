namespace Zyr.Alliance;

/// <summary>Keeps the territory of the player's alliance, says which cells it covers and starts the placing of its buildings.</summary>
public sealed class AllianceTerritoryProxy() : Proxy(NAME)
{
    public const string NAME = "AllianceTerritoryProxy";

    /// <summary>Farms, sawmills, quarries and mines, in the order of their map object types.</summary>
    public const int SiteKinds = 4;

    /// <summary>The ring around any alliance's city that everybody can see and nobody can move a castle into.</summary>
    private const int CityRing = 1;

    private const string UnfinishedSuffix = "_unfinished";

    public static AllianceTerritoryProxy Instance => Find<AllianceTerritoryProxy>(NAME)!;

    public AllianceTerritoryVO territory => field ??= new AllianceTerritoryVO();

    /// <summary>The map cell from which the territory window was last opened, where placing then starts.</summary>
    public MapCellVO? OpenedFrom { get; set; }

    /// <summary>The alliance's gift level that the resource tower needs.</summary>
    public int alliance_tower_limit_level => GDSManager.Instance.Config.Get(GameConfigGDS.ALLIANCE_TOWER_LIMIT_LEVEL, 5);

    private static IEnumerable<AllianceBuildingVO> BuildingsOnMap =>
        MapProxy.Instance.MapVO.UpdateTerritory().Values.Select(land => land.vo.building).OfType<AllianceBuildingVO>();

    /// <summary>How many sites of each kind the alliance may hold.</summary>
    public int[] alliance_resource_upper_limit() => ForTowerLevel(GameConfigGDS.ALLIANCE_RESOURCE_UPPER_LIMIT, 10);

    /// <summary>The alliance funds that a site of each kind costs.</summary>
    public int[] alliance_resource_loyalty() => ForTowerLevel(GameConfigGDS.ALLIANCE_RESOURCE_LOYALTY, 30000);

    public void SeedTerritoryInfo(ZyrServer.AllianceBuildingResponseVO reply, params int[] types)
    {
        foreach (var type in types) territory.SeedBuildings(reply, type);
    }

    public void GetAllianceBuildingInfo(int type, NetIndicatorVO? indicator) => GetAllianceBuildingInfo([type], indicator);

    public void GetAllianceBuildingInfo(int[] types, NetIndicatorVO? indicator = null) =>
        NetProxy.Instance.GetAllianceBuildingInfo(types, indicator);

    public void GetAllianceBuildingDetails(long objid, Action<ZyrServer.AllianceBuildingResultVO?>? callback, NetIndicatorVO? indicator) =>
        NetProxy.Instance.GetAllianceBuildingDetails(objid, callback, indicator);

    public void PlaceAllianceBuilding(
        int x, int y, int buildingTypeId, long buildingObjId, Action? callback, bool use_gold = false, int scene_obj_type = 0) =>
        NetProxy.Instance.PlaceAllianceBuilding(x, y, buildingTypeId, buildingObjId, use_gold ? 1 : 0, callback, scene_obj_type);

    /// <summary>Takes a placed building back off the map.</summary>
    public void InvokeAllianceBuilding(int typeId, long buildingObjId, Action? callback) =>
        NetProxy.Instance.InvokeAllianceBuilding(typeId, buildingObjId, callback);

    /// <summary>Moves to the map and enters placement mode, unless the player's rank is too low.</summary>
    public bool PlaceBuilding(AllianceBuildingVO vo)
    {
        if (!territory.CanPlace)
        {
            NoticeAlert.Show(I18n.T("alert.notice.server.21011"));
            return false;
        }

        var (x, y) = GetPlaceCoord(vo);
        MapProxy.Instance.GoToMap(x, y, callback: () => MapProxy.Instance.EnterPlaceMode(vo, x, y));
        return true;
    }

    public MapCoord GetPlaceCoord(AllianceBuildingVO vo)
    {
        if (OpenedFrom is not null) return OpenedFrom.LocalCoord;
        if (vo.IsCity) return MapProxy.Castle;

        var anchor = vo.isResourceSite ? territory.tower : territory.city;
        return new MapCoord(anchor.x, anchor.y);
    }

    /// <summary>Whether an alliance building uncovers the cell: own ones by their whole range, other cities by one ring.</summary>
    public bool IsInTerritoryCoord(MapCellVO cell) =>
        cell.isAllianceBuilding || cell.isAllianceResourceSite || IsInAllianceCityRange(cell)
        || BuildingsOnMap.Any(b => (b.IsSameAlliance || b.IsOccupyBySameAlliance) && cell.Distance(b.x, b.y) <= b.r);

    public bool IsInAllianceCityRange(MapCellVO cell) => BuildingsOnMap.Any(b => b.IsCity && cell.Distance(b.x, b.y) <= CityRing);

    /// <summary>A building's picture as it stands: a city whose walls are still going up has a look of its own.</summary>
    public string GetBuildingIco(AllianceBuildingVO building) => building is { IsCity: true, IsFinished: false, HavePlace: true }
        ? GetBuildingIco(building.typeid) + UnfinishedSuffix
        : GetBuildingIco(building.typeid, building.IsDamaged);

    public string GetBuildingIco(int typeid, bool displayDamaged = false)
    {
        var name = typeid switch
        {
            AllianceBuildingType.CITY => "alliance_city",
            AllianceBuildingType.FLAG => "alliance_city_flag",
            AllianceBuildingType.TOWER => "alliance_resource_tower",
            _ => null,
        };
        return name is null ? "" : $"Textures/alliancecity/{name}{(displayDamaged ? "_destroy" : "")}";
    }

    public string GetResourceSiteName(int mapType) => mapType switch
    {
        MapTypeConstants.FOOD => I18n.T("building.allianceresource.farm"),
        MapTypeConstants.WOOD => I18n.T("building.allianceresource.sawmill"),
        MapTypeConstants.STONE => I18n.T("building.allianceresource.quarry"),
        MapTypeConstants.ORE => I18n.T("building.allianceresource.mine"),
        MapTypeConstants.GOLD => I18n.T("building.allianceresource.gold"),
        _ => "",
    };

    /// <summary>Shows the sickle that only the resource tower wears, whole or broken.</summary>
    public void SetTowerSickle(Picture sickle, AllianceBuildingVO building)
    {
        sickle.Node.SetActive(building.IsTower);
        if (SickleOf(building) is { } uv) sickle.Uv = uv;
    }

    /// <summary>Where the sheet of sickles has the resource tower's, whole or broken; none for any other building.</summary>
    public static Rect? SickleOf(AllianceBuildingVO building) => !building.IsTower ? null
        : building.IsDamaged ? new Rect(0.8222f, 0, 0.1757f, 0.1777f) : new Rect(0.3105f, 0, 0.187f, 0.1778f);

    private int[] ForTowerLevel(int key, int fallback) =>
        ListCell.Parse<int>(GDSManager.Instance.Config.Get(key, "")) is { Length: > 0 } rows
            ? rows[Math.Clamp(territory.tower.level, 1, rows.Length) - 1]
            : [.. Enumerable.Repeat(fallback, SiteKinds)];
}
