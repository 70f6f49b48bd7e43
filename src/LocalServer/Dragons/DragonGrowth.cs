namespace Zyr.LocalServer;

/// <summary>
/// Feeding and levels, the steps bought with soul stones, the timed growth to the next stage and the stars of skills. A dragon
/// grows no further than the top level of its stage.
/// </summary>
internal static class DragonGrowth
{
    /// <summary>Outside the guaranteed ones, one feeding in this many is a double.</summary>
    private const int DoubleOneIn = 8;

    private const int FeedingsPerCrit = 10;
    private const int CritRise = 5;

    public static ZyrServer.DragonVO Feed(Player player, DragonFeedRequest request)
    {
        var dragon = DragonActions.Find(player, request.dragon_type, request.dragon_id);
        var (tables, config) = (player.World.Tables, player.World.Tables.Config);
        Grown(dragon);
        Refusal.Unless(!AtCap(tables, dragon), ErrorCode.LimitReached, "the dragon is at the top of its stage");
        if (dragon.FeedDay != player.World.Today)
            (dragon.FeedDay, dragon.FoodFeedings, dragon.GoldFeedings, dragon.ItemFeedings) = (player.World.Today, 0, 0, 0);

        var fedToday = dragon.FoodFeedings + dragon.GoldFeedings + dragon.ItemFeedings;
        if (request.gems > 0)
        {
            var price = config.dragon_feed_begin_gold + 2 * dragon.GoldFeedings;
            Refusal.Unless(request.gems >= price, ErrorCode.NotEnoughGold, "the price has risen");
            player.PayGold(price);
            dragon.GoldFeedings++;
        }
        else if (request.item_type > 0)
        {
            Refusal.Unless(
                tables.GetItemGDS(request.item_type) is { TYPE: (int)ItemTypeConstants.DRAGON_FREE_FEED }, ErrorCode.BadRequest, "not food");
            player.TakeItem(request.item_type, config.dragon_feed_begin_item);
            dragon.ItemFeedings++;
        }
        else
        {
            Refusal.Unless(dragon.FoodFeedings < FreeFeedings(player, dragon), ErrorCode.LimitReached, "no free feeding left today");
            dragon.FoodFeedings++;
        }

        Gain(tables, dragon, config.dragon_level_up_exp_base * Multiple(player, fedToday));
        return Reply(player, dragon);
    }

    /// <summary>
    /// The tenth feeding of a day is a sure critical one, and so is every tenth after it, each worth more than the one before up
    /// to the day's cap; the others are now and then doubled.
    /// </summary>
    public static int Multiple(Player player, int fedBefore)
    {
        var config = player.World.Tables.Config;
        if ((fedBefore + 1) % FeedingsPerCrit != 0) return player.World.Chance.Next(DoubleOneIn) == 0 ? 2 : 1;
        var capped = Math.Min(fedBefore, config.dragon_feed_crit_multiple_upper);
        var rises = Math.Max(capped / FeedingsPerCrit - (capped == config.dragon_feed_crit_multiple_upper ? 1 : 0), 0);
        return config.dragon_feed_must_crit_time + CritRise * rises;
    }

    public static int FreeFeedings(Player player, Dragon dragon) => (int)player.Bonuses.Apply(
        PropertyConstants.RED_DRAGON_FREE_FEED + dragon.Type, dragon.LevelRow(player.World.Tables).FOOD_FEED_TIMES);

    public static ZyrServer.DragonVO GiveExperience(Player player, Dragon dragon, ItemOrder order)
    {
        var tables = player.World.Tables;
        Grown(dragon);
        var item = tables.GetItemGDS(order.Id);
        Refusal.Unless(item is { TYPE: (int)ItemTypeConstants.DRAGON_EXP_ADD }, ErrorCode.BadRequest, "not experience");
        Refusal.Unless(order.Count > 0, ErrorCode.BadRequest, "no count");
        Refusal.Unless(!AtCap(tables, dragon), ErrorCode.LimitReached, "the dragon is at the top of its stage");
        player.SpendItemOrGold(order.Id, order.Count, order.Gold);
        Gain(tables, dragon, (int)Math.Min(int.Parse(item.VALUE, System.Globalization.CultureInfo.InvariantCulture) * (long)order.Count, int.MaxValue));
        return Reply(player, dragon);
    }

    /// <summary>Takes the next step of the stage for its soul stones, or their store price when gold is offered.</summary>
    public static ZyrServer.DragonVO Step(Player player, Dragon dragon, int gold)
    {
        var tables = player.World.Tables;
        Grown(dragon);
        Refusal.Unless(dragon.Step < Dragon.LastStep, ErrorCode.LimitReached, "the stage has no further step");
        Refusal.Unless(dragon.StageStatus == DragonStageStatus.NONE, ErrorCode.Busy, "the dragon is growing");
        var next = tables.dragonStepGDS.Find(row => row.DRAGON_TYPE == dragon.Type && row.STAGE == dragon.Stage && row.STEP == dragon.Step + 1)
            ?? throw new Refusal(ErrorCode.LimitReached, "the stage has no further step");
        foreach (var cost in next.ParseCostItem() ?? [])
            player.SpendItemOrGold(cost[0], cost[1], gold);
        dragon.Step++;
        return Reply(player, dragon);
    }

