namespace Zyr.Map;

/// <summary>The badge of an offer.</summary>
public enum MapMerchantBuyType
{
    COMMON,
    GREAT_VALUE,
    COUNT_LIMIT,
}

/// <summary>One offer of the merchant whose shop is open.</summary>
public sealed class MapMerchantItemVO
{
    public MapMerchantItemVO(MerchantGDS gds)
    {
        this.gds = gds;
        if (ListCell.Parse<int>(gds.REWARD_ID) is [[RewardKind.Item, var goodsId, var goodsCount], ..])
            item = new ItemVO(goodsId, goodsCount);

        var asked = ListCell.Parse<int>(gds.STORE_PRICE);
        switch (coinType)
        {
            case MapMerchantCoinType.ITEM: buyItems.AddRange(asked.Select(entry => new ItemVO(entry[1], entry[2]))); break;
            case MapMerchantCoinType.GOLD: price = asked[0][2]; break;
            case MapMerchantCoinType.RES: (resType, resCount) = ((ResourceConstants)asked[0][1], asked[0][2]); break;
        }
    }

    public MerchantGDS gds { get; }

    /// <summary>The goods, when they are an item.</summary>
    public ItemVO? item { get; }

    /// <summary>The items asked in exchange.</summary>
    public List<ItemVO> buyItems { get; } = [];

    public int price { get; }
    public ResourceConstants resType { get; }
    public int resCount { get; }

    /// <summary>The sold count that the limits are measured against.</summary>
    public int hasSale { get; private set; }

    public bool HasPurchase { get; private set; }

    /// <summary>The offer's card is turned to its description.</summary>
    public bool IsInfoStatus { get; set; }

    public int id => gds.PID;
    public int order => gds.ORDER;
    public MapMerchantCoinType coinType => (MapMerchantCoinType)gds.EXCHANGE_TYPE;
    public int itemId => item?.id ?? 0;
    public int count => item?.count ?? 0;
    public string itemName => item?.name ?? "";
    public string desc => item?.desc ?? "";
    public string itemIco => item?.getIcoPath() ?? "";
    public int exchangeItemCount => buyItems.FirstOrDefault()?.count ?? 0;

    /// <summary>All buyers share one stock; otherwise each has a limit of their own.</summary>
    public bool HasLimit => gds.LIMIT > 0;

    public int limitCount => HasLimit ? Math.Max(0, gds.LIMIT - hasSale) : int.MaxValue;
    public int personTotalLimit => gds.PERSON_LIMIT;
    public int personlimitCount => HasLimit ? int.MaxValue : Math.Max(0, personTotalLimit - hasSale);
    public int startSaleTime => Merchant.startTime;

    /// <summary>Seconds until the offer goes on sale.</summary>
    public int LeftTime => startSaleTime + gds.START_DATE_VIEW + gds.START_DATE_SALE - Settings.ServerTime;

    /// <summary>The offer is not on show yet.</summary>
    public bool NoStart => Merchant.status switch
    {
        MapMerchantStatus.OPEN => Settings.ServerTime < startSaleTime + gds.START_DATE_VIEW,
        MapMerchantStatus.PREPARE => gds.START_DATE_VIEW > 0,
        _ => false,
    };

    private static MapMerchantVO Merchant => MapMerchantProxy.Instance.CurrentMerchant;

    public void Seed(List<ZyrServer.ApiMerchantItemVO>? items)
    {
        if (items?.Find(sold => sold.id == id) is { } sold) (hasSale, HasPurchase) = (sold.c, sold.s == 0);
    }
}
