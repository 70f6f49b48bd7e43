namespace Zyr.Contracts;

/// <summary>The chat's channels.</summary>
public enum CHAT_TYPE
{
    NONE = -1,
    SYSTEM,
    KINGDOM,
    ALLIANCE,
    GROUP,
    PLAYER,
    ALLIANCE_DYNAMIC,
    CROSS,
    MAXCOUNT,
}

/// <summary>The markers inside chat and mail texts.</summary>
public static class ChatConstants
{
    /// <summary>The sender of lines that the game itself writes.</summary>
    public const int SystemSender = -1;

    public const string CHAT_VIP_FLAG = "{#&vip&#}";
    public const string CHAT_ALLIANCE_FLAG = "{#&tag&#}";
    public const string TRANSLATION_FLAG = "&lang=";
    public const string PUSH_CUSTOM_FLAG = "{#&i18&#}";
    public const string PUSH_BROADCAST = "{#&bc&#}";
    public const string FORM_SERVER = "&svr=";

    /// <summary>Marks a rally invitation, as the second part of its link's target.</summary>
    public const int RALLY_LINK_KIND = 99999;

    /// <summary>
    /// The line that invites an alliance to a rally: the words, then a link to the rally by its target and its times. Written right
    /// to left, the link runs to the end of the line, with no closing tags.
    /// </summary>
    public static string RallyInvitation(string words, long targetId, long start, long end) =>
        $"{words} [url={targetId}|{start}|{end}*{RALLY_LINK_KIND}][u][9d1e0c] ";
}

/// <summary>The text keys that a line may carry after <see cref="ChatConstants.PUSH_CUSTOM_FLAG"/>.</summary>
public static class PushChatConstants
{
    public const string REQ_STORE = "system.chat.request.alliance.item";
    public const string PLACE_RESOURCE_SITE = "system.chat.place.alliance.rss";
    public const string ADD_BUILDING_DEFENSE = "system.chat.alliance.buildingdefense";
}

/// <summary>The first field of an alliance's event line. Its arguments follow, separated by commas.</summary>
public enum AllianceEvent
{
    /// <summary>The player's name, for this and the next two.</summary>
    Joined = 1,
    Left,
    Expelled,

    /// <summary>Who acted, on whom, and the new rank, for this and the next.</summary>
    Promoted,
    Demoted,

    /// <summary>The player's name and the officer title's number, for this and the next.</summary>
    Appointed,
    Deposed,

    /// <summary>The player's name and the building type; the three after it add x and y.</summary>
    BuildingRepaired,
    BuildingMoved,
    BuildingPlaced,
    BuildingRemoved,
}
