/*
 * Collects the codes for buildings, research, jobs, walls and other city services, grouped by
 * subject and not by number. Look through the whole class before taking a free number.
 */
namespace Zyr.Contracts;

public static partial class Cmd
{
    public const int BuildingUpgrade = 13011;
    public const int BuildingDemolish = 13013;
    public const int BuildingCancel = 13014;
    public const int BuildingCollect = 13015;
    public const int BuildingInstant = 13016;
    /// <summary>
    /// Its number falls among the wall codes, between WallFillDefense (13084) and WallPutOutFire
    /// (13086), so 13082 to 13086 is not a range of walls alone.
    /// </summary>
    public const int FieldUnlock = 13085;

    public const int ResearchStart = 13121;
    public const int ResearchInstant = 13122;
    public const int ResearchCancel = 13123;

    public const int JobSpeedUp = 13050;
    public const int JobInstant = 13051;

    public const int WatchtowerList = 13060;
    public const int WatchtowerIgnore = 13038;

    public const int WallRepair = 13082;
    public const int WallFillDurability = 13083;
    public const int WallFillDefense = 13084;
    public const int WallPutOutFire = 13086;

    public const int MarketCheck = 13160;
    public const int ReinforceList = 13033;

    public const int Wish = 13105;
    public const int WishInfo = 13106;
}
