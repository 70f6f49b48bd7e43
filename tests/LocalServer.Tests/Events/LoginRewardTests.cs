/*
 * Plays the login chests, the free gift, the seven daily rewards and the activity list through a
 * client, checking both the replies and the error codes of refused requests. Each test runs on its
 * own server, since xUnit builds the class anew for each one and disposes it afterwards.
 * Server.Play signs a client in, Request returns a reply and Refused returns the error code. Time
 * is moved by server.Clock, not by waiting, so the order of requests and advances decides which
 * timers and daily counts apply.
 */
namespace Zyr.LocalServer.Tests;

public sealed class LoginRewardTests : IDisposable
{
    /// <summary>
    /// Inventories in replies are keyed by the item's number as text, while requests carry it as an
    /// int, so the tests convert between the two forms.
    /// </summary>
    private const string GoldKey = "40908", RoyalRunes = "47006";
    private const int SilverKey = 40907;

    /// <summary>
    /// The granted gold covers the paid openings: at 300 each, eight of them would take 2,400.
    /// </summary>
    private readonly TestServer server = new(world => world.Player.State.Grant(ResourceConstants.GOLD, 10_000));

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_bronze_chest_opens_on_its_timer_five_times_a_day()
    {
        var (client, bronze) = (server.Play(), new LoginChestOpenRequest { chest_type = (int)LoginChestType.bronze });
        for (var opening = 1; opening <= 5; opening++)
        {
            var chest = client.Request(bronze).chest_list![0];
            // After openings one to four the running timer refuses another try; after the fifth
            // the daily limit is reported, although the clock has not moved yet.
            Assert.Equal(opening < 5 ? ErrorCode.Busy : ErrorCode.LimitReached, client.Refused(bronze));
            server.Clock.Advance(TimeSpan.FromSeconds(chest.end_time - server.Now));
        }

        // A whole day crosses into a new one whatever the hour, so the count of five must be back
        // at 0.
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, client.Request(new LoginChestListRequest()).chest_list![0].continu_count);
    }

    [Fact]
    public void The_gold_chest_takes_its_free_opening_then_the_gifted_key_then_gold_and_keeps_its_guarantee()
    {
        var client = server.Play();
        Assert.Equal(1, client.Request(new FreeGiftClaimRequest()).inventory![GoldKey]);
        Assert.Equal(ErrorCode.NotFound, client.Refused(new FreeGiftClaimRequest()));
        // Read before any opening, as the baseline for what each one costs.
        var gold = client.Request(new InitPlayerRequest()).gold;

        // ToList sends the ten requests once and in order; the checks below then read stored
        // replies.
        var openings = Enumerable.Range(0, 10)
            .Select(_ => client.Request(new LoginChestOpenRequest { chest_type = (int)LoginChestType.gold }).rewards!)
            .ToList();

        // Gold spent so far: nothing for the free opening or the key, then 300, then 300 more.
        Assert.Equal([0, 0, 300, 600], openings.Take(4).Select(rewards => gold - rewards.player_resource!.gold));
        Assert.Equal(0, openings[1].inventory![GoldKey]);
        Assert.Contains(RoyalRunes, openings[^1].inventory!.Keys);
    }

    [Fact]
    public void A_key_used_from_the_bag_becomes_a_free_opening_of_its_own_chest_only()
    {
        var client = server.Play();
        server.Host.Arrange(world => world.Player.Item(int.Parse(GoldKey), 1).Item(SilverKey, 1));
        var gold = (int)LoginChestType.gold;
        // Spends the gold chest's own free opening first. The key stays in the bag, so a later
        // free opening can come only from it.
        client.Request(new LoginChestOpenRequest { chest_type = gold });
        // In order: no item at all, an item that is not accepted as a key, and a chest type that
        // does not exist. None of them uses up the silver key, which is still there for the next
        // step.
        Assert.Equal(
            [ErrorCode.BadRequest, ErrorCode.BadRequest, ErrorCode.NotFound],
            new[] { ((int)LoginChestType.bronze, 0), (gold, 40002), (4, SilverKey) }
                .Select(wrong => client.Refused(new LoginChestUnlockRequest { chest_type = wrong.Item1, item_id = wrong.Item2 })));

        // The bag names no chest, and the client names the gold one: the silver key still opens the silver chest.
        var silver = client.Request(new LoginChestUnlockRequest { chest_type = gold, item_id = SilverKey });
        // The unopened silver chest shows 2 free openings once the key is spent; the gold chest,
        // named in the request, stays at 0.
        Assert.Equal((0, 2, 0), (silver.inventory![$"{SilverKey}"], silver.chest_list![1].free_opend_count, silver.chest_list[2].free_opend_count));

        var unlocked = client.Request(new LoginChestUnlockRequest { chest_type = gold, item_id = int.Parse(GoldKey) });
        Assert.Equal((0, 1), (unlocked.inventory![GoldKey], unlocked.chest_list![2].free_opend_count));
        Assert.Equal(
            ErrorCode.NotEnoughItems, client.Refused(new LoginChestUnlockRequest { chest_type = gold, item_id = int.Parse(GoldKey) }));

        var before = client.Request(new InitPlayerRequest()).gold;
        var opened = client.Request(new LoginChestOpenRequest { chest_type = gold });
        // The free opening is used up, 1 to 0, and the gold is untouched.
        Assert.Equal((before, 0), (opened.rewards!.player_resource!.gold, opened.chest_list![2].free_opend_count));
    }

    [Fact]
    public void A_chest_opened_as_the_clients_clock_reaches_its_free_time_is_free_though_the_servers_is_a_moment_behind()
    {
        var client = server.Play();
        foreach (var type in new[] { LoginChestType.bronze, LoginChestType.gold })
        {
            var chest = new LoginChestOpenRequest { chest_type = (int)type };
            var opened = client.Request(chest);
            // Stops two seconds short of the end time. Without that allowance bronze would answer
            // Busy and gold would charge.
            server.Clock.Advance(TimeSpan.FromSeconds(opened.chest_list!.Single(shown => shown.chest_type == (int)type).end_time - server.Now - 2));
            Assert.Equal(opened.rewards!.player_resource!.gold, client.Request(chest).rewards!.player_resource!.gold);
        }
    }

    [Fact]
    public void The_seven_rewards_come_one_a_day_however_far_apart_and_then_end()
    {
        var client = server.Play();
        for (var day = 0; day < 7; day++)
        {
            var state = client.Request(new SevenDaysListRequest());
            Assert.Equal((day, 1), (state.day, state.can_cliam));
            Assert.Contains(
                $"{state.itemlist![day].id}", client.Request(new SevenDaysClaimRequest { day = day }).rewards!.inventory!);
            // The next day's reward is refused on the same day; on the last pass this asks for day
            // 7, beyond the final one.
            Assert.Equal(ErrorCode.NotAllowed, client.Refused(new SevenDaysClaimRequest { day = day + 1 }));
            // Two days pass but the state moves on by one: after day 0 is claimed it reads 1, not
            // 2, so a missed day loses no reward.
            server.Clock.Advance(TimeSpan.FromDays(2));
        }

        Assert.Equal(0, client.Request(new SevenDaysListRequest()).can_cliam);
        Assert.Null(client.Request(new FreeGiftRequest()).server_gift);
    }

    [Fact]
    public void Every_item_that_a_chest_or_an_activity_promises_exists()
    {
        var client = server.Play();
        var ofChests = client.Request(new LoginChestListRequest()).chest_list!.Select(chest => chest.reward_data!);
        var ofActivities = client.Request(new ActivityListRequest()).list!.SelectMany(activity =>
            client.Request(new ActivityInfoRequest { id = activity.ext!.key_id }).reward_content!);
        // In each parsed prize the first value is its kind and the second its id; only items are
        // looked up in the item table.
        var items = ofChests.Concat(ofActivities).SelectMany(ListCell.Parse<object>)
            .Where(prize => Convert.ToInt32(prize[0]) == (int)RewardKind.Item)
            .Select(prize => Convert.ToInt32(prize[1]))
            .ToList();

        // Assert.All passes on an empty list, so this keeps the check below from succeeding on
        // nothing.
        Assert.NotEmpty(items);
        server.Host.Arrange(world => Assert.All(items, id => Assert.NotNull(world.Player.State.World.Tables.GetItemGDS(id))));
    }
}
