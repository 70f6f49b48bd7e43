namespace Zyr.MVC;

/// <summary>A long-lived holder of data, registered under a name.</summary>
public interface IProxy
{
    string ProxyName { get; }
    object? Data { get; set; }
    void OnRegister();
    void OnRemove();
}

/// <summary>Base of every model: it holds the client's copy of some server state and announces changes by notifications.</summary>
public class Proxy(string? proxyName = null, object? data = null) : Notifier, IProxy
{
    // Not public, so that every subclass can declare its own NAME without hiding this one.
    private const string NAME = "Proxy";

    public string ProxyName { get; } = proxyName ?? NAME;
    public virtual object? Data { get; set; } = data;

    /// <summary>The proxy registered under the name, or null when there is none of that class.</summary>
    public static T? Find<T>(string name) where T : class, IProxy => Facade.RetrieveProxy(name) as T;

    public virtual void OnRegister() { }

    public virtual void OnRemove() { }
}
