/*
 * Turns the client's building requests into builder jobs, or into an immediate change when paid
 * for at once. Start and RaiseAtOnce both go through Plan, which checks the request and prices it.
 * Start then pays and hands a Raising task to the player's jobs, and the level changes only when
 * that task's Finish runs; RaiseAtOnce calls the same Raise directly. Demolish starts a Razing
 * task instead, and Cancel ends either kind. Tasks hold a Site, not the building, and look the
 * building up again by its id.
 */
namespace Zyr.LocalServer;

/// <summary>Building, upgrading and demolishing.</summary>
internal static class Construction
{
    [Handles(Cmd.BuildingUpgrade)]
    private static ReceiveBuildingConstructVO Start(Player player, BuildingUpgradeRequest request)
    {
        player.City.Check(request.city_id);
        var (building, bill) = Plan(player, request.slot_id, request.building_type, request.to_level, request.building_id);
        bill.Pay(player, request.resource);
        // The task keeps the bill, so that cancelling can refund what was paid.
        var raising = new Raising(Site.Of(building, request.to_level), bill);
        var job = player.Jobs.Start(WorkerType.BUILDING, bill.Seconds, raising, request.jw_id);
        player.World.Raise(new UpgradeStarted(player, building, request.to_level));
        return Reply(player, job, building);
    }

    /// <summary>
    /// Starts no job: the level is reached within the request, so the reply carries the building
    /// and city as already changed.
    /// </summary>
    [Handles(Cmd.BuildingInstant)]
    private static ReceiveBuildingInstantConstructVO RaiseAtOnce(Player player, BuildingInstantRequest request)
    {
        var (building, bill) = Plan(player, request.slot_id, request.building_type, request.to_level, request.building_id);
        bill.PayInstantly(player, request.gems);
        Raise(player, building, request.to_level);
        return new()
        {
            building = player.City.Reply(building),
            city = player.City.Record(),
            player_resource = player.Resources(),
            player_config = player.Config(),
            inventory = player.ChangedItems(),
        };
    }

    [Handles(Cmd.BuildingDemolish)]
    private static ReceiveBuildingConstructVO Demolish(Player player, BuildingDemolishRequest request)
    {
        player.City.Check(request.city_id);
        var building = player.City.Get(request.building_id);
        Refusal.Unless(CitySlots.IsField(building.Slot), ErrorCode.NotAllowed, "the town's buildings stay");
        Refusal.Unless(!player.City.IsUnderWork(building), ErrorCode.Busy);
        // Takes half the time of the building's present level, with the speed bonus applied, and
        // at least a second: 61 seconds give 30, and 1 gives 1 instead of 0. Only the bill's time
        // is used; nothing is paid.
        var seconds = Math.Max(1, BillOf(player, player.World.Tables.GetBuildingLevelGDS(building.Type, building.Level)!).Seconds / 2);
        var razing = new Razing(Site.Of(building, building.Level));
        return Reply(player, player.Jobs.Start(WorkerType.BUILDING, seconds, razing, request.jw_id), null);
    }

    /// <summary>The building, kind and sub-kind that the client names beside the job must be the job's own.</summary>
    [Handles(Cmd.BuildingCancel)]
    private static ReceiveBuildingConstructVO Cancel(Player player, BuildingCancelRequest request)
    {
        var (job, task) = player.Jobs.Running<BuilderTask>(request.jw_id);
        Refusal.Unless(request.building_id is null || request.building_id == task.Site.b_id, ErrorCode.NotFound, "not that building's job");
        Refusal.Unless(request.type is null || request.type == job.Type.ToString(), ErrorCode.NotFound, "not a job of that kind");
        Refusal.Unless(request.sub_type is null || request.sub_type == task.SubType, ErrorCode.NotFound, "not a job of that kind");
        // Looked up before the cancelling, because giving up a first construction removes the
        // building and Get would then refuse. The reply can still report it, with the removed
        // status.
        var building = player.City.Get(task.Site.b_id);
        player.Jobs.Cancel(job);
        return Reply(player, job, building);
    }

