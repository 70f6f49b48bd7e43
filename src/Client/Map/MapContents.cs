namespace Zyr.Map;

/// <summary>
/// The map's contents that its menus open, with the data each takes. They have no view yet: a key moves beside its view when that is
/// written.
/// </summary>
public static class MapContents
{
    public static readonly ContentKey<MapCellVO> TreasureAlert = new(ContentID.FTE_MONSTER_RES_ALERT);
    public static readonly ContentKey<MapCellVO> CellAlert = new(ContentID.FTE_MAP_ALERT);
}
