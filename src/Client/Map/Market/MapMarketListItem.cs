/*
 * Draws one offer and decides when and how it can be bought. SetData fills the texts and puts the
 * row in a waiting state, with no price and an unusable button. Unless the offer is already
 * bought, it then starts UpdateTime, which counts down and, once the sale has begun, stops itself
 * and calls SetBuyInfo to show the price and unlock the button. A tap raises one of two events,
 * according to the currency. Rows are reused, so SetData also has to clear what an earlier offer
 * left behind.
 */
namespace Zyr.Map;

/// <summary>
/// One offer of the merchant: the goods with their badge, how many are left, and the price in gold, a resource or items; or,
/// turned over, what the goods are. Before its sale begins the row counts down to it.
/// </summary>
public sealed class MapMarketListItem : ViewListItem
{
    /// <summary>
    /// The list page takes its own width from this one, so both change together.
    /// </summary>
    public const int RowWidth = 836, RowHeight = 120;

    private const int TextX = 128, TextWidth = 380, EndX = RowWidth - 104;

    /// <summary>
    /// An offer whose PIC has no entry here gets no badge.
    /// </summary>
    private static readonly Dictionary<MapMerchantBuyType, (string Key, string Plate)> Badges = new()
    {
        [MapMerchantBuyType.GREAT_VALUE] = ("common.merchantvalue", "merchant_value"),
        [MapMerchantBuyType.COUNT_LIMIT] = ("common.merchantcount", "merchant_count"),
    };

    public MapMerchantItemVO vo = null!;
    public Node descGroup = null!, itemGroup = null!, promo = null!, limit = null!, btnGoldGroup = null!, btnExchangeGroup = null!;
    public MarketGoods icoItem = null!;
    public Sprite icoPromo = null!, icoRes = null!, strike = null!;
    public Label lblDesc = null!, lblName = null!, lblPromo = null!, lblLimit = null!, lblPrice = null!, lblOriPrice = null!;
    public Label lblResCount = null!, lblLeftTime = null!;
    public Button btnExchange = null!, btnInfo = null!;

    /// <summary>Raised with the offer and where its goods stand, for them to fly from to the bag.</summary>
    public event Action<MapMerchantItemVO, Vector3>? clickHandler;

    /// <summary>Raised for an offer paid with items, which is confirmed first.</summary>
    public event Action<MapMerchantItemVO, string, Vector3>? buyItemsHandler;

    private static MapMerchantVO Merchant => MapMerchantProxy.Instance.CurrentMerchant;

    public static Node Template(MapMarketListItem row) => Kit.ListRow(
        RowWidth,
        RowHeight,
        (row.icoItem = MarketGoods.Create(96)).Node.At(64, -RowHeight / 2f),
        row.promo = Kit.Group(
            row.icoPromo = Kit.Sprite("merchant_value", 110, 30),
            row.lblPromo = Kit.Caption().Tiny()).At(64, -16),
        row.itemGroup = Kit.Group(
            row.lblName = Kit.Heading().Leading().Fit(TextWidth).At(TextX, -36),
            row.limit = Kit.Group(row.lblLimit = Kit.Note().Leading().Fit(TextWidth).At(TextX, -74))),
        row.descGroup = Kit.Group(row.lblDesc = Kit.Note().Leading().Wrap(TextWidth, 3).At(TextX, -RowHeight / 2f)),
        row.btnInfo = Kit.RoundButton("sign_help", row.OnInfo, side: 44).At(TextX + TextWidth + 40, -RowHeight / 2f),
        row.btnGoldGroup = Kit.Group(
            Kit.HStack(6, Kit.Icon("ico_gold", 28), row.lblPrice = Kit.Heading()).Aligned(Align.Centre).Pivoted(Pivot.Centre).At(EndX, -26),
            row.lblOriPrice = Kit.Note().Toned(Tone.Soft).At(EndX - 110, -26),
            row.strike = Kit.Sprite("plain_fill", 46, 2).Set(line => line.Color = Theme.ColorOf(Tone.Bad)).At(EndX - 110, -26)),
        row.btnExchangeGroup = Kit.Group(
            Kit.HStack(6, row.icoRes = Kit.Icon("ico_food", 28), row.lblResCount = Kit.Heading()).Aligned(Align.Centre)
                .Pivoted(Pivot.Centre).At(EndX, -26)),
        row.lblLeftTime = Kit.Note().Centred().Wrap(190, 2).At(EndX, -26),
        row.btnExchange = Kit.PrimaryButton(row.OnClickExchange, I18n.T("common.exchange")).Small(170).At(EndX, -80)).Node;

    /// <summary>Keeps the Latin "x" from drawing the count after it into a left-to-right run, which would put the count first.</summary>
    private const char RightToLeftMark = '\u200F';

