/*
 * Checks chat, private mail, attached items and the block list through wire clients of a test
 * server. Each test sits a player down in a Seat, acts through its client or those of other
 * players, and reads the outcome from replies, pushes or the player's state. Where something is
 * private, the same request is also sent by someone with no right to it.
 */
namespace Zyr.LocalServer.Tests;

public sealed class SocialTests
{
    [Fact]
    public void History_is_paged_from_the_oldest_line_without_gaps_or_repeats()
    {
        using var seat = Seat.InWorld(world => world.KingdomsAtWar().Player.InAlliance());
        for (var i = 0; i < 35; i++)
            seat.Client.Request(new CrossKingdomChatRequest { msg = $"{i}" });

        var pages = Array.ConvertAll([0, 2, 1], page => seat.Client.Request(new ChatCacheRequest { chat_type = 6, page = page }));

        Assert.Equal([35, 0, 35], pages.Select(page => page.cross_kingdom_max_count));
        Assert.Equal(
            Enumerable.Range(0, 35).Reverse().Select(i => $"{i}&svr=1&lang=ar"),
            pages.SelectMany(page => page.cross_kingdom!).Select(line => line.msg));
    }

    [Fact]
    public void An_alliance_line_reaches_its_writer_and_no_outsider()
    {
        using var seat = new Seat(player => player.InAlliance());
        var outsider = seat.Server.Play("other");

        seat.Client.Request(new AllianceChatRequest { msg = "hi" });

        Assert.Equal("hi&lang=ar", Assert.Single(seat.Client.Pushes<ChatServerVO>(Push.AllianceChat)).msg);
        Assert.Empty(outsider.Pushes<ChatServerVO>(Push.AllianceChat));
        // The outsider names the alliance's own id and still gets an empty list, so the id in the
        // request gives no right to read. Writing to the alliance is refused outright.
        ChatCacheRequest peek = new() { chat_type = 0, page = 0, chat_id = seat.Read(player => player.AllianceId) };
        Assert.Empty(outsider.Request(peek).alliance!);
        Assert.Equal(ErrorCode.NotAllowed, outsider.Refused(new AllianceChatRequest { msg = "hi" }));
        // Cutting out the inner {#&vip&#} would join the rest into {#&bc&#}, a marker that is not
        // allowed. The refusal shows that nesting does not slip it past the check.
        Assert.Equal(ErrorCode.NotAllowed, outsider.Refused(new KingdomChatRequest { msg = "{#&b{#&vip&#}c&#}free" }));
    }

    [Fact]
    public void Private_mail_is_announced_and_read_only_by_its_two_parties()
    {
        using var seat = new Seat();
        var (writer, stranger) = (seat.Server.Play("writer"), seat.Server.Play("stranger"));

        writer.Request(new MailSendRequest { to_id = seat.Read(player => player.Id), content = "peace" });

        Assert.Contains(seat.Client.Pushes(), push => push.update_message is not null);
        var (received, sent) = (Mail(seat.Client)[^1], Mail(writer)[^1]);
        Assert.True(MessageContentType.IsConversation(received.type));
        // The same letter is new to its receiver but already read for its writer, so status
        // belongs to each party's own entry.
        Assert.Equal((received.type, MailStatus.New, MailStatus.Read), (sent.type, received.status, sent.status));
        Assert.Equal(ErrorCode.NotFound, stranger.Refused(new MailSingleRequest { message_id = $"{received.id}" }));
    }

    [Fact]
    public void Attached_items_are_collected_once()
    {
        using var seat = new Seat(player => player.State.SendNews("gift", "", new() { [10104] = 2 }));
        // The item count is read before the claim is sent; afterwards it must be 2 higher, and a
        // second claim on the same mail is refused.
        var (claim, before) = (new MailCollectRequest { message_id = Mail(seat.Client)[^1].id }, seat.Read(player => player.ItemCount(10104)));

        Assert.Equal(before + 2, seat.Client.Request(claim).inventory!["10104"]);
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(claim));
    }

    [Fact]
    public void The_block_list_follows_its_changes()
    {
        using var seat = new Seat();
        var (me, neighbours) = seat.Read(player =>
            (player.Id, player.World.Players.Where(other => other != player).Take(2).Select(other => (other.Id, other.Name)).ToList()));
        // Two neighbours are blocked and the first is released, so just the second may remain on
        // the list.
        neighbours.ForEach(other => seat.Client.Request(new BlockAddRequest { pk_id = me, channel = BlockChannel.Own, blockid = other.Id }));
        seat.Client.Request(new BlockRemoveRequest { pk_id = me, channel = BlockChannel.Own, blockid = neighbours[0].Id });

        BlockOwnListRequest list = new() { pk_id = me, channel = BlockChannel.Own };
        Assert.Equal(neighbours[1].Name, Assert.Single(seat.Client.Request(list).player!).player_name);
        // The pk_id must be the asker's own: reading another player's list is refused, and so is
        // adding to it.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(list with { pk_id = neighbours[1].Id }));
        BlockAddRequest intoAnother = new() { pk_id = neighbours[0].Id, channel = BlockChannel.Own, blockid = me };
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(intoAnother));
    }

    private static List<ApiMessageVO> Mail(WireClient client) =>
        client.Request(new MailListRequest { message_id = 0 }).list!;
}
