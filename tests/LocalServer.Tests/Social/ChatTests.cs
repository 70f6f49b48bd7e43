/*
 * Sends chat lines on the kingdom, alliance and cross-kingdom channels and checks what is refused,
 * what text is heard and what a line costs. A test arranges a seat or world, posts through the
 * client, then reads the pushed lines or the chat cache. Posted lines come back with a language
 * suffix, and cross-kingdom ones with the writer's kingdom before it, so expected texts include
 * these. The last test asks for translations, which need a signature over the exact text.
 */
using ZyrClient;

namespace Zyr.LocalServer.Tests;

public sealed class ChatTests
{
    private const int Speaker = 41201;

    /// <summary>
    /// The cases cover lines with nothing to see in them, such as spaces, direction marks and
    /// combining marks without a letter, also behind a broadcast marker; then a line too long,
    /// reserved markers, a broadcast without gold and a repeated line.
    /// </summary>
    [Theory]
    [InlineData("", ErrorCode.BadRequest)]
    [InlineData("   ", ErrorCode.BadRequest)]
    [InlineData("\u200F\u200E \u200D\u2067\u2069", ErrorCode.BadRequest)]
    [InlineData("\u0301\u0301\u0301", ErrorCode.BadRequest)]
    [InlineData(" \u064E\u0651 \u20DD", ErrorCode.BadRequest)]
    [InlineData("over", ErrorCode.BadRequest)]
    [InlineData("{#&i18&#}system.chat.request.alliance.item", ErrorCode.NotAllowed)]
    [InlineData("{#&bc&#}free", ErrorCode.NotEnoughGold)]
    [InlineData("{#&bc&#}", ErrorCode.BadRequest)]
    [InlineData("{#&bc&#}  ", ErrorCode.BadRequest)]
    [InlineData("{#&bc&#}\u200F", ErrorCode.BadRequest)]
    [InlineData("{#&bc&#}{#&bc&#}twice", ErrorCode.NotAllowed)]
    [InlineData("again", ErrorCode.ChatRepeated)]
    public void A_refused_line_is_posted_nowhere_and_costs_nothing(string msg, int refusal)
    {
        using var seat = new Seat(player => player.Gold(0));
        // This line is what the last case repeats, and it is the only one that may be counted or
        // pushed in the end.
        seat.Client.Request(new KingdomChatRequest { msg = "again" });
        var before = Kingdom(seat.Client).world_max_count;
        // Two seconds are too short to end the wait between same lines, so the repeated case is
        // still refused.
        seat.Wait(2);

        // The word "over" stands for a text of 501 letters, one past the limit.
        var text = msg == "over" ? new string('ب', 501) : msg;
        Assert.Equal(refusal, seat.Client.Refused(new KingdomChatRequest { msg = text }));

        Assert.Equal(before, Kingdom(seat.Client).world_max_count);
        Assert.Single(seat.Client.Pushes<ChatServerVO>(Push.KingdomChat));
        Assert.Equal(0, seat.Amount(ResourceConstants.GOLD));
    }

    /// <summary>
    /// The longest line that may be typed, of Arabic, Latin, emoji, direction marks and joiners, is taken with the markers that the
    /// game writes around it, of a lord of rank, a broadcast and a line between kingdoms; a letter more is refused.
    /// </summary>
    [Theory]
    [InlineData(CHAT_TYPE.KINGDOM, "", "")]
    [InlineData(CHAT_TYPE.KINGDOM, "{#&vip&#}", "")]
    [InlineData(CHAT_TYPE.KINGDOM, "{#&bc&#}{#&vip&#}", "")]
    [InlineData(CHAT_TYPE.CROSS, "{#&vip&#}", "&svr=1")]
    public void The_longest_line_is_taken_with_the_markers_around_it_and_a_letter_more_is_not(CHAT_TYPE channel, string before, string after)
    {
        // The war opens the cross channel, the rank allows the rank marker, and the speakers pay
        // for the broadcast case.
        using var seat = Seat.InWorld(world => world.KingdomsAtWar().Player.Vip(1, TimeSpan.FromDays(1)).Item(Speaker, 2));
        // The repeated piece has 12 UTF-16 units, as the emoji takes two: 41 times 12 is 492, and
        // 8 letters more make 500. The limit is thus counted in chars, not in visible signs.
        var longest = string.Concat(Enumerable.Repeat("سلام hi 😀\u200f\u200d", 41)) + new string('ب', 8);
        Assert.Equal(500, longest.Length);

        seat.Client.Request(Line(channel, before + longest + after));
        // The added letter also makes this a different text, so it cannot be refused as a repeat.
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(Line(channel, before + longest + "ب" + after)));
        var heard = seat.Client.Pushes<ChatServerVO>(channel == CHAT_TYPE.CROSS ? Push.CrossKingdomChat : Push.KingdomChat);
        Assert.Contains(heard, line => line.msg!.Contains(longest, StringComparison.Ordinal));

