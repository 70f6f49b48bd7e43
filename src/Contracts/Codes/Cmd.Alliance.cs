/*
 * Numbers the alliance requests within the shared Cmd class, in ascending order and with gaps
 * between groups of related codes. Because all the parts form one class, a name can be declared
 * only once, but the compiler accepts two names with the same number, so a new code has to be
 * checked against the other parts by hand.
 */
namespace Zyr.Contracts;

// An alliance's members, settings and shared services.
public static partial class Cmd
{
    /// <summary>
    /// This code and the next two lie in the 13000s, so a test for the 16000s does not catch every
    /// code declared here.
    /// </summary>
    public const int SearchPlayer = 13103;
    public const int ClearNotify = 13104;
    public const int AllianceMailToAll = 13133;
    public const int AllianceSearch = 16001;
    public const int AllianceInfo = 16002;
    public const int AllianceCreate = 16003;
    public const int AllianceChangeName = 16004;
    public const int AllianceChangeTag = 16005;
    public const int AllianceChangeBadge = 16006;
    public const int AllianceChangeRecruitment = 16007;
    public const int AllianceChangeDesc = 16008;
    public const int AllianceMembers = 16010;
    public const int AllianceKick = 16011;
    public const int AlliancePromote = 16012;
    public const int AllianceDemote = 16013;
    public const int AllianceQuit = 16014;
    public const int AllianceTransfer = 16015;
    public const int AllianceImpeach = 16017;
    public const int AllianceAppoint = 16018;
    public const int AllianceDepose = 16019;
    public const int AllianceApplicants = 16020;
    public const int AllianceJoin = 16021;
    public const int AllianceAnswerApplicant = 16022;
    public const int AllianceOwnApplications = 16023;
    public const int AllianceCancelApplication = 16024;
    public const int AllianceInvite = 16030;
    public const int AllianceComments = 16040;
    public const int AllianceAddComment = 16041;
    public const int AllianceEditNotice = 16050;
    public const int AllianceHelp = 16062;
    public const int AllianceAskHelp = 16063;
    public const int AllianceHelpList = 16064;
    public const int AllianceHelpAll = 16065;
    public const int AllianceTips = 16071;
    public const int AllianceStoreStock = 16080;
    public const int AllianceStoreBuy = 16081;
    public const int AllianceStoreRestock = 16082;
    public const int AllianceStoreTotals = 16083;
    public const int AllianceStorePurchases = 16084;
    /// <summary>
    /// Numbered just below the other gift codes, so a range that starts at AllianceGifts (16100)
    /// leaves it out.
    /// </summary>
    public const int AllianceGiftOpenAll = 16099;
    public const int AllianceGifts = 16100;
    public const int AllianceGiftOpen = 16101;
    public const int AllianceGiftClear = 16102;
    public const int AllianceGiftClearAll = 16103;
    public const int AllianceDonateRanking = 16112;
}
