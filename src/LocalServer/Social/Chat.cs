namespace Zyr.LocalServer;

/// <summary>Keeps each channel's history and pushes new lines to all who hear the channel, the writer included.</summary>
public static class Chat
{
    /// <summary>The game's one language, which ends every line and mail that a player writes.</summary>
    internal const string Language = ChatConstants.TRANSLATION_FLAG + "ar";

    private const int MaxLength = 500;

    private static readonly string[] Greetings =
    [
        "أهلًا بالأمراء الجدد في المملكة!",
        "نصيحتي لكم: لا تتركوا البنّاء بلا عمل.",
        "من منكم جرّب صيد الوحوش؟ غنائمها وفيرة.",
        "انضموا إلى تحالف مبكرًا، فمساعدة الأعضاء تختصر وقت البناء.",
        "استطلعوا قبل أن تهاجموا. تعلمت ذلك بعد خسارة جيش كامل!",
    ];

    /// <summary>Posts a line in a player's name, on the kingdom, alliance or cross-kingdom channel.</summary>
    public static void Say(this Player player, CHAT_TYPE channel, string text)
    {
        Refusal.Unless(player.Peek<Lord>().ChatBannedUntil <= player.World.Now, ErrorCode.ChatBanned);
        Refusal.Unless(!string.IsNullOrWhiteSpace(text) && text.Length <= MaxLength, ErrorCode.BadRequest, "bad length");
        var room = RoomOf(player, channel);
        Refusal.Unless(room is not null, ErrorCode.NotAllowed, "no alliance");

        var origin = channel == CHAT_TYPE.CROSS ? $"{ChatConstants.FORM_SERVER}{player.Peek<Account>().HomeKingdomId}" : "";
        Post(player.World, channel, room.Value, new ChatServerVO
        {
            player_id = player.Id,
            player_name = player.Name,
            avatar = player.Peek<Lord>().Avatar,
            alliance_name = player.Alliance?.Charter.Tag ?? "",
            vip_level = player.VipRow.VIP_LV,
            msg = (player.IsVipActive ? text : text.Replace(ChatConstants.CHAT_VIP_FLAG, "")) + origin + Language,
        });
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
        foreach (var kingdom in populated.World.Kingdoms)
        {
            foreach (var (neighbour, greeting) in kingdom.Players.Zip(Greetings))
                neighbour.Say(CHAT_TYPE.KINGDOM, greeting);
        }
    }

    [On]
    private static void Announce(AllianceJoined joined) => joined.Alliance.Chronicle(AllianceEvent.Joined, joined.Player.Name);

    [Handles(Push.KingdomChat)]
    private static void SayInKingdom(Player player, KingdomChatRequest request)
    {
        // Any other marker could be, or hide, a broadcast that was not paid for.
        Refusal.Unless(!request.msg.Replace(ChatConstants.CHAT_VIP_FLAG, "").Contains("{#&"), ErrorCode.NotAllowed, "marker");
        player.Say(CHAT_TYPE.KINGDOM, request.msg);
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
