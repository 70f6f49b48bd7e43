namespace Zyr.Net;

// Chat history, chat lines and their translation. None of them shows a waiting indicator.
public sealed partial class NetProxy
{
    public void OnGetChatList(int Type, int Page, NetIndicatorVO? vo = null) =>
        Send(new ChatCacheRequest { chat_type = Type, page = Page, chat_id = PlayerProxy.Instance.allianceID }, reply =>
        {
            var chat = ChatProxy.Instance;
            chat.SeedKingdomList(reply.world, reply.world_max_count, false);
            chat.SeedAllianceList(reply.alliance, reply.alliance_max_count, false);
            chat.SeedAllianceDynamic(reply.alliance_dyn, reply.alliance_dyn_max_count);
            chat.SeedCrossList(reply.cross_kingdom, reply.cross_kingdom_max_count, false);
        });

    /// <param name="cmd">The code of the channel, which is also that of its push.</param>
    public void OnSendChatMessage(int cmd, string msg, NetIndicatorVO? vo = null, Action? callback = null, Action? errCallback = null)
    {
        IRequest<ZyrServer.EmptyClassVo> request = cmd switch
        {
            Push.KingdomChat => new KingdomChatRequest { msg = msg },
            Push.AllianceChat => new AllianceChatRequest { msg = msg },
            Push.CrossKingdomChat => new CrossKingdomChatRequest { msg = msg },
            _ => throw new ArgumentOutOfRangeException(nameof(cmd), cmd, "not a chat"),
        };
        Send1(request, _ => callback?.Invoke(), onError: errCallback);
    }

    public void OnTranslation(
        string msg, string target, string source, string tag, int type, Action<ZyrServer.TranslationServerVO>? callback,
        NetIndicatorVO? vo = null, Action? onError = null)
    {
        TranslateRequest request = new()
        {
            tolang = target,
            source = source,
            msg = msg,
            type = type,
            tag = tag,
            v = AccountProxy.Sign(msg),
        };
        // A refusal always reaches its alert, which tells the lord why nothing changed; the caller's action only ends its wait.
        Send1(request, reply =>
        {
            callback?.Invoke(reply);
            SendNotification(new ChatNotification(ChatNotification.UPDATE_TRANSLATION_MSG, reply.msg ?? "", reply.type, reply.tag ?? ""));
        }, onError: onError);
    }
}
