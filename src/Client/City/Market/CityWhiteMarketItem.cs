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
    public Label goSold = null!;
    public RotationTween rotation = null!;

    public ZyrServer.PeddlerItem vo { get; private set; } = null!;

    /// <summary>A slot without an offer is left empty.</summary>
    public void SetData(ZyrServer.PeddlerItem? offer)
    {
        Node.SetActive(offer is not null);
        if (offer is null)
            return;
        vo = offer;
        offer.ParseItemReward(out var rewardArr);
        var itemVO = new ItemVO(rewardArr[0][1], rewardArr[0][2]);
        lblName.Text = itemVO.name;
        goods.Show(itemVO, itemVO.count > 1 ? itemVO.count.FormatWithComma() : "");
        promo.SetActive(offer.discount > 0);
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

    private void SetBuyInfo()
    {
        vo.ParsePrice(out var priceArr);
        var (currency, amount) = priceArr is [[RewardKind.Resource, var id, var asked], ..] ? ((ResourceConstants?)id, asked) : (null, 0);
        lblPrice.Text = currency is null ? "" : amount.FormatWithComma();
        icoPrice.SpriteName = currency is { } resource ? ResourceManager.GetResourceIco(resource) : "";
        lblResPrice.Text = vo.old_price.FormatWithComma();
        lblResPrice.SetActive(currency == ResourceConstants.GOLD);
    }

    private void setExchange()
    {
        var soldOut = vo.buy_count >= vo.limit;
        goSold.SetActive(soldOut);
        btnExchange.IsUsable = !soldOut;
        goods.icoItem.Grey = soldOut;
    }
}
