namespace Zyr.City;

/// <summary>A building was added, changed or removed.</summary>
public class UpdateBuildingNotication(BuildingVO building) : Notification(UPDATE_BUILDING)
{
    public static readonly Note<UpdateBuildingNotication> UPDATE_BUILDING = new("UpdateBuildingNotication");

    public BuildingVO BuildingVO { get; } = building;
}

/// <summary>The building on a slot has reached a new level.</summary>
public class BuildingUpgradeEffectNotication(Slot upgraded) : Notification(BUILDING_UPGRADE_EFFECT)
{
    public static readonly Note<BuildingUpgradeEffectNotication> BUILDING_UPGRADE_EFFECT = new("BuildingUpgradeEffectNotication");

    public Slot slot { get; } = upgraded;
}

/// <summary>The city moved to another cell of the map.</summary>
public class UpdateCityNotification(MapCellVO oldCell, MapCellVO newCell) : Notification(UPDATE_CITY)
{
    public static readonly Note<UpdateCityNotification> UPDATE_CITY = new("updatecitynotification");

    public MapCellVO oldCityCell { get; } = oldCell;
    public MapCellVO newCityCell { get; } = newCell;
}

/// <summary>Lights the screen's edge for a march on its way to the city, or puts the glow out.</summary>
public class CityStateNotification(Note<CityStateNotification> name, CityStatesConstants state) : Notification(name)
{
    public static readonly Note<CityStateNotification> SHOW_WATCH_TOWER_GLOW = new("show_watch_tower_glow");
    public static readonly Note<CityStateNotification> HIDE_WATCH_TOWER_GLOW = new("hide_watch_tower_glow");

    public CityStatesConstants cityState { get; } = state;
}

/// <summary>The city's own merchant opened, closed or changed.</summary>
public class UpdateMerchantNotication(MapMerchantVO merchant) : Notification(UPDATE_MERCHANT)
{
    public static readonly Note<UpdateMerchantNotication> UPDATE_MERCHANT = new("UpdateMerchantNotication");

    public MapMerchantVO MapMerchantVO { get; } = merchant;
}

/// <summary>The ids of the resource buildings that should get a collect flag.</summary>
public class ShowResourceNotification() : Notification(SHOW_RESOURCE)
{
    public static readonly Note<ShowResourceNotification> SHOW_RESOURCE = new("ShowResourceNotification");

    public List<long> buildList = [];
}

/// <summary>Asks the city scene to collect from a resource building.</summary>
public class ResBuildingNotication(Note<ResBuildingNotication> name, BuildingVO? building) : Notification(name)
{
    public static readonly Note<ResBuildingNotication> RES_BUILDING_COLLECT = new("RES_BUILDING_COLLECT");

    public BuildingVO? build { get; } = building;
}

/// <summary>The seconds left until the wall can be repaired again, or -1 when the wait has just ended.</summary>
public class WallDefenseNotification(Note<WallDefenseNotification> name, int seconds = 0) : Notification(name)
{
    public static readonly Note<WallDefenseNotification> REPAIR_DEFENSE_TIME = new("repair_defense_time");

    public int s_Time = seconds;
}

/// <summary>Resources have left for the named ally.</summary>
public class MarketNotification(Note<MarketNotification> noti, string? playerName) : Notification(noti)
{
    public static readonly Note<MarketNotification> RESOURCE_HELP_NOTICE = new("RESOURCE_HELP_NOTICE");

    public string? name { get; } = playerName;
}

/// <summary>Opens the list of the items that add a resource.</summary>
public class ResQuickGetNotication(ItemTypeConstants type) : Notification(RES_QUICK_GET)
{
    public static readonly Note<ResQuickGetNotication> RES_QUICK_GET = new("res_quick_get");

    public ItemTypeConstants itemType { get; } = type;
}
