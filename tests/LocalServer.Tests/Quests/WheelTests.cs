/*
 * Spins the prize wheel through a seat's client and checks prices, prizes, the jackpot pool and
 * the castle level that opens the wheel. Each reply carries the wheel as it stands after the
 * request, so a test holds the earlier wheel or pool to judge the next spin. Prizes are drawn, so
 * the jackpot tests spin in a bounded loop until one falls. The last test has the server's own
 * lords spin by a stirred motive and reads their chips from the world's state.
 */
namespace Zyr.LocalServer.Tests;

public sealed class WheelTests : IDisposable
{
    private static readonly WheelSpinRequest Spin = new();

    /// <summary>
    /// Level 6 opens the wheel; a seat at level 5 is refused below.
    /// </summary>
    private readonly Seat seat = new(player => player.Castle(6));

    public void Dispose() => seat.Dispose();

    [Fact]
    public void A_spin_is_free_once_a_day_then_costs_100_chips_and_wins_a_prize_that_stood_on_the_wheel()
    {
        var wheel = seat.Client.Request(new WheelInfoRequest());
        Assert.Equal(8, wheel.player_pokers!.Count);
        // A slice is a list of numbers: the first is its kind, and the second is the item it gives
        // unless the kind is the jackpot.
        Assert.Single(wheel.player_pokers, slice => slice[0] == WheelPrizes.JackpotKind);
        Assert.Equal(8, wheel.player_pokers.Select(slice => slice[1]).Distinct().Count());
        Assert.True(wheel is { player_free_spin: 1, chip_balance: Wheel.StartingChips, jackpot_players.Count: > 0 });
        Assert.All(wheel.jackpot_players!, winner => Assert.False(string.IsNullOrEmpty(winner.player_name)));

        // The first spin is free and the next three are paid, so the balance falls by 0, 1, 2 and
        // 3 prices. It must then be 0, which holds only while StartingChips is three times
        // SpinPrice.
        for (var spin = 0; spin < 4; spin++)
        {
            var spun = seat.Client.Request(Spin);
            // The prize is looked up on the wheel as it stood before this spin. A jackpot is
            // matched by its kind alone.
            Assert.Contains(wheel.player_pokers!, slice => slice[0] == spun.poker![0] && (spun.is_jackpot == 1 || slice[1] == spun.poker[1]));
            Assert.Equal(Wheel.StartingChips - Wheel.SpinPrice * spin, spun.chip_balance);
            Assert.True(spun.player_free_spin == 0 && spun.player_next_free_time > seat.Server.Now);
            if (spun.is_jackpot == 0)
            {
                // The reply gives the total now held of the item, not the amount won.
                Assert.Equal(seat.Read(player => player.ItemCount(spun.poker![1])), spun.item![$"{spun.poker![1]}"]);
                Assert.DoesNotContain(spun.player_pokers!, slice => slice[0] != WheelPrizes.JackpotKind && slice[1] == spun.poker[1]);
            }

            // The won slice has been replaced, so the next spin must be judged against the wheel
            // from this reply.
            wheel = new() { player_pokers = spun.player_pokers };
        }

        Assert.Equal(ErrorCode.NotEnoughItems, seat.Client.Refused(Spin));
        Assert.Equal(0, seat.Client.Request(new WheelInfoRequest()).chip_balance);

        seat.Wait(seat.Read(player => player.World.Tomorrow) - seat.Server.Now);
        var tomorrow = seat.Client.Request(new WheelInfoRequest());
        Assert.Equal(1, tomorrow.player_free_spin);
        // Compared as sequences with the wheel after the last spin, so a new day must bring a
        // different row of prizes.
        Assert.NotEqual(wheel.player_pokers!.Select(slice => slice[1]), tomorrow.player_pokers!.Select(slice => slice[1]));
        // The balance is still 0, so this passes only as the new free spin.
        seat.Client.Request(Spin);
    }

