namespace Zyr.Contracts;

// Why an alliance refuses what was asked of it.
public static partial class ErrorCode
{
    public const int AllianceNameTaken = 21001;
    public const int AllianceTagTaken = 21002;
    public const int AllianceNameRules = 21003;
    public const int AllianceTagRules = 21004;
    public const int NotAMember = 21005;
    public const int OfficersOnly = 21011;
    public const int LeaderOnly = 21012;
    public const int RankNotBelowYours = 21013;
    public const int LeaderCannotLeave = 21014;
    public const int AllianceFull = 21015;
    public const int AlreadyApplied = 21016;
    public const int CastleTooLowToFound = 21017;
    public const int LeaderStillActive = 21018;
    public const int BlockedFromWall = 21019;
    public const int NotEnoughLoyalty = 21020;
    public const int NotEnoughFunds = 21021;
    public const int GiftExpired = 21022;
    public const int VipPrivilegeNeeded = 21023;
    public const int InAllianceAlready = 21024;
    public const int HelpedEnoughToday = 21025;
    public const int DonationsNotYet = 21026;

    /// <summary>An invitation is for a lord of no alliance; <see cref="InAllianceAlready"/> speaks to the lord who asks.</summary>
    public const int InvitedInAlliance = 21027;
}
