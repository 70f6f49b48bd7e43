namespace ZyrView;

/// <summary>How many troops a target can still take as reinforcements. Without an object type it is a city.</summary>
public sealed record EmbassyCapacityVO(int totalCapacity, int usedCapacity, int x, int y, long objid, int objType, int objTypeId)
{
    public int objType { get; } = objType == MapTypeConstants.NONE ? MapTypeConstants.CITY : objType;
}
