/*
 * Checks building work in a city: which orders are taken, what they cost, and how a job is sped
 * up, finished, cancelled or carried across a restart. A test opens a Seat, which joins a server
 * with one playing client; its callback or Arrange shapes the player, Read looks into the server's
 * state and Wait lets game time pass. Build places an order and returns the reply with the job,
 * whose id and end time drive the later requests. Costs are checked by comparing amounts from
 * before and after.
 */
using static Zyr.Contracts.BuildingConstants;
using static Zyr.Contracts.ResourceConstants;

namespace Zyr.LocalServer.Tests;

public sealed class ConstructionTests
{
    /// <summary>
    /// Field is the slot where these tests put a farm, with neighbours reached by adding to it. The
    /// other two are item ids: FiveMinutes takes 300 seconds off a job, and TrainingSpeedUp is
    /// refused for a building job.
    /// </summary>
    private const int Field = 100, FiveMinutes = 40002, TrainingSpeedUp = 40031;

    [Fact]
    public void A_new_city_has_its_three_buildings_three_open_areas_and_idle_jobs_without_content()
    {
        using var seat = new Seat();

        var city = seat.Client.Request(new InitCityRequest());
        var buildings = seat.Client.Request(new InitBuildingsRequest()).list!;
        var jobs = seat.Client.Request(new InitJobsRequest()).list!;

        // A 1 stands for an open area, so the first three of the six are open.
        Assert.Equal([1, 1, 1, 0, 0, 0], city.lock_slot!.Values);
        Assert.Equal(seat.Read(player => player.City.WallCapacity), city.defence);
        Assert.Equal([(CASTLE, 0), (WALLS, 1), (DRILLGROUNDS, 3)], buildings.Select(building => (building.type_id, building.slot)));
        Assert.All(jobs, job => Assert.True(job is { status: 0, end_time: 0, content: null }));
        // Jobs and buildings draw on ids that never coincide within the city, so both kinds are
        // checked as one list.
        Assert.Distinct(jobs.Select(job => job.id).Concat(buildings.Select(building => building.building_id)));
    }

    [Fact]
    public void A_job_ends_by_itself_in_one_push_that_holds_the_idle_job_its_content_and_the_new_level()
    {
        using var seat = new Seat();
        var wood = seat.Amount(WOOD);

        var started = seat.Build(FARM, Field, 1);
        // The reply shows the foundation at level 0 with the job running and the wood already
        // paid.
        Assert.True(started is { building.level: 0, job.status: 1 } && started.player_resource!.wood < wood);
        // What the reply has told must not arrive a second time as a push.
        Assert.DoesNotContain(seat.Client.Pushes(), push => push.job is not null || push.building is not null);

        // Waits exactly as long as the job lasts; the end must be reported then without any
        // further request.
        seat.Wait(started.job!.end_time - started.job.start_time);
        var push = Assert.Single(seat.Client.Pushes());
        Assert.True(push is { job: { status: 0, end_time: 0 }, building.level: 1, player_config.exp: > 0 });
        Assert.Equal(started.building!.building_id, Convert.ToInt64(push.job.content!["b_id"]));
    }

    /// <summary>
    /// Columns are building type, slot, level and expected code. The castle row skips level 2, the
    /// walls in slot 5 would be a second set, and type 99 doesn't exist.
    /// </summary>
    [Theory]
    [InlineData(FARM, 4, 1, ErrorCode.NotAllowed)]
    [InlineData(FARM, 115, 1, ErrorCode.NotAllowed)]
    [InlineData(BARRACKS, Field, 1, ErrorCode.NotAllowed)]
    [InlineData(BARRACKS, 15, 1, ErrorCode.NotAllowed)]
    [InlineData(BARRACKS, 0, 2, ErrorCode.NotAllowed)]
    [InlineData(CASTLE, 0, 3, ErrorCode.NotAllowed)]
    [InlineData(WALLS, 5, 1, ErrorCode.LimitReached)]
    [InlineData(WALLS, 1, 2, ErrorCode.RequirementNotMet)]
    [InlineData(99, 5, 1, ErrorCode.NotFound)]
    public void A_refused_order_leaves_no_trace(int type, int slot, int level, int error)
    {
        using var seat = new Seat();
        var before = (seat.Amount(WOOD), seat.Read(player => player.City.Buildings.Count));

        Assert.Equal(error, seat.Client.Refused(Seat.Order(type, slot, level)));
        // The order to build at once must be refused with the same code, even with gold on offer.
        Assert.Equal(error, seat.Client.Refused(Seat.AtOnce(type, slot, level, gold: 100)));
        Assert.Equal(before, (seat.Amount(WOOD), seat.Read(player => player.City.Buildings.Count)));
    }

