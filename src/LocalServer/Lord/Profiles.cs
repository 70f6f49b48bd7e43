namespace Zyr.LocalServer;

/// <summary>What any lord may know of another. Their stocks are left out: those are for scouts to find.</summary>
internal static class Profiles
{
    [Handles(Cmd.OtherPlayerInfo)]
    private static ServerResponseOtherPlayerInfo Describe(World world, int player_id)
    {
        var other = world.Player(player_id);
        var (config, combat) = (other.Config(), other.Peek<Lord>().Combat);
        return new()
        {
            player_id = other.Id,
            player_name = other.Name,
            alliance_id = other.AllianceId,
            avatar = config.avatar,
            level = config.level,
            exp = config.exp,
            stamina = other.Stamina,
            vip_level = config.vip_level,
            power = config.power,
            title = config.title,
            clan_point = config.clan_point,
            monster_level = config.monster_level,
            campsite_atk_level = config.campsite_atk_level,
            attacks_won = combat.AttacksWon,
            attacks_lost = combat.AttacksLost,
            defenses_won = combat.DefensesWon,
            defenses_lost = combat.DefensesLost,
            scout_count = combat.Scouts,
            troops_killed = combat.TroopsKilled,
            troops_lost = combat.TroopsLost,
            troops_healed = combat.TroopsHealed,
            traps_detroyed = combat.TrapsDestroyed,
            traps_lost = combat.TrapsLost,
            monsters_killed = combat.MonstersKilled,
            equip_player_list = other.Peek<Armoury>().WornMap().ToDictionary(slot => slot.Key, slot => (int)slot.Value),
        };
    }

    [Handles(Cmd.OtherPlayerEquipment)]
    private static OtherPlayerEquipInfo ListWorn(World world, int player_id) =>
        new() { equip_list = [.. world.Player(player_id).Peek<Armoury>().Worn] };
}
