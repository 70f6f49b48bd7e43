namespace Zyr.Net;

/// <summary>The list of kingdoms, which of them holds a world coordinate, and the guest connection to the one being viewed.</summary>
public sealed class ServerProxy() : Proxy(NAME)
{
    public const string NAME = "ServerProxy";

    private readonly List<ServerVO> servers = [];

    public static ServerProxy Instance => Find<ServerProxy>(NAME)!;

    /// <summary>The foreign kingdom whose guest connection is open; null at home.</summary>
    public ServerVO? currentKingDom { get; private set; }

    public void SeedServers(ZyrServer.ReceiveKingDomVO vo)
    {
        servers.Clear();
        servers.AddRange((vo.servers ?? []).Select(ServerVO.From));
        foreach (var kingdom in servers)
        {
            kingdom.top = GetKingDomByWorldCoord(kingdom.x_min + 1, kingdom.y_min - 1);
            kingdom.bottom = GetKingDomByWorldCoord(kingdom.x_max - 1, kingdom.y_max + 1);
            kingdom.left = GetKingDomByWorldCoord(kingdom.x_min - 1, kingdom.y_min + 1);
            kingdom.right = GetKingDomByWorldCoord(kingdom.x_max + 1, kingdom.y_max - 1);
        }
    }

    public void SeedServerFlag(ZyrServer.ApiServerKingFlag kingFlag)
    {
        if (GetSelfServerVO() is not { } own) return;
        own.hasKing = kingFlag.has_throne_contest;
        own.king_flag = kingFlag.flag;
        own.king_alliance_name = kingFlag.alliance_name;
        own.king_alliance_tag = kingFlag.alliance_tag;
        own.king_player_name = kingFlag.player_name;
        own.king_player_id = kingFlag.player_id;
        (own.king_city_x, own.king_city_y) = (kingFlag.x, kingFlag.y);
        SendNotification(DefaultNotication.UPDATE_SERVER_FLAG);
    }

    /// <summary>Every kingdom, in the server's order.</summary>
    public IReadOnlyList<ServerVO> GetAllServers() => servers;

    public bool HasKingDom(int kid) => GetServerById(kid) is not null;

    public ServerVO? GetServerById(int id) => servers.Find(kingdom => kingdom.world_id == id);

    public ServerVO? GetSelfServerVO() => GetServerById(ZyrGameVO.kid);

    public ServerVO? GetCurrentServerVO() => GetServerById(ZyrGameVO.CurrentKid) ?? GetSelfServerVO();

    public MapCoord GetOffsetCoordByKid(int kid) => GetServerById(kid) is { } kingdom ? new(kingdom.x_min, kingdom.y_min) : MapCoord.zero;

    // These differ in what they answer for a point outside every kingdom.

    public int GetKingDomByWorldCoord(int x, int y) => KingdomAt(x, y) ?? 0;

    public int GetKingDomByWorldCoord1(int x, int y) => KingdomAt(x, y) ?? ZyrGameVO.kid;

    public int GetKingDomByWorldCoord(MapCoord center) => GetKingDomByWorldCoord1(center.x, center.y);

    public bool HaveKingDomByWorldCoord(int x, int y) => KingdomAt(x, y) is not null;

    /// <summary>Makes a listed kingdom the viewed one. The callback does not run when the guest login fails.</summary>
    public void EnterKingDom(int kid, Action<ServerVO>? callback)
    {
        if (GetServerById(kid) is not { } kingdom) return;

        // Travel closes the guest connections without passing through here.
        if (currentKingDom is { } viewed && (viewed.world_id != kid || kid == ZyrGameVO.kid || !HasGuestSocket(viewed)))
        {
            quitKingDomSocket(viewed.world_id);
            currentKingDom = null;
        }

        if (kid == ZyrGameVO.kid || currentKingDom is not null)
        {
            callback?.Invoke(kingdom);
            return;
        }
        NetProxy.Instance.OpenGuestSocket(kingdom.Address, kid, () =>
        {
            currentKingDom = kingdom;
            callback?.Invoke(kingdom);
        });
    }

    /// <summary>A reconnected guest socket is a new connection, which the server does not know yet.</summary>
    public void ResumeGuestLogin()
    {
        if (currentKingDom is { } viewed) NetProxy.Instance.LogInAsGuest(viewed.Address, viewed.world_id, null);
    }

    public void quitKingDomSocket(int kid)
    {
        if (GetServerById(kid) is { } kingdom) ZyrNet.Instance.Close(kingdom.Address, isGuest: true, isAbort: false);
    }

    private static bool HasGuestSocket(ServerVO kingdom) =>
        ZyrWebSocketManager.Instance.Sockets.ContainsKey(ZyrWebSocket.NicknameOf(kingdom.Address, isGuest: true));

    // Asked for every cell of every layout of the map, hence without a closure.
    private int? KingdomAt(int x, int y)
    {
        foreach (var kingdom in servers)
        {
            if (kingdom.Holds(x, y)) return kingdom.world_id;
        }
        return null;
    }
}
