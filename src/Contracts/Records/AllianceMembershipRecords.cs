namespace ZyrServer;

/// <summary>The reply to 16105.</summary>
public sealed class ReceiveAllianceLeaderPOS : ZyrServerVO
{
    public ApiPlayerConfig? player_config;
    public Dictionary<string, int>? leader_pos;
    public Dictionary<string, int>? recommend_pos;
    public int is_leader;
}

/// <summary>The reply to 16001.</summary>
public sealed class AllianceRecommentResponseVO : ZyrServerVO
{
    public int count;
    public List<AllianceInfoVO>? list;
}

/// <summary>The reply to 16023.</summary>
public sealed class PlayerAllianceAppliedResponseVO : ZyrServerVO
{
    public Dictionary<string, long>? list;
}

/// <summary>The reply to 16024.</summary>
public sealed class CancelAllianceAppliedResponseVO : ZyrServerVO
{
    public PlayerAllianceAppliedVO? player_apply;
}

/// <summary>The reply to 16010.</summary>
public sealed class AllianceMemberResponseVO : ZyrServerVO
{
    public List<AllianceMemberVO>? list;
}

/// <summary>The reply to 16011.</summary>
public sealed class AllianceKickMemberResponseVO : ZyrServerVO
{
    public AllianceInfoVO? alliance;
}

/// <summary>The reply to 16012.</summary>
public sealed class AlliancePromoteMemberResponseVO : ZyrServerVO
{
    public AllianceInfoVO? alliance;
}

/// <summary>The reply to 16013.</summary>
public sealed class AllianceDemoteMemberResponseVO : ZyrServerVO
{
    public AllianceInfoVO? alliance;
}

/// <summary>The reply to 16015.</summary>
public sealed class AllianceTransferResponseVO : ZyrServerVO
{
    public AllianceInfoVO? alliance;
    public ApiPlayerConfig? player_config;
}

/// <summary>The reply to 16031.</summary>
public sealed class AllianceAcceptResponseVO : ZyrServerVO
{
    public ApiReplyAllianceInviteVO? alliance_invite;
    public ApiPlayerConfig? player_config;
}

/// <summary>An invitation to an alliance.</summary>
public sealed class ApiReplyAllianceInviteVO : ZyrServerVO
{
    public long id;
    public long alliance_id;
    public int invited_id;
    public int send_id;
    public int send_time;
    public int status;
}

/// <summary>The reply to 13109 and 16021.</summary>
public sealed class AllianceJoinResponseVO : ZyrServerVO
{
    public int need_check;
    public ApiPlayerConfig? player_config;
    public AllianceInfoVO? alliance;
}

/// <summary>The reply to 16022.</summary>
public sealed class AllianceApplyReplyResponseVO : ZyrServerVO
{
    public AllianceApplyVO? alliance_apply;
}

/// <summary>The reply to 16003.</summary>
public sealed class CreateAllianceInfoVO : ZyrServerVO
{
    public AllianceInfoVO? alliance;
    public ApiPlayerConfig? player_config;
}

/// <summary>The reply to 16002, 16014 and 16050.</summary>
public sealed class AllianceInfoResponseVO : ZyrServerVO
{
    public AllianceInfoVO? alliance;
    public int apply_count;
    public List<ApiAllianceTitleVO>? title_list;
    public int comment_count;
}

/// <summary>An officer title and its holder.</summary>
public sealed class ApiAllianceTitleVO : ZyrServerVO
{
    public int tid;
    public long pid;
    public string? name;
    public int avatar;
}

/// <summary>The reply to 16020.</summary>
public sealed class AllianceApplyResponseVO : ZyrServerVO
{
    public List<AllianceApplyVO>? list;
}

/// <summary>The reply to 16004, 16005, 16006, 16007, 16008 and 16017.</summary>
public sealed class AllianceChangeVO : ZyrServerVO
{
    public AllianceInfoVO? alliance;
    public ApiResourceVO? player_resource;
}

/// <summary>The reply to 16042.</summary>
public sealed class AllianceCommentVO : ZyrServerVO
{
    public int playerid;
    public long allianceid;
    public long from_allianceid;
    public string? from_alliance_tag;
    public string? playername;
    public string? badge;
    public string? content;
    public int sendtime;
    public int inblacklist;
    public long id;
}

/// <summary>The reply to 16040 and 16041.</summary>
public sealed class ApiAllianceCommentVo : ZyrServerVO
{
    public List<AllianceCommentVO>? comment_list;
    public int commentTotal;
}

/// <summary>An alliance.</summary>
public sealed class AllianceInfoVO : ZyrServerVO
{
    public long id;
    public string? name;
    public string? icon;
    public string? tag;
    public string? language;
    public string? desc;
    public int alliance_point;
    public string? notice;
    public int member_count;
    public int max_member_count;
    public int founder_id;
    public int leader_id;
    public string? leader_name;
    public int leader_avatar;
    public long alliance_power;
    public int need_check;
    public int create_time;
    public int status;
    public int gift_exp;
    public int gift_level;
}

/// <summary>One of the player's own applications.</summary>
public sealed class PlayerAllianceAppliedVO : ZyrServerVO
{
    public long id;
    public int status;
}

/// <summary>A member of an alliance.</summary>
public class AllianceMemberVO : ZyrServerVO
{
    public long id;
    public string? name;
    public int avatar;
    public long power;
    public long alliance_id;
    public int alliance_pos;
    public int last_update;
    public int online_flag;
    public int travel_to_world_id;
}

/// <summary>The reply to 16016.</summary>
public sealed class AllianceMemberListMapPosVO : ZyrServerVO
{
    public List<AllianceMemberMapPosVO>? member_pos_list;
    public List<ApiMapViewPoint>? merchant_xys;
}

/// <summary>Where a member's city stands.</summary>
public sealed class AllianceMemberMapPosVO : ZyrServerVO
{
    public long id;
    public string? name;
    public long power;
    public int alliance_pos;
    public int x;
    public int y;
}

/// <summary>A lord who applied to join.</summary>
public sealed class AllianceApplyVO : AllianceMemberVO
{
    public int player_id;
    public int apply_time;
    public long reply_id;
    public int reply_time;
    public int status;
}

/// <summary>The reply to 16018 and 16019.</summary>
public sealed class AllianceTitlesVO : ZyrServerVO
{
    public List<ApiAllianceTitleVO>? title_list;
}
