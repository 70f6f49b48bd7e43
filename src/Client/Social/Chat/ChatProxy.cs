/*
 * Turns the server's chat records into ChatVO lines, caches them for three channels and announces
 * them through ChatNotification. A single new line for a cached channel goes through
 * PushChatCacheList, while a page of lines goes through SeedList, which replaces the cache only
 * when told to. The chat window's mediator asks for the cached lines as it opens, keeps the open
 * and the marked channel here, and has translated lines reset as it is removed.
 */
using ServerLine = ZyrServer.ChatServerVO;

namespace Zyr.Social;

/// <summary>The newest lines of the kingdom, alliance and cross-kingdom channels, newest first.</summary>
public sealed class ChatProxy() : Proxy(NAME)
{
    public const string NAME = "ChatProxy";
    public const int CACHE_CAPACITY = 20;
    /// <summary>
    /// Constants rather than casts at each use, because the switch and the "is" patterns below
    /// accept only constant values.
    /// </summary>
    public const int system = (int)CHAT_TYPE.SYSTEM;
    public const int kingdom = (int)CHAT_TYPE.KINGDOM;
    public const int alliance = (int)CHAT_TYPE.ALLIANCE;
    public const int cross = (int)CHAT_TYPE.CROSS;

    private const int events = (int)CHAT_TYPE.ALLIANCE_DYNAMIC;

    /// <summary>
    /// Set by the mediator as a tab opens, and read when the window is next created to choose its
    /// first tab.
    /// </summary>
    public CHAT_TYPE currentChatType = CHAT_TYPE.KINGDOM;

    /// <summary>The channel that has a line the player has not seen.</summary>
    public CHAT_TYPE notifyChatType = CHAT_TYPE.NONE;
    /// <summary>
    /// While false, asking for the cross-kingdom lines sends a request instead of announcing the
    /// cache.
    /// </summary>
    public bool isRequestServerCrossData;

    /// <summary>Holds every chat input to the wait between two sendings of the same text.</summary>
    public ChatFrequency Frequency { get; } = new();

    public static ChatProxy Instance => Find<ChatProxy>(NAME)!;

    /// <summary>
    /// Only these three keys exist, so reading or pushing to another channel by its index throws.
    /// </summary>
    public Dictionary<int, List<ChatVO>> cacheList { get; } = new() { [kingdom] = [], [alliance] = [], [cross] = [] };

    /// <summary>How many lines of each channel the server has.</summary>
    public Dictionary<int, int> chatCount { get; } = new() { [kingdom] = 0, [alliance] = 0, [cross] = 0 };

    public List<ChatVO> GetChatCacheList(int channel) => cacheList[channel];

    public int GetMsgCount(int channel) => chatCount[channel];

    /// <summary>Announces the cached lines. Those of the cross-kingdom channel are fetched first, once its event shows.</summary>
    public void GetChatCacheList(CHAT_TYPE channel)
    {
        if (channel == CHAT_TYPE.CROSS && !isRequestServerCrossData)
            NetProxy.Instance.OnGetChatCache(cross);
        else if (cacheList.TryGetValue((int)channel, out var lines))
            Announce((int)channel, lines, chatCount[(int)channel]);
    }

    public void PushChatCacheList(int channel, ChatVO line)
    {
        // The total rises even when the cache is full: with 20 lines cached of 57, the new line
        // makes the total 58, the line at index 19 drops out and the cache stays at 20.
        chatCount[channel]++;
        var lines = cacheList[channel];
        if (lines.Count >= CACHE_CAPACITY)
            lines.RemoveAt(CACHE_CAPACITY - 1);
        lines.Insert(0, line);
        SendNotification(new ChatNotification(ChatNotification.ADD_CHAT_MSG, line));
    }

    /// <summary>No screen shows the system channel, so its lines are dropped.</summary>
    public void SeedSystemMsg(ServerLine record) { }

    public void SeedKingdomMsg(ServerLine record)
    {
        var line = Line(record, kingdom);
        if (line.isBroadcast)
            BroadcastProxy.Instance.ShowBroadcast(new BroadCastVO { content = $"{line.chatTitle}: {line.chatMSG}" });
        PushChatCacheList(kingdom, line);
    }

    public void SeedAllianceMsg(ServerLine record) => PushChatCacheList(alliance, Line(record, alliance));

    public void SeedCrossMsg(ServerLine record) => PushChatCacheList(cross, Line(record, cross));

    /// <summary>
    /// Alliance events have no cache entry, so they are announced directly instead of going through
    /// PushChatCacheList.
    /// </summary>
    public void SeedAllianceDynMsg(ServerLine record) =>
        SendNotification(new ChatNotification(ChatNotification.ADD_ALLIANCE_DYNAMIC, Line(record, events)));

    public void SeedKingdomList(List<ServerLine>? list, int total, bool isCache) => SeedList(kingdom, list, total, isCache);

    public void SeedAllianceList(List<ServerLine>? list, int total, bool isCache) => SeedList(alliance, list, total, isCache);

    public void SeedAllianceDynamic(List<ServerLine>? list, int total) => SeedList(events, list, total, isCache: false);

    public void SeedCrossList(List<ServerLine>? list, int total, bool isCache)
    {
        SeedList(cross, list, total, isCache);
        // A null list leaves the flag unset, so the next opening asks the server again.
        if (list is not null && CrossKVKProxy.Instance.isKvKshowingUp())
            isRequestServerCrossData = true;
    }

    /// <summary>Lines that were shown translated come back in their own language.</summary>
    public void ResetPartionData()
    {
        // Cached lines are the same objects that ADD_CHAT_MSG hands out, so a translation switched
        // on in the window would otherwise stay on in the cache.
        foreach (var (channel, lines) in cacheList)
        {
            if (channel != cross || CrossKVKProxy.Instance.isKvKshowingUp())
                lines.ForEach(line => line.ResetData());
        }
    }

    private static ChatVO Line(ServerLine record, int channel) => new(
        record.player_id, record.player_name ?? "", record.msg ?? "", record.avatar, record.vip_level, record.time, channel,
        channel is kingdom or cross ? record.alliance_name ?? "" : "");

    private void SeedList(int channel, List<ServerLine>? records, int total, bool isCache)
    {
        // Null changes and announces nothing, whereas an empty list is announced and, with
        // isCache, empties the cache.
        if (records is null)
            return;
        var lines = records.ConvertAll(record => Line(record, channel));
        Announce(channel, lines, total);
        // The server's total replaces the one counted up line by line. Until this point cacheList
        // still holds the old lines.
        if (isCache)
            (cacheList[channel], chatCount[channel]) = (lines, total);
    }

    private void Announce(int channel, List<ChatVO> lines, int total)
    {
        var name = channel switch
        {
            kingdom => ChatNotification.UPDATE_CHAT_KINGDOM,
            alliance => ChatNotification.UPDATE_CHAT_ALLIANCE,
            cross => ChatNotification.UPDATE_CHAT_CROSS,
            _ => ChatNotification.UPDATE_ALLIANCE_DYNAMIC,
        };
        SendNotification(new ChatNotification(name, lines, total));
    }
}
