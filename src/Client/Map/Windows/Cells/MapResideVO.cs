/*
 * Turns a map cell or the throne's garrison into one record of lords, troops and dragons. Both Of
 * overloads build each lord and hand him to Add, which fills the list and the troop table
 * together. The lord's id joins the list to both tables.
 */
namespace ZyrView;

/// <summary>The troops stationed in one place, lord by lord.</summary>
public sealed class MapResideVO : ZyrViewVO
{
    public List<PlayerVO> players = [];
    public Dictionary<int, MapTroopInfo> troopDic = [];

    /// <summary>A lord's dragon as its type, level and given name.</summary>
    public Dictionary<int, string[]> dragonDic = [];

    public MapTroopInfo? GetTroopInfoByPlayerId(int playerId) => troopDic.GetValueOrDefault(playerId);

    public string[]? GetDragonByPlayerId(int playerId) => dragonDic.GetValueOrDefault(playerId);

    public static MapResideVO Of(MapCellVO cell)
    {
        var record = new MapResideVO();
        // The map calls one's own cells "my castle"; here the lord is named.
        var me = PlayerProxy.Instance;
        var lord = new PlayerVO { id = cell.playerId, name = cell.playerId == me.playerId ? me.Name : cell.playerName, avatar = me.Avatar };
        record.Add(lord, cell.extraInfo.troops ?? []);
        if (cell.extraInfo.dragon_type >= 0)
            record.dragonDic[lord.id] = [$"{cell.extraInfo.dragon_type}", $"{cell.extraInfo.dragon_level}", ""];
        return record;
    }

    public static MapResideVO Of(ZyrServer.APiThroneTroopInfo throne)
    {
        var record = new MapResideVO();
        var (ids, names, avatars) = (throne.player_ids ?? [], throne.player_names ?? [], throne.player_avatars ?? []);
        // The ids decide how many lords there are; a shorter or missing list of names or troops
        // yields an empty entry instead of an exception.
        for (var i = 0; i < ids.Count; i++)
        {
            var lord = new PlayerVO { id = ids[i], name = names.ElementAtOrDefault(i) ?? "", avatar = avatars.ElementAtOrDefault(i) };
            record.Add(lord, throne.troops?.ElementAtOrDefault(i) ?? []);
        }

        // The garrison's one dragon is entered under the first lord, so an empty garrison must not
        // reach ids[0].
        if (throne.dragon_type >= 0 && ids.Count > 0)
            record.dragonDic[ids[0]] = [$"{throne.dragon_type}", $"{throne.dragon_level}", throne.dragon_name ?? ""];
        return record;
    }

    /// <summary>
    /// A key that is not a number throws while parsing. Counts of 200 and 50 total 250. A repeated
    /// lord id stays twice in players, but its later troops replace the earlier.
    /// </summary>
    private void Add(PlayerVO lord, Dictionary<string, int> troops)
    {
        var list = Troops.Of(troops);
        players.Add(lord);
        troopDic[lord.id] = new(lord.id, lord.name, list.Sum(troop => troop.count), list);
    }

    /// <summary>One lord's troops.</summary>
    public sealed record MapTroopInfo(int playerId, string loadname, int totalTroops, List<TroopVO> troops);
}
