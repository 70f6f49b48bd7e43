namespace Zyr.Contracts;

/// <summary>The buildings an alliance places on the map.</summary>
public static class AllianceBuildingType
{
    /// <summary>Not a building: the count of the alliance's sites of one resource.</summary>
    public const int RESOOURCE_SITE = -1;

    public const int CITY = 1;
    public const int FLAG = 2;
    public const int TOWER = 3;

    /// <summary>How many rings of cells a building claims.</summary>
    public static int Radius(int typeId) => typeId is CITY or TOWER ? 3 : 1;
}
