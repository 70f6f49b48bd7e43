using static Zyr.Contracts.MessageContentType;

namespace Zyr.Social;

/// <summary>
/// Which template shows which kind of mail. Each is published as a template under <see cref="Folder"/> and its name, by the
/// feature that words that kind; a kind whose template is not in the game opens nothing.
/// </summary>
public static class MailTemplates
{
    public const string Folder = "Mail/";

    public const string News = Folder + "NewsTemplate";
    public const string Private = Folder + "PrivateTemplate";
    public const string Alliance = Folder + "AllianceTemplate";
    public const string AllianceToAll = Folder + "AllianceMessageToAllTemplate";

    private static readonly Dictionary<long, string> ByKind = new()
    {
        [SYSTEM] = News,
        [GATHERING] = Folder + "GatheringTemplate",
        [MONSTER] = Folder + "MonsterTemplate",
        [BESCOUT] = Folder + "BeScoutTemplate",
        [SCOUT] = Folder + "ScoutTemplate",
        [RESIDE] = Folder + "ResideTemplate",
        [PRIVATE] = Private,
        [PVP_REPORT] = Folder + "Report/ReportTemplate",
        [PVE_REPORT] = Folder + "Report/ReportTemplate",
        [ALLIANCE_REPORT] = Alliance,
        [ALLIANCE_TOALL] = AllianceToAll,
        [TRANSPORT] = Folder + "Report/TransportTemplate",
        [RALLY_DISMISSED] = Folder + "RallyCancelTemplate",
        [VIEWTOWER_ATTACKED] = Folder + "MapTowerTemplate",
        [VIEWTOWER_DESTROYED] = Folder + "MapTowerTemplate",
        [REPORT_TROOPS_RETURN_FOR_THRONE_CAPACITY] = Folder + "Report/ReportTroopCapacityTemplate",
        [REPORT_HEALING] = Folder + "Report/ReportHealingTemplate",
        [REPORT_ALLIANCE_BUILDING_UNLOCKED] = Folder + "Report/ReportBuildingUnlockTemplate",
        [REPORT_ALLIANCE_BUILDING_DESTROYED] = Folder + "Report/ReportBuildingDestroyTemplate",
        [MERCHANT_STATION_INCOME] = Folder + "Report/MerchantStationIncomeTemplate",
        [REPORT_ALLIANCE_APPOINT] = Folder + "Report/ReportAppointTemplate",
    };

    /// <summary>The kind whose template shows a row: every conversation is shown as a private mail.</summary>
    public static long KindOf(long type) => IsConversation(type) ? PRIVATE : type;

    /// <summary>The template's name, or null for a kind that has none.</summary>
    public static string? NameOf(long type) => ByKind.GetValueOrDefault(KindOf(type));

    /// <summary>Whether the game holds a template for the kind.</summary>
    public static bool IsBuilt(long type) => NameOf(type) is { } name && Templates.Find(name) is not null;
}
