/*
 * Plays the services an alliance offers its members, through a client's requests to a local test
 * server: wall, letters to members, translation, store, gifts and help. Each test builds its own
 * world, lets other lords act through Arrange and Deed, and calls CatchUp before it looks at what
 * they did. Replies are checked for their content and refusals for their error code, in places
 * followed by a look at the server's state to see that nothing changed. The last tests check the
 * scenario's own builder methods, which other worlds can be arranged with.
 */
using System.Security.Cryptography;
using System.Text;
using ZyrClient;

namespace Zyr.LocalServer.Tests;

public sealed class AllianceServicesTests
{
    /// <summary>
    /// Two items of the store. The cases below show that they differ: the war item has to be
    /// stocked before a member can buy it, while the teleport is sold without stock and cannot be
    /// restocked.
    /// </summary>
    private const int Teleport = 20004, WarItem = 30001;
    /// <summary>
    /// The two states of a gift, then what one help earns: funds for the alliance and loyalty for
    /// the helper.
    /// </summary>
    private const int Closed = 1, Opened = 2, FundsPerHelp = 10, LoyaltyPerHelp = 10;

    [Fact]
    public void The_wall_pages_count_down_from_the_newest_and_blocked_writers_are_marked_and_refused()
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(AlliancePosition.R4));
        var client = server.Play();
        var (own, outsider) = server.Host.Read(world => (world.Player.State.AllianceId, world.FreeLords.First()));
        // The wall may already hold comments, so only as many are added as bring it to 25. The
        // last one written is then "comment 24", unless the wall was full before.
        var total = server.Host.Read(world => world.World.Alliance(own).Wall.Comments.Count);
        for (var i = total; i < 25; i++)
            server.Host.Arrange(world => world.Deed(outsider, new AllianceAddCommentRequest { allianceid = own, content = $"comment {i}" }));
        server.Host.CatchUp();

        // Page 0 holds the newest ten, and the older pages count down from there: of 25 comments,
        // page 2 has the next ten, page 1 the oldest five, and page 3 none. Asked for in this
        // order, the ids must fall from the first comment to the last.
        var pages = new[] { 0, 2, 1, 3 }.Select(page =>
            client.Request(new AllianceCommentsRequest { allianceid = own, page = page })).ToList();
        Assert.All(pages, page => Assert.Equal(25, page.commentTotal));
        Assert.Equal([10, 10, 5, 0], pages.Select(page => page.comment_list!.Count));
        var ids = pages.SelectMany(page => page.comment_list!).Select(comment => comment.id).ToList();
        Assert.Equal(ids.OrderDescending(), ids);
        // The server adds the language to the text as it stores or sends it, so the end is
        // compared and not the whole.
        Assert.EndsWith("comment 24&lang=ar", pages[0].comment_list![0].content);
        Assert.Equal($"{outsider.Peek<Lord>().Avatar}", pages[0].comment_list![0].badge);

        // Blocks the outsider for this alliance only, which `pk_id` names. The reply shows that
        // PlayerEntry is 1, the number used in the requests below.
        var blocked = client.Request(
            new BlockAddRequest { blockid = outsider.Id, channel = BlockChannel.Alliance, subchannel = AllianceBlocks.PlayerEntry, pk_id = own });
        Assert.Equal((outsider.Id, own, BlockChannel.Alliance, 1), (blocked.blockid, blocked.uid, blocked.channel, blocked.subchannel));
        // The block also marks a comment that was written before it.
        Assert.Equal(1, client.Request(new AllianceCommentsRequest { allianceid = own, page = 0 }).comment_list![0].inblacklist);
        // The refusal goes to the outsider and not to this client, so it is seen by the wall still
        // having 25 comments.
        server.Host.Arrange(world => world.Deed(outsider, new AllianceAddCommentRequest { allianceid = own, content = "again" }));
        server.Host.CatchUp();
        Assert.Equal(25, server.Host.Read(world => world.World.Alliance(own).Wall.Comments.Count));

        var lists = client.Request(new BlockListOfAllianceRequest { allianceid = own });
        Assert.Equal((1, 0), (lists.player!.Count, lists.alliance!.Count));
        client.Request(new BlockRemoveRequest { blockid = outsider.Id, channel = BlockChannel.Alliance, subchannel = 1, pk_id = own });
        Assert.Empty(client.Request(new BlockListOfAllianceRequest { allianceid = own }).player!);
        // A member of the alliance cannot be put on its block list, only someone from outside.
        var member = server.Host.Read(world => world.Player.State.Alliance!.Members.First(other => other.IsNeighbour).Id);
        Assert.Equal(ErrorCode.NotAllowed, client.Refused(new BlockAddRequest { blockid = member, channel = 2, subchannel = 1, pk_id = own }));
    }

    /// <summary>
    /// Anyone may write on an alliance's wall, as on the chat: a comment of direction marks and joiners alone is refused, as is such a
    /// letter to every member, and one with line ends stands on one line, as the game's field takes it.
    /// </summary>
    [Fact]
    public void A_blank_comment_or_letter_to_all_is_refused_and_a_comment_with_line_ends_stands_on_one_line()
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(AlliancePosition.R4));
        var client = server.Play();
        var own = server.Host.Read(world => world.Player.State.AllianceId);

        // Has white space, a line end and marks of direction and joining but nothing to read, so a
        // plain test for white space would let it through.
        Assert.Equal(ErrorCode.BadRequest, client.Refused(new AllianceAddCommentRequest { allianceid = own, content = " \u200F\u200D\n\u2069 " }));
        // Each line end becomes one space: the hundred are neither dropped nor drawn together.
        client.Request(new AllianceAddCommentRequest { allianceid = own, content = "أول" + new string('\n', 100) + "آخر" });
        var newest = client.Request(new AllianceCommentsRequest { allianceid = own, page = 0 }).comment_list![0];
        Assert.Equal("أول" + new string(' ', 100) + "آخر&lang=ar", newest.content);

        // So is a letter to every member of the alliance.
        var mailAll = (string content) => new AllianceMailToAllRequest { to_alliance_id = own, content = content };
        Assert.Equal(ErrorCode.BadRequest, client.Refused(mailAll("\u200F\u200D \n")));
        client.Request(mailAll("نجتمع عند الغروب"));

        // And it is cleaned as a letter to one lord is: no control a reader would meet as nothing, and none of the game's markers.
        client.Request(mailAll(ChatConstants.CHAT_VIP_FLAG + "سلام\u0000\u0007\u001b\u007f عليكم\r\nوبعد"));
        // Two letters have gone out by now, so the one with the highest id is the latest.
        var letter = client.Request(new MailListRequest { message_id = 0 }).list!.MaxBy(mail => mail.id)!;
        // A letter's content travels as Base64 of its UTF-8 text. The four control characters are
        // gone and the carriage return with them, but the line end stays, unlike in a comment. The
        // flag at the start is kept.
        var text = System.Text.Encoding.UTF8.GetString(Convert.FromBase64String(letter.content!));
        Assert.StartsWith(ChatConstants.CHAT_VIP_FLAG + "سلام عليكم\nوبعد", text, StringComparison.Ordinal);
        // A marker of the game inside the text is refused as not allowed, while a letter with
        // nothing left after cleaning is a bad request, even though it carries the flag.
        Assert.Equal(ErrorCode.NotAllowed, client.Refused(mailAll(ChatConstants.CHAT_VIP_FLAG + "خذ {#&bc&#} هذا")));
        Assert.Equal(ErrorCode.BadRequest, client.Refused(mailAll(ChatConstants.CHAT_VIP_FLAG + "\u0000\u0007")));
    }

    [Fact]
    public void A_translation_must_be_signed_with_the_shared_key_and_echoes_its_tag_and_type()
    {
        using var server = new TestServer();
        var client = server.Play();
        // A line with its known translation, so the reply's text can be compared exactly.
        var (said, arabic) = ForeignLines.Lines[0];

        var reply = client.Request(
            new TranslateRequest { tolang = "ar", source = ForeignLines.English, msg = said, type = 1, tag = "77", v = server.Sign(said) });
        Assert.Equal(("77", 1, arabic), (reply.tag, reply.type, reply.msg));
        // Hashes the message with a key made up here. It has the form of an MD5 in lower-case hex,
        // but does not match the signature the server expects.
        var forged = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes("مرحبا" + "12345678")));
        Assert.Equal(ErrorCode.BadSignature, client.Refused(new TranslateRequest { tolang = "en", msg = "مرحبا", v = forged }));
    }

    /// <summary>
    /// Each row holds the rank, the command, the item, the price the client names, and the expected
    /// refusal, where 0 means success. The client sends the price but does not set it: the war item
    /// restocks for 1200, and the same request with 1000 is a bad request. R3 and R4 differ only in
    /// rank, which puts the line between officers and members there.
    /// </summary>
    public static TheoryData<AlliancePosition, int, int, int, int> Purchases => new()
    {
        { AlliancePosition.R4, Cmd.AllianceStoreRestock, WarItem, 1200, 0 },
        { AlliancePosition.R3, Cmd.AllianceStoreRestock, WarItem, 1200, ErrorCode.OfficersOnly },
        { AlliancePosition.R4, Cmd.AllianceStoreRestock, Teleport, 3200, ErrorCode.NotFound },
        { AlliancePosition.R4, Cmd.AllianceStoreRestock, WarItem, 1000, ErrorCode.BadRequest },
        { AlliancePosition.R1, Cmd.AllianceStoreBuy, Teleport, 4000, 0 },
        { AlliancePosition.R1, Cmd.AllianceStoreBuy, WarItem, 1500, ErrorCode.NotEnoughItems },
        { AlliancePosition.R1, Cmd.AllianceStoreBuy, 40002, 50, 0 },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Officers_stock_the_store_with_funds_and_members_buy_with_loyalty(AlliancePosition rank, int cmd, int item, int point, int refusal)
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(rank).Castle(10));
        var client = server.Play();
        // Gives the lord 4500 loyalty, enough for the dearest purchase of 4000, so no row fails
        // for want of it.
        var alliance = server.Host.Read(world =>
        {
            world.Player.State.Lord.Loyalty = 4500;
            return world.Player.State.AllianceId;
        });
        // Taken after the loyalty is set, as both the refusals and the successes are measured
        // against it.
        var before = server.Host.Read(world => (world.World.Alliance(alliance).Charter.Funds, world.Player.State.Peek<Lord>().Loyalty));
        var (restock, buy) = (new AllianceStoreRestockRequest { alliance_id = alliance, item = item, count = 1, point = point },
            new AllianceStoreBuyRequest { alliance_id = alliance, item = item, count = 1, point = point });

        if (refusal != 0)
        {
            // Only one of the two requests is sent. A refusal must leave both the funds and the
            // loyalty as they were.
            Assert.Equal(refusal, cmd == Cmd.AllianceStoreRestock ? client.Refused(restock) : client.Refused(buy));
            Assert.Equal(before, server.Host.Read(world => (world.World.Alliance(alliance).Charter.Funds, world.Player.State.Peek<Lord>().Loyalty)));
            return;
        }

        if (cmd == Cmd.AllianceStoreRestock)
        {
            var stocked = client.Request(restock);
            // Restocking is paid from the alliance's funds and not from the officer's loyalty:
            // 1200 less for one war item.
            Assert.Equal((before.Funds - point, 1), (stocked.alliance!.alliance_point, stocked.shop_item!.count));
            Assert.Contains(client.Request(new AllianceStoreStockRequest { alliance_id = alliance }).list!,
                stock => stock.item_id == item);
            return;
        }

        var held = server.Host.Read(world => world.Player.State.ItemCount(item));
        var bought = client.Request(buy);
        // Buying takes the buyer's loyalty: 4000 for a teleport leaves 500. The reply lists items
        // by their id as text, with the number now held and not the number bought.
        Assert.Equal((4500 - point, held + 1), (bought.player_config!.clan_point, bought.item![$"{item}"]));
        var history = client.Request(new AllianceStorePurchasesRequest { alliance_id = alliance }).list!;
        Assert.Equal((item, 1), (history[0].item_id, history[0].item_count));
        var totals = client.Request(new AllianceStoreTotalsRequest { alliance_id = alliance }).list!;
        // The total is what the lord has spent in the store, which after one purchase is its
        // price.
        Assert.Equal(point, totals.Single(total => total.player_id == bought.player_config.id).clan_point);
        // Two teleports cost 8000, more than the 500 or 4450 that the successful rows leave.
        Assert.Equal(ErrorCode.NotEnoughLoyalty, client.Refused(buy with { item = Teleport, count = 2, point = 8000 }));
    }

    [Fact]
    public void A_purchase_hands_every_other_member_a_gift_that_opens_once_and_clears()
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance());
        var client = server.Play();
        // A gift goes to the members other than the buyer, so another member must pay for the
        // player to receive one.
        var giver = server.Host.Read(world => world.Player.State.Alliance!.Members.First(member => member.IsNeighbour));
        // Read before the purchase, so that the rise checked after the opening is measured from
        // there.
        var points = server.Host.Read(world => world.Player.State.Alliance!.Charter.GiftPoints);

        server.Host.Arrange(world => world.Deed(giver, new PaymentRequest { receipt_data = "r", iap_id = 94000001, transaction_id = "t1" }));
        server.Host.CatchUp();
        // The client hears of the gift by a notice and then asks for the list. What is inside
        // stays hidden until the gift is opened.
        Assert.Contains(client.Pushes(), push => push.notice?.id == $"{NoticeCode.GiftsChanged}");
        var gift = Assert.Single(client.Request(new AllianceGiftsRequest()).list!);
        Assert.Equal((Closed, null), (gift.status, gift.gift_content));
        // The tips count what waits for the player under numbers as text; "4" counts the unopened
        // gift here.
        Assert.Equal(1, client.Request(new AllianceTipsRequest { alliance_id = 0 }).tip_list!["4"]);

        // An unopened gift cannot be cleared while it can still be opened. Once it has expired it
        // can, as the next test shows.
        Assert.Equal(ErrorCode.NotAllowed, client.Refused(new AllianceGiftClearRequest { id = gift.id }));
        var opened = client.Request(new AllianceGiftOpenRequest { id = gift.id });
        Assert.Equal(Opened, opened.alliance_gift!.status);
        Assert.True(opened.alliance!.gift_exp > points);
        // The content is loosely typed, so it goes through JSON and back to be read as rows of
        // numbers.
        Assert.Equal(2, JsonUtil.ToObject<int[][]>(JsonUtil.ToJson(opened.alliance_gift.gift_content!))!.Length);
        Assert.Equal(ErrorCode.NotAllowed, client.Refused(new AllianceGiftOpenRequest { id = gift.id }));
        Assert.Equal(ErrorCode.VipPrivilegeNeeded, client.Refused(new AllianceGiftOpenAllRequest()));

        var cleared = client.Request(new AllianceGiftClearAllRequest());
        // Clearing all replies with a list of lists, here [[id]], while clearing a single gift
        // replies with a flat [id].
        Assert.Equal([[gift.id]], JsonUtil.ToObject<long[][]>(JsonUtil.ToJson(cleared.del_list))!);
        Assert.Empty(client.Request(new AllianceGiftsRequest()).list!);
    }

    [Fact]
    public void A_closed_gift_expires_after_a_day_and_opening_all_needs_active_vip()
    {
        // The VIP time of three days outlasts the day and a half that the clock moves below.
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance().Vip(3, TimeSpan.FromDays(3)));
        var client = server.Play();
        var giver = server.Host.Read(world => world.Player.State.Alliance!.Members.First(member => member.IsNeighbour));
        foreach (var transaction in new[] { "a", "b" })
            server.Host.Arrange(world => world.Deed(giver, new PaymentRequest { receipt_data = "r", iap_id = 94000001, transaction_id = transaction }));
        server.Host.CatchUp();

        // Needs VIP, without which the same request is refused in the test above.
        var all = client.Request(new AllianceGiftOpenAllRequest());
        Assert.NotNull(all.player_config);
        Assert.All(client.Request(new AllianceGiftsRequest()).list!, gift => Assert.Equal(Opened, gift.status));

        // Sent before the clock moves, so that this gift is more than a day old when it is looked
        // at. The first two are already open, which makes it the only closed one.
        server.Host.Arrange(world => world.Deed(giver, new PaymentRequest { receipt_data = "r", iap_id = 94000001, transaction_id = "c" }));
        server.Clock.Advance(TimeSpan.FromDays(1.5));
        server.Host.CatchUp();
        var late = client.Request(new AllianceGiftsRequest()).list!.First(gift => gift.status == Closed);
        // An expired gift can no longer be opened, but it can be cleared without having been
        // opened.
        Assert.Equal(ErrorCode.GiftExpired, client.Refused(new AllianceGiftOpenRequest { id = late.id }));
        Assert.Equal([late.id], JsonUtil.ToObject<long[]>(JsonUtil.ToJson(client.Request(new AllianceGiftClearRequest { id = late.id }).del_list))!);
    }

    [Fact]
    public void Helping_shortens_the_job_once_per_ally_and_fills_the_donation_ranking()
    {
        using var server = new TestServer(world => world.QuietLords().Player.GrownCity(14).Resources(9_000_000).InAlliance());
        var client = server.Play();
        var (asker, me) = server.Host.Read(world => (world.Player.State.Alliance!.Members.First(member => member.IsNeighbour), world.Player.State.Id));
        // Starts an hour's building job directly, as the help needs a job to shorten but not a
        // real building.
        var job = server.Host.Read(world => asker.Jobs.Start(WorkerType.BUILDING, 3600, new Probe()).Id);
        server.Host.Arrange(world => world.Deed(asker, new AllianceAskHelpRequest { job_id = job, alliance_id = asker.AllianceId }));
        server.Host.CatchUp();

        var request = Assert.Single(client.Request(new AllianceHelpListRequest { alliance_id = 0 }).list!);
        Assert.Equal((job, asker.Id, 0), (request.id, request.player_id, request.help_count));
        // The tip under "2" counts the requests for help that wait for the player.
        Assert.Equal(1, client.Request(new AllianceTipsRequest { alliance_id = 0 }).tip_list!["2"]);
        var helped = client.Request(new AllianceHelpRequest { job_id = job });
        // The reply lists the requests still open to this player, none after the only one, and the
        // funds earned. The loyalty comes separately, by a push.
        Assert.Equal((0, FundsPerHelp), (helped.list!.Count, helped.cur_point));
        Assert.Equal(LoyaltyPerHelp, client.Pushes().Last(push => push.player_config is not null).player_config!.clan_point);
        Assert.Empty(client.Request(new AllianceHelpListRequest { alliance_id = 0 }).list!);
        var shortened = server.Host.Read(world => asker.Jobs.Find(job)!);
        // The end is compared with the one in the list from before the help, and only for being
        // earlier, so the test does not depend on how much a help takes off.
        Assert.Equal((1, true), (shortened.HelpCount, shortened.End < request.end_time));
        // A second help on the same job is refused, and helping with everything finds nothing left
        // to help with.
        Assert.Equal(ErrorCode.NotAllowed, client.Refused(new AllianceHelpRequest { job_id = job }));
        Assert.Equal(ErrorCode.NotFound, client.Refused(new AllianceHelpAllRequest { alliance_id = 0 }));

        var day = client.Request(new AllianceDonateRankingRequest { type = 1, aid = 0 }).contribute_leaderboard!;
        // The ranking counts the funds a lord brought in by helping. Places run from 1 without a
        // gap, and the amounts do not rise from one row to the next.
        Assert.Equal(FundsPerHelp, day.Single(row => row.player_id == me).val);
        Assert.Equal(Enumerable.Range(1, day.Count), day.Select(row => row.order_id));
        Assert.Equal(day.Select(row => row.val).OrderDescending(), day.Select(row => row.val));
    }

    [Fact]
    public void The_scenario_arranges_an_alliances_life_through_its_lords_requests()
    {
        // Each builder method is checked by what a client sees of it. The rank of officer lets the
        // player ask for the applicants.
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(AlliancePosition.R4)
            .Applicants(3).GiftsWaiting(2).AllyAsksForHelp().StoreStocked(WarItem, 2).WallComments("مرحبًا بالجميع"));
        var client = server.Play();
        var alliance = server.Host.Read(world => world.Player.State.AllianceId);

        Assert.Equal(3, client.Request(new AllianceApplicantsRequest { alliance_id = alliance }).list!.Count);
        Assert.Equal(2, client.Request(new AllianceGiftsRequest()).list!.Count);
        Assert.Single(client.Request(new AllianceHelpListRequest { alliance_id = alliance }).list!);
        Assert.Equal(2, client.Request(new AllianceStoreStockRequest { alliance_id = alliance }).list!.Single().count);
        var wall = client.Request(new AllianceCommentsRequest { allianceid = alliance, page = 0 });
        Assert.Equal("مرحبًا بالجميع&lang=ar", wall.comment_list![0].content);
    }

    /// <summary>Lords who have spent their stock in play still raise a building to ask help with, as a world that has run a while has them.</summary>
    [Fact]
    public void An_ally_with_a_spent_stock_still_asks_for_help()
    {
        ResourceConstants[] kinds = [ResourceConstants.FOOD, ResourceConstants.WOOD, ResourceConstants.STONE, ResourceConstants.ORE];
        // The order matters: the members must have spent everything before the scenario has one of
        // them ask for help, or the test would show nothing about an empty stock.
        using var server = new TestServer(world =>
        {
            var me = world.QuietLords().Player.InAlliance();
            // Pays out exactly what the lord holds of each kind, so that all four stand at zero.
            // The player is left out, as he is not the one to ask.
            foreach (var lord in me.State.Alliance!.Members.Where(member => member != me.State))
                Array.ForEach(kinds, kind => lord.Pay(kind, lord.Amount(kind)));
            me.AllyAsksForHelp();
        });
        var client = server.Play();
        var alliance = server.Host.Read(world => world.Player.State.AllianceId);
        Assert.Single(client.Request(new AllianceHelpListRequest { alliance_id = alliance }).list!);
    }

    /// <summary>
    /// A task that adds nothing of its own, only there because a job cannot be started without one.
    /// </summary>
    private sealed record Probe : JobTask;
}