    public void SetData(MapMerchantItemVO offer)
    {
        vo = offer;
        descGroup.SetActive(offer.IsInfoStatus);
        itemGroup.SetActive(!offer.IsInfoStatus);
        lblDesc.Text = offer.desc;
        SetPromoInfo();
        if (offer.item is { } goods) icoItem.Show(goods, offer.count.FormatWithComma());
        // The goods' name, a red "x" and the count, in that order from the right; the confirmation takes this line as its heading.
        lblName.Text = $"{offer.itemName} {"x".InTone(Tone.Bad)}{RightToLeftMark} {offer.count}";
        limit.SetActive(offer.HasLimit || offer.personTotalLimit > 0);
        // HasLimit decides which count is shown: with it limitCount, even if a personal limit is
        // set too; without it personlimitCount.
        lblLimit.Text = I18n.T("common.limited.left", ("num", offer.HasLimit ? offer.limitCount : offer.personlimitCount));
        // Both prices stay hidden until SetBuyInfo shows the one that fits the offer's currency.
        btnGoldGroup.SetActive(false);
        btnExchangeGroup.SetActive(false);
        lblLeftTime.SetActive(true);
        btnExchange.IsUsable = false;
        // The row may be refilled while its earlier countdown still runs; cancelling keeps it to
        // one timer.
        Cancel(UpdateTime);
        // A bought offer starts no timer, so SetBuyInfo is not reached and the button stays
        // unusable.
        if (offer.HasPurchase)
            lblLeftTime.Text = I18n.T("common.havepurchase");
        else
            Every(0, 1, UpdateTime);
    }

    public void OnInfo()
    {
        // Stored on the offer and not on the row, so refilling a row with the same offer object
        // shows the same side again.
        vo.IsInfoStatus = !vo.IsInfoStatus;
        descGroup.SetActive(vo.IsInfoStatus);
        itemGroup.SetActive(!vo.IsInfoStatus);
    }

    public void OnClickExchange()
    {
        // Gold and resources raise clickHandler, which the market answers by buying at once.
        if (vo.coinType == MapMerchantCoinType.ITEM) buyItemsHandler?.Invoke(vo, lblName.Text, icoItem.Node.Position);
        else clickHandler?.Invoke(vo, icoItem.Node.Position);
    }

    private void UpdateTime()
    {
        if (!this.Exists()) return;
        // With 1 second left the row still shows the countdown; at 0 it goes on to the price.
        if (vo.LeftTime >= 1)
        {
            lblLeftTime.Text = $"{I18n.T("dialog.watchtower.arrivein")}\n{Formatter.FormatTime(vo.LeftTime)}";
            return;
        }

        Cancel(UpdateTime);
        SetBuyInfo();
    }

    private void SetBuyInfo()
    {
        lblLeftTime.SetActive(false);
        // The test applies to COUNT_LIMIT offers, and either count running out is enough: 3 left
        // in personlimitCount but 0 in limitCount is sold out.
        var soldOut = vo.gds.PIC == (int)MapMerchantBuyType.COUNT_LIMIT && (vo.personlimitCount <= 0 || vo.limitCount <= 0);
        // Before the merchant opens, the price can show beside an unusable button. The timer has
        // stopped by then, so it takes another SetData after the opening to unlock it.
        btnExchange.IsUsable = !soldOut && Merchant.status == MapMerchantStatus.OPEN;
        switch (vo.coinType)
        {
            case MapMerchantCoinType.ITEM:
                // What the items are is listed in the confirmation, so a caption stands here in
                // place of a number.
                lblLeftTime.SetActive(true);
                lblLeftTime.Text = I18n.T("common.exchange");
                break;
            case MapMerchantCoinType.RES:
                btnExchangeGroup.SetActive(true);
                icoRes.SpriteName = ResourceManager.GetResourceIco(vo.resType);
                lblResCount.Text = vo.resCount.FormatWithComma();
                break;
            case MapMerchantCoinType.GOLD:
                btnGoldGroup.SetActive(true);
                lblPrice.Text = vo.price.FormatWithComma();
                // An old price of 500 against a price of 400 is shown struck out; with 400 against
                // 400 the text is empty and the line hidden.
                lblOriPrice.Text = vo.gds.OLD_PRICE > vo.price ? vo.gds.OLD_PRICE.FormatWithComma() : "";
                strike.SetActive(vo.gds.OLD_PRICE > vo.price);
                break;
        }
    }

    private void SetPromoInfo()
    {
        promo.SetActive(Badges.TryGetValue((MapMerchantBuyType)vo.gds.PIC, out var badge));
        // Without a badge the looked-up pair is default and its key null, so the lines below must
        // not run.
        if (!promo.ActiveSelf) return;
        lblPromo.Text = I18n.T(badge.Key);
        icoPromo.SpriteName = badge.Plate;
        // The text is set before this, since the plate is measured from it: a label 80 wide gets a
        // plate of 112.
        icoPromo.Width = (int)lblPromo.Width + 32;
    }
}
