namespace Zyr.LocalServer;

/// <summary>
/// A talent comes with a stage and is used now and then; gold shortens the wait. Talents that are boosts start their boost, and
/// the harvest brings in hours of the city's output at once.
/// </summary>
internal static class DragonTalents
{
    private const int HarvestHours = 5;
    private const int SecondsPerHour = 3600;

    /// <summary>The section under which the client reads how long a boosting talent lasts.</summary>
    public static Dictionary<string, object> Effects(Dragon dragon, int now) => dragon.Talents
        .Where(talent => talent.Value[1] > now)
        .ToDictionary(talent => $"{talent.Key}", talent => (object)(talent.Key == (int)DragonTalentID.INSANE_GATHERING
            ? new { player_buff = new { end_time = talent.Value[1] } }
            : new { talent_buffs = new { end_time = talent.Value[1] } }));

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
        {
            reply.player_buff = player.StartBuff(talent.BUFF_ID);
        }
        else if (request.talent_id == (int)DragonTalentID.INSTANT_HARVEST)
        {
            Harvest(player);
        }

        (reply.player_dragon, reply.item, reply.player_resource) = (dragon.Describe(player.World), player.ChangedItems(), player.Resources());
        return reply;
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
