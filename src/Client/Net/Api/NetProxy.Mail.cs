/*
 * Carries mail between the client and the server. Reading hands the reply to the caller or to
 * MessageProxy, while sending a gift, collecting rewards and answering an invitation also store
 * the inventory or config that the reply returns. Whether the callback runs before or after that
 * storing differs between methods, so check it before reading the proxies from a callback.
 */
namespace Zyr.Net;

// Fetching, sending and answering mail.
public sealed partial class NetProxy
{
    private const int EveryMailChannel = -1;

    public void OnRequestMessage(long maxId, Action<ZyrServer.ReceiveMessageVO> callBack, Action<ServerPacket.Error>? errorCallBack) =>
        Send(new MailListRequest { message_id = maxId, channel = EveryMailChannel }, callBack, onError: errorCallBack);

    public void OnRequestSingleMessage(string messageId, Action<MessageContentVO> callBack) =>
        Send(new MailSingleRequest { message_id = messageId }, reply =>
        {
            // The callback is skipped both when the reply has no message and when GenerateData
            // makes nothing of it.
            if (reply.message is not null && MessageProxy.Instance.GenerateData(reply.message) is { } mail)
                callBack(mail);
        });

    public void OnSendMessage(int playerid, string content, bool hasToaster, NetIndicatorVO? vo)
    {
        // Cleaned as the server cleans it, so that the writer's copy reads as the receiver's. The alliance record outlives
        // quitting, so membership is read from the player.
        content = TypedText.Cleaned(content);
        // Added after the cleaning, so the flag and tag are not cleaned with the text: "hi" from a
        // member of ABC goes out as "hi", the flag, then "ABC".
        if (PlayerProxy.Instance.allianceID > 0)
            content += ChatConstants.CHAT_ALLIANCE_FLAG + AllianceProxy.Instance.alliance.tag;

        Send(new MailSendRequest { to_id = playerid, title = "o", content = content }, reply =>
        {
            // The mails are fetched again only when the reply carries an update.
            if (reply.update_message is not null)
                MessageProxy.Instance.RequestMessages();
            if (hasToaster)
                Toast("toaster.sendmessage.succ");
        }, vo);
    }

    public void OnSendGiftMessage(int to_player, int item_id, int item_count, Action? callback) => Send(
        new MailSendGiftRequest { to_player = to_player, item_id = item_id, item_count = item_count }, reply =>
        {
            // Runs before the inventory is stored, so the callback still sees the counts from
            // before the gift.
            callback?.Invoke();
            SeedShared(items: reply.inventory);
        });

    /// <summary>
    /// The reply is dropped, and nothing here changes the mails held by the client.
    /// </summary>
    public void OnReadMessage(List<long> messageIds, List<long> types, int set_status) =>
        Send(new MailMarkRequest { message_list = messageIds, channel = 0, set_status = set_status, group = types }, _ => { });

    public void OnCollectMessageRewards(long messageId, Action? callback, Action? errorCallBack) =>
        Send(new MailCollectRequest { message_id = messageId, channel_id = 0 }, reply =>
        {
            SeedShared(items: reply.inventory);
            callback?.Invoke();
        }, onError: error =>
        {
            // The error is shown here first, so errorCallBack need not report it again.
            NetRTS.HandleSvrCode(error.error_no, error.errStr);
            errorCallBack?.Invoke();
        });

    public void OnReplyInviteMessage(long invite_id, int status, long message_id, Action<int>? callback, NetIndicatorVO? vo = null) =>
        Send(new MailAnswerInviteRequest { invite_id = invite_id, status = status, message_id = message_id }, reply =>
            {
                SeedShared(config: reply.player_config);
                // Passes on the status that the server returned, not the one that was sent, once
                // the config is stored.
                callback?.Invoke(reply.alliance_invite!.status);
            }, vo);
}
