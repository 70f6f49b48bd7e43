namespace Zyr.Net;

/// <summary>The waiting indicators, one per key. A request's key is its code, so asking again moves its indicator.</summary>
public sealed class NetIndicatorManager : Singleton<NetIndicatorManager>
{
    private const int StorePointHistory = 16083, StorePurchaseHistory = 16084;

    private readonly Dictionary<string, NetIndicator> indicators = [];

    public IReadOnlyDictionary<string, NetIndicator> IndicatorList => indicators;

    public static string getMutexName(int cmd) => cmd switch
    {
        Cmd.CityRelocate => NetIndicatorConstants.FULL_SCREEN,
        StorePointHistory or StorePurchaseHistory => NetIndicatorConstants.ALLIANCE_STORE_HISTORY,
        _ => cmd.ToString(),
    };

    public void ShowIndicator(int cmd, NetIndicatorVO? vo) => ShowIndicator(getMutexName(cmd), vo);

    public void ShowIndicator(string mutexKey, NetIndicatorVO? vo)
    {
        if (vo?.trigger is not { IsDestroyed: false } trigger) return;
        HideIndicator(mutexKey);
        var indicator = indicators[mutexKey] = trigger.GetOrAttach<NetIndicator>();
        indicator.Show(mutexKey, vo);
    }

    public void HideIndicator(int cmd) => HideIndicator(getMutexName(cmd));

    public void HideIndicator(string mutexKey)
    {
        if (indicators.Remove(mutexKey, out var indicator)) indicator.Hide();
    }

    /// <summary>Hides every indicator; each stays listed until its key is next shown or hidden.</summary>
    public void Clear()
    {
        foreach (var indicator in indicators.Values.ToList())
            indicator.Hide();
    }

    /// <summary>Forgets a destroyed indicator. A key that has since moved to another control stays with that one.</summary>
    internal void UnSubscribe(NetIndicator indicator)
    {
        foreach (var (key, _) in indicators.Where(entry => entry.Value == indicator).ToList())
            indicators.Remove(key);
    }
}
