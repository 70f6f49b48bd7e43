namespace Zyr.LocalServer;

/// <summary>Keeps each channel's history and pushes new lines to all who hear the channel, the writer included.</summary>
public static class Chat
{
    /// <summary>The game's one language, which ends every line and mail that a player writes.</summary>
    internal const string Language = ChatConstants.TRANSLATION_FLAG + "ar";

    private const int MaxLength = 500;

    /// <summary>
    /// Posts a line in a player's name, on the kingdom, alliance or cross-kingdom channel. A line that ends with the mark of the
    /// tongue it is written in keeps it, as a comment on the wall does; any other is marked as the game's own language.
    /// </summary>
    public static void Say(this Player player, CHAT_TYPE channel, string text)
    {
        var (said, language) = Tongue(text);
        player.Say(channel, said, language);
    }

    /// <summary>A line without the mark of its tongue that ends it, and the mark; the game's own when it ends with none.</summary>
    internal static (string Said, string Language) Tongue(string text)
    {
        var at = text.Length - Language.Length;
        return at >= 0 && text.AsSpan(at).StartsWith(ChatConstants.TRANSLATION_FLAG, StringComparison.Ordinal)
            && text[(at + ChatConstants.TRANSLATION_FLAG.Length)..].All(char.IsAsciiLetterLower)
                ? (text[..at], text[at..])
                : (text, Language);
    }

    /// <summary>Posts a line marked as written in another language, as a lord of another tongue would.</summary>
    internal static void Say(this Player player, CHAT_TYPE channel, string text, string language)
    {
        // A line of chat is one line, as the game's field writes it: hundreds of line ends stood as a wall in everyone's chat.
        text = TypedText.OneLine(text);
        Refusal.Unless(player.Peek<Lord>().ChatBannedUntil <= player.World.Now, ErrorCode.ChatBanned);
        var written = Written(channel, text);
        Refusal.Unless(!TypedText.HasNothingToRead(written) && written.Length <= MaxLength, ErrorCode.BadRequest, "bad length");
        // Measured as typed: the signs that close what the line left open are the server's.
        text = TypedText.DirectionsClosed(text);
        // The channel between kingdoms is open only while a war of the writer's kingdom is announced or under way.
        Refusal.Unless(
            channel != CHAT_TYPE.CROSS || KingdomWars.IsAnnounced(player.World, player.Peek<Account>().HomeKingdomId), ErrorCode.NoKingdomWar);
        if (channel != CHAT_TYPE.KINGDOM || !text.StartsWith(ChatConstants.PUSH_BROADCAST, StringComparison.Ordinal)) NotRepeated(player, text);
        var room = RoomOf(player, channel);
        Refusal.Unless(room is not null, ErrorCode.NotAllowed, "no alliance");

        var origin = channel == CHAT_TYPE.CROSS ? $"{ChatConstants.FORM_SERVER}{player.Peek<Account>().HomeKingdomId}" : "";
        if (channel == CHAT_TYPE.CROSS) text = WithoutOrigin(text);
        Post(player.World, channel, room.Value, new ChatServerVO
        {
            player_id = player.Id,
            player_name = player.Name,
            avatar = player.Peek<Lord>().Avatar,
            alliance_name = player.Alliance?.Charter.Tag ?? "",
            vip_level = player.VipRow.VIP_LV,
            msg = (player.IsVipActive ? text : text.Replace(ChatConstants.CHAT_VIP_FLAG, "")) + origin + language,
        });
        player.World.Raise(new LineSaid(player, channel, text));
    }

