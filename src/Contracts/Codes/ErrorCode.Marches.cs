/*
 * Numbers the refusals of a march, 301 to 313 without a gap. The number picks the text the player
 * reads, so 301 shows "alert.notice.server.301", and renumbering a refusal would change its
 * message.
 */
namespace Zyr.Contracts;

// Why a march cannot leave.
public static partial class ErrorCode
{
    public const int NoFreeMarch = 301;
    public const int MarchTooLarge = 302;
    public const int TargetGone = 303;
    public const int TargetShielded = 304;
    public const int OwnShieldIsUp = 305;
    public const int FriendlyTarget = 306;
    public const int NotAnAlly = 307;
    public const int NoRoomAtTarget = 308;
    public const int AlreadyThere = 309;
    public const int DragonNotReady = 310;
    public const int CellNotFree = 311;
    public const int CampTooStrong = 312;
    public const int NotAttackable = 313;
}
