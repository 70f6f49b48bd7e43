namespace Zyr.Alliance;

/// <summary>One war of the player's alliance. Members that start with "a_" are of the attacking side, with "d_" of the target.</summary>
public abstract class AllianceWarItemVO : ZyrClientVO
{
    public int d_objtype, d_obj_typeid;
    public long d_obj_id;
    public int a_x, a_y, d_x, d_y;
    public int a_member_count, d_member_count;
    public int a_player_id, d_player_id;
    public string? a_player_name, d_player_name;
    public int a_player_icon;
    public long a_alliance_id, d_alliance_id;
    public string? a_alliance_tag, d_alliance_tag, d_alliance_name;

    /// <summary>With <see cref="d_obj_id"/>, it identifies the war across replies.</summary>
    public long a_city_id;

    public long d_city_id;
    public int d_city_level;

    /// <summary>The phase: gathering, marching, returning or occupying a building.</summary>
    public MarchSubType a_march_type;

    public int a_rally_start, a_rally_end;

    /// <summary>The server's count of the troops, which holds when it is 1 or more.</summary>
    public int troops_num = -1;

    public int troops_capacity = -1;
    public long d_building_owner_alliance_id;

    public abstract bool isAttack { get; }

    /// <summary>Whether the player gets the button that cancels, disbands or reinforces.</summary>
    public abstract bool displayControl { get; }

    public abstract string displayControlLabel { get; }
    public abstract string title { get; }
    public abstract List<AllianceWaryRallyItemVO> Rally_Members { get; }

    public virtual long rallyJobID => 0;
    public virtual long march_id => 0;
    public virtual long job_id => 0;

    /// <summary>A slot is reserved for the player.</summary>
    public virtual bool isSpecial => false;

    public virtual int leftSlot => 0;

    public int rallyStatus => a_march_type switch { MarchSubType.RALLY_ATTACK_MASTER => 1, MarchSubType.BACK => 2, _ => 0 };
    public bool IsDestoryAllianceBuilding => d_objtype == MapTypeConstants.ALLIANCE_BUILDING;
    public bool NoDetails => IsDestoryAllianceBuilding && a_march_type == MarchSubType.REINFORCE_RESIDE;
    public string midIcoName => NoDetails ? "rally_building_destroy" : "vs_arabic";

    protected static int Me => PlayerProxy.Instance.playerId;

    /// <summary>The marches whose troops count when the server gives no figure.</summary>
    protected abstract IEnumerable<ZyrServer.RallyMemberVO> CountedMembers { get; }

    public int GetTroopCount() => troops_num >= 1 ? troops_num : CountTroops(CountedMembers);

    public abstract int GetCapacity();

    public virtual bool isInRally() => false;

    public virtual void SortMembers() { }

    public virtual void SeedUnlockSlot(ZyrServer.WarRallUnlockSlotResponseVO reply) { }

    public virtual void Seed(ZyrServer.RallyVO war)
    {
        (d_objtype, d_obj_typeid, d_obj_id, d_x, d_y) = (war.d_objtype, war.d_obj_typeid, war.d_obj_id, war.d_x, war.d_y);
        (d_player_id, d_player_name, d_city_id, d_city_level) = (war.d_player_id, war.d_player_name, war.d_city_id, war.d_city_level);
        (d_alliance_id, d_alliance_tag, d_alliance_name) = (war.d_alliance_id, war.d_alliance_tag, war.d_alliance_name);
        (a_player_id, a_player_name, a_player_icon) = (war.a_player_id, war.a_player_name, war.a_player_icon);
        (a_alliance_id, a_alliance_tag, a_city_id, a_x, a_y) = (war.a_alliance_id, war.a_alliance_tag, war.a_city_id, war.a_x, war.a_y);
        (a_march_type, a_rally_start, a_rally_end) = ((MarchSubType)war.a_march_type, war.a_rally_start, war.a_rally_end);
        (a_member_count, d_member_count) = (war.a_member_count, war.d_member_count);
        (troops_num, troops_capacity) = (war.troops_num, war.troops_capacity);
    }

    protected static int CountTroops(IEnumerable<ZyrServer.RallyMemberVO> members) =>
        members.Sum(member => member.troops?.Values.Sum() ?? 0);

    protected AllianceWaryRallyItemVO Joined(ZyrServer.RallyMemberVO member) =>
        new(AllianceWaryRallyItemVO.STATUS_JOINED, isAttack, member);
}
