/*
 * Checks chat text in both directions: what typing, markers and links become before sending, and
 * how received lines, titles, alliance events and links are shown. Most cases feed strings
 * straight into a parser or formatter and compare the result. The word filter and the chat cache
 * are reached through shared instances, so the cache test depends on the order of its seeding and
 * listening.
 */
namespace Zyr.Client.Tests.Social;

public sealed class ChatTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so every case gets its own stage and
    /// disposes it afterwards.
    /// </summary>
    private readonly ModelStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Matches are found inside longer words and starred letter for letter: "bcow" gives "b***".
    /// With both "ab" and "abc" listed, the shorter one wins and leaves "**c". An entry "bad" masks
    /// "Bad", but an entry "Bad" does not.
    /// </summary>
    [Theory]
    [InlineData("bad cow", "bcow bad", "b*** ***")]
    [InlineData("bad", "Bad Day, bad", "*** Day, ***")]
    [InlineData("ab abc", "abc", "**c")]
    [InlineData("Bad", "Bad", "Bad")]
    public void Words_are_masked(string table, string text, string shown)
    {
        Array.ForEach(table.Split(' '), WordFilterSystem.Ins.AddWord);
        Assert.Equal(shown, WordFilterSystem.Ins.replaceSensitive(text, 0));
    }

    /// <summary>
    /// Only the last language suffix is taken, so "&amp;lang=x&amp;lang=en" reports "en" and leaves
    /// "&amp;lang=x". The bc marker is removed in the kingdom channel but stays as text in the
    /// alliance one. A bad server number is dropped with its suffix, while a bad item id leaves a
    /// gap in the translated sentence.
    /// </summary>
    [Theory]
    [InlineData(CHAT_TYPE.KINGDOM, "{#&vip&#}{#&bc&#}hi&lang=x&lang=en", "hi&lang=x", "en")]
    [InlineData(CHAT_TYPE.ALLIANCE, "{#&bc&#}hi", "{#&bc&#}hi", "")]
    [InlineData(CHAT_TYPE.CROSS, "hi&svr=12&lang=ar", "hi", "ar")]
    [InlineData(CHAT_TYPE.CROSS, "hi&svr=no", "hi", "")]
    [InlineData(CHAT_TYPE.ALLIANCE, "{#&i18&#}system.chat.place.alliance.rss@4", "system.chat.place.alliance.rss@4", "")]
    [InlineData(CHAT_TYPE.ALLIANCE, "{#&i18&#}system.chat.request.alliance.item@x", "أرجو توفير  في متجر التحالف.", "")]
    [InlineData(CHAT_TYPE.ALLIANCE, "{#&i18&#}system.chat.alliance.buildingdefense@2", "Ali عزّز دفاع راية التحالف.", "")]
    public void Markers_are_read_by_channel_and_malformed_ones_do_no_harm(CHAT_TYPE channel, string raw, string shown, string language)
    {
        var line = new ChatVO(7, "Ali", raw, 1, 3, 0, (int)channel, "TAG");
        Assert.Equal((shown, language), (line.chatMSG, line.from_lang));
        Assert.Equal(raw.Contains("vip") ? "[FFF843]VIP3[-] (TAG) Ali" : "(TAG) Ali", line.chatTitle);
    }

    /// <summary>
    /// Both parts must be present and fit an int: 99999999999 overflows and gives null instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("*12*345", true)]
    [InlineData("*12", false)]
    [InlineData("*x*1", false)]
    [InlineData("*1*99999999999", false)]
    public void Only_a_well_formed_link_leads_to_a_cell(string tail, bool leads) =>
        Assert.Equal(leads ? (12, 345) : null, Utils.ParseCoordURL($"https://zyr.example/map{tail}"));

    /// <summary>
    /// Taking the inner marker out of "{#&amp;b{#&amp;vip&amp;#}c&amp;#}" joins a new one, which
    /// must go too, so one pass is not enough. An unfinished "{#&amp;" stays, and a space left
    /// doubled by a removed emoji is closed up.
    /// </summary>
    [Theory]
    [InlineData("{#&bc&#}free speaker", "free speaker")]
    [InlineData("{#&vip&#}badge", "badge")]
    [InlineData("{#&i18&#}system.chat.request.alliance.item@1", "system.chat.request.alliance.item@1")]
    [InlineData("{#&b{#&vip&#}c&#}joined", "joined")]
    [InlineData("hi \uD83D\uDE00 #005 {#&", "hi #005 {#&")]
    [InlineData("\uD83D\uDC4D\uD83C\uDFFD well met \uD83D\uDC68\u200D\uD83D\uDC69\u200D\uD83D\uDC67 all \uD83D\uDE00", "well met all")]
    [InlineData("a\uD83D\uDE00b c \uD83D\uDE00d", "ab c d")]
    public void Typed_markers_and_emoji_characters_are_taken_out(string typed, string sent) =>
        Assert.Equal(System.Text.RegularExpressions.Regex.Unescape(sent), ChatTyping.Clean(System.Text.RegularExpressions.Regex.Unescape(typed)));

    /// <summary>
    /// Numbers alone are not enough: 900*4 and 42*5 both give null. A third part of 1 sets the
    /// report's flag. Before *99999, a missing part gives LostRally, but a part that is not a
    /// number gives null.
    /// </summary>
    public static TheoryData<string?, ChatLink?> Links => new()
    {
        { "https://zyr.example/map*123*456", new ChatLink.Cell(123, 456) },
        { "https://zyr.example/map*900*4", null },
        { "90017*7*1", new ChatLink.Report(90017, 7, true) },
        { "90017*26", new ChatLink.Report(90017, 26, false) },
        { "42*4", new ChatLink.Report(42, 4, false) },
        { "x*7*1", null },
        { "42*5", null },
        { "x", null },
        { "", null },
        { null, null },
        { "9|100|200*99999", new ChatLink.Rally(9, 100, 200) },
        { "9|100*99999", new ChatLink.LostRally() },
        { "9|a|200*99999", null },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void A_link_leads_only_where_every_part_it_needs_is_a_number(string? target, ChatLink? leads) =>
        Assert.Equal(leads, ChatLink.Parse(target));

    [Theory]
    [InlineData("at 900:10", "[url=https://zyr.example/map*00*10]", "at 900:10", 0)]
    [InlineData("[url=x]typed[/url] [ff0000]#005 #090", null, "[url=x]typed[/url] [ff0000]#005 #090", 1)]
    [InlineData("شارك [url=90017*7*1][u][9d1e0c] #083", "[url=90017*7*1]", "شارك  #083", 1)]
    public void Typed_links_draw_as_letters_and_only_the_game_s_own_lead_anywhere(string text, string? link, string seen, int emoji)
    {
        var shown = ChatLineText.Display(text);
        // A failed match has an empty Value, so a null link in the data means that no link tag may
        // be drawn.
        Assert.Equal(link ?? "", System.Text.RegularExpressions.Regex.Match(shown, @"\[url=[^\]]*\]").Value);
        // Strip removes working markup, so a typed "[url=x]" that survives it was drawn as plain
        // letters.
        Assert.Equal(seen, Markup.Strip(shown));
        Assert.Equal(emoji, Markup.Parse(shown, out _).Count(letter => letter.Symbol is not null));
    }

    /// <summary>
    /// The expected text is in drawn order, left to right. The invisible U+061C direction mark is
    /// removed before comparing.
    /// </summary>
    [Theory]
    [InlineData("(FLC) empire_1291", ":empire_1291 (FLC)")]
    [InlineData("Oasis", ":Oasis")]
    public void A_title_of_latin_letters_in_the_bottom_strip_leads_into_its_line_with_the_colon_on_the_left(string title, string seen) =>
        Assert.Equal(seen, ArabicShaper.Convert(BottomChatViewItem.Title(title)).Replace("\u061C", ""));

    [Fact]
    public void Every_alliance_event_has_a_filled_text()
    {
        Assert.All(Enum.GetValues<AllianceEvent>(), type =>
        {
            var text = ChatTexts.OfEvent($"{(int)type},Ali,2,100,200");
            Assert.Contains("Ali", text);
            // A leftover separator or brace would mean a placeholder that was not filled.
            Assert.DoesNotMatch("@@|[{}]", text);
        });
        // Too few fields, or no event number at all, give an empty text instead of an exception.
        Assert.Equal(["", ""], new[] { "12,Ali", "nonsense" }.Select(ChatTexts.OfEvent));
    }

    [Fact]
    public void The_cache_keeps_the_newest_twenty_and_a_broadcast_reaches_the_marquee_first()
    {
        for (var i = 0; i < 20; i++)
            ChatProxy.Instance.SeedKingdomMsg(new() { msg = $"{i}" });
        // Listening starts after the first twenty messages, so only the notifications of the next
        // one are collected.
        var heard = stage.Hear(ShowBroadcastNotication.BROAD_CAST, ChatNotification.ADD_CHAT_MSG);

        ChatProxy.Instance.SeedKingdomMsg(new() { player_name = "Ali", msg = "{#&bc&#}news" });

        var lines = ChatProxy.Instance.GetChatCacheList(ChatProxy.kingdom);
        // The newest line is first. The twenty-first message pushes out "0", so "1" is last, while
        // the message count still goes up to 21.
        Assert.Equal((20, "news", "1", 21), (lines.Count, lines[0].chatMSG, lines[^1].chatMSG, ChatProxy.Instance.GetMsgCount(1)));
        Assert.Equal("Ali: news", Assert.IsType<ShowBroadcastNotication>(heard[0]).broadCast.content);
        Assert.Equal(2, heard.Count);
    }
}
