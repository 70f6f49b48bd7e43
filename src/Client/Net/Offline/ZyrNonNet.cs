namespace Zyr.Net;

/// <summary>A send API that talks to no server and answers at once with <see cref="LocalData"/>. The game never selects it.</summary>
public sealed class ZyrNonNet : Singleton<ZyrNonNet>
{
    public void Open<T>(string urlWithPort, Action<T> callBack) => callBack(ParsePayLoad<T>("{'ok':'success'}"));

    public void Send<T>(int apiCode, IDictionary<string, object>? dic, Action<T> onReceive) =>
        onReceive(ParsePayLoad<T>(LocalData.GetLocalData(apiCode)));

    /// <summary>Without a server nothing is ever pushed.</summary>
    public void Reveive<T>(int apiCode, Action<T> onReceive) { }

    public void Close() { }

    private static T ParsePayLoad<T>(string payLoad) => JsonUtil.ToObject<T>(payLoad)!;
}
