namespace Zyr.Social;

/// <summary>Tells that a block list changed, or brings an alliance's list.</summary>
public sealed class BlackListNotification(string name) : Notification(name)
{
    public const string REFRESH_MESSAGE_BLACK_LIST = "REFRESH_MESSAGE_BLACK_LIST";
    public const string REFRESH_ALLIANCE_BLACK_LIST = "REFRESH_ALLIANCE_BLACK_LIST";
    public const string GET_ALLIANCE_BLACK_LIST = "GET_ALLIANCE_BLACK_LIST";

    public readonly List<ZyrServer.ApiBlackList_player> playerlist = [];
    public readonly List<ZyrServer.ApiBlackList_alliance> alliancelist = [];
    public readonly ZyrServer.ApiAddOrDeleteBlackResponse? BlackInfo;

    public BlackListNotification(
        string name, List<ZyrServer.ApiBlackList_player>? players, List<ZyrServer.ApiBlackList_alliance>? alliances)
        : this(name) => (playerlist, alliancelist) = (players ?? [], alliances ?? []);

    public BlackListNotification(string name, ZyrServer.ApiAddOrDeleteBlackResponse change) : this(name) => BlackInfo = change;
}
