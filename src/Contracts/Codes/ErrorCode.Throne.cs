/*
 * Numbers the throne's refusals from 1701 to 1707, a range apart from the throne's request codes
 * at 17000.
 */
namespace Zyr.Contracts;

// What the throne's rules refuse.
public static partial class ErrorCode
{
    public const int NotKing = 1701;
    public const int TitleTaken = 1702;
    public const int AlreadyTitled = 1703;
    public const int GiftAlreadyGiven = 1704;
    public const int GiftSoldOut = 1705;
    public const int ThroneAtPeace = 1706;
    public const int NotInKingdom = 1707;
}
