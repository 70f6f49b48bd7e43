namespace Zyr.Net;

// Chat history, chat lines and their translation. None of them shows a waiting indicator.
public sealed partial class NetProxy
{
    public void OnGetChatList(int Type, int Page, NetIndicatorVO? vo = null) => Send<ZyrServer.ChatListVO>(
        Cmd.ChatCache, new() { ["chat_type"] = Type, ["page"] = Page, ["chat_id"] = PlayerProxy.Instance.allianceID }, reply =>
        {
            var chat = ChatProxy.Instance;
            chat.SeedKingdomList(reply.world, reply.world_max_count, false);
            chat.SeedAllianceList(reply.alliance, reply.alliance_max_count, false);
            chat.SeedAllianceDynamic(reply.alliance_dyn, reply.alliance_dyn_max_count);
            chat.SeedCrossList(reply.cross_kingdom, reply.cross_kingdom_max_count, false);
        });

    /// <param name="cmd">The code of the channel, which is also that of its push.</param>
    public void OnSendChatMessage(int cmd, string msg, NetIndicatorVO? vo = null, Action? callback = null, Action? errCallback = null) =>
        Send1<ZyrServer.EmptyClassVo>(cmd, new() { ["msg"] = msg }, _ => callback?.Invoke(), onError: errCallback);

    public void OnTranslation(
        string msg, string target, string source, string tag, int type, Action<ZyrServer.TranslationServerVO>? callback,
        NetIndicatorVO? vo = null)
    {
        Dictionary<string, object> args = new()
        {
            ["tolang"] = target,
            ["source"] = source,
            ["msg"] = msg,
            ["type"] = type,
            ["tag"] = tag,
            ["v"] = AccountProxy.Sign(msg),
        };
        Send<ZyrServer.TranslationServerVO>(Cmd.Translate, args, reply =>
        {
            callback?.Invoke(reply);
            SendNotification(new ChatNotification(ChatNotification.UPDATE_TRANSLATION_MSG, reply.msg ?? "", reply.type, reply.tag ?? ""));
        });
    }
}
