/*
 * Ties push codes to handlers for one server address, with the local function On supplying that
 * address to ZyrNet. A handler's type argument names the form its payload is read into, and most
 * handlers just pass that on to the proxy owning the data.
 */
namespace Zyr.Net;

public sealed partial class NetProxy
{
    /// <summary>Subscribes to everything the game server sends on its own. The handlers outlast automatic reconnections.</summary>
    public void ReceiveServerBroadCast(string svrAddress)
    {
        On<ZyrServer.ServerResponseVO>(Push.General, GeneralPush.Dispatch);
        // SeedMap takes a collection, so the single object is wrapped in one; the push must carry
        // scene_obj.
        On<ZyrServer.ServerResponseMap>(Push.MapObjectAdded, push => MapProxy.Instance.SeedMap([push.scene_obj!], ZyrGameVO.kid));
        On<ZyrServer.ServerResponseMap>(Push.MapObjectRemoved, push => MapProxy.Instance.SeedDeleteObj(push.scene_obj!));
        On<Newtonsoft.Json.Linq.JObject>(Push.MapObjectChanged, states => MapProxy.Instance.SeedSceneObjStates(states));
        On<ZyrServer.ServerResponseWatcherTowerObjVO>(Push.IncomingMarch, march => WatcherTowerProxy.Instapnce.Seed(march));
        // The payload is ignored, as the arrival of the code is the whole message.
        On<object>(Push.OtherLogin, _ => NetRTS.HandleSvrCode(NetRTS.OTHER_LOGIN, ""));
        On<ZyrServer.ChatServerVO>(Push.SystemChat, line => ChatProxy.Instance.SeedSystemMsg(line));
        On<ZyrServer.ChatServerVO>(Push.KingdomChat, line => ChatProxy.Instance.SeedKingdomMsg(line));
        On<ZyrServer.ChatServerVO>(Push.AllianceChat, line => ChatProxy.Instance.SeedAllianceMsg(line));
        On<ZyrServer.ChatServerVO>(Push.CrossKingdomChat, line => ChatProxy.Instance.SeedCrossMsg(line));
        // Alliance news goes to two places, its own list first and then the alliance chat.
        On<ZyrServer.ChatServerVO>(Push.AllianceNews, line =>
        {
            ChatProxy.Instance.SeedAllianceDynMsg(line);
            ChatProxy.Instance.SeedAllianceMsg(line);
        });

        void On<T>(int code, Action<T> handler) => ZyrNet.Instance.Reveive(svrAddress, code, handler);
    }
}
