/*
 * Fills one row of the elite shop from an offer and sends the exchange when its button is pressed.
 * SetData works out the costs, the remaining count and whether the button can be used;
 * OnClickExchange uses the offer stored by the last SetData.
 */
namespace Zyr.City;

/// <summary>One exchange of the elite shop: what it costs, what it gives and how often it can still be made.</summary>
public sealed class CityBlackMarketItem : ViewListItem
{
    public MarketGoods resItem1 = null!;
    public MarketGoods resItem2 = null!;
    public MarketGoods desItem = null!;
    public Label lblName = null!;
    public Label lblDesc = null!;
    public Label lblLeftCount = null!;
    public Label lblStatus = null!;
    public Button btnExchange = null!;

    public MapMerchantItemVO vo { get; private set; } = null!;

    private static MapMerchantProxy Shop => MapMerchantProxy.Instance;

    public void SetData(MapMerchantItemVO offer)
    {
        vo = offer;
        ShowCost(resItem1, offer.buyItems[0]);
        ShowCost(resItem2, offer.buyItems.ElementAtOrDefault(1));
        desItem.Show(new ItemVO(offer.itemId, offer.count));
        (lblName.Text, lblDesc.Text) = (offer.itemName, offer.desc);

        // An offer with HasLimit counts by limitCount, any other by personlimitCount. With 3 left
        // the label shows that number; with 0 it is empty, and the button's caption says sold out
        // even if the player has purchased before.
        var left = offer.HasLimit ? offer.limitCount : offer.personlimitCount;
        lblLeftCount.Text = left < 1 ? "" : I18n.T("common.limited.left", ("num", left));
        lblStatus.Text = I18n.T(left < 1 ? "common.eliteshop.soldout" : offer.HasPurchase ? "common.havepurchase" : "common.exchange");
        // All four conditions must hold: something is left, the player owns the costs, the offer's
        // own LeftTime is below 1 and the merchant is open.
        btnExchange.IsUsable = left >= 1 && Shop.HasEnoughBuyItems(offer) && offer.LeftTime < 1 && Shop.CurrentMerchant.status == MapMerchantStatus.OPEN;
    }

    public void OnClickExchange()
    {
        // Disabled before the request goes out, so a quick second tap does not send the exchange
        // twice. The next SetData decides anew whether the button can be used.
        btnExchange.IsUsable = false;
        Shop.ExchangeMerchantItem(Shop.CurrentMerchant.obj_id, vo.id, vo.itemId, vo.itemName, vo.count, desItem.Position);
    }

    private static void ShowCost(MarketGoods cell, ItemVO? cost)
    {
        cell.SetActive(cost is not null);
        if (cost is null)
            return;
        var owned = ItemProxy.Instance.getPlayerItemCount(cost.id);
        // Owning 3 of 5 reads "3/5", with only the 3 in the warning tone; owning exactly 5 is
        // enough.
        cell.Show(cost, $"{$"{owned}".InTone(owned < cost.count ? Tone.LightBad : Tone.Light)}/{cost.count}");
    }
}
