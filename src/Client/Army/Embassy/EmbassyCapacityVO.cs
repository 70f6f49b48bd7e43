namespace ZyrView;

/// <summary>How many troops a target can still take as reinforcements. Without an object type it is a city.</summary>
public sealed record EmbassyCapacityVO(int totalCapacity, int usedCapacity, int x, int y, long objid, int objType, int objTypeId)
{
    public int objType { get; } = objType == MapTypeConstants.NONE ? MapTypeConstants.CITY : objType;

    public int leftCapacity => Math.Max(0, totalCapacity - usedCapacity);

    public string TypeName => objType switch
    {
        MapTypeConstants.CITY => I18n.T("building.castle.name"),
        MapTypeConstants.THRONE => I18n.T("common.throne"),
        MapTypeConstants.ALLIANCE_BUILDING => AllianceBuildingVO.GetBuildingNameByTypeId(objTypeId),
        _ => "",
    };
}
