/*
 * Plays the wishing tree, the cave monster and the peddler through the client, with a castle of
 * level 4. Amounts are read before an action and compared after it, so the tests check what was
 * really paid or granted and not just the reply. In the cave the order is fixed: beat the monster,
 * open chests, then claim.
 */
namespace Zyr.LocalServer.Tests;

public sealed class MiniGameTests : IDisposable
{
    private static readonly CaveMonsterClaimRequest Claim = new() { type = 1 };
    private static readonly CaveMonsterAttackRequest Attack = new() { type = 1 };

    private readonly Seat seat = new(player => player.Castle(4));

    public void Dispose() => seat.Dispose();

    [Fact]
    public void Wishes_are_free_then_dearer_each_time_and_free_again_when_the_client_asks_before_midnight()
    {
        WishTreeResultVO Wish(int gold) => seat.Client.Request(new WishRequest { type = 2, gold = gold });
        WishTreeVO Tree() => seat.Client.Request(new WishInfoRequest()).player_wish!;
        var (gold, wood) = (seat.Amount(ResourceConstants.GOLD), seat.Amount(ResourceConstants.WOOD));

        var first = Wish(0);
        Assert.Equal(wood + 2000 * first.reward_rate, first.player_resource!.wood);
        // Uses up whatever free wishes are left, so that the next one has to be paid for.
        while (Tree().free_count > 0)
            Wish(0);
        Wish(2);
        // The gold sent must match the current price. After the wish for 2 the price is 4, so
        // offering 2 again is refused, and the two paid wishes cost 6 together.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new WishRequest { type = 2, gold = 2 }));
        Assert.Equal(gold - 6, Wish(4).player_resource!.gold);

        // Stops two seconds short of twelve hours, when the free wishes must already be back and
        // the second entry, the wood wished for here, costs 0 again.
        seat.Wait(12 * 3600 - 2);
        Assert.True(Tree() is { free_count: > 0, wish_level: 3, wish_content: [_, { g: 0 }, _, _, _] });
    }

    [Fact]
    public void A_beaten_cave_monster_yields_the_one_chest_that_is_opened()
    {
        var beaten = Beat();
        Assert.Equal((0, 10), (beaten.free_attack_count, beaten.swords));
        Assert.Equal(3, beaten.cave_mon!.rewards!.Select(chest => chest["item_id"]).Distinct().Count());
        // Beating the monster is not enough: a claim needs an opened chest.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(Claim));

        var won = Open(slot: 3).rewards![0];
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new CaveMonsterOpenChestRequest { type = 1, slot_id = 1 }));
        // Read after the chest is opened and before the claim, because the claim is what hands
        // over the item.
        var owned = seat.Read(player => player.ItemCount(won["item_id"]));
        var claimed = seat.Client.Request(Claim);

        Assert.Equal(owned + won["item_num"], seat.Read(player => player.ItemCount(won["item_id"])));
        Assert.Empty(claimed.cave_mon!.rewards!);
        // No free attacks are left, so this one takes a sword and 10 become 9.
        Assert.Equal(9, seat.Client.Request(Attack).swords);
    }

    [Fact]
    public void The_advanced_mode_is_for_buyers_and_opens_chests_up_to_the_bomb()
    {
        var advanced = new CaveMonsterSwitchModeRequest { type = 1, to_mode = 1 };
        Assert.Equal(ErrorCode.CaveAdvancedLocked, seat.Client.Refused(advanced));
        seat.Arrange(player => player.State.Lord.States.Add(FIRST_ATTR.PAYING_USER));
        seat.Client.Request(advanced);

        var monster = Beat().cave_mon!;
        // Opens slots in order until the monster can be claimed, which here happens when the bomb
        // turns up.
        for (var slot = 1; monster.can_claim == 0; slot++)
            monster = Open(slot);

        // Only opened chests have a slot above zero. The bomb is the last of them and is left out
        // of the winnings.
        var opened = monster.rewards!.FindAll(chest => chest["slot_id"] > 0);
        Assert.Equal(CaveMonsters.Bomb, opened[^1]["item_id"]);
        var winnings = seat.Client.Request(Claim).rewards!;
        Assert.Equal(opened.SkipLast(1).Sum(chest => chest["item_num"]), winnings.Values.Sum());
    }

    [Fact]
    public void The_peddler_sells_each_offer_to_its_limit_and_renews_for_a_rising_price()
    {
        var shop = seat.Client.Request(new PeddlerOffersRequest()).time_limit_shop!;
        Assert.True(shop.item_list!.Count == 8 && shop.next_refresh_time > seat.Server.Now);
        var (offer, gold) = (shop.item_list[0], seat.Amount(ResourceConstants.GOLD));

        for (var bought = 0; bought < offer.limit; bought++)
            seat.Client.Request(new PeddlerBuyRequest { item_id = offer.iid });
        Assert.Equal(ErrorCode.LimitReached, seat.Client.Refused(new PeddlerBuyRequest { item_id = offer.iid }));
        seat.Client.Request(new PeddlerRefreshRequest());
        seat.Client.Request(new PeddlerRefreshRequest());

        // Index 2 of the price is the amount for one piece. The two renewals cost 25 and then 50.
        Assert.Equal(gold - offer.limit * ListCell.Parse<int>(offer.price!)[0][2] - 25 - 50, seat.Amount(ResourceConstants.GOLD));
        // After renewing, the ids of the old offers are no longer known.
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(new PeddlerBuyRequest { item_id = shop.item_list[1].iid }));
    }

    /// <summary>
    /// Attacks again until no health is left and returns the last reply, which carries the chests
    /// and the remaining swords.
    /// </summary>
    private ReceiveAttackCaveMonster Beat()
    {
        var reply = seat.Client.Request(Attack);
        return reply.cave_mon!.mon_hp > 0 ? Beat() : reply;
    }

    private ApiCaveMonsterVO Open(int slot) =>
        seat.Client.Request(new CaveMonsterOpenChestRequest { type = 1, slot_id = slot }).cave_mon!;
}
