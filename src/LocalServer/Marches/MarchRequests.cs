/*
 * Turns a client's order for a march into a running job, and its call for a recall into a march
 * home. Create records the target as it stands now, checks the request against it, and picks the
 * errand by march type. That errand builds the first stage, which Marches.Send starts, except that
 * Rally.Call returns its job itself. Recall looks for the job among the player's own, and
 * otherwise treats it as a guest's in the player's city or rally.
 */
namespace Zyr.LocalServer;

/// <summary>Sending a march and calling it back.</summary>
internal static class MarchRequests
{
    // The way always starts at the castle and runs straight, whatever corner the request names for it.
    [Handles(Cmd.MarchCreate)]
    private static ReceiveMarchJob Create(Player player, MarchCreateRequest request)
    {
        var target = Target.At(player.Kingdom, new(request.end_x, request.end_y));
        // A request that leaves out either coordinate passes; only a complete pair is compared
        // with the castle's cell.
        var startsHome = request is not { start_x: { } x, start_y: { } y } || new MapCoord(x, y) == player.Cell;
        Refusal.Unless(startsHome, ErrorCode.BadRequest, "a march starts at the castle");
        CheckSeen(player, target, request);
        // Marches in all stages count, so one standing at its target or coming home still holds
        // its slot.
        Refusal.Unless(player.Marches.In<March>().Count < player.Marches.Slots, ErrorCode.NoFreeMarch);

        var order = new MarchOrder(player, target)
        {
            Troops = request.troops ?? [],
            DragonId = request.dragon_id ?? 0,
            BreaksShield = (request.do_break_peaceshield ?? 0) == 1,
        };
        // Send takes the troops out of the city, and its argument is evaluated first, so an order
        // refused while being prepared never reaches the garrison.
        var job = (MarchSubType)request.march_type switch
        {
            MarchSubType.ATTACK => player.Marches.Send(Attack(order, request.is_loop == 1), chosen: request.jw_id),
            MarchSubType.SPY => player.Marches.Send(Scouting.Prepare(order), chosen: request.jw_id),
            MarchSubType.REINFORCE => player.Marches.Send(Reinforce(order), chosen: request.jw_id),
            MarchSubType.RESOURCEHELP => player.Marches.Send(Caravan.Prepare(order, request.resources ?? []), chosen: request.jw_id),
            MarchSubType.BUILD_FOG_TOWER => player.Marches.Send(TowerRaising.Prepare(order, request.tower_id ?? 0), chosen: request.jw_id),
            MarchSubType.RALLY_STARTUP => Rally.Call(order, request.rally_time ?? 0, request.jw_id),
            MarchSubType.RALLY_JOIN => player.Marches.Send(RallyJoin.Prepare(order, request.target_job_id ?? 0), chosen: request.jw_id),
            _ => throw new Refusal(ErrorCode.BadRequest, "no such march"),
        };
        return new()
        {
            job = player.Jobs.Reply(job),
            troops = player.Garrison.TroopCounts(),
            player_resource = player.Resources(),
            player_config = player.Config(),
        };
    }

    /// <summary>What the client saw at the target, when it names an object there, must be what stands there now.</summary>
    private static void CheckSeen(Player player, Target target, MarchCreateRequest request)
    {
        if (request.target_objid is null or <= 0) return;
        var kind = player.Kingdom.Map.At(target.Cell)?.Record(player.World).kind;
        // A type or kind that the client leaves out is not compared. On an empty cell the target's
        // id is 0, so a positive id is refused.
        var seen = request.target_objid == target.Id && (request.target_objtype is null || request.target_objtype == target.Type)
            && (request.kind is null || request.kind == kind);
        Refusal.Unless(seen, ErrorCode.TargetGone);
    }

    // Troops that stand somewhere come for nothing; turning them round on the road takes an item.
    [Handles(Cmd.MarchRecall)]
    private static ReceiveMarchRecallByItems Recall(Player player, MarchRecallRequest request)
    {
        if (player.Jobs.Find(request.jw_id) is null) return new() { job = SendBack(player, request.jw_id) };

        var (job, march) = player.Jobs.Running<March>(request.jw_id);
        // Only a march on its way out costs an item; one coming home skips the payment and is
        // refused by its own Recall.
        if (march is Outward)
        {
            var isRecall = player.World.Tables.GetItemGDS(request.item_id ?? 0)?.TYPE == (int)ItemTypeConstants.MARCH_RECALL;
            Refusal.Unless(isRecall, ErrorCode.NotAllowed, "the item recalls no march");
            Refusal.Unless(request.item_count is null or <= 1, ErrorCode.BadRequest, "a recall takes one item");
            player.SpendItemOrGold(request.item_id ?? 0, 1, request.gold ?? 0);
            player.Deeds.Count(TaskType.USE_ITEM, request.item_id ?? 0);
        }

        // Must follow the payment, as it replaces the job's stage. An outward march a quarter of
        // the way along a 100-second road is home in 25 seconds.
        march.Recall(player, job);
        return new() { job = player.Jobs.Reply(job), player_resource = player.Resources(), item = player.ChangedItems() };
    }

    private static Outward Reinforce(MarchOrder order) =>
        order.Found is AllianceBuilding ? Guard.Prepare(order) : Reinforcement.Prepare(order);

    /// <summary>
    /// Anything unlisted, an empty cell included, becomes an occupation. Only a hunt takes the
    /// repeat flag.
    /// </summary>
    private static Outward Attack(MarchOrder order, bool repeats) => order.Found switch
    {
        Castle => Assault.Prepare(order),
        Monster or FogTower => Hunt.Prepare(order, repeats),
        Camp => CampRaid.Prepare(order),
        AllianceBuilding => Onslaught.Prepare(order),
        _ => Occupation.Prepare(order),
    };

    /// <summary>A host may dismiss the allies who stand in the city, as its garrison or in its rally.</summary>
    private static ApiJobVO SendBack(Player host, long jobId)
    {
        // Without a match, Find gives a default sortie whose march is null, which fails the type
        // test below and ends in the refusal.
        var (lord, job, march) = host.Kingdom.Marches<March>().Find(sortie => sortie.Job.Id == jobId);
        Refusal.Unless(march is Stationed or Enlisted && march.Target.PlayerId == host.Id, ErrorCode.NotFound, "no such guest");
        // The guest's lord is passed, not the host, so the troops return to their owner's city.
        march.Recall(lord, job);
        return lord.Jobs.Record(job);
    }
}
