namespace Zyr.Contracts;

/// <summary>Building type ids: the <c>ID</c> of the building table, whose <c>TYPE</c> is the constant's name.</summary>
public static class BuildingConstants
{
    public const int NONE = -2;
    public const int GROUND = -1;
    public const int CASTLE = 1;
    public const int WALLS = 2;
    public const int WATCHTOWER = 3;
    public const int DEPOT = 4;
    public const int BARRACKS = 5;
    public const int STABLES = 6;
    public const int RANGE = 7;
    public const int CHARIOT = 8;
    public const int MARKET = 9;
    public const int EMBASSY = 10;
    public const int BLACKSMITH = 11;
    public const int HALLOFWAR = 12;
    public const int DRILLGROUNDS = 13;
    public const int COLLEGE = 14;
    public const int HOSPITAL = 15;
    public const int FARM = 16;
    public const int LOGGINGCAMP = 17;
    public const int QUARRY = 18;
    public const int MINE = 19;
    public const int MILITARYTENT = 20;
    public const int MIRACLE = 21;
    public const int MEDICALTENT = 22;

    /// <summary>The status of a building record that tells the client to forget the building.</summary>
    public const int STATUS_REMOVED = -1;
    public const int STATUS_STANDING = 1;

    public static bool IsTroopBuilding(int type) => type is >= BARRACKS and <= CHARIOT;

    public static bool IsResourceBuilding(int type) => type is >= FARM and <= MINE;
}
