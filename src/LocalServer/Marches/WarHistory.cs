namespace Zyr.LocalServer;

/// <summary>The battles for castles that an alliance has fought, the oldest first: a section of the world by the alliance's id.</summary>
public sealed class WarHistory
{
    /// <summary>An alliance keeps this many; older ones are forgotten.</summary>
    public const int Kept = 200;

    public List<ApiAllianceWarHistoryVO> Wars { get; set; } = [];
}

/// <summary>Writes each battle for a castle into the history of both sides' alliances, and reads it back a page at a time.</summary>
internal static class WarHistoryRules
{
    /// <summary>A war the alliance waged, as opposed to one waged on it.</summary>
    public const int Waged = 1, Suffered = 2;

    private const int PageSize = 10;

    [On]
    private static void Record(CityAttacked attack)
    {
        var (attacker, defender, world) = (attack.Attacker, attack.Defender, attack.Attacker.World);
        if (attacker.AllianceId != 0) Write(world, attacker.AllianceId, Waged);
        if (defender.AllianceId != 0 && defender.AllianceId != attacker.AllianceId) Write(world, defender.AllianceId, Suffered);

        void Write(World world, long allianceId, int kind)
        {
            var wars = world.Section<WarHistory>(allianceId).Wars;
            wars.Add(new()
            {
                his_id = world.NextId(),
                war_type = kind,
                a_player_id = attacker.Id,
                a_player_name = attacker.Name,
                a_player_avatar = attacker.Peek<Lord>().Avatar,
                a_alliance_id = attacker.AllianceId,
                a_alliance_tag = attacker.AllianceCharter?.Tag,
                d_player_id = defender.Id,
                d_player_name = defender.Name,
                d_player_avatar = defender.Peek<Lord>().Avatar,
                d_alliance_id = defender.AllianceId,
                d_alliance_tag = defender.AllianceCharter?.Tag,
                is_attacker_win = attack.Fell,
                time = world.Now,
            });
            if (wars.Count > WarHistory.Kept) wars.RemoveRange(0, wars.Count - WarHistory.Kept);
        }
    }

    /// <summary>The newest wars older than <c>his_id</c>, or the newest of all for 0; and the id of the oldest there is.</summary>
    [Handles(Cmd.AllianceWarHistory)]
    private static AllianceWarHistoryListVO List(World world, Player player, AllianceWarHistoryRequest request)
    {
        Refusal.Unless(player.AllianceId != 0, ErrorCode.NotAllowed, "in no alliance");
        Refusal.Unless(request.less_than == 1, ErrorCode.BadRequest, "only older wars are listed");
        var wars = world.Peek<WarHistory>(player.AllianceId).Wars;
        var page = wars.Where(war => request.his_id <= 0 || war.his_id < request.his_id).OrderByDescending(war => war.his_id).Take(PageSize);
        return new() { min_his_id = wars.Count == 0 ? 0 : wars.Min(war => war.his_id), war_his = [.. page] };
    }
}
