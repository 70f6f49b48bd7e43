namespace Zyr.Alliance;

/// <summary>Members buy from the store with loyalty; officers stock it from the catalogue with the alliance's funds.</summary>
public sealed class AllianceStoreProxy() : Proxy(NAME)
{
    public const string NAME = "AllianceStoreProxy";

    /// <summary>The first tab of the catalogue.</summary>
    public const int CATALOG = 20;

    public const int FromStore = 0, FromCatalogue = 1;

    private const int Stocked = 0, AlwaysSold = 10;

    public static AllianceStoreProxy Instance => Find<AllianceStoreProxy>(NAME)!;

    /// <summary>Whether a member of this rank spends the alliance's funds in the catalogue, rather than asking for an item.</summary>
    public static bool MayStock(int alliancePos) => alliancePos is (int)AlliancePosition.R4 or (int)AlliancePosition.R5;

    private static List<AllianceStoreGDS> Table => GDSManager.Instance.allianceStoreGDS;
    private static long OwnId => PlayerProxy.Instance.allianceID;

    /// <summary>Calls back with what is always sold and, when there is any, what the alliance has stocked.</summary>
    public void GetStoreList(Action<List<AllianceStoreVO>>? callback)
    {
        var staples = Section(
            AlwaysSold, Table.Where(row => row.CATALOG_TAB == AlwaysSold).Select(row => (row, AllianceStoreItemVO.Unlimited)));
        NetProxy.Instance.GetAllianceStoreList(OwnId, stock =>
        {
            var stocked = Section(Stocked, (stock ?? []).Where(entry => entry.count > 0)
                .Join(Table, entry => entry.item_id, row => row.ID, (entry, row) => (row, entry.count)));
            callback?.Invoke(stocked.storeItems.Count > 0 ? [staples, stocked] : [staples]);
        });
    }

    public List<AllianceStoreVO> GetCataLogList(List<ZyrServer.ApiShopItemVO>? stock) =>
    [
        .. Table.Where(row => row.CATALOG_TAB >= CATALOG).GroupBy(row => row.CATALOG_TAB).OrderBy(tab => tab.Key)
            .Select(tab => Section(tab.Key, tab.Select(row => (row, stock?.Find(entry => entry.item_id == row.ID)?.count ?? 0)))),
    ];

    /// <summary>Lets the player choose a count, then buys it <see cref="FromStore"/> or <see cref="FromCatalogue"/>.</summary>
    public void BuyAllianceStoreItem(int id, int type, int price, int number, Action? callback)
    {
        var fromStore = type == FromStore;
        var balance = fromStore ? PlayerProxy.Instance.Loyalty : AllianceProxy.Instance.AllianceFunds;
        QuickWindow.instance.Show(BuyItemWindow.Content, new BuyItemVO
        {
            itemId = id,
            price = price,
            total = MostAffordable(fromStore, balance, price, number),
            totalCoin = balance,
            icoSign = fromStore ? "common_sliver" : "common_gold",
            warning = number == AllianceStoreItemVO.Unlimited ? "" : $"{I18n.T("common.alliancestoreitemown")}: {number}",
            BuyItemHandler = (itemId, count) => Buy(fromStore, itemId, count, count * price, callback),
        });
    }

    /// <summary>
    /// How many pieces the balance pays for; the store's limited stock lowers it, while the catalogue restocks without a limit.
    /// A balance below one price gives 0, and the buy window still offers one, leaving the refusal to the server.
    /// </summary>
    public static int MostAffordable(bool fromStore, int balance, int price, int number) =>
        fromStore && number >= 0 ? Math.Min(balance / price, number) : balance / price;

    public void ShowToaster(int itemId, int count)
    {
        if (ItemProxy.Instance.getGdsItemVO(itemId) is not { } item) return;

        ToasterProxy.Instance.ShowToaster(
            I18n.T("toaster.item.purchase.successfully", ("itemname", item.name), ("count", count)), item.getIcoPath(), 0);
    }

    public void GetTotalHistory(Action<List<ZyrServer.ApiAllianceShopVO>?> callback) =>
        NetProxy.Instance.GetAllianceStoreTotalHistoryList(OwnId, callback);

    public void GetBuyHistory(Action<List<ZyrServer.ApiAllianceShopBuyVO>?> callback) =>
        NetProxy.Instance.GetAllianceStoreBuyHistoryList(OwnId, callback);

    /// <summary>Leaves out the items that the castle has not unlocked.</summary>
    private static AllianceStoreVO Section(int catalog, IEnumerable<(AllianceStoreGDS Row, int Number)> offers) => new(catalog,
    [
        .. from offer in offers
           let item = ItemProxy.Instance.getGdsItemVO(offer.Row.ID)
           where item is not null && item.unlockLevel <= PlayerProxy.CastleLevel
           select new AllianceStoreItemVO(offer.Row, item, offer.Number, catalog),
    ]);

    private void Buy(bool fromStore, int itemId, int count, int cost, Action? callback)
    {
        if (fromStore)
            NetProxy.Instance.BuyAllianceShopItem(OwnId, itemId, count, cost, Bought);
        else
            NetProxy.Instance.BuyCatalogToAllianceShop(OwnId, itemId, count, cost, Bought);

        void Bought()
        {
            callback?.Invoke();
            ShowToaster(itemId, count);
        }
    }
}
