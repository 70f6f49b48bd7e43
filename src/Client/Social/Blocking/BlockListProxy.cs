/*
 * Keeps the player's own block list in memory and filters chat lines against it. Loading replaces
 * the list, and blocking or unblocking alters it only when the server's reply arrives, after which
 * a notification goes out. An alliance's list is not kept here: its rows are handed to CityProxy,
 * and its changes are only announced.
 */
namespace Zyr.Social;

/// <summary>The players whose lines and mail are hidden, and the requests that change this list or an alliance's.</summary>
public sealed class BlockListProxy() : Proxy(NAME)
{
    public const string NAME = "BlockList";

    private List<PlayerVO> playerBlockList = [];

    public static BlockListProxy Instance => Find<BlockListProxy>(NAME)!;

    /// <summary>
    /// A new list at each read, so adding to it or removing from it does not change who is blocked.
    /// </summary>
    public List<PlayerVO> PlayerBlockList => [.. playerBlockList];

    public int PlayerID => PlayerProxy.Instance.playerId;

    public bool IsPlayerBlocked(int playerID) => playerBlockList.Exists(player => player.id == playerID);

    /// <summary>
    /// Builds a new list in the same order and leaves the source as it was.
    /// </summary>
    public List<ChatVO> FilterBlockedPlayers(List<ChatVO> src) => src.FindAll(line => !IsPlayerBlocked(line.player_id));

    /// <summary>
    /// Null means the line is to be hidden, so callers must check before showing it.
    /// </summary>
    public ChatVO? FilterBlockedPlayers(ChatVO src) => IsPlayerBlocked(src.player_id) ? null : src;

    /// <summary>
    /// Uses the own channel with the player's own id. The message is composed now but shown only
    /// when the server replies.
    /// </summary>
    public void BlockPlayer(int playerIDToBlock, string playerNameToBlock) => OnAddBlackList(
        playerIDToBlock, BlockChannel.Own, 0, PlayerID, null,
        I18n.T("toaster.settings.blocklist.player-blocked", ("player-name", playerNameToBlock)));

    public void UnBlockPlayer(int playerIDToUnBlock, string playerNameToUnBlock) => OnDeleteBlackList(
        playerIDToUnBlock, BlockChannel.Own, 0, PlayerID, null,
        I18n.T("toaster.settings.blocklist.player-unblocked", ("player-name", playerNameToUnBlock)));

    public void OnGetBlackList(int channel, int subchannel, int PkID, Action? onComplete) =>
        Send(new BlockOwnListRequest { pk_id = PkID, channel = channel, subchannel = subchannel }, reply =>
        {
            // The reply replaces the old list rather than merging with it, and a reply without
            // rows empties it. The callback runs afterwards, so it already sees the new list.
            playerBlockList = (reply.player ?? [])
                .ConvertAll(row => Entry(row.blockid, row.player_name, row.player_power, row.player_icon));
            onComplete?.Invoke();
        });

    public void OnGetAllianceBlackList(long allianceid, NetIndicatorVO? vo = null)
    {
        BlockListOfAllianceRequest request = new() { allianceid = allianceid };
        NetIndicatorManager.Instance.ShowIndicator(RequestCodes.Of(request), vo);
        // The reply goes straight to CityProxy; playerBlockList is not touched.
        Send(request, CityProxy.Instance.SeedAllianceBlackList);
    }

    /// <summary>
    /// The new entry is built from the server's reply, not from the arguments, so name, power and
    /// icon are the ones the server sent.
    /// </summary>
    public void OnAddBlackList(
        long BlockID, int channel, int subchannel, long PkID, NetIndicatorVO? vo = null, string? toasterMessage = null) =>
        Change(
            new BlockAddRequest { pk_id = PkID, channel = channel, subchannel = subchannel, blockid = BlockID }, channel, toasterMessage,
            reply => playerBlockList.Add(Entry((int)reply.blockid, reply.player_name, reply.player_power, reply.player_icon)));

    /// <summary>
    /// RemoveAll takes out each row with the id, so a player listed twice is gone after one
    /// removal, and an unlisted id changes nothing.
    /// </summary>
    public void OnDeleteBlackList(
        long BlockID, int channel, int subchannel, long PkID, NetIndicatorVO? vo = null, string? toasterMessage = null) =>
        Change(
            new BlockRemoveRequest { pk_id = PkID, channel = channel, subchannel = subchannel, blockid = BlockID }, channel, toasterMessage,
            reply => playerBlockList.RemoveAll(player => player.id == reply.blockid));

    public void ShowToaster(string? message)
    {
        // A null or empty message shows nothing, which lets callers of the add and delete requests
        // leave it out.
        if (!string.IsNullOrEmpty(message))
            ToasterProxy.Instance.ShowToaster(message, "common_tanhao");
    }

    private static PlayerVO Entry(int id, string? name, long power, int avatar) =>
        new() { id = id, name = name ?? "", power = power, avatar = avatar };

    private static void Send<T>(IRequest<T> request, Action<T> onReply) =>
        ZyrNet.Instance.Send(NetAPI.GAME_SERVER, RequestCodes.Of(request), request, onReply, null);

    private void Change(
        IRequest<ZyrServer.ApiAddOrDeleteBlackResponse> request, int channel, string? toaster,
        Action<ZyrServer.ApiAddOrDeleteBlackResponse> changeOwnList) =>
        Send(request, reply =>
        {
            ShowToaster(toaster);
            if (channel == BlockChannel.Alliance)
            {
                // The notification carries the reply because this proxy has no alliance list for
                // receivers to read.
                SendNotification(new BlackListNotification(BlackListNotification.REFRESH_ALLIANCE_BLACK_LIST, reply));
            }
            else if (channel == BlockChannel.Own)
            {
                // The list changes before the notification is sent, so receivers that read
                // PlayerBlockList in response find the new state.
                changeOwnList(reply);
                SendNotification(new BlackListNotification(BlackListNotification.REFRESH_MESSAGE_BLACK_LIST));
            }
        });
}
