/*
 * Checks what items do when they are bought, used or given away, and that a refused order costs
 * nothing. Each test opens a Seat, a player with a client and a server, and passes a callback that
 * arranges what the player owns. It then sends typed requests and compares the replies, or the
 * world as read through the seat, with the expected holdings. Inventory figures in replies are
 * totals after the request, not gains, so tests that want the gain take a reading first.
 */
namespace Zyr.LocalServer.Tests;

public sealed class ItemTests
{
    /// <summary>
    /// These are ids in the game's item table, so prices, contents and points expected below change
    /// if their rows do.
    /// </summary>
    private const int Food500K = 10105, ResourceBox = 13001, Shield = 30001, AntiScout = 30601, SpeedUp = 40002, Seal = 45001;
    private const int HourSpeedUp = 40005;
    private const int MaterialChest = 47001, KingsChest = 46003, BeginnerTeleport = 20003, Builder = 42001, VipDay = 40802;
    private const int HundredPoints = 40702;

    [Fact]
    public void Every_usable_item_on_sale_takes_effect_unless_it_has_a_request_of_its_own()
    {
        // Types that the sweep leaves out because buying and using in one step is not the way to
        // them; VIP time and points, for instance, go through VipStartRequest and
        // VipAddPointsRequest.
        ItemTypeConstants[] elsewhere =
        [
            ItemTypeConstants.TELEPORT, ItemTypeConstants.SKILL_RESET, ItemTypeConstants.CHANGE_INFO, ItemTypeConstants.EQUIP_BAG,
            ItemTypeConstants.VIP_POINT, ItemTypeConstants.VIP_ACTIVE, (ItemTypeConstants)403,
        ];
        // A high castle and plenty of gold keep requirements and prices from refusing anything in
        // the sweep.
        using var seat = new Seat(player => player.Castle(30).Gold(1_000_000));
        var tables = seat.Read(player => player.World.Tables);
        var items = tables.storeGDS.Where(row => row.TAB > 0).Select(row => tables.GetItemGDS(row.ID)!)
            .Where(item => item.USEABLE == 1 && !elsewhere.Contains((ItemTypeConstants)item.TYPE)).ToList();

        // The index makes a choice for the boxes that need one.
        Assert.All(items, item => seat.Client.Request(new ItemBuyAndUseRequest { item_id = item.ID, item_count = 1, index = 1 }));

        // One of each is bought, so the gold spent is the plain sum of the prices. This holds only
        // as long as no item in the sweep itself gives gold.
        Assert.Equal(1_000_000 - items.Sum(item => int.Parse(item.STORE_PRICE)), seat.Amount(ResourceConstants.GOLD));
        // Two effects are looked up in the world, a shield and a hired builder, to show that the
        // items worked and were not merely paid for.
        Assert.True(seat.Read(player => player.HasBuff(BuffTypeConstants.PEACE_SHIELD) && player.Jobs.All.Any(job => job.HiredUntil > 0)));
    }

    /// <summary>
    /// The order for int.MaxValue food must fail for lack of gold, which it would not if the total
    /// price overflowed to a small or negative number.
    /// </summary>
    [Theory]
    [InlineData(Cmd.ItemBuy, Shield, 0, ErrorCode.BadRequest)]
    [InlineData(Cmd.ItemBuy, Shield, -2, ErrorCode.BadRequest)]
    [InlineData(Cmd.ItemBuy, Food500K, int.MaxValue, ErrorCode.NotEnoughGold)]
    [InlineData(Cmd.ItemBuy, BeginnerTeleport, 1, ErrorCode.NotFound)]
    [InlineData(Cmd.ItemBuy, AntiScout, 1, ErrorCode.RequirementNotMet)]
    [InlineData(Cmd.ItemUse, Food500K, 9000, ErrorCode.LimitReached)]
    [InlineData(Cmd.ItemUse, ResourceBox, 2, ErrorCode.NotEnoughItems)]
    [InlineData(Cmd.ItemUse, ResourceBox, 1, ErrorCode.BadRequest)]
    [InlineData(Cmd.ItemUse, SpeedUp, 1, ErrorCode.NotAllowed)]
    [InlineData(Cmd.ItemBuyAndUse, SpeedUp, 1, ErrorCode.NotAllowed)]
    [InlineData(Cmd.ItemBuyAndUse, Shield, 2, ErrorCode.BadRequest)]
    [InlineData(Cmd.VipStart, Builder, 1, ErrorCode.NotAllowed)]
    public void A_refusal_spends_nothing(int cmd, int item_id, int item_count, int error)
    {
        // The player holds all 9000 that one case tries to use, so that refusal comes from the
        // limit and not from a shortage.
        using var seat = new Seat(player => player.Item(Food500K, 9000));
        var before = Holdings();

        // No order sets an index, so the resource box is used without a choice. The last arm
        // serves VipStart, with gold at zero.
        IRequest order = cmd switch
        {
            Cmd.ItemBuy => new ItemBuyRequest { item_id = item_id, item_count = item_count },
            Cmd.ItemUse => new ItemUseRequest { item_id = item_id, item_count = item_count },
            Cmd.ItemBuyAndUse => new ItemBuyAndUseRequest { item_id = item_id, item_count = item_count },
            _ => new VipStartRequest { item_id = item_id, gold = 0 },
        };
        Assert.Equal(error, seat.Client.Refused(order));
        Assert.Equal(before, Holdings());

        (long, int) Holdings() => seat.Read(player => (player.Amount(ResourceConstants.GOLD), player.ItemCount(item_id)));
    }

