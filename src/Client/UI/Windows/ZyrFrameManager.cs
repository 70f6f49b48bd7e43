namespace Zyr.UI;

/// <summary>Where features ask for windows. A request made before the main scene exists is lost.</summary>
public sealed class ZyrFrameManager() : Proxy(NAME)
{
    public const string NAME = "ZyrFrameManager";

    public static ZyrFrameManager Instance => Find<ZyrFrameManager>(NAME)!;

    /// <summary>Null until the main scene exists.</summary>
    public ZyrFrame ZyrFrame => (Facade.RetrieveMediator(ZyrFrameMediator.NAME)?.ViewComponent as ZyrFrame)!;

    public bool HaveOpenWindow => ZyrFrame is { HaveOpenWindows: true };

    /// <summary>Opens the window on a content that takes data, within the call. One that is already open stays as it is.</summary>
    public void Show<TData>(string id, ContentKey<TData> content, TData data, string styleId = WindowStyle.POP_WINDOW) =>
        SendNotification(ShowFrameNotication.Of(id, content, data, styleId));

    /// <summary>Opens the window on a content that takes no data, within the call. One that is already open stays as it is.</summary>
    public void Show(string id, ContentKey content, string styleId = WindowStyle.POP_WINDOW) =>
        SendNotification(ShowFrameNotication.Of(id, content, styleId));

    public void Hide(string id) => SendNotification(new HideFrameNotication(id));
}
