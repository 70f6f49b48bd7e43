namespace Zyr.LocalServer;

/// <summary>Sending a march and calling it back.</summary>
internal static class MarchRequests
{
    // The way always starts at the castle and runs straight, whatever cells the request names for it.
    [Handles(Cmd.MarchCreate)]
    private static ReceiveMarchJob Create(
        Player player, int march_type, int end_x, int end_y, Dictionary<int, int>? troops = null,
        Dictionary<int, long>? resources = null, long target_objid = 0, int is_loop = 0, int do_break_peaceshield = 0,
        int rally_time = 0, long target_job_id = 0, int tower_id = 0, long dragon_id = 0)
    {
        var target = Target.At(player.Kingdom, new(end_x, end_y));
        Refusal.Unless(target_objid <= 0 || target_objid == target.Id, ErrorCode.TargetGone);
        Refusal.Unless(player.Marches.In<March>().Count < player.Marches.Slots, ErrorCode.NoFreeMarch);

        var order = new MarchOrder(player, target)
        {
            Troops = troops ?? [],
            DragonId = dragon_id,
            BreaksShield = do_break_peaceshield == 1,
        };
        var job = (MarchSubType)march_type switch
        {
            MarchSubType.ATTACK => player.Marches.Send(Attack(order, is_loop == 1)),
            MarchSubType.SPY => player.Marches.Send(Scouting.Prepare(order)),
            MarchSubType.REINFORCE => player.Marches.Send(Reinforcement.Prepare(order)),
            MarchSubType.RESOURCEHELP => player.Marches.Send(Caravan.Prepare(order, resources ?? [])),
            MarchSubType.BUILD_FOG_TOWER => player.Marches.Send(TowerRaising.Prepare(order, tower_id)),
            MarchSubType.RALLY_STARTUP => Rally.Call(order, rally_time),
            MarchSubType.RALLY_JOIN => player.Marches.Send(RallyJoin.Prepare(order, target_job_id)),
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

    // Troops that stand somewhere come for nothing; turning them round on the road takes an item.
    [Handles(Cmd.MarchRecall)]
    private static ReceiveMarchRecallByItems Recall(Player player, long jw_id, int item_id = 0, int gold = 0)
    {
        if (player.Jobs.Find(jw_id) is null) return new() { job = SendBack(player, jw_id) };

        var (job, march) = player.Jobs.Running<March>(jw_id);
        if (march is Outward)
        {
            var isRecall = player.World.Tables.GetItemGDS(item_id)?.TYPE == (int)ItemTypeConstants.MARCH_RECALL;
            Refusal.Unless(isRecall, ErrorCode.NotAllowed, "the item recalls no march");
            player.SpendItemOrGold(item_id, 1, gold);
            player.Deeds.Count(TaskType.USE_ITEM, item_id);
        }

        march.Recall(player, job);
        return new() { job = player.Jobs.Reply(job), player_resource = player.Resources(), item = player.ChangedItems() };
    }

    private static Outward Attack(MarchOrder order, bool repeats) => order.Found switch
    {
        Castle => Assault.Prepare(order),
        Monster or FogTower => Hunt.Prepare(order, repeats),
        Camp => CampRaid.Prepare(order),
        // There are no rules here for a war on an alliance's city, flag or tower: troops sent to take one would only find the cell taken.
        AllianceBuilding => throw new Refusal(ErrorCode.NotAttackable, "an alliance building is not fought over"),
        _ => Occupation.Prepare(order),
    };

    /// <summary>A host may dismiss the allies who stand in the city, as its garrison or in its rally.</summary>
    private static ApiJobVO SendBack(Player host, long jobId)
    {
        var (lord, job, march) = host.Kingdom.Marches<March>().Find(sortie => sortie.Job.Id == jobId);
        Refusal.Unless(march is Stationed or Enlisted && march.Target.PlayerId == host.Id, ErrorCode.NotFound, "no such guest");
        march.Recall(lord, job);
        return lord.Jobs.Record(job);
    }
}