    /// <summary>
    /// Checks that the slot may rise to the level, marking out the building when it is a new one. The building the client names,
    /// if it does, must be the one on the slot; a new one it names as 0.
    /// </summary>
    private static (Building, Bill) Plan(Player player, int slot, int type, int level, long? named)
    {
        var (city, tables) = (player.City, player.World.Tables);
        var kind = tables.GetBuildingGDS(type) ?? throw new Refusal(ErrorCode.NotFound, $"no building type {type}");
        var building = city.At(slot);
        Refusal.Unless(named is null || named == (building?.Id ?? 0), ErrorCode.NotFound, $"building {named} is not on slot {slot}");
        if (building is null)
        {
            Refusal.Unless(city.Accepts(slot, type), ErrorCode.NotAllowed, $"slot {slot} takes no such building");
            // Counts buildings at level 0 too, so those still being built for the first time use
            // up the limit.
            Refusal.Unless(city.Buildings.Count(other => other.Type == type) < kind.MAX_AMOUNT, ErrorCode.LimitReached);
            building = city.Found(type, slot);
        }

        // A building just marked out is at level 0, so only level 1 passes for it; one at level 5
        // takes only 6. The type matters when the slot was already occupied.
        Refusal.Unless(building.Type == type && level == building.Level + 1, ErrorCode.NotAllowed, "not the next level");
        Refusal.Unless(level <= kind.MAX_LEVEL, ErrorCode.LimitReached);
        Refusal.Unless(!city.IsUnderWork(building), ErrorCode.Busy);
        // Read after the MAX_LEVEL check, which the null-forgiving mark leans on.
        var row = tables.GetBuildingLevelGDS(type, level)!;
        // LevelOf gives the highest building of a type, so one that is tall enough meets the
        // requirement.
        Refusal.Unless(row.ParseRequire().buildings.All(needed => city.LevelOf(needed.Key) >= needed.Value), ErrorCode.RequirementNotMet);
        return (building, BillOf(player, row));
    }

    private static Bill BillOf(Player player, BuildingLevelGDS row) => new(
        row.COST_FOOD, row.COST_WOOD, row.COST_STONE, row.COST_ORE,
        (int)MathF.Round(player.Bonuses.Apply(PropertyConstants.BUILDING_SPEED, row.COST_TIME)))
    {
        // Unused item columns have id 0 and are dropped first, as two of them would clash as keys.
        // For the same reason a row's two real items must have different ids.
        Items = new (int Id, int Count)[] { (row.COST_ITEM, row.COST_ITEM_CNT), (row.COST_ITEM_2, row.COST_ITEM_CNT_2) }
            .Where(item => item.Id > 0)
            .ToDictionary(),
    };

    /// <summary>
    /// Shared by finished jobs and instant building, so both give the same experience for a level.
    /// </summary>
    private static void Raise(Player player, Building building, int level)
    {
        player.City.SetLevel(building, level);
        player.GainExp(player.World.Tables.GetBuildingLevelGDS(building.Type, level)!.REWARD_XP);
    }

    /// <summary>
    /// City.Reply withdraws the pending push, as the reply carries the building itself. Demolish
    /// passes null, since its building has not changed yet.
    /// </summary>
    private static ReceiveBuildingConstructVO Reply(Player player, Job job, Building? building) => new()
    {
        job = player.Jobs.Reply(job),
        building = building is null ? null : player.City.Reply(building),
        player_resource = player.Resources(),
        player_config = player.Config(),
        inventory = player.ChangedItems(),
    };

    private sealed record Raising(Site Site, Bill Bill) : BuilderTask(Site)
    {
        public override int SubType => Site.to_level == 1 ? BuilderSubType.CONSTRUCT : BuilderSubType.UPGRADE;

        public override void Finish(Player player, Job job) => Raise(player, player.City.Get(Site.b_id), Site.to_level);

        public override void Cancel(Player player, Job job)
        {
            Bill.Refund(player);
            // A first construction leaves only a level 0 mark, which goes. An upgrade from 4 to 5
            // needs nothing undone, as the building is still at 4.
            if (Site.to_level == 1) player.City.SetLevel(player.City.Get(Site.b_id), 0);
        }
    }

    /// <summary>
    /// Holds no bill, because demolishing costs nothing and so leaves nothing to refund.
    /// </summary>
    private sealed record Razing(Site Site) : BuilderTask(Site)
    {
        public override int SubType => BuilderSubType.DEMOLISH;

        public override void Finish(Player player, Job job) => player.City.SetLevel(player.City.Get(Site.b_id), 0);
    }
}

/// <summary>What a builder works on, under the names that the job's content gives it.</summary>
public sealed record Site(long b_id, int b_type, int to_level, int slot)
{
    /// <summary>
    /// The level is the caller's choice: the target for a raising, the present level for a razing.
    /// </summary>
    public static Site Of(Building building, int level) => new(building.Id, building.Type, level, building.Slot);
}

/// <summary>Any work of a builder.</summary>
public abstract record BuilderTask(Site Site) : JobTask
{
    public override object Content(Player player) => Site;
}
