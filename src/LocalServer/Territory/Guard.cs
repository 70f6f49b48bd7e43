/*
 * Carries a member's troops to a building of their own alliance and sets them to work there.
 * Prepare checks the order before the march sets out; Reach tests the building again on arrival,
 * then swaps the march for a Garrisoned or sends it home. Both lean on Garrisons for the record,
 * the room and the work.
 */
using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>Members' troops on their way to one of their alliance's buildings, to build it, repair it or guard it.</summary>
public sealed record Guard(Party Party, Target Target) : Outward(Party, Target)
{
    public override MarchSubType Kind => MarchSubType.REINFORCE;

    internal static Guard Prepare(MarchOrder order)
    {
        var (lord, found) = (order.Lord, order.Found as AllianceBuilding);
        Refusal.Unless(found is not null && found.AllianceId == lord.AllianceId && lord.AllianceId != 0, ErrorCode.NotAnAlly);
        var record = Garrisons.Record(order.World, found!);
        Refusal.Unless(!BuildingWar.IsHeld(record), ErrorCode.NotAllowed, "held by another alliance");
        Refusal.Unless(!Garrisons.Pledged(lord.Kingdom, found!.Id).Exists(sortie => sortie.Lord == lord), ErrorCode.AlreadyThere);
        var party = order.Army();
        Refusal.Unless(party.Size <= Garrisons.Room(lord.Kingdom, record), ErrorCode.NoRoomAtTarget);
        // Lords whose troops are still on the road count too. With 5 slots, 2 lords pledged and 2
        // slots reserved for others, 4 < 5 lets one more in.
        var members = Garrisons.Pledged(lord.Kingdom, found.Id).Select(sortie => sortie.Lord.Id).Distinct().Count();
        var reserved = record.slots_special?.Count(slot => slot.Key != $"{lord.Id}") ?? 0;
        Refusal.Unless(record.slots_special?.ContainsKey($"{lord.Id}") == true || members + reserved < record.slots_num,
            ErrorCode.NoRoomAtTarget, "no free slot");
        return new(party, order.Target);
    }

    protected override void Reach(Player player, Job job)
    {
        // The lord may have changed alliance, or the building fallen or been taken, during the
        // march.
        if (Target.Find(player.Kingdom) is AllianceBuilding building && building.AllianceId == player.AllianceId
            && !BuildingWar.IsHeld(Garrisons.Record(player.World, building)))
        {
            new Garrisoned(Party, Target).Stay(player, job, building);
            return;
        }
        player.Marches.TurnHome(job, this);
    }
}

/// <summary>Troops in an alliance building: while it is unfinished or damaged they raise its value, second by second.</summary>
public sealed record Garrisoned(Party Party, Target Target) : BuildingStay(Party, Target)
{
    public override MarchSubType Errand => MarchSubType.REINFORCE;

    /// <summary>
    /// 250 troops add 25 a second; if 100 leave, the rest add 15 from then on.
    /// </summary>
    protected override void Left(World world, Kingdom kingdom, AllianceBuilding building) => Garrisons.Rework(world, kingdom, building);
}
