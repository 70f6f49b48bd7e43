/*
 * Answers a request for an alliance's wars by adding entries to the lists inside the request
 * itself. List scans the marches of all players, keeps those that belong to a rally in any stage,
 * and sorts each by whether the leader or the target's owner is in the alliance. Attack and
 * Defence fill the fields of their own side, and Describe fills those that both share.
 */
namespace Zyr.LocalServer;

/// <summary>Lists the rallies that an alliance leads, and those that are aimed at its members.</summary>
internal static class HallOfWar
{
    [On]
    private static void List(WarsWanted wanted)
    {
        var world = wanted.World;
        var rallies = world.Players.SelectMany(player => player.Marches.In<March>()).Where(IsListed);
        foreach (var rally in rallies)
        {
            var rival = world.FindPlayer(rally.March.Target.PlayerId);
            // The two tests are independent, so one rally can land in both lists.
            if (rally.Lord.AllianceId == wanted.AllianceId) wanted.Wars.rally_attack!.Add(Attack(rally, rival));
            // With no rival the comparison is false, so a rally against a target that nobody owns
            // appears only as an attack.
            if (rival?.AllianceId == wanted.AllianceId) wanted.Wars.rally_defend!.Add(Defence(rally, rival));
        }
    }

    /// <summary>A rally is listed while it gathers, while it marches and while its leader comes home from it.</summary>
    private static bool IsListed(Sortie<March> sortie) =>
        sortie.March is Rally or RallyCharge or Homeward { Done: MarchSubType.RALLY_ATTACK_MASTER };

    /// <summary>
    /// The leader is put first, followed by the allies who will be there at departure. Those who
    /// would arrive too late are left out.
    /// </summary>
    private static RallyAttackVO Attack(Sortie<March> rally, Player? rival) => Describe(rally, rival, new RallyAttackVO
    {
        a_hallofwar_capacity = Rally.Capacity(rally.Lord),
        a_slots_num = RallySlots.Count(rally.Lord, rally.Job.Id),
        a_slots_special = RallySlots.ForWire(rally.Lord, rally.Job.Id),
        rally_members = [.. Rally.Taken(rally.Lord, rally.Job).Prepend(rally).Select(Member)],
    });

    /// <summary>
    /// Needs a rival, because the embassy figures are theirs; List calls it only after finding one.
    /// </summary>
    private static RallyDefendVO Defence(Sortie<March> rally, Player rival) => Describe(rally, rival, new RallyDefendVO
    {
        d_embassy_capacity = Embassy.Capacity(rival),
        reinforce =
        [
            new()
            {
                city_id = rally.March.Target.Id,
                obj_id = rally.March.Target.Id,
                objtype = MapTypeConstants.CITY,
                reinforce_members = Embassy.Pledged(rival).ConvertAll(Member),
            },
        ],
    });

    private static T Describe<T>(Sortie<March> rally, Player? rival, T war) where T : RallyVO
    {
        var ((leader, job, march), target) = (rally, rally.March.Target);
        (war.a_player_id, war.a_player_name, war.a_player_icon) = (leader.Id, leader.Name, leader.Peek<Lord>().Avatar);
        (war.a_alliance_id, war.a_alliance_tag) = (leader.AllianceId, leader.AllianceCharter?.Tag);
        ((war.a_x, war.a_y), war.a_city_id) = (leader.Cell, leader.Peek<CityState>().Id);
        (war.a_march_type, war.a_rally_start, war.a_rally_end) = ((int)march.Kind, job.Start, job.End);
        // The 1 is the leader, which keeps this equal to the length of the member list in Attack:
        // three allies taken along give 4.
        war.a_member_count = 1 + Rally.Taken(leader, job).Count;
        ((war.d_x, war.d_y), war.d_objtype, war.d_obj_typeid, war.d_obj_id) = (target.Cell, target.Type, target.TypeId, target.Id);
        // An unowned target has no player, city or alliance to describe, so the remaining defender
        // fields keep their defaults.
        if (rival is null) return war;

        (war.d_player_id, war.d_player_name, war.d_city_id, war.d_city_level) = (rival.Id, rival.Name, target.Id, rival.City.CastleLevel);
        war.d_alliance_id = rival.AllianceId;
        (war.d_alliance_tag, war.d_alliance_name) = (rival.AllianceCharter?.Tag, rival.AllianceCharter?.Name);
        // The 1 is the defending lord, added to the allies pledged to the city.
        war.d_member_count = 1 + Embassy.Pledged(rival).Count;
        return war;
    }

    /// <summary>
    /// Serves both sides, rally members and reinforcements alike. A march has no id of its own
    /// here, so the job's id fills both fields.
    /// </summary>
    private static RallyMemberVO Member(Sortie<March> sortie) => new()
    {
        job_id = sortie.Job.Id,
        march_id = sortie.Job.Id,
        player_id = sortie.Lord.Id,
        player_name = sortie.Lord.Name,
        player_icon = sortie.Lord.Peek<Lord>().Avatar,
        march_type = (int)sortie.March.Kind,
        start_time = sortie.Job.Start,
        end_time = sortie.Job.End,
        troops = sortie.March.Party.Troops.ForWire(),
        dragon_type = sortie.March.Party.DragonType,
        dragon_level = sortie.March.Party.DragonLevel,
    };
}