    [Fact]
    public void The_second_builder_takes_only_work_that_he_can_finish()
    {
        using var seat = new Seat();
        seat.Build(FARM, Field, 1);
        // The farm holds the only builder, so further work finds none free.
        Assert.Equal(ErrorCode.Busy, seat.Client.Refused(Seat.Order(CASTLE, 0, 2)));

        seat.Arrange(player => player.SecondBuilder(TimeSpan.FromSeconds(30)));
        // The castle would take longer than the 30 seconds that the second builder stays, while
        // the farm below fits into them.
        Assert.Equal(ErrorCode.SecondBuilderTooShort, seat.Client.Refused(Seat.Order(CASTLE, 0, 2)));
        // Channel 1 marks the job of the second builder.
        Assert.Equal(1, seat.Build(FARM, Field + 1, 1).job!.jw_channel);

        // Once his time is over his job must vanish from the list, not merely turn idle.
        seat.Wait(30);
        Assert.DoesNotContain(seat.Client.Request(new InitJobsRequest()).list!, job => job.jw_channel == 1);
    }

    [Fact]
    public void What_is_missing_is_bought_for_its_price_and_no_less()
    {
        // With no resources at all, the whole cost has to be bought and the price can be worked
        // out exactly.
        using var seat = new Seat(player => player.Castle(9).Building(WALLS, 9).Building(MARKET, 9).Resources(0).Gold(1000));

        Assert.Equal(ErrorCode.NotEnoughResources, seat.Client.Refused(Seat.Order(CASTLE, 0, 10)));
        // Offering no gold is answered as a lack of resources, but offering too little is answered
        // as not allowed.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(Seat.Order(CASTLE, 0, 10, gold: 1)));

        // 32,000 each of food and wood at 0.005, and 4,000 stone at 0.015: to the gold, as the client works it out too.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(Seat.Order(CASTLE, 0, 10, gold: 379)));
        // Offering more than the price is accepted, and only the price is taken: 380 of the 900
        // offered.
        Assert.Equal(1000 - 380, seat.Build(CASTLE, 0, 10, gold: 900).player_resource!.gold);
    }

    [Fact]
    public void A_newcomer_who_follows_only_the_requirements_reaches_the_fifth_castle_level_in_a_quarter_of_an_hour_with_the_gifts_he_has()
    {
        // Game time let pass before each order, so that the limit of 900 seconds includes the
        // player's own pace and not only the jobs.
        const int secondsPerAction = 20;
        using var seat = new Seat();
        var (tables, start, gold) = (seat.Read(player => player.World.Tables), seat.Server.Now, seat.Amount(GOLD));

        Raise(CASTLE, 5);

        Assert.InRange(seat.Server.Now - start, 1, 15 * 60);
        // Unchanged gold proves that the speed-ups and free finishes were enough.
        Assert.Equal(gold, seat.Amount(GOLD));

        // Each level first asks for what its row requires; a job beyond the free finish takes the gifted speed-ups.
        void Raise(int type, int level)
        {
            // The level is read anew in each round, as the city has changed since. When the type
            // already has the level asked for, the loop doesn't run, which ends the recursion for
            // requirements that are met.
            for (var next = LevelOf(type) + 1; next <= level; next = LevelOf(type) + 1)
            {
                var row = tables.GetBuildingLevelGDS(type, next)!;
                // A requirement of 0 means that the row asks for no building.
                if (row.REQ_BUILDING1 > 0) Raise(row.REQ_BUILDING1, row.REQ_BUILDING1_LV);
                if (row.REQ_BUILDING2 > 0) Raise(row.REQ_BUILDING2, row.REQ_BUILDING2_LV);

                seat.Wait(secondsPerAction);
                var job = seat.Build(type, SlotOf(type), next).job!;
                var end = job.end_time;
                // Up to 300 seconds the finish is free. A job with 700 seconds left takes two
                // items, going to 400 and then 100.
                while (end - seat.Server.Now > 300)
                {
                    var order = new JobSpeedUpRequest { jw_id = job.id, item_id = FiveMinutes, item_count = 1, gold = 0 };
                    end = seat.Client.Request(order).job!.end_time;
                }

                seat.FinishNow(job);
                Assert.Equal(next, LevelOf(type));
            }
        }

        // A type not yet built counts as level 0, so its first order asks for level 1.
        int LevelOf(int type) => seat.Read(player => player.City.Buildings.FirstOrDefault(b => b.Type == type)?.Level ?? 0);

        // A standing building keeps its slot; otherwise the first recommended slot that is empty
        // is taken.
        int SlotOf(int type) => seat.Read(player => player.City.Buildings.FirstOrDefault(b => b.Type == type)?.Slot
            ?? CitySlots.Recommended(type).First(free => player.City.At(free) is null));
    }

