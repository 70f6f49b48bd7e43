/*
 * Works a resource site in spells. Resume fixes the amount, rate and start of a spell and runs the
 * job for as long as it takes; Pause books what was gathered to the party and takes it off the
 * site. In between nothing is stored, and progress follows from Since and the clock. Leave reads
 * the party and the site, so the last spell must have been booked by then.
 */
namespace Zyr.LocalServer;

/// <summary>Troops at work on a resource site, until they can carry no more or it is used up.</summary>
public sealed record Gathering(Party Party, Target Target) : Encamped(Party, Target)
{
    private const double SecondsPerHour = 3600;

    /// <summary>What this spell of work will bring if nothing interrupts it.</summary>
    public int Amount { get; init; }

    public int PerHour { get; init; }
    public int BasePerHour { get; init; }
    public int Since { get; init; }

    public override MarchSubType Kind => MarchSubType.GATHER;

    public override bool WaitsToBeCollected => false;

    /// <summary>
    /// Rounded up so that the job never ends before the amount is complete: 100 at 700 an hour
    /// takes 515 seconds.
    /// </summary>
    private int Seconds => (int)Math.Ceiling(Amount * SecondsPerHour / PerHour);

    /// <summary>
    /// Any target type not named here counts as gold.
    /// </summary>
    private (ResourceConstants Resource, PropertyConstants Speed) Yield => Target.Type switch
    {
        MapTypeConstants.FOOD => (ResourceConstants.FOOD, PropertyConstants.FOOD_GETHERING_SPEED),
        MapTypeConstants.WOOD => (ResourceConstants.WOOD, PropertyConstants.WOOD_GETHERING_SPEED),
        MapTypeConstants.STONE => (ResourceConstants.STONE, PropertyConstants.STONE_GETHERING_SPEED),
        MapTypeConstants.ORE => (ResourceConstants.ORE, PropertyConstants.ORE_GETHERING_SPEED),
        _ => (ResourceConstants.GOLD, PropertyConstants.GOLD_GETHERING_SPEED),
    };

    private int Carried => Party.Carries(Yield.Resource);

    public override void Resume(Player player, Job job)
    {
        var row = player.World.Tables.gatheringResource[Yield.Resource];
        // The amount is the smaller of the free load and what the site holds. A load of 10000 at
        // weight 4 is 2500 units; with 600 carried 1900 fit, but a site of 1500 gives 1500. The
        // lower bound of 0 covers a party that already carries more than its load allows. PerHour
        // is at least 1 because Seconds divides by it.
        var work = this with
        {
            Amount = Math.Clamp((int)(Party.Load(player) / row.WEIGHT) - Carried, 0, Site(player).Amount),
            BasePerHour = row.BASE_HOURLY_GETHERING_SPEED,
            PerHour = Math.Max(1, (int)player.Bonuses.Apply(Yield.Speed, row.BASE_HOURLY_GETHERING_SPEED)),
            Since = player.World.Now,
        };
        player.Jobs.Run(job, work.Seconds, work);
    }

    public override Encamped Pause(Player player)
    {
        var worked = player.World.Now - Since;
        // A spell that ran its full time brings the whole amount, whatever the formula would round
        // to; one cut short never brings more than planned.
        var gathered = worked >= Seconds ? Amount : Math.Min(Amount, MarchFormulas.Gathered(PerHour, worked));
        Site(player).Amount -= gathered;
        // Setting Amount to 0 keeps the same spell from being booked twice, as another Pause would
        // then gather 0.
        return this with { Party = Party.Loaded(Yield.Resource, gathered), Amount = 0 };
    }

    public override void Finish(Player player, Job job) => Recall(player, job);

    public override void Leave(Player player, Job job)
    {
        var site = Site(player);
        // Carried is the party's whole load of this resource, including that of earlier spells.
        player.Deeds.Count(TaskType.RESOURCE_COLLECT, (int)Yield.Resource, Carried);
        player.SendReport(new GatheringJson
        {
            x = site.Cell.x,
            y = site.Cell.y,
            resource_kind = ResourceKindConstants.NORMAL,
            resource_type = site.Type,
            resource_level = site.Level,
            gathered_amount = Carried,
            items = site.Amount == 0 ? Unearth(player, site) : null,
            done_time = player.World.Now,
        });
        base.Leave(player, job);
    }

    public override void Describe(ServerResponseTileInfo tile)
    {
        // The load shown is what will be carried at the end of the spell: 600 carried and 1500
        // planned make 2100.
        base.Describe(tile);
        (tile.load, tile.speed, tile.speed_base) = (Carried + Amount, PerHour, BasePerHour);
        (tile.start_time, tile.end_time, tile.res_amount, tile.res_amount_got) = (Since, Since + Seconds, Amount, Carried);
    }

    protected override void AddContent(Dictionary<string, object> content) =>
        (content["res_amount"], content["res_amount_got"]) = (Amount, Carried);

    /// <summary>Whoever clears a site may find items at its bottom.</summary>
    private static Dictionary<string, int> Unearth(Player player, ResourceSite site)
    {
        var (row, chance) = (player.World.Tables.SiteOf(site.Type, ResourceKindConstants.NORMAL, site.Level)!, player.World.Chance);
        var (rates, least) = (ListCell.ParseFlat<int>(row.RATE), ListCell.ParseFlat<int>(row.ITEMNUMMIN));
        var most = ListCell.ParseFlat<int>(row.ITEMNUMMAX);
        // Rates, least and most are matched to the items by index, and each item has its own roll.
        // A rate of 25 succeeds on 0 to 24. The upper bound of Next is exclusive, so the 1 added
        // lets the highest number come up.
        return player.GiveItems(row.itemIds.Index().Where(item => chance.Next(100) < rates[item.Index])
            .Select(item => KeyValuePair.Create(item.Item, chance.Next(least[item.Index], most[item.Index] + 1))));
    }

    /// <summary>
    /// Expects the site to be still on the map; the callers use the result without a null check.
    /// </summary>
    private ResourceSite Site(Player player) => (ResourceSite)Target.Find(player.Kingdom)!;
}
