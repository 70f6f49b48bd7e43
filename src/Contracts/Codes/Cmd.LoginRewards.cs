/*
 * Groups the codes for claimable rewards in four separate runs; the last ends at 13801, directly
 * below RuneSetActivate (13802).
 */
namespace Zyr.Contracts;

public static partial class Cmd
{
    public const int FreeGift = 13137;
    public const int FreeGiftClaim = 13138;

    public const int LoginChestList = 13310;
    public const int LoginChestOpen = 13311;
    public const int LoginChestUnlock = 13312;

    public const int CastleAchievementList = 13601;
    public const int CastleAchievementClaim = 13602;

    public const int SevenDaysList = 13800;
    public const int SevenDaysClaim = 13801;
}
