/*
 * Holds the replies for mail, gifts, chat and translation as plain data. ApiMessageVO is the mail
 * row of both the list reply and the single-mail reply, and ChatServerVO is the chat row for
 * pushes and history alike, so a field added to either row appears in each of its uses. Nothing is
 * filled in here: unassigned lists stay null rather than empty.
 */
namespace ZyrServer;

/// <summary>The reply to 13132 and 13133.</summary>
public sealed class ReceiveSendMessageVO : ZyrServerVO
{
    public ApiUpdateMessage? update_message;
}

/// <summary>The reply to 13139.</summary>
public sealed class ReceiveSendGiftVO : ZyrServerVO
{
    public Dictionary<string, int>? inventory;
}

/// <summary>The reply to 13131.</summary>
public sealed class ReceiveMessageVO : ZyrServerVO
{
    public List<ApiMessageVO>? list;
    /// <summary>
    /// Has the same width as a mail's id, which is also a long; narrowing either would break
    /// comparisons between them.
    /// </summary>
    public long max_id;
}

/// <summary>The reply to 13135.</summary>
public sealed class SingleMessageVO : ZyrServerVO
{
    public ApiMessageVO? message;
}

/// <summary>One mail.</summary>
public sealed class ApiMessageVO : ZyrServerVO
{
    public long id;
    public int channel;
    public long type;
    public int from_id;
    public string? from_name;
    public int from_icon;
    public int to_id;
    public string? to_name;
    public int to_icon;
    public string? title;
    public string? content;
    /// <summary>
    /// Typed as object, so the compiler knows nothing of its shape and a reader must test or cast
    /// the value before using it.
    /// </summary>
    public object? reward_list;
    public int send_time;
    public int life_time;
    public int reward_time;
    public int reward_status;
    public int status;
}

/// <summary>One chat line, pushed (12000 to 12004) or from the history.</summary>
public sealed class ChatServerVO : ZyrServerVO
{
    public int player_id;
    public string? player_name;
    public string? msg;
    public int avatar;
    public string? alliance_name;
    public int vip_level;
    public int time;
    public int chat_type;
}

/// <summary>The reply to 12010.</summary>
public sealed class ChatListVO : ZyrServerVO
{
    public List<ChatServerVO>? world;
    public List<ChatServerVO>? alliance;
    public List<ChatServerVO>? alliance_dyn;
    public List<ChatServerVO>? cross_kingdom;
    /// <summary>
    /// Stored apart from the lists, so adding lines to one does not move its count.
    /// </summary>
    public int world_max_count;
    public int alliance_max_count;
    public int alliance_dyn_max_count;
    public int cross_kingdom_max_count;
}

/// <summary>The reply to 12100.</summary>
public sealed class TranslationServerVO : ZyrServerVO
{
    public string? msg;
    public string? tag;
    public int type;
}
