namespace Zyr.LocalServer;

/// <summary>
/// A talent comes with a stage and is used now and then; gold shortens the wait. Talents that are boosts start their boost, and
/// the harvest brings in hours of the city's output at once. The depot's guard, the mud and the caravans' rescue work while their
/// time runs: the sack of the city, the enemy's way to it and the fights of gathering marches ask for them.
/// </summary>
internal static class DragonTalents
{
    /// <summary>Through the mud an enemy's way to the city takes half as long again.</summary>
    public const double MudSlowdown = 1.5;

    private const int HarvestHours = 5;
    private const int SecondsPerHour = 3600;

    /// <summary>Each running talent under the section in which the client reads how long it lasts.</summary>
    public static Dictionary<string, object> Effects(Dragon dragon, int now) => dragon.Talents
        .Where(talent => talent.Value[1] > now)
        .ToDictionary(
            talent => $"{talent.Key}",
            talent => (object)new Dictionary<string, object> { [SectionOf(talent.Key)] = new { end_time = talent.Value[1] } });

    /// <summary>Whether a talent of one of the player's dragons is working now.</summary>
    public static bool Works(Player player, DragonTalentID talent) =>
        player.Peek<Lair>().Dragons.Exists(dragon => dragon.Talents.TryGetValue((int)talent, out var times) && times[1] > player.World.Now);

    /// <summary>The time of a march's way, longer when it is an enemy's way to a city in the mud.</summary>
    public static int ThroughMud(Player lord, Outward march, int seconds) =>
        IsMired(lord, march.Target) ? (int)Math.Ceiling(seconds * MudSlowdown) : seconds;

    /// <summary>A gathering march that fights for its site brings all its fallen home while the caravans' rescue runs.</summary>
    public static bool RescuesGatherers(Player lord, Target site) =>
        MapTypeConstants.IsResource(site.Type) && Works(lord, DragonTalentID.GATHER_RESCUE);

    public static ZyrServer.DragonVO Use(Player player, DragonTalentRequest request)
    {
        var dragon = DragonActions.Find(player, request.dragon_type, request.dragon_id);
        var (tables, now) = (player.World.Tables, player.World.Now);
        Refusal.Unless(dragon.IsHatched, ErrorCode.DragonAway, "the dragon has not hatched");
        Refusal.Unless(dragon.Talents.TryGetValue(request.talent_id, out var times), ErrorCode.RequirementNotMet, "the talent is locked");
        var talent = tables.dragonTalentGDS.Find(row => row.DRAGON_TALENT_ID == request.talent_id)
            ?? throw new Refusal(ErrorCode.NotFound, $"no talent {request.talent_id}");
        var left = times[2] - now;
        if (left > Jobs.ClockSlack)
        {
            Refusal.Unless(request.gems > 0, ErrorCode.Busy, "the talent is cooling down");
            Bill.ChargeGold(player, tables.TimePrice(left), request.gems);
        }

        dragon.Talents[request.talent_id] = [now, now + talent.EFFECT_TIME, now + talent.USE_COOL_DOWN];
        var reply = new ZyrServer.DragonVO();
        if (talent.BUFF_ID > 0)
            reply.player_buff = player.StartBuff(talent.BUFF_ID);
        else if (request.talent_id == (int)DragonTalentID.INSTANT_HARVEST)
            Harvest(player);
        else if (request.talent_id == (int)DragonTalentID.DEPOT_PROTECT)
            reply.warehouse_protect = new() { end_time = now + talent.EFFECT_TIME };
        else if (request.talent_id == (int)DragonTalentID.MUD_MARCH)
            Mire(player);

        (reply.player_dragon, reply.item, reply.player_resource) = (dragon.Describe(player.World), player.ChangedItems(), player.Resources());
        return reply;
    }

    private static string SectionOf(int talentId) => (DragonTalentID)talentId switch
    {
        DragonTalentID.INSANE_GATHERING => "player_buff",
        DragonTalentID.DEPOT_PROTECT => "warehouse_protect",
        DragonTalentID.MUD_MARCH => "mud_march",
        DragonTalentID.GATHER_RESCUE => "talent_effect_job",
        _ => "talent_buffs",
    };

    private static bool IsMired(Player lord, Target target) =>
        target.Type == MapTypeConstants.CITY && lord.World.FindPlayer(target.PlayerId) is { } owner && !lord.IsFriendOf(owner)
        && Works(owner, DragonTalentID.MUD_MARCH);

    /// <summary>The enemies already on their way to the city are slowed for the rest of it.</summary>
    private static void Mire(Player owner)
    {
        var now = owner.World.Now;
        var coming = owner.Kingdom.Marches<Outward>()
            .Where(sortie => sortie.March.Target.PlayerId == owner.Id && IsMired(sortie.Lord, sortie.March.Target) && sortie.Job.End > now);
        foreach (var (lord, job, _) in coming.ToList())
        {
            lord.Jobs.SetEnd(job, now + (int)Math.Ceiling((job.End - now) * MudSlowdown));
            lord.Marches.Retime(job);
        }
    }

    /// <summary>Every field and mine yields its output of some hours into the stores, beyond what it holds itself.</summary>
    private static void Harvest(Player player)
    {
        var bonuses = player.Bonuses;
        foreach (var building in player.City.Finished)
        {
            if (Production.OfBuilding(building.Type) is not { } kind) continue;
            var perSecond = Production.PerSecond(bonuses.Apply(kind.Income, player.City.ValueOf(building, kind.Income)));
            player.Grant(kind.Resource, (long)(perSecond * HarvestHours * SecondsPerHour));
        }
    }
}
