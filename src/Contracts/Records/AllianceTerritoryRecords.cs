/*
 * Holds the data shapes for alliance buildings, research and war history, with no logic of its
 * own. The reply types wrap a few shared records: AllianceBuildingResultVO nests a building's
 * marches and its owning and occupying alliances, while ApiAllianceResearchVO and
 * ApiallianceResearchContVO carry research progress and donation counters. Because field names
 * double as JSON keys, renaming a field changes the message. An unset reference stays null,
 * whereas an unset number reads as zero unless it has an initializer.
 */
namespace ZyrServer;

/// <summary>The reply to 16200 and 16201.</summary>
public sealed class AllianceBuildingResponseVO : ZyrServerVO
{
    public int unlocked;
    public List<AllianceBuildingResultVO>? buildings;
    /// <summary>
    /// Carries totals, not differences: after spending 100 of 500 food it holds 400, so a receiver
    /// replaces its figures instead of adding to them.
    /// </summary>
    public ApiResourceVO? player_resource;
    public ApiPlayerConfig? player_config;
}

/// <summary>The reply to 16202 and 16203.</summary>
public sealed class AllianceBuildingDetailsResponeVO : ZyrServerVO
{
    /// <summary>
    /// A single building in the same record that 16200 and 16201 send as a list, so a change to
    /// that record reaches both kinds of reply.
    /// </summary>
    public AllianceBuildingResultVO? detail;
}

/// <summary>An alliance building with its garrison.</summary>
public sealed class AllianceBuildingResultVO : ZyrServerVO
{
    public long building_id;
    public long alliance_id;
    /// <summary>
    /// Kept apart from alliance_id so that a building can name an owner and a different occupier at
    /// once. Alliance ids are long, player ids int.
    /// </summary>
    public long occupier_alliance_id;
    public int occupier_player_id;
    public string? occupier_player_name;
    public int building_type;
    public int building_typeid;
    public string? building_name;
    public int x;
    public int y;
    public int level;
    public int building_value;
    public List<int>? states;
    public int place_time;
    public int create_done_time;
    public int slots_num;
    /// <summary>
    /// Values are strings here, unlike the integer maps used for troops and items.
    /// </summary>
    public Dictionary<string, string>? slots_special;
    public int troops_num;
    public int troops_capacity;
    public List<AllianceJoinMemberVO>? join_members;
    public int job_left_seconds;
    public int job_start_time;
    public int job_end_time;
    public int to_value;
    /// <summary>
    /// Adds name, tag and icon to the ids above. Since alliance_id is repeated inside, the two
    /// copies have to agree when a building is filled in.
    /// </summary>
    public AllianceBuildingOwnerVO? owner_alliance;
    public AllianceBuildingOwnerVO? occupier_alliance;
    public int resource_site_count;
}

/// <summary>The alliance that owns or occupies a building.</summary>
public sealed class AllianceBuildingOwnerVO : ZyrServerVO
{
    public long alliance_id;
    public string? alliance_name;
    public string? alliance_tag;
    public string? alliance_icon;
}

/// <summary>One march in an alliance building.</summary>
public sealed class AllianceJoinMemberVO : ZyrServerVO
{
    public int march_id;
    public long job_id;
    public int player_id;
    public string? player_name;
    public int player_icon;
    public int march_type;
    public Dictionary<string, int>? troops;
    public int start_time;
    public int end_time;
    /// <summary>
    /// Starts at -1 so that an entry whose dragon was never set differs from one whose type is 0;
    /// dragon_level has no such marker and starts at 0.
    /// </summary>
    public int dragon_type = -1;
    public int dragon_level;
}

/// <summary>The reply to 16106.</summary>
public sealed class ApiAllianceResearchListVO : ZyrServerVO
{
    public List<ApiAllianceResearchVO>? alliance_research_list;
}

/// <summary>The reply to 16107.</summary>
public sealed class ApiAllianceResearchDonateVO : ZyrServerVO
{
    public ApiResourceVO? player_resource;
    /// <summary>
    /// Has its own player_resource section, so this reply can carry resource totals in two places.
    /// </summary>
    public ApiReceiveRewardsVO? rewards;
    public ApiallianceResearchContVO? alliance_research_contribute;
    public ApiAllianceResearchVO? alliance_research;
    public List<int>? contribute_rate_list;
}

/// <summary>The reply to 16108.</summary>
public sealed class ApiAllianceResearchResetDonateVO : ZyrServerVO
{
    public ApiResourceVO? player_resource;
    public ApiallianceResearchContVO? alliance_research_contribute;
}

/// <summary>The reply to 16109.</summary>
public sealed class ApiAllianceResearchResearchingVO : ZyrServerVO
{
    public ApiJobVO? alliance_job;
    public ApiAllianceResearchVO? alliance_research;
}

/// <summary>The reply to 16110.</summary>
public sealed class ApiAllianceResearchSetRecommendVO : ZyrServerVO
{
    public ApiAllianceResearchVO? alliance_research;
}

/// <summary>The reply to 16111.</summary>
public sealed class ApiAllianceResearchGetDonateVO : ZyrServerVO
{
    public ApiallianceResearchContVO? alliance_research_contribute;
}

/// <summary>The progress of one alliance research.</summary>
public sealed class ApiAllianceResearchVO : ZyrServerVO
{
    public int id;
    public int type;
    public int level;
    public int c_point;
    public int status;
    public int is_recommend;
}

/// <summary>The player's donation counters, for resources and for gold.</summary>
public sealed class ApiallianceResearchContVO : ZyrServerVO
{
    /// <summary>
    /// The r_ pair counts resource donations and the g_ pair gold donations, each with its own
    /// time; unlock_time is shared.
    /// </summary>
    public int r_count;
    public int r_time;
    public int g_count;
    public int g_time;
    public int unlock_time;
}

/// <summary>The reply to 16130.</summary>
public sealed class AllianceWarHistoryListVO : ZyrServerVO
{
    public long min_his_id;
    public List<ApiAllianceWarHistoryVO>? war_his;
}

/// <summary>One battle of the alliance's history.</summary>
public sealed class ApiAllianceWarHistoryVO : ZyrServerVO
{
    public long his_id;
    public int war_type;
    /// <summary>
    /// The a_ fields describe the attacker and the d_ fields the defender, mirroring each other.
    /// </summary>
    public int a_player_id;
    public string? a_player_name;
    public int a_player_avatar;
    public long a_alliance_id;
    public string? a_alliance_tag;
    public int d_player_id;
    public string? d_player_name;
    public int d_player_avatar;
    public long d_alliance_id;
    public string? d_alliance_tag;
    /// <summary>
    /// A real boolean, so JSON carries true or false, unlike is_recommend in the research record,
    /// which is a number.
    /// </summary>
    public bool is_attacker_win;
    public int time;
}

/// <summary>The reply to 16204 and 16205.</summary>
public sealed class AddAllianceBuildingValueVO : ZyrServerVO
{
    public ApiResourceVO? player_resource;
    public Dictionary<string, int>? item;
    public AllianceBuildingResultVO? detail;
}
