namespace Zyr.Net;

/// <summary>
/// The one place where the client asks the game server for anything: an operation per request, a file per family.
/// This file holds the steps that the operations share.
/// </summary>
public sealed partial class NetProxy() : Proxy(NAME)
{
    public const string NAME = "NetProxy";

    private const string ToastIcon = "common_tanhao";

    public static NetProxy Instance => Find<NetProxy>(NAME)!;

    // Each request is sent as its record, which names its code (src/Contracts/Requests); the record's keys are the body.

    /// <summary>Sends to the own kingdom. An ordinary error ends at <paramref name="onError"/> when given, otherwise in an alert.</summary>
    private static void Send<T>(
        IRequest<T> request, Action<T> onReply, NetIndicatorVO? indicator = null, Action<ServerPacket.Error>? onError = null) =>
        Dispatch(RequestCodes.Of(request), indicator, cmd => ZyrNet.Instance.Send(NetAPI.GAME_SERVER, cmd, request, onReply, onError));

    /// <summary>Sends to the own kingdom. An error goes to the given actions and then, always, to its alert.</summary>
    private static void Send1<T>(
        IRequest<T> request, Action<T> onReply, NetIndicatorVO? indicator = null, Action? onError = null, Action<int>? onErrorNumber = null) =>
        Dispatch(RequestCodes.Of(request), indicator, cmd =>
            ZyrNet.Instance.Send1(NetAPI.GAME_SERVER, cmd, request, onReply, onError, onErrorNumber));

    /// <summary>Sends to the foreign kingdom being viewed, over its guest connection.</summary>
    private static void GuestSend<T>(
        IRequest<T> request, Action<T> onReply, NetIndicatorVO? indicator = null, Action<ServerPacket.Error>? onError = null) =>
        Dispatch(RequestCodes.Of(request), indicator, cmd =>
            ZyrNet.Instance.GuestSend(ServerProxy.Instance.GetCurrentServerVO()!.Address, cmd, request, onReply, onError));

    /// <summary>Sends to the server at the address, without a waiting indicator: the line server, before a kingdom is known.</summary>
    private static void SendTo<T>(string url, IRequest<T> request, Action<T> onReply) =>
        ZyrNet.Instance.Send(url, RequestCodes.Of(request), request, onReply);

    /// <summary>Sends over the guest connection to the kingdom at the address, before it is the one being viewed.</summary>
    private static void GuestSendTo<T>(string url, IRequest<T> request, Action<T> onReply) =>
        ZyrNet.Instance.GuestSend(url, RequestCodes.Of(request), request, onReply);

    /// <summary>Sends a request whose reply's type depends on what it asks for.</summary>
    private static void SendFor<T>(IRequest request, Action<T> onReply, NetIndicatorVO? indicator = null) =>
        Dispatch(RequestCodes.Of(request), indicator, cmd => ZyrNet.Instance.Send(NetAPI.GAME_SERVER, cmd, request, onReply, null));

    /// <summary>As <see cref="SendFor{T}"/>, and an error goes to the given action and then, always, to its alert.</summary>
    private static void Send1For<T>(IRequest request, Action<T> onReply, Action? onError = null) =>
        Dispatch(RequestCodes.Of(request), null, cmd => ZyrNet.Instance.Send1(NetAPI.GAME_SERVER, cmd, request, onReply, onError));

    /// <summary>Sends to the foreign kingdom a request whose reply's type depends on what it asks for.</summary>
    private static void GuestSendFor<T>(IRequest request, Action<T> onReply, NetIndicatorVO? indicator = null) =>
        Dispatch(RequestCodes.Of(request), indicator, cmd =>
            ZyrNet.Instance.GuestSend(ServerProxy.Instance.GetCurrentServerVO()!.Address, cmd, request, onReply, null));

    private static void Dispatch(int cmd, NetIndicatorVO? indicator, Action<int> send)
    {
        NetIndicatorManager.Instance.ShowIndicator(cmd, indicator);
        send(cmd);
    }

    /// <summary>The check before spending gold; opens the purchase window when the player is short.</summary>
    private static bool CanPay(long gold) => PlayerProxy.Instance.HasEnoughGold((int)gold, true);

    private static void Notify(Note<DefaultNotication> name) => Facade.SendNotification(name);

    private static void Toast(string key, Dictionary<string, object>? args = null) =>
        ToasterProxy.Instance.ShowToaster(I18n.T(key, args), ToastIcon, 0);

    /// <summary>
    /// Hands the sections that many replies share to the proxies that own them, ignoring absent ones, always in this order: the
    /// city, the building, the job, the bag, the stock, the lord's configuration. So whoever hears that the stock or the lord
    /// changed finds the city, its buildings, jobs and items already as the reply left them. A reply handler passes its shared
    /// sections here, before it does what is its own.
    /// </summary>
    private static void SeedShared(
        ZyrServer.ReceiveInitCityVO? city = null, ZyrServer.ApiBuildingVO? building = null, ZyrServer.ApiJobVO? job = null,
        Dictionary<string, int>? items = null, ZyrServer.ApiResourceVO? resources = null, ZyrServer.ApiPlayerConfig? config = null)
    {
        Seed(city);
        Seed(building);
        Seed(job);
        SeedItems(items);
        Seed(resources);
        Seed(config);
    }

    // Each of these hands a common section of a reply to the proxy that owns it, and ignores an absent one.
    private static void Seed(ZyrServer.ApiPlayerConfig? config) => PlayerProxy.Instance.SeedConfig(config);

    private static void Seed(ZyrServer.ApiResourceVO? resources) => PlayerProxy.Instance.SeedResource(resources);

    private static void Seed(ZyrServer.ApiJobVO? job) => CityProxy.Instance.SeedWorker(job);

    private static void Seed(ZyrServer.ApiBuildingVO? building) => CityProxy.Instance.SeedBuilding(building);

    private static void Seed(ZyrServer.ReceiveInitCityVO? city) => CityProxy.Instance.Seed(city, false);

    private static void SeedItems(Dictionary<string, int>? totals) => ItemProxy.Instance.ChangePlayerItems(totals);
}
