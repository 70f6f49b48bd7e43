/*
 * Maps each name to the proxy last registered under it and runs the hooks; entries are replaced
 * but not deleted, so removing twice runs OnRemove twice.
 */
namespace Zyr.MVC;

/// <summary>The facade's registry of proxies.</summary>
internal sealed class Model
{
    private readonly Dictionary<string, IProxy> proxyMap = [];

    public void RegisterProxy(IProxy proxy)
    {
        // Stored before the hook, so OnRegister can already look itself up.
        proxyMap[proxy.ProxyName] = proxy;
        proxy.OnRegister();
    }

    public IProxy? RetrieveProxy(string name) => proxyMap.GetValueOrDefault(name);

    public IProxy? RemoveProxy(string name)
    {
        var proxy = RetrieveProxy(name);
        proxy?.OnRemove();
        return proxy;
    }

    public void Clear()
    {
        foreach (var name in proxyMap.Keys.ToList())
            RemoveProxy(name);
    }
}
