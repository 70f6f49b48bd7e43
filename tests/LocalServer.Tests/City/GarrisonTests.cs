/*
 * Checks the city's defenders: training troops and traps, healing, dismissing, and mending the
 * wall or putting out its fire. The tests share a seat field with a barracks, but xUnit builds a
 * new instance of the class for every test case and disposes of it afterwards, so no state passes
 * between them. Orders go through seat.Client, Arrange adds what a case needs beforehand, and Wait
 * lets jobs run out. Training and healing end only when a collect request names the job.
 */
using Newtonsoft.Json.Linq;

namespace Zyr.LocalServer.Tests;

public sealed class GarrisonTests : IDisposable
{
    /// <summary>
    /// Infantry and Trap are unit types, of which the seat starts with 100 infantry; Trapcraft is
    /// the research that the trap orders below are given first.
    /// </summary>
    private const int Infantry = 101, Trap = 501, Trapcraft = 4101;

    private readonly Seat seat = new(player => player.Building(BuildingConstants.BARRACKS));

    public void Dispose() => seat.Dispose();

    [Fact]
    public void Training_stays_busy_past_its_end_until_it_is_collected()
    {
        var job = seat.Client.Request(new TrainRequest { troop_type = Infantry, troop_count = 30 }).job!;
        // Collecting before the end is refused and leaves the job running.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new TrainCollectRequest { jw_id = job.id }));

        seat.Wait(3600);
        // Unlike a building job, a finished training isn't pushed; the player has to fetch it.
        Assert.DoesNotContain(seat.Client.Pushes(), push => push.job is not null);
        var collected = seat.Client.Request(new TrainCollectRequest { jw_id = job.id });

        // 100 at the start and 30 trained make 130. The count of 40 shows that the reply lists
        // many troop types, not only the one that changed.
        Assert.Equal((0, 130, 40), (collected.job!.status, collected.troops![$"{Infantry}"], collected.troops.Count));
        // Once collected the job is idle, so naming it again finds nothing.
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(new TrainCollectRequest { jw_id = job.id }));
    }

    [Fact]
    public void An_order_takes_the_job_it_names_only_when_that_is_an_idle_job_of_its_kind_and_says_truly_whether_it_buys_items()
    {
        var (barracks, hospital) = seat.Read(player => (player.Jobs[WorkerType.BARRACKS].Id, player.Jobs[WorkerType.HOSPITAL].Id));
        TrainRequest order = new() { troop_type = Infantry, troop_count = 5 };

        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(order with { jw_id = hospital }));
        // Nothing is missing for this order, so claiming that it buys items is refused as false.
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(order with { buy_and_use = 1 }));
        Assert.Equal(barracks, seat.Client.Request(order with { jw_id = barracks, buy_and_use = 0 }).job!.id);
        Assert.Equal(ErrorCode.Busy, seat.Client.Refused(order with { jw_id = barracks }));
    }

    /// <summary>
    /// 31 lies one above the 30 that another test trains, and a negative count gets the same code.
    /// The other rows name units that are still locked, or one that doesn't exist.
    /// </summary>
    [Theory]
    [InlineData(Infantry, 31, ErrorCode.LimitReached)]
    [InlineData(Infantry, -5, ErrorCode.LimitReached)]
    [InlineData(102, 1, ErrorCode.RequirementNotMet)]
    [InlineData(201, 1, ErrorCode.RequirementNotMet)]
    [InlineData(Trap, 1, ErrorCode.RequirementNotMet)]
    [InlineData(999, 1, ErrorCode.NotFound)]
    public void An_order_must_be_unlocked_and_within_its_limit(int unit, int count, int error) =>
        Assert.Equal(error, seat.Client.Refused(new TrainRequest { troop_type = unit, troop_count = count }));

    [Fact]
    public void Traps_on_order_count_against_the_walls_capacity()
    {
        seat.Arrange(player => player.Research(Trapcraft).Troops(Trap, 175));
        seat.Client.Request(new TrainRequest { troop_type = Trap, troop_count = 20 });

        // 175 traps stand and 20 are on order, so 6 more would make 201 and are refused, while 5
        // fill the wall to exactly 200.
        Assert.Equal(ErrorCode.LimitReached, seat.Client.Refused(new TrainInstantlyRequest { troop_type = Trap, troop_count = 6, gems = 9 }));
        var reply = seat.Client.Request(new TrainInstantlyRequest { troop_type = Trap, troop_count = 5, gems = 9 });
        // Only the 5 made at once join the 175; the 20 on order aren't counted as standing yet.
        Assert.Equal(180, reply.traps![$"{Trap}"]);
    }

    [Fact]
    public void The_healed_leave_the_wounded_at_once_and_rejoin_the_troops_when_collected()
    {
        seat.Arrange(player => player.Wounded(Infantry, 10));
        static HealRequest Cure(int count) => new() { cure_troops = new() { [Infantry] = count } };

        // One more than the 10 wounded is refused, as is a negative count, though with a different
        // code.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(Cure(11)));
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(Cure(-1)));
        var started = seat.Client.Request(Cure(10));
        // The wounded are taken off when healing starts, so the same ones can't be ordered twice.
        Assert.Equal(0, started.hold_troops![$"{Infantry}"]);

        seat.Wait(10);
        var collected = seat.Client.Request(new HealCollectRequest { jw_id = started.job!.id });
        // The 10 healed join the 100 troops only now, at collection.
        Assert.Equal(110, collected.troops![$"{Infantry}"]);
    }

    /// <summary>
    /// Zero, a negative count, one above the limit of 30, and a number too large for a 32-bit
    /// integer.
    /// </summary>
    [Theory]
    [InlineData(0L)]
    [InlineData(-30L)]
    [InlineData(31L)]
    [InlineData(99_999_999_999L)]
    public void A_refused_order_spends_nothing(long count)
    {
        var food = seat.Amount(ResourceConstants.FOOD);
        // Counts that no record can hold are written as the bare body that a faulty client could send.
        var order = new JObject { ["troop_type"] = Infantry, ["troop_count"] = count };
        // Which code comes back is left open, since a count may fail while the body is read or
        // later by the rules; it only must not be 0, success.
        Assert.NotEqual(0, seat.Client.RefusedGarbled(Cmd.Train, order));
        // The body is copied before gems are added, which leaves the first order unchanged.
        Assert.NotEqual(0, seat.Client.RefusedGarbled(Cmd.TrainInstantly, new JObject(order) { ["gems"] = 500 }));
        Assert.Equal(food, seat.Amount(ResourceConstants.FOOD));
        Assert.Equal(1500, seat.Amount(ResourceConstants.GOLD));
    }

    [Fact]
    public void Only_what_the_city_holds_can_be_dismissed()
    {
        seat.Arrange(player => player.Troops(Trap, 12).Wounded(Infantry, 8));
        // One more than the city holds is refused, for troops and for the wounded alike.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new DismissTroopsRequest { utype = Infantry, ucount = 101 }));
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(new DismissTroopsRequest { utype = Infantry, ucount = 0 }));
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new DismissWoundedRequest { utype = Infantry, ucount = 9 }));

        var troops = seat.Client.Request(new DismissTroopsRequest { utype = Infantry, ucount = 100 });
        var traps = seat.Client.Request(new DismissTroopsRequest { utype = Trap, ucount = 5 });
        var wounded = seat.Client.Request(new DismissWoundedRequest { utype = Infantry, ucount = 8 });
        // All 100 troops and all 8 wounded are gone, and 12 - 5 leaves 7 traps.
        Assert.Equal((0, 7, 0), (troops.troops![$"{Infantry}"], traps.traps![$"{Trap}"], wounded.hold_troops![$"{Infantry}"]));
    }

    [Fact]
    public void The_wall_is_mended_once_per_wait_and_only_a_fire_is_put_out()
    {
        // Without a fire there is nothing to put out, and a whole wall can't be repaired.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new WallPutOutFireRequest()));
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new WallRepairRequest()));
        seat.Arrange(player => player.Burning());
        var gold = seat.Amount(ResourceConstants.GOLD);
        var put = seat.Client.Request(new WallPutOutFireRequest());
        Assert.Equal(gold - 50, seat.Amount(ResourceConstants.GOLD));
        Assert.Equal(0, put.job!.status);

        var mended = seat.Client.Request(new WallRepairRequest());
        // A second repair must wait; after 300 seconds it is accepted and raises the defence
        // further.
        Assert.Equal(ErrorCode.Busy, seat.Client.Refused(new WallRepairRequest()));
        seat.Wait(300);
        Assert.True(seat.Client.Request(new WallRepairRequest()).defence > mended.defence);
    }

    [Theory]
    [InlineData(Cmd.WallFillDurability, 40301)]
    [InlineData(Cmd.WallFillDefense, 40302)]
    public void A_wall_item_restores_the_whole_wall_and_is_kept_while_the_wall_is_whole(int command, int item)
    {
        seat.Arrange(player => player.Item(item, 2));
        // With gold 0 nothing is bought, so the request has to use an item from the player's
        // stock.
        IRequest fill = command == Cmd.WallFillDurability ? new WallFillDurabilityRequest { gold = 0 } : new WallFillDefenseRequest { gold = 0 };
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(fill));
        // The refused request must leave both items in place.
        Assert.Equal(2, seat.Read(player => player.ItemCount(item)));

        seat.Arrange(player => player.Burning());
        // Read while the wall burns, this is the defence that the last check expects the item to
        // raise.
        var whole = seat.Client.Request(new InitCityRequest { }).defence;
        seat.Client.Request(new WallPutOutFireRequest());
        seat.Client.Request(fill);

        // One of the two items is used up, however much of the wall it restores.
        Assert.Equal(1, seat.Read(player => player.ItemCount(item)));
        Assert.True(seat.Client.Request(new InitCityRequest { }).defence > whole);
    }
}
