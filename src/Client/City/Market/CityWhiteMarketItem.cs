namespace Zyr.City;

/// <summary>One of the peddler's offers, bought for gold or for a resource.</summary>
public sealed class CityWhiteMarketItem : Component
{
    public Label lblName = null!;
    public MarketGoods goods = null!;
    public Sprite promo = null!;
    public Label lblPrice = null!;
    public Sprite icoPrice = null!;

    /// <summary>The price before the discount.</summary>
    public Label lblResPrice = null!;

    public Button btnExchange = null!;
    public Sprite goSold = null!;
    public RotationTween rotation = null!;

    public ZyrServer.PeddlerItem vo { get; private set; } = null!;

    // Only a price in gold is shown beside the price it had before.
    private bool isPricedInGold;

    /// <summary>A slot without an offer, or with one whose goods or price will not read, is left empty.</summary>
    public void SetData(ZyrServer.PeddlerItem? offer)
    {
        var wares = offer is null ? null : GoodsOf(offer);
        Node.SetActive(wares is not null);
        if (offer is null || wares is not var (id, count))
            return;
        vo = offer;
        var itemVO = new ItemVO(id, count);
        lblName.Text = itemVO.name;
        goods.Show(itemVO, itemVO.count > 1 ? itemVO.count.FormatWithComma() : "");
        SetBuyInfo();
        setExchange();
    }

    /// <summary>Once stopped, the slot still finishes the turn it is in.</summary>
    public void Spin(bool spinning)
    {
        rotation.Style = spinning ? TweenStyle.Loop : TweenStyle.Once;
        if (spinning)
            rotation.Restart();
    }

    public void OnClickExchange()
    {
        btnExchange.IsUsable = false;
        NetProxy.Instance.BuyPeddlerItem(
            vo.iid, goods.Position, reply => Node.SendUp<CityWhiteMarket>(page => page.RefreshPeddlerItemList(reply.time_limit_shop)), setExchange);
    }

    private static (int Id, int Count)? GoodsOf(ZyrServer.PeddlerItem offer)
    {
        try
        {
            offer.ParsePrice(out _);
            offer.ParseItemReward(out var reward);
            return reward is [[_, var id, var count, ..], ..] ? (id, count) : throw new Newtonsoft.Json.JsonException("no goods");
        }
        catch (Newtonsoft.Json.JsonException spoiled)
        {
            Log.Warning($"The peddler's offer {offer.iid} cannot be read: {spoiled.Message}");
            return null;
        }
    }

    private void SetBuyInfo()
    {
        vo.ParsePrice(out var priceArr);
        var (currency, amount) = priceArr is [[RewardKind.Resource, var id, var asked], ..] ? ((ResourceConstants?)id, asked) : (null, 0);
        lblPrice.Text = currency is null ? "" : amount.FormatWithComma();
        icoPrice.SpriteName = currency is { } resource ? ResourceManager.GetResourceIco(resource) : "";
        lblResPrice.Text = vo.old_price.FormatWithComma();
        isPricedInGold = currency == ResourceConstants.GOLD;
    }

    private void ShowDiscount(bool soldOut)
    {
        promo.SetActive(vo.discount > 0 && !soldOut);
        lblResPrice.SetActive(isPricedInGold && !soldOut);
    }

    private void setExchange()
    {
        var soldOut = vo.buy_count >= vo.limit;
        goSold.SetActive(soldOut);
        // What can no longer be bought has no saving to offer.
        ShowDiscount(soldOut);
        btnExchange.IsUsable = !soldOut;
        goods.icoItem.Grey = soldOut;
    }
}
