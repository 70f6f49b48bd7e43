namespace Zyr.Net;

// The list of kingdoms, those open for travel, and the guest login to a foreign one.
public sealed partial class NetProxy
{
    public void OnGetKingdomList() => Send(new KingdomListRequest(), ServerProxy.Instance.SeedServers);

    public void GetCrossServerList(bool isFirst = false) =>
        Send(new CrossServerListRequest(), reply => CrossKVKProxy.Instance.SeedCrossServer(reply, isFirst));

    public void OpenGuestSocket(string address, int kingdomId, Action? callback) =>
        ZyrNet.Instance.Open(address, () => LogInAsGuest(address, kingdomId, callback), isGuest: true);

    public void LogInAsGuest(string address, int kingdomId, Action? callback) =>
        GuestSendTo(address, AccountProxy.GameSvrArgs(kingdomId), reply =>
        {
            if (reply.code == 1) callback?.Invoke();
        });
}
