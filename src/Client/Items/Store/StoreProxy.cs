namespace Zyr.Items;

/// <summary>The store's catalogue, built from its table, and the one source of an item's price in gold.</summary>
public class StoreProxy() : Proxy(NAME)
{
    public const string NAME = "StoreProxy";
    public const int HOT_TAB = (int)StoreTabConstants.HOT;

    public static StoreProxy Instance => Find<StoreProxy>(NAME)!;

    /// <summary>The entries of each tab, in the order in which the tabs are shown.</summary>
    public OrderedDictionary<int, List<StoreVO>> storeMap { get; } = [];

    public void SeedStore()
    {
        var entries = GDSManager.Instance.storeGDS.OrderBy(row => (row.TAB, row.ORDER)).Select(row => new StoreVO(row)).ToList();
        var hot = entries.Where(entry => entry.hotNum > 0).OrderBy(entry => entry.hotNum).GroupBy(_ => HOT_TAB);
        storeMap.Clear();
        foreach (var tab in hot.Concat(entries.GroupBy(entry => entry.storeGds.TAB)))
        {
            storeMap[tab.Key] = [.. tab];
        }
    }

    /// <inheritdoc cref="GoldPrices.StorePrice"/>
    public int getStorePrice(int id) => GDSManager.Instance.StorePrice(id);

    public string getTabName(int tab) => I18n.T($"common.{((StoreTabConstants)tab).ToString().ToLowerInvariant()}");
}
