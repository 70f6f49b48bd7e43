/*
 * Sends a scout to a castle or a held cell and reports what it finds to both lords. Prepare
 * charges food by the rival's castle level. On arrival Spy settles the outcome, Introduce fills in
 * who the rival is, and Survey adds troops and stores only if the scouting succeeded. The scout
 * turns home in every case.
 */
namespace Zyr.LocalServer;

/// <summary>A scout on the way to another lord's city or troops.</summary>
public sealed record Scouting(Party Party, Target Target) : Outward(Party, Target)
{
    private const int Foiled = 0;

    public override MarchSubType Kind => MarchSubType.SPY;

    internal static Scouting Prepare(MarchOrder order)
    {
        Refusal.Unless(order.Found is Castle or Holding, ErrorCode.TargetGone);
        order.OpenHostilities();
        var level = order.Owner!.City.CastleLevel;
        // The price follows the level of the owner's castle, even when the target is troops in the
        // field. A level without a row in the table costs nothing.
        order.Lord.Pay(ResourceConstants.FOOD, order.World.Tables.scoutCostList.Find(row => row.LEVEL == level)?.FOOD ?? 0);
        return new(order.Envoy(GameConfigGDS.SPY_MARCH_SPEED_MULTIPLER), order.Target);
    }

    protected override void Reach(Player player, Job job)
    {
        // Compares the whole target by value, so a cell that now has another object or owner no
        // longer matches. The scout then comes home and neither lord gets a report.
        if (Target.At(player.Kingdom, Target.Cell) == Target) Spy(player, player.World.Player(Target.PlayerId));
        player.Marches.TurnHome(job, this);
    }

    private void Spy(Player player, Player rival)
    {
        // The shield is tested first and protects only the city: a shielded city with the
        // anti-scout buff reports Shielded, while the same lord's troops in the field report
        // Foiled.
        var outcome = Target.Type == MapTypeConstants.CITY && rival.IsShielded ? ScoutJson.Shielded
            : rival.HasBuff(BuffTypeConstants.ANTI_SCOUT) ? Foiled
            : ScoutJson.Succeeded;
        var seen = Introduce(player, rival);
        if (outcome == ScoutJson.Succeeded) Survey(seen, rival);

        // Foiled and shielded attempts count as well, both here and in the deeds.
        player.Lord.Combat.Scouts++;
        player.Deeds.Count(TaskType.SCOUT_TIMES);
        var (x, y) = Target.Cell;
        player.SendReport(new ScoutJson { succ = outcome, x = x, y = y, info = seen, done_time = player.World.Now });
        rival.SendReport(new BeScoutJson
        {
            succ = outcome,
            player_id = player.Id,
            player_name = player.Name,
            player_avatar = player.Peek<Lord>().Avatar,
            alliance_name = player.AllianceCharter?.Tag ?? "",
            target_objid = Target.Id,
            target_objtype = Target.Type,
            target_objtypeid = Target.TypeId,
            done_time = player.World.Now,
        });
    }

    private ScoutJsonInfo Introduce(Player player, Player rival) => new()
    {
        self_watch_tower_level = player.City.LevelOf(BuildingConstants.WATCHTOWER),
        target_objid = Target.Id,
        target_objtype = Target.Type,
        target_objtypeid = Target.TypeId,
        player_id = rival.Id,
        player_name = rival.Name,
        player_avatar = rival.Peek<Lord>().Avatar,
        player_level = rival.Peek<Lord>().Level,
        alliance_name = rival.AllianceCharter?.Tag ?? "",
    };

    private void Survey(ScoutJsonInfo seen, Player rival)
    {
        // SurveyCity is more than a fallback value: it also fills in stores, walls, wounded and
        // guests, so those fields stay unset when a holder's troops are found in the field.
        var troops = (Target.Find(rival.Kingdom) as Holding)?.Holder(rival.World)?.March.Party.Troops ?? SurveyCity(seen, rival);
        // A fake army doubles what is shown, so 300 soldiers appear as 600. The rough number below
        // is taken from the doubled figures and agrees with them.
        var shown = rival.HasBuff(BuffTypeConstants.FAKE_ARMY) ? 2 : 1;
        seen.defense_troops = troops.ToDictionary(units => units.Key, units => units.Value * shown).ForWire();
        seen.defense_troops_rough_num = Roughly(seen.defense_troops);
        seen.troops_bonus = CombatBonuses.Of(rival);
    }

    /// <returns>The city's own troops.</returns>
    private static Dictionary<int, int> SurveyCity(ScoutJsonInfo seen, Player rival)
    {
        // Guests are listed separately from the city's own troops, so they are not part of the
        // number returned.
        var (city, guests) = (rival.City, Embassy.Guests(rival));
        (seen.food, seen.wood) = (Siege.Exposed(rival, ResourceConstants.FOOD), Siege.Exposed(rival, ResourceConstants.WOOD));
        (seen.stone, seen.ore) = (Siege.Exposed(rival, ResourceConstants.STONE), Siege.Exposed(rival, ResourceConstants.ORE));
        (seen.food_nc, seen.wood_nc) = (Uncollected(BuildingConstants.FARM), Uncollected(BuildingConstants.LOGGINGCAMP));
        (seen.stone_nc, seen.ore_nc) = (Uncollected(BuildingConstants.QUARRY), Uncollected(BuildingConstants.MINE));
        (seen.city_defense, seen.city_defense_total) = (city.WallDefence, city.WallCapacity);

        (seen.defense_buildings, seen.wounded_troops) = (rival.Garrison.Units.Traps.ForWire(), rival.Garrison.Wounded.ForWire());
        (seen.defense_buildings_rough_num, seen.wounded_troops_rough_num) = (Roughly(seen.defense_buildings), Roughly(seen.wounded_troops));
        // Covers the rallies this lord leads that are still gathering; once a rally departs, its
        // march is a RallyCharge and no longer matches.
        seen.rallying_troops = rival.Marches.In<Rally>().SelectMany(rally => rally.March.Party.Troops).ForWire();
        seen.reinforce_troops_list = guests.ConvertAll(guest => guest.March.Party.Troops.ForWire());
        seen.reinforce_troops_rough_num = Roughly(guests.SelectMany(guest => guest.March.Party.Troops).ForWire());
        seen.reinforce_players = [.. guests.Select(guest => guest.Lord).Select(lord => new ReinforcementJson
        {
            reinforce_player = new() { player_id = lord.Id, player_name = lord.Name, player_level = lord.Peek<Lord>().Level },
        })];
        // Soldiers only; the traps have already been reported as defence buildings.
        return rival.Garrison.Units.Soldiers.Summed();

        // Buildings that are not finished add nothing, and a type the city lacks gives 0.
        int Uncollected(int type) => city.Finished.Where(building => building.Type == type).Sum(city.Produce);
    }

    /// <summary>The total, cut to its first two digits.</summary>
    private static int Roughly(Dictionary<string, int> units)
    {
        // For 12345 the step grows to 1000, where 12345 / 1000 = 12 is below 100, and the result
        // is 12000. Totals under 100 come back exact, 0 included.
        var (total, step) = (units.Values.Sum(), 1);
        while (total / step >= 100)
            step *= 10;
        return total / step * step;
    }
}