    [Fact]
    public void The_jackpot_grows_with_paid_spins_and_is_paid_in_gold_to_a_winner_named_first()
    {
        seat.Arrange(player => player.Chips(100_000));
        var pool = seat.Client.Request(new WheelInfoRequest()).player_jackpot;
        var gold = seat.Amount(ResourceConstants.GOLD);

        var spun = seat.Client.Request(Spin);
        for (var spins = 1; spun.is_jackpot == 0 && spins < 1000; spins++)
        {
            // The opening spin counts too: after one spin without a jackpot the pool stands 40
            // higher, after three 120.
            Assert.Equal(pool + 40 * spins, spun.player_jackpot);
            spun = seat.Client.Request(Spin);
        }

        // The loop also ends at 1000 spins, so this tells a win from running out of tries.
        Assert.Equal(1, spun.is_jackpot);
        Assert.Equal(gold + spun.poker![2], seat.Amount(ResourceConstants.GOLD));
        // The win empties the pool back to its seed, and the amount paid, the third number of
        // poker, is also the one shown for the newest winner.
        Assert.Equal((Wheel.JackpotSeed, spun.poker[2]), (spun.player_jackpot, spun.jackpot_players![0].jackpot));
        Assert.Equal(seat.Read(player => player.Name), spun.jackpot_players[0].player_name);
    }

    [Fact]
    public void Chips_come_from_their_items_and_a_key_doubles_the_jackpot_once()
    {
        seat.Arrange(player => player.Item(41141, 2).Item(41151, 2));
        // Two of the items add 200 chips, so each is worth 100.
        Assert.Equal(Wheel.StartingChips + 200, seat.Client.Request(new ItemUseRequest { item_id = 41141, item_count = 2 }).chip_balance);

        var doubled = seat.Client.Request(new WheelSecondJackpotRequest());
        Assert.Equal(2, doubled.player_pokers!.Count(slice => slice[0] == WheelPrizes.JackpotKind));
        Assert.Equal("1", $"{doubled.item!["41151"]}");
        // One key is still held, so the refusal comes from the limit and not from a lack of items.
        Assert.Equal(ErrorCode.LimitReached, seat.Client.Refused(new WheelSecondJackpotRequest()));
        Assert.Equal(2, seat.Client.Request(new WheelRefreshRequest()).player_pokers!.Count(slice => slice[0] == WheelPrizes.JackpotKind));
    }

    [Fact]
    public void The_wheel_waits_for_its_castle_level()
    {
        using var young = new Seat(player => player.Castle(5));
        Assert.Equal(ErrorCode.RequirementNotMet, young.Client.Refused(new WheelInfoRequest()));
        Assert.Equal(ErrorCode.RequirementNotMet, young.Client.Refused(Spin));
    }

    [Fact]
    public void Lords_spin_the_wheel_by_its_rules_and_a_jackpot_that_one_wins_runs_over_a_persons_wheel()
    {
        using var world = Seat.InWorld(scenario => scenario.QuietLords().Player.Castle(6));
        var unlock = world.Read(player => player.World.Tables.Config.wheelgame_unlock_level);
        var lord = world.Read(player => player.Kingdom.Players.First(one => one.IsNeighbour && one.City.CastleLevel >= unlock));
        world.Arrange(_ => new PlayerScenario(lord).Chips(100_000));

        // Each spin is paid as a person's is, and wins a prize; now and then the jackpot, which the whole kingdom hears of.
        int Chips() => world.Read(_ => lord.Peek<Wheel>().Chips);
        var spins = 0;
        // The newest winner is someone else at first, so the loop runs until this lord's name
        // heads the list.
        while (world.Read(player => player.Kingdom.WheelWinners.Recent[0].player_id) != lord.Id)
        {
            // The old count is checked before it goes up, which allows 1000 spins; the balance
            // check below then counts the present spin. A lord's first spin is charged as well.
            Assert.InRange(spins++, 0, 999);
            world.Server.Host.Arrange(scenario => scenario.Stir(lord, Motive.Spin));
            world.Wait(1);
            Assert.Equal(100_000 - Wheel.SpinPrice * spins, Chips());
        }

        var shown = world.Client.Request(new WheelInfoRequest()).jackpot_players![0];
        Assert.Equal((lord.Name, true), (shown.player_name, shown.jackpot >= Wheel.JackpotSeed));

        // A lord whose castle has no wheel yet leaves it alone.
        var young = world.Read(player => player.Kingdom.Players.First(one => one.IsNeighbour && one.City.CastleLevel < unlock));
        // The chips rule out poverty as the reason for not spinning; an unchanged balance shows
        // that the castle level held him back.
        world.Arrange(_ => new PlayerScenario(young).Chips(1_000));
        world.Server.Host.Arrange(scenario => scenario.Stir(young, Motive.Spin));
        world.Wait(1);
        Assert.Equal(1_000, world.Read(_ => young.Peek<Wheel>().Chips));
    }
}
