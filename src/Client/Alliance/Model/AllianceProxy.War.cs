/*
 * Reshapes the server's war data for the rest of the client. Assigning RallyListResponse edits the
 * assigned object itself: reinforcements are hung on the defences they help, then each contested
 * building becomes an attack or defence row built by Row. isWarHappen reads those merged lists, so
 * a contested building alone counts as a war. War history takes a separate path: it is requested
 * on demand, converted row by row and handed to the callback without being stored.
 */
namespace Zyr.Alliance;

// The wars under way and those that are over.
public sealed partial class AllianceProxy
{
    private const long LeftAlliance = -1;

    /// <summary>Storing a list files its reinforcements under their defences and puts the contested buildings first.</summary>
    public ZyrServer.HallofwarRallyListResponseVO? RallyListResponse
    {
        get;
        set
        {
            // The steps below change this same object, so assign each reply only once: a second
            // assignment would insert its building rows again.
            field = value;
            if (value is null) return;

            FileReinforcements(value);
            MergeWarBuildings(value);
        }
    }

    public bool isWarHappen() => OwnId != LeftAlliance && RallyListResponse is { rally_attack.Count: > 0 } or { rally_defend.Count: > 0 };

    /// <summary>The callback gets the id of the alliance's oldest war and the wars older than <paramref name="his_id"/>.</summary>
    public void GetWarHistoryList(long his_id, Action<long, List<AlianceWarHistoryItemVO>>? callback)
    {
        // Without a callback no request is sent. A reply without wars still calls back, with an
        // empty list.
        if (callback is not null)
            Requests.GetAllianceWarHistoryList(his_id, reply => callback(reply.min_his_id, reply.war_his?.ConvertAll(HistoryRow) ?? []));
    }

    private static AlianceWarHistoryItemVO HistoryRow(ZyrServer.ApiAllianceWarHistoryVO war) => new()
    {
        his_id = war.his_id,
        war_type = war.war_type,
        time = war.time,
        attacker = Side(war.is_attacker_win, war.a_alliance_tag, war.a_player_name),
        defender = Side(!war.is_attacker_win, war.d_alliance_tag, war.d_player_name),
    };

    private static string Side(bool won, string? tag, string? name) =>
        $"{I18n.T(won ? "common.win" : "common.lose")}\n{Markup.Plain(Utils.AddBrackets(tag, name))}";

    private static void FileReinforcements(ZyrServer.HallofwarRallyListResponseVO wars)
    {
        if (wars is not { rally_defend: { } defences, reinforce: { } reinforcements }) return;

        foreach (var defence in defences)
        {
            // Matches by city, or by object type and id together, since the id alone is not
            // enough. A defence nobody helps gets an empty list, and one reinforcement may appear
            // under several defences.
            defence.reinforce = reinforcements.FindAll(help =>
                help.city_id == defence.d_city_id || (help.objtype == defence.d_objtype && help.obj_id == defence.d_obj_id));
        }
    }

    private static void MergeWarBuildings(ZyrServer.HallofwarRallyListResponseVO wars)
    {
        if (wars.war_buildings is null) return;

        // Buildings whose alliance_id is the player's own go to the defences, the others to the
        // attacks. With buildings A (own), B (other) and C (own), the defences begin A, C and the
        // attacks begin B. A key without buildings yields an empty sequence, and a missing list is
        // created.
        var owned = wars.war_buildings.ToLookup(building => building.alliance_id == OwnId);
        (wars.rally_attack ??= []).InsertRange(0, owned[false].Select(AttackRow));
        (wars.rally_defend ??= []).InsertRange(0, owned[true].Select(Row<ZyrServer.RallyDefendVO>));
    }

    private static ZyrServer.RallyAttackVO AttackRow(ZyrServer.AllianceBuildingResultVO building)
    {
        var row = Row<ZyrServer.RallyAttackVO>(building);
        row.a_hallofwar_capacity = building.troops_capacity;
        row.a_slots_special = building.slots_special;
        row.rally_members = building.join_members?.ConvertAll(RallyMember) ?? [];
        return row;
    }

    /// <summary>
    /// Fills the fields both kinds of row share: the owner alliance takes the defending side, the
    /// occupier the attacking side. The first joined member stands for the attacking player; with
    /// no members the count and id are 0 and the name is null.
    /// </summary>
    private static T Row<T>(ZyrServer.AllianceBuildingResultVO building) where T : ZyrServer.RallyVO, new()
    {
        var first = building.join_members?.FirstOrDefault();
        return new()
        {
            d_objtype = MapTypeConstants.ALLIANCE_BUILDING,
            d_obj_typeid = building.building_typeid,
            d_obj_id = building.building_id,
            d_x = building.x,
            d_y = building.y,
            d_player_name = "",
            d_alliance_id = building.owner_alliance?.alliance_id ?? 0,
            d_alliance_tag = building.owner_alliance?.alliance_tag,
            d_alliance_name = building.owner_alliance?.alliance_name,
            a_member_count = building.join_members?.Count ?? 0,
            a_player_id = first?.player_id ?? 0,
            a_player_name = first?.player_name,
            a_player_icon = first?.player_icon ?? 0,
            a_alliance_id = building.occupier_alliance?.alliance_id ?? 0,
            a_alliance_tag = building.occupier_alliance?.alliance_tag,
            a_march_type = (int)MarchSubType.REINFORCE_RESIDE,
            a_rally_start = building.job_start_time,
            a_rally_end = building.job_end_time,
            troops_num = building.troops_num,
            troops_capacity = building.troops_capacity,
        };
    }

    /// <summary>
    /// Copies field by field, so a field added to the row stays at its default until it is copied
    /// here too.
    /// </summary>
    private static ZyrServer.RallyMemberVO RallyMember(ZyrServer.AllianceJoinMemberVO member) => new()
    {
        march_id = member.march_id,
        job_id = member.job_id,
        player_id = member.player_id,
        player_name = member.player_name,
        player_icon = member.player_icon,
        march_type = member.march_type,
        start_time = member.start_time,
        end_time = member.end_time,
        troops = member.troops,
        dragon_type = member.dragon_type,
        dragon_level = member.dragon_level,
    };
}
