namespace Zyr.Services;

/// <summary>The cloud service through which the game server reaches a device. Answers come in a later frame.</summary>
public interface IPushService
{
    static IPushService Current => Stage.Current.Service<IPushService>(() => new LocalPushService());

    void Register(string senderId, Action<string> onRegistered);

    void CreateEndpoint(string registrationId, string application, Action<string> onCreated, Action<string> onFailed);

    void EnableEndpoint(string endpoint);
}

/// <summary>Makes up an endpoint for this device. Nothing is ever delivered to it.</summary>
public sealed class LocalPushService : IPushService
{
    public void Register(string senderId, Action<string> onRegistered) =>
        Stage.Current.Post(() => onRegistered(Utils.Md5Sum(senderId + UDIDManager.UDID())));

    public void CreateEndpoint(string registrationId, string application, Action<string> onCreated, Action<string> onFailed) =>
        Stage.Current.Post(() => onCreated($"local:{application}/{registrationId}"));

    public void EnableEndpoint(string endpoint) => Log.Info($"Push: enabled {endpoint}");
}