    /// <summary>
    /// A client ends a line between kingdoms with the kingdom it comes from, which the server writes itself: a line carries one
    /// origin, and the true one.
    /// </summary>
    /// <summary>
    /// What the player wrote of a line, by which its length is measured: without the markers that the game writes around the longest
    /// line that may be typed, the broadcast's and the rank's in front and the writer's kingdom behind a line between kingdoms.
    /// </summary>
    private static string Written(CHAT_TYPE channel, string text)
    {
        var bare = channel == CHAT_TYPE.CROSS ? WithoutOrigin(text) : text;
        string[] markers = channel == CHAT_TYPE.KINGDOM ? [ChatConstants.PUSH_BROADCAST, ChatConstants.CHAT_VIP_FLAG] : [ChatConstants.CHAT_VIP_FLAG];
        foreach (var marker in markers)
            bare = bare.StartsWith(marker, StringComparison.Ordinal) ? bare[marker.Length..] : bare;
        return bare;
    }

    private static string WithoutOrigin(string text) =>
        text.LastIndexOf(ChatConstants.FORM_SERVER, StringComparison.Ordinal) is >= 0 and var at
        && text[(at + ChatConstants.FORM_SERVER.Length)..].All(char.IsAsciiDigit)
            ? text[..at]
            : text;

    /// <summary>The last lines of a channel that the player hears, oldest first; none when the player is in no such room.</summary>
    internal static List<ChatServerVO> Latest(Player player, CHAT_TYPE channel, int count) =>
        RoomOf(player, channel) is { } room ? player.World.Peek<ChatLog>(Key(channel, room)).Lines.TakeLast(count).ToList() : [];

    /// <summary>
    /// The same text may not follow itself on any channel within the chat's wait, as the client holds its own input to it. A paid
    /// broadcast is not held to it, since the client asks no wait of one; only the kingdom has broadcasts, so the marker elsewhere
    /// is a line's text like any other.
    /// </summary>
    private static void NotRepeated(Player player, string text)
    {
        var (last, now) = (player.Section<LastLine>(), player.World.Now);
        Refusal.Unless(last.Text != text || now - last.At > player.World.Tables.Config.chat_wait_time, ErrorCode.ChatRepeated);
        (last.Text, last.At) = (text, now);
    }

    /// <summary>Posts a kingdom line that also runs on the marquee. The caller charges for it.</summary>
    public static void Broadcast(this Player player, string text) =>
        player.Say(CHAT_TYPE.KINGDOM, ChatConstants.PUSH_BROADCAST + text.Replace(ChatConstants.PUSH_BROADCAST, ""));

    /// <summary>Writes a line in an alliance's event feed and in its chat.</summary>
    public static void Chronicle(this Alliance alliance, AllianceEvent type, params object[] args)
    {
        // A comma in a name would shift the fields after it.
        var fields = args.Select(arg => $"{arg}".Replace(',', '،')).Prepend($"{(int)type}");
        var line = new ChatServerVO { player_id = ChatConstants.SystemSender, msg = string.Join(',', fields) };
        Post(alliance.World, CHAT_TYPE.ALLIANCE_DYNAMIC, alliance.Id, line);
        alliance.World.Section<ChatLog>(Key(CHAT_TYPE.ALLIANCE, alliance.Id)).Add(line);
    }

    [On(order: 100)]
    private static void Greet(WorldPopulated populated)
    {
        var greetings = LordSayings.Of(populated.World, LordSayings.Welcome);
        foreach (var kingdom in populated.World.Kingdoms)
        {
            foreach (var (neighbour, greeting) in kingdom.Players.Zip(greetings))
                neighbour.Say(CHAT_TYPE.KINGDOM, greeting);
        }
    }

    [On]
    private static void Announce(AllianceJoined joined) => joined.Alliance.Chronicle(AllianceEvent.Joined, joined.Player.Name);

