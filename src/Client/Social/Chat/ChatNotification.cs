/*
 * Gives each chat event a static name and carries its payload, so that ChatProxy can announce
 * lines without knowing who shows them. Each constructor fills only the fields its kind of event
 * needs and leaves the others at their defaults, so a handler has to read the fields that go with
 * the name it listens for.
 */
namespace Zyr.Social;

/// <summary>Carries a new line, a page of lines, or a translation.</summary>
public sealed class ChatNotification(Note<ChatNotification> name) : Notification(name)
{
    public static readonly Note<ChatNotification> ADD_CHAT_MSG = new("ADD_CHAT_MSG");
    public static readonly Note<ChatNotification> ADD_ALLIANCE_DYNAMIC = new("ADD_ALLIANCE_DYNAMIC");
    public static readonly Note<ChatNotification> UPDATE_CHAT_KINGDOM = new("UPDATE_CHAT_KINGDOM");
    public static readonly Note<ChatNotification> UPDATE_CHAT_ALLIANCE = new("UPDATE_CHAT_ALLIANCE");
    public static readonly Note<ChatNotification> UPDATE_CHAT_CROSS = new("UPDATE_CHAT_CROSS");
    public static readonly Note<ChatNotification> UPDATE_ALLIANCE_DYNAMIC = new("UPDATE_ALLIANCE_DYNAMIC");
    public static readonly Note<ChatNotification> REFRESH_CHAT_MSG = new("REFRESH_CHAT_MSG");
    public static readonly Note<ChatNotification> UPDATE_TRANSLATION_MSG = new("UPDATE_TRANSLATION_MSG");
    public static readonly Note<ChatNotification> ACTIVE_CROSS_CHANNEL = new("ACTIVE_CROSS_CHANNEL");

    /// <summary>Opens the chat from the bottom strip with <see cref="msg"/> ready to be sent, as a bookmark is shared.</summary>
    public static readonly Note<ChatNotification> SHARE_IN_CHAT = new("SHARE_IN_CHAT");

    public readonly ChatVO? vo;
    /// <summary>
    /// The sender's own list, not a copy: ChatProxy passes its cached list here, so a handler that
    /// changed it would change the cache too.
    /// </summary>
    public readonly List<ChatVO> chatList = [];

    /// <summary>How many lines of the channel the server has.</summary>
    public readonly int maxCount;
    public readonly bool isFirstActive;
    public readonly string msg = "";
    public readonly int type;
    public readonly string tag = "";

    public ChatNotification(Note<ChatNotification> name, bool isFirst) : this(name) => isFirstActive = isFirst;

    public ChatNotification(Note<ChatNotification> name, ChatVO line) : this(name) => vo = line;

    public ChatNotification(Note<ChatNotification> name, List<ChatVO> list, int total) : this(name) => (chatList, maxCount) = (list, total);

    /// <summary>
    /// ChatNavigationMediator uses the type to pick the channel, ignoring other numbers than its
    /// three channels, then hands the view the tag and the text.
    /// </summary>
    public ChatNotification(Note<ChatNotification> name, string msg, int type = 0, string tag = "") : this(name) =>
        (this.msg, this.type, this.tag) = (msg, type, tag);
}
