/*
 * Sends marches of many kinds through the client and follows each job to its end. March gives the
 * order, Next waits out the job's present stage and returns the one that follows, and Recall turns
 * it round; reports, troops and stores are then read from the world. Look makes the client listen
 * and hold the block around the castle, so it has to come before the changes whose pushes a test
 * counts. Orders that break a rule surface as a Refusal that carries an error code.
 */
using static Zyr.Contracts.MarchSubType;
using static Zyr.Contracts.ResourceConstants;

namespace Zyr.LocalServer.Tests;

public sealed class MarchTests
{
    private const int Infantry = 101, RecallItem = 20201, HalvingItem = 20102;

    /// <summary>
    /// Shared by several tests, so none of them may change its contents.
    /// </summary>
    private static readonly Dictionary<int, int> Hundred = new() { [Infantry] = 100 };

    [Fact]
    public void Gatherers_hold_the_site_and_bring_home_what_it_loses()
    {
        using var seat = new Seat();
        var (site, food) = (FoodSite(seat), seat.Amount(FOOD));
        // The stock is noted as a number now, since the gathering will lower the site's Amount
        // before the final comparison.
        var stock = site.Amount;
        seat.Look();

        var job = seat.March(ATTACK, site.Cell, Hundred);
        Assert.Equal(0, seat.Troops(Infantry));
        // A cell takes 60 / 8 = 7.5 seconds, so a site 4 cells away is reached in 30.
        Assert.Equal(seat.Read(player => player.Cell.Distance(site.Cell)) * 60 / 8, job.end_time - job.start_time);
        Assert.Equal((int)GATHER, seat.Next(job).sub_type);
        var tile = seat.Client.Request(new MapTileInfoRequest { x = site.Cell.x, y = site.Cell.y });
        Assert.Equal((job.player_id, 2200, 36000), (tile.player_id, tile.load, tile.speed));
        // The three stages follow one another under one job id: gathering, the way back, and then
        // idle, which shows in the status.
        Assert.Equal((int)BACK, seat.Next(job).sub_type);
        Assert.Equal((int)WorkerStatus.IDLE, seat.Next(job).status);

        // The same 2200 leaves the site and enters the store, so nothing is lost or made on the
        // way.
        Assert.Equal((100, food + 2200, stock - 2200), (seat.Troops(Infantry), seat.Amount(FOOD), FoodSite(seat).Amount));
        Assert.Equal(2200, seat.Report<GatheringJson>(MessageContentType.GATHERING).gathered_amount);
        var shown = seat.MapPushes(Push.MapObjectAdded).ToLookup(found => found.obj_type);
        // One job draws two lines on the map. The way back starts where the way out ended and is
        // an object of its own with a new id.
        var (there, back) = (shown[MapTypeConstants.MARCH_ROUTE].First(), shown[MapTypeConstants.MARCH_ROUTE].Last());
        Assert.Equal((job.id, there.end_x, there.end_y), (back.job_id, back.start_x, back.start_y));
        Assert.NotEqual(there.obj_id, back.obj_id);
        // The site is announced twice, first with the gatherer as its holder and then with 0 once
        // he has left. No removal is pushed, for the site or for lines that ran their course.
        Assert.Equal([job.player_id, 0], shown[MapTypeConstants.FOOD].Select(found => found.player_id));
        Assert.Empty(seat.MapPushes(Push.MapObjectRemoved));
    }

    [Fact]
    public void Marches_in_every_stage_outlast_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory();
        var (save, hour) = (Path.Combine(folder.FullName, "world.db"), TimeSpan.FromHours(1));
        long food;
        using (var before = new Seat(player => player.GrownCity(12).Reinforced().IncomingRally(hour).Shielded(hour * 2).Burning(), save))
        {
            var site = FoodSite(before);
            // Worked out before anyone gathers: what is in the store, all that the site holds, and
            // the 5000 the caravan brings.
            food = before.Amount(FOOD) + site.Amount + 5000;
            before.Arrange(player => player.Occupies(site.Cell, troops: new() { [Infantry] = 900 }).IncomingCaravan(food: 5000, by: 1));
            // Leaves one unit in a wood site, which lets the next line find that same site by its
            // amount and gives its gatherers almost nothing to do.
            before.Arrange(player => player.Nearest<ResourceSite>(found => found.Type == MapTypeConstants.WOOD).Amount = 1);
            before.Arrange(player => player.Occupies(player.Nearest<ResourceSite>(found => found.Amount == 1).Cell, troops: Hundred));
            before.Wait(1);
        }

