/*
 * Holds one rally's members and slots and derives from them the rows, the capacity and the
 * player's controls. Seed replaces the whole state from a server message, while SeedUnlockSlot
 * updates only the slots. The leader is not stored but looked up among the members by a_player_id,
 * so properties built on it change with the list. Reading Rally_Members also updates the job id
 * that rallyJobID falls back on.
 */
using static Zyr.Alliance.AllianceWaryRallyItemVO;

namespace Zyr.Alliance;

/// <summary>A rally led by a member of the player's alliance.</summary>
public sealed class AllianceWarAttackItemVO : AllianceWarItemVO
{
    private const int MostSlots = 50;

    public List<ZyrServer.RallyMemberVO> rally_members = [];

    /// <summary>The troops that the rally can take besides its leader's.</summary>
    public int a_hallofwar_capacity;

    /// <summary>The open slots: taken, reserved and free together.</summary>
    public int a_slots_num;

    /// <summary>The reserved slots: their captions by player id.</summary>
    public Dictionary<string, string> a_slots_special = [];

    /// <summary>The job a joining march aims at: the leader's once found, else the last member's that the slot rows went by.</summary>
    private long _rallyJobID;

    public override bool isAttack => true;
    public override bool displayControl => Me == a_player_id && a_march_type != MarchSubType.BACK;

    /// <summary>
    /// The comparison relies on the numeric order of MarchSubType: values above RALLY_JOIN give
    /// "disband", the rest "cancel".
    /// </summary>
    public override string displayControlLabel =>
        Me != a_player_id ? "" : I18n.T(a_march_type > MarchSubType.RALLY_JOIN ? "common.disband" : "common.cancel");

    public override string title => I18n.T(isAttackMaster() ? "common.battle.details" : "common.war_rally");
    public override long rallyJobID
    {
        get
        {
            if (Leader is { } leader)
                _rallyJobID = leader.job_id;
            return _rallyJobID;
        }
    }

    public override long march_id => Leader?.march_id ?? -1;
    public override long job_id => Leader?.job_id ?? -1;
    public override bool isSpecial => a_slots_special.ContainsKey(Me.ToString());
    /// <summary>
    /// With 10 open slots, 2 reserved and 5 members joined, 3 are left. The result can fall below
    /// zero, so the row builders clamp it.
    /// </summary>
    public override int leftSlot => a_slots_num - a_slots_special.Count - rally_members.Count;

    public override List<AllianceWaryRallyItemVO> Rally_Members => [.. rally_members.Select(JoinedRow), .. EmptySlots()];

    protected override IEnumerable<ZyrServer.RallyMemberVO> CountedMembers => rally_members;

    private ZyrServer.RallyMemberVO? Leader => rally_members.Find(member => member.player_id == a_player_id);

    public bool isAttackMaster() => a_march_type == MarchSubType.RALLY_ATTACK_MASTER;

    public int getMainAttackTroopCount() => CountTroops(rally_members.Where(member => member.player_id == a_player_id));

    /// <summary>
    /// The leader's own troops are added because a_hallofwar_capacity leaves them out, while
    /// CountedMembers includes him.
    /// </summary>
    public override int GetCapacity() => a_hallofwar_capacity + getMainAttackTroopCount();

    public override bool isInRally() => rally_members.Exists(member => member.player_id == Me);

    public override void SortMembers() => rally_members.Sort((a, b) => a.start_time.CompareTo(b.start_time));

    public override void SeedUnlockSlot(ZyrServer.WarRallUnlockSlotResponseVO reply)
    {
        // A count of zero or less, or null captions, keeps the present value.
        if (reply.slots_num > 0) a_slots_num = reply.slots_num;
        a_slots_special = reply.slots_special ?? a_slots_special;
    }

    public override void Seed(ZyrServer.RallyVO war)
    {
        base.Seed(war);
        // The cast throws if the message is of another kind. Null collections become empty ones,
        // so the properties can count them unchecked.
        var rally = (ZyrServer.RallyAttackVO)war;
        (rally_members, a_hallofwar_capacity) = (rally.rally_members ?? [], rally.a_hallofwar_capacity);
        (a_slots_num, a_slots_special) = (rally.a_slots_num, rally.a_slots_special ?? []);
        d_building_owner_alliance_id = rally.d_building_owner_alliance_id;
    }

    private AllianceWaryRallyItemVO JoinedRow(ZyrServer.RallyMemberVO member)
    {
        _rallyJobID = member.job_id;
        return Joined(member);
    }

    private static IEnumerable<AllianceWaryRallyItemVO> Slots(int status, int count) =>
        Enumerable.Range(0, Math.Max(count, 0)).Select(_ => new AllianceWaryRallyItemVO(status, true));

    /// <summary>
    /// At start-up, 10 open slots with 2 reserved and 5 joined give 2 reserved rows, 3 free and 40
    /// locked, which with the members makes 50. Under RALLY_ATTACK_MASTER the same rally gives 5
    /// closed rows; there leftSlot is clamped by itself, so that a negative value can't reduce the
    /// reserved ones.
    /// </summary>
    private IEnumerable<AllianceWaryRallyItemVO> EmptySlots() => a_march_type switch
    {
        MarchSubType.BACK => [],
        MarchSubType.RALLY_ATTACK_MASTER => Slots(STATUS_CLOSED, a_slots_special.Count + Math.Max(leftSlot, 0)),
        _ =>
        [
            .. a_slots_special.Select(reserved => new AllianceWaryRallyItemVO(STATUS_UNLOCKED, true, slot: [reserved.Key, reserved.Value])),
            .. Slots(STATUS_UNLOCKED, leftSlot),
            .. Slots(STATUS_LOCKED, a_march_type == MarchSubType.RALLY_STARTUP ? MostSlots - a_slots_num : 0),
        ],
    };
}
