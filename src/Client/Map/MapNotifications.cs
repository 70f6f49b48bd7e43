namespace Zyr.Map;

/// <summary>Cells of the map have changed.</summary>
public sealed class UpdateMapNotication(Note<UpdateMapNotication> name, List<MapCellVO>? updateList = null) : Notification(name)
{
    public static readonly Note<UpdateMapNotication> UPDATE_MAP_DATA = new("update_map_data");
    public static readonly Note<UpdateMapNotication> UPDATE_MAP_MONSTER = new("update_map_monster");

    public UpdateMapNotication(Note<UpdateMapNotication> name, MapCellVO mapCell) : this(name) => this.mapCell = mapCell;

    public List<MapCellVO> updateList { get; } = updateList ?? [];
    public MapCellVO? mapCell { get; }
}

/// <summary>A slain monster dropped items, each given as its id and count.</summary>
public sealed class MapDropNotication(int[][] drops) : Notification(MAP_DROP)
{
    public static readonly Note<MapDropNotication> MAP_DROP = new("map_drop");

    public int[][] drops { get; } = drops;
}

/// <summary>The view has crossed into another kingdom or zone, which the screen names for a moment.</summary>
public sealed class TransferIconNotification(Note<TransferIconNotification> name, string tips = "", string number = "") : Notification(name)
{
    public static readonly Note<TransferIconNotification> SHOW_TRANSFER_ICON = new("show_transfer_icon");

    public string tips { get; } = tips;

    /// <summary>A kingdom's number, which follows its name in <see cref="tips"/> and is never cut short with it.</summary>
    public string number { get; } = number;
}

/// <summary>The player's castle has moved; <see cref="isJump"/> asks the view to follow it.</summary>
public sealed class RelocateCityNotication(bool isJump) : Notification(RELOCATE_CITY)
{
    public static readonly Note<RelocateCityNotication> RELOCATE_CITY = new("RelocateCityNotication");

    public bool isJump { get; } = isJump;
}

/// <summary>An alliance building is being placed on the map or taken off it.</summary>
public sealed class PlaceBuildingNotication(Note<PlaceBuildingNotication> name, AllianceBuildingVO building, int localX, int localY)
    : Notification(name)
{
    public static readonly Note<PlaceBuildingNotication> ENTER_PLACE_MODE = new("enter_place_city_mode");
    public static readonly Note<PlaceBuildingNotication> EXIT_PLACE_MODE = new("exit_place_city_mode");
    public static readonly Note<PlaceBuildingNotication> PLAY_INVOKE_ANIMATION = new("PlayInvokeBuildingAnimation");

    public AllianceBuildingVO building { get; } = building;
    public int localX { get; } = localX;
    public int localY { get; } = localY;
}

/// <summary>Shows the castle on the map in a skin that the player looks at before choosing it.</summary>
public sealed class CastleSkinPreviewNotification(int skinId) : Notification(DefaultNotication.PREVIEW_CASTLE_SKIN)
{
    public int SkinId { get; } = skinId;
}
