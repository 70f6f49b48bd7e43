/*
 * Carries news of block lists, with contents that depend on the constructor: the name alone, an
 * alliance's rows, or the server's reply to a change. The lists are never null, while BlackInfo is
 * null unless a reply was given.
 */
namespace Zyr.Social;

/// <summary>Tells that a block list changed, or brings an alliance's list.</summary>
public sealed class BlackListNotification(Note<BlackListNotification> name) : Notification(name)
{
    public static readonly Note<BlackListNotification> REFRESH_MESSAGE_BLACK_LIST = new("REFRESH_MESSAGE_BLACK_LIST");
    public static readonly Note<BlackListNotification> REFRESH_ALLIANCE_BLACK_LIST = new("REFRESH_ALLIANCE_BLACK_LIST");
    public static readonly Note<BlackListNotification> GET_ALLIANCE_BLACK_LIST = new("GET_ALLIANCE_BLACK_LIST");

    public readonly List<ZyrServer.ApiBlackList_player> playerlist = [];
    public readonly List<ZyrServer.ApiBlackList_alliance> alliancelist = [];
    public readonly ZyrServer.ApiAddOrDeleteBlackResponse? BlackInfo;

    /// <summary>
    /// Null lists become empty ones, so a receiver can loop over them without a check.
    /// </summary>
    public BlackListNotification(
        Note<BlackListNotification> name, List<ZyrServer.ApiBlackList_player>? players, List<ZyrServer.ApiBlackList_alliance>? alliances)
        : this(name) => (playerlist, alliancelist) = (players ?? [], alliances ?? []);

    /// <summary>
    /// Both lists stay empty here; the receiver reads the change from BlackInfo.
    /// </summary>
    public BlackListNotification(Note<BlackListNotification> name, ZyrServer.ApiAddOrDeleteBlackResponse change) : this(name) =>
        BlackInfo = change;
}
