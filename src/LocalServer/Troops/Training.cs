/*
 * Trains troops and builds traps, over time or at once, and dismisses either. Both ways of
 * training pass through Plan, which checks building, research and limit and works out the bill,
 * and both end in Enlist, which adds the units and credits experience and deeds. A timed order
 * waits as an Order in a job, where finishing enlists the units and cancelling refunds the bill.
 */
namespace Zyr.LocalServer;

/// <summary>Training troops, building traps and sending either away.</summary>
internal static class Training
{
    [Handles(Cmd.Train)]
    private static ReceiveTrainVO Start(Player player, TrainRequest request)
    {
        var unit = player.Garrison.Row(request.troop_type);
        var bill = Plan(player, unit, request.troop_count);
        bill.Pay(player, request.resource, request.buy_and_use);
        // The bill travels with the order so that a later cancellation can refund it without
        // pricing the units again.
        var order = new Order(request.troop_type, request.troop_count, bill);
        var job = player.Jobs.Start(Workplaces.TrainingIn(unit.REQ_BUILDING), bill.Seconds, order, request.jw_id);
        return new() { job = player.Jobs.Reply(job), player_resource = player.Resources(), item = player.ChangedItems() };
    }

    [Handles(Cmd.TrainInstantly)]
    private static ReceiveInstantTrainVO TrainAtOnce(Player player, TrainInstantlyRequest request)
    {
        Plan(player, player.Garrison.Row(request.troop_type), request.troop_count).PayInstantly(player, request.gems);
        Enlist(player, request.troop_type, request.troop_count);
        // Comes on top of the TROOP deed that Enlist counts, so units trained at once advance both
        // kinds of task.
        player.Deeds.Count(TaskType.IMMEDIATELY_TROOP, request.troop_type, request.troop_count);
        return new()
        {
            troops = player.Garrison.TroopCounts(),
            traps = player.Garrison.TrapCounts(),
            player_resource = player.Resources(),
            player_config = player.Config(),
            item = player.ChangedItems(),
        };
    }

    [Handles(Cmd.TrainCollect)]
    private static ReceiveTrainCollectVO Collect(Player player, TrainCollectRequest request)
    {
        var (job, _) = player.Jobs.Running<Order>(request.jw_id);
        player.Jobs.Collect(job);
        var garrison = player.Garrison;
        return new()
        {
            job = player.Jobs.Reply(job),
            troops = garrison.TroopCounts(),
            traps = garrison.TrapCounts(),
            player_config = player.Config(),
        };
    }

    [Handles(Cmd.TrainCancel)]
    private static ReceiveTrainCancelVO Cancel(Player player, TrainCancelRequest request)
    {
        var (job, _) = player.Jobs.Running<Order>(request.jw_id);
        player.Jobs.Cancel(job);
        return new() { job = player.Jobs.Reply(job), player_resource = player.Resources(), player_config = player.Config() };
    }

    [Handles(Cmd.DismissTroops)]
    private static ReceiveDismissTroopInCityVO Dismiss(Player player, DismissTroopsRequest request)
    {
        // The count is negated below, so a negative one would add units without payment. Add
        // refuses to take more than the city has.
        Refusal.Unless(request.ucount > 0, ErrorCode.BadRequest, "no count");
        var garrison = player.Garrison;
        garrison.Add(request.utype, -request.ucount);
        return new()
        {
            troops = garrison.TroopCounts(),
            traps = garrison.TrapCounts(),
            player_resource = player.Resources(),
            player_config = player.Config(),
        };
    }

    private static Bill Plan(Player player, UnitsGDS unit, int count)
    {
        var bonuses = player.Bonuses;
        var isTrap = unit.TYPE == TroopTypeConstants.TRAP;
        var limit = isTrap ? TrapLimit(player, bonuses) : TroopLimit(player, bonuses, unit);
        Refusal.Unless(player.City.LevelOf(unit.REQ_BUILDING) >= unit.REQ_BUILDING_LV, ErrorCode.RequirementNotMet);
        Refusal.Unless(player.ResearchLevel(unit.REQ_SCIENCE) >= unit.REQ_SCIENCE_LV, ErrorCode.RequirementNotMet);
        // The limit can be zero or less when the walls have no room for traps, and then no count
        // passes.
        Refusal.Unless(count > 0 && count <= limit, ErrorCode.LimitReached);

        var speed = isTrap ? PropertyConstants.TRAP_BUILD_SPEED : TroopTypeConstants.SpeedProperty(unit.TYPE);
        // Widened so that costs and time multiply in 64 bits: 100,000 units at 30,000 each come to
        // 3 billion, more than an int holds.
        long units = count;
        var seconds = (int)bonuses.Apply(speed, unit.COST_TIME * units);
        return new(unit.COST_FOOD * units, unit.COST_WOOD * units, unit.COST_STONE * units, unit.COST_ORE * units, seconds)
        {
            Items = (unit.ParseCostTrainingStone() ?? []).ToDictionary(item => item[0], item => item[1] * count),
        };
    }

    /// <summary>
    /// The volume of the tents is added to the base volume before the bonus for the unit's type is
    /// applied, so the bonus works on both.
    /// </summary>
    private static int TroopLimit(Player player, Bonuses bonuses, UnitsGDS unit)
    {
        var tents = player.City.Total(BuildingConstants.MILITARYTENT, PropertyConstants.TRAINING_VOLUME);
        return (int)bonuses.Apply(TroopTypeConstants.VolumeProperty(unit.TYPE), player.World.Tables.Config.training_volume + tents);
    }

    /// <summary>
    /// The traps that may be ordered now: the room left on the walls, but no more than the walls
    /// let one order build. With a capacity of 1000, 700 traps standing, 200 on order and 500
    /// allowed at once, the answer is 100.
    /// </summary>
    private static int TrapLimit(Player player, Bonuses bonuses)
    {
        var capacity = player.City.Total(BuildingConstants.WALLS, PropertyConstants.TRAP_CAPACITY)
            + (int)bonuses.Added(PropertyConstants.TRAP_CAPACITY, 0);
        // Traps on order join the garrison only when their job finishes, so they are counted from
        // the job; otherwise a running order's room could be promised twice.
        var taken = player.Garrison.TrapCounts().Values.Sum() + (player.Jobs[WorkerType.TRAP].Task is Order order ? order.Count : 0);
        return Math.Min(capacity - taken, player.City.Total(BuildingConstants.WALLS, PropertyConstants.TRAP_BUILD_NUMBER));
    }

    /// <summary>
    /// The units must have been paid for by now, since nothing is checked or charged here. Traps
    /// take this path too and earn experience and deeds as troops do.
    /// </summary>
    private static void Enlist(Player player, int unitId, int count)
    {
        player.Garrison.Add(unitId, count);
        player.GainExp((long)player.Garrison.Row(unitId).REWARD_XP * count);
        player.Deeds.Count(TaskType.TROOP, unitId, count);
    }

    private sealed record Order(int UnitId, int Count, Bill Bill) : JobTask
    {
        public override bool WaitsToBeCollected => true;

        public override object Content(Player player) => new { t_type = UnitId, t_count = Count };

        public override void Finish(Player player, Job job) => Enlist(player, UnitId, Count);

        public override void Cancel(Player player, Job job) => Bill.Refund(player);
    }
}