    [Fact]
    public void A_job_is_finished_for_the_price_of_its_time_left_and_for_no_less()
    {
        using var seat = new Seat(player => player.Castle(9).Building(WALLS, 9).Building(MARKET, 9).Resources(0).Gold(100_000));
        var job = seat.Build(CASTLE, 0, 10, gold: 900).job!;
        var (tables, left) = (seat.Read(player => player.World.Tables), job.end_time - seat.Server.Now);

        // A client whose clock runs a little ahead may offer the price of a moment later.
        var least = tables.TimePrice(left - Jobs.ClockSlack);

        // One gem below the least price is refused, and the least price itself is accepted and
        // charged in full, which fixes the limit from both sides.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new JobInstantRequest { jw_id = job.id, gems = least - 1 }));
        var gold = seat.Amount(GOLD);
        seat.FinishNow(job, least);
        Assert.Equal(gold - least, seat.Amount(GOLD));
    }

    [Fact]
    public void A_speed_up_keeps_the_start_and_the_free_finish_opens_at_five_minutes_and_is_told_once()
    {
        using var seat = new Seat(player => player.GrownCity(5).Building(WALLS, 5).Building(DRILLGROUNDS, 5).Item(TrainingSpeedUp));
        var job = seat.Build(CASTLE, 0, 6).job!;
        JobSpeedUpRequest Use(int item) => new() { jw_id = job.id, item_id = item, item_count = 1, gold = 0 };

        // Before the speed-up more than five minutes are left, so a finish for nothing is refused.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new JobInstantRequest { jw_id = job.id, gems = 0 }));
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(Use(TrainingSpeedUp)));
        var hurried = seat.Client.Request(Use(FiveMinutes)).job!;
        Assert.Equal((job.start_time, job.end_time - 300), (hurried.start_time, hurried.end_time));

