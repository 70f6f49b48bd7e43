namespace Zyr.Map;

/// <summary>A merchant on the map or in the city, with the offers of its catalogue by shop type and tab.</summary>
public sealed class MapMerchantVO
{
    /// <summary>The object id of the merchant who visits the city.</summary>
    public const int InCity = -1;

    public int id;

    /// <summary>The catalogue: the ID column of the merchant table.</summary>
    public int coc_id;

    public long obj_id;
    public MapMerchantStatus status;
    public int buyRadius;
    public int startTime;
    public int endTime;

    public MapMerchantVO() { }

    public MapMerchantVO(ZyrServer.ApiSceneObj obj) =>
        (id, coc_id, obj_id, status, buyRadius, startTime, endTime) =
        (obj.gen_id, obj.coc_id, obj.obj_id, (MapMerchantStatus)obj.status, obj.buy_radius, obj.start_time, obj.end_time);

    public Dictionary<int, Dictionary<int, List<MapMerchantItemVO>>> itemDic { get; private set; } = [];

    public int LeftTime => endTime - Settings.ServerTime;
    public int duration => Math.Max(1, endTime - startTime);
    public float progress => (float)LeftTime / duration;
    public string desc => I18n.T(obj_id < 0 ? "common.city.merchant.shopdesc" : "common.merchant.shopdesc");

    public MapMerchantVO CopyWithoutItems()
    {
        var copy = (MapMerchantVO)MemberwiseClone();
        copy.itemDic = [];
        return copy;
    }

    /// <summary>Lists the offers that are on show. Only the first seeding sorts them, so that nothing jumps after a purchase.</summary>
    public void Seed(List<ZyrServer.ApiMerchantItemVO>? items, bool isInit)
    {
        foreach (var row in GDSManager.Instance.merchantGDS.Where(row => row.ID == coc_id)) Offer(row).Seed(items);
        foreach (var offers in itemDic.Values.SelectMany(tabs => tabs.Values))
        {
            offers.RemoveAll(offer => offer.NoStart);
            if (isInit) offers.Sort((a, b) => Rank(a).CompareTo(Rank(b)));
        }

        static (bool, bool, int) Rank(MapMerchantItemVO offer) => (offer.HasPurchase, offer.limitCount == 0, offer.order);
    }

    public Dictionary<int, List<MapMerchantItemVO>>? GetItemTabsByType(int type) => itemDic.GetValueOrDefault(type);

    private MapMerchantItemVO Offer(MerchantGDS row)
    {
        itemDic.TryAdd(row.TYPE, []);
        itemDic[row.TYPE].TryAdd(row.TAB, []);
        var offers = itemDic[row.TYPE][row.TAB];
        var offer = offers.Find(known => known.id == row.PID);
        if (offer is null) offers.Add(offer = new MapMerchantItemVO(row));
        return offer;
    }
}