        static IRequest Line(CHAT_TYPE channel, string msg) =>
            channel == CHAT_TYPE.CROSS ? new CrossKingdomChatRequest { msg = msg } : new KingdomChatRequest { msg = msg };
    }

    /// <summary>A line sent with line ends, which the game's field never writes, is heard on one line, as the field would have taken it.</summary>
    [Fact]
    public void A_line_with_line_ends_is_heard_on_one_line()
    {
        using var seat = new Seat();
        // The 400 line feeds are expected back as 400 spaces, while the carriage return, line feed
        // and tab together leave a single space. The bell at the end must be gone too, which the
        // check for control characters covers.
        seat.Client.Request(new KingdomChatRequest { msg = "أول" + string.Concat(Enumerable.Repeat("\n", 400)) + "آخر\r\n\tهنا\u0007" });
        // Line ends alone leave only blanks, so the line is refused as empty.
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(new KingdomChatRequest { msg = "\n\n\r\n" }));

        var heard = Assert.Single(seat.Client.Pushes<ChatServerVO>(Push.KingdomChat));
        Assert.StartsWith("أول" + new string(' ', 400) + "آخر هنا", heard.msg, StringComparison.Ordinal);
        Assert.DoesNotContain(heard.msg!, char.IsControl);
    }

    [Fact]
    public void The_same_text_goes_again_once_the_wait_is_over_or_another_came_between()
    {
        using var seat = new Seat();
        seat.Client.Request(new KingdomChatRequest { msg = "123:456" });
        // The other line makes the third one acceptable at once; the fourth has nothing in between
        // and relies on the six seconds.
        seat.Client.Request(new KingdomChatRequest { msg = "other" });
        seat.Client.Request(new KingdomChatRequest { msg = "123:456" });
        seat.Wait(6);
        seat.Client.Request(new KingdomChatRequest { msg = "123:456" });

        Assert.Equal(4, seat.Client.Pushes<ChatServerVO>(Push.KingdomChat).Count);
    }

    [Fact]
    public void A_broadcast_uses_up_a_speaker_or_buys_one_and_runs_on_every_marquee()
    {
        using var seat = new Seat(player => player.Item(Speaker).Gold(1000));
        // The second player joins before the broadcasts, so that they are pushed to him as well.
        var other = seat.Server.Play("other");

        seat.Client.Request(new KingdomChatRequest { msg = "{#&bc&#}first" });
        // The same text goes again at once: a paid broadcast in the kingdom is not held to the
        // wait. The first used the only speaker, so this one costs 50 gold.
        seat.Client.Request(new KingdomChatRequest { msg = "{#&bc&#}first" });

        Assert.Equal(0, seat.Read(player => player.ItemCount(Speaker)));
        Assert.Equal(1000 - 50, seat.Amount(ResourceConstants.GOLD));
        Assert.All(
            other.Pushes<ChatServerVO>(Push.KingdomChat).Select(line => line.msg),
            msg => Assert.Equal("{#&bc&#}first&lang=ar", msg));
    }

    [Fact]
    public void The_cache_holds_the_newest_lines_and_the_pages_then_reach_the_oldest_once()
    {
        using var seat = new Seat();
        // With 28 lines and at most 20 in the cache, at least one more page is needed, which the
        // expected totals below rely on.
        for (var i = 0; i < 28; i++)
            seat.Client.Request(new KingdomChatRequest { msg = $"line {i}" });
        var total = Kingdom(seat.Client).world_max_count;

        var cache = seat.Client.Request(new ChatCacheRequest { chat_type = 0, page = 0 });
        Assert.InRange(cache.world!.Count, 11, 20);
        Assert.Equal("line 27&lang=ar", cache.world[0].msg);
        Assert.Equal((0, true), (cache.alliance_max_count, cache.alliance!.Count == 0));
        Assert.Null(cache.alliance_dyn);

        // As the chat window pages: the next page is what is left in tens, and a total takes its difference from the held one.
        var (held, shown, lines) = (cache.world_max_count, cache.world.Count, cache.world.ToList());
        List<int> totals = [];
        while (held > shown)
        {
            // Rounds up to whole tens: with 28 held and 11 shown, 17 are left and page 2 is asked
            // for; with 7 left, page 1.
            var page = seat.Client.Request(new ChatCacheRequest { chat_type = (int)CHAT_TYPE.KINGDOM, page = (held - shown + 9) / 10 });
            Assert.InRange(page.world!.Count, 1, 10);
            (held, shown) = (Math.Abs(held - page.world_max_count), shown + page.world.Count);
            totals.Add(page.world_max_count);
            lines.AddRange(page.world);
        }

        Assert.Equal(total, lines.Count);
        // The sort is stable, so lines with the same time keep the order in which they came, and
        // only a line older than one after it fails here.
        Assert.Equal(lines.OrderByDescending(line => line.time).Select(line => line.msg), lines.Select(line => line.msg));
        Assert.Equal(lines.Count, lines.Select(line => line.msg).Distinct().Count());
        // Only the last page gives the total. A total on an earlier page would stop the paging too
        // soon.
        Assert.Equal([.. Enumerable.Repeat(0, totals.Count - 1), total], totals);
    }

    // Only the kingdom has paid broadcasts; elsewhere the marker buys no way round the wait between two same lines.
    [Fact]
    public void A_broadcast_marker_on_the_alliance_or_cross_channel_is_held_to_the_wait()
    {
        // The war opens the cross channel and the membership the alliance one, so the refusals
        // below can only come from the repeated text.
        using var seat = Seat.InWorld(world => world.KingdomsAtWar().Player.InAlliance());
        seat.Client.Request(new AllianceChatRequest { msg = "{#&bc&#}again" });
        Assert.Equal(ErrorCode.ChatRepeated, seat.Client.Refused(new AllianceChatRequest { msg = "{#&bc&#}again" }));
        seat.Client.Request(new CrossKingdomChatRequest { msg = "{#&bc&#}across" });
        Assert.Equal(ErrorCode.ChatRepeated, seat.Client.Refused(new CrossKingdomChatRequest { msg = "{#&bc&#}across" }));

        Assert.Single(seat.Client.Pushes<ChatServerVO>(Push.AllianceChat));
    }

    /// <summary>What a line opens of embeddings, overrides and isolates and leaves open is closed where it ends, in the order opened.</summary>
    [Theory]
    [InlineData("abc\u202Edef", "abc\u202Edef\u202C")]
    [InlineData("\u202Da\u2067b\u202Bc", "\u202Da\u2067b\u202Bc\u202C\u2069\u202C")]
    [InlineData("\u2067a\u202Eb\u2069c", "\u2067a\u202Eb\u2069c")]
    [InlineData("\u202Ea\u202C\u202Cb\u2069", "\u202Ea\u202C\u202Cb\u2069")]
    [InlineData("سلام \u0301", "سلام \u0301")]
    public void Directions_a_line_leaves_open_end_with_it(string sent, string heard)
    {
        using var seat = new Seat();
        seat.Client.Request(new KingdomChatRequest { msg = sent });
        // An embedding or override is closed by U+202C and an isolate by U+2069. In the third case
        // the isolate's own end also ends the override inside it, so nothing is added; in the
        // fourth the surplus ends are left as sent.
        Assert.Equal(heard + "&lang=ar", Assert.Single(seat.Client.Pushes<ChatServerVO>(Push.KingdomChat)).msg);
    }

    /// <summary>
    /// The writer belongs to kingdom 1. A right number stays, a wrong one is replaced, and
    /// "&amp;svr=x" is no number, so it stays as plain text and the real origin follows it.
    /// </summary>
    [Theory]
    [InlineData("across&svr=1", "across&svr=1&lang=ar")]
    [InlineData("across&svr=2", "across&svr=1&lang=ar")]
    [InlineData("across&svr=x", "across&svr=x&svr=1&lang=ar")]
    public void A_line_between_kingdoms_carries_the_one_true_kingdom_of_its_writer(string sent, string heard)
    {
        using var seat = Seat.InWorld(world => world.KingdomsAtWar());
        seat.Client.Request(new CrossKingdomChatRequest { msg = sent });
        Assert.Equal(heard, Assert.Single(seat.Client.Pushes<ChatServerVO>(Push.CrossKingdomChat)).msg);
    }

    [Theory]
    [InlineData("at peace")]
    [InlineData("after the war")]
    public void A_line_between_kingdoms_without_an_announced_war_is_refused_and_heard_nowhere(string state)
    {
        using var seat = Seat.InWorld(world =>
        {
            // The state "at peace" arranges nothing, so the world keeps its start without a war.
            if (state == "after the war") world.KingdomsAtWar().KingdomWarEnds();
        });

        Assert.Equal(ErrorCode.NoKingdomWar, seat.Client.Refused(new CrossKingdomChatRequest { msg = "across" }));

        Assert.Empty(seat.Client.Pushes<ChatServerVO>(Push.CrossKingdomChat));
        Assert.Equal(0, seat.Client.Request(new ChatCacheRequest { chat_type = (int)CHAT_TYPE.CROSS, page = 0 }).cross_kingdom_max_count);
        // The same seat and text succeed once war is announced, which shows that the war alone was
        // missing and that the refused line does not count as said before.
        seat.Server.Host.Arrange(world => world.KingdomsAtWar());
        seat.Client.Request(new CrossKingdomChatRequest { msg = "across" });
        Assert.Single(seat.Client.Pushes<ChatServerVO>(Push.CrossKingdomChat));
    }

    [Fact]
    public void A_shared_report_link_comes_back_intact_on_the_alliance_channel()
    {
        using var seat = new Seat(player => player.InAlliance());
        const string Shared = "{#&vip&#}[url=90017*7*1][u]تقرير معركة[/u][/url] 123:456";

        seat.Client.Request(new AllianceChatRequest { msg = Shared });

        var line = Assert.Single(seat.Client.Pushes<ChatServerVO>(Push.AllianceChat));
        // The rank marker is gone, as this seat was given no rank, while the link, its underlining
        // and the numbers after it are unchanged.
        Assert.Equal("[url=90017*7*1][u]تقرير معركة[/u][/url] 123:456&lang=ar", line.msg);
    }

    [Fact]
    public void Only_a_lord_s_foreign_line_is_translated_and_into_arabic_alone_every_other_text_is_refused()
    {
        using var server = new TestServer();
        var client = server.Play();
        const string Said = "Looking for an ally near the oasis.";
        var reply = client.Request(Translating(server, Said, "ar"));
        // The tag and type come back as sent, beside the translated text.
        Assert.Equal(("أبحث عن حليف قرب الواحة.", "ab", 2), (reply.msg, reply.tag, reply.type));

        Assert.All(
            [Translating(server, Said, "fr"), Translating(server, Said, ""), Translating(server, "مرحبا", "ar"), Translating(server, "Hello there", "ar")],
            request => Assert.Equal(ErrorCode.NoTranslation, client.Refused(request)));
        // Only the signature differs from the request that succeeded, and it belongs to another
        // text.
        Assert.Equal(ErrorCode.BadSignature, client.Refused(Translating(server, Said, "ar") with { v = server.Sign("other") }));
    }

    /// <summary>
    /// Signs the very text it sends, so a test that wants a bad signature has to replace v itself.
    /// </summary>
    private static TranslateRequest Translating(TestServer server, string text, string to) =>
        new() { tolang = to, source = "en", msg = text, type = 2, tag = "ab", v = server.Sign(text) };

    private static ChatListVO Kingdom(WireClient client) => client.Request(new ChatCacheRequest { chat_type = (int)CHAT_TYPE.KINGDOM, page = 0 });
}