        var gold = seat.Amount(GOLD);
        Assert.Equal(0, seat.FinishNow(job).job!.status);
        // Runs past the job's former end as well, so that a second report of its completion would
        // show up in the pushes.
        seat.Wait(600);
        var pushes = seat.Client.Pushes();
        Assert.DoesNotContain(pushes, push => push.job is not null);
        // The finished job was told in the reply, so only the building's new level is pushed, and
        // just once.
        Assert.Equal(6, Assert.Single(pushes, push => push.building is not null).building!.level);
        Assert.Equal(gold, seat.Amount(GOLD));
    }

    [Fact]
    public void A_cancelled_foundation_and_a_demolished_field_are_reported_as_removed()
    {
        using var seat = new Seat(player => player.Building(FARM, 1, Field + 1));
        var wood = seat.Amount(WOOD);
        var started = seat.Build(FARM, Field, 1);

        var cancelled = seat.Client.Request(new BuildingCancelRequest { jw_id = started.job!.id });
        Assert.True(cancelled is { building.status: STATUS_REMOVED, job: { status: 0, content: not null } });
        // Half the cost comes back. If wood was 1000 and the farm cost 200, 800 was left, and
        // (1000 + 800) / 2 = 900 returns 100 of it.
        Assert.Equal((wood + started.player_resource!.wood) / 2, cancelled.player_resource!.wood);

        // Slot 0 holds the castle, which can't be demolished.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new BuildingDemolishRequest { building_id = IdAt(seat, 0) }));
        seat.Client.Request(new BuildingDemolishRequest { building_id = IdAt(seat, Field + 1) });
        seat.Wait(60);
        Assert.Equal(STATUS_REMOVED, Assert.Single(seat.Client.Pushes(), push => push.building is not null).building!.status);
        Assert.Equal(0, seat.Read(player => player.City.CountOf(FARM)));
    }

    [Fact]
    public void What_an_order_names_beside_its_slot_must_be_the_city_building_and_job_that_it_means()
    {
        using var seat = new Seat(player => player.Building(FARM, 1, Field + 1));
        var (city, farm, castle) = (seat.Read(player => player.City.State.Id), IdAt(seat, Field + 1), IdAt(seat, 0));
        var builder = seat.Read(player => player.Jobs[WorkerType.BUILDING].Id);
        var order = Seat.Order(FARM, Field, 1);

        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(order with { city_id = city + 1 }));
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(order with { building_id = farm }));
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(order with { jw_id = builder + 1 }));
        // A foundation has no building yet, so building id 0 is accepted where another building's
        // id was refused.
        var started = seat.Client.Request(order with { city_id = city, building_id = 0, jw_id = builder });
        Assert.Equal(builder, started.job!.id);

        Assert.Equal(ErrorCode.Busy, seat.Client.Refused(Seat.Order(FARM, Field + 2, 1) with { jw_id = builder }));
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(new BuildingDemolishRequest { city_id = city + 1, building_id = castle }));
        BuildingCancelRequest cancel = new() { jw_id = builder, building_id = started.building!.building_id, type = "BUILDING" };
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(cancel with { building_id = farm }));
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(cancel with { type = "RESEARCH" }));
        // The job raises a new building, so it is a CONSTRUCT job; naming it an UPGRADE finds
        // nothing to cancel.
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(cancel with { sub_type = BuilderSubType.UPGRADE }));
        seat.Client.Request(cancel with { sub_type = BuilderSubType.CONSTRUCT });
    }

    /// <summary>
    /// 600 seconds give 150 food, a quarter per second. A whole day would give 21,600, but the farm
    /// stops at its capacity of 600.
    /// </summary>
    [Theory]
    [InlineData(600, 150)]
    [InlineData(86_400, 600)]
    public void A_farm_yields_what_it_made_up_to_its_capacity_and_only_once(int seconds, int food)
    {
        using var seat = new Seat(player => player.Building(FARM, 1, Field).Resources(0));
        seat.Wait(seconds);

        seat.Client.Request(new BuildingCollectRequest { building_id = IdAt(seat, Field) });
        // Collecting again in the same moment must add nothing: the food stays equal to the first
        // yield and the last count is 0.
        var again = seat.Client.Request(new BuildingCollectRequest { building_id = IdAt(seat, Field) });

        Assert.Equal(food, again.player_resource!.food);
        Assert.Equal((seat.Server.Now, 0), (again.building!.collect_time, again.building.last_collect_count));
    }

    [Fact]
    public void Jobs_and_games_outlive_a_shutdown()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The world is kept in a database file so that it can be loaded again. The inner block
        // closes the server before the folder is deleted.
        using (var seat = new Seat(player => player.Building(BARRACKS), Path.Combine(folder.FullName, "world.db")))
        {
            seat.Build(CASTLE, 0, 2);
            var training = seat.Client.Request(new TrainRequest { troop_type = 101, troop_count = 20 }).job!;
            seat.Client.Request(new CaveMonsterAttackRequest { type = 1 });
            IRequest[] reads = [new PeddlerOffersRequest(), new TimedQuestListsRequest(), new CaveMonsterInfoRequest { type = 1 }];
            // Replies are kept as text, so that the ones after the restart can be compared as a
            // whole.
            var before = Array.ConvertAll(reads, read => $"{seat.Client.Request(read)}");

            seat.Server.Restart(TimeSpan.FromMinutes(10));
            var client = seat.Server.Play();

            // The castle job ended during the ten minutes in which the server was down, and its
            // level must count all the same.
            Assert.Equal(2, client.Request(new InitCityRequest()).level);
            // The 100 troops at hand and the 20 trained make 120.
            Assert.Equal(120, client.Request(new TrainCollectRequest { jw_id = training.id }).troops!["101"]);
            Assert.Equal(before, reads.Select(read => $"{client.Request(read)}"));
        }
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The slot must hold a building; an empty one makes the read fail.
    /// </summary>
    private static long IdAt(Seat seat, int slot) => seat.Read(player => player.City.At(slot)!.Id);
}
