namespace Zyr.Alliance;

/// <summary>The player has left the alliance at their own request.</summary>
public sealed class ExitAllianceNotication(int playerId) : Notification(EXIT_ALLIANCE)
{
    public static readonly Note<ExitAllianceNotication> EXIT_ALLIANCE = new("exitAllianceNotication");

    public int playerId { get; } = playerId;
}

/// <summary>The player has edited the alliance's announcement.</summary>
public sealed class AllianceNoticeNotification(long allianceid, string notice) : Notification(CHANGE_ALLIANCE_NOTICE)
{
    public static readonly Note<AllianceNoticeNotification> CHANGE_ALLIANCE_NOTICE = new("change_alliance_notice");

    public long allianceid { get; } = allianceid;
    public string notice { get; } = notice;
}

/// <summary>The player has edited the alliance's description.</summary>
public sealed class AllianceDescNotification(long allianceid, string desc) : Notification(CHANGE_ALLIANCE_DESC)
{
    public static readonly Note<AllianceDescNotification> CHANGE_ALLIANCE_DESC = new("AllianceDescNotification");

    public long allianceid { get; } = allianceid;
    public string desc { get; } = desc;
}

/// <summary>The donation ranking has arrived.</summary>
public sealed class AllianceDonateRankNotication(List<ZyrServer.AllianceDonateRankServerVO>? arrs) : Notification(UPDATE_DONATE_RANK_LIST)
{
    public static readonly Note<AllianceDonateRankNotication> UPDATE_DONATE_RANK_LIST = new("UPDATE_DONATE_RANK_LIST");

    public List<ZyrServer.AllianceDonateRankServerVO> arrs { get; } = arrs ?? [];
}

/// <summary>A page of a comment wall, or one changed comment, has arrived.</summary>
public sealed class AllianceCommentNotification(
    Note<AllianceCommentNotification> name, List<AllianceComment> comment_list, int commentTotal)
    : Notification(name)
{
    public static readonly Note<AllianceCommentNotification> ALLIANCE_COMMENT_LIST = new("alliance_comment_list");

    public AllianceCommentNotification(Note<AllianceCommentNotification> name, AllianceComment comment) : this(name, [], 0) =>
        allianceComment = comment;

    public List<AllianceComment> comment_list { get; } = comment_list;
    public int commentTotal { get; } = commentTotal;
    public AllianceComment? allianceComment { get; }
}