    /// <summary>A line that begins with the broadcast marker is a speaker's: it uses up one, or buys one at the store's price.</summary>
    [Handles(Push.KingdomChat)]
    private static void SayInKingdom(Player player, KingdomChatRequest request)
    {
        var broadcast = request.msg.StartsWith(ChatConstants.PUSH_BROADCAST, StringComparison.Ordinal);
        var text = broadcast ? request.msg[ChatConstants.PUSH_BROADCAST.Length..] : request.msg;

        // A speaker is not spent on a line with nothing to run on the marquee.
        Refusal.Unless(!TypedText.IsBlank(text), ErrorCode.BadRequest, "bad length");

        // Any other marker could be, or hide, a broadcast that was not paid for.
        Refusal.Unless(!text.Replace(ChatConstants.CHAT_VIP_FLAG, "").Contains("{#&"), ErrorCode.NotAllowed, "marker");
        if (!broadcast)
        {
            player.Say(CHAT_TYPE.KINGDOM, text);
            return;
        }
        var speakers = player.World.Tables.itemGDS.Where(item => item.TYPE == (int)ItemTypeConstants.SPEAKER).Select(item => item.ID).ToList();
        if (speakers.FirstOrDefault(id => player.ItemCount(id) > 0) is var owned and > 0)
        {
            player.TakeItem(owned);
        }
        else
        {
            var sold = speakers.FirstOrDefault(id => player.World.Tables.storeGDS.Exists(offer => offer.ID == id));
            Refusal.Unless(sold > 0, ErrorCode.NotEnoughItems, "no speaker item");
            player.PayStorePrice(sold);
        }
        player.Broadcast(text);
    }

    [Handles(Push.AllianceChat)]
    private static void SayInAlliance(Player player, AllianceChatRequest request) => player.Say(CHAT_TYPE.ALLIANCE, request.msg);

    [Handles(Push.CrossKingdomChat)]
    private static void SayAcrossKingdoms(Player player, CrossKingdomChatRequest request) => player.Say(CHAT_TYPE.CROSS, request.msg);

    /// <summary>Type 0 asks for the three chats at once. The alliance is always the player's own, whichever the request names.</summary>
    [Handles(Cmd.ChatCache)]
    private static ChatListVO History(Player player, ChatCacheRequest request)
    {
        var (chat_type, page) = ((CHAT_TYPE)request.chat_type, request.page);
        var reply = new ChatListVO();
        (reply.world, reply.world_max_count) = Read(CHAT_TYPE.KINGDOM);
        (reply.alliance, reply.alliance_max_count) = Read(CHAT_TYPE.ALLIANCE);
        (reply.cross_kingdom, reply.cross_kingdom_max_count) = Read(CHAT_TYPE.CROSS);
        (reply.alliance_dyn, reply.alliance_dyn_max_count) = Read(CHAT_TYPE.ALLIANCE_DYNAMIC);
        return reply;

        (List<ChatServerVO>?, int) Read(CHAT_TYPE channel)
        {
            if (chat_type != channel && (chat_type != CHAT_TYPE.SYSTEM || channel == CHAT_TYPE.ALLIANCE_DYNAMIC)) return (null, 0);
            if (RoomOf(player, channel) is not { } room) return ([], 0);
            var log = player.World.Peek<ChatLog>(Key(channel, room));
            return channel == CHAT_TYPE.ALLIANCE_DYNAMIC ? log.FeedPage(page) : log.Page(page);
        }
    }

    private static void Post(World world, CHAT_TYPE channel, long room, ChatServerVO line)
    {
        (line.chat_type, line.time) = ((int)channel, world.Now);
        world.Section<ChatLog>(Key(channel, room)).Add(line);
        var code = channel switch
        {
            CHAT_TYPE.KINGDOM => Push.KingdomChat,
            CHAT_TYPE.ALLIANCE => Push.AllianceChat,
            CHAT_TYPE.CROSS => Push.CrossKingdomChat,
            _ => Push.AllianceNews,
        };
        foreach (var listener in world.Players.Where(player => !player.IsNeighbour && RoomOf(player, channel) == room))
            listener.Push(code, line);
    }

    /// <summary>Which of a channel's rooms the player is in; none of an alliance's without one.</summary>
    private static long? RoomOf(Player player, CHAT_TYPE channel) => channel switch
    {
        CHAT_TYPE.KINGDOM => player.Kingdom.Id,
        CHAT_TYPE.CROSS => 0,
        _ => player.Alliance?.Id,
    };

    private static long Key(CHAT_TYPE channel, long room) => room * (int)CHAT_TYPE.MAXCOUNT + (int)channel;
}