    /// <summary>
    /// The cases stand on both sides of each threshold: choice 3 is refused at castle 4 and given
    /// at 5, choice 4 is refused at 9 and given at 10.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 0)]
    [InlineData(4, 3, ErrorCode.RequirementNotMet)]
    [InlineData(5, 3, 0)]
    [InlineData(9, 4, ErrorCode.RequirementNotMet)]
    [InlineData(10, 4, 0)]
    public void A_choice_box_gives_only_a_resource_that_the_castle_has_unlocked(int castle, int index, int error)
    {
        using var seat = new Seat(player => player.Castle(castle).Item(ResourceBox, 2));
        var resource = (ResourceConstants)index;
        var before = seat.Read(player => player.Amount(resource));

        var use = new ItemUseRequest { item_id = ResourceBox, item_count = 2, index = index };
        if (error == 0)
            seat.Client.Request(use);
        else
            Assert.Equal(error, seat.Client.Refused(use));
        // On success both boxes are gone and the resource has grown; on a refusal both boxes
        // remain and it has not.
        Assert.Equal(
            (error == 0 ? 0 : 2, error == 0), (seat.Read(player => player.ItemCount(ResourceBox)), seat.Read(player => player.Amount(resource)) > before));
    }

    [Fact]
    public void A_chest_gives_one_draw_each_or_all_it_holds_and_lists_only_winnings()
    {
        // Gold starts at zero, so the 150 at the end can only have come out of the second chest.
        using var seat = new Seat(player => player.Item(MaterialChest, 3).Item(KingsChest).Gold(0));
        var before = seat.Client.Request(new InitItemsRequest()).inventory!;

        var drawn = seat.Client.Request(new ItemUseRequest { item_id = MaterialChest, item_count = 3 });
        Assert.Equal(0, drawn.item![$"{MaterialChest}"]);
        // Subtracting the earlier count of each item listed leaves the winnings: 12 items over
        // three draws.
        Assert.Equal(12, drawn.rewards!.inventory!.Sum(won => won.Value - before.GetValueOrDefault(won.Key)));
        Assert.DoesNotContain($"{MaterialChest}", drawn.rewards.inventory!.Keys);

        var all = seat.Client.Request(new ItemUseRequest { item_id = KingsChest, item_count = 1 });
        Assert.Equal((3, 150), (all.rewards!.inventory![$"{HourSpeedUp}"], all.player_resource!.gold));
    }

    [Fact]
    public void Vip_time_adds_up()
    {
        using var seat = new Seat(player => player.Gold(200));

        seat.Client.Request(new VipStartRequest { item_id = VipDay, gold = 0 });
        var bought = seat.Client.Request(new VipStartRequest { item_id = VipDay, gold = 1 });

        // Two days are 172,800 seconds, counted from now because the test clock has not moved
        // between the two starts. The second start, with gold set to 1, took all 200 gold.
        Assert.Equal((seat.Server.Now + 2 * 86_400, 0), (bought.job!.end_time, bought.player_resource!.gold));
    }

    [Fact]
    public void Vip_points_raise_the_level_that_the_reply_reports_and_the_bought_ones_cost_their_gold()
    {
        using var seat = new Seat(player => player.Item(HundredPoints, 3).Gold(100));
        var start = seat.Client.Request(new InitPlayerRequest());

        var used = seat.Client.Request(new VipAddPointsRequest { item_id = HundredPoints, item_count = 3, gold = 0 });

        // Three items of a hundred points each add 300.
        Assert.Equal((start.vip_exp + 300, 3), (used.player_config!.vip_exp, used.player_config.vip_level));
        Assert.Equal(0, used.item![$"{HundredPoints}"]);
        // The three items are used up and gold set to 1 asks to buy another, which the 100 gold
        // does not cover. The reading after it shows that the refusal added no points.
        Assert.Equal(ErrorCode.NotEnoughGold, seat.Client.Refused(new VipAddPointsRequest { item_id = HundredPoints, item_count = 1, gold = 1 }));
        Assert.Equal(start.vip_exp + 300, seat.Client.Request(new InitPlayerRequest()).vip_exp);
    }

    [Fact]
    public void A_gift_needs_a_seal_and_arrives_by_mail()
    {
        using var seat = new Seat();
        var friend = seat.Server.Play("another phone");
        var gift = new MailSendGiftRequest { to_player = friend.Request(new InitPlayerRequest()).player_id, item_id = Shield, item_count = 1 };
        Assert.Equal(ErrorCode.NotEnoughItems, seat.Client.Refused(gift));

        seat.Arrange(player => player.Item(Seal));
        seat.Client.Request(gift);

        // The newest letter has the highest id, which picks the gift out from any other mail.
        var mail = friend.Request(new MailListRequest { }).list!.MaxBy(letter => letter.id)!;
        var collected = friend.Request(new MailCollectRequest { message_id = mail.id });
        // The count is the friend's total: the one shield given and one already held.
        Assert.Equal(2, collected.inventory![$"{Shield}"]);
    }
}
