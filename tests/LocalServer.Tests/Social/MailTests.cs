/*
 * Sends letters through wire clients of a test server and checks what lands in each mailbox, what
 * is refused and with which code. Most scenarios write with MailSendRequest and read back through
 * Mail and Text, while the two on flooding use Sent, which turns a refusal into a value that can
 * be counted. Time moves by hand: a test advances the clock and calls CatchUp, so that what fell
 * due is done before the mailbox is read. The newest letter is expected at the end of a box, which
 * is why so many checks take [^1].
 */
using ZyrClient;

namespace Zyr.LocalServer.Tests;

/// <summary>Letters between players and the kingdom's lords, and the rules that keep a mailbox as a real one.</summary>
public sealed class MailTests
{
    [Fact]
    public void A_letter_to_one_who_blocked_the_writer_is_refused_and_delivers_nothing_while_others_reach_both_parties()
    {
        using var seat = new Seat();
        var (writer, other) = (seat.Server.Play("writer"), seat.Server.Play("other"));
        // The list pattern matches just when exactly two persons besides the seat's player exist.
        // Sorting by Id pairs the first with the writer, who came to play first, and the second
        // with the other.
        var (me, writerId, otherId) = seat.Server.Host.Read(world => world.World.Players
            .Where(person => !person.IsNeighbour && person != world.Player.State).OrderBy(person => person.Id).ToList() is [var first, var second]
            ? (world.Player.State.Id, first.Id, second.Id)
            : default);
        var blocked = seat.Client.Request(new BlockAddRequest { pk_id = me, channel = BlockChannel.Own, blockid = writerId });
        Assert.Equal((writerId, false), ((int)blocked.blockid, string.IsNullOrEmpty(blocked.player_name)));
        var before = Mail(seat.Client).Count;

        Assert.Equal(ErrorCode.MailBlocked, writer.Refused(new MailSendRequest { to_id = me, content = "افتح لي" }));
        // Direction marks, a joiner and white space leave nothing to read, so this is refused as a
        // bad request although it is not an empty string.
        Assert.Equal(ErrorCode.BadRequest, writer.Refused(new MailSendRequest { to_id = otherId, content = "\u200F\u200E\u200D \n" }));
        var reply = writer.Request(new MailSendRequest { to_id = otherId, content = "سلام" });

        // The count was taken after the block and before the refused letter, so an equal count
        // shows that the refusal stored nothing in the blocker's box.
        Assert.Equal(before, Mail(seat.Client).Count);
        Assert.NotNull(reply.update_message);
        var (sent, received) = (Mail(writer)[^1], Mail(other)[^1]);
        // Writer and receiver each hold an entry for the letter, and the two must agree in type,
        // content and addressee.
        Assert.Equal((sent.type, sent.content, sent.to_id), (received.type, received.content, otherId));
        Assert.Empty(Assert.IsType<List<ApiBlackList_player>>(other.Request(new BlockOwnListRequest { pk_id = otherId, channel = BlockChannel.Own }).player));
    }

    [Fact]
    public void A_lord_answers_a_persons_letter_by_name_and_writes_and_invites_unasked_only_now_and_then()
    {
        using var server = new TestServer(world => world.Player.Named("سلمى"));
        var client = server.Play();
        var lord = server.Host.Read(world => world.World.Players.First(player => player.IsAwake && player.Kingdom == world.Player.State.Kingdom));

        client.Request(new MailSendRequest { to_id = lord.Id, content = "سلام عليك، هل نتبادل الموارد؟" });
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        server.Host.CatchUp();

        var answer = Assert.Single(Mail(client), mail => mail.from_id == lord.Id);
        Assert.Equal(MailStatus.New, answer.status);
        Assert.Contains("سلمى", Text(answer), StringComparison.Ordinal);

        // Quieting the lords before the hour passes leaves the two stirs below as the expected
        // source of new mail, so the later counts do not hang on chance.
        server.Host.Arrange(world => world.QuietLords());
        server.Clock.Advance(TimeSpan.FromHours(1));
        server.Host.CatchUp();
        // An invitation needs an awake member of rank R4 or above, in the player's kingdom, whose
        // alliance still has room. The search asks for all of these so that the stir can bear
        // fruit.
        var officer = server.Host.Read(world => world.World.Alliances.SelectMany(alliance => alliance.Members)
            .First(member => member.IsAwake && member.Rank >= AlliancePosition.R4 && member.Kingdom == world.Player.State.Kingdom && !member.Alliance!.IsFull));
        var writer = server.Host.Read(world => world.World.Players.First(player => player.IsAwake && player.Id != lord.Id));
        server.Host.Arrange(world => world.Stir(writer, Motive.Letter).Stir(officer, Motive.Invite));
        server.Host.CatchUp();
        var letters = Mail(client);
        // The writer and the officer may turn out to be the same person, so both checks look at
        // the type of the mail as well as at its sender.
        Assert.Contains(letters, mail => mail.from_id == writer.Id && MessageContentType.IsConversation(mail.type));
        var invitation = Assert.Single(letters, mail => mail.type == MessageContentType.ALLIANCE_REPORT && mail.from_id == officer.Id);
        Assert.Equal(AllianceReportJson.INVITE_TYPE, JsonUtil.ToObject<AllianceReportJson>(Text(invitation))!.message_type);

        // The same two stirs are repeated without moving the clock. Neither may add mail so soon
        // after the first, hence the unchanged count.
        server.Host.Arrange(world => world.Stir(writer, Motive.Letter).Stir(officer, Motive.Invite));
        server.Host.CatchUp();
        Assert.Equal(letters.Count, Mail(client).Count);
    }

