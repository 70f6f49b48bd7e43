/*
 * Turns the server's data on an incoming march into the values that the watchtower's views read.
 * It is built either from a brief alarm, which leaves target, origin, goods and start time at 0
 * and the lists empty, or from a full march record. Totals, time left, progress and rows are
 * worked out anew at each read. Troops and participants are matched by their index alone, so both
 * lists must keep the same order.
 */
namespace ZyrView;

/// <summary>One march on its way to the player. In the lists of its participants the sender comes first.</summary>
public sealed class WatchTowerVO : ZyrViewVO
{
    /// <summary>The little that is known when the march has just been announced.</summary>
    public WatchTowerVO(ZyrServer.ServerResponseWatcherTowerObjVO alarm)
    {
        (attacker_id, attacker_name, attacker_alliance_tag) = (alarm.attacker_id, alarm.attacker_name ?? "", alarm.attacker_alliance_tag);
        (arrive_time, march_type) = (alarm.arrive_time, (MarchSubType)alarm.attack_type);
    }

    public WatchTowerVO(ZyrServer.ApiMarchInfo march)
    {
        (attacker_id, attacker_name, attacker_avatar) = (march.player_id, march.player_name ?? "", march.player_avatar);
        (attacker_alliance_id, attacker_alliance_tag, attacker_level) = (march.alliance_id, march.alliance_tag, march.player_level);
        (target_objtype, target_objtypeid, target_objid) = (march.target_objtype, march.target_objtypeid, march.target_objid);
        (attacter_x, attacter_y, start_time, arrive_time) = (march.start_x, march.start_y, march.start_time, march.end_time);
        (wood, food, stone, ore) = (march.wood, march.food, march.stone, march.ore);
        (march_type, bonus, ignore) = ((MarchSubType)march.march_type, march.troops_bonus_value ?? [], march.ignore);

        // The sender's troops go first to line up with the names and avatars below. If they are
        // missing, an empty entry still holds place 0, so the other members' troops do not shift.
        other_troops = [march.troops ?? [], .. march.other_troops ?? []];
        List<string> names = [attacker_name, .. march.other_player_names ?? []];
        List<int> avatars = [attacker_avatar, .. march.other_player_avatars ?? []];
        // Zip stops at the shorter list: 3 names with 2 avatars give 2 participants. The index
        // becomes the tag that a tap hands back, and the sender starts selected to agree with a
        // lastSelectIndex of 0.
        rally_playerlist = [.. names.Zip(avatars).Select((lord, index) =>
            new WatchTowerRallyPlayerVO(lord.Second, index, Tagged(lord.First)) { isSelect = index == 0 })];
    }

    public int attacker_id { get; }
    public string attacker_name { get; }
    public int attacker_avatar { get; }
    public int attacker_level { get; }
    public long attacker_alliance_id { get; }
    public string? attacker_alliance_tag { get; }
    public MarchSubType march_type { get; }
    public int target_objtype { get; }
    public int target_objtypeid { get; }
    public long target_objid { get; }
    public int attacter_x { get; }
    public int attacter_y { get; }
    public int start_time { get; }
    public int arrive_time { get; }
    public int wood { get; }
    public int food { get; }
    public int stone { get; }
    public int ore { get; }

    /// <summary>Not 0 once the player has dismissed this march's alarm.</summary>
    public int ignore { get; }

    public Dictionary<string, float> bonus { get; } = [];
    public List<Dictionary<string, int>> other_troops { get; } = [];
    public List<WatchTowerRallyPlayerVO> rally_playerlist { get; } = [];

    /// <summary>How many troops each participant brings.</summary>
    public List<int> other_troopsPower => other_troops.ConvertAll(troops => troops.Values.Sum());

    /// <summary>
    /// A number of troops, not a strength; Sum throws an OverflowException if it passes the range
    /// of int.
    /// </summary>
    public int troopsTotalPower => other_troopsPower.Sum();
    public string lorder_name => Tagged(attacker_name);
    /// <summary>
    /// Drops to 0 and below once the arrival time has passed; WatchTowerProgress takes anything
    /// under 1 as arrived.
    /// </summary>
    public int arrive_lefttime => arrive_time - Settings.ServerTime;
    /// <summary>
    /// The cast comes before the division, which would otherwise lose the fraction: start 100,
    /// arrival 300 and now 150 give 50 / 200 = 0.25.
    /// </summary>
    public float arrive_progress => (float)(Settings.ServerTime - start_time) / (arrive_time - start_time);

    /// <summary>A code that ends in 0 is a percentage.</summary>
    public List<ReportBonus> Bonus => [.. bonus.Select(entry => new ReportBonus
    {
        BonusName = Utils.getPropertyName(int.Parse(entry.Key)),
        bonusValue = entry.Value,
        isValue = int.Parse(entry.Key) % 10 != 0,
    })];

    public List<MapTabVO> getMapTabListByOtherTroops(int index) => Rows(other_troops[index]);

    public List<MapTabVO> getAllRallyTroops() => Rows(other_troops.SelectMany(troops => troops));

    /// <summary>
    /// Adds up entries with the same id, so 30 and 20 of one troop from two members become a single
    /// row of 50. A key that is not a number makes int.Parse throw.
    /// </summary>
    private static List<MapTabVO> Rows(IEnumerable<KeyValuePair<string, int>> troops) =>
        [.. troops.GroupBy(entry => int.Parse(entry.Key), entry => entry.Value, (id, counts) => MapTabVO.OfTroop(id, counts.Sum()))];

    private string Tagged(string name) => Utils.TagThenName(attacker_alliance_tag, name);
}

/// <summary>One participant of an incoming march; <paramref name="tag"/> is their place in its lists.</summary>
public sealed record WatchTowerRallyPlayerVO(int avatar, int tag, string name)
{
    /// <summary>
    /// Changes as the player picks another member; it also counts in the record's equality.
    /// </summary>
    public bool isSelect { get; set; }
}
