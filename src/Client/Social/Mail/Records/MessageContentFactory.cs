/*
 * Turns a mail's type number into a blank record of the class that parses and words it.
 * MailRow.ToContent swaps a conversation's type for PRIVATE before it asks, then fills the record
 * in.
 */
using static Zyr.Contracts.MessageContentType;

namespace Zyr.Social;

/// <summary>Picks the record class of a kind of mail.</summary>
public static class MessageContentFactory
{
    /// <summary>
    /// The new record's type is still 0, so the caller sets it before the content, whose parsing
    /// may read it. Null makes MailRow return null too, and the mail gets no row.
    /// </summary>
    public static MessageContentVO? Create(long type) => type switch
    {
        SYSTEM => new NewsContent(),
        GATHERING => new GatheringContent(),
        MONSTER => new MonsterContent(),
        BESCOUT => new BeScoutContent(),
        SCOUT => new ScoutContent(),
        RESIDE => new ResideContent(),
        PRIVATE or ALLIANCE_TOALL => new PrivateContent(),
        PVP_REPORT or PVE_REPORT => new ReportContent(),
        ALLIANCE_REPORT => new AllianceContent(),
        TRANSPORT => new TransportContent(),
        RALLY_DISMISSED => new RallyDismissContent(),
        VIEWTOWER_ATTACKED or VIEWTOWER_DESTROYED => new MapTowerContent(),
        REPORT_TROOPS_RETURN_FOR_THRONE_CAPACITY => new ReportTroopCapacityContent(),
        REPORT_HEALING => new ReportHealingContent(),
        REPORT_ALLIANCE_BUILDING_UNLOCKED => new ReportAllianceBuildingUnlockContent(),
        REPORT_ALLIANCE_BUILDING_DESTROYED => new ReportAllianceBuildingDestroyContent(),
        MERCHANT_STATION_INCOME => new MerchantStationContent(),
        REPORT_ALLIANCE_APPOINT => new ReportAlliancePointContent(),
        _ => null,
    };
}
