namespace Zyr.Social;

/// <summary>Carries a new line, a page of lines, or a translation.</summary>
public sealed class ChatNotification(string name) : Notification(name)
{
    public const string ADD_CHAT_MSG = "ADD_CHAT_MSG";
    public const string ADD_ALLIANCE_DYNAMIC = "ADD_ALLIANCE_DYNAMIC";
    public const string UPDATE_CHAT_KINGDOM = "UPDATE_CHAT_KINGDOM";
    public const string UPDATE_CHAT_ALLIANCE = "UPDATE_CHAT_ALLIANCE";
    public const string UPDATE_CHAT_CROSS = "UPDATE_CHAT_CROSS";
    public const string UPDATE_ALLIANCE_DYNAMIC = "UPDATE_ALLIANCE_DYNAMIC";
    public const string REFRESH_CHAT_MSG = "REFRESH_CHAT_MSG";
    public const string UPDATE_TRANSLATION_MSG = "UPDATE_TRANSLATION_MSG";
    public const string ACTIVE_CROSS_CHANNEL = "ACTIVE_CROSS_CHANNEL";

    public readonly ChatVO? vo;
    public readonly List<ChatVO> chatList = [];

    /// <summary>How many lines of the channel the server has.</summary>
    public readonly int maxCount;
    public readonly bool isFirstActive;
    public readonly string msg = "";
    public readonly int type;
    public readonly string tag = "";

    public ChatNotification(string name, bool isFirst) : this(name) => isFirstActive = isFirst;

    public ChatNotification(string name, ChatVO line) : this(name) => vo = line;

    public ChatNotification(string name, List<ChatVO> list, int total) : this(name) => (chatList, maxCount) = (list, total);

    public ChatNotification(string name, string msg, int type, string tag) : this(name) =>
        (this.msg, this.type, this.tag) = (msg, type, tag);
}