    /// <summary>After the last step the dragon grows into the next stage over the stage's time, or at once for gold.</summary>
    public static ZyrServer.DragonVO StartStage(Player player, DragonUpgradeRequest request)
    {
        var dragon = DragonActions.Find(player, request.dragon_type, request.dragon_id);
        var tables = player.World.Tables;
        Grown(dragon);
        Refusal.Unless(dragon.StageStatus == DragonStageStatus.NONE, ErrorCode.Busy, "the dragon is already growing");
        Refusal.Unless(dragon.Step == Dragon.LastStep, ErrorCode.RequirementNotMet, "the steps of the stage are not all taken");
        var next = tables.dragonStepGDS.Find(row => row.DRAGON_TYPE == dragon.Type && row.STAGE == dragon.Stage + 1 && row.STEP == 0)
            ?? throw new Refusal(ErrorCode.LimitReached, "the dragon is at its last stage");
        if (request.gems > 0)
        {
            Bill.ChargeGold(player, tables.TimePrice(next.COST_TIME), request.gems);
            dragon.StageStatus = DragonStageStatus.AWAITING_CONFIRMATION;
            return Reply(player, dragon);
        }

        var job = player.Jobs.Start(WorkerType.DRAGON_STAGE, next.COST_TIME, new Growing(dragon.Type));
        (dragon.StageStatus, dragon.StageJobId) = (DragonStageStatus.RUNNING, job.Id);
        return Reply(player, dragon);
    }

    public static ZyrServer.DragonVO CancelStage(Player player, DragonStageCancelRequest request)
    {
        var dragon = DragonActions.Find(player, request.dragon_type, null);
        var (job, _) = player.Jobs.Running<Growing>(request.jw_id);
        Refusal.Unless(job.Id == dragon.StageJobId, ErrorCode.NotFound, "the job grows another dragon");
        player.Jobs.Cancel(job);
        return Reply(player, dragon);
    }

    /// <summary>Only the confirmation raises the stage; it starts again at step 0 and brings the stage's talent.</summary>
    public static ZyrServer.DragonVO ConfirmStage(Player player, Dragon dragon)
    {
        var tables = player.World.Tables;
        Refusal.Unless(dragon.StageStatus == DragonStageStatus.AWAITING_CONFIRMATION, ErrorCode.NotAllowed, "nothing to confirm");
        (dragon.Stage, dragon.Step, dragon.StageStatus, dragon.StageJobId) = (dragon.Stage + 1, 0, DragonStageStatus.NONE, 0);
        var row = dragon.StepRow(tables);
        if (row.UNLOCK_TALENT > 0) dragon.Talents.TryAdd(row.UNLOCK_TALENT, [0, 0, 0]);
        Gain(tables, dragon, 0);
        return Reply(player, dragon);
    }

    public static ZyrServer.DragonVO RaiseStar(Player player, DragonSkillStarRequest request)
    {
        var dragon = DragonActions.Find(player, request.dragon_type, request.dragon_id);
        var tables = player.World.Tables;
        Grown(dragon);
        Refusal.Unless(
            dragon.Skills(tables).Any(row => row.DRAGON_SKILL_ID == request.skill_id), ErrorCode.RequirementNotMet, "the skill is locked");
        var star = dragon.Stars.GetValueOrDefault(request.skill_id);
        var next = tables.dragonSkillGDS.Find(row => row.DRAGON_SKILL_ID == request.skill_id && row.DRAGON_SKILL_STAR == star + 1)
            ?? throw new Refusal(ErrorCode.LimitReached, "the skill has all its stars");
        foreach (var cost in ListCell.Parse<int>(next.NEED_SKILL_STONE))
            player.TakeItem(cost[0], cost[1]);
        dragon.Stars[request.skill_id] = star + 1;
        return Reply(player, dragon);
    }

    /// <summary>Adds experience, counted from level 1, and raises the level while it is complete, up to the stage's top.</summary>
    public static void Gain(Tables tables, Dragon dragon, int experience)
    {
        var cap = TopOfStage(tables, dragon);
        var full = tables.dragonGDS.First(row => row.DRAGON_TYPE == dragon.Type && row.DRAGON_LEVEL == cap).DRAGON_EXP;
        dragon.Exp = (int)Math.Min((long)dragon.Exp + experience, full);
        while (dragon.Level < cap && dragon.Exp >= dragon.LevelRow(tables).DRAGON_EXP)
            dragon.Level++;
    }

    public static int TopOfStage(Tables tables, Dragon dragon) =>
        tables.dragonGDS.Where(row => row.DRAGON_TYPE == dragon.Type && row.DRAGON_STAGE <= dragon.Stage).Max(row => row.DRAGON_LEVEL);

    private static bool AtCap(Tables tables, Dragon dragon) => dragon.Level >= TopOfStage(tables, dragon);

    private static void Grown(Dragon dragon) =>
        Refusal.Unless(dragon.IsHatched, ErrorCode.DragonAway, "the dragon has not hatched");

    /// <summary>The reply to a growth, with the resources, since gold may have been spent.</summary>
    private static ZyrServer.DragonVO Reply(Player player, Dragon dragon)
    {
        var reply = DragonActions.Reply(player, dragon);
        reply.player_resource = player.Resources();
        return reply;
    }

    /// <summary>The growth to the next stage. At its end the dragon waits, still at its old stage, for the lord to confirm.</summary>
    private sealed record Growing(int Type) : JobTask
    {
        public override object Content(Player player) => new { dragon_type = Type };

        public override void Finish(Player player, Job job) => Settle(player, DragonStageStatus.AWAITING_CONFIRMATION);

        public override void Cancel(Player player, Job job) => Settle(player, DragonStageStatus.NONE);

        private void Settle(Player player, DragonStageStatus status)
        {
            var dragon = player.Dragons[Type];
            (dragon.StageStatus, dragon.StageJobId) = (status, status == DragonStageStatus.NONE ? 0 : dragon.StageJobId);
            var record = dragon.Describe(player.World);
            player.Push(push => push.player_dragon = record);
        }
    }
}
