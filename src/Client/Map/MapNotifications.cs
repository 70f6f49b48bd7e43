namespace Zyr.Map;

/// <summary>Cells of the map have changed.</summary>
public sealed class UpdateMapNotication(string name, List<MapCellVO>? updateList = null) : Notification(name)
{
    public const string UPDATE_MAP_DATA = "update_map_data";
    public const string UPDATE_MAP_MONSTER = "update_map_monster";
    public const string UPDATE_MERCHANT_STATUS = "update_merchant_status";

    public UpdateMapNotication(string name, MapCellVO mapCell) : this(name) => this.mapCell = mapCell;

    public List<MapCellVO> updateList { get; } = updateList ?? [];
    public MapCellVO? mapCell { get; }
}

/// <summary>A slain monster dropped items, each given as its id and count.</summary>
public sealed class MapDropNotication(int[][] drops) : Notification(MAP_DROP)
{
    public const string MAP_DROP = "map_drop";

    public int[][] drops { get; } = drops;
}

/// <summary>The view has crossed into another kingdom or zone, which the screen names for a moment.</summary>
public sealed class TransferIconNotification(string name, string tips = "", string number = "") : Notification(name)
{
    public const string SHOW_TRANSFER_ICON = "show_transfer_icon";
    public const string HIDE_TRANSFER_ICON = "hide_transfer_icon";

    public string tips { get; } = tips;

    /// <summary>A kingdom's number, which follows its name in <see cref="tips"/> and is never cut short with it.</summary>
    public string number { get; } = number;
}

/// <summary>The player's castle has moved; <see cref="isJump"/> asks the view to follow it.</summary>
public sealed class RelocateCityNotication(bool isJump) : Notification(RELOCATE_CITY)
{
    public const string RELOCATE_CITY = "RelocateCityNotication";

    public bool isJump { get; } = isJump;
}

/// <summary>An alliance building is being placed on the map or taken off it.</summary>
public sealed class PlaceBuildingNotication(string name, AllianceBuildingVO building, int localX, int localY) : Notification(name)
{
    public const string ENTER_PLACE_MODE = "enter_place_city_mode";
    public const string EXIT_PLACE_MODE = "exit_place_city_mode";
    public const string PLAY_INVOKE_ANIMATION = "PlayInvokeBuildingAnimation";

    public AllianceBuildingVO building { get; } = building;
    public int localX { get; } = localX;
    public int localY { get; } = localY;
}
