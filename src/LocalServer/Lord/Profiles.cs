/*
 * Answers two read-only requests about a player named by id: one builds a broad profile from his
 * config, combat record, worn equipment and place on the map, the other lists only what he wears.
 * Both read sections through Peek and change nothing.
 */
namespace Zyr.LocalServer;

/// <summary>What any lord may know of another. Their stocks are left out: those are for scouts to find.</summary>
internal static class Profiles
{
    [Handles(Cmd.OtherPlayerInfo)]
    private static ServerResponseOtherPlayerInfo Describe(World world, OtherPlayerInfoRequest request)
    {
        var other = world.Player(request.player_id);
        // Config() also fills the player's own replies, as in Renaming, so a change to it shows
        // here too.
        var (config, combat) = (other.Config(), other.Peek<Lord>().Combat);
        var profile = new ServerResponseOtherPlayerInfo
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
            equip_player_list = other.Peek<Armoury>().WornMap().ToDictionary(slot => slot.Key, slot => (int)slot.Value),
            x = other.Cell.x,
            y = other.Cell.y,
            kingdom_id = other.Kingdom.Id,
        };
        // The combat figures are written into the profile already built, so this must come before
        // it is returned.
        combat.WriteTo(profile);
        return profile;
    }

    [Handles(Cmd.OtherPlayerEquipment)]
    private static OtherPlayerEquipInfo ListWorn(World world, OtherPlayerEquipmentRequest request) =>
        new() { equip_list = [.. world.Player(request.player_id).Peek<Armoury>().Worn] };
}
