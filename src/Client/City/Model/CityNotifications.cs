namespace Zyr.City;

/// <summary>A building was added, changed or removed.</summary>
public class UpdateBuildingNotication(BuildingVO building) : Notification(UPDATE_BUILDING)
{
    public const string UPDATE_BUILDING = "UpdateBuildingNotication";

    public BuildingVO BuildingVO { get; } = building;
}

/// <summary>The building on a slot has reached a new level.</summary>
public class BuildingUpgradeEffectNotication(Slot upgraded) : Notification(BUILDING_UPGRADE_EFFECT)
{
    public const string BUILDING_UPGRADE_EFFECT = "BuildingUpgradeEffectNotication";

    public Slot slot { get; } = upgraded;
}

/// <summary>The city moved to another cell of the map.</summary>
public class UpdateCityNotification(MapCellVO oldCell, MapCellVO newCell) : Notification(UPDATE_CITY)
{
    public const string UPDATE_CITY = "updatecitynotification";

    public MapCellVO oldCityCell { get; } = oldCell;
    public MapCellVO newCityCell { get; } = newCell;
}

/// <summary>Lights the screen's edge for a march on its way to the city, or puts the glow out.</summary>
public class CityStateNotification(string name, CityStatesConstants state) : Notification(name)
{
    public const string SHOW_WATCH_TOWER_GLOW = "show_watch_tower_glow";
    public const string HIDE_WATCH_TOWER_GLOW = "hide_watch_tower_glow";

    public CityStatesConstants cityState { get; } = state;
}

/// <summary>The city's own merchant opened, closed or changed.</summary>
public class UpdateMerchantNotication(MapMerchantVO merchant) : Notification(UPDATE_MERCHANT)
{
    public const string UPDATE_MERCHANT = "UpdateMerchantNotication";

    public MapMerchantVO MapMerchantVO { get; } = merchant;
}

/// <summary>The ids of the resource buildings that should get a collect flag.</summary>
public class ShowResourceNotification() : Notification(SHOW_RESOURCE)
{
    public const string SHOW_RESOURCE = "ShowResourceNotification";

    public List<long> buildList = [];
}

/// <summary>Asks the city scene to collect from a resource building.</summary>
public class ResBuildingNotication(string name, BuildingVO? building) : Notification(name)
{
    public const string RES_BUILDING_CHANGE = "RES_BUILDING_CHANGE";
    public const string RES_BUILDING_COLLECT = "RES_BUILDING_COLLECT";

    public BuildingVO? build { get; } = building;
}

/// <summary>The seconds left until the wall can be repaired again, or -1 when the wait has just ended.</summary>
public class WallDefenseNotification(string name, int seconds = 0) : Notification(name)
{
    public const string REPAIR_DEFENSE_TIME = "repair_defense_time";

    public int s_Time = seconds;
}

/// <summary>Resources have left for the named ally.</summary>
public class MarketNotification(string noti, string? playerName) : Notification(noti)
{
    public const string RESOURCE_HELP_NOTICE = "RESOURCE_HELP_NOTICE";

    public string? name { get; } = playerName;
}

/// <summary>Opens the list of the items that add a resource.</summary>
public class ResQuickGetNotication(ItemTypeConstants type) : Notification(RES_QUICK_GET)
{
    public const string RES_QUICK_GET = "res_quick_get";

    public ItemTypeConstants itemType { get; } = type;
}