    [Fact]
    public void An_hour_of_play_without_an_alliance_brings_letters_and_invitations_but_no_flood()
    {
        using var server = new TestServer();
        var client = server.Play();
        // The hour is walked in sixty steps with a catch-up after each, so lords act minute by
        // minute and not in one leap. Both ends of the ranges below are allowed.
        for (var minute = 0; minute < 60; minute++)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(1));
            server.Host.CatchUp();
        }

        var mail = Mail(client);
        var (letters, invitations) = (mail.Count(letter => MessageContentType.IsConversation(letter.type)),
            mail.Count(letter => letter.type == MessageContentType.ALLIANCE_REPORT));
        Assert.InRange(letters, 1, 2);
        Assert.InRange(invitations, 1, 3);
    }

    [Fact]
    public void A_letter_is_cleaned_as_chat_is_carries_its_writer_s_true_tag_and_no_other_marker()
    {
        using var seat = new Seat(player => player.InAlliance());
        var (lord, tag) = seat.Server.Host.Read(world =>
            (world.World.Players.First(player => player.IsNeighbour).Id, world.Player.State.Alliance!.Charter.Tag));

        // Four control characters vanish, the \r\n becomes \n, and the forged tag marker goes
        // together with the XYZ behind it. The server then appends the flag and the tag from the
        // writer's own alliance.
        seat.Client.Request(new MailSendRequest { to_id = lord, content = "سلام\u0000\u0007\u001b\u007f عليك\r\nوبعد{#&tag&#}XYZ" });
        var sent = Text(Mail(seat.Client)[^1]);
        Assert.Contains($"سلام عليك\nوبعد{ChatConstants.CHAT_ALLIANCE_FLAG}{tag}", sent, StringComparison.Ordinal);
        Assert.DoesNotContain("XYZ", sent, StringComparison.Ordinal);
        Assert.DoesNotContain(sent, sign => sign != '\n' && char.IsControl(sign));

        // A marker of another kind is not cut out: it has the whole letter refused. The next two
        // letters are refused because cleaning leaves nothing readable, in the last one just
        // combining marks with no letter to sit on.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new MailSendRequest { to_id = lord, content = "خذ {#&bc&#} هذا" }));
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(new MailSendRequest { to_id = lord, content = "\u0000\u0007{#&tag&#}XYZ" }));
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(new MailSendRequest { to_id = lord, content = "\u0301\u0301\n\u064E" }));

        // Each line closes what it left open, before the line after it and before the tag.
        seat.Client.Request(new MailSendRequest { to_id = lord, content = "\u202Eأول\n\u2067ثان" });
        // U+202E is closed by U+202C at the end of its own line, and U+2067 by U+2069 before the
        // flag. Left open, they could turn the direction of the text that follows, the tag
        // included.
        Assert.Equal($"\u202Eأول\u202C\n\u2067ثان\u2069{ChatConstants.CHAT_ALLIANCE_FLAG}{tag}&lang=ar", Text(Mail(seat.Client)[^1]));
    }

    /// <summary>
    /// One writer sends as many letters as a mailbox keeps: past the bound they are refused, saying why, and the receiver's mail from
    /// others, letters and reports, stays; once the span is over he writes again. A letter that is blank or too long says why.
    /// </summary>
    [Fact]
    public void A_writer_s_burst_is_refused_past_the_bound_and_pushes_no_one_else_s_mail_out()
    {
        using var seat = BoxWithOthersMail(out var writer, out var me, out var before);

        // The clock stands still through the 300 sends, so they all fall in one span: 30 are
        // accepted and 270 refused.
        var refusals = Enumerable.Range(0, 300).Select(letter => Sent(writer, me, $"رسالة رقم {letter}")).Where(refusal => refusal is not null).ToList();

        Assert.Equal(270, refusals.Count);
        Assert.All(refusals, refusal => Assert.Equal((ErrorCode.MailTooOften, "at most 30 letters in 10 minutes"), (refusal!.Code, refusal.Message)));
        // Intersect keeps the order of the box and drops the writer's letters, so equality proves
        // that the earlier mail is complete and in its old order.
        Assert.Equal(before, seat.Read(player => player.Letters.Select(letter => letter.Mail.id).Intersect(before).ToList()));
        seat.Wait(10 * 60);
        Assert.Null(Sent(writer, me, "عدت"));

        Assert.Equal("bad length", Sent(writer, me, " \u200F\n")?.Message);
        Assert.Equal("bad length", Sent(writer, me, new string('ب', 2001))?.Message);
    }

    /// <summary>A writer who keeps to the bound for longer than a box lasts takes the place of his own letters, never of others' mail.</summary>
    [Fact]
    public void A_writer_who_keeps_writing_past_a_full_box_pushes_out_only_his_own_letters()
    {
        using var seat = BoxWithOthersMail(out var writer, out var me, out var before);

        // Eleven spans of 30 letters make 330, more than the 300 a box keeps. The wait in the loop
        // header runs after each span, so no letter meets the bound on frequency.
        for (var span = 0; span < 11; span++, seat.Wait(10 * 60))
            Assert.All(Enumerable.Range(0, 30), letter => Assert.Null(Sent(writer, me, $"رسالة {span}-{letter}")));

        var kept = seat.Read(player => player.Letters.Select(letter => (letter.Mail.id, letter.Mail.from_id)).ToList());
        Assert.Equal(300, kept.Count);
        // The writer's own oldest letters had to make room: the earlier mail is still complete,
        // and his last letter, 29 of span 10, stands at the end.
        Assert.Equal(before, kept.Select(letter => letter.id).Intersect(before));
        Assert.StartsWith("رسالة 10-29", seat.Read(player => Text(player.Letters[^1].Mail)), StringComparison.Ordinal);
    }

    /// <summary>A player whose box holds mail of every kind and a neighbour's letter, and a writer who is about to write to him.</summary>
    private static Seat BoxWithOthersMail(out WireClient writer, out int me, out List<long> before)
    {
        var seat = Seat.InWorld(world => world.QuietLords().Player.MailOfEveryKind());
        writer = seat.Server.Play("writer");
        me = seat.Read(player => player.Id);
        seat.Server.Play("other").Request(new MailSendRequest { to_id = me, content = "سلام من جارك" });
        // The ids are noted after the neighbour's letter has arrived, so that it counts among the
        // mail that must survive. The caller owns the returned seat and disposes of it.
        before = seat.Read(player => player.Letters.Select(letter => letter.Mail.id).ToList());
        return seat;
    }

    /// <summary>
    /// Returns null when the letter was accepted and the refusal otherwise, so that a run of mixed
    /// outcomes can be gathered in a list. An exception of another type still fails the test.
    /// </summary>
    private static Refusal? Sent(WireClient writer, int to, string content)
    {
        try
        {
            writer.Request(new MailSendRequest { to_id = to, content = content });
            return null;
        }
        catch (Refusal refusal)
        {
            return refusal;
        }
    }

    /// <summary>
    /// Content travels as Base64 over UTF-8, so it must be decoded before it is compared with plain
    /// text.
    /// </summary>
    private static string Text(ApiMessageVO mail) => System.Text.Encoding.UTF8.GetString(Convert.FromBase64String(mail.content!));

    private static List<ApiMessageVO> Mail(WireClient client) =>
        client.Request(new MailListRequest { message_id = 0 }).list!;
}
