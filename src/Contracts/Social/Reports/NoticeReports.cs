namespace Zyr.Contracts;

/// <summary>An invitation to an alliance, a refused application, or a removal. The mail's sender is the one who acted.</summary>
public sealed class AllianceReportJson : IReportJson
{
    public const int INVITE_TYPE = 9, REJECT_TYPE = 10, KICK_OUT_TYPE = 11;

    public long alliance_id;
    public string alliance_name = "";
    public string alliance_tag = "";
    public int alliance_icon;
    public long invite_id;
    public long inviter_id;
    public string inviter_name = "";
    public int message_type;

    public int Kind => MessageContentType.ALLIANCE_REPORT;
}

/// <summary>A rally that its leader called off.</summary>
public sealed class RallyDismissJson : IReportJson
{
    public string player_name = "";
    public string alliance_name = "";
    public string target_player_name = "";
    public string target_alliance_name = "";
    public int done_time;

    public int Kind => MessageContentType.RALLY_DISMISSED;
}

/// <summary>Troops for which the throne or an alliance building had no room.</summary>
public sealed class ReportTroopCapacityJson : IReportJson
{
    /// <summary>0 when the troops were too many; anything else when the marches were.</summary>
    public int detail_reason;
    public int target_obj_type;
    public int target_obj_typeid;
    public int troops_total;
    public int done_time;

    public int Kind => MessageContentType.REPORT_TROOPS_RETURN_FOR_THRONE_CAPACITY;
}

/// <summary>The outcome of a healing.</summary>
public sealed class ReportHealingJson : IReportJson
{
    public int healed;
    public int died;

    public int Kind => MessageContentType.REPORT_HEALING;
}

/// <summary>An alliance building that may now be placed.</summary>
public sealed class ReportBuildingUnlockJson : IReportJson
{
    public int building_type;
    public int done_time;

    public int Kind => MessageContentType.REPORT_ALLIANCE_BUILDING_UNLOCKED;
}

/// <summary>An alliance building that fell, and the alliance that destroyed it.</summary>
public sealed class ReportBuildingDestroyJson : IReportJson
{
    public int building_typeid;
    public string alliance_tag = "";
    public string alliance_name = "";
    public int x;
    public int y;
    public int done_time;

    public int Kind => MessageContentType.REPORT_ALLIANCE_BUILDING_DESTROYED;
}

/// <summary>An officer's title, given or taken.</summary>
public sealed class ReportAppointJson : IReportJson
{
    public const int Removed = 0, Appointed = 1;

    public int op_type;
    public int title_type;

    public int Kind => MessageContentType.REPORT_ALLIANCE_APPOINT;
}