        // Only the save file is given here and no scenario, so whatever is found below came
        // through the restart.
        using (var after = new Seat(saveFile: save))
        {
            // Three hours outlast the rally of one hour and the shield of two, so both must have
            // ended.
            after.Wait(3 * 3600);
            // The 900 and the 100 from the two sites and another 100 make 1100: all came home, and
            // the attack cost none of them.
            Assert.Equal((1100, food), (after.Troops(Infantry), after.Amount(FOOD)));
            Assert.Equal(3, after.Report<PvpReportJson>(MessageContentType.PVP_REPORT).a_player_id.Count);
            // The lords wage their own wars meanwhile; of the marches that concern the player only the guests stay.
            var own = after.Read(player =>
                player.Kingdom.Marches<March>().FindAll(sortie => sortie.Lord == player || sortie.March.Target.PlayerId == player.Id));
            Assert.IsType<Stationed>(own.Single().March);
            Assert.Empty(after.Read(player => player.City.Record().states!));
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void Map_news_reaches_only_a_client_that_holds_the_block()
    {
        using var seat = new Seat();
        var (column, row) = KingdomMap.BlockOf(seat.Read(player => player.Cell));
        // Removes the nearest monster without any march, so the removal push can be tied to the
        // block the client holds at that moment.
        void Slay() => seat.Arrange(player => player.State.Kingdom.Map.Remove(player.Nearest<Monster>()));
        seat.Look();
        Slay();
        // Asking for a block three columns away replaces the one held, so the second removal goes
        // unheard and one push remains.
        seat.Client.Request(new MapBlocksRequest { cells = [[column + 3, row]] });
        Slay();
        Assert.Single(seat.MapPushes(Push.MapObjectRemoved));
    }

    [Fact]
    public void A_speed_up_keeps_the_march_in_its_place_and_a_recall_turns_it_round_there()
    {
        using var seat = new Seat(player => player.Item(HalvingItem).Item(RecallItem));
        // Exactly 16 cells give a march of 16 * 60 / 8 = 120 seconds, on which the numbers below
        // rest.
        var far = seat.Read(player =>
            player.Cell.Within(16).First(cell => cell.Distance(player.Cell) == 16 && player.Kingdom.Map.IsFree(cell)));
        var job = seat.March(ATTACK, far, Hundred);
        seat.Wait(40);

        seat.Client.Request(new JobSpeedUpRequest { jw_id = job.id, item_id = HalvingItem, item_count = 1, gold = 0 });
        var line = seat.Look().Single(found => found.job_id == job.id);
        // After 40 of 120 seconds a third of the way is done and 80 seconds remain, halved to 40,
        // so the march ends at 80. For the marker to stay put, the line must count from 20: at 40
        // it has run 20 of 60 seconds, again a third.
        Assert.Equal((job.start_time + 20, job.start_time + 80), (line.speed_t, line.end_time));

        // Troops on their way turn round only for an item, so the recall without one is refused
        // and the next one pays.
        Assert.Throws<Refusal>(() => seat.Recall(job.id));
        var back = seat.Recall(job.id, RecallItem);
        // A third of the way lies behind them, and walking it back at the usual pace takes a third
        // of 120 seconds.
        Assert.Equal(((int)BACK, 40), (back.sub_type, back.end_time - back.start_time));
        // Unlike a line that runs out, one cut short by a recall is taken off the map with a push.
        Assert.Equal(line.obj_id, seat.MapPushes(Push.MapObjectRemoved).Single().obj_id);
        seat.Next(job);
        Assert.Equal((100, 0), (seat.Troops(Infantry), seat.Read(player => player.ItemCount(RecallItem))));
    }

    [Fact]
    public void Troops_camp_until_they_are_called_home()
    {
        using var seat = new Seat();
        var cell = FreeCell(seat);
        var job = seat.Next(seat.March(ATTACK, cell, Hundred));
        // An hour passes without the camp breaking up by itself.
        seat.Wait(3600);
        Assert.Contains(seat.Look(), found => found is { obj_type: MapTypeConstants.RESIDE } && found.player_id == job.player_id);
        Assert.Contains(seat.Client.Request(new ViewPointsRequest()).views!, view => (view.x, view.y) == (cell.x, cell.y));

        // Camped troops come home without an item, unlike those still on the way.
        seat.Next(seat.Recall(job.id));
        Assert.Equal(100, seat.Troops(Infantry));
        Assert.True(seat.Read(player => player.Kingdom.Map.IsFree(cell)));
    }

    /// <summary>
    /// With 2000 infantry at home, 1001 fails on the size of the march and not for want of men.
    /// Unit 501 is owned as well and still refused, while negative and zero counts are bad
    /// requests.
    /// </summary>
    [Theory]
    [InlineData(Infantry, 1001, ErrorCode.MarchTooLarge)]
    [InlineData(201, 1, ErrorCode.NotAllowed)]
    [InlineData(Infantry, -5, ErrorCode.BadRequest)]
    [InlineData(501, 1, ErrorCode.BadRequest)]
    [InlineData(Infantry, 0, ErrorCode.BadRequest)]
    public void Impossible_armies_stay_at_home(int unitId, int count, int refusal)
    {
        using var seat = new Seat(player => player.Troops(Infantry, 2000).Troops(501, 5));
        Assert.Equal(refusal, Assert.Throws<Refusal>(() => seat.March(ATTACK, FreeCell(seat), new() { [unitId] = count })).Code);
        Assert.Equal(2000, seat.Troops(Infantry));
    }

    [Fact]
    public void The_drill_ground_limits_the_number_of_marches()
    {
        using var seat = new Seat();
        // Sends a single soldier each time, so it is the number of marches that runs out and not
        // the troops: two go, the third is refused.
        void Send() => seat.March(ATTACK, FreeCell(seat), new() { [Infantry] = 1 });
        Send();
        Send();
        Assert.Equal(ErrorCode.NoFreeMarch, Assert.Throws<Refusal>(Send).Code);
    }

    [Fact]
    public void A_repeated_hunt_strikes_until_the_monster_falls()
    {
        using var seat = new Seat(player => player.InAlliance().Research(5101));
        var wolf = seat.Find(player => player.Nearest<Monster>(monster => monster.TypeId == 1));
        seat.Look();

        // With is_loop set, all the blows fall within the stage that ends here, so one Next is
        // enough to reach the final report.
        seat.Next(seat.March(ATTACK, wolf.Cell, more: order => order with { is_loop = 1 }));
        var report = seat.Report<MonsterJson>(MessageContentType.MONSTER);
        var blows = report.normal_hits + report.critical_hits;
        Assert.Equal((200, 0), (report.monster_hp_delta, report.monster_hp_current));
        // Each blow costs 5 stamina out of 100, and one point may grow back on the way: three
        // blows leave 85 or 86.
        Assert.InRange(seat.Read(player => player.Stamina), 100 - 5 * blows, 101 - 5 * blows);
        Assert.Equal(1, seat.Read(player => player.Deeds.Of(TaskType.KILL_MONSTER, 1)));
        Assert.Equal(wolf.Id, seat.MapPushes(Push.MapObjectRemoved).Single().obj_id);
        // The player may have owned some of these items before, so the loot is only a lower bound
        // for what he holds.
        Assert.All(report.looted_items, item => Assert.True(seat.Read(player => player.ItemCount(int.Parse(item.Key))) >= item.Value));
    }

    [Fact]
    public void The_lords_streak_skill_raises_the_bonus_of_each_blow_in_a_row()
    {
        const int Relentless = 2006;
        using var seat = new Seat(player => player.InAlliance().Research(5101).Skill(Relentless, 5));
        var wolf = seat.Find(player => player.Nearest<Monster>(monster => monster.TypeId == 1));
        seat.Look();

        seat.Next(seat.March(ATTACK, wolf.Cell, more: order => order with { is_loop = 1 }));
        var report = seat.Report<MonsterJson>(MessageContentType.MONSTER);
        // Takes the last step whose level the streak has reached, which is the highest one as long
        // as the table's rows rise by level.
        var rate = seat.Read(player => player.World.Tables.heroAttackStreakGDS.FindLast(step => step.ATTACK_STREAK_LEVEL <= report.streak_level))!;

        // A hunt of one blow builds no streak, and the bonus below would then say nothing about
        // the skill.
        Assert.True(report.streak_level >= 1, "the hunt ended in one blow");
        // Level 5 of the skill makes the bonus half as large again. The product comes before the
        // division, because 3 / 2 alone is 1 in whole numbers.
        Assert.Equal(rate.ATTACK_BONUS_RATE * 3 / 2, report.attack_bonus);
    }

    [Fact]
    public void A_caravan_pays_its_tax_at_the_gate_and_delivers_the_rest()
    {
        // The ally's own deeds on the way would blur what he was given.
        using var seat = Seat.InWorld(world => world.QuietLords().Player.InAlliance().Building(BuildingConstants.MARKET, 1).Resources(20000));
        var ally = seat.Find(player => player.Allies[0]);
        var (cell, had) = seat.Read(_ => (ally.Cell, ally.Amount(WOOD)));
        // Key 2 is wood; the second entry shows that a resource with an amount of 0 does no harm
        // to the order.
        ApiJobVO Send(int wood) =>
            seat.March(RESOURCEHELP, cell, more: order => order with { resources = new Dictionary<int, long> { [2] = wood, [5] = 0 } });

        // The store of 20000 would cover it, so the load is what exceeds the limit.
        Assert.Equal(ErrorCode.LimitReached, Assert.Throws<Refusal>(() => Send(7100)).Code);
        seat.Next(seat.Next(Send(700)));
        // Sending 700 takes 1000 from the store: the tax of 300 is paid on top, and the ally
        // receives the full 700. The refused caravan before it cost nothing.
        Assert.Equal((19000, had + 700), (seat.Amount(WOOD), seat.Read(_ => ally.Amount(WOOD))));
    }

    [Fact]
    public void A_fog_tower_costs_its_materials_and_decays()
    {
        using var seat = new Seat(player => player.Research(6011).Resources(10000));
        var cell = FreeCell(seat);
        // The first Next ends the march to the cell, the second the building of the tower.
        seat.Next(seat.Next(seat.March(BUILD_FOG_TOWER, cell, more: order => order with { tower_id = 19001 })));
        Assert.Equal(6000, seat.Amount(WOOD));
        Assert.Contains(seat.Client.Request(new ViewPointsRequest()).views!, view => view.type == (int)MapViewPointType.TOWER);
        // A second tower is refused while the first stands, although the 6000 wood left exceeds
        // the 4000 that the first one took.
        Assert.Throws<Refusal>(() => seat.March(BUILD_FOG_TOWER, FreeCell(seat), more: order => order with { tower_id = 19001 }));

        // Eight hours later the tower has fallen by itself: its owner gets a report with its
        // place, and the cell is free again.
        seat.Wait(8 * 3600);
        Assert.Equal(cell.x, seat.Report<MapDestroyedTowerJson>(MessageContentType.VIEWTOWER_DESTROYED).x);
        Assert.True(seat.Read(player => player.Kingdom.Map.IsFree(cell)));
    }

    /// <summary>
    /// Searches anew on each call, so a later call reads the site's present amount; that the same
    /// site is still the nearest is what the comparison of stocks relies on.
    /// </summary>
    private static ResourceSite FoodSite(Seat seat) =>
        seat.Find(player => player.Nearest<ResourceSite>(site => site is { Type: MapTypeConstants.FOOD, Level: 1 }));

    private static MapCoord FreeCell(Seat seat) => seat.Read(player => player.Cell.Within(2).First(player.Kingdom.Map.IsFree));
}
